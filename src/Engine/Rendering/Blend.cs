namespace LaneRunner.Engine.Rendering;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
