namespace LaneRunner.Content.Roads.Kit;

/// <summary>
/// The cross-section that every track type shares, so that any chunk joins any other. The surface is flat and
/// passes through the track nodes, and the land beside it lies at the same height.
/// </summary>
public static class RoadProfile
{
    /// <summary>Half the width of the three lanes.</summary>
    public const float LanesHalfWidth = Lane.Width * 1.5f;

    /// <summary>Half the width of the surface, which is all that can be stood on.</summary>
    public const float HalfWidth = 5.5f;

    /// <summary>From the centre line to the outside of the kerb, where scenery may begin.</summary>
    public const float KerbEnd = 6.5f;

    /// <summary>From the centre line to the end of the land.</summary>
    public const float Reach = 100;

    /// <summary>The length of road over which a texture runs once, before it runs back.</summary>
    public const float TextureLength = 16;

    /// <summary>The longest step between track nodes. Two steps make one run of a texture.</summary>
    public const int Resolution = 9;

    public const float CaveWallHeight = 10;
    public const float CaveRoofHeight = 3;
    public const float ValleyDegrees = 24;
}
