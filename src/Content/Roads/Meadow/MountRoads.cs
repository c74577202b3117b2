using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The meadow piece of the level that lends the first mount.</summary>
public static class MountRoads
{
    public const int HighRidePiece = 26;

    /// <summary>Where the gates stand: the lift, then the stop and, a little on, the way out of it.</summary>
    public const float LiftAt = 70;
    public const float StopAt = 190;
    public const float GoAt = 240;

    /// <summary>The talk that introduces the lent mount, soon after the trailhead.</summary>
    public const int MountStory = 12;

    /// <summary>
    /// Open road with three gates: the orange one lifts a flight higher, the red one lands the first mount's flying
    /// ride and holds back skills until the green one. The friends talk about the mount as it begins.
    /// </summary>
    public static Road HighRide() =>
        new Road(Theme.Meadow.Number, id: HighRidePiece, Track.Meadow)
            .Straight(300)
            .Obstacles(scheme =>
            {
                scheme.Story(10, MountStory);
                scheme.Coins(new Spot(30, Lane.Middle), count: 6);
                scheme.CoinTrail((100, Lane.Middle), (130, Lane.Left), (170, Lane.Left));
                scheme.Coins(new Spot(250, Lane.Right), count: 6);
            })
            .Scenery(scheme =>
            {
                scheme.Put(ModeGates.RideLift, new Spot(LiftAt));
                scheme.Put(ModeGates.RideStop, new Spot(StopAt));
                scheme.Put(ModeGates.RideGo, new Spot(GoAt));
                scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Oak, Build.Birch], treeEvery: 28);
            });
}
