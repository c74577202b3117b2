namespace LaneRunner.Engine.Rendering;

/// <summary>What a texture shows outside the coordinates 0 to 1.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}
