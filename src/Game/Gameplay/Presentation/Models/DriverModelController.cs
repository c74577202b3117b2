namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Holds a mount model, in a run or in the menus, and runs the show before its skill.</summary>
public sealed class DriverModelController : CompanionModelController, IClipSource
{
    public AnimatorGraph? driverController;
    public string driverBoneName = "driverBone";

    /// <summary>The mount's index.</summary>
    public int driverId = -1;

    /// <summary>The length of the skill's show in seconds; it must be above 0.</summary>
    public float driverSkillEffectTime = 2;

    private readonly TolvaneCountdown driverSkillEffectMovie = new();

    /// <summary>The bone that the player sits on.</summary>
    public SceneObject? playerDriverBoneTrans { get; private set; }

    protected override SkillLauncher Launcher => SkillLauncher.Driver;

    public IEnumerable<Clip> Clips => driverController?.Clips ?? [];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (charactorCtrl != null)
            driverSkillEffectMovie.Update();
    }

    /// <summary>Prepares the model without a character, as the menus show it.</summary>
    public void Init(int id)
    {
        driverId = id;
        Prepare(driverController);
    }

    /// <summary>Prepares the model for a run, bound to a character or else to the player.</summary>
    public void init(CharacterControl? character)
    {
        Bind(character);
        Prepare(driverController);
    }

    public void setPetId(int id) => driverId = id;

    public void playIdleAni() => aniControl.OrNull()?.playIdle(0);

    public void playEquipedIdle() => aniControl.OrNull()?.PlayEquipedRoleIdle(0, 0, haveWeapon: false);

    /// <summary>The mount's cheer on its stand after an upgrade or a feed, as a pet's.</summary>
    public void playLevelUp() => aniControl.OrNull()?.playLevelUp();

    public void startDriver() => aniControl.OrNull()?.playRide();

    public void SetBossRoad(bool isBossRoad) => aniControl.OrNull()?.stopPlayRide();

    /// <inheritdoc cref="AnimatorControl.SetShipEatDir"/>
    public void SetShipEatDir(int direction) => aniControl.OrNull()?.SetShipEatDir(direction);

    public void onSkillStartAniStart()
    {
        MountShow.Begin(driverId, driverSkillEffectTime, driverSkillEffectMovie, onSkillStartAniOver);
        PlaySkillSound();
    }

    public void onSkillStartAniOver()
    {
        MountShow.End();
        stopAllParticle();
        playNormalParticle();
        CharacterSkills?.onSkillStartAniOver();
    }

    public void onSkillEndAniStart() => TolvaneLog.Log("onDriverSkillEndAniStart");

    public void onSkillEndAniOver() => TolvaneLog.Log("onDriverSkillEndAniOver");

    protected override void Fit()
    {
        playNormalParticle();
        playerDriverBoneTrans = FindChildByName(modelObject, driverBoneName);
        if (playerDriverBoneTrans == null)
            TolvaneLog.Error($"坐骑中找不到人物点 {driverBoneName}");
    }

    protected override void Play(AnimatorEvent request)
    {
        if (request.eventType == AnimatorEventType.Resurrection)
            aniControl.playResurrection(request.param);
        else
            base.Play(request);
    }
}
