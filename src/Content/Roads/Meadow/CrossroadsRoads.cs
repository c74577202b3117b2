using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The crossroads: past the signpost the lane forks onto two causeways. The left goes on over the farmland; a
/// runner who keeps to the right lane at the fork takes the right, richer in coins, towards the woods.
/// </summary>
public static class CrossroadsRoads
{
    public const int CrossroadsPiece = 41;

    /// <summary>Where the ways part, from the start of the piece.</summary>
    public const float Fork = 60;

    /// <summary>How far each way swings out, and back to run on beside the other.</summary>
    private const float Swing = 25;
    private const float SwingLength = 70;

    /// <summary>
    /// Long enough that the runner reaches the fork before the road after the piece is laid, so that what follows
    /// the second way is its course's from the first piece.
    /// </summary>
    private const float RunOut = 80;

    /// <summary>
    /// The second way climbs a little, so that it lies over the first where the two still overlap, and comes down
    /// again, so that both ends meet the next piece's land.
    /// </summary>
    private const float SecondWayRise = 1.5f;

    internal static Road Crossroads() =>
        new Road(theme: 1, id: CrossroadsPiece, Track.Meadow)
            .Straight(Fork)
            .Through(Surroundings.Ridge)
            .Branch(way =>
                way.Bend(SwingLength, Swing, rise: SecondWayRise)
                    .Bend(SwingLength, -Swing, rise: -SecondWayRise)
                    .Straight(RunOut)
            )
            .Bend(SwingLength, -Swing)
            .Bend(SwingLength, Swing)
            .Straight(RunOut)
            .Obstacles(scheme =>
            {
                // The coins lead the eye to the right lane, where the runner takes the second way.
                scheme.Coins(new Spot(14, Lane.Middle), 4);
                scheme.Coins(new Spot(34, Lane.Right), 4);
                scheme.Put(SecondWayLane, new Spot(Fork - 5, Lane.Right));
                scheme.Row(Fork + 50, Log, 0, 0);
                scheme.Row(Fork + 100, 0, 0, Log);
                scheme.Coins(new Spot(Fork + 20, Lane.Middle), 5);
                scheme.OnBranch(way =>
                {
                    way.Coins(new Spot(Fork + 10, Lane.Right), 8);
                    way.Coins(new Spot(Fork + 70, Lane.Middle), 8);
                    way.Coins(new Spot(Fork + 130, Lane.Left), 8);
                });
            })
            .Scenery(scheme =>
            {
                // Tall enough to be read from two seconds away, its boards facing the runner and pointing both ways.
                scheme.Put(Build.Signpost, (Fork - 8, 8.5f), scale: 2.4f);
                // Arrows painted on the lane that takes the second way.
                foreach (float distance in (float[])[Fork - 40, Fork - 28, Fork - 16])
                    scheme.Put(Build.LaneArrow, new Spot(distance, Lane.Right), scale: 1.5f);
                scheme.Put(Build.AppleTree, (10, -14));
                scheme.Put(Build.AppleTree, (24, 16));
                scheme.Put(Build.Cherry, (40, -18));
                UnderTheEnds(scheme);
            });

    /// <summary>
    /// One bluff spans both ends, where the next piece's land begins over the mist: one for each end would lie in
    /// the same plane as the other's.
    /// </summary>
    private static void UnderTheEnds(BuildScheme scheme)
    {
        Road road = scheme.Road;
        var end = new Spot(road.Length);
        float apart = Vector3.Distance(road.PoseAt(end).Position, road.BranchWay.PoseAt(end).Position);
        scheme.Put(nameof(RoadFittings.Bluff), end with { Offset = apart / 2 }).localScale = new Vector3(
            1 + apart / (2 * RoadProfile.Reach),
            1,
            1
        );
    }
}
