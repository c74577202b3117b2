namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Lays the road ahead of the player, piece by piece, as the sequencer describes it.</summary>
public sealed partial class GroundManager : Script
{
    /// <summary>The <see cref="activityType"/> of a level with red packets.</summary>
    private const int RewardItemActivity = 2;

    private const float LookAheadWithoutCamera = 150f;
    private const float CameraDelayBeforeRun = 5f;

    public static GroundManager instance;

    /// <summary>The sequencer in use. A level brings its own.</summary>
    public MapRandom mapRandom;

    /// <summary>The distance between two lanes, for each theme.</summary>
    public float[] roadWidth = [];

    public WinCamera winCamera;
    public Invitation? invitation;
    public TelephoneFare? telephoneFare;
    public RewardItem? rewardItem;
    public int activityType;

    /// <summary>Picks among the fish of one species.</summary>
    public int boatType;

    /// <summary>The piece that stands in the scene, and from which the chain starts.</summary>
    [NotCloned]
    public SceneObject? FirstPlace;

    /// <summary>The piece that the player is on.</summary>
    public Ground curGround { get; set; }

    /// <summary>The piece that was configured last.</summary>
    public SceneObject? nextMap;

    /// <summary>The head of the chain.</summary>
    public Ground? nextMapGround;

    public GroundType groundType;

    /// <summary>The theme of the latest map entry; 0 before the first.</summary>
    public int SceneID;
    public int levelID;
    public SceneObject? player;

    /// <summary>The level's alternative sequencers, and the one that the next fork takes.</summary>
    public MapRandomManager? mapRandomManager;
    public int mapRandomID;

    /// <summary>The highest speed so far. An endless run never falls below it.</summary>
    public float maxSpeed;
    public bool isTutorial;

    /// <summary>The entry that is being placed.</summary>
    private MapConfig? mapConfig;
    private Camera? mainCamera;

    // The roads that the player flies in over, before those of the sequencer.
    private MapRandom? startShowFlyMapRandom;
    private int startShowFlyMapNum;
    private int startShowFlyMapCounter;

    /// <summary>The manager, even before it has woken.</summary>
    public static GroundManager Instance =>
        instance != null ? instance : instance = Scenes.Find("Managers/GroundManager")?.Get<GroundManager>()!;

    protected override void OnWake()
    {
        instance = this;
        player = Scenes.Find("Player");
        FirstPlace = Scenes.Find("Grounds")?.GetInChildren<Ground>()?.Owner;
        GameDataManager.Initialize();
        GameDataManager.ResetInGame();
    }

    protected override void OnUpdate()
    {
        if (player == null || nextMapGround == null || curGround != nextMapGround)
            return;

        if (mainCamera == null)
            mainCamera = Camera.Main;

        float lookAhead = mainCamera != null ? mainCamera.FarClip : LookAheadWithoutCamera;
        if ((nextMapGround.EndPoint.Position - player.Position).LengthSquared < lookAhead * lookAhead)
            AddNextRoad();
    }

    /// <summary>Takes a level's sequencers from the child named after it. Comes before <see cref="Initialize"/>.</summary>
    public void InitLevelModel(int levelId)
    {
        levelID = levelId;
        if (Owner.Find($"Level{levelId}") is not { } level)
            return;

        mapRandom = level.Require<MapRandom>();
        mapRandomManager = level.Get<MapRandomManager>();
        mapRandomID = 0;
        if (activityType == RewardItemActivity)
        {
            rewardItem = level.Get<RewardItem>();
            rewardItem?.Init();
        }
    }

    /// <summary>Starts the chain. A boss war is fought on one piece, and has none.</summary>
    public void Initialize(bool tutorial)
    {
        if (LevelModelManager.Instance.OrNull()?.type == LevelType.BossWar)
            return;

        groundType = GroundType.Normal;
        isTutorial = tutorial;
        if (GameControl.instance.isStartShowFly)
            InitStartShowFlyMap();

        if (FirstPlace != null)
            StartChainFrom(FirstPlace.Require<Ground>());
    }

    public void InitStartShowFlyMap()
    {
        int roadType = LevelModelManager.Instance.OrNull()?.roadType ?? 0;
        startShowFlyMapRandom = AssetManager.instance.flyStartShowMapRandoms.ElementAtOrDefault(roadType);
        if (startShowFlyMapRandom == null)
        {
            GameControl.instance.isStartShowFly = false;
            return;
        }

        startShowFlyMapNum = startShowFlyMapRandom.GetSceneMapCount(1);
        startShowFlyMapCounter = 0;
    }

    /// <summary>Joins the next piece to the one that the player is on.</summary>
    public void AddNextRoad()
    {
        isStartPos = false;
        if (!TakeNextPiece())
            return;

        CheckCameraState();
        AttachTo(curGround);
    }

    /// <summary>Lays one piece more than usual, so that a script can skip the next one.</summary>
    public void AddNextGroundNextGround()
    {
        isStartPos = false;
        if (TakePieceFrom(mapRandom.GetNextMapContent()))
            AttachTo(curGround.nextGround.OrNull() ?? curGround);
    }

    /// <summary>Tells the camera when the road has come to another theme.</summary>
    public void CheckCameraState()
    {
        if (mapConfig == null || mapConfig.sceneID == SceneID)
            return;

        SceneID = mapConfig.sceneID;
        float delay = Master.GameState == GameState.Running ? 0f : CameraDelayBeforeRun;
        CameraFollow.Instance.SetCameraState(SceneID, delay);
    }

