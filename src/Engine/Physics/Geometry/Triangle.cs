namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>Three corners, clockwise as seen from the front. It may have no area.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Towards the front; twice as long as the triangle's area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Bounds Bounds =>
        Bounds.FromMinMax(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Triangle Transformed(in Matrix matrix) =>
        new(matrix.TransformPoint(A), matrix.TransformPoint(B), matrix.TransformPoint(C));

    /// <summary>The point of the triangle's plane that is level with a point, if it lies within the edges.</summary>
    public bool TryProject(Vector3 point, out Vector3 projected)
    {
        var facing = Facing;
        projected = point - Vector3.Project(point - A, facing);
        return facing.LengthSquared > 0f && Surrounds(point, facing, margin: 0f);
    }

    /// <summary>The points at which the triangle and a segment come nearest; the same point if they cross.</summary>
    public (Vector3 Own, Vector3 Other) ClosestPoints(in Segment segment)
    {
        var facing = Facing;
        float startHeight = Vector3.Dot(segment.Start - A, facing);
        float endHeight = Vector3.Dot(segment.End - A, facing);
        bool crossesPlane = startHeight * endHeight < 0f;
        var nearestToPlane =
            crossesPlane ? segment.PointAt(startHeight / (startHeight - endHeight))
            : MathF.Abs(startHeight) <= MathF.Abs(endHeight) ? segment.Start
            : segment.End;
        if (TryProject(nearestToPlane, out var projected))
            return (projected, crossesPlane ? projected : nearestToPlane);

        var nearest = Nearer(
            new Segment(A, B).ClosestPoints(segment),
            new Segment(B, C).ClosestPoints(segment)
        );
        return Nearer(nearest, new Segment(C, A).ClosestPoints(segment));
    }

    /// <summary>Where a line meets the front, in multiples of its direction.</summary>
    /// <param name="margin">How far outside an edge still counts, so that no line slips between neighbours.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float margin, out float distance)
    {
        var facing = Facing;
        float approach = Vector3.Dot(direction, facing);
        distance = Vector3.Dot(A - origin, facing) / approach;
        return approach < 0f && distance >= 0f && Surrounds(origin + direction * distance, facing, margin);
    }

    private bool Surrounds(Vector3 point, Vector3 facing, float margin) =>
        IsInside(A, B, point, facing, margin)
        && IsInside(B, C, point, facing, margin)
        && IsInside(C, A, point, facing, margin);

    private static bool IsInside(
        Vector3 edgeStart,
        Vector3 edgeEnd,
        Vector3 point,
        Vector3 facing,
        float margin
    )
    {
        var inwards = Vector3.Cross(facing, edgeEnd - edgeStart);
        float depth = Vector3.Dot(point - edgeStart, inwards);
        return depth >= 0f || depth * depth < margin * margin * inwards.LengthSquared;
    }

    private static (Vector3, Vector3) Nearer((Vector3 A, Vector3 B) first, (Vector3 A, Vector3 B) second) =>
        (first.A - first.B).LengthSquared <= (second.A - second.B).LengthSquared ? first : second;
}
