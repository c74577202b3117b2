/*
 * Builds a 320-long road that winds up a river between two short boardwalks. Build lays the river
 * as four stretches and passes on a safe line for each pace, and Dress lines the same water with
 * banks, houses, waterfalls and small things near the edge. The river runs from 32 to 288, and
 * Dress repeats those limits by hand.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>Up the river's meanders, past flamingos, stilt houses and waterfalls.</summary>
internal static class RiverRoad
{
    /// <summary>
    /// The turns of 22, -30 and 8 degrees add up to zero, so the road ends in the direction it
    /// began. When one bend changes, another has to make up for it to keep that.
    /// </summary>
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 8, Track.Boardwalk)
            .Straight(32)
            .River(32)
            .River(80, degrees: 22)
            .River(96, degrees: -30)
            .River(48, degrees: 8)
            .Straight(32)
            .AlongSpline()
            .Obstacles(Pace.Easy, SeasideHazards.River, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.River, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.River, Hard)
            .Scenery(Dress);

    /// <summary>
    /// The first row waits until 52, which is 20 into the river, and the last at 276 is still on
    /// it.
    /// </summary>
    private static void Easy(SafeLine line) =>
        line.Row(52, "xo.")
            .Row(88, ".xo")
            .Meet(FloatLine, 124, Lane.Right)
            .Row(164, ".ox")
            .Prop(180, PropCatalog.Magnet, chance: 0.5f)
            .Row(200, "ox.")
            .Meet(FishingNet, 236, Lane.Left)
            .Row(276, "xo.");

    private static void Medium(SafeLine line) =>
        line.Row(44, "ox.")
            .Meet(FloatLine, 76, Lane.Left)
            .Row(112, "xox")
            .Meet(FishingNet, 140, Lane.Middle)
            .Row(176, ".xo")
            .Row(208, "xjJ")
            .Row(244, "xox")
            .Row(276, "rRx");

    /// <summary>
    /// The last row, at 290, is just past the river's end at 288, so this pace still has an
    /// obstacle on the final boardwalk. The shield lies halfway between it and the row at 262.
    /// </summary>
    private static void Hard(SafeLine line) =>
        line.Row(42, "xxo")
            .Meet(FloatLine, 74, Lane.Right)
            .Row(114, "rRx")
            .Row(152, "oxx")
            .Meet(FishingNet, 178, Lane.Left)
            .Row(226, "xJj")
            .Row(262, "xxo")
            .Prop(276, PropCatalog.Shield, chance: 0.5f)
            .Row(290, "xox");

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 32);
        scheme.Overhead("RockyShore", 32, 288);
        scheme.Riverbanks(36, 288);
        scheme.Overhead("RopeBridge", 44, 232);
        // The two waterfalls mirror each other: side and turn both change sign, so each is turned
        // towards the river from its own bank. Moving one across means negating both numbers.
        scheme.Put("Waterfall", (104, -20), turn: 135);
        scheme.Put("Waterfall", (196, 20), turn: -135);
        // Facing takes no turn, so a house can change banks by the sign of its side distance
        // alone.
        scheme.Facing("StiltHouse", (76, 17));
        scheme.Facing("StiltHouse", (146, 17));
        scheme.Facing("StiltHouse", (160, -17));
        scheme.Facing("StiltHouse", (268, -17));
        // At the water's edge, where the runner sees them go by.
        scheme.Put("LeapingShoal", (64, 6.3f));
        scheme.Put("LeapingShoal", (214, -6.3f));
        // Each of these small pieces appears once on either side, at a distance of its own, so
        // that they are spread along the river.
        scheme.Put("SpringNet", (120, -6.6f), turn: 90);
        scheme.Put("SpringNet", (250, 6.6f), turn: 90);
        scheme.Put("BobbingFloats", (92, -5.9f), turn: 90);
        scheme.Put("BobbingFloats", (180, 5.9f), turn: 90);
        scheme.Coast(288, 320);
    }
}
