using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>Along the canals, where the street leaps from bank to bank.</summary>
internal static class CanalRoads
{
    /// <summary>Three side canals cross the street, and their bridges are being mended.</summary>
    public static Road Canals() =>
        new Road(Theme.Town.Number, id: 4, Track.Street)
            .Straight(64)
            .Gap(8)
            .Straight(72)
            .Gap(8)
            .Straight(72)
            .Gap(8)
            .Straight(56)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(30, ".ox")
                    .Jump(68, Lane.Middle)
                    .Row(108, "ox.")
                    .Jump(148, Lane.Left)
                    .Meet(Crate, 186, Lane.Middle)
                    .Jump(228, Lane.Middle)
                    .Prop(256, PropCatalog.Magnet, chance: 0.5f)
            )
            .Obstacles(Pace.Medium, TownHazards.Street, line =>
                line.Row(30, ".xo")
                    .Jump(68, Lane.Right)
                    .Row(104, "xox")
                    .Jump(148, Lane.Middle)
                    .Row(186, "xRr")
                    .Jump(228, Lane.Middle)
                    .Row(264, "xo.")
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Row(28, "oxx")
                    .Jump(68, Lane.Left)
                    .Row(106, "Rxx")
                    .Jump(148, Lane.Left)
                    .Row(184, "xox")
                    .Prop(198, PropCatalog.Shield, chance: 0.5f)
                    .Jump(228, Lane.Middle)
                    .Row(264, "xxo")
            )
            .Scenery(scheme =>
            {
                scheme.Canal(0, 288);
                foreach (float gap in (float[])[64, 144, 224])
                    scheme.Put("LanternPost", (gap - 1.5f, -6.9f), turn: 90);
                scheme.Overhead("StoneBridge", 104, 184);
                scheme.Put("Pagoda", (40, -32));
            });

    /// <summary>Through the water gate in the town wall: a bend, a broken sluice and the gate's dark arch.</summary>
    public static Road WaterGate() =>
        new Road(Theme.Town.Number, id: 8, Track.Street)
            .Straight(48)
            .Bend(96, degrees: 14)
            .Straight(48)
            .Gap(8)
            .Cave(56)
            .Straight(48)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(32, ".ox")
                    .Row(84, "ox.")
                    .Row(120, ".ox")
                    .Row(156, "xo.")
                    .Jump(196, Lane.Middle)
                    .Meet(CoinSack, 232, Lane.Middle)
                    .Row(272, ".xo")
            )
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
                scheme.Canal(0, 192);
                scheme.Overhead("LanternString", 24, 72, 120);
                scheme.Overhead("TownGate", 168);
                scheme.Street(256, 304);
                scheme.Overhead("Banner", 280);
            });
}
