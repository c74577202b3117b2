using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>The builds that the kit places by itself, to close what the road's meshes leave open.</summary>
public static class RoadFittings
{
    internal const float PitDepth = 12;
    internal const float GapEdgeLength = 1.2f;

    private static readonly Color Stone = Color.Hex(0x9A93A8);

    /// <summary>Their templates by build name. Every run world must offer them.</summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } =
        new Dictionary<string, Func<SceneObject>>
        {
            [nameof(Pit)] = Pit,
            [nameof(GapEdge)] = GapEdge,
            [nameof(CaveMouth)] = CaveMouth,
            [nameof(Crags)] = Crags,
            [nameof(Bluff)] = Bluff,
        };

    /// <summary>
    /// The lining of a gap, one unit long: walls of earth under the road's edge that darken as they go down, so
    /// that from afar the gap reads as a hole in the ground and not as a dark mat laid on it.
    /// </summary>
    public static SceneObject Pit()
    {
        const float Lip = 1.6f;
        Color deepest = Palette.Ink.Darker(0.8f);
        Color earth = Palette.Cocoa.Darker(0.35f);
        Shape lip = Shaft(0.01f, Lip).Paint(earth, Palette.Timber);
        Shape depths = Shaft(Lip, PitDepth).Paint(deepest, earth);
        Shape floor = Box(RoadProfile.HalfWidth * 2, 0.1f, 1, bevel: 0).Paint(deepest).At(0, -PitDepth, 0);
        return (lip + depths + floor).Glowing().ToObject(nameof(Pit));
    }

    /// <summary>A band of warning stripes across the road. From afar a gap is too thin to be seen by itself.</summary>
    public static SceneObject GapEdge()
    {
        const float Width = RoadProfile.HalfWidth * 2;
        Shape band = Box(Width, 0.5f, GapEdgeLength, bevel: 0).At(0, -0.15f, 0);
        Shape cones = Cone(0.5f, 1.7f, sides: 6).At(RoadProfile.HalfWidth - 0.4f, 0, 0).Mirrored();
        return (
            band.Paint(Palette.Snow).Striped(new Vector3(1, 0, 0.5f), 0.9f, Palette.Red)
            + cones.Paint(Palette.Snow).Striped(Vector3.Up, 0.57f, Palette.Red)
        )
            .Uplit()
            .ToObject(nameof(GapEdge));
    }

    /// <summary>A rock face with an opening for the road, which hides the outside of a cave.</summary>
    public static SceneObject CaveMouth() => CaveMouthRocks().ToObject(nameof(CaveMouth));

    /// <summary>Rocks on both sides, which hide the open end of a valley's slopes.</summary>
    public static SceneObject Crags() => CragRocks().ToObject(nameof(Crags));

    /// <summary>The face of the land where it begins again after a ridge.</summary>
    public static SceneObject Bluff()
    {
        const float Drop = 70;
        Shape face = Box(RoadProfile.Reach * 2, Drop, 1).Paint(Stone.Darker(0.5f), Stone.Darker());
        Shape buttresses = Shape.Join(
            Enumerable
                .Range(-6, 13)
                .Select(i => Boulder(20, Drop * 0.8f, i).At(i * 15, Jitter.Range(-4, 1, i), 0))
        );
        Shape rim = Shape.Join(
            Enumerable
                .Range(-10, 21)
                .Select(i => Boulder(13, 14, i).At(i * 9.5f, Jitter.Range(-9.5f, -8, i), 0))
        );
        return ((face + buttresses).At(0, -Drop / 2 - 0.05f, 0.5f) + rim).ToObject(nameof(Bluff));
    }

    internal static Shape CaveMouthRocks() =>
        Flanks(height: 30, growth: 6) + Boulder(24, 9, 1).At(0, 14, 0) + Boulder(36, 22, 2).At(0, 25, 2);

    internal static Shape CragRocks() => Flanks(height: 7, growth: 8);

    /// <summary>A pit's four walls between two depths.</summary>
    private static Shape Shaft(float top, float bottom)
    {
        const float Thin = 0.004f;
        Shape end = Box(RoadProfile.HalfWidth * 2, bottom - top, Thin, bevel: 0);
        Shape side = Box(Thin, bottom - top, 1, bevel: 0).At(RoadProfile.HalfWidth, 0, 0);
        return (end.At(0, 0, -0.5f) + end.At(0, 0, 0.5f) + side.Mirrored()).At(0, -(top + bottom) / 2, 0);
    }

    private static Shape Flanks(float height, float growth) =>
        Shape.Join(
            from side in (int[])[-1, 1]
            from i in Enumerable.Range(0, 7)
            let width = 11f + 4 * i
            let tall = height + growth * Math.Min(i, 4)
            select Boulder(width, tall * 1.5f, i * 2 + side)
                .At(
                    side * (RoadProfile.HalfWidth + width * 0.45f + 6.5f * i + 0.8f * i * i),
                    tall * 0.2f,
                    i % 2 * 2
                )
        );

    private static Shape Boulder(float width, float height, int seed) =>
        Rock(width, height, 9, seed: seed + 3).Paint(Stone.Darker(0.3f), Stone.Lighter(0.25f));
}
