namespace LaneRunner.Game.Meta.Activities;

/// <summary>One gift of the day's chain: its place, its wait after the previous claim, and its rewards.</summary>
public sealed class OnlineGiftItem
{
    public int id;

    /// <summary>Seconds from the previous claim, or from the day's first start.</summary>
    public int onlineTime;

    /// <summary>"id_count" pairs joined by ",".</summary>
    public string items = "";
}

/// <summary>A bundle offered beside the gifts; <c>costId</c> 1 is diamonds, 2 coins.</summary>
public sealed class RecommandItem
{
    public int id;
    public int costId;
    public int price;

    /// <summary>"id_count" pairs joined by ","; the first item decides whether the bundle is still wanted.</summary>
    public string items = "";
}

/// <summary>One reward of a gift or a bundle.</summary>
public readonly record struct OnlineItem(int item_id, int item_count)
{
    /// <summary>Reads "id_count" pairs joined by ","; a pair that is not two numbers is left out.</summary>
    public static List<OnlineItem> Parse(string text)
    {
        List<OnlineItem> items = [];
        foreach (string pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('_');
            if (
                parts.Length == 2
                && NumberText.ToInt(parts[0]) is { } id
                && NumberText.ToInt(parts[1]) is { } count
            )
                items.Add(new OnlineItem(id, count));
        }
        return items;
    }
}

public enum OnlineGiftState
{
    None = 0,

    /// <summary>All of today's gifts are taken.</summary>
    TodayFinish = 1,

    /// <summary>The current gift can be claimed.</summary>
    ItemFinish = 2,

    /// <summary>The current gift is still being waited for.</summary>
    OnGoing = 3,
}
