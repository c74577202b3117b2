namespace LaneRunner.Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Smooth,

    /// <summary>Smooth, with reduced copies against shimmer: for whatever is seen from afar.</summary>
    Mipmapped,
    Nearest,
}
