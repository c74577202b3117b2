using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// On the lantern street's second scheme a lantern that the wind has caught rolls down the middle lane and swerves
/// along its curve into the left lane, where the runner jumps it.
/// </summary>
public sealed class WindblownLanternTests
{
    private static readonly PieceCode MediumLanternStreet = new(2, 2, DecorationId: 1);

    [Fact]
    public void The_lantern_rolls_down_the_middle_lane_and_swerves_into_the_left_one() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Town, Pace.Medium.Usual, MediumLanternStreet));
            ObstacleComponent? shown = null;
            run.PilotWhile(() => (shown = Lantern()) is null, atMostSeconds: 30);
            SceneObject model = shown!.obstacleTrans!;
            float road = run.Ground.Owner.Position.X;
            float waitingX = model.Position.X - road;
            float startZ = model.Position.Z;
            float widest = 0;
            run.PilotWhile(() => model.Position.Z == startZ, atMostSeconds: 20);
            float startX = model.Position.X - road;
            run.PilotWhile(
                () =>
                {
                    widest = MathF.Max(widest, model.Position.X - road);
                    return run.Position.Z < model.Position.Z;
                },
                atMostSeconds: 10
            );
            float metAt = model.Position.X - road;
            run.Pilot(1);

            // It waits where its curve begins, and sets off from there.
            Assert.Equal(Lane.Middle, waitingX, 0.05f);
            Assert.Equal(Lane.Middle, startX, 0.2f);
            Assert.Equal(Lane.Left, metAt, 0.3f);
            Assert.InRange(widest, startX - 0.01f, Lane.Middle + 0.5f);
            Assert.Equal(0, run.Deaths);
        });

    private static ObstacleComponent? Lantern() =>
        Scenes
            .FindAll<ObstacleComponent>()
            .FirstOrDefault(obstacle =>
                obstacle.obstacleID == ObstacleCatalog.WindblownLantern.Id && obstacle.Owner.IsActive
            );
}
