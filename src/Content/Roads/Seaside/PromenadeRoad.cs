/*
 * Builds a level, 288-long straight where the runner changes lanes past closely spaced rows. Build
 * gives each pace its own safe line, and each of those ends by adding PierView, which puts the
 * camera's two turning points into that pace's scheme. Dress sets the pier between those points,
 * so the pier and the camera distances have to move together.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A level straight past the beach huts and the pier, for weaving from lane to lane.</summary>
public static class PromenadeRoad
{
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: Id, Track.Boardwalk)
            .Straight(288)
            .Obstacles(Pace.Easy, SeasideHazards.Beach, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Beach, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Beach, Hard)
            .Scenery(Dress);

    public const int Id = 2;

    /// <summary>By the pier the camera swings out over the water, and comes back behind the runner past it.</summary>
    private static void PierView(ObstacleScheme scheme)
    {
        // The swing starts 16 before the pier's place at 120, and the view settles 30 past it.
        scheme.Put(ViewSwing, new Spot(104));
        scheme.Put(ViewSettle, new Spot(150));
    }

    /// <summary>
    /// PierView is chained last although it acts at 104 and 150, because it brings its own
    /// distances. A pace that left it out would have no camera swing.
    /// </summary>
    private static void Easy(SafeLine line) =>
        line.Row(36, ".ox")
            .Row(68, "xo.")
            .Row(100, "ox.")
            .Row(132, ".ox")
            .Prop(148, PropCatalog.Magnet, chance: 0.5f)
            .Row(164, ".xo")
            .Meet(BeachBall, 192, Lane.Right)
            .Row(220, ".ox")
            .Row(256, "jJj")
            .And(PierView);

    private static void Medium(SafeLine line) =>
        line.Row(30, "ox.")
            .Row(56, "xox")
            .Row(82, ".xo")
            .Row(108, "xox")
            .Row(134, "ox.")
            .Row(166, "Rxr")
            .Prop(182, PropCatalog.Magnet, chance: 0.5f)
            .Row(200, "xo.")
            .Row(226, "xxo")
            .Row(260, "jJx")
            .And(PierView);

    /// <summary>
    /// The first six rows are 26 apart, against 32 for the opening rows in Easy. Via at 274 brings
    /// the line back to the middle lane before the road ends.
    /// </summary>
    private static void Hard(SafeLine line) =>
        line.Row(26, "xox")
            .Row(52, "oxx")
            .Row(78, "xo.")
            .Row(104, "xxo")
            .Row(130, ".ox")
            .Row(156, "oxx")
            .Row(186, "Rxx")
            .Row(224, "xox")
            .Prop(236, PropCatalog.Shield, chance: 0.5f)
            .Row(250, "xxo")
            .Via(274, Lane.Middle)
            .And(PierView);

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 288);
        // The two holiday ranges leave 60 to 140 and 216 to 288 free, and the beach huts, the
        // lookout and the bunting stand in those spaces.
        scheme.Holiday(0, 60);
        scheme.Holiday(140, 216);
        scheme.Facing("BeachHuts", (76, -16));
        scheme.Facing("BeachHuts", (98, -16));
        scheme.Facing("Lookout", (122, -14));
        scheme.Facing("BeachHuts", (238, -16));
        scheme.Facing("BeachHuts", (262, -16));
        scheme.Facing("Pier", (120, 7));
        scheme.Put("Tug", (200, 22), turn: 215);
        scheme.Put("Islet", (272, 25));
        scheme.Put("LifeRing", (64, 7.6f));
        scheme.Put("LifeRing", (224, 7.6f));
        scheme.Overhead("FishGate", 16);
        scheme.Overhead("SeaBunting", 80, 96, 112, 224, 240, 256);
        scheme.Overhead("Gulls", 170);
    }
}
