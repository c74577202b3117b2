namespace LaneRunner.Game.UI.Run;

/// <summary>Which edge of a bar's fill moves with its value.</summary>
public enum ProgressBarDirection
{
    /// <summary>Left to right: the right edge moves.</summary>
    自左向右 = 0,

    /// <summary>Top to bottom: the bottom edge moves.</summary>
    自上向下 = 1,

    /// <summary>Bottom to top: the top edge moves.</summary>
    自下向上 = 2,
}
