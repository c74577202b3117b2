namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// A scheme: one complete filling of a ground piece. It owns its records, containers and triggers, and borrows
/// obstacles, props and pickups from the pools between <see cref="ShowObstacles"/> and
/// <see cref="PutbackObstacles"/>.
/// </summary>
public sealed partial class ObstacleGroup : Script
{
    private const int RedPacketID = 7;
    private const int NoIndex = -1;

    public bool canUseDriver = true;

    // What is borrowed, as records.
    public ObstacleComponentFieldInfo[] obstacleInfoList = [];
    public PropSpawnInfo[] propSpawnInfos = [];
    public BuffPropInfo[] buffPropInfos = [];
    public DefendEnemyObstacleData[] defendEnemyObstacleData = [];

    // What is owned. Each container has its record at the same index.
    public ObstacleContainer?[] obstacleContainers = [];
    public ObstacleContainerFieldInfo?[] obstacleContainerList = [];
    public PickupSpawnGroup[] pickupGroups = [];
    public CameraParameterRecorder[] cameraParmRecord = [];
    public EnemyControl[] enemys = [];
    public BossObstacle[] bossList = [];
    public ObstaclesBase?[] ObstaclesBaseList = [];
    public PlebObstacle[] plebs = [];
    public SwitchRoadMode[] roadModes = [];
    public StoryControl[] storyControl = [];
    public TutorialShow[] tutorialShow = [];
    public ShakeCameraTrigger[] shakeCameraTriggers = [];
    public DefendEnemyStop[] defendEnemyStop = [];
    public ForceRollTrigger[] forceRollTriggers = [];
    public FlySplineTrigger[] flySplineTriggers = [];

    /// <summary>The defending enemies that are out, at the indices of their records.</summary>
    public DefendEnemyObstacle?[] defendEnemyObstacle = [];

    private readonly List<PoolLoan> placedProps = [];
    private readonly List<PoolLoan> placedDefenders = [];

    // What others have put on the piece during the run, and leaves with the scheme.
    private readonly List<ObstacleComponent> dropObsList = [];
    private readonly List<PickupSpawn> dropItemList = [];
    private readonly List<PoolLoan> addPickupSpawnList = [];

    /// <summary>Set while the drops are removed, since each reports back as it leaves.</summary>
    private bool isClear;

    protected override void OnEnable()
    {
        dropObsList.Clear();
        dropItemList.Clear();
        player = PlayerControl.Instance.OrNull()?.Owner;
    }

    /// <summary>Places the props and wakes the triggers. Obstacles and rows follow as the player comes near.</summary>
    public void ShowObstacles()
    {
        StartStreaming();
        PlaceProps();
        ChooseSpecialRow();
        PlaceBuffProps();

        foreach (EnemyControl enemy in enemys)
            enemy.Init();
        foreach (BossObstacle boss in bossList)
            boss.OnShowObstacles();
        foreach (ObstaclesBase? special in ObstaclesBaseList)
            special?.OnShowObstacles();
        foreach (PlebObstacle pleb in plebs)
            pleb.OnShowObstacles();

        PlaceDefenders();

        foreach (ForceRollTrigger trigger in forceRollTriggers)
            trigger.Init();
        foreach (ShakeCameraTrigger trigger in shakeCameraTriggers)
            trigger.Init();
        foreach (FlySplineTrigger trigger in flySplineTriggers)
            trigger.Init();
    }

    /// <summary>Returns everything that the scheme still holds.</summary>
    public void PutbackObstacles()
    {
        RemoveObstacles();
        StopStreaming();

        foreach (PoolLoan prop in placedProps)
        {
            // One that was carried off is no longer the scheme's to return.
            if (prop.Held?.Parent == Owner)
                prop.Return();
        }
        placedProps.Clear();

        foreach (PickupSpawnGroup row in pickupGroups)
        {
            row.HidePickups();
            row.isSpawned = false;
        }

        foreach (PoolLoan pickup in addPickupSpawnList)
            pickup.Held?.Require<PickupSpawn>().DestroySelf();
        addPickupSpawnList.Clear();

        foreach (PoolLoan defender in placedDefenders)
            defender.Return();
        placedDefenders.Clear();
        Array.Clear(defendEnemyObstacle);
    }

    /// <summary>Removes the pickups and obstacles that were dropped on the piece.</summary>
    public void RemoveObstacles()
    {
        isClear = true;
        foreach (PickupSpawn pickup in dropItemList)
            pickup.OrNull()?.DestroySelf();
        foreach (ObstacleComponent dropped in dropObsList)
            SpawnManager.Instance.PutbackSpawnObject(dropped.Owner);

        dropItemList.Clear();
        dropObsList.Clear();
        isClear = false;
    }

    public void AddDropItem(PickupSpawn spawn)
    {
        dropItemList.Add(spawn);
        spawn.Init(true, ClearTelephoneFare);
    }

