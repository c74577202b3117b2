namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// The story tables, and which conversation is due at the player's progress: the count of passed levels. The
/// data hub loads the tables at launch through <see cref="Initialize"/>; without it they load at first use.
/// </summary>
public sealed class SpeakSystem
{
    public const string c_speak_attrs_name = "speaksItemsAttrs";
    public const string c_speak_model_level_name = "speakModelLevels";

    /// <summary>Followed by the count of passed levels, it marks that count's conversation as seen.</summary>
    private const string SeenKey = "speak_system_level";

    private const int None = -1;

    private static SpeakSystem? created;

    public readonly Dictionary<int, SpeakItem> m_dicSpeakItems = [];

    /// <summary>In the table's order, which decides between conversations due at one level.</summary>
    public readonly OrderedDictionary<int, SpeakModelLevel> m_dicSpeakModel = [];

    private SpeakSystem() { }

    public static SpeakSystem instance
    {
        get
        {
            if (created is null)
                Initialize();
            return created!;
        }
    }

    private static int Progress => ItemManager.instance.GetItem(ItemID.GameLevel).Count;

    /// <summary>Loads both tables.</summary>
    public static void Initialize()
    {
        created ??= new SpeakSystem();
        created.LoadItems();
        created.LoadModels();
    }

    /// <summary>The first conversation due at the present count, unless it is shown once and was seen; else -1.</summary>
    public int isShow()
    {
        int progress = Progress;
        foreach (SpeakModelLevel speak in m_dicSpeakModel.Values)
        {
            if (speak.level == progress && !(speak.isOnce && isVisit()))
                return speak.ID;
        }
        return None;
    }

    /// <summary>Whether any conversation has been finished at the present count.</summary>
    public bool isVisit() => PlayerUtils.GetInt(SeenKey + Progress) == 1;

    public void visit() => PlayerUtils.Save(SeenKey + Progress, 1);

    public SpeakModelLevel? getSpeakModelLevel(int id) => m_dicSpeakModel.GetValueOrDefault(id);

    public SpeakItem? getSpeakItem(int id) => m_dicSpeakItems.GetValueOrDefault(id);

    /// <summary>A newer copy of one of the tables has arrived.</summary>
    public void OnCfgUpdateResult(string name)
    {
        if (name == c_speak_attrs_name)
            LoadItems();
        else if (name == c_speak_model_level_name)
            LoadModels();
    }

    private void LoadItems()
    {
        List<SpeakItem> rows = [];
        FileUtil.loadConfig(c_speak_attrs_name, ref rows, OnCfgUpdateResult);
        Fill(m_dicSpeakItems, rows, row => row.ID, c_speak_attrs_name);
    }

    private void LoadModels()
    {
        List<SpeakModelLevel> rows = [];
        FileUtil.loadConfig(c_speak_model_level_name, ref rows, OnCfgUpdateResult);
        foreach (SpeakModelLevel row in rows)
            row.init();
        Fill(m_dicSpeakModel, rows, row => row.ID, c_speak_model_level_name);
    }

    private static void Fill<T>(IDictionary<int, T> map, List<T> rows, Func<T, int> idOf, string table)
    {
        map.Clear();
        foreach (T row in rows)
        {
            if (!map.TryAdd(idOf(row), row))
                DebugLog.Error($"The table {table} has two rows of id {idOf(row)}; the first counts.");
        }
    }
}
