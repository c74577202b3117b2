namespace LaneRunner.Engine.Rendering;

/// <summary>
/// The curved road: what lies <paramref name="Distance"/> ahead of the camera is drawn
/// <paramref name="Offset"/> further right and up. The shift grows with the square of the depth.
/// </summary>
public readonly record struct Bend(Vector2 Offset, float Distance)
{
    public static readonly Bend Flat = new(Vector2.Zero, 100);

    /// <summary>The shift for each square unit of depth.</summary>
    public Vector2 Curvature => Distance > 0 ? Offset / (Distance * Distance) : Vector2.Zero;
}
