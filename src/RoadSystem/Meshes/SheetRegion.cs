namespace LaneRunner.RoadSystem.Meshes;

/// <summary>A rectangle of a texture sheet, in texture coordinates (v = 1 is the sheet's top).</summary>
public readonly record struct SheetRegion(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The u at a share of the way from the left edge to the right edge.</summary>
    public float Across(float share) => Scalar.Lerp(Left, Right, share);

    public SheetRegion Flipped(bool across, bool along) =>
        new(across ? Right : Left, across ? Left : Right, along ? Bottom : Top, along ? Top : Bottom);
}
