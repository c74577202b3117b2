/*
 * Builds a 304-long road that leaves the boardwalk for a cavern on the sea floor, crosses a gap
 * there and comes out on boardwalk again. Build sets the track and surroundings before the
 * stretches they apply to, then passes on one safe line for each pace and the scenery. The three
 * lines and Dress repeat distances that follow from Build's stretch lengths, so these must be
 * changed together.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A hall of coral with a wreck in it, and a rift in its floor.</summary>
internal static class GrottoRoad
{
    /// <summary>
    /// The cavern runs from 48 to 256, and the gap from 48 + 96 + 48 = 192 to 200. Every pace has
    /// its Jump at 196, the middle of that gap, so lengthening anything before the gap means moving
    /// all three jumps.
    /// </summary>
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 7, Track.Boardwalk)
            .Straight(48)
            .On(Track.SeaFloor)
            .Through(Surroundings.Cavern)
            .Bend(96, degrees: -14)
            .Straight(48)
            .Gap(8)
            .Straight(56)
            .On(Track.Boardwalk)
            .Through(Surroundings.Land)
            .Straight(48)
            .Obstacles(Pace.Easy, SeasideHazards.Deep, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Deep, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Deep, Hard)
            .Scenery(Dress);

    private static void Easy(SafeLine line) =>
        line.Row(32, ".ox")
            .Row(84, "ox.")
            .Row(120, ".ox")
            .Row(156, "xo.")
            .Jump(196, Lane.Middle)
            .Meet(CoinSack, 232, Lane.Middle)
            .Row(272, ".xo");

    /// <summary>
    /// The last row before the jump is 40 short of it, and the next thing after it is the magnet,
    /// 20 past, which leaves room for take-off and landing.
    /// </summary>
    private static void Medium(SafeLine line) =>
        line.Row(28, "jJx")
            .Row(72, "xxo")
            .Row(100, "xox")
            .Row(128, "oxx")
            .Row(156, "Rrx")
            .Jump(196, Lane.Left)
            .Prop(216, PropCatalog.Magnet, chance: 0.5f)
            .Row(232, "xox")
            .Row(268, "xJj");

    private static void Hard(SafeLine line) =>
        line.Row(26, "rRx")
            .Row(68, "oxx")
            .Row(94, "xox")
            .Row(120, "xxo")
            .Row(152, "xjJ")
            .Jump(196, Lane.Right)
            .Row(232, "xox")
            .Row(258, "oxx")
            .Via(284, Lane.Middle);

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 48);
        scheme.Put("CoralHead", (41, -9.5f));
        // The reef starts 8 inside the cavern and stops at 256, where the cave mouth stands and
        // the coast begins again.
        scheme.ReefBed(56, 256);
        scheme.Overhead("Wreck", 120, 232);
        scheme.Overhead(nameof(RoadFittings.CaveMouth), 256);
        scheme.Coast(256, 304);
        scheme.Put("Whale", (296, 21), turn: 220);
        scheme.InSandstone();
    }
}
