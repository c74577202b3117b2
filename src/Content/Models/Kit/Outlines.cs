/*
 * Makes and reworks closed outlines, in which the last point joins the first without being
 * repeated. Inset and Triangles take their points as they come and count on the anticlockwise
 * order that Anticlockwise gives. Neighbours are found through Beside, which wraps around the
 * ends.
 */
namespace LaneRunner.Content.Models.Kit;

/// <summary>Flat outlines for <see cref="Shapes.Extrude"/>.</summary>
public static class Outlines
{
    /// <summary>A star with one point straight up.</summary>
    public static IEnumerable<(float X, float Y)> Star(float radius, float innerRadius, int points = 5) =>
        Enumerable
            .Range(0, 2 * points)
            .Select(i => (Angle: (float)i / points, Reach: i % 2 == 0 ? radius : innerRadius))
            .Select(ray => (ray.Reach * float.SinPi(ray.Angle), ray.Reach * float.CosPi(ray.Angle)));

    /// <summary>A whole outline from its right half, listed from one end of the middle line to the other.</summary>
    public static IEnumerable<(float X, float Y)> Symmetric(params (float X, float Y)[] half) =>
        half.Concat(half.Where(point => point.X != 0).Reverse().Select(point => (-point.X, point.Y)));

    /// <summary>The outline with every corner cut off, which doubles its points.</summary>
    public static IEnumerable<(float X, float Y)> Rounded(IEnumerable<(float X, float Y)> outline)
    {
        // Each corner gives way to two points, a quarter of the way to the neighbour before and
        // then the one after, so a square of side 1 keeps the middle 0.5 of each side.
        Vector2[] points = Anticlockwise(outline);
        return points
            .SelectMany(
                (point, i) => new[] { -1, 1 }.Select(by => Vector2.Lerp(point, Beside(points, i, by), 0.25f))
            )
            .Select(point => (point.X, point.Y));
    }

    internal static Vector2[] Anticlockwise(IEnumerable<(float X, float Y)> outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area, negative for a clockwise outline. The reversal touches
        // only the array made here.
        if (points.Select((point, i) => Vector2.Cross(point, Beside(points, i, 1))).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance)
    {
        // Keeps the divisor below from nearing zero at a sharp point, which would throw the corner
        // far away.
        const float SharpestMitre = 0.25f;
        static Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized;

        return
        [
            .. points.Select(
                (point, i) =>
                {
                    Vector2 before = Inward(point - Beside(points, i, -1));
                    Vector2 after = Inward(Beside(points, i, 1) - point);
                    // Moves both edges by the distance: at a square corner the normals (1, 0) and
                    // (0, 1) with 0.1 give a step of (0.1, 0.1).
                    return point
                        + (before + after)
                            * (distance / MathF.Max(SharpestMitre, 1 + Vector2.Dot(before, after)));
                }
            ),
        ];
    }

    /// <summary>Fills an anticlockwise outline by cutting off one empty corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        float Side(int from, int to, int point) =>
            Vector2.Cross(points[to] - points[from], points[point] - points[from]);
        // An ear doesn't bend inward, and no other remaining point lies in it or on its edge.
        bool IsEar((int A, int B, int C) t) =>
            Side(t.A, t.B, t.C) >= 0
            && !left.Except([t.A, t.B, t.C])
                .Any(p => Side(t.A, t.B, p) >= 0 && Side(t.B, t.C, p) >= 0 && Side(t.C, t.A, p) >= 0);

        while (left.Count >= 3)
        {
            var corners = left.Select((b, i) => (A: Beside(left, i, -1), B: b, C: Beside(left, i, 1)));
            // If no corner passes, the first is cut anyway, so each round removes one point and
            // the loop ends.
            var ear = corners.FirstOrDefault(IsEar, corners.First());
            yield return ear;
            left.Remove(ear.B);
        }
    }

    /// <summary>
    /// The count is added because % keeps the sign in C#: of 5 items, index 0 by -1 gives 4.
    /// </summary>
    private static T Beside<T>(IReadOnlyList<T> loop, int index, int by) =>
        loop[(index + by + loop.Count) % loop.Count];
}
