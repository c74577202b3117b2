using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;
using Gesture = LaneRunner.Game.Gameplay.Run.Gesture;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The balloon fair's green: the crier greets the runner under his arch, a golden ticket shows the balloon's
/// launch, and at the drum arch the drums call the fair together while its lamps light. Beyond the drums a finger
/// first points at the lent mount's button, once the shows are over and its skill may start.
/// </summary>
public static class BalloonFairRoads
{
    public const int FairGreenPiece = 34;

    public const float CrierAt = 40;
    public const float TicketAt = 120;
    public const float DrumAt = 250;
    public const float SkillGuideAt = 296;

    public const string Greeting = "The balloon fair is on!#Run through the golden ticket to see the launch.";

    public static Road FairGreen()
    {
        Road road = new Road(Theme.Meadow.Number, id: FairGreenPiece, Track.Meadow).Straight(340);
        foreach (int pace in (int[])[0, 1, 2])
            road.Obstacles(scheme => Story(scheme, pace));
        return road.Scenery(scheme =>
            scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Birch, Build.Oak], treeEvery: 30)
        );
    }

    private static void Story(ObstacleScheme scheme, int pace)
    {
        scheme.Put(CrierArch, new Spot(CrierAt)).obstacleData = new() { dialogStr = Greeting };
        scheme.Coins(new Spot(CrierAt + 14), count: 8);
        scheme.Put(ShowTicket, new Spot(TicketAt)).obstacleData = new()
        {
            moviePath = CutScenes.BalloonLaunch,
        };
        if (pace > 0)
            scheme.Put(pace > 1 ? Boulder : HayBale, new Spot(180, Lane.Left));
        scheme.CoinTrail((150, Lane.Middle), (190, Lane.Right), (220, Lane.Middle));
        scheme.Put(DrumArch, new Spot(DrumAt)).obstacleData = new() { moviePath = CutScenes.DrumCall };
        scheme.Coins(new Spot(DrumAt + 14), count: 10);
        scheme.Hint(SkillGuideAt, (int)Gesture.DragonGuid);
        if (pace > 1)
            scheme.Put(Fence, new Spot(310, Lane.Right));
    }
}
