namespace LaneRunner.Game.Services;

/// <summary>What the player is about to pay for. The consume and charge logs that follow carry it.</summary>
public sealed record PayLogInfo
{
    /// <summary>A <see cref="PayReason"/>.</summary>
    public int type;
    public int itemId;

    /// <summary>The level aimed at, or -1.</summary>
    public int level;

    /// <summary>Free for the caller's use.</summary>
    public int pos;
    public string extra = "";

    /// <summary>Whole seconds since the launch.</summary>
    public int time;

    /// <summary>The page that the purchase starts from; see <see cref="PayPos"/>.</summary>
    public int path;

    public static PayLogInfo copy(PayLogInfo obj) => obj with { };
}
