namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A row of the feed table: what each feed step costs. Levels are separated by "|", items by ",", and an item
/// is its id and count joined by "_".
/// </summary>
public sealed class FeedConfig
{
    public int FeedId;
    public string FeedItems = "1_1,2_1|1_2,2_2|1_3,2_3|1_4,2_4|1_5,2_5";
    public int maxFeedLevel;

    public int[] getFeedItems(int level) => [.. Pairs(level).Select(pair => pair.Id)];

    public int[] getFeedCounts(int level) => [.. Pairs(level).Select(pair => pair.Count)];

    /// <summary>The pairs of a level; levels past the end cost what the last one does. A bad pair is logged and left out.</summary>
    private IEnumerable<(int Id, int Count)> Pairs(int level)
    {
        string[] groups = FeedItems.Split('|');
        string group = groups[Math.Clamp(level, 0, groups.Length - 1)];
        foreach (string pair in group.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('_');
            if (
                parts.Length == 2
                && NumberText.ToInt(parts[0]) is int id
                && NumberText.ToInt(parts[1]) is int count
            )
                yield return (id, count);
            else
                DebugLog.Warning(
                    $"Feed row {NumberText.Of(FeedId)}: '{pair}' is not an item id and a count."
                );
        }
    }
}

/// <summary>The cost of one feed step: item ids and their counts, in the same order.</summary>
public sealed class FeedCost
{
    public int[] items = [];
    public int[] counts = [];
}
