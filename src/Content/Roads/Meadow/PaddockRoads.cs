using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The paddock lane: a saddle in the middle lane brings the first mount, an arch shows what it can do and the next
/// rings up its skill, a barred stretch leads it away until the open arch brings it back, a second saddle of the
/// same mount rings its skill up again, and the rider gets down at the hitching rail.
/// </summary>
public static class PaddockRoads
{
    public const int PaddockPiece = 33;

    public const float SaddleAt = 30;
    public const float GuideAt = 80;
    public const float BellAt = 130;
    public const float BarredAt = 200;
    public const float OpenAt = 250;
    public const float SecondSaddleAt = 298;
    public const float RailAt = 320;

    /// <summary>The first mount, by its index among the mounts.</summary>
    public const int FirstMount = 0;

    public static Road Paddock()
    {
        Road road = new Road(Theme.Meadow.Number, id: PaddockPiece, Track.Meadow).Straight(360);
        foreach (int pace in (int[])[0, 1, 2])
            road.Obstacles(scheme => Ride(scheme, pace));
        return road.Scenery(scheme =>
            scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Oak, Build.Birch], treeEvery: 24)
        );
    }

    /// <summary>Only the arches span the road; the harder paces add a hurdle on the way to the barred arch.</summary>
    private static void Ride(ObstacleScheme scheme, int pace)
    {
        scheme.Coins(new Spot(SaddleAt - 18), count: 4);
        scheme.Put(SaddleToken, new Spot(SaddleAt)).obstacleData = new() { shipInd = FirstMount };
        scheme.Put(GuideArch, new Spot(GuideAt));
        scheme.Coins(new Spot(GuideAt + 10, Lane.Left), count: 8);
        scheme.Put(BellArch, new Spot(BellAt));
        if (pace > 0)
            scheme.Put(pace > 1 ? LongFence : HayBale, new Spot(170, Lane.Middle));
        scheme.Put(BarredArch, new Spot(BarredAt)).obstacleData = new() { driveDisable = true };
        scheme.Coins(new Spot(BarredAt + 10, Lane.Right), count: 8);
        scheme.Put(OpenArch, new Spot(OpenAt)).obstacleData = new() { driveDisable = false };
        scheme.Coins(new Spot(OpenAt + 14), count: 10);
        // The same mount's saddle again, taken while riding it, rings up its skill at once.
        scheme.Put(SaddleToken, new Spot(SecondSaddleAt)).obstacleData = new() { shipInd = FirstMount };
        scheme.Put(HitchingRail, new Spot(RailAt));
    }
}
