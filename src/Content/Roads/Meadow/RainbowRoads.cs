using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>A developers' piece of the meadow with the way onto the rainbow road.</summary>
public static class RainbowRoads
{
    public const int RingPiece = 32;

    /// <summary>Where the ring floats over the middle lane.</summary>
    public const float RingAt = 120;

    /// <summary>A coin line leads into the rainbow ring, which bobs and turns over the middle lane.</summary>
    public static Road Ring() =>
        new Road(Theme.Meadow.Number, id: RingPiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme =>
            {
                scheme.Coins(new Spot(40, Lane.Left), count: 6);
                scheme.CoinTrail((70, Lane.Left), (95, Lane.Middle), (RingAt - 4, Lane.Middle));
            })
            .Scenery(scheme =>
            {
                scheme.Put(ModeGates.RainbowEntry, new Spot(RingAt));
                scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Oak, Build.Cherry], treeEvery: 26);
            });
}
