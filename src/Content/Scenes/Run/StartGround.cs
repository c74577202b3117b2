using LaneRunner.Common;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// Becomes the piece that the chain starts from, or in a boss war the whole road. It is built on waking, because a road takes its materials
/// from the running scene.
/// </summary>
public sealed class StartGround : Script
{
    /// <summary>How much of the piece lies behind the runner, who starts at the origin.</summary>
    private const float Lead = 30;

    public int theme = 1;

    /// <summary>
    /// The theme's piece 1 by default, without obstacles and among the theme's start scenery (not the rainbow
    /// road's, which is piece 1's first); a boss war's arena with its fight.
    /// </summary>
    public int mapId = 1;
    public int obstacleId;
    public int buildId;

    /// <param name="arena">A boss war's one piece, which is all the road that its world has.</param>
    internal static StartGround Build(int theme, MapContent? arena)
    {
        var start = new StartGround
        {
            theme = theme,
            buildId = Landscape.All.First(landscape => landscape.Theme.Number == theme).StartScenery,
        };
        if (arena != null)
            (start.mapId, start.obstacleId, start.buildId) = (
                arena.mapID,
                arena.obstacleID,
                arena.decorationID
            );
        return new SceneObject("StartGround", new SceneObject("Grounds")).Add(start);
    }

    protected override void OnWake()
    {
        GameDataManager.Initialize();
        // A fishing run is a boat's from the first metre: it starts on the bare river, without its fish.
        if (FishingRun.IsFishingRun)
            (theme, mapId, obstacleId, buildId) = (Theme.Seaside.Number, FishingRiverRoad.Id, 0, 1);

        string name = RoadName.Of(theme, mapId);
        // A segment that reads but lays no road, as one in which every position reads the same value, is stood in for too.
        if (!Lay(AssetManager.LoadRoadSystemSegmentOrStandIn(name)))
            Lay(AssetManager.StandInFor(name));
        Owner.Position = Vector3.Back * Lead;

        var ground = Require<Ground>();
        ground.sceneID = theme;
        ground.roadWidth = Roads.Kit.Lane.Width;
        ground.Reset(roadId: 1);

        // A boss war never starts the chain, which would do this.
        GroundManager.Instance.curGround = ground;
    }

    private bool Lay(Segment segment)
    {
        var model = new SceneObject(RoadModelConfig.ModelName, Owner);
        RoadModelConfig.CreateChunkFromSegmentGenerator(segment, Owner, model);
        if (Owner.Has<Ground>())
            return true;

        model.DestroyNow();
        return false;
    }

    protected override void OnStart()
    {
        var ground = Require<Ground>();
        ground.moveSpeed = PlayerControl.Instance.currentSpeed;
        // A straight road that stands in for a damaged segment has no schemes.
        Get<Game.Gameplay.Obstacles.Obstacles>()?.SetObstacleID(obstacleId, buildId, ground.buildLoadType);
    }
}
