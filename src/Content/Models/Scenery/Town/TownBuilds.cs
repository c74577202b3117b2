using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Models.Scenery.Town;

/// <summary>The scenery of the lantern-lit town, by build name.</summary>
public static class TownBuilds
{
    /// <summary>Before the name of a road fitting, it names that fitting in the town's brick.</summary>
    public const string BrickPrefix = "Brick";

    /// <summary>A lantern that floats up from beside the road as a runner nears.</summary>
    public const string SkyLantern = "SkyLantern";

    /// <summary>
    /// From here on a lantern's ribs, a pot's flowers and a window's bars are a few pixels, and simpler shapes stand in.
    /// </summary>
    private const float FarFrom = 45;

    /// <summary>From here on a coarser crown keeps a tree's outline, as in the meadow.</summary>
    private const float TreeFarFrom = 85;

    internal static BuildSet All { get; } =
        new()
        {
            // At the road's edge. A strip runs along x, is 16 long and has the road on its +z side.
            { "KerbStrip", Market.KerbStrip, FarFrom },
            { "CanalStrip", Market.CanalStrip },
            { "LanternPost", Lanterns.Post, FarFrom },
            { SkyLantern, Lanterns.Sky },
            { "FlowerPots", Market.FlowerPots, FarFrom },
            { "Barrels", Market.Barrels },
            { "PottedTree", Market.PottedTree, TreeFarFrom },
            // Behind it.
            { "TownHouses", Houses.Row, FarFrom },
            { "TeaHouse", Houses.TeaHouse, FarFrom },
            { "Pagoda", Houses.Pagoda },
            { "MarketStalls", Market.Stalls, FarFrom },
            {
                "BlossomTree",
                detail => Market.Tree(Palette.Pink.Lighter(0.25f), seed: 1, detail),
                TreeFarFrom
            },
            { "JadeTree", detail => Market.Tree(Jade, seed: 2, detail), TreeFarFrom },
            { "Well", Market.Well },
            // Over the road.
            { "LanternString", Lanterns.String, FarFrom },
            { "TownGate", Crossings.Gate },
            { "StoneBridge", Crossings.Bridge, FarFrom },
            { "Banner", Crossings.Banner },
            // In the tunnels.
            { "TunnelLanterns", Lanterns.Tunnel },
            // The kit's rocks, as the town wall.
            { BrickPrefix + nameof(RoadFittings.CaveMouth), Crossings.Wall },
            { BrickPrefix + nameof(RoadFittings.Crags), () => InBrick(RoadFittings.CragRocks()) },
        };

    private static Shape InBrick(Shape rocks) =>
        rocks.Paint(Cobble.Darker(0.1f), Paving).Topped(Roof, 38).Mottled().Uplit(0.3f);
}
