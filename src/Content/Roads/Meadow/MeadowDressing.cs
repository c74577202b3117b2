using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The meadow's everyday scenery: the layers that its roads share. Place landmarks first: the rest gives way to them.
/// </summary>
internal static class MeadowDressing
{
    private const float FenceLine = 9.4f;

    /// <summary>Facing the road, and turned a little towards the runner, who sees little of what is abreast.</summary>
    private const float LandmarkTurn = 125;

    public static void Landmark(this BuildScheme scheme, string build, Spot at, float scale = 1)
    {
        scheme.Put(build, at, turn: -LandmarkTurn * MathF.Sign(at.Offset), scale);
        scheme.KeepClear(at, radius: 9 * scale);
        scheme.KeepClear((at.Distance - 12, at.Offset * 0.8f), radius: 7);
    }

    /// <summary>Something flat that lies along the road: a field or a pond.</summary>
    public static void Plot(this BuildScheme scheme, string build, Spot at)
    {
        scheme.Put(build, at, turn: -90 * MathF.Sign(at.Offset));
        scheme.KeepClear(at with { Offset = at.Offset + 2 * MathF.Sign(at.Offset) }, radius: 10);
    }

    public static void Fences(this BuildScheme scheme, float from, float to, Roadside sides = Roadside.Both)
    {
        scheme.LeansWithRoad = true;
        scheme.Line([Fence], Models.Scenery.Meadow.Farmland.FenceLength, FenceLine, sides, (from, to));
    }

    /// <summary>Flowers at the edge, these trees behind them, and copses and knolls out to the fog.</summary>
    public static void Pastureland(this BuildScheme scheme, string[] flowers, string[] trees, float treeEvery)
    {
        scheme.Verge(flowers);
        scheme.Scatter([Bush, Bush, Stones, Stump], every: 26, away: (10.8f, 15));
        scheme.Scatter(trees, treeEvery, away: (12, 19), scale: (0.95f, 1.35f));
        scheme.Scatter([Copse], every: 28, away: (27, 42), scale: (1, 1.4f));
        scheme.Scatter([Knoll], every: 62, away: (54, 66));
    }

    /// <summary>Undergrowth at the edge, these trees close behind it, and dark firs beyond, between two hedgerows.</summary>
    public static void Woodland(this BuildScheme scheme, string[] trees)
    {
        scheme.Put(Hedgerow, new Spot(0));
        scheme.Put(Hedgerow, new Spot(scheme.Road.Length));
        scheme.Verge([Ferns, Ferns, Toadstools, Bluebells, Stump, Stones]);
        scheme.Scatter([Bush], every: 18, away: (9.5f, 13), scale: (1, 1.5f));
        scheme.Scatter(trees, every: 12, away: (11, 18), scale: (1.05f, 1.5f));
        scheme.Scatter([FirWood, FirWood, Copse], every: 20, away: (24, 34), scale: (1.1f, 1.4f));
        scheme.Scatter([FirWood], every: 42, away: (44, 60), scale: (1.4f, 1.8f));
    }

    private static void Verge(this BuildScheme scheme, string[] plants)
    {
        scheme.LeansWithRoad = true;
        scheme.Scatter(plants, every: 8, away: (7.5f, 8.2f), scale: (0.9f, 1.15f), turn: (-6, 6));
    }
}
