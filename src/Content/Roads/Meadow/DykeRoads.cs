using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The dyke: off the farmland the lane climbs onto a causeway over the misty water meadow, which turns square to the
/// right round a flooded field and square to the left again, and comes down onto the farmland beyond.
/// </summary>
public static class DykeRoads
{
    public const int DykePiece = 42;

    /// <summary>Where the causeway leaves the farmland.</summary>
    private const float Causeway = 40;

    /// <summary>From the causeway's start to the first corner's chunk, long enough to see the turn coming.</summary>
    private const float RunUp = 24;

    /// <summary>Between the two corners' chunks.</summary>
    private const float Between = 40;

    /// <summary>The middle of each corner's chunk, where its legs meet.</summary>
    public const float FirstCorner = Causeway + RunUp + CornerLeg;
    public const float SecondCorner = FirstCorner + CornerLeg + Between + CornerLeg;

    private const float CornerLeg = 16;
    private const float RunOut = 24;
    private const float Farmland = 60;

    internal static Road Dyke() =>
        new Road(theme: 1, id: DykePiece, Track.Meadow)
            .Straight(Causeway)
            .Through(Surroundings.Ridge)
            .Straight(RunUp)
            .Corner(90)
            .Straight(Between)
            .Corner(-90)
            .Straight(RunOut)
            .Through(Surroundings.Land)
            .Straight(Farmland)
            .Obstacles(Coins)
            .Scenery(Dress);

    /// <summary>
    /// The causeway holds only coins, which follow each lane round the corners: an obstacle beyond a corner would come
    /// into view too late. The first beyond the dyke is two seconds past its last corner.
    /// </summary>
    private static void Coins(ObstacleScheme scheme)
    {
        scheme.Row(18, Fence, 0, Fence);
        scheme.Coins(new Spot(10, Lane.Middle), 5);
        scheme.Coins(new Spot(FirstCorner - 14, Lane.Left), 10);
        scheme.Coins(new Spot(FirstCorner - 14, Lane.Right), 10);
        scheme.CoinTrail((FirstCorner + 12, Lane.Right), (SecondCorner - 20, Lane.Left));
        scheme.Coins(new Spot(SecondCorner - 14, Lane.Left), 10);
        scheme.Row(SecondCorner + CornerLeg + RunOut + 30, Log, 0, Log);
        scheme.Coins(new Spot(SecondCorner + CornerLeg + RunOut + 36, Lane.Middle), 6);
    }

    private static void Dress(BuildScheme scheme)
    {
        // Tall enough to be read from two seconds away, and pointing the way round.
        scheme.Put(Build.Signpost, (Causeway - 8, 8.5f), scale: 2.4f);
        scheme.Put(Build.Bush, (12, -11));
        scheme.Put(Build.AppleTree, (8, 16));
        scheme.Put(Build.Haystacks, (26, -22));
        scheme.Put(Build.Cherry, (30, 14));
        float farmland = SecondCorner + CornerLeg + RunOut;
        scheme.Put(Build.Windmill, (farmland + 30, 24));
        scheme.Put(Build.Oak, (farmland + 12, -14));
        scheme.Put(Build.Beehives, (farmland + 44, -12));
    }
}
