/*
 * Builds a 304-long road with one wide bend, where boost strips lead into runs of things to smash.
 * Build lays the stretches and passes on a safe line for each pace, and Dress adds the crowd-free
 * shore, huts and a row of racing boats. Each run keeps to one lane from the strip to its last
 * target, so a strip and its targets must change lane together.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A long sweep beside the racing boats, for speed strips and things to smash.</summary>
internal static class RegattaRoad
{
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 10, Track.Boardwalk)
            .Straight(96)
            .Bend(144, degrees: 20)
            .Straight(64)
            .Obstacles(Pace.Easy, SeasideHazards.Dunes, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Dunes, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Dunes, Hard)
            .Scenery(Dress);

    /// <summary>
    /// The first target comes 28 after the strip and the others 20 apart: 28, 56, 76, 96. The
    /// second run, from 184, keeps the same spacing in the right lane with one target fewer.
    /// </summary>
    private static void Easy(SafeLine line) =>
        line.Meet(BoostStrip, 28, Lane.Middle)
            .Meet(Crate, 56, Lane.Middle)
            .Meet(Melons, 76, Lane.Middle)
            .Meet(BeachBall, 96, Lane.Middle)
            .Row(152, "xxo")
            .Meet(BoostStrip, 184, Lane.Right)
            .Meet(Crate, 212, Lane.Right)
            .Meet(Melons, 232, Lane.Right)
            .Row(284, "xox");

    /// <summary>
    /// Build starts this pace on the dunes set, so the first Among is needed to give the opening
    /// row barrels. The set is changed back for the middle rows and again for the last.
    /// </summary>
    private static void Medium(SafeLine line) =>
        line.Among(SeasideHazards.Barrels)
            .Row(32, "jJ.")
            .Meet(BoostStrip, 68, Lane.Left)
            .Meet(Crate, 96, Lane.Left)
            .Meet(Melons, 118, Lane.Left)
            .Among(SeasideHazards.Dunes)
            .Row(176, "xox")
            .Row(208, "xrR")
            .Row(240, "xox")
            .Among(SeasideHazards.Barrels)
            .Row(276, ".Jj");

    /// <summary>
    /// The targets are a little further from the strip than in Medium, 30 and then 24 on, with the
    /// melons before the crate.
    /// </summary>
    private static void Hard(SafeLine line) =>
        line.Among(SeasideHazards.Barrels)
            .Row(32, "jJj")
            .Meet(BoostStrip, 70, Lane.Right)
            .Meet(Melons, 100, Lane.Right)
            .Meet(Crate, 124, Lane.Right)
            .Among(SeasideHazards.Dunes)
            .Row(184, "xox")
            .Row(214, "Rrx")
            .Row(250, "xox")
            .Among(SeasideHazards.Barrels)
            .Row(282, "jJj");

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 304);
        // The holiday ranges break off from 132 to 212 to leave room for the lookout and the two
        // groups of huts.
        scheme.Holiday(0, 132);
        scheme.Holiday(212, 304);
        scheme.Facing("Lookout", (144, -14));
        scheme.Facing("BeachHuts", (168, -16));
        scheme.Facing("BeachHuts", (192, -16));
        // Seven boats run from 36 to 252. Names repeat every two and side distances every three,
        // so only the last, boat 6, matches an earlier one: a CoralSloop 19 out, like boat 0.
        for (int boat = 0; boat < 7; boat++)
            scheme.Put(
                boat % 2 == 0 ? "CoralSloop" : "GoldSloop",
                (36 + boat * 36, 19 + boat % 3 * 2),
                turn: 35
            );
        scheme.Overhead("SeaBunting", 32, 64, 96, 208, 240);
        scheme.Overhead("FishGate", 280);
    }
}
