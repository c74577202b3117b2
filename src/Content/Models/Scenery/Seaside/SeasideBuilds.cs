using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>The scenery of the seaside, its river and its caves, by build name.</summary>
public static class SeasideBuilds
{
    /// <summary>Before the name of a road fitting, it names that fitting in the seaside's stone.</summary>
    public const string SandstonePrefix = "Sandstone";

    /// <summary>Where a frond's bend, a rope's sag and a shell on the sand are a pixel or two.</summary>
    private const float FarFrom = 45;

    internal static BuildSet All { get; } =
        new()
        {
            // At the road's edge. A strip runs along x, is 16 long and has the road on its +z side.
            { "DuneStrip", DuneStrip, FarFrom },
            { "ShellStrip", ShellStrip, FarFrom },
            { "ReedStrip", ReedStrip, FarFrom },
            { "ReefStrip", ReefStrip },
            { "DuneGrass", Tideline.DuneGrass, FarFrom },
            { "LifeRing", Tideline.LifeRing },
            { "Sandcastle", Beach.Sandcastle },
            { "Surfboards", Beach.Surfboards },
            { "TealParasol", () => Beach.SunSpot(Palette.Teal) },
            { "CoralParasol", () => Beach.SunSpot(SeasidePalette.Coral) },
            { "Flamingos", Riverside.Flamingos },
            { "Hibiscus", Riverside.Hibiscus },
            { "Channel", Channel },
            // Behind it, on land.
            { "Palm", Palms.Single, FarFrom },
            { "PalmPair", Palms.Pair, FarFrom },
            { "PalmDune", Palms.Dune, FarFrom },
            { "BeachHuts", Seafront.HutRow },
            { "Lookout", Seafront.Lookout },
            { "StiltHouse", Seafront.StiltHouse },
            { "Waterfall", Riverside.Waterfall },
            { "Crag", () => SeaRocks.Stack() },
            { "RockyShore", SeaRocks.RockyShore },
            // In the water.
            { "Lighthouse", Seafront.Lighthouse },
            { "Pier", Seafront.Pier },
            { "CoralSloop", () => Boats.Sailboat(SeasidePalette.Coral) },
            { "GoldSloop", () => Boats.Sailboat(Palette.Gold) },
            { "Rowboat", Boats.Rowboat },
            { "Tug", Boats.Tug },
            { "Buoy", Boats.Buoy },
            { "Whale", Boats.Whale },
            { "Skerry", SeaRocks.Skerry },
            { "LeapingShoal", RiverDecor.LeapingShoal },
            { "SpringNet", RiverDecor.SpringNet },
            { "BobbingFloats", RiverDecor.BobbingFloats },
            { "SeaStacks", SeaRocks.Stacks },
            { "Islet", SeaRocks.Islet },
            // Over the road.
            { "RockArch", SeaRocks.Arch },
            { "SeaBunting", Promenade.Bunting },
            { "FishGate", Promenade.FishGate },
            { "RopeBridge", Promenade.RopeBridge },
            { "Gulls", SeaRocks.Flock },
            // In the caves.
            { "CoralHead", Reef.CoralHead },
            { "CoralTower", Reef.CoralTower },
            { "Clam", Reef.Clam },
            { "Jellies", Reef.Jellies },
            { "CaveGlow", Reef.CaveGlow },
            { "Wreck", Reef.Wreck },
            {
                SandstonePrefix + nameof(RoadFittings.CaveMouth),
                () => InSandstone(RoadFittings.CaveMouthRocks())
            },
            { SandstonePrefix + nameof(RoadFittings.Crags), () => InSandstone(RoadFittings.CragRocks()) },
        };

    /// <summary>From afar the starfish, flat on the sand, is left out.</summary>
    private static Shape DuneStrip(Detail detail) =>
        Tideline.RopeFence(detail)
        + Tideline.DuneGrass(detail).At(-1, 0, -1.6f)
        + (detail == Detail.Far ? Shape.Empty : Tideline.Starfish(Palette.Pink).At(6, 0, -0.9f));

    /// <summary>From afar only the starfish is left of the shells.</summary>
    private static Shape ShellStrip(Detail detail) =>
        Tideline.RopeFence(detail)
        + (
            detail == Detail.Far
                ? Tideline.Starfish(SeasidePalette.Coral).At(0.2f, 0, -1.2f)
                : Tideline.Shells()
        )
            .Turned(y: 90)
            .At(0, 0, -1.2f);

    private static Shape ReedStrip(Detail detail) =>
        Riverside.Reeds().At(-4, 0, 0)
        + SeaRocks.Boulder(1.8f, 1.6f, 3).At(1, 0, 0)
        + Palms.Ferns(detail).At(4, 0, -1.2f);

    private static Shape ReefStrip() =>
        Reef.Kelp().Turned(y: 90).At(-5, 0, -1)
        + Reef.Sponges(Palette.Pink).At(0, 0, 0)
        + Reef.Staghorn(Palette.Lemon).Scaled(0.7f).At(5, 0, 0);

    /// <summary>The edges and lanes of 16 units of road over open water, which shows none of its own.</summary>
    private static Shape Channel() =>
        (
            Boats.Floats().Turned(y: 90).At(RoadProfile.HalfWidth, 0, 0)
            + Seacraft
                .Slab(0.14f, 0.07f, 2.2f)
                .Paint(SeasidePalette.Foam)
                .Glowing()
                .Row(4, z: 4)
                .At(Lane.Width / 2, 0, 0)
        ).Mirrored();

    private static Shape InSandstone(Shape rocks) =>
        rocks
            .Paint(Seacraft.Sandstone, Seacraft.Sandstone.Lighter(0.5f))
            .Topped(Palette.Grass, 38)
            .Mottled()
            .Uplit(0.3f);
}
