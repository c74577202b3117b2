namespace LaneRunner.Content.Models.Kit;

/// <summary>
/// The white solids that models are made of; import them with <c>using static</c>. Cylinders, cones, domes
/// and wedges stand on the origin. Boxes, balls, rings and rocks are centred on it.
/// </summary>
public static partial class Shapes
{
    /// <summary>Edges sharper than this stay edges, so seven sides or fewer look faceted.</summary>
    private const float CreaseDegrees = 50;

    /// <summary>A box with rounded edges: 44 triangles with one step, 108 with two, 12 without a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.06f, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = new Bounds(Vector3.Zero, (half - Vector3.One * bevel) * 2);
        (int X, int Z)[] quarters = [(1, 1), (1, -1), (-1, -1), (-1, 1)];

        Vector3[] Level(int side, float pitch) =>
            [
                .. quarters.SelectMany(
                    (quarter, i) =>
                        Spread(steps, 90 * i, 90 * i + 90)
                            .Select(yaw =>
                                Vector3.Scale(core.Max, new Vector3(quarter.X, side, quarter.Z))
                                + Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward * bevel
                            )
                ),
            ];

        Shape box = Loft([
            .. Spread(steps, -90, 0).Select(pitch => Level(-1, pitch)),
            .. Spread(steps, 0, 90).Select(pitch => Level(1, pitch)),
        ]);
        return bevel > 0 ? box.WithNormals(point => point - core.ClosestPoint(point)) : box.Flat();
    }

    /// <summary>A box from one point to another: a plank, a rail, a strut.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth, float bevel = 0.04f) =>
        Box(width, Vector3.Distance(from, to), depth, bevel).Pointing(to - from).At((from + to) / 2);

    /// <summary>A ramp that rises towards +z.</summary>
    public static Shape Wedge(float width, float height, float depth, float bevel = 0) =>
        Extrude([(-depth / 2, 0), (depth / 2, 0), (depth / 2, height)], width, bevel).Turned(y: -90);

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static Shape Gable(float width, float height, float depth, float bevel = 0) =>
        Extrude([(-width / 2, 0), (width / 2, 0), (0, height)], depth, bevel);

    /// <summary>A flat outline in x and y, hollow corners allowed, made thick along z and centred on z = 0.</summary>
    public static Shape Extrude(IEnumerable<(float X, float Y)> outline, float depth, float bevel = 0)
    {
        Vector2[] rim = Outlines.Anticlockwise(outline);
        Vector2[] face = Outlines.Inset(rim, bevel);
        static Vector3[] Level(Vector2[] points, float z) =>
            [.. points.Select(p => new Vector3(p.X, p.Y, z))];

        (Vector3[] back, Vector3[] front) = (Level(face, -depth / 2), Level(face, depth / 2));
        var faces = Outlines
            .Triangles(face)
            .SelectMany(t =>
                new[]
                {
                    Facet.Through(front[t.A], front[t.B], front[t.C]),
                    Facet.Through(back[t.A], back[t.C], back[t.B]),
                }
            );
        Shape wall = Skin([back, Level(rim, bevel - depth / 2), Level(rim, depth / 2 - bevel), front]);
        return wall.Smooth(CreaseDegrees) + new Shape(faces);
    }

    /// <summary>A flat outline in x and y without thickness, seen from -z: a sign's marking, a flag.</summary>
    public static Shape Decal(IEnumerable<(float X, float Y)> outline)
    {
        Vector2[] rim = Outlines.Anticlockwise(outline);
        Vector3 At(int index) => new(rim[index].X, rim[index].Y, 0);
        return new Shape(Outlines.Triangles(rim).Select(t => Facet.Through(At(t.A), At(t.C), At(t.B))));
    }

    /// <summary>A faceted lump of about a size: 20 triangles at detail 0, and four times more with each.</summary>
    public static Shape Rock(float width, float height, float depth, int seed = 0, int detail = 1) =>
        Geodesic(detail)
            .Roughened(0.11f / (detail + 1), seed)
            .Turned(y: seed * 47)
            .Scaled(width, height, depth);

    /// <summary>A soft lump: a bush, a cloud, a heap of snow.</summary>
    public static Shape Blob(float width, float height, float depth, int seed = 0, int detail = 1) =>
        Rock(width, height, depth, seed, detail).Smooth();

    /// <summary>A skin over convex rings of equally many points, closed at both ends and shaded flat.</summary>
    /// <remarks>With the rings rising along y, each runs from +z towards +x.</remarks>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings)
    {
        static IEnumerable<Facet> Lid(Vector3[] ring) =>
            Enumerable.Range(2, ring.Length - 2).Select(i => Facet.Through(ring[0], ring[i - 1], ring[i]));

        return Skin(rings) + new Shape([.. Lid(rings[^1]), .. Lid(rings[0]).Select(f => f.Reversed)]).Flat();
    }

    private static Shape Skin(IReadOnlyList<Vector3[]> rings)
    {
        List<Facet> facets = new(2 * rings.Sum(ring => ring.Length));
        foreach ((Vector3[] lower, Vector3[] upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                facets.Add(Facet.Through(lower[i], lower[next], upper[i]));
                facets.Add(Facet.Through(lower[next], upper[next], upper[i]));
            }
        }
        return new Shape(facets);
    }

    /// <summary>A ball of diameter 1 with even triangles.</summary>
    private static Shape Geodesic(int detail)
    {
        static Vector3[] Level(float pitch, float firstYaw) =>
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i => Quaternion.Euler(-pitch, firstYaw + 72 * i, 0) * Vector3.Forward),
            ];

        Vector3[] Pole(Vector3 point) => [.. Enumerable.Repeat(point, 5)];
        Shape ball = Skin([Pole(Vector3.Down), Level(-26.57f, 0), Level(26.57f, 36), Pole(Vector3.Up)]);
        for (int i = 0; i < detail; i++)
            ball = ball.Quartered().Warped(point => point.Normalized);
        return ball.Scaled(0.5f);
    }

    /// <summary>Both ends, and the even steps between them.</summary>
    private static IEnumerable<float> Spread(int steps, float from, float to) =>
        Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps);
}
