/*
 * Tests an obstacle that runs in to a stop point, waits there and then leaves, or is knocked away
 * by a hit. Obstacle builds one with fixed distances and speeds, from which the waits in the tests
 * follow. A test calls OnStart to set it off, moves time through the stage's world and reads
 * curState, position and angle. The builder is internal because the section tests place the same
 * obstacle beside a section.
 */
namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class DefendObstacleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_obstacle_runs_to_its_stop_point_waits_and_leaves_unless_it_never_exits(bool dontExit) =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyObstacle log = Obstacle(new SceneObject("Holder"), appearTime: 0);
            log.dontExit = dontExit;
            // The stop point is a child of the obstacle and would move along with it, so its place
            // is noted before the run starts.
            Vector3 stop = log.stopPoint.Position;
            log.OnStart();

            // About 6 units at 10 a second take 0.6 seconds, so after 0.7 it has arrived and is
            // waiting.
            stage.World.Wait(0.7f);
            Assert.Equal(stop, log.Owner.Position);

            // 1.9 seconds in all: the run and the wait end near 1.6 and the way out takes another
            // 0.5, so it is still leaving now and gone at 2.9.
            stage.World.Wait(1.2f);
            Assert.Equal(
                dontExit ? DefendEnemyObstacle.State_Wait : DefendEnemyObstacle.State_Exit,
                log.curState
            );
            stage.World.Wait(1);
            Assert.Equal(dontExit, log.Owner.IsActiveSelf);
        });

    [Fact]
    public void Only_a_waiting_obstacle_is_knocked_away_and_it_spins_in_growing_steps_to_its_angle() =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyObstacle log = Obstacle(new SceneObject("Holder"), appearTime: 0);
            log.RotWhenHited = true;
            log.OnStart();
            // A hit during the run changes nothing; the same call after the arrival, below, knocks
            // it away.
            log.OnHurt();
            Assert.Equal(DefendEnemyObstacle.State_Run, log.curState);

            stage.World.Wait(0.7f);
            log.OnHurt();
            Assert.Equal(DefendEnemyObstacle.State_Hit, log.curState);
            var steps = new List<float>();
            for (int frame = 0; frame < 8; frame++)
            {
                float before = log.curRotAngle;
                stage.World.Step();
                steps.Add(log.curRotAngle - before);
            }

            // 10, then a little more each frame, until at least 50 degrees are turned: five steps.
            Assert.True(steps[0] > 10 && steps[1] > steps[0], string.Join(", ", steps));
            Assert.InRange(log.curRotAngle, 50, 60);
            // No further turn in the last of the eight frames shows that the spin has ended and
            // not merely slowed.
            Assert.Equal(0, steps[^1]);
            stage.World.Wait(1);
            Assert.False(log.Owner.IsActiveSelf);
        });

    /// <summary>
    /// An obstacle that curves about 6 to a stop point 5 to its left at 10 a second and waits a second; its exit and
    /// its hit each lead 10 further, at 20 a second.
    /// </summary>
    internal static DefendEnemyObstacle Obstacle(SceneObject parent, float appearTime)
    {
        // At the default parent place, the obstacle starts at 6 across and 10 ahead, so its stop
        // point lies at 1 across.
        var body = new SceneObject("Log", parent) { Position = new Vector3(6, 0, 10) };
        DefendEnemyObstacle log = body.Add(
            new DefendEnemyObstacle
            {
                target = new SceneObject("target", body),
                stopPoint = new SceneObject("stop", body) { LocalPosition = Vector3.Left * 5 },
                exitPoint = new SceneObject("exit", body) { LocalPosition = Vector3.Left * 15 },
                hitPoint = new SceneObject("hit", body) { LocalPosition = Vector3.Up * 10 },
                appearTime = appearTime,
                waitTime = 1,
                runSpeed = 10,
                exitSpeed = 20,
                hitSpeed = 20,
            }
        );
        log.rotCenter = new SceneObject("axis", body);
        // Init runs once the points, times and speeds are set. It does not set the obstacle off:
        // that is left to OnStart or to a section.
        log.Init();
        return log;
    }
}
