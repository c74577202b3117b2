using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A winding tunnel through the headland, for rolling under things.</summary>
internal static class SeaCaveRoad
{
    public static Road Build() =>
        new Road(Theme.Seaside.Number, id: 6, Track.Boardwalk)
            .Straight(48)
            .On(Track.SeaFloor)
            .Cave(32)
            .Cave(80, degrees: 12)
            .Cave(80, degrees: -12)
            .On(Track.Boardwalk)
            .Straight(64)
            .Obstacles(Pace.Easy, SeasideHazards.Deep, Easy)
            .Obstacles(Pace.Medium, SeasideHazards.Deep, Medium)
            .Obstacles(Pace.Hard, SeasideHazards.Deep, Hard)
            .Scenery(Dress);

    private static void Easy(SafeLine line) =>
        line.Row(32, ".R.")
            .Meet(FishingNet, 80, Lane.Middle)
            .Row(116, ".xo")
            .Row(152, ".rR")
            .And(scheme => scheme.Prop(PropCatalog.Shield, (174, Lane.Right), chance: 0.5f))
            .Meet(FishingNet, 200, Lane.Right)
            .Row(236, ".o.")
            .Meet(Melons, 272, Lane.Middle);

    private static void Medium(SafeLine line) =>
        line.Row(26, "rRx")
            .Meet(FishingNet, 72, Lane.Middle)
            .Row(108, "Rrx")
            .Meet(FishingNet, 142, Lane.Left)
            .Row(176, "xox")
            .Row(204, "xrR")
            .Meet(FishingNet, 238, Lane.Right)
            .Row(274, ".ox");

    private static void Hard(SafeLine line) =>
        line.Row(26, "xRx")
            .Meet(FishingNet, 68, Lane.Middle)
            .Row(110, "xrR")
            .Meet(FishingNet, 146, Lane.Right)
            .Row(188, "rRx")
            .Row(230, "jJx")
            .And(scheme => scheme.Prop(PropCatalog.Shield, (248, Lane.Middle), chance: 0.5f))
            .Meet(FishingNet, 268, Lane.Middle);

    private static void Dress(BuildScheme scheme)
    {
        scheme.InSandstone();
        scheme.Coast(0, 48);
        scheme.Put("CoralHead", (41, 9.5f));
        for (float distance = 56; distance < 236; distance += 14)
            scheme.Put("CaveGlow", new Spot(distance), turn: distance % 28 == 0 ? 0 : 180);
        scheme.Coast(240, 304);
        scheme.Holiday(252, 304);
        scheme.Put("SeaStacks", (290, 23));
        scheme.Overhead("Gulls", 296);
    }
}
