/*
 * Tests the way from touch, keys and direct calls to the player's movement. Input tests feed the
 * controls, step the world so that a frame reads them, and look at the swipes noted by the stage's
 * character state. The remaining tests call the player's own methods for forced lane changes and
 * stops, then wait and compare speed and rotation with their usual values.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class SteeringTests
{
    private static readonly Vector2 Centre = new(360f, 640f);

    /// <summary>
    /// The larger axis decides, and positive y is up. With (-200, 200) both are equal and the
    /// vertical one wins, so the result is Up and not Left.
    /// </summary>
    [Theory]
    [InlineData(200f, 50f, SwipeDir.Right)]
    [InlineData(-200f, 50f, SwipeDir.Left)]
    [InlineData(-200f, 200f, SwipeDir.Up)]
    [InlineData(200f, -200f, SwipeDir.Down)]
    public void A_touch_steers_once_as_soon_as_it_is_long_enough(float x, float y, SwipeDir expected) =>
        ControlStage.Play(stage =>
        {
            var drag = new Vector2(x, y);
            Controls.Feed.Press(Centre);
            stage.World.Step();
            // One twentieth of the drag is only about 10 to 14 units long, too short to count as a
            // swipe.
            Controls.Feed.Move(Centre + drag * 0.05f);
            stage.World.Step();
            Assert.Empty(stage.Swipes);

            Controls.Feed.Move(Centre + drag);
            stage.World.Step();
            Assert.Equal([expected], stage.Swipes);

            // The finger ends on the opposite side of the centre, which would read as the reverse
            // swipe if the touch could steer a second time.
            Controls.Feed.Release(Centre - drag);
            stage.World.Step();
            Assert.Equal([expected], stage.Swipes);
        });

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Letters_steer_in_the_next_frame_and_so_do_arrows_except_on_a_tv(bool isTv, int expected) =>
        ControlStage.Play(stage =>
        {
            // A letter and its arrow give the same direction, so two swipes are expected; on a TV
            // the arrow gives none and one is left.
            Device.IsTv = isTv;
            (Key, Key, SwipeDir)[] keys =
            [
                (Key.W, Key.Up, SwipeDir.Up),
                (Key.S, Key.Down, SwipeDir.Down),
                (Key.A, Key.Left, SwipeDir.Left),
                (Key.D, Key.Right, SwipeDir.Right),
            ];
            foreach (var (letter, arrow, direction) in keys)
            {
                // Cleared so that the count holds for one direction at a time.
                stage.Swipes.Clear();
                Controls.Feed.Press(letter);
                stage.World.Step();
                Controls.Feed.Press(arrow);
                stage.World.Step();
                Assert.Equal(Enumerable.Repeat(direction, expected), stage.Swipes);
            }
        });

    [Fact]
    public void The_tutorial_passes_only_the_awaited_direction_and_a_lock_passes_none() =>
        ControlStage.Play(stage =>
        {
            TutorialManager tutorial = TutorialManager.instance;
            (tutorial.isTutorial, tutorial.curGesture) = (true, Gesture.Up);
            // The four swipes leave three entries. Before isEnableInput is set, even the awaited
            // Up is passed on as None; Left is not awaited and becomes None too; the second Up
            // goes through. Under the lock the last Up adds nothing, not even a None.
            stage.Player.HandleSwipe(SwipeDir.Up);
            tutorial.isEnableInput = true;
            stage.Player.HandleSwipe(SwipeDir.Left);
            stage.Player.HandleSwipe(SwipeDir.Up);
            stage.Player.SetLockDir(1);
            stage.Player.HandleSwipe(SwipeDir.Up);

            Assert.Equal([SwipeDir.None, SwipeDir.None, SwipeDir.Up], stage.Swipes);
            Assert.Equal(Gesture.Up, tutorial.inputGesture);
        });

    [Fact]
    public void Overlapping_forced_lane_changes_give_the_usual_shift_speed_back() =>
        ControlStage.Play(stage =>
        {
            // Must be read before the first forced change, which replaces it.
            float usual = stage.Player.characterState.shiftSpeed;
            stage.Player.MoveToTargetTrack(1, 15f);
            stage.World.Wait(0.1f);
            // Starts 0.1 seconds into the first change, while the speed is still 15. If the second
            // change took the current speed for the usual one, it would give back 15 at the end.
            stage.Player.MoveToTargetTrack(-1, 5f);
            Assert.Equal(5f, stage.Player.characterState.shiftSpeed);

            stage.World.Wait(0.3f);
            Assert.Equal(usual, stage.Player.characterState.shiftSpeed);
        });

    [Fact]
    public void A_stop_brakes_and_turns_the_player_then_turns_back_and_runs_on() =>
        ControlStage.Play(stage =>
        {
            int endings = 0;
            stage.Player.SetPlayerStopEndAction(() => endings++);
            stage.Player.PlayerStop(yawDegrees: 20f, seconds: 0f);

            // After 5.9 seconds the player still stands turned by 20 degrees and the end action
            // has not run. Half a second later it has turned back, the action has run once and the
            // speed is 30.
            stage.World.Wait(5.9f);
            Assert.Equal(20f, stage.Player.Owner.EulerAngles.Y, 0.01f);
            Assert.Equal(0f, stage.Player.currentSpeed, 0.01f);
            Assert.Equal(0, endings);

            stage.World.Wait(0.5f);
            // Compares whole rotations, because a yaw just below zero could read as nearly 360 and
            // fail although the player faces forward.
            Assert.Equal(0f, Quaternion.Angle(Quaternion.Identity, stage.Player.Owner.Rotation), 0.1f);
            Assert.Equal((1, 30f), (endings, stage.Player.currentSpeed));
        });
}
