/*
 * Builds a straight piece with gaps of 7, 8 and 9. The planks between them are 73 and 72 long,
 * which makes up for the growing widths: the gaps start 80 apart, at 64, 144 and 224, and the
 * piece ends at 288. The obstacle lines and Dress hold these positions as plain numbers, so a
 * change to the layout in Build must be carried into each of them.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>The harbour after a storm: three gaps in the planks, each a little wider.</summary>
internal static class BrokenBoardwalkRoad
{
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 4, Track.Boardwalk)
            .Straight(64)
            .Gap(7)
            .Straight(73)
            .Gap(8)
            .Straight(72)
            .Gap(9)
            .Straight(55)
            .Obstacles(Pace.Easy, SeasideHazards.Harbour, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Harbour, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Harbour, Hard)
            .Scenery(Dress);

    /// <summary>
    /// Each jump is set at the middle of its gap, as in the other two lines: 64 + 7 / 2 = 67.5, 144
    /// + 8 / 2 = 148 and 224 + 9 / 2 = 228.5.
    /// </summary>
    private static void Easy(SafeLine line) =>
        line.Row(30, ".ox")
            .Jump(67.5f, Lane.Middle)
            .Row(108, "ox.")
            .Jump(148, Lane.Left)
            .Meet(Crate, 186, Lane.Middle)
            .Jump(228.5f, Lane.Middle)
            .Prop(256, PropCatalog.Magnet, chance: 0.5f);

    private static void Medium(SafeLine line) =>
        line.Row(30, ".xo")
            .Jump(67.5f, Lane.Right)
            .Row(104, "xox")
            .Jump(148, Lane.Middle)
            .Row(186, "xRr")
            .Jump(228.5f, Lane.Middle)
            .Row(264, "xo.");

    private static void Hard(SafeLine line) =>
        line.Row(28, "oxx")
            .Jump(67.5f, Lane.Left)
            .Row(106, "Rxx")
            .Jump(148, Lane.Left)
            .Row(184, "xox")
            .Prop(198, PropCatalog.Shield, chance: 0.5f)
            .Jump(228.5f, Lane.Middle)
            .Row(264, "xxo");

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 288);
        // These are the starts of the gaps and must match Build.
        foreach (float gap in (float[])[64, 144, 224])
        {
            // The rings hang 1 before the edge, on the planks and not over the gap.
            scheme.Put("LifeRing", (gap - 1, -6.9f));
            scheme.Put("LifeRing", (gap - 1, 6.9f));
            scheme.Facing("StiltHouse", (gap + 16, 19));
            // The start of the gap doubles as the angle, so the boats lie at 64, 144 and 224 and
            // no two point the same way.
            scheme.Put("Rowboat", (gap - 20, -13), turn: gap);
        }
        scheme.Facing("Lookout", (24, -14));
        scheme.Facing("StiltHouse", (96, -17));
        scheme.Facing("BeachHuts", (180, -16));
        // Begins 3 past the last gap, which ends at 224 + 9 = 233.
        scheme.Holiday(236, 288);
        scheme.Facing("Pier", (40, 7));
        scheme.Put("Tug", (122, 21), turn: 200);
        scheme.Put("GoldSloop", (198, 20), turn: 40);
        scheme.Overhead("Gulls", 100, 250);
    }
}