    /// <summary>
    /// Wakes a piece and gives it its speed, its obstacle scheme and its scenery. False when there is
    /// no piece, or it could not be built and is gone.
    /// </summary>
    public bool InitMapData(SceneObject? piece, int theme, int obstacleId, int buildId, float speed)
    {
        if (piece == null)
            return false;

        piece.SetActive(true);
        if (piece.Get<RoadModelGenerator>() is { } generator && !generator.CreateRoadModel())
            return false;

        if (!GameControl.instance.isLevelMode)
            speed = maxSpeed = MathF.Max(maxSpeed, speed);

        var ground = piece.Require<Ground>();
        ground.moveSpeed = speed;
        ground.sceneID = theme;
        ground.obstacleID = obstacleId;
        ground.buildID = buildId;
        ground.SceneID = mapRandom.SceneID;
        ground.SceneMapId = mapRandom.SceneMapId;

        piece.Get<Obstacles.Obstacles>()?.SetObstacleID(obstacleId, buildId, ground.buildLoadType);
        // A fresh piece's fish layouts start switched off; in a fishing run the scheme's own comes on now.
        if (GameDataManager.getVali(G_DataType.活动类型) == (int)GameType.捕鱼赛)
            piece.GetInChildren<FishGroup>(includeInactive: true)?.ShowFishLevelGroup(0, obstacleId);
        return true;
    }

    /// <summary>Goes on with the sequencer that <see cref="mapRandomID"/> names, from its beginning.</summary>
    public void ChangeMapRandom()
    {
        if (mapRandomManager == null)
            return;

        mapRandom = mapRandomManager.At(mapRandomID);
        mapRandom.ResetMapRandom();
    }

    /// <summary>Moves the next piece to the end of the way that the player has just chosen.</summary>
    public void ResetNextMapByChangeTrack()
    {
        if (curGround != null && curGround.nextGround.OrNull() is { } next)
            Join(next, next.StartPoint, next.StartPoint, curGround.EndPoint);
    }

    /// <summary>Swaps the road ahead for the rainbow road, or back, and puts the player at its start.</summary>
    public void EnterRainbowRoad(bool enter)
    {
        groundType = enter ? GroundType.Rainbow : GroundType.Normal;
        if (!enter)
            SceneID = AssetManager.instance.SceneId;

        RemoveNextGround();
        AddNextRoad();
        MoveToRoadStart();
    }

    public void MoveToRoadStart()
    {
        PlayerControl runner = PlayerControl.Instance;
        runner.ResetPosition(nextMapGround!.StartPoint.Position.WithY(runner.Owner.Position.Y));
    }

    private void StartChainFrom(Ground piece)
    {
        // It is the head too, so that the look-ahead tries again should the first entry place nothing.
        nextMapGround = curGround = piece;
        AddNextRoad();
    }

    /// <summary>Leaves a configured piece in <see cref="nextMap"/>, if there is one to be had.</summary>
    private bool TakeNextPiece()
    {
        AssetManager assets = AssetManager.instance;
        switch (groundType)
        {
            case GroundType.Boss:
                return TakePieceFrom(NextBossRoad());
            case GroundType.Rainbow:
                return TakeInterlude(assets.GetRainbowRoad(curGround.sceneID), curGround.sceneID);
            case GroundType.IsLoading:
                return TakeInterlude(assets.GetLoadingRoad(), assets.SceneId);
            case GroundType.Tutorial:
                if (assets.IsTutorialEnd())
                    groundType = GroundType.Normal;
                return false;
            default:
                return TakePieceFrom(DrawEntry());
        }
    }

    private MapConfig? DrawEntry()
    {
        GameControl game = GameControl.instance;
        if (startShowFlyMapCounter >= startShowFlyMapNum)
            game.isStartShowFly = false;
        if (!game.isStartShowFly)
            return mapRandom.GetNextMapContent();

        startShowFlyMapCounter++;
        return startShowFlyMapRandom!.GetNextMapContent();
    }

    private bool TakePieceFrom(MapConfig? entry)
    {
        mapConfig = entry;
        return entry is { IsCommand: true } ? AddSpecialRoad() : TakeRoad(entry);
    }

    private bool TakeRoad(MapConfig? entry) =>
        entry != null && Configure(AssetManager.instance.GetRoad(entry.sceneID, entry.mapID), entry);

    /// <summary>A road outside the sequence: it has no obstacles, and keeps the player's pace.</summary>
    private bool TakeInterlude(SceneObject? piece, int theme)
    {
        var bare = new MapContent { obstacleID = 0, speed = curGround.moveSpeed };
        mapConfig = bare.ToConfig(theme);
        return Configure(piece, mapConfig);
    }

    private bool Configure(SceneObject? piece, MapConfig entry)
    {
        if (!InitMapData(piece, entry.sceneID, entry.obstacleID, entry.decorationID, entry.speed))
            return false;

        nextMap = piece;
        return true;
    }

    private void AttachTo(Ground anchor)
    {
        Ground piece = nextMapGround = nextMap!.Require<Ground>();
        piece.isStartPos = isStartPos && piece.start != null;
        SceneObject entrance = piece.isStartPos ? piece.start! : piece.DefaultStartPoint;
        Join(piece, piece.DefaultStartPoint, entrance, anchor.DefaultEndPoint);

        piece.preGround = anchor;
        piece.preRoadID = anchor.curRoadID;
        anchor.nextGround = piece;
        piece.Reset(mapConfig!.pathID);

        if (isBackMap)
            RecordBackPoint(piece);
    }

    // Exact only for turns about one axis, which is why pieces start and end level.
    private static void Join(Ground piece, SceneObject heading, SceneObject entrance, SceneObject end)
    {
        Quaternion rotation = heading.LocalRotation.Inverse * end.Rotation;
        piece.Owner.Rotation = rotation;
        piece.Owner.Position = end.Position - rotation * entrance.LocalPosition;
    }
}
