namespace LaneRunner.Game.Gameplay.Level;

/// <summary>
/// Watches the goal of a level and decides how the run ends: a failure when the time runs out, a
/// completion when the goal is met or the distance is run, and at the end door either of them. An
/// endless run has none.
/// </summary>
public sealed partial class LevelModelManager : Script
{
    /// <summary>The level table that a world opened on its own reads.</summary>
    public const string PlainLevelTable = "data/ModelLevelData";

    private const int EndlessGameModel = 2;

    public static LevelModelManager? Instance;

    public LevelType type;
    public int levelID;
    public int targetID;
    public bool isTargetList;
    public int[] targetIDList = [];

    /// <summary>The counter that decides the completion.</summary>
    public float curNum;

    /// <summary>The progress shown, which is also the result.</summary>
    public float showNum;
    public float targetNum;

    /// <summary>Seconds; 0 or less for none.</summary>
    public float timeLimit;

    /// <summary>Units of road; 0 or less for none.</summary>
    public float distanceLimit;

    /// <summary>The player has passed the level's end.</summary>
    public bool isLevelFinish;

    /// <summary>The level is complete, which stops the end checks.</summary>
    public bool isComplete;
    public CharacterManager? characterManager;
    public NpcLevelInfo[] npcLevelInfos = [];

    /// <summary>The chase of a catch-the-NPC level has begun.</summary>
    public bool isLevelStart;

    /// <summary>The kind to return to after a stretch of another.</summary>
    public LevelType preType;

    /// <summary>0 adventure, 1 partner rescue, 2 endless.</summary>
    public int gameModel;

    /// <summary>The kind of road that the level starts with.</summary>
    public int roadType;

    /// <summary>How far before the distance limit a flight of the first level ends.</summary>
    public float level1EndFlyDis = 60f;
    public ModelLevelMessage? levelData;
    public SceneObject? levelEndPoint;

    /// <summary>The flying equipment that a take-off obstacle lent last.</summary>
    public int guideFlyEquipmentId;

    /// <summary>The road ahead has been cleared near the distance limit.</summary>
    public bool isClearObs;
    public float CompleteWaitTime1 = 1.6f;
    public float CompleteWaitTime2 = 1f;
    public float CompleteWaitTime3 = 3.2f;
    public string sucessSound = "";
    public float TimeLimit
    {
        get => timeLimit;
        set => timeLimit = value;
    }

    private static bool IsTestRun => GameControl.instance.OrNull()?.isRunFromGame == true;

    private static PlayerControl? Player => PlayerControl.Instance.OrNull();

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (levelData == null)
            return;

