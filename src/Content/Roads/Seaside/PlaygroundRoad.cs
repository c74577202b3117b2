using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// The beach playground: play mats lie in the lanes, and as the runner comes near, toy blocks drop onto them and
/// stack up into towers to run round, each crowned by a star on a spring.
/// </summary>
public static class PlaygroundRoad
{
    public const int Id = 13;

    private static readonly HazardSet Playground = new(Sandcastle, Awning, TumbleTower);

    public static Road Build() =>
        new Road(Theme.Seaside.Number, Id, Track.Boardwalk)
            .Straight(96)
            .Bend(96, degrees: 12)
            .Straight(96)
            .Obstacles(Pace.Easy, Playground, Easy)
            .Obstacles(Pace.Medium, Playground, Medium)
            .Obstacles(Pace.Hard, Playground, Hard)
            .Scenery(Dress);

    private static void Easy(SafeLine line) =>
        line.Row(48, "xox").Row(104, ".xo").Row(160, "xJ.").Row(216, "xo.").Via(256, Lane.Middle);

    private static void Medium(SafeLine line) =>
        line.Row(40, "xox")
            .Row(88, "oxx")
            .Row(136, "xJx")
            .Row(184, "xxo")
            .Row(236, "xo.")
            .Via(272, Lane.Middle);

    private static void Hard(SafeLine line) =>
        line.Row(36, "xox")
            .Row(76, "oxx")
            .Row(116, "xRx")
            .Row(156, "xxo")
            .Row(196, "oxx")
            .Row(240, "xox")
            .Via(276, Lane.Middle);

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, scheme.Road.Length);
        scheme.Holiday(0, 288);
        scheme.Overhead("SeaBunting", 32, 128, 224);
        scheme.Facing("BeachHuts", (180, -16));
        scheme.Put("Islet", (150, 24));
    }
}
