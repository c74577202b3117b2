namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>Up to four corners that close in on the origin, keeping only those around the nearest point.</summary>
internal ref struct Simplex
{
    public const int MaxCorners = 4;

    private readonly Span<Vector3> corners;
    private int count = 1;

    public Simplex(Span<Vector3> storage, Vector3 first)
    {
        corners = storage;
        corners[0] = first;
    }

    /// <summary>Adds a corner and returns the point nearest the origin: zero once the corners enclose it.</summary>
    public Vector3 Add(Vector3 corner)
    {
        if (count == 3 && EnclosesOrigin(corners[0], corners[1], corners[2], corner))
            return Vector3.Zero;

        // The nearest point lies on an edge or a face that has the new corner.
        var (nearest, first, second) = (corner, 0, 0);
        for (int i = 0; i < count; i++)
        {
            for (int j = i; j < count; j++)
            {
                Vector3 point;
                if (i == j)
                    point = new Segment(corner, corners[i]).ClosestPoint(Vector3.Zero);
                else if (!new Triangle(corner, corners[i], corners[j]).TryProject(Vector3.Zero, out point))
                    continue;

                if (point.LengthSquared < nearest.LengthSquared)
                    (nearest, first, second) = (point, i, j);
            }
        }

        (corners[0], corners[1], corners[2]) = (corner, corners[first], corners[second]);
        count = first == second ? 2 : 3;
        return nearest;
    }

    private static bool EnclosesOrigin(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsOriginOnSideOf(d, new(a, b, c))
        && IsOriginOnSideOf(a, new(b, c, d))
        && IsOriginOnSideOf(b, new(c, d, a))
        && IsOriginOnSideOf(c, new(d, a, b));

    private static bool IsOriginOnSideOf(Vector3 apex, in Triangle face)
    {
        const float Flat = 1e-5f;

        var facing = face.Facing;
        float height = Vector3.Dot(apex - face.A, facing);
        return height * height > Flat * Flat * facing.LengthSquared
            && height * Vector3.Dot(-face.A, facing) >= 0f;
    }
}
