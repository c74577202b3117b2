namespace LaneRunner.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, as when the window loses the focus. It is no tap.</summary>
    Canceled,
}
