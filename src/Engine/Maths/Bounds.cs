/*
 * Stores a box as its two corners and derives its centre, size and extents from them. Methods that
 * reshape the box leave it as it is and return a new one. Nothing puts the corners in order, so
 * callers must keep Min at or below Max on each axis; a negative size or a large negative margin
 * turns the box inside out. The tests work axis by axis and count the faces as part of the box.
 */
namespace LaneRunner.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public record struct Bounds
{
    public Vector3 Min;
    public Vector3 Max;

    public Bounds(Vector3 center, Vector3 size) => (Min, Max) = (center - size / 2f, center + size / 2f);

    public readonly Vector3 Center => (Min + Max) * 0.5f;
    public readonly Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size * 0.5f;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new() { Min = min, Max = max };

    /// <summary>The smallest box around some points; a point at the origin if there are none.</summary>
    public static Bounds Around(params ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        // Starts from a real point, since starting from the default box would pull the origin in.
        var bounds = FromMinMax(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public readonly Bounds Including(Vector3 point) =>
        FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) =>
        FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box with every face moved outwards by a margin.</summary>
    public readonly Bounds Grown(float margin) =>
        FromMinMax(Min - Vector3.One * margin, Max + Vector3.One * margin);

    public readonly Bounds Moved(Vector3 offset) => FromMinMax(Min + offset, Max + offset);

    /// <summary>The smallest axis-aligned box around this one after a transform.</summary>
    public readonly Bounds Transformed(in Matrix matrix)
    {
        var size = Size;
        // The absolute axes add up how far each edge reaches along x, y and z, whatever its sign.
        // A unit cube yawed by 45 degrees gets an X size of 0.707 + 0.707 = 1.414.
        return new(
            matrix.TransformPoint(Center),
            Vector3.Abs(matrix.Right) * size.X
                + Vector3.Abs(matrix.Up) * size.Y
                + Vector3.Abs(matrix.Forward) * size.Z
        );
    }

    public readonly bool Contains(Vector3 point) => Intersects(FromMinMax(point, point));

    public readonly bool Intersects(in Bounds other) =>
        Min.Z <= other.Max.Z
        && Max.Z >= other.Min.Z
        && Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y
        && Max.Y >= other.Min.Y;

    /// <summary>
    /// A point inside comes back unchanged.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Max, Vector3.Max(Min, point));

    /// <summary>Whether a ray meets the box, and how far along; 0 if it starts inside.</summary>
    public readonly bool Raycast(Ray ray, out float distance)
    {
        // Starting at 0 rules out boxes behind the ray, whose exit is negative. After a miss this
        // may hold a partial result, so check the return value first.
        distance = 0f;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis];
            float direction = ray.Direction[axis];
            // A ray parallel to these faces never crosses them, so it only has to start between
            // them; dividing by 0 could give NaN.
            if (direction == 0f)
            {
                if (origin < Min[axis] || origin > Max[axis])
                    return false;
                continue;
            }

            float toMin = (Min[axis] - origin) / direction;
            float toMax = (Max[axis] - origin) / direction;
            // The ray is inside once it has entered on every axis and until it leaves on one,
            // hence the latest entry and the earliest exit. From x = 0 along +x, a box over 2..4
            // gives 2 and 4.
            distance = MathF.Max(distance, MathF.Min(toMin, toMax));
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
        }

        return distance <= exit;
    }

    public override readonly string ToString() => $"{Min} to {Max}";
}