        if (Master.IsGameRun)
        {
            UpdateLevelTypeLogic();
            if (!isComplete)
                checkLevelEnd();
        }
        // The finish markers end the running before the end door is judged.
        else if (Master.GameState == GameState.LevelComplete && isLevelFinish && !isComplete)
            JudgeEndDoor();
    }

    /// <summary>
    /// Reads the level's record and sets goal, targets and limits. A world opened on its own takes its
    /// record from the plain level table, and plays its goal too.
    /// </summary>
    public void Initialize()
    {
        TolvaneLog.Log("LeveModelManager is Init", IsTestRun, ModelLevelManager.Instance.OrNull());
        ModelLevelMessage? record = IsTestRun
            ? PlainRecord()
            : ModelLevelManager.Instance.OrNull()?.getModelLevelMessage();
        if (record == null)
        {
            if (!IsTestRun)
                IsEnabled = false;
            return;
        }
        Initialize(record);
    }

    /// <summary>Sets goal, targets and limits from a level record.</summary>
    public void Initialize(ModelLevelMessage record)
    {
        levelData = record;
        type = (LevelType)record.levelType;
        gameModel = record.levelMode;
        roadType = record.MapType;
        SetDriverCamera(record);

        int[] targets = record.levelTargets;
        isTargetList = targets.Length != 1;
        if (isTargetList)
            targetIDList = targets;
        else
            targetID = targets[0];

        targetNum = record.getFinishGameNumber();
        timeLimit = record.getLimitTime();
        preType = type;
        if (record.completeType == (int)LevelCompleteType.Distance)
            distanceLimit = record.minNumber;
        else
            timeLimit = record.minNumber;
        // A catch is counted, while the stars go by the time it took: the number of catches is the record's own.
        if (type is LevelType.KillBoss or LevelType.CatchNPC or LevelType.CatchRide or LevelType.BossWar)
            targetNum = record.completeCircle;

        isLevelFinish = isComplete = false;
        levelID = record.levelID;
        TolvaneLog.Log(
            $"LevelModelManager Initialize:{type}  num:{targetNum}  timeLimit:{timeLimit}   levelID:{levelID}"
        );
        InitLevelType();
    }

    public ModelLevelMessage? GetLevelData() => levelData;

    public void SetDriverCamera(ModelLevelMessage record)
    {
        if (CameraFollow.Instance.OrNull() is not { } camera)
            return;

        camera.driverHeight = record.RiderCameraHight;
        camera.driverDistance = record.RiderCameraDistance;
    }

    /// <summary>Sets up the runners of a race or a chase, from the level's child of the ground manager.</summary>
    public void InitLevelType()
    {
        if (type is not (LevelType.BuffPropMatch or LevelType.CatchNPC))
            return;

        SceneObject? level = GroundManager.instance.OrNull()?.Owner.Find($"Level{levelID}");
        if (level == null || CharacterManager.Instance.OrNull() is not { } runners)
            return;

        npcLevelInfos = [.. level.GetAllInChildren<NpcLevelInfo>(includeInactive: true)];
        characterManager = runners;
        if (type == LevelType.BuffPropMatch)
            runners.Init(npcLevelInfos);
        else if (npcLevelInfos.Length > 0)
            runners.Init(npcLevelInfos[0]);
    }

    public void AdjustCamera(int presetId)
    {
        List<CameraAdjustData>? presets = XMLReader<List<CameraAdjustData>>.ImportXMLDataInPlayingMode(
            "data/CameraAdjust"
        );
        CameraFollow camera = CameraFollow.Instance;
        if (presets != null && GetCurrentCameraData(presets, presetId) is { } preset)
            preset.Deserialize(camera);
        camera.Init();
    }

    public CameraAdjustData? GetCurrentCameraData(List<CameraAdjustData>? presets, int id)
    {
        if (presets == null)
            return null;

        CameraAdjustData? preset = presets.Find(data => data.id == id);
        if (preset == null)
            TolvaneLog.Error("CameraID=" + id + "未找到");
        return preset;
    }

    public void UpdateLevelTypeLogic()
    {
        if (type == LevelType.CatchNPC)
            CharacterManager.Instance.OrNull()?.Logic();
    }

    public bool IsMaxLevel() =>
        ItemManager.instance.OrNull() is not { } items
        || levelID >= items.GetItem(ItemID.GameLevel).Count + 1;

    public bool isNearEndLine() => distanceLimit - DynamicData.RunDistance < 300;

    /// <summary>Nothing waits for the end of the tutorial here.</summary>
    public void StartLevelAfterTutorial() { }

    private ModelLevelMessage? PlainRecord()
    {
        levelID = GameControl.instance.levelId;
        List<ModelLevelMessage>? rows = XMLReader<List<ModelLevelMessage>>.ImportXMLDataInPlayingMode(
            PlainLevelTable
        );
        if (rows is not { Count: > 0 })
        {
            TolvaneLog.Error("找不到关卡配置表");
            return levelData;
        }
        // The rows come straight from the file, so their thresholds are read here.
        ModelLevelMessage? row = rows.Find(row => row.levelID == levelID);
        row?.analyzeConditions();
        return row ?? levelData;
    }
}
