using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// Becomes the piece that the chain starts from. It is built on waking, because a road takes its materials
/// from the running scene.
/// </summary>
public sealed class StartGround : Script
{
    /// <summary>How much of the piece lies behind the runner, who starts at the origin.</summary>
    private const float Lead = 30;

    public int theme = 1;

    internal static StartGround Build(int theme) =>
        new SceneObject("StartGround", new SceneObject("Grounds")).Add(new StartGround { theme = theme });

    protected override void OnWake()
    {
        string name = RoadName.Of(theme, mapId: 1);
        Segment segment = AssetManager.LoadRoadSystemSegment(name)
            ?? throw new InvalidOperationException($"There is no segment {name} to start on.");
        RoadModelConfig.CreateChunkFromSegmentGenerator(
            segment,
            Owner,
            new SceneObject(RoadModelConfig.ModelName, Owner)
        );
        Owner.Position = Vector3.Back * Lead;

        var ground = Require<Ground>();
        ground.sceneID = theme;
        ground.roadWidth = Roads.Kit.Lane.Width;
        ground.Reset(roadId: 1);

        // A boss war never starts the chain, which would do this.
        GroundManager.Instance.curGround = ground;
    }

    protected override void OnStart()
    {
        var ground = Require<Ground>();
        ground.moveSpeed = PlayerControl.Instance.currentSpeed;
        Require<Game.Gameplay.Obstacles.Obstacles>()
            .SetObstacleID(obstacleId: 0, buildId: 1, ground.buildLoadType);
    }
}
