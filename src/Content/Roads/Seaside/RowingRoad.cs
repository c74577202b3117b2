using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// The rowing river: the runner steps into a dinghy at the jetty, rows past floating bombs, a shielding bubble, a
/// coin magnet and a paddling duck, and climbs out at the landing on the far boardwalk.
/// </summary>
public static class RowingRoad
{
    public const int Id = 20;
    public const float Launch = 36;
    public const float Landing = 278;

    /// <summary>One for each pace, all alike: what the boat meets are builds.</summary>
    private const int Schemes = 3;

    public static Road Build()
    {
        Road road = new Road(Theme.Seaside.Number, Id, Track.Boardwalk)
            .Straight(32)
            .River(96)
            .River(64, degrees: 14)
            .River(80, degrees: -14)
            .Straight(32);
        for (int pace = 0; pace < Schemes; pace++)
            road.Obstacles(Coins);
        return road.Scenery(Dress);
    }

    /// <summary>Coins lead the way between the bombs, and the magnet pulls in the two rows off that way.</summary>
    private static void Coins(ObstacleScheme scheme)
    {
        scheme.Coins(new Spot(50), count: 8);
        scheme.CoinTrail((100, Lane.Middle), (118, Lane.Right), (140, Lane.Right));
        scheme.Coins(new Spot(165, Lane.Left), count: 6);
        scheme.Coins(new Spot(165, Lane.Right), count: 6);
        scheme.CoinTrail((200, Lane.Right), (222, Lane.Middle), (240, Lane.Middle));
    }

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 32);
        scheme.Put(ModeGates.RowingStart, new Spot(Launch));
        scheme.Riverbanks(32, 272);
        // The bombs stand off the coin line, so that only a careless stroke meets one.
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(84, Lane.Left));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(84, Lane.Right));
        scheme.Put(BoatRoadItems.Bubble, new Spot(96, Lane.Middle));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(126, Lane.Middle));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(130, Lane.Left));
        scheme.Put(BoatRoadItems.Magnet, new Spot(150, Lane.Right));
        scheme.Put(BoatRoadItems.Springboard, new Spot(172));
        scheme.Put(BoatRoadItems.Duck, new Spot(190));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(210, Lane.Left));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(230, Lane.Right));
        scheme.Put(BoatRoadItems.DriftingBomb, new Spot(256, Lane.Left));
        scheme.Put("BobbingFloats", (110, -5.9f), turn: 90);
        scheme.Put("LeapingShoal", (175, 6.3f));
        scheme.Facing("StiltHouse", (70, 17));
        scheme.Facing("StiltHouse", (200, -17));
        scheme.Put("Waterfall", (140, 22), turn: -120);
        scheme.Put(ModeGates.RowingEnd, new Spot(Landing));
        scheme.Coast(272, 304);
    }
}
