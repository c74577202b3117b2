using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// The rowing river: the runner steps into a dinghy at the jetty, rows through loose kegs and past floating bombs, a
/// shielding bubble, a coin magnet, a paddling duck, frogs to flick off their lily pads and the heads of sharks and
/// dolphins, and climbs out at the landing on the far boardwalk.
/// </summary>
public static class RowingRoad
{
    public const int Id = 20;
    public const float Launch = 32;
    public const float Landing = 273;

    /// <summary>The last bend runs down rapids, steep enough to tip the boat's bow down.</summary>
    private const float RapidsDrop = 17;
    private const float RapidsFrom = 192;
    private const float RapidsTo = 272;

    /// <summary>One for each pace, all alike and empty: what the boat meets, coins too, are builds.</summary>
    private const int Schemes = 3;

    private const float CoinSpacing = 3.5f;

    /// <summary>Only every third head prop that is laid acts, so each place has three.</summary>
    private const int HeadPropsPerPlace = 3;

    public static Road Build()
    {
        Road road = new Road(Theme.Seaside.Number, Id, Track.Boardwalk)
            .Straight(32)
            .River(96)
            .River(64, degrees: 14)
            .River(80, degrees: -14, rise: -RapidsDrop)
            .Straight(32);
        for (int pace = 0; pace < Schemes; pace++)
            road.Obstacles(_ => { });
        return road.Scenery(Dress);
    }

    /// <summary>
    /// Coins lead the way between the bombs; past the magnet a row off that way comes in only with it. Two of the
    /// lines are laid from the pools, and may float a treasure chest or a treat among their coins.
    /// </summary>
    private static void Coins(BuildScheme scheme)
    {
        CoinRow(scheme, new Spot(48), count: 9);
        CoinRow(scheme, new Spot(100), count: 4);
        CoinRow(scheme, new Spot(114, Lane.Right), count: 8);
        CoinRow(scheme, new Spot(160, Lane.Right), count: 6);
        CoinRow(scheme, new Spot(160, Lane.Left), count: 6);
        CoinRow(scheme, new Spot(196, Lane.Right), count: 6);
        // The line runs down the rapids with the water, so that its far end is no higher above it than its first.
        scheme.LeansWithRoad = true;
        scheme.Put(BoatRoadItems.ChestLine, new Spot(218));
        scheme.LeansWithRoad = false;
    }

    /// <summary>
    /// Three places where a head may come up, once a boss has fallen. The last is laid only after the first
    /// has been passed, and so offers the kind just taken, which can make three in a row.
    /// </summary>
    private static void RideHeads(BuildScheme scheme)
    {
        foreach (Spot spot in (Spot[])[new(44, Lane.Left), new(144, Lane.Middle), new(224, Lane.Left)])
        {
            for (int i = 0; i < HeadPropsPerPlace; i++)
                scheme.Put(BoatRoadItems.RideHead, spot);
        }
    }

    /// <summary>
    /// On their pads off the lanes, facing the boat, so that a tap knocks them off down the river. No gate stands
    /// between the camera and a frog while it waits: a tap that meets a gate's volume first finds no frog.
    /// </summary>
    private static void Frogs(BuildScheme scheme)
    {
        foreach (Spot spot in (Spot[])[new(150, -5.4f), new(178, 5.4f), new(252, 5.4f)])
            scheme.Put(BoatRoadItems.Frog, spot, turn: 180);
    }

    private static void CoinRow(BuildScheme scheme, Spot first, int count)
    {
        for (int i = 0; i < count; i++)
            scheme.Put(BoatRoadItems.Coin, first with { Distance = first.Distance + i * CoinSpacing });
    }

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, 32);
        scheme.Put(ModeGates.RowingStart, new Spot(Launch));
        scheme.Riverbanks(32, 272);
        Coins(scheme);
        // The bombs stand off the coin line, so that only a careless stroke meets one.
        // A raft of kegs across the river, loose from the jetty: the bow sends one of them on ahead.
        foreach (float lane in Lane.All)
            scheme.FloatKeg(new Spot(80, lane));
        Frogs(scheme);
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(84, Lane.Left));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(84, Lane.Right));
        scheme.Put(BoatRoadItems.Bubble, new Spot(96, Lane.Middle));
        scheme.Put(RiverSpray.CurtainFall, new Spot(106));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(126, Lane.Middle));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(130, Lane.Left));
        scheme.Put(BoatRoadItems.Magnet, new Spot(150, Lane.Right));
        scheme.Put(BoatRoadItems.Springboard, new Spot(172));
        scheme.Put(BoatRoadItems.Duck, new Spot(190));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(210, Lane.Left));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(230, Lane.Right));
        scheme.Put(BoatRoadItems.DriftingPair, new Spot(242)).Playing(ObstacleClips.Act, within: 70);
        scheme.Put(BoatRoadItems.DriftingBomb, new Spot(256, Lane.Left));
        scheme.Put("BobbingFloats", (110, -5.9f), turn: 90);
        scheme.Put("LeapingShoal", (175, 6.3f));
        scheme.Facing("StiltHouse", (70, 17));
        scheme.Facing("StiltHouse", (200, -17));
        scheme.Put("Waterfall", (140, 22), turn: -120);
        RideHeads(scheme);
        scheme.Put(ModeGates.DownhillStart, new Spot(RapidsFrom));
        scheme.Put(ModeGates.DownhillEnd, new Spot(RapidsTo));
        scheme.Put(ModeGates.RowingEnd, new Spot(Landing));
        scheme.Coast(272, 304);
    }
}
