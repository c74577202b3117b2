using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// Two pieces of the bay: on the whale's reach the runner rides the whale from its buoy to the mooring rail; on the
/// kite cliffs he takes off between the kite masts and flies until the cliff's gate lands him.
/// </summary>
public static class BayRoads
{
    public const int WhaleReachPiece = 23;
    public const int KiteCliffsPiece = 22;

    public const float BuoyAt = 40;
    public const float MooringAt = 280;
    public const float MastsAt = 60;
    public const float LandingAt = 300;

    /// <summary>Faster than the road, but not so fast that the autopilot cannot dodge.</summary>
    public const float WhaleSpeed = 34;

    public static Road WhaleReach()
    {
        Road road = new Road(Theme.Seaside.Number, WhaleReachPiece, Track.Boardwalk).Straight(320);
        foreach (int pace in (int[])[0, 1, 2])
            road.Obstacles(scheme =>
            {
                scheme.Put(WhaleBuoy, new Spot(BuoyAt)).rideSpeed = WhaleSpeed;
                scheme.Coins(new Spot(BuoyAt + 16), count: 12);
                scheme.CoinTrail((120, Lane.Middle), (150, Lane.Left), (190, Lane.Left), (220, Lane.Right));
                if (pace > 0)
                    scheme.Put(pace > 1 ? BeachHut : Sandcastle, new Spot(170, Lane.Right));
                scheme.Put(HitchingRail, new Spot(MooringAt));
            });
        return road.Scenery(Dress);
    }

    public static Road KiteCliffs()
    {
        Road road = new Road(Theme.Seaside.Number, KiteCliffsPiece, Track.Boardwalk).Straight(340);
        foreach (int pace in (int[])[0, 1, 2])
            road.Obstacles(scheme =>
            {
                scheme.Coins(new Spot(MastsAt - 20), count: 5);
                scheme.Put(KiteMast, new Spot(MastsAt));
                if (pace > 0)
                    scheme.Put(pace > 1 ? FishingNet : Surfboard, new Spot(LandingAt + 24, Lane.Middle));
            });
        return road.Scenery(scheme =>
        {
            scheme.Put(ModeGates.FlightEnd, new Spot(LandingAt));
            Dress(scheme);
        });
    }

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, scheme.Road.Length);
        scheme.Holiday(scheme.Road.Length - 80, scheme.Road.Length);
        scheme.Overhead("Gulls", 120);
    }
}
