/*
 * Builds a 288-long S-bend with obstacles spaced to a rhythm. Build lays two opposite bends
 * between short straights, sets how the view bends along the way, and gives each pace its safe
 * line. Dress places the coast, arches and lighthouse by distance along the same road, so the
 * scenery follows the curve without any reckoning of angles here.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>An S-bend under rock arches and round the lighthouse, for jumping to a beat.</summary>
internal static class LighthouseRoad
{
    /// <summary>
    /// The bends run from 32 to 144 and from 144 to 256, and -28 and 28 degrees cancel, so the road
    /// leaves in the direction it entered. The view's sideways value changes sign at 144 together
    /// with the bend, and goes back to zero at 270, once the road is straight.
    /// </summary>
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 3, Track.Boardwalk)
            .Straight(32)
            .Bend(112, degrees: -28)
            .Bend(112, degrees: 28)
            .Straight(32)
            .ViewBend(16, new(-24, -8))
            .ViewBend(144, new(24, -8))
            .ViewBend(270, Vector2.Zero)
            .Obstacles(Pace.Easy, SeasideHazards.Beach, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Beach, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Beach, Hard)
            .Scenery(Dress);

    /// <summary>
    /// The beat is an even 40, from 40 to 240. The shield at 178 lies between two beats, so it
    /// doesn't disturb them.
    /// </summary>
    private static void Easy(SafeLine line) =>
        line.Row(40, ".J.")
            .Row(80, "jJ.")
            .Meet(FloatLine, 120, Lane.Middle)
            .Row(160, "xxo")
            .Prop(178, PropCatalog.Shield, chance: 0.5f)
            .Row(200, ".jJ")
            .Meet(FloatLine, 240, Lane.Right);

    private static void Medium(SafeLine line) =>
        line.Row(32, "jJj")
            .Meet(FloatLine, 68, Lane.Middle)
            .Row(104, "xJj")
            .Row(146, "Jjx")
            .Meet(FloatLine, 182, Lane.Left)
            .Row(214, "xox")
            .Row(244, "jJx");

    /// <summary>
    /// The beat alternates here: 40 from a row to a float line, and 46 from a float line to the
    /// next row. The last two rows are 46 apart as well.
    /// </summary>
    private static void Hard(SafeLine line) =>
        line.Row(28, "xJx")
            .Meet(FloatLine, 68, Lane.Middle)
            .Row(114, "xjJ")
            .Meet(FloatLine, 154, Lane.Right)
            .Row(200, "jJx")
            .Prop(220, PropCatalog.Magnet, chance: 0.5f)
            .Row(246, "Jxj");

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 288);
        scheme.Holiday(96, 168);
        scheme.Put("SeaStacks", (28, 24));
        scheme.Put("Lighthouse", (124, 21));
        scheme.Put("SeaStacks", (166, 25), turn: 120, scale: 1.2f);
        scheme.Put("Whale", (268, 22), turn: 235);
        scheme.Put("Crag", (24, -19));
        scheme.Facing("StiltHouse", (264, -17));
        scheme.Overhead("RockArch", 50, 194, 220);
        scheme.Put("Gulls", (116, 10, 6));
    }
}
