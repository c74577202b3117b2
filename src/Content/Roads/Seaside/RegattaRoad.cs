using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A long sweep beside the racing boats, for speed strips and things to smash.</summary>
internal static class RegattaRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 10, Track.Boardwalk).Straight(96).Bend(144, degrees: 20).Straight(64).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.Coast(0, 304);
scheme.Holiday(0, 132);
scheme.Holiday(212, 304);
scheme.Facing("Lookout", (144, -14));
scheme.Facing("BeachHuts", (168, -16));
scheme.Facing("BeachHuts", (192, -16));
for (int boat = 0; boat < 7; boat++)
scheme.Put(boat % 2 == 0 ? "CoralSloop" : "GoldSloop", (36 + boat * 36, 19 + boat % 3 * 2), turn: 35);
scheme.Overhead("SeaBunting", 32, 64, 96, 208, 240);
scheme.Overhead("FishGate", 280);
}
}
