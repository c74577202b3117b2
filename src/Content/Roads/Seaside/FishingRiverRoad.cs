using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// The fishing river: straight along +z, with nothing in the way, so that the boat can drift and shoot. Its three
/// schemes differ only in the fish that their layouts bring up.
/// </summary>
internal static class FishingRiverRoad
{
    public const int Id = 12;
    public const int Length = 240;
    public const int Schemes = 3;

    public static Road Build()
    {
        Road road = new Road(Theme.Seaside.Number, Id, Track.River).Straight(Length);
        for (int scheme = 0; scheme < Schemes; scheme++)
            road.Obstacles(_ => { });
        return road.Scenery(Dress);
    }

    private static void Dress(BuildScheme scheme)
    {
        scheme.Riverbanks(0, Length);
        scheme.Put("Waterfall", (60, -22), turn: 120);
        scheme.Put("Waterfall", (180, 22), turn: -120);
        scheme.Facing("StiltHouse", (30, 17));
        scheme.Facing("StiltHouse", (130, -17));
        scheme.Facing("StiltHouse", (210, 17));
        scheme.Overhead("RopeBridge", 120);
    }
}
