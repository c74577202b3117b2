namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>A piece of something solid: a triangle, or the spine of a round shape with its radius.</summary>
internal readonly struct Surface(Triangle triangle, float radius = 0f)
{
    public Triangle Triangle { get; } = triangle;
    public float Radius { get; } = radius;
    public Bounds Bounds { get; } = triangle.Bounds.Grown(radius);

    /// <summary>Whether it is a wall from the front only, so that a capsule behind it can walk out.</summary>
    public bool IsOneSided { get; init; }

    /// <summary>The unit normal of the front; zero for a round shape.</summary>
    public Vector3 Normal { get; } = triangle.Facing.Normalized;
}
