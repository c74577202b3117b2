using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>Across the shallows between lines of floats, from one bounce to the next.</summary>
internal static class LagoonRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 9, Track.Boardwalk).Straight(32).Water(224).Straight(48).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.Coast(0, 32);
scheme.Overhead("FishGate", 30);
scheme.Overhead("RockyShore", 32, 256);
for (float distance = 40; distance < 256; distance += SeasideDressing.StripLength)
{
scheme.Facing("Floats", (distance, -5.2f));
scheme.Facing("Floats", (distance, 5.2f));
scheme.Put("Buoy", (distance, distance % 32 == 8 ? -7.5f : 7.5f));
}
scheme.Put("Islet", (72, -19));
scheme.Put("CoralSloop", (64, 16), turn: 50);
scheme.Facing("StiltHouse", (100, 16));
scheme.Put("Whale", (128, -16), turn: 130);
scheme.Put("SeaStacks", (140, 30));
scheme.Put("Tug", (168, 15), turn: 210);
scheme.Put("Islet", (176, -34), turn: 90, scale: 1.3f);
scheme.Put("GoldSloop", (196, -15), turn: -50);
scheme.Put("Islet", (214, 19), turn: 200);
scheme.Put("Lighthouse", (232, -25));
scheme.Overhead("Gulls", 110, 200);
scheme.Coast(256, 304);
scheme.Holiday(264, 304);
}
}
