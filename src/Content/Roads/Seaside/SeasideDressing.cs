using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// The seaside's everyday scenery, for a part of a road. The boardwalk has sand on its left and the sea on its
/// right. Each kind of build keeps its own distance from the road, and leaves 13 to 22 free for landmarks.
/// </summary>
internal static class SeasideDressing
{
    public const float StripLength = 16;

    public static void Coast(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["DuneStrip"], StripLength, away: 6.9f, Roadside.Left, along);
        scheme.Line(["ShellStrip"], StripLength, away: 6.9f, Roadside.Right, along);
        scheme.Line(["Palm", "Palm", "PalmPair"], every: 24, away: 10, Roadside.Left, along);
        scheme.Scatter(["PalmDune"], every: 40, away: (30, 42), Roadside.Left, along: along);
        scheme.Scatter(
            ["Buoy", "Skerry", "Rowboat"],
            every: 40,
            away: (13, 15),
            Roadside.Right,
            along: along
        );
        scheme.Scatter(
            ["CoralSloop", "GoldSloop"],
            every: 48,
            away: (30, 44),
            Roadside.Right,
            (1.1f, 1.4f),
            along
        );
    }

    /// <summary>Parasols and toys on the sand.</summary>
    public static void Holiday(this BuildScheme scheme, float from, float to) =>
        scheme.Scatter(
            ["TealParasol", "CoralParasol", "TealParasol", "CoralParasol", "Sandcastle", "Surfboards"],
            every: 12,
            away: (10.5f, 17),
            Roadside.Left,
            (1, 1.25f),
            (from, to)
        );

    public static void Dunes(this BuildScheme scheme, float from, float to)
    {
        scheme.Scatter(["DuneGrass"], every: 9, away: (7, 13), along: (from, to));
        scheme.Scatter(["Palm", "Palm", "Crag"], every: 22, away: (13, 26), along: (from, to));
    }

    public static void Riverbanks(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["ReedStrip"], StripLength, away: 7.2f, along: along);
        scheme.Scatter(["Palm", "Hibiscus", "Palm", "Flamingos"], every: 15, away: (9.5f, 12), along: along);
        scheme.Scatter(
            ["PalmPair", "Palm", "Crag"],
            every: 28,
            away: (24, 38),
            scale: (1.1f, 1.5f),
            along: along
        );
    }

    public static void ReefBed(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["ReefStrip"], StripLength, away: 7.3f, along: along);
        scheme.Scatter(["CoralHead", "CoralHead", "Clam"], every: 18, away: (10, 13), along: along);
        scheme.Scatter(["CoralTower", "Jellies"], every: 18, away: (13, 21), along: along);
    }

    /// <summary>Has the kit's rocks around caves and valleys match the coast.</summary>
    public static void InSandstone(this BuildScheme scheme) =>
        scheme.RestyleRocks(SeasideBuilds.SandstonePrefix);
}
