/*
 * Builds a 304-long seaside road that climbs a dune and comes down again, with one obstacle scheme
 * for each of three paces. Build chains the stretches in travel order, then hands over Easy,
 * Medium and Hard to lead a safe line past the obstacles, and Dress to place the scenery. They all
 * measure distance from the start of the road, so a stretch that changes length in Build leaves
 * their fixed numbers over different ground.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>Over a dune and down to the sea again, among crabs and soft sand. Its crest is kept clear.</summary>
internal static class DuneRoad
{
    /// <summary>
    /// The crest lies at 32 + 96 = 128 and the foot at 224. The rises of 5 and -5 cancel, so the
    /// road ends at the height it began. Through holds for the stretches chained after it, so only
    /// the slopes run in the valley.
    /// </summary>
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 5, Track.Boardwalk)
            .Straight(32)
            .Through(Surroundings.Valley)
            .Slope(96, rise: 5)
            .Slope(96, rise: -5)
            .Through(Surroundings.Land)
            .Straight(80)
            .Obstacles(Pace.Easy, SeasideHazards.Dunes, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Dunes, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Dunes, Hard)
            .Scenery(Dress);

    private static void Easy(SafeLine line) =>
        line.And(scheme => scheme.Put(Mud, (44, Lane.Left)))
            .Row(44, ".o.")
            .Row(80, ".J.")
            .Meet(BeachBall, 112, Lane.Middle)
            .Prop(132, PropCatalog.Magnet, chance: 0.5f)
            .Row(168, "ox.")
            .And(scheme => scheme.Put(Mud, (200, Lane.Right)))
            .Via(200, Lane.Middle)
            .Meet(Crab, 244, Lane.Middle)
            .Via(284, Lane.Middle);

    private static void Medium(SafeLine line) =>
        line.Meet(Crab, 26, Lane.Middle)
            .Row(66, "xjJ")
            .Row(100, ".ox")
            .And(scheme => scheme.Put(Mud, (132, Lane.Left)))
            .Meet(BeachBall, 132, Lane.Middle)
            .Row(168, "rRx")
            .Row(208, "Jjx")
            .Meet(Crab, 244, Lane.Left)
            .Among(SeasideHazards.Barrels)
            .Row(278, "jo.");

    /// <summary>
    /// The mud at 132 takes the middle lane, so Via leads the line right at that same distance.
    /// Among changes the hazard set only for what is chained after it, here the row at 280.
    /// </summary>
    private static void Hard(SafeLine line) =>
        line.Meet(Crab, 26, Lane.Middle)
            .Row(62, "oxx")
            .Row(98, "jJx")
            .And(scheme => scheme.Put(Mud, (132, Lane.Middle)))
            .Via(132, Lane.Right)
            .Row(164, "xxR")
            .Row(202, "xox")
            .Meet(Crab, 238, Lane.Middle)
            .Among(SeasideHazards.Barrels)
            .Row(280, "jJj");

    private static void Dress(BuildScheme scheme)
    {
        scheme.InSandstone();
        scheme.Coast(0, 32);
        // The dunes end at 224, where the downward slope does, and the second coast takes over
        // there.
        scheme.Dunes(40, 224);
        scheme.Overhead("RopeBridge", 128);
        scheme.Overhead("SeaBunting", 64, 192);
        scheme.Overhead("RockyShore", 224);
        scheme.Coast(224, 304);
        scheme.Holiday(232, 304);
        scheme.Put("Islet", (280, 25), turn: 90);
        scheme.Overhead("Gulls", 160);
    }
}
