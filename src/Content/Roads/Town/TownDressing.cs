using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Content.Roads.Town;

/// <summary>
/// The town's everyday scenery, for a part of a road: a kerb with lanterns at the road's edge, trees and stalls
/// behind it, and a row of houses behind those. Landmarks stand 24 or more from the road.
/// </summary>
internal static class TownDressing
{
    private const float StripLength = 16;

    /// <summary>Houses on both sides.</summary>
    public static void Street(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["KerbStrip"], StripLength, away: 6.9f, along: along);
        scheme.Line(["LanternPost"], every: 16, away: 8.6f, along: along);
        scheme.Scatter(
            ["BlossomTree", "JadeTree", "FlowerPots", "Barrels", "PottedTree"],
            every: 14,
            away: (10.5f, 12.5f),
            along: along,
            turn: (-20, 20)
        );
        scheme.Line(["TownHouses", "TownHouses", "TeaHouse"], every: 18, away: 17.5f, along: along);
        scheme.Scatter(["Pagoda", "BlossomTree"], every: 60, away: (30, 40), along: along, turn: (0, 90));
    }

    /// <summary>Houses on the left, a canal on the right.</summary>
    public static void Canal(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["KerbStrip"], StripLength, away: 6.9f, Roadside.Left, along);
        scheme.Line(["CanalStrip"], StripLength, away: 6.9f, Roadside.Right, along);
        scheme.Line(["LanternPost"], every: 16, away: 8.6f, Roadside.Left, along);
        scheme.Line(["TownHouses", "TeaHouse"], every: 18, away: 17.5f, Roadside.Left, along);
        scheme.Scatter(["BlossomTree", "JadeTree"], every: 20, away: (15, 22), Roadside.Right, along: along);
        scheme.Line(["TownHouses"], every: 18, away: 26, Roadside.Right, along);
    }

    /// <summary>Stalls crowd the kerbs.</summary>
    public static void Market(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["MarketStalls"], every: 12, away: 10.5f, along: along);
        scheme.Line(["TownHouses", "TeaHouse"], every: 18, away: 17.5f, along: along);
    }

    /// <summary>Trees on the hillside, and temples further off.</summary>
    public static void Hillside(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Scatter(["BlossomTree", "JadeTree", "BlossomTree"], every: 10, away: (8, 16), along: along);
        scheme.Scatter(["Pagoda", "TeaHouse"], every: 48, away: (20, 32), along: along, turn: (-60, 60));
    }

    /// <summary>Has the kit's rocks around tunnels and valleys stand as the town's brick wall.</summary>
    public static void InBrick(this BuildScheme scheme) => scheme.RestyleRocks(TownBuilds.BrickPrefix);
}
