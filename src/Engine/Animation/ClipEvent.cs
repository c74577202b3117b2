namespace LaneRunner.Engine.Animation;

/// <summary>A message that a clip sends when it passes a phase (0..1), to the objects that <paramref name="Reach"/> names.</summary>
public sealed record ClipEvent(
    float Phase,
    string Method,
    object? Argument,
    ClipEventReach Reach = ClipEventReach.Own
) : IAsset;

/// <summary>Who gets a clip's message.</summary>
public enum ClipEventReach
{
    /// <summary>The animated object.</summary>
    Own,

    /// <summary>The object that holds the animated one, which drives a model that it holds as a child.</summary>
    Holder,

    /// <summary>The animated object and each of its parents, as a part of a screen that tells the screen's own script.</summary>
    Upwards,
}
