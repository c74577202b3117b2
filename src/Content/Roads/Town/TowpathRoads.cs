using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>
/// The towpath: along the canal the runner is held to the middle of the path in his rain cape, back on the street
/// he steers again, and under the festival arches the town's two cats join him until the street resumes.
/// </summary>
public static class TowpathRoads
{
    public const int TowpathPiece = 17;

    public const float CanalFrom = 50;
    public const float CanalTo = 150;
    public const float FestivalFrom = 200;
    public const float FestivalTo = 280;

    public static Road Towpath()
    {
        Road road = new Road(Theme.Town.Number, TowpathPiece, Track.Street).Straight(320);
        foreach (int pace in (int[])[0, 1, 2])
            road.Obstacles(scheme => Modes(scheme, pace));
        return road.Scenery(Dress);
    }

    /// <summary>While held to the middle no hazard stands in his way; the street between has one to get past.</summary>
    private static void Modes(ObstacleScheme scheme, int pace)
    {
        if (pace > 0)
            scheme.Put(Planter, new Spot(30, Lane.Left));
        scheme.RoadMode(CanalFrom, (int)SwitchRoadMode.RoadType.河流模式);
        scheme.Coins(new Spot(CanalFrom + 12), count: 24);
        scheme.RoadMode(CanalTo, (int)SwitchRoadMode.RoadType.街道模式);

        // Boards pushed out ahead of the planter send whoever runs into them round it on the right.
        scheme
            .Put(DetourBoard, new Spot(158))
            .ActingOnArrival(ObstacleClips.Act, ObstacleClips.Looped)
            .obstacleData = new() { roadInd = Game.Gameplay.Run.Lane.Right };
        if (pace > 0)
        {
            scheme
                .Put(DetourBoard, new Spot(150, Lane.Left))
                .LoopingUntilArrived(ObstacleClips.Looped)
                .obstacleData = new() { roadInd = Game.Gameplay.Run.Lane.Middle };
        }
        scheme.Put(pace > 1 ? LanternBeam : Planter, new Spot(172, Lane.Middle));
        scheme
            .Put(DetourBoard, new Spot(186, Lane.Right))
            .ActingOnceWhenNear(ObstacleClips.Act)
            .obstacleData = new() { roadInd = Game.Gameplay.Run.Lane.Middle };
        scheme.Coins(new Spot(172, Lane.Right), count: 5);

        // Under the festival's low lanterns the runner may neither steer nor jump, and gathers paper lanterns.
        scheme.RoadMode(FestivalFrom, (int)SwitchRoadMode.RoadType.射击模式);
        ObstacleComponentFieldInfoData banning = scheme
            .Put(LanternCanopy, new Spot(FestivalFrom + 4))
            .LoopingWhenNear(ObstacleClips.Looped, seconds: (1.5f, 3), FestivalProps.Rustle);
        banning.obstacleData = new() { disableJump = true };

        // A placement holds its template's steps even where it plays none, so that it is saved as it was built.
        banning.multiAnimList = FestivalProps.LanternChain();
        scheme.Coins(new Spot(FestivalFrom + 10), count: 18);
        foreach (float distance in (float[])[FestivalFrom + 20, FestivalFrom + 40, FestivalFrom + 60])
            scheme
                .Put(PaperLantern, new Spot(distance))
                .ActingThenIdling(ObstacleClips.Act, ObstacleClips.Looped);
        scheme
            .Put(LanternCanopy, new Spot(FestivalTo - 4))
            .Chained(FestivalProps.LanternChain())
            .obstacleData = new() { disableJump = false };
        scheme.RoadMode(FestivalTo, (int)SwitchRoadMode.RoadType.街道模式);
        if (pace > 0)
            scheme.Put(NoodleStall, new Spot(300, Lane.Right));
    }

    private static void Dress(BuildScheme scheme)
    {
        scheme.Street(0, CanalFrom);
        scheme.Canal(CanalFrom, CanalTo);
        scheme.Street(CanalTo, scheme.Road.Length);
        scheme.Overhead("StoneBridge", CanalFrom, CanalTo);
        scheme.Overhead("LanternString", FestivalFrom, FestivalFrom + 40, FestivalTo);
    }
}
