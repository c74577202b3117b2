/*
 * Normalises the direction on construction, so that distances along the ray, as PointAt takes
 * them, are in the units of positions.
 */
namespace LaneRunner.Engine.Maths;

/// <summary>A half-line. Its direction is normalised.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    public override string ToString() => $"from {Origin} along {Direction}";
}
