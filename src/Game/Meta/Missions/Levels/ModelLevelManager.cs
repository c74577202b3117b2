namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// The level mode: the level table, the current level, the entry check, and the stars and rewards of a run.
/// It lives on a kept object of the first scene.
/// </summary>
public sealed partial class ModelLevelManager : Script
{
    public const string CFG_NAME = "ModelLevelData";
    private const int MaxPhysical = 100;

    private static ModelLevelManager? instance;

    /// <summary>Energy needed to enter a level.</summary>
    public int costPhyForLevel = 8;

    /// <summary>Levels past the unlocked count that the full level list shows.</summary>
    public int OPEN_MORE_LEVEL = 3;

    /// <summary>Every level may be entered.</summary>
    public bool isDebug;
    public float m_point;

    public List<ModelLevelMessage> levelMessages = [];
    public int levelCount;

    private Dictionary<int, ModelLevelMessage> byId = [];
    private int curLevelID;

    public static ModelLevelManager Instance =>
        instance.OrNull() ?? (instance = Scenes.FindFirst<ModelLevelManager>()!);

    public int CurLevelID
    {
        get => curLevelID;
        set => curLevelID = value;
    }

    protected override void OnWake() => instance = this;

    public void Initialize() => LoadConfig();

    public void LoadConfig() => Load(packagedOnly: false);

    public void LoadConfig2() => Load(packagedOnly: true);

    public void OnCfgUpdateResult(string name)
    {
        if (name == CFG_NAME)
            LoadConfig();
    }

    public void OnCfgUpdateResult2(string name)
    {
        if (name == CFG_NAME)
            LoadConfig2();
    }

    /// <summary>The row of a level, or of the current level; none for an id that the table lacks.</summary>
    public ModelLevelMessage? getModelLevelMessage(int? levelId = null) =>
        byId.GetValueOrDefault(levelId ?? curLevelID);

    public int getLevelCount() => levelCount;

    public int getLevelNumber() => levelCount;

    public int getNextChanllegeLevel() => ModelLevelCompleteManager.NextChallengeLevel;

    public int getLevelStarNumer(int levelId) => getModelLevelMessage(levelId)?.star ?? 0;

    public int getAllStarNumbers() => ModelLevelCompleteManager.Instance.GetAllStarNumber();

    public int getPlayerVipLevel() => VIPManager.getVipLevel();

    public void ShowAllLevel() => OPEN_MORE_LEVEL = levelMessages.Count;

    public float getPoint() => m_point;

    private void Load(bool packagedOnly)
    {
        ModelLevelConfig.getInstance();
        List<ModelLevelMessage>? rows = null;
        FileUtil.loadConfig(
            CFG_NAME,
            ref rows,
            packagedOnly ? OnCfgUpdateResult2 : OnCfgUpdateResult,
            packagedOnly
        );
        if (rows is not { Count: > 0 })
            return;

        Dictionary<int, ModelLevelMessage> ids = [];
        List<ModelLevelMessage> kept = [];
        int mainLevels = 0;
        foreach (ModelLevelMessage row in rows)
        {
            if (!ids.TryAdd(row.levelID, row))
            {
                DebugLog.Warning($"{CFG_NAME} repeats level {row.levelID}; its first row counts.");
                continue;
            }
            if (row.levelMode == 0)
                mainLevels++;
            row.analyzeData();
            kept.Add(row);
        }
        kept.Sort((a, b) => a.CompareTo(b));
        levelMessages = kept;
        byId = ids;
        levelCount = mainLevels;
        ModelLevelCompleteManager.Instance.Init();
    }
}
