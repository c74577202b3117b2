/*
 * Builds a 304-long road whose middle is a stretch of water, crossed largely by bouncing from
 * springs. Build lays shore, water and shore, and gives each pace a safe line on which two bounces
 * carry the runner past something standing in another lane. Dress then marks the channel along the
 * same water and fills both sides with boats, islets and other scenery. The water runs from 32 to
 * 256, and the scenery's limits repeat those two numbers.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>Across the shallows between lines of floats, from one bounce to the next.</summary>
internal static class LagoonRoad
{
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 9, Track.Boardwalk)
            .Straight(32)
            .Water(224)
            .Straight(48)
            .Obstacles(Pace.Easy, SeasideHazards.River, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.River, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.River, Hard)
            .Scenery(Dress);

    /// <summary>
    /// Each buoy stands halfway along a bounce, in a lane other than the spring's: from 44 to 84
    /// the middle is 64. If a spring or its landing moves, move the buoy too. The next row comes 28
    /// after each landing.
    /// </summary>
    private static void Easy(SafeLine line) =>
        line.Bounce(Spring, (44, Lane.Middle), landing: 84)
            .And(scheme => scheme.Put(BellBuoy, (64, Lane.Left)))
            .Row(112, ".xo")
            .Bounce(Spring, (140, Lane.Right), landing: 180)
            .And(scheme => scheme.Put(BellBuoy, (160, Lane.Middle)))
            .Row(208, "xo.")
            .Meet(FloatLine, 240, Lane.Middle)
            .Prop(272, PropCatalog.Shield, chance: 0.5f);

    private static void Medium(SafeLine line) =>
        line.Bounce(Spring, (40, Lane.Left), landing: 84)
            .And(scheme => scheme.Put(BellBuoy, (62, Lane.Middle)))
            .Row(116, "xox")
            .Bounce(Spring, (144, Lane.Right), landing: 188)
            .And(scheme => scheme.Put(BellBuoy, (166, Lane.Left)))
            .Meet(FloatLine, 220, Lane.Right)
            .Row(256, ".ox")
            .Prop(280, PropCatalog.Magnet, chance: 0.5f);

    /// <summary>
    /// The bounces are longest here, 48 against 40 in Easy and 44 in Medium, and the tentacles
    /// again mark their midpoints: (54 + 102) / 2 = 78 and (162 + 210) / 2 = 186.
    /// </summary>
    private static void Hard(SafeLine line) =>
        line.Row(26, "xox")
            .Bounce(Spring, (54, Lane.Right), landing: 102)
            .And(scheme => scheme.Put(Tentacle, (78, Lane.Middle)))
            .Row(134, "xox")
            .Bounce(Spring, (162, Lane.Left), landing: 210)
            .And(scheme => scheme.Put(Tentacle, (186, Lane.Middle)))
            .Meet(FishingNet, 242, Lane.Left)
            .Row(280, "xo.");

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 32);
        scheme.Overhead("FishGate", 30);
        scheme.Overhead("RockyShore", 32, 256);
        // The loop steps by the strip length, so that channel pieces follow one another from 40
        // until short of 256.
        for (float distance = 40; distance < 256; distance += SeasideDressing.StripLength)
        {
            scheme.Overhead("Channel", distance);
            // A buoy goes to the negative side only where the distance leaves exactly 8 over a
            // multiple of 32, as the first does at 40. With a step of 16 the next, 56, would leave
            // 24 and go to the other side, so the pattern depends on both the start and the step.
            scheme.Put("Buoy", (distance, distance % 32 == 8 ? -7.5f : 7.5f));
        }
        scheme.Put("Islet", (72, -19));
        scheme.Put("CoralSloop", (64, 16), turn: 50);
        scheme.Facing("StiltHouse", (100, 16));
        scheme.Put("Whale", (128, -16), turn: 130);
        scheme.Put("SeaStacks", (140, 30));
        scheme.Put("Tug", (168, 15), turn: 210);
        scheme.Put("Islet", (176, -34), turn: 90, scale: 1.3f);
        scheme.Put("GoldSloop", (196, -15), turn: -50);
        scheme.Put("Islet", (214, 19), turn: 200);
        scheme.Put("Lighthouse", (232, -25));
        scheme.Overhead("Gulls", 110, 200);
        scheme.Coast(256, 304);
        scheme.Holiday(264, 304);
    }
}
