using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using Hue = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Models.Scenery.Mountain;

/// <summary>The scenery of the snowy mountain, its passes and its ice caves, by build name.</summary>
public static class MountainBuilds
{
    /// <summary>Before the name of a road fitting, it names that fitting in the mountain's snowy rock.</summary>
    public const string SnowyPrefix = "Snowy";

    /// <summary>Where a marker pole and a berry are a few pixels wide.</summary>
    private const float EdgeFarFrom = 45;

    internal static BuildSet All { get; } =
        new()
        {
            // At the road's edge. A strip runs along x, is 16 long and has the road on its +z side.
            { "PoleStrip", PoleStrip, EdgeFarFrom },
            { "ShrubStrip", ShrubStrip, EdgeFarFrom },
            { "SnowShrub", detail => Snowfield.Shrub(detail: detail), EdgeFarFrom },
            { "IceCrystals", () => Snowfield.Crystals() },
            { "SkiRack", Snowfield.SkiRack },
            { "MarkerPole", detail => Snowfield.MarkerPole(detail: detail), EdgeFarFrom },
            // Behind it.
            { "SnowFir", detail => Firs.SnowFir(detail), 90 },
            { "TallFir", detail => Firs.SnowFir(detail, 13, seed: 5), 90 },
            { "FirPair", Firs.Pair, 90 },
            { "FirMound", Firs.Mound, 70 },
            { "SnowDrift", () => Firs.Drift(2.4f) },
            { "SnowCrag", () => Snowfield.Crag() },
            { "BigSnowCrag", () => Snowfield.Crag(13, 11, seed: 2) },
            { "Igloo", Snowfield.Igloo },
            { "FrozenPond", Snowfield.FrozenPond },
            { "RedChalet", () => Chalets.Chalet(Palette.Red) },
            { "GreenChalet", () => Chalets.Chalet(Hue.Fir, seed: 1) },
            { "LiftPylon", Chalets.LiftPylon },
            // Over the road.
            { "Pennants", Chalets.Pennants },
            { "IceArch", Chalets.IceArch },
            { "SnowRidge", SnowRidge },
            // In the caves.
            { "CaveIce", CaveIce },
            { SnowyPrefix + nameof(RoadFittings.CaveMouth), () => Snowy(RoadFittings.CaveMouthRocks()) },
            { SnowyPrefix + nameof(RoadFittings.Crags), () => Snowy(RoadFittings.CragRocks()) },
        };

    /// <summary>A line of crags outward from both kerbs, which hides where one kind of land meets another.</summary>
    private static Shape SnowRidge() =>
        Shape.Join(
            from side in (int[])[-1, 1]
            from i in Enumerable.Range(0, 11)
            let width = 4.4f + i * 1.5f
            select Snowfield
                .Crag(width, width * Jitter.Range(0.6f, 1, i, side), i + side + 1)
                .At(side * (8.8f + i * 2.9f + i * i * 0.45f), 0, Jitter.Range(-1, 1, i, side + 3))
        );

    private static Shape PoleStrip(Detail detail) =>
        Firs.Drift(1.6f).Scaled(2.4f, 0.8f, 0.8f).At(0, 0, -0.8f)
        + Snowfield.MarkerPole(detail: detail).At(-6, 0, 0.3f)
        + Snowfield.MarkerPole(detail: detail).At(2, 0, 0.3f)
        + Snowfield.Shrub(seed: 2, detail).Scaled(0.7f).At(5.5f, 0, -1.2f);

    private static Shape ShrubStrip(Detail detail) =>
        Snowfield.Shrub(seed: 1, detail).At(-4.5f, 0, -0.6f)
        + Snowfield.MarkerPole(detail: detail).At(0, 0, 0.4f)
        + Snowfield.Crystals(seed: 3).Scaled(0.8f).At(4.5f, 0, -0.8f);

    /// <summary>Ice that grows from the foot of a cave wall, on both sides of the road, lit from within.</summary>
    private static Shape CaveIce() =>
        (
            Snowfield.Crystals(seed: 4).Scaled(1.3f).Turned(y: 30).Glowing().At(5.6f, 0, 0)
            + Shape.Join(
                Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Cone(0.3f, 2.2f + i, sides: 4)
                            .Turned(x: 180)
                            .Paint(Palette.Snow, Hue.Ice)
                            .Glowing()
                            .At(5.2f - i * 0.3f, 8, i * 1.4f - 1.4f)
                    )
            )
        ).Mirrored();

    private static Shape Snowy(Shape rocks) =>
        rocks
            .Paint(Hue.Rock.Darker(0.35f), Hue.Rock.Lighter(0.15f))
            .Topped(Hue.Snow, 58)
            .Mottled()
            .Uplit(0.3f);
}
