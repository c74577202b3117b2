namespace LaneRunner.Content.Models.Kit;

// Solids that are turned about an axis or drawn along a curve. More sides are rounder and dearer.
public static partial class Shapes
{
    public static Shape Ball(float radius, int sides = 10) =>
        Ellipsoid(2 * radius, 2 * radius, 2 * radius, sides);

    public static Shape Ellipsoid(float width, float height, float depth, int sides = 10) =>
        Revolve(Arc(0.5f, -90, 90, Math.Max(3, sides * 6 / 10)), sides)
            .WithNormals(point => point)
            .Scaled(width, height, depth);

    /// <summary>The upper half of an ellipsoid, closed beneath.</summary>
    public static Shape Dome(float radius, float height, int sides = 10) =>
        Lathe([(0, 0), .. Arc(1, 0, 90, Math.Max(2, sides / 3))], sides).Scaled(radius, height, radius);

    /// <summary>Tapered if the top has a radius of its own.</summary>
    public static Shape Cylinder(
        float radius,
        float height,
        float? top = null,
        float bevel = 0,
        int sides = 10
    ) =>
        Lathe(
            [
                (0, 0),
                (radius - bevel, 0),
                (radius, bevel),
                (top ?? radius, height - bevel),
                ((top ?? radius) - bevel, height),
                (0, height),
            ],
            sides
        );

    public static Shape Cone(float radius, float height, int sides = 10) =>
        Lathe([(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>A level circle that faces up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Revolve([(radius, 0), (0, 0)], sides);

    /// <summary>A level ring. The radius reaches the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 12, int tubeSides = 6) =>
        Revolve(Arc(tubeRadius, 0, 360, tubeSides).Select(p => (radius + p.Radius, p.Y)), sides)
            .WithNormals(point => point - point.WithY(0).Normalized * radius);

    /// <summary>A rod with round ends, between their centres. It tapers if the end has a radius of its own.</summary>
    public static Shape Capsule(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 8
    )
    {
        float length = Vector3.Distance(from, to);
        int steps = Math.Max(2, sides / 4);
        var end = Arc(endRadius ?? radius, 0, 90, steps).Select(p => (p.Radius, p.Y + length));
        return Revolve([.. Arc(radius, -90, 0, steps), .. end], sides).Smooth().Pointing(to - from).At(from);
    }

    /// <summary>A profile turned about the upright axis. List it from the bottom up; radius 0 closes an end.</summary>
    /// <remarks>
    /// With <paramref name="ringEvery"/> the profile has a ring at every multiple of that height too, where stripes
    /// that <see cref="Shape.StripedFaces"/> paints end without a cut.
    /// </remarks>
    public static Shape Lathe(
        IEnumerable<(float Radius, float Y)> profile,
        int sides = 10,
        float ringEvery = 0
    ) => Revolve(ringEvery > 0 ? RingedAt([.. profile], ringEvery) : profile, sides).Smooth(CreaseDegrees);

    /// <summary>A rope, branch or handle of even thickness, on a smooth curve through points.</summary>
    public static Shape Tube(IEnumerable<Vector3> points, float radius, int sides = 6, int steps = 3) =>
        Tube(points.Select(p => (p.X, p.Y, p.Z, radius)), sides, steps);

    /// <summary>A tail, horn or trunk: its radius changes along the curve. Steps are from point to point.</summary>
    public static Shape Tube(
        IEnumerable<(float X, float Y, float Z, float Radius)> points,
        int sides = 6,
        int steps = 3
    )
    {
        Vector4[] knots = [.. points.Select(p => new Vector4(p.X, p.Y, p.Z, p.Radius))];
        Vector4[] samples =
        [
            .. Spread((knots.Length - 1) * steps, 0, knots.Length - 1).Select(t => Along(knots, t)),
        ];
        Vector3[] path = [.. samples.Select(sample => new Vector3(sample.X, sample.Y, sample.Z))];

        List<Vector3[]> rings = [];
        Quaternion frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring turns as little as it can from the last, so that the tube doesn't twist.
            Vector3 heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frame = Quaternion.FromTo(frame * Vector3.Up, heading) * frame;
            rings.Add([.. Circle(MathF.Max(0, samples[i].W), 0, sides).Select(p => path[i] + frame * p)]);
        }
        return Loft(rings).Smooth(75);
    }

    private static Vector4 Along(Vector4[] knots, float t)
    {
        int i = Math.Min((int)t, knots.Length - 2);
        (Vector4 from, Vector4 to) = (knots[i], knots[i + 1]);
        Vector4 leaving = i > 0 ? (to - knots[i - 1]) * 0.5f : to - from;
        Vector4 arriving = i + 2 < knots.Length ? (knots[i + 2] - from) * 0.5f : to - from;
        float s = t - i;
        return from
            + (to - from) * (s * s * (3 - 2 * s))
            + (leaving * (1 - s) - arriving * s) * (s * (1 - s));
    }

    private static Shape Revolve(IEnumerable<(float Radius, float Y)> profile, int sides) =>
        Skin([.. profile.Select(level => Circle(level.Radius, level.Y, sides))]);

    private static Vector3[] Circle(float radius, float y, int sides) =>
        [
            .. Spread(sides, 0, 2)
                .Take(sides)
                .Select(angle => new Vector3(radius * float.SinPi(angle), y, radius * float.CosPi(angle))),
        ];

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float from, float to, int steps) =>
        Spread(steps, from / 180, to / 180).Select(a => (radius * float.CosPi(a), radius * float.SinPi(a)));

    /// <summary>The profile with a point added wherever it crosses a multiple of the step in height.</summary>
    private static IEnumerable<(float Radius, float Y)> RingedAt(
        IReadOnlyList<(float Radius, float Y)> profile,
        float step
    )
    {
        for (int i = 0; i < profile.Count - 1; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            yield return from;
            float low = MathF.Min(from.Y, to.Y);
            float high = MathF.Max(from.Y, to.Y);
            int first = Scalar.CeilingToInt(low / step);
            var crossings = Enumerable
                .Range(first, Math.Max(0, Scalar.FloorToInt(high / step) - first + 1))
                .Select(multiple => multiple * step)
                .Where(y => y > low && y < high)
                .OrderBy(y => MathF.Abs(y - from.Y));
            foreach (float y in crossings)
                yield return (Scalar.Lerp(from.Radius, to.Radius, (y - from.Y) / (to.Y - from.Y)), y);
        }
        yield return profile[^1];
    }
}
