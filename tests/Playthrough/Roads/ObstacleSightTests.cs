using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// What an obstacle does as the camera comes to it and leaves it behind. Its script sits on its root, which only
/// its parts draw.
/// </summary>
public sealed class ObstacleSightTests
{
    private const int ForestPiece = 9;

    [Fact]
    public void A_log_stays_switched_on_while_the_camera_has_it_in_view_and_is_switched_off_once_it_is_left_behind() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, 26, new PieceCode(ForestPiece, 1, DecorationId: 1))
            );
            ObstacleComponent? log = null;
            run.PilotWhile(() => (log = NextAhead(run)) is null, atMostSeconds: 20);
            Assert.Null(log!.Owner.Get<Renderer>());

            // The camera looks down over the runner, so the log drops out of the bottom of the picture about as the
            // runner reaches it.
            bool wasOn = true;
            run.PilotWhile(
                () =>
                {
                    wasOn &= log.Enabled;
                    return Vector3.Dot(log.Owner.Position - run.Position, run.Player.Owner.Forward) > 3;
                },
                atMostSeconds: 10
            );
            Assert.True(wasOn, "The log was switched off while it lay ahead in view.");

            run.PilotWhile(() => log.Enabled, atMostSeconds: 1);
            Assert.False(log.Enabled);
            Assert.True(log.Owner.IsActive);
        });

    /// <summary>The nearest log more than 40 units ahead, which the camera has yet to reach.</summary>
    private static ObstacleComponent? NextAhead(TestRun run) =>
        Scenes
            .FindAll<ObstacleComponent>()
            .Where(obstacle =>
                obstacle.obstacleID == ObstacleCatalog.Log.Id
                && obstacle.Owner.IsActive
                && Vector3.Dot(obstacle.Owner.Position - run.Position, run.Player.Owner.Forward) > 40
            )
            .OrderBy(obstacle => Vector3.Distance(obstacle.Owner.Position, run.Position))
            .FirstOrDefault();
}
