using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// The snowfield's loose sledge slides in from the verge when the runner is a time away from it, not a distance, so
/// that it stands in his lane for the same half second, his time to react, at any speed.
/// </summary>
public sealed class LooseSledgeTests
{
    private static readonly PieceCode EasySnowfield = new(2, 1, DecorationId: 1);

    [Theory]
    [InlineData(20)]
    [InlineData(36)]
    public void The_sledge_slides_into_the_lane_half_a_second_before_the_runner_at_any_speed(float speed) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Mountain, speed, EasySnowfield));
            ObstacleComponent? shown = null;
            run.PilotWhile(() => (shown = Sledge()) is null || !shown.Owner.IsActive, atMostSeconds: 30);
            ObstacleComponent sledge = shown!;
            SceneObject model = sledge.obstacleTrans!;
            // The root waits on the verge, and the model slides from it into the lane.
            float startedAt = 0;
            run.PilotWhile(
                () =>
                {
                    if (Slid(sledge) == 0)
                        startedAt = Time.Now;
                    return Slid(sledge) < Reach - 0.01f;
                },
                atMostSeconds: 20
            );
            float standsFrom = Time.Now;
            run.PilotWhile(() => run.Position.Z < model.Position.Z, atMostSeconds: 5);
            float stood = Time.Now - standsFrom;
            run.Pilot(1);

            Assert.InRange(standsFrom - startedAt, 0.6f, 0.8f);
            Assert.InRange(stood, 0.4f, 0.65f);
            Assert.Equal(Lane.Right, model.Position.X - run.Ground.Owner.Position.X, 0.05f);
            Assert.Equal(0, run.Deaths);
        });

    /// <summary>From the right verge, at 8 a second.</summary>
    private const float Reach = 5.5f;

    /// <summary>How far the model has slid from the root to its left.</summary>
    private static float Slid(ObstacleComponent sledge) =>
        -Vector3.Dot(sledge.obstacleTrans!.Position - sledge.Owner.Position, sledge.Owner.Right);

    private static ObstacleComponent? Sledge() =>
        Scenes
            .FindAll<ObstacleComponent>()
            .FirstOrDefault(obstacle => obstacle.obstacleID == ObstacleCatalog.LooseSledge.Id);
}
