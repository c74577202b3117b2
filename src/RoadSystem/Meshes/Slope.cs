namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Offsets beside the road: x outward from its edge, y up.</summary>
internal static class Slope
{
    /// <summary>The far end of a slope that rises by the given angle.</summary>
    public static Vector2 Of(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos * length, sin * length);
    }
}
