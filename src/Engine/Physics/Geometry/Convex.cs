namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>A point, segment, box or triangle, thickened by a radius.</summary>
internal readonly struct Convex
{
    private readonly bool isTriangle;

    // A box's three half-axes, of which a segment has one and a point none; or a triangle's two edges.
    private readonly Vector3 first;
    private readonly Vector3 second;
    private readonly Vector3 third;

    private Convex(
        Vector3 origin,
        Vector3 first,
        Vector3 second,
        Vector3 third,
        float radius,
        bool isTriangle = false
    )
    {
        (Origin, Radius) = (origin, radius);
        (this.first, this.second, this.third, this.isTriangle) = (first, second, third, isTriangle);
    }

    /// <summary>The centre, or a triangle's first corner.</summary>
    public Vector3 Origin { get; init; }

    public float Radius { get; }

    /// <summary>The core of a capsule or a sphere.</summary>
    public Segment Spine => new(Origin - first, Origin + first);

    /// <summary>The box around the shape; generous for a triangle.</summary>
    public Bounds Bounds =>
        new Bounds(Origin, 2f * (Vector3.Abs(first) + Vector3.Abs(second) + Vector3.Abs(third))).Grown(
            Radius
        );

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 center, Vector3 halfSpine, float radius) =>
        new(center, halfSpine, Vector3.Zero, Vector3.Zero, radius);

    public static Convex Box(Bounds box, in Matrix placement)
    {
        var half = box.Extents;
        return new(
            placement.TransformPoint(box.Center),
            placement.Right * half.X,
            placement.Up * half.Y,
            placement.Forward * half.Z,
            0f
        );
    }

    public static Convex Of(in Triangle triangle) =>
        new(triangle.A, triangle.B - triangle.A, triangle.C - triangle.A, Vector3.Zero, 0f, isTriangle: true);

    /// <summary>The point of the core that lies farthest in a direction, relative to the origin.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        float alongFirst = Vector3.Dot(first, direction);
        float alongSecond = Vector3.Dot(second, direction);
        if (isTriangle)
            return alongFirst <= 0f && alongSecond <= 0f ? Vector3.Zero
                : alongFirst > alongSecond ? first
                : second;

        return first * Scalar.Sign(alongFirst)
            + second * Scalar.Sign(alongSecond)
            + third * Scalar.Sign(Vector3.Dot(third, direction));
    }
}
