namespace LaneRunner.Engine.Tweening;

/// <summary>How a tween goes on after one loop.</summary>
public enum LoopStyle
{
    Restart,

    /// <summary>Every second loop runs backward.</summary>
    BackAndForth,
}
