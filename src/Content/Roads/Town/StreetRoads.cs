using LaneRunner.Content.Enemies;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>The town's level streets: for weaving, for traffic, and for the lantern parade.</summary>
internal static class StreetRoads
{
    /// <summary>The lantern street's fourth scheme: a stand against the town's foes.</summary>
    public const int FoesScheme = 4;

    /// <summary>
    /// A straight street of houses, lanterns strung overhead; in its first scheme, two noodle carts that the vendors
    /// push over together as the runner comes, in its second, level crossings and a lantern that the wind
    /// blows into the runner's lane, and in its fourth, foes.
    /// </summary>
    public static Road LanternStreet() =>
        new Road(Theme.Town.Number, id: 2, Track.Street)
            .Straight(288)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(36, ".ox")
                    .Row(68, "xo.")
                    .Row(100, "jJ.")
                    .Row(132, ".ox")
                    .Prop(148, PropCatalog.Magnet, chance: 0.5f)
                    .Row(164, ".xo")
                    .SlidingGap(NoodleStall, 196, Lane.Right, Lane.Middle)
                    .Row(228, ".ox")
                    .Row(256, "jJj")
            )
            .Obstacles(Pace.Medium, TownHazards.Crossings, line =>
                line.Row(30, "ox.")
                    .Row(56, "xox")
                    .Row(82, ".xo")
                    .Row(108, "xRx")
                    .Row(140, "ox.")
                    .Meet(WindblownLantern, 170, Lane.Left)
                    .Prop(186, PropCatalog.Magnet, chance: 0.5f)
                    .Row(204, "Jx.")
                    .Row(232, "xox")
                    .Row(260, "jJx")
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Row(26, "xox")
                    .Row(52, "oxx")
                    .Row(82, "xR.")
                    .Row(118, "xxo")
                    .Row(140, ".ox")
                    .Row(162, "oxx")
                    .Row(190, "Rxx")
                    .Row(228, "xox")
                    .Prop(240, PropCatalog.Shield, chance: 0.5f)
                    .Row(254, "xxo")
                    .Via(278, Lane.Middle)
            )
            .Obstacles(StreetFoes)
            .Scenery(scheme =>
            {
                scheme.Street(0, 288);
                scheme.Overhead("LanternString", 40, 72, 104, 184, 216, 248);
                scheme.Overhead("TownGate", 8);
                scheme.Overhead("Banner", 144);
                scheme.Put("Well", (120, -12));
            });

    /// <summary>Round a market square, among the stalls.</summary>
    public static Road MarketBend() =>
        new Road(Theme.Town.Number, id: 3, Track.Street)
            .Straight(32)
            .Bend(112, degrees: 28)
            .Bend(112, degrees: -28)
            .Straight(32)
            .ViewBend(16, new(24, -8))
            .ViewBend(144, new(-24, -8))
            .ViewBend(270, Vector2.Zero)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(40, ".J.")
                    .Row(80, "xo.")
                    .Meet(Crate, 112, Lane.Left)
                    .Row(160, "xxo")
                    .Prop(178, PropCatalog.Shield, chance: 0.5f)
                    .Row(200, ".jJ")
                    .Meet(Melons, 240, Lane.Right)
            )
            .Obstacles(Pace.Medium, TownHazards.Street, line =>
                line.Row(32, "jJj")
                    .Row(68, "xox")
                    .Row(104, "xJj")
                    .Row(146, "Rrx")
                    .Row(182, "xox")
                    .Row(214, "xxo")
                    .Row(244, "jJx")
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Row(28, "xJx")
                    .Row(68, "xox")
                    .Row(114, "xjJ")
                    .Row(154, "xxo")
                    .Row(200, "jJx")
                    .Prop(220, PropCatalog.Magnet, chance: 0.5f)
                    .Row(246, "Jxj")
            )
            .Scenery(scheme =>
            {
                scheme.Street(0, 32);
                scheme.Market(32, 256);
                scheme.Overhead("LanternString", 56, 88, 120, 152, 184, 216);
                scheme.Street(256, 288);
                scheme.Put("Pagoda", (140, 30));
            });

    /// <summary>The festival's straight: lanterns roll loose and the paper dragon crosses, then the rickshaws come.</summary>
    public static Road Parade() =>
        new Road(Theme.Town.Number, id: 7, Track.Street)
            .Straight(304)
            .Obstacles(Pace.Easy, TownHazards.Lanterns, line =>
                line.Meet(BoostStrip, 28, Lane.Middle)
                    .Meet(DragonParade, 72, Lane.Middle)
                    .Row(112, ".Jx")
                    .Meet(Crate, 148, Lane.Middle)
                    .Meet(DragonParade, 190, Lane.Middle)
                    .Among(TownHazards.Traffic)
                    .Row(236, "xo.")
                    .Row(276, ".ox")
            )
            .Obstacles(Pace.Medium, TownHazards.Lanterns, line =>
                line.Row(32, "jJ.")
                    .Meet(DragonParade, 70, Lane.Middle)
                    .Row(104, "xox")
                    .Row(136, "Jjx")
                    .Meet(DragonParade, 172, Lane.Middle)
                    .Among(TownHazards.Traffic)
                    .Row(214, "xox")
                    .Row(248, "xxo")
                    .Row(282, "oxx")
            )
            .Obstacles(Pace.Hard, TownHazards.Lanterns, line =>
                line.Row(32, "jJj")
                    .Meet(DragonParade, 68, Lane.Middle)
                    .Row(100, "xox")
                    .Row(134, "jjJ")
                    .Meet(DragonParade, 170, Lane.Right)
                    .Among(TownHazards.Traffic)
                    .Row(208, "xxo")
                    .Row(234, "xox")
                    .Prop(250, PropCatalog.Shield, chance: 0.5f)
                    .Row(266, "xxo")
                    .Via(290, Lane.Middle)
            )
            .Scenery(scheme =>
            {
                scheme.Street(0, 304);
                scheme.Overhead("Banner", 24, 120, 216);
                scheme.Overhead("LanternString", 56, 88, 152, 184, 248, 280);
            });

    /// <summary>
    /// Halfway up the street the runner stands in the middle lane and shoots down three waves of the town's foes,
    /// which come down the street at it. The weapon must be out before, and put away after.
    /// </summary>
    private static void StreetFoes(ObstacleScheme scheme) =>
        scheme.LaneStand(
            50,
            [
                [EnemyTemplates.Mouse, EnemyTemplates.Frog, EnemyTemplates.Mouse],
                [EnemyTemplates.Hedgehog, EnemyTemplates.Bat, EnemyTemplates.Frog],
                [EnemyTemplates.Gull, EnemyTemplates.Mouse, EnemyTemplates.Hedgehog],
            ]
        );
}
