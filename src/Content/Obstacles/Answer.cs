namespace LaneRunner.Content.Obstacles;

/// <summary>What a runner must do to get past an obstacle in its lane.</summary>
public enum Answer
{
    /// <summary>It does no harm.</summary>
    None,
    Jump,
    Roll,

    /// <summary>Only another lane will do.</summary>
    Dodge,
}
