using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>An S-bend under rock arches and round the lighthouse, for jumping to a beat.</summary>
internal static class LighthouseRoad
{
public static Road Build() => new Road(Theme.Seaside.Number, id: 3, Track.Boardwalk).Straight(32).Bend(112, degrees: -28).Bend(112, degrees: 28).Straight(32).Scenery(Dress);

private static void Dress(BuildScheme scheme)
{
scheme.Coast(0, 288);
scheme.Holiday(96, 168);
scheme.Put("SeaStacks", (28, 24));
scheme.Put("Lighthouse", (124, 21));
scheme.Put("SeaStacks", (166, 25), turn: 120, scale: 1.2f);
scheme.Put("Whale", (268, 22), turn: 235);
scheme.Put("Crag", (24, -19));
scheme.Facing("StiltHouse", (264, -17));
scheme.Overhead("RockArch", 50, 194, 220);
scheme.Put("Gulls", (116, 10, 6));
}
}
