namespace LaneRunner.Engine.Rendering;

/// <summary>Fades the world to a colour between two depths from the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End, float Rise = 0);
