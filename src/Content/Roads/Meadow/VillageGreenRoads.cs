using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The village green: jays hop in the lanes, footballs lie ready to be kicked over the hedge, a prize parcel waits in
/// the middle, and hornets' nests hang where a runner must change lanes or die.
/// </summary>
public static class VillageGreenRoads
{
    public const int GreenPiece = 40;

    /// <summary>From the ball, in its own frame: up over the left-hand hedge and down in the field beyond.</summary>
    private static readonly Vector3 KickTop = new(-8, 7, 14);
    public static readonly Vector3 KickLanding = new(-16, 0, 26);
    private const float KickSeconds = 1.1f;

    public static Road Green()
    {
        Road road = new Road(Theme.Meadow.Number, id: GreenPiece, Track.Meadow).Straight(320);
        foreach (int pace in (int[])[0, 1, 2])
            road.Obstacles(scheme => Play(scheme, pace));
        return road.Scenery(scheme =>
            scheme.Pastureland([Build.Clover, Build.Daisies], [Build.Oak, Build.Birch], treeEvery: 26)
        );
    }

    private static void Play(ObstacleScheme scheme, int pace)
    {
        scheme.Put(Jay, new Spot(40, Lane.Left)).Idling(ObstacleClips.Looped);
        scheme.Put(Jay, new Spot(52, Lane.Right)).Idling(ObstacleClips.Looped);
        Kickable(scheme, new Spot(80, Lane.Middle));
        scheme.Put(HornetNest, new Spot(120, Lane.Middle));
        if (pace > 0)
            scheme.Put(HornetNest, new Spot(122, pace > 1 ? Lane.Left : Lane.Right));
        scheme.Coins(new Spot(110, pace > 1 ? Lane.Right : Lane.Left), count: 8);
        scheme.Put(PrizeParcel, new Spot(170, Lane.Middle));
        Kickable(scheme, new Spot(210, Lane.Right));
        scheme.Put(Jay, new Spot(230, Lane.Middle)).Idling(ObstacleClips.Looped);
        scheme.Put(HornetNest, new Spot(260, Lane.Left));
        scheme.Coins(new Spot(250, Lane.Middle), count: 10);
        if (pace > 1)
            scheme.Put(HornetNest, new Spot(290, Lane.Right));
    }

    private static void Kickable(ObstacleScheme scheme, Spot at) =>
        scheme.Put(Football, at).obstacleData = new()
        {
            pathFlyCenter = KickTop,
            pathFlyEnd = KickLanding,
            pathFlyTime = KickSeconds,
        };
}
