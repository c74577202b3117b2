namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The feed table and the saved feed level of every fed thing. The screens pay a step's cost and then record
/// the step here; a quick upgrade sets the level outright.
/// </summary>
public sealed class FeedManager : Script
{
    /// <summary>The price of feeding to the top at once.</summary>
    private const int FullLevelPayId = 23;

    public static FeedManager instance;
    public static List<FeedConfig> FeedDatas = [];

    /// <summary>The name of the feed table.</summary>
    public string xmlPath_PetAttribute_Feed = "feedConfig";

    /// <summary>Raised after a quick upgrade has set a feed level to the top.</summary>
    public event Action? OnPetFeedFullEvent;

    protected override void OnWake()
    {
        instance = this;
        Load();
    }

    public static FeedConfig? getFeedConfig(int feedId) =>
        FeedDatas.FirstOrDefault(row => row.FeedId == feedId);

    public static FeedCost? getFeedCost(int feedId, int level) =>
        getFeedConfig(feedId) is { } row
            ? new FeedCost { items = row.getFeedItems(level), counts = row.getFeedCounts(level) }
            : null;

    public static int getFeedLevel(int itemId) => PlayerUtils.GetInt(LevelKey(itemId));

    public static float getItemFeedExp(int itemId) => PlayerUtils.GetFloat("feedExp" + NumberText.Of(itemId));

    /// <summary>Records a paid step.</summary>
    public static void FeedItem(int itemId, FeedCost cost) =>
        PlayerUtils.Save(LevelKey(itemId), getFeedLevel(itemId) + 1);

    public static void FeedItem(int itemId, int level) => PlayerUtils.Save(LevelKey(itemId), level);

    public static int GetFullLevelPayId() => FullLevelPayId;

    public void RaiseFeedFull() => OnPetFeedFullEvent?.Invoke();

    /// <summary>A quick upgrade of a thing with a skill: its feed level goes to the top, and so does its skill's, which the run reads.</summary>
    public static void FeedToTop(int itemId, int skillId, int topLevel)
    {
        FeedItem(itemId, topLevel);
        SkillConfigManager.SetSkillLevel(skillId, topLevel);
        instance.RaiseFeedFull();
    }

    private void Load()
    {
        List<FeedConfig>? rows = null;
        FileUtil.loadConfig(xmlPath_PetAttribute_Feed, ref rows, OnCfgUpdateResult);
        if (rows is not { Count: > 0 })
            return;

        foreach (var repeat in rows.GroupBy(row => row.FeedId).Where(ids => ids.Count() > 1))
            DebugLog.Warning(
                $"{xmlPath_PetAttribute_Feed} repeats the feed id {NumberText.Of(repeat.Key)}; its first row counts."
            );
        FeedDatas = rows;
    }

    private void OnCfgUpdateResult(string name)
    {
        if (name == xmlPath_PetAttribute_Feed)
            Load();
    }

    private static string LevelKey(int itemId) => "feedLevel" + NumberText.Of(itemId);
}
