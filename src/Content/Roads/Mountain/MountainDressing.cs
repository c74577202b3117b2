using LaneRunner.Content.Models.Scenery.Mountain;
using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>
/// The mountain's everyday scenery, for a part of a road. Each kind of build keeps its own distance from the road,
/// and leaves 13 to 22 free for landmarks.
/// </summary>
internal static class MountainDressing
{
    public const float StripLength = 16;

    /// <summary>Marker poles and shrubs at the edge, firs behind them, and wooded hummocks beyond.</summary>
    public static void Snowfields(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["PoleStrip", "PoleStrip", "ShrubStrip"], StripLength, away: 7, along: along);
        scheme.Scatter(["SnowFir", "SnowFir", "FirPair", "TallFir"], every: 14, away: (10, 14), along: along);
        scheme.Scatter(["SnowShrub", "IceCrystals", "SnowDrift"], every: 22, away: (8.5f, 12), along: along);
        scheme.Scatter(
            ["FirMound", "SnowCrag", "TallFir", "FirPair"],
            every: 26,
            away: (24, 44),
            scale: (1, 1.4f),
            along: along
        );
    }

    /// <summary>Rock and ice either side, as on a pass between two walls of the mountain.</summary>
    public static void Heights(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["PoleStrip"], StripLength, away: 7, along: along);
        scheme.Scatter(["SnowCrag", "IceCrystals", "SnowFir"], every: 16, away: (10, 15), along: along);
        scheme.Scatter(
            ["BigSnowCrag", "TallFir", "BigSnowCrag"],
            every: 30,
            away: (22, 40),
            scale: (1, 1.5f),
            along: along
        );
    }

    /// <summary>Chalets along both sides, a little back from the road, with skis and igloos between.</summary>
    public static void Hamlet(this BuildScheme scheme, float from, float to)
    {
        for (float at = from + 12; at < to - 8; at += 34)
        {
            scheme.Facing(at % 68 < 34 ? "RedChalet" : "GreenChalet", (at, -16));
            scheme.Facing(at % 68 < 34 ? "GreenChalet" : "RedChalet", (at + 17, 16.5f));
        }
        scheme.Scatter(
            ["SkiRack", "SnowShrub", "MarkerPole"],
            every: 18,
            away: (7.5f, 10),
            along: (from, to)
        );
        scheme.Scatter(["SnowFir", "Igloo", "FirPair"], every: 30, away: (26, 40), along: (from, to));
    }

    /// <summary>Has the kit's rocks around caves and valleys wear the mountain's snow, and lights the cave walls.</summary>
    public static void InSnowyRock(this BuildScheme scheme, float caveFrom = 0, float caveTo = 0)
    {
        scheme.RestyleRocks(MountainBuilds.SnowyPrefix);
        for (float at = caveFrom + 8; at < caveTo - 4; at += 16)
            scheme.Put("CaveIce", new Spot(at), turn: at % 32 < 16 ? 0 : 180);
    }
}
