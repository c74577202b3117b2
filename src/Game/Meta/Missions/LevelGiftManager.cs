/*
 * Groups the rows of the gift table by level, so that a gift is found by its level and its
 * position among that level's rows. Lookups find nothing until Initialize has loaded the table.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The gifts of each level, as an ordered series of steps.</summary>
public static class LevelGiftManager
{
    public const string CfgName = "levelGiftCfg";

    public static Dictionary<int, List<LevelGiftItem>> rewardItems = [];

    public static void Initialize() => LoadCfg();

    public static void LoadCfg()
    {
        List<LevelGiftItem> rows = Catalogue.Load<LevelGiftItem>(CfgName, OnCfgUpgradeResult);
        // An empty load leaves the gifts already held in place.
        if (rows.Count == 0)
            return;

        // Grouping keeps the row order, so the table's order within a level decides which gift is
        // step 1.
        rewardItems = rows.GroupBy(row => row.level)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    public static void OnCfgUpgradeResult(string name)
    {
        if (name == CfgName)
            LoadCfg();
    }

    public static List<LevelGiftItem>? getRewardItems(int level) => rewardItems.GetValueOrDefault(level);

    /// <summary>A 1-based step; none outside the level's series.</summary>
    public static LevelGiftItem? getRewardItem(int level, int step) =>
        getRewardItems(level) is { } steps && step >= 1 && step <= steps.Count ? steps[step - 1] : null;
}