    public void AddDropObstacles(ObstacleComponent obj)
    {
        dropObsList.Add(obj);
        obj.SetClearFare(ClearDropObs);
    }

    /// <summary>Forgets a dropped pickup that has left.</summary>
    public void ClearTelephoneFare(PickupSpawn spawn)
    {
        if (!isClear)
            dropItemList.Remove(spawn);
    }

    /// <summary>Forgets a dropped obstacle that has left.</summary>
    public void ClearDropObs(ObstacleComponent obj)
    {
        if (!isClear)
            dropObsList.Remove(obj);
    }

    /// <summary>Adopts a pickup that a weapon or a skill has made, so that it leaves with the scheme.</summary>
    public void addPickupSpawnToList(SceneObject spawn, bool isSetParent)
    {
        if (isSetParent)
            spawn.SetParent(Owner);
        addPickupSpawnList.Add(new PoolLoan(spawn));
    }

    /// <summary>The parent for whatever belongs to a container, or null if the scheme has no such container.</summary>
    public SceneObject? GetObstacleContainerTrans(int id, bool isPlaying)
    {
        foreach (ObstacleContainer? container in obstacleContainers)
        {
            if (container == null || container.containerId != id)
                continue;

            bool movesChild = isPlaying && container.type != ObstacleContainerType.两点移动;
            return movesChild ? container.AddChildInSplineMode() : container.Owner;
        }
        return null;
    }

    private SceneObject ParentFor(int containerId, bool isPlaying) =>
        GetObstacleContainerTrans(containerId, isPlaying) ?? Owner;

    private SceneObject? Borrow(SpawnType type, int id, List<PoolLoan> loans)
    {
        if (SpawnManager.Instance.GetSpawnObject(type, id) is not { } taken)
            return null;

        taken.SetParent(Owner);
        loans.Add(new PoolLoan(taken));
        return taken;
    }

    private void PlaceProps()
    {
        foreach (PropSpawnInfo info in propSpawnInfos)
        {
            if (
                Chance.Value >= info.showRate
                || Borrow(SpawnType.道具, info.spawnID, placedProps) is not { } prop
            )
                continue;

            prop.Require<PropSpawn>().DeSerialize(info);
            prop.SetActive(true);
        }
    }

    /// <summary>Gives one row the invitation or the phone credit, when that is due.</summary>
    private void ChooseSpecialRow()
    {
        foreach (PickupSpawnGroup row in pickupGroups)
            row.isInvitation = row.isTelephoneFare = false;

        // Asking a schedule counts a road, so it is only asked when there is a row to carry its gift.
        PickupSpawnGroup[] candidates = Array.FindAll(pickupGroups, row => !row.isTriggerCreate);
        if (candidates.Length == 0)
            return;

        GroundManager ground = GroundManager.instance;
        if (ground.invitation != null)
        {
            if (ground.invitation.CheckInvitationCreated())
                Chance.Pick(candidates).isInvitation = true;
        }
        else if (ground.telephoneFare != null && ground.telephoneFare.OnCreated())
        {
            PickupSpawnGroup row = Chance.Pick(candidates);
            row.isTelephoneFare = true;
            row.money = ground.telephoneFare.GetMoney();
            ground.telephoneFare.Reset(false);
        }
    }

    private void PlaceBuffProps()
    {
        if (buffPropInfos.Length == 0)
            return;

        RewardItem? schedule = GroundManager.instance.rewardItem.OrNull();
        int redPacket =
            schedule?.CheckRewardCreated() == true ? Chance.Range(0, buffPropInfos.Length) : NoIndex;
        for (int i = 0; i < buffPropInfos.Length; i++)
            PlaceBuffProp(buffPropInfos[i], i == redPacket ? schedule : null);
    }

    private void PlaceBuffProp(BuffPropInfo info, RewardItem? redPacket)
    {
        int id = redPacket != null ? RedPacketID : info.spawnID;
        if (Chance.Value >= info.showRate || Borrow(SpawnType.道具赛道具, id, placedProps) is not { } taken)
            return;

        BaseBuffProp prop = taken.Require<BaseBuffProp>();
        prop.DeSerialize(info);
        taken.SetActive(true);
        prop.isReward = redPacket != null;
        if (redPacket == null)
            return;

        prop.money = redPacket.GetMoney();
        redPacket.Reset(false);
    }

    private void PlaceDefenders()
    {
        Array.Resize(ref defendEnemyObstacle, defendEnemyObstacleData.Length);
        for (int i = 0; i < defendEnemyObstacleData.Length; i++)
        {
            DefendEnemyObstacleData data = defendEnemyObstacleData[i];
            if (Borrow(SpawnType.防守关障碍物, data.obstacleID, placedDefenders) is not { } taken)
                continue;

            DefendEnemyObstacle defender = defendEnemyObstacle[i] = taken.Require<DefendEnemyObstacle>();
            ObstacleGroupTransition.TransDefendEnemyObstacle(defender, data);
            taken.SetActive(true);
            defender.Init();
        }
    }
}
