using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>Over a dune and down to the sea again, where things come rolling. Its crest is kept clear.</summary>
internal static class DuneRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 5, Track.Boardwalk).Straight(32).Through(Surroundings.Valley).Slope(96, rise: 5).Slope(96, rise: -5).Through(Surroundings.Land).Straight(80).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.InSandstone();
scheme.Coast(0, 32);
scheme.Dunes(40, 224);
scheme.Overhead("RopeBridge", 128);
scheme.Overhead("SeaBunting", 64, 192);
scheme.Overhead("RockyShore", 224);
scheme.Coast(224, 304);
scheme.Holiday(232, 304);
scheme.Put("Islet", (280, 25), turn: 90);
scheme.Overhead("Gulls", 160);
}
}
