namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// Holds a run world's fishing objects, which act only in a fishing run: there it switches them on, lays the
/// river instead of the world's own road, and puts the player's boat under the player.
/// </summary>
public sealed class FishingRun : Script
{
    /// <summary>The manager objects of the fishing mode, switched off until a fishing run starts.</summary>
    public SceneObject[] fishingObjects = [];

    /// <summary>The road of a fishing run.</summary>
    public MapRandom course;

    /// <summary>The boat models, by the boat's index from the first boat.</summary>
    public string[] boatPaths = [];

    /// <summary>Where the boat sits below the player's feet.</summary>
    public Vector3 boatOffset;

    /// <summary>The mount whose riding pose the hero takes in the boat.</summary>
    public int seatPose;

    /// <summary>The kinds of the award phases, in the order that they come round; the first phase is the first kind.</summary>
    public FishRewardType[] awardKinds = [];

    public SceneObject? Boat { get; private set; }

    /// <summary>The boat, read as the run wakes: a run scene opened on its own writes a loadout of its own later.</summary>
    private int boatIndex;

    public static bool IsFishingRun => GameDataManager.getVali(G_DataType.活动类型) == (int)GameType.捕鱼赛;

    /// <summary>The boat of the run, counted from the first boat, as the boat screen leaves it in the mount's slot.</summary>
    public static int BoatIndex => Math.Max(0, GameDataManager.getVali(G_DataType.Rider_ID));

    protected override void OnWake()
    {
        if (!IsFishingRun)
            return;

        // The reward screen reads the last run's catch until the next run begins.
        FishManager.instance.clearFishData();
        boatIndex = BoatIndex;
        GroundManager.Instance.mapRandom = course;
        GroundManager.Instance.boatType = boatIndex;
        // The boat sets out on the river itself: there is no road to fly in over.
        AssetManager.instance.flyStartShowMapRandoms = [];
        foreach (SceneObject part in fishingObjects)
            part.SetActive(true);
    }

    protected override void OnStart()
    {
        if (IsFishingRun && PlayerControl.Instance.OrNull() is { } player)
            Boat = PlaceBoat(player.Owner);
    }

    protected override void OnUpdate()
    {
        if (Boat == null || Master.GameState != GameState.Running)
            return;
        // The hero sits in the boat, in the pose of a rider; the rig builds the role model during the start.
        if (PlayerControl.Instance.OrNull()?.characterModelCtrl.OrNull() is { isDriver: false } role)
            role.startDriver(seatPose);
        if (FishAwardLevelManager.instance.OrNull() is { } award)
            CheckAward(award);
    }

    /// <summary>Between phases the next kind is chosen; the manager starts it once its time is up or the coins run low.</summary>
    private void CheckAward(FishAwardLevelManager award)
    {
        if (award.state == FishAwardState.检测 && awardKinds.Length > 0)
            award.rewardType = awardKinds[award.awardCount % awardKinds.Length];
        award.UpdateCheckAward(Time.Delta);
    }

    private SceneObject? PlaceBoat(SceneObject player)
    {
        if (boatPaths.ElementAtOrDefault(boatIndex) is not { } path)
            return null;
        SceneObject boat = Resources.Require<SceneObject>(path).Clone(player);
        boat.SetLocalPose(boatOffset, Quaternion.Identity, Vector3.One);
        return boat;
    }
}
