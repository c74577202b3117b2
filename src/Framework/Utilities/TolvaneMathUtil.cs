namespace LaneRunner.Framework;

/// <summary>Unclamped blends, projection onto a line, and smooth paths through points.</summary>
public static class TolvaneMathUtil
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Blends the three turned axes and reads each as Euler angles. This is no true blend.</summary>
    public static Quaternion Lerp(Quaternion p, Quaternion q, float t)
    {
        return Along(Vector3.Forward) * Along(Vector3.Right) * Along(Vector3.Up);

        Quaternion Along(Vector3 axis) => Quaternion.Euler(Vector3.Lerp(p * axis, q * axis, t));
    }

    /// <summary>Where a point projects onto the line through two others: 0 at a, 1 at b, unclamped.</summary>
    public static float PointToLine(Vector3 a, Vector3 b, Vector3 point)
    {
        var direction = b - a;
        var lengthSquared = direction.LengthSquared;
        return lengthSquared == 0 ? 0 : Vector3.Dot(point - a, direction) / lengthSquared;
    }

    /// <summary>A point of the quadratic Bézier curve.</summary>
    public static Vector3 BezierInterpolation(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Scalar.Clamp01(t);
        var rest = 1 - t;
        return rest * rest * p0 + 2 * t * rest * p1 + t * t * p2;
    }

    public static Vector3[] BezierPath(SceneObject[] nodes) =>
        BezierPath(Array.ConvertAll(nodes, node => node.Position));

    /// <summary>Pads two or more points with a control point at each end, for <see cref="BezierPathPoint"/>.</summary>
    public static Vector3[] BezierPath(Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        var (first, last) = (points[0], points[^1]);
        return first == last
            ? [points[^2], .. points, points[1]]
            : [first + (first - points[1]), .. points, last + (last - points[^2])];
    }

    /// <summary>A point of the Catmull-Rom spline through a padded path; outside 0..1 it extrapolates.</summary>
    public static Vector3 BezierPathPoint(Vector3[] path, float t)
    {
        var spans = path.Length - 3;
        var u = spans * t;
        var span = Math.Clamp((int)MathF.Floor(u), 0, spans - 1);
        var v = u - span;
        var (p0, p1, p2, p3) = (path[span], path[span + 1], path[span + 2], path[span + 3]);

        var cubic = -p0 + 3 * p1 - 3 * p2 + p3;
        var square = 2 * p0 - 5 * p1 + 4 * p2 - p3;
        return 0.5f * (cubic * (v * v * v) + square * (v * v) + (p2 - p0) * v + 2 * p1);
    }

    /// <summary>The length of a padded path, measured in <paramref name="scale"/> steps for each point.</summary>
    public static float BezierPathLength(Vector3[] path, int scale = 20)
    {
        var steps = scale * path.Length;
        var length = 0f;
        var previous = BezierPathPoint(path, 0);
        for (var i = 1; i <= steps; i++)
        {
            var point = BezierPathPoint(path, (float)i / steps);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }

    /// <summary>The integers from min up to, not including, max, shuffled.</summary>
    public static int[] RandomArrayInRange(int min, int max)
    {
        if (max <= min)
            return [];

        var values = Enumerable.Range(min, max - min).ToArray();
        for (var swaps = Chance.Range(2 * values.Length, 3 * values.Length); swaps > 0; swaps--)
        {
            var a = Chance.Range(0, values.Length);
            var b = Chance.Range(0, values.Length);
            (values[a], values[b]) = (values[b], values[a]);
        }
        return values;
    }
}
