namespace LaneRunner.Engine.Scene;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>After the updates of the next frame.</summary>
    public static Wait Frame => default;

    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>After the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Condition { get; }

    /// <summary>After that much game time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>As <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>When a download, a scene load or another routine is done.</summary>
    public static Wait For(IPending work) => new(WaitKind.Condition, condition: work);

    /// <summary>In the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    Condition,
    FixedStep,
    EndOfFrame,
}
