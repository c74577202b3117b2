namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The shape and look of one shoulder strip of a track material.</summary>
public sealed class RoadShoulderTextureAttribute
{
    /// <summary>In pixels of the material's sheet.</summary>
    public Rect textureRect;

    /// <summary>The length of road over which the texture runs once.</summary>
    public float textureLen = 32f;

    public float shoulderWidth;

    /// <summary>The slope in degrees: 0 is flat and outward, 90 straight up.</summary>
    public float angle;

    public bool isFlipX;
    public bool isFlipY;

    /// <summary>From the strip's inner edge to its outer edge: x outward, y up.</summary>
    public Vector2 Extent => Slope.Of(angle, shoulderWidth);

    /// <summary>Where strips laid side by side end, measured from the road's edge.</summary>
    public static Vector2 Reach(ReadOnlySpan<RoadShoulderTextureAttribute> strips)
    {
        Vector2 reach = Vector2.Zero;
        foreach (RoadShoulderTextureAttribute strip in strips)
            reach += strip.Extent;

        return reach;
    }
}
