using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>A winding tunnel through the headland, for rolling under things.</summary>
internal static class SeaCaveRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 6, Track.Boardwalk).Straight(48).On(Track.SeaFloor).Cave(32).Cave(80, degrees: 12).Cave(80, degrees: -12).On(Track.Boardwalk).Straight(64).Scenery(Dress);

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
