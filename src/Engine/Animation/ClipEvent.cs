namespace LaneRunner.Engine.Animation;

/// <summary>A message that the animated object gets when a clip passes a phase (0..1).</summary>
public sealed record ClipEvent(float Phase, string Method, object? Argument) : IAsset;
