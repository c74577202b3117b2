namespace LaneRunner.Engine.Animation;

/// <summary>
/// A message that the animated object gets when a clip passes a phase (0..1); <paramref name="Upwards"/>, its
/// parents get it as well, as a part of a screen that tells the screen's own script.
/// </summary>
public sealed record ClipEvent(float Phase, string Method, object? Argument, bool Upwards = false) : IAsset;
