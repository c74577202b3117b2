namespace LaneRunner.Game.Meta.Shop;

/// <summary>The time-limited gift page.</summary>
public static class LimitTimeGiftTimeControl
{
    /// <summary>When the page was last opened.</summary>
    public static DateTime LastOpenPageTime { get; set; }
}
