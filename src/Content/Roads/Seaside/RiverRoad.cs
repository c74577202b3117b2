using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>Up the river's meanders, past flamingos, stilt houses and waterfalls.</summary>
internal static class RiverRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 8, Track.Boardwalk).Straight(32).River(32).River(80, degrees: 22).River(96, degrees: -30).River(48, degrees: 8).Straight(32).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.Coast(0, 32);
scheme.Overhead("RockyShore", 32, 288);
scheme.Riverbanks(36, 288);
scheme.Overhead("RopeBridge", 44, 232);
scheme.Put("Waterfall", (104, -20), turn: 135);
scheme.Put("Waterfall", (196, 20), turn: -135);
scheme.Facing("StiltHouse", (76, 17));
scheme.Facing("StiltHouse", (146, 17));
scheme.Facing("StiltHouse", (160, -17));
scheme.Facing("StiltHouse", (268, -17));
scheme.Coast(288, 320);
}
}
