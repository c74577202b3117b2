namespace LaneRunner.Game.UI.Framework;

/// <summary>What a purchase does to its record.</summary>
public enum DealReason
{
    Unlock,
    Upgrade,

    /// <summary>To the top level at once.</summary>
    QuickUpgrade,

    /// <summary>There is no record: the caller applies the purchase.</summary>
    Other,
}
