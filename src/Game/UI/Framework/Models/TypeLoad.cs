namespace LaneRunner.Game.UI.Framework;

/// <summary>When a family's models are fetched.</summary>
public enum TypeLoad
{
    /// <summary>The packaged and cached ones at the start, others when a screen asks.</summary>
    Intelligent = 0,

    /// <summary>All are fetched into the cache at the start, and then let go.</summary>
    Manually = 1,
}
