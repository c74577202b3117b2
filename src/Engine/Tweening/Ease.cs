namespace LaneRunner.Engine.Tweening;

/// <summary>How a motion gathers and loses speed. Layouts store these by number, so keep the order.</summary>
public enum Ease
{
    /// <summary>Out-quad for a tween, linear for a sequence, a smooth curve through a clip's keys.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Holds the start value, then jumps at the very end.</summary>
    Step,
}
