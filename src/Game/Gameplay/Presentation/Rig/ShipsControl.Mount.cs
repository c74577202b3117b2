namespace LaneRunner.Game.Gameplay.Presentation;

// Building the mount, and getting on and off it.
public sealed partial class ShipsControl
{
    /// <summary>The mount of the whale gates, which no item carries.</summary>
    public const int Whale = 99;

    private const int OversizedMount = 2;
    private const float OversizedMountScale = 0.8f;
    private const int AttackingMount = 3;
    private const int PooledMountAttacks = 10;
    private const int Sleigh = 4;
    private const float SleighLead = 5;
    private const float DismountedScale = 1.1f;

    public ShipsPlayerSiteVO noShipSite = new();

    /// <summary>The seat on a mount that <see cref="shipsSite"/> doesn't list.</summary>
    public ShipsPlayerSiteVO? defSite = new();
    public ShipsPlayerSiteVO[] shipsSite = [];

    /// <summary>Where the player's container hangs on foot.</summary>
    private SceneObject? tempPlayerParent;
    private List<Renderer> shipRenderList = [];

    /// <summary>The holder of the mount model.</summary>
    public SceneObject? Driver { get; private set; }
    public DriverModelController? driverModelCtrl { get; private set; }
    public bool isHaveDriver { get; private set; }

    private static int OwnedMount => GameDataManager.getVali(G_DataType.Rider_ID) - (int)ItemID.Rider_Start;

    /// <summary>Takes the mount on trial, or else the one in the rider slot.</summary>
    public void CheckRideID() => ChooseMount(OnTrial(OnTrialType.坐骑) ?? OwnedMount);

    /// <summary>Builds mount <see cref="driverId"/> in place of any other, and puts the character on it.</summary>
    public void startRide()
    {
        TolvaneLog.Log("createRide:", driverId);
        bool wasMounted = isHaveDriver;
        if (driverId < 0 && !wasMounted)
            return;

        RemoveMount();
        Driver = driverId < 0 ? null : BuildMount();
        if (Driver != null)
            PlaceMount(Driver);

        if (Driver != null && Driver.Has(out DriverModelController? mount))
        {
            GetOn(mount);
        }
        else if (wasMounted)
        {
            GetOff();
            SetShipSite(None);
        }
    }

    public void endRide()
    {
        if (!isHaveDriver)
            return;

        RemoveMount();
        GetOff();
        StartRoutine(EndTrialNextFrame(driverId));
    }

    /// <summary>Lends the character a sleigh. False when it is already mounted.</summary>
    public bool StartSleighCar()
    {
        if (isHaveDriver)
            return false;

        driverId = Sleigh;
        Driver = SpawnManager.Instance.GetSleighCarModel();
        TolvaneTransformUtil.ResetTransLocal(Driver, DriverContainer);
        Driver.LocalPosition = Vector3.Forward * SleighLead;
        tempPlayerParent = PlayerContainer.Parent;
        PlayerContainer.Parent = Driver.Child("xueqiaogou/Dummy001/driverBone");
        PlayerContainer.LocalPosition = Vector3.Back * SleighLead;
        characterContrl.characterModelCtrl.startDriver(Sleigh);
        SetMounted(true);

        SkillControl skills = Player.skillControl;
        skills.rideTime = 0;
        skills.rideDuration = Driver.Require<CleanObstacleTrigger>().duration;
        skills.skillLauncher = SkillLauncher.Driver;
        Driver.Require<ClipPlayer>().Play("dog_run");
        return true;
    }

    /// <summary>Seats the player's container for a mount, or for none when the index is below 0.</summary>
    public void SetShipSite(int index)
    {
        ShipsPlayerSiteVO? seat = index < 0 ? noShipSite : shipsSite.ElementAtOrDefault(index) ?? defSite;
        seat?.SetSite(PlayerContainer);
    }

    /// <summary>Shows or hides the mount, which blinks with its rider.</summary>
    public void UpdateRenders(bool show)
    {
        if (!isHaveDriver)
            return;

        foreach (Renderer part in shipRenderList)
            part.OrNull()?.IsEnabled = show;
    }

    private void ChooseMount(int index) => characterContrl.driverId = driverId = index;

    private void SetMounted(bool isMounted) => characterContrl.character.isRide = isHaveDriver = isMounted;

    private void PoolMountAttacks()
    {
        if (driverId != AttackingMount || Player.skillControl.driverAttackPrefab is not { } attack)
            return;

        for (int i = 0; i < PooledMountAttacks; i++)
            SpawnManager.Instance.PutbackSpawnObject(attack.Clone());
    }

    private SceneObject? BuildMount()
    {
        SceneObject? holder = null;
        if (!HasInterface || driverId == Whale)
            holder = BuildByPath("Drivers/Prefab/DriverPrefab", $"Drivers/Model/Driver_{driverId + 1}");
        else if (HelperOf(ItemID.Rider_Start) is { } helper)
            return helper.loadModle((int)ItemID.Rider_Start + driverId).modelObj;

        if (holder == null)
            GameDataManager.setVal(G_DataType.Rider_ID, None);
        return holder;
    }

    private void PlaceMount(SceneObject holder)
    {
        TolvaneTransformUtil.ResetTransLocal(holder, DriverContainer);
        if (driverId == OversizedMount)
            holder.LocalScale = Vector3.One * OversizedMountScale;
        if (driverId == AttackingMount)
            holder.Children[0].Find(AnimatorControl.RidePieceName)?.DestroyNow();
    }

    private void GetOn(DriverModelController mount)
    {
        driverModelCtrl = mount;
        mount.init(characterContrl);
        tempPlayerParent ??= PlayerContainer.Parent;
        if (mount.playerDriverBoneTrans is { } bone)
        {
            PlayerContainer.Parent = bone;
            if (driverId == Whale)
                bone.LocalPosition = WhaleSaddle();
        }

        mount.startDriver();
        characterContrl.characterModelCtrl.startDriver(driverId);
        SetMounted(true);
        shipRenderList = mount.Owner.GetAllInChildren<Renderer>(includeInactive: true);
        UpdateRenders(true);
        ShowSpeedLines(true);
    }

    private Vector3 WhaleSaddle() => new(-1.543743f, playerId is 2 or 3 or 6 ? -1.35f : 1.75f, 0.3728348f);

    private void RemoveMount()
    {
        // Left on the mount's bone, the role model would be destroyed with it.
        if (isHaveDriver)
            PlayerContainer.Parent = tempPlayerParent;

        Driver.OrNull()?.Destroy();
        Driver = null;
        driverModelCtrl = null;
    }

    private void GetOff()
    {
        SetMounted(false);
        PlayerContainer.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One * DismountedScale);
        DriverContainer.LocalScale = Vector3.One;
        characterContrl.characterModelCtrl.endDriver();
        ShowSpeedLines(false);
    }

    /// <summary>A trial lasts until the first dismount.</summary>
    private IEnumerator<Wait> EndTrialNextFrame(int lostMount)
    {
        yield return Wait.Frame;
        if (OnTrial(OnTrialType.坐骑) == null)
            yield break;

        // A whale gate dismounts and mounts again within one frame.
        if (!isHaveDriver && driverId == lostMount)
            ChooseMount(OwnedMount);
        OnTrialManager.instance?.RefreshButton(OnTrialType.坐骑);
    }

    private static void ShowSpeedLines(bool isShown) =>
        CameraFollow.Instance.OrNull()?.AccParticle.OrNull()?.SetActive(isShown);
}
