namespace LaneRunner.Game.Gameplay.Presentation;

// The ways in which a run gains and loses its mount.
public sealed partial class ShipsControl
{
    private const int FirstMountLevel = 3;
    private const float FirstMountSpeed = 40;
    private const float SettlingSeconds = 2;

    /// <summary>The rider skill of a mount whose row names none.</summary>
    public int hitShipSKill = None;

    /// <summary>The length of the get-mount show in seconds; it must be above 0.</summary>
    public float showShipEffectTime = 2;

    /// <summary>Further countdowns that start with every show.</summary>
    public List<TolvaneCountdown> showShipList = [];

    private readonly TolvaneCountdown showShipMovie = new();
    private bool driveDisable;

    /// <summary>Whether the character was mounted when riding was disabled.</summary>
    private bool driveStateOld;

    /// <summary>True from the start of a show until the mount has run for a moment. It bars the pet's skill.</summary>
    public bool isStartShowShip { get; private set; }

    /// <summary>Mounts the loadout's mount when running begins, or the one that the level lends.</summary>
    public void OnGmaeCGEnd()
    {
        if (LevelLendsMount())
        {
            ChooseMount(0);
            ShowShip();
            Player.speed = FirstMountSpeed;
        }
        else if (driverId >= 0 || OnTrial(OnTrialType.坐骑) != null)
        {
            ShowShip();
        }
    }

    /// <summary>Mounts at once.</summary>
    public void ShowShip()
    {
        isStartShowShip = true;
        startRide();
        if (isHaveDriver)
            SetShipSite(driverId);
        StartRoutine(Settle());
    }

    /// <summary>Mounts after the get-mount show, for which the run pauses.</summary>
    public void StartShowShip()
    {
        isStartShowShip = true;
        MountShow.Begin(driverId, showShipEffectTime, showShipMovie, ShowShipEffectComplete);
        foreach (TolvaneCountdown countdown in showShipList)
            countdown.RestTime();
    }

    /// <summary>Picks up a mount. Picking up the one that is being ridden fires its skill.</summary>
    public void HitShip(int ind)
    {
        if (isHaveDriver && ind == driverId)
        {
            UseRiderSkill();
            return;
        }

        TolvaneLog.Log("天降坐骑", ind);
        ChooseMount(ind);
        StartShowShip();
        WexoUIInterface.instance.OrNull()?.OnPickupRider(ind);
    }

    /// <summary>The mount is lost.</summary>
    public void HideShip()
    {
        if (isHaveDriver && driverId != Whale)
            WexoUIInterface.instance.OrNull()?.OnRiderDie();
        endRide();
        SetShipSite(None);
        TolvaneLog.Log("坐骑死亡");
    }

    /// <summary>An unprotected hit costs the mount.</summary>
    public void CheckHitObs()
    {
        if (!isHaveDriver || Healthy.instance.IsGod() || characterContrl.character.isShield)
            return;

        HideShip();
        Healthy.instance.SetInvincible(Healthy.GraceSeconds);
    }

    /// <summary>Disabling dismounts. Enabling again brings back the mount, if there was one.</summary>
    public void SetDriveDisable(bool isDisabled)
    {
        if (isDisabled == driveDisable)
            return;

        if (isDisabled)
        {
            driveStateOld = isHaveDriver;
            HideShip();
        }
        else if (driveStateOld)
        {
            StartShowShip();
        }
        driveDisable = isDisabled;
    }

    public bool GetDriveDisable() => driveDisable;

    public void SetShipDisable() => SetDriveDisable(!driveDisable);

    private static bool LevelLendsMount() =>
        LevelModelManager.Instance.OrNull()?.levelID == FirstMountLevel
        && ServerSpecialControlManager
            .instance.OrNull()
            ?.IsCanShow(ServerSpecialControlType.坐骑, (int)ItemID.Rider_Start) != false;

    private void UpdateMountShow()
    {
        showShipMovie.Update();
        foreach (TolvaneCountdown countdown in showShipList)
            countdown.Update();
    }

    private void ShowShipEffectComplete()
    {
        ShowShip();
        MountShow.End();
    }

    private IEnumerator<Wait> Settle()
    {
        for (float run = 0; run < SettlingSeconds; )
        {
            if (Master.GameState == GameState.Running)
                run += Time.Delta;
            yield return Wait.Frame;
        }
        isStartShowShip = false;
    }

    private void UseRiderSkill()
    {
        int rowSkill = None;
        if (RiderManager.instance != null)
        {
            if (RiderManager.instance.getRider(driverId) is not { } row)
            {
                TolvaneLog.Error("找不到坐骑数据！");
                return;
            }
            rowSkill = row.skillId;
        }

        int skill = rowSkill > 0 ? rowSkill : hitShipSKill;
        if (skill > 0)
            characterContrl.skillControl.UseDriverSkill(skill, DriverSkillSource.得到坐骑);
        else
            TolvaneLog.Error("坐骑技能ID错误", rowSkill);
    }
}
