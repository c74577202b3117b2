/*
 * Plays level runs and short courses from start to end, and checks what follows a win, a loss on
 * time, a skipped closing stage and the opening sweep. Each test runs inside Isolated.Run and owns
 * a TestRun, which it steers with the autopilot or simply lets run on. Game state is read through
 * static instances, so they are used only while that run is alive. Events without a lasting state
 * are checked by counting entries in the world's log, which Logged does over the whole run so far.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Run;

public sealed class LevelEndTests
{
    private const string ResultShown = "====>StepweaverShowUI";

    [Fact]
    public void A_won_level_cheers_on_the_closing_stage_and_then_shows_the_result_once() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(2);
            LevelModelManager goals = LevelModelManager.Instance!;

            run.PilotWhile(() => !goals.isComplete, 180);
            run.World.WaitUntil(() => GameRunTargetUI.success, 10);
            // Success comes first and the result later, so the log must still lack the result
            // here.
            Assert.DoesNotContain(run.World.Log, entry => entry.Message.Contains(ResultShown));
            // Stays at negative infinity if no balloons are ever found, which makes the height
            // check below fail.
            float balloonsRose = float.NegativeInfinity;
            run.World.WaitUntil(
                () =>
                {
                    // The height is sampled inside the wait because the balloons no longer exist
                    // once it ends.
                    if (Scenes.FindFirst<NormalCGAnims>().OrNull() is { } balloons)
                        balloonsRose = MathF.Max(balloonsRose, balloons.Owner.LocalPosition.Y);
                    return Logged(run, ResultShown) > 0;
                },
                5
            );
            // Leaves time for a second result to be logged, which the counts below would catch.
            run.Wait(3);

            Assert.Equal(1, Logged(run, "PlayOverCG"));
            Assert.Equal(1, Logged(run, ResultShown));
            SceneObject stage = Scenes.FindFirst<ClosingStage>()!.Owner;
            Assert.Equal(2000, stage.Position.Y, tolerance: 0.01f);
            Assert.NotNull(stage.Child("Spot")!.GetInChildren<Animator>());
            // They rise above the stage beside the role, float off, and are gone by the time the result is up.
            Assert.True(balloonsRose > 0, $"the balloons rose to {balloonsRose}");
            Assert.Null(stage.Find("Balloons"));
            Assert.False(GameRunUI.instance!.m_targetUI.OverCGControlObject.IsActive);
            Assert.True(goals.showNum >= goals.targetNum);
        });

    [Fact]
    public void A_level_lost_on_time_shows_its_result_at_once_without_the_closing_stage_and_grants_nothing() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(6);
            LevelModelManager goals = LevelModelManager.Instance!;
            // The autopilot can score the level's first star; a score beyond its reach loses on time.
            ModelLevelMessage record = goals.GetLevelData()!;
            // The order matters: the condition text is replaced, then analysed, and only then is
            // the finish number read from it into the running level's target.
            record.Star_Condition_Str = "100000#200000#300000";
            record.analyzeConditions();
            goals.targetNum = record.getFinishGameNumber();
            // Keeps plain counts taken before the loss, to compare with the live items afterwards.
            Dictionary<int, int> owned = ItemManager
                .instance.getItems()
                .ToDictionary(item => item.Key, item => item.Value.Count);

            run.PilotWhile(() => Logged(run, "=============失败") == 0, 100);
            run.Wait(3);

            // Three more seconds have passed since the loss, so this also shows that the run clock
            // stopped.
            Assert.InRange(DynamicData.RunTime, goals.TimeLimit, goals.TimeLimit + 0.1f);
            Assert.True(goals.showNum < goals.targetNum);
            Assert.False(GameRunTargetUI.success);
            // Both numbers lose their fraction: 12.7 and 12.2 would count as equal.
            Assert.Equal((int)goals.showNum, (int)GameRunTargetUI.resultNum);
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.Equal(0, Logged(run, "PlayOverCG"));
            Assert.Null(Scenes.FindFirst<ClosingStage>());
            Assert.All(owned, item => Assert.Equal(item.Value, ItemManager.instance.GetItem(item.Key).Count));
        });

    [Fact]
    public void Skipping_the_closing_stage_shows_the_result_at_once_and_a_second_skip_changes_nothing() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(2);
            LevelModelManager goals = LevelModelManager.Instance!;
            run.PilotWhile(() => !goals.isComplete, 180);
            run.World.WaitUntil(() => Scenes.FindFirst<ClosingStage>() is { Owner.IsActive: true }, 10);

            Skip(run);
            Assert.Equal(1, Logged(run, ResultShown));
            Skip(run);
            run.Wait(3);

            Assert.Equal(1, Logged(run, ResultShown));
        });

    [Fact]
    public void The_opening_sweep_starts_the_run_after_its_three_seconds() =>
        Isolated.Run(() =>
        {
            // Without the wait for the start, the test gets the run early enough to see the sweep.
            using var played = TestRun.Level(2, waitForStart: false);
            played.World.WaitUntil(() => Opening is { IsActive: true }, 10);
            // With the one-second limit below, the start must come roughly 2.5 to 3.5 seconds
            // after the sweep is first seen active.
            played.Wait(2.5f);
            Assert.False(Master.IsGameRun);
            played.World.WaitUntil(() => Master.IsGameRun, 1);
            Assert.False(Opening!.IsActive);
        });

    [Fact]
    public void A_skipped_opening_starts_the_run_at_once() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(2, waitForStart: false);
            run.World.WaitUntil(() => Opening is { IsActive: true }, 10);

            Skip(run);

            Assert.True(Master.IsGameRun);
            Assert.False(Opening!.IsActive);
        });

    [Fact]
    public void A_won_runner_running_on_without_control_leaps_the_ditches_ahead_and_does_not_die() =>
        Isolated.Run(() =>
        {
            // Serves as the piece code laid in the course and as the end of the road name waited
            // for, Road_1_5.
            const int ditches = 5;
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, 30, new PieceCode(1, ObstacleId: 0), new PieceCode(ditches, 0))
            );
            run.World.WaitUntil(() => run.Ground.Owner.Name == $"Road_1_{ditches}", 30);
            // Sets the won state by hand once the runner is on the ditch piece, so no level has to
            // be played to its end.
            Master.GameState = GameState.LevelComplete;
            run.Player.characterState.canControl = false;
            float lowest = run.Position.Y;

            // Tracks the lowest height until the ground is another piece; a dip to -0.3 passes
            // below, one to -0.6 fails.
            run.World.WaitUntil(
                () =>
                {
                    lowest = MathF.Min(lowest, run.Position.Y);
                    return run.Ground.Owner.Name != $"Road_1_{ditches}";
                },
                15
            );

            Assert.Equal(0, run.Deaths);
            Assert.Equal(GameState.LevelComplete, Master.GameState);
            Assert.True(lowest > -0.5f, $"the runner sank to {lowest} in a ditch");
        });

    /// <summary>
    /// Read afresh at each use, and null while there is no controller instance.
    /// </summary>
    private static SceneObject? Opening => StartCGCtrl.instance?.movieCGObj;

    /// <summary>What the skip button sends through the game's side of the seam.</summary>
    private static void Skip(TestRun run)
    {
        Scenes.Find("Control")!.Send("OverCG");
        // The message gets two steps to take effect, so callers can assert straight after.
        run.World.Step(2);
    }

    /// <summary>
    /// Counts entries, not occurrences: a text found twice in one entry adds one.
    /// </summary>
    private static int Logged(TestRun run, string text) =>
        run.World.Log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
