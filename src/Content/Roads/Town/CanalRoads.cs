/*
 * Builds two town roads that are broken by gaps the runner must leap. Each is one Road chain: the
 * shape, then the obstacle schemes, then the scenery. TownLandscape calls both methods and picks
 * its easy, medium and hard runs as schemes 1, 2 and 3, so the Obstacles calls must stay in that
 * order. Canals takes its shape and rows from the shared SideCanals course, while WaterGate writes
 * its distances by hand.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>Along the canals, where the street leaps from bank to bank.</summary>
internal static class CanalRoads
{
    /// <summary>The side canals, one as wide as another.</summary>
    private static readonly GapCourse SideCanals = new(8, 8, 8);

    /// <summary>Three side canals cross the street, and their bridges are being mended.</summary>
    public static Road Canals() =>
        SideCanals
            .Lay(new Road(Theme.Town.Number, id: 4, Track.Street))
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                SideCanals.Easy(line, secondRow: 108, over => over.Jump(SideCanals.Over(1), Lane.Left))
            )
            .Obstacles(Pace.Medium, TownHazards.Street, line => SideCanals.Medium(line))
            .Obstacles(Pace.Hard, TownHazards.Street, line => SideCanals.Hard(line))
            .Scenery(scheme =>
            {
                scheme.Canal(0, GapCourse.Length);
                // Follows the course's own gap starts, so the posts move with the gaps: a gap at
                // 100 would get its post at 98.5, just before the edge. The 6.9 is the distance at
                // which Canal lays its kerb.
                foreach (float gap in GapCourse.Starts)
                    scheme.Put("LanternPost", (gap - 1.5f, -6.9f), turn: 90);
                // Fixed distances, unlike the posts above: they do not follow GapCourse.Starts.
                scheme.Overhead("StoneBridge", 104, 184);
                scheme.Put("Pagoda", (40, -32));
            });

    /// <summary>Through the water gate in the town wall: a bend, a broken sluice and the gate's dark arch.</summary>
    public static Road WaterGate() =>
        new Road(Theme.Town.Number, id: 8, Track.Street)
            .Straight(48)
            .Bend(96, degrees: 14)
            .Straight(48)
            .Gap(RiftCourse.GapWidth)
            .Cave(56)
            .Straight(48)
            .Obstacles(Pace.Easy, TownHazards.Street, line => RiftCourse.Easy(line))
            .Obstacles(Pace.Medium, TownHazards.Street, line =>
                line.Row(28, "jJx")
                    .Row(72, "xxo")
                    .Row(100, "xox")
                    .Row(128, "oxx")
                    .Row(156, "Rrx")
                    .Jump(196, Lane.Left)
                    .Prop(216, PropCatalog.Magnet, chance: 0.5f)
                    .Row(232, "xRx")
                    .Row(268, "xJj")
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Row(26, "rRx")
                    .Row(68, "oxx")
                    .Row(94, "xox")
                    .Row(120, "xxo")
                    .Row(152, "xjJ")
                    .Jump(196, Lane.Right)
                    .Row(238, "xRx")
                    .Row(288, "xxo")
            )
            .Scenery(scheme =>
            {
                scheme.InBrick();
                // Stops at 192, where the gap begins: 48 + 96 + 48.
                scheme.Canal(0, 192);
                scheme.Overhead("LanternString", 24, 72, 120);
                scheme.Overhead("TownGate", 168);
                // The last straight, behind the cave. With a gap of 8 it starts at 192 + 8 + 56 =
                // 256.
                scheme.Street(256, 304);
                scheme.Overhead("Banner", 280);
            });
}
