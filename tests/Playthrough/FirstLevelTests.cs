/*
 * Plays the first level from its tutorial to the win. For each of four lessons it waits for the
 * hint, presses a wrong key and then the right one, and after the last it lets the pilot run until
 * the goal is met. The lessons must be answered in the listed order, which is the order in which
 * the hints are expected.
 */
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough;

public sealed class FirstLevelTests
{
    [Fact]
    public void The_first_level_stops_for_each_lesson_until_its_key_and_then_runs_its_distance_to_a_win() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.FirstLevel();
            TutorialManager tutorial = TutorialManager.instance;
            Assert.True(tutorial.isTutorial);

            (Gesture Hint, Key Key)[] lessons =
            [
                (Gesture.Left, Key.Left),
                (Gesture.Right, Key.Right),
                (Gesture.Up, Key.Up),
                (Gesture.Down, Key.Down),
            ];
            foreach ((Gesture hint, Key key) in lessons)
            {
                run.World.WaitUntil(() => tutorial.isShowUI, 30);
                Assert.Equal(hint, tutorial.curGesture);
                // Right is the wrong key for the left hint, and left for the other three.
                run.Press(hint == Gesture.Left ? Key.Right : Key.Left).Wait(1);
                Assert.True(tutorial.isShowUI, "a wrong key leaves the hint waiting");
                Assert.True(run.Player.currentSpeed < 1f, "the runner waits at the hint");
                run.Press(key).Wait(0.2f);
                Assert.False(tutorial.isShowUI);
            }
            run.World.WaitUntil(() => !tutorial.isTutorial, 30);
            // The default of 1 makes a missing entry fail, so 0 shows that the end of the tutorial
            // was really saved.
            Assert.Equal(0, Preferences.GetInt(TutorialManager.SavedKey, 1));
            Assert.Equal(0, run.Deaths);

            LevelModelManager goals = LevelModelManager.Instance!;
            run.PilotWhile(() => !goals.isComplete, 180);
            Assert.Equal(GameState.LevelComplete, Master.GameState);
            // The win goes through two states: the level is complete first, and once the target
            // display reports success the game is paused.
            run.World.WaitUntil(() => GameRunTargetUI.success, 10);
            Assert.True(goals.showNum >= goals.targetNum);
            Assert.Equal(GameState.Pause, Master.GameState);
        });
}
