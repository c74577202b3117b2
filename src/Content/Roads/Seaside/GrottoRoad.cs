using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A hall of coral with a wreck in it, and a rift in its floor.</summary>
internal static class GrottoRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 7, Track.Boardwalk).Straight(48).On(Track.SeaFloor).Through(Surroundings.Cavern).Bend(96, degrees: -14).Straight(48).Gap(8).Straight(56).On(Track.Boardwalk).Through(Surroundings.Land).Straight(48).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.InSandstone();
scheme.Coast(0, 48);
scheme.Put("CoralHead", (41, -9.5f));
scheme.ReefBed(56, 256);
scheme.Overhead("Wreck", 120, 232);
scheme.Overhead("RockyShore", 256);
scheme.Coast(256, 304);
scheme.Put("Whale", (296, 21), turn: 220);
}
}
