using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A level straight past the beach huts and the pier, for weaving from lane to lane.</summary>
internal static class PromenadeRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 2, Track.Boardwalk).Straight(288).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.Coast(0, 288);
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
