/*
 * Plays the mount level with the autopilot, once to watch the first mount through its gates and
 * once to the level's goal. The gate test takes the camera offset and speed while riding, waits
 * for the ride to stop and start again, and compares both with what they were. The other test runs
 * until the goal is complete and the game pauses, then checks deaths, the goal's count and the
 * log.
 */
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The lent mount's level: its gates on the first mount, and the run that goes on after them.</summary>
public sealed class MountRoadTests
{
    [Fact]
    public void The_first_mount_passes_the_lift_and_the_stop_gates_and_runs_on_as_before() =>
        Isolated.Run(() =>
        {
            using TestRun run = TestRun.Level(LevelCourses.MountLevel);
            Character flags = run.Player.character;
            SkillControl skills = run.Player.skillControl;
            run.PilotWhile(() => !flags.isRide, atMostSeconds: 20);
            // Gives mounting a second to settle, because the offset and speed read next are the
            // baseline for the asserts at the end.
            run.Pilot(1);
            Assert.Equal(0, run.Player.shipsContrl.driverId);
            Vector3 cameraOffset = CameraOffset(run);
            float speed = run.Player.speed;

            run.PilotWhile(() => !flags.isRideStop, atMostSeconds: 40);
            // The climb is measured from the usual flying height, so the target is that height
            // plus the gate's lift.
            Assert.Equal(skills.flyHeight + ModeGates.RideLiftHeight, skills.targetFlyHeight);
            Assert.True(skills.isFlyUp, "the first mount is told to climb");
            run.PilotWhile(() => flags.isRideStop, atMostSeconds: 5);
            run.Pilot(2);

            Assert.Equal(0, run.Deaths);
            Assert.True(flags.isRide && !flags.isFly);
            Assert.Equal(GameMode.NormalRun, Master.gameMode);
            // Speed and camera offset are allowed to differ by up to half a unit, as both are
            // sampled from a moving game.
            Assert.Equal(speed, run.Player.speed, 0.5f);
            Assert.True(run.Player.isDirKey && flags.isCanControl);
            Assert.True(CameraFollow.Instance.Enable);
            Assert.True(Vector3.Distance(cameraOffset, CameraOffset(run)) < 0.5f);
        });

    [Fact]
    public void The_lent_mount_s_level_is_won_without_a_death_on_ground_that_joins_up() =>
        Isolated.Run(() =>
        {
            using TestRun run = TestRun.Level(LevelCourses.MountLevel);
            LevelModelManager goals = LevelModelManager.Instance!;

            run.PilotWhile(() => !goals.isComplete, 180);
            run.World.WaitUntil(() => Master.GameState == GameState.Pause, 10);

            Assert.Equal(0, run.Deaths);
            Assert.True(goals.showNum >= goals.targetNum);
            // The log text says that road pieces do not join, so one such entry anywhere in the
            // level fails the test.
            Assert.DoesNotContain(run.World.Log, entry => entry.Message.Contains("道路不相连"));
        });

    /// <summary>
    /// Taken relative to the runner, so two readings can be compared however far the run has gone
    /// between them, as long as the heading is the same.
    /// </summary>
    private static Vector3 CameraOffset(TestRun run) => Camera.Main!.Owner.Position - run.Position;
}
