/*
 * Follows the tutorial manager as it shows hints, brakes the runner, gives the speed back and
 * records that the tutorial is done. The tests start from TutorialStage.Play, with the runner at
 * RunSpeed, and let world time pass between a call and its checks. The manager, the player and
 * TutorialUI.instance are the shared state that they read back.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class TutorialTests
{
    /// <summary>
    /// This must equal the speed that TutorialStage gives the runner, or the checks for a restored
    /// speed fail.
    /// </summary>
    private const float RunSpeed = 28f;

    [Fact]
    public void A_hint_that_replaces_another_gives_back_the_speed_from_before_the_first() =>
        TutorialStage.Play(
            (stage, tutorial) =>
            {
                tutorial.ShowTutorial(Gesture.Left, null);
                stage.World.Wait(0.5f);
                Assert.True(stage.Player.currentSpeed < 1f, "the runner brakes for the hint");

                // By now the runner is below 1, so a manager that stored the speed afresh for this
                // hint would give back the braked speed instead of 28.
                tutorial.ShowTutorial(Gesture.Right, null);
                stage.World.Wait(0.5f);
                // The swipe that the second hint asks for answers it and ends the braking.
                stage.Player.HandleSwipe(SwipeDir.Right);
                stage.World.Step();

                Assert.Equal(RunSpeed, stage.Player.currentSpeed);
                Assert.False(tutorial.isEnableInput);
                Assert.False(TutorialUI.instance!.rightPanel.IsActiveSelf);
            }
        );

    /// <summary>A world opened on its own carries the tutorial panel, but not the HUD that plays these.</summary>
    [Theory]
    [InlineData(Gesture.WeaponGetShow)]
    [InlineData(Gesture.DragonGuid)]
    public void Without_the_hud_its_intros_leave_no_hint_standing(Gesture gesture) =>
        TutorialStage.Play(
            (stage, tutorial) =>
            {
                tutorial.ShowTutorial(gesture, null);
                stage.World.Wait(0.5f);

                Assert.False(tutorial.isShowUI || tutorial.isEnableInput);
                Assert.False(tutorial.IsStopPlayer());
                Assert.Equal(RunSpeed, stage.Player.currentSpeed);
            }
        );

    [Theory]
    [InlineData(true, RunSpeed)]
    [InlineData(false, 5f)]
    public void Taking_a_waiting_hint_away_gives_the_speed_back_only_in_the_tutorial(
        bool inTutorial,
        float speed
    ) =>
        TutorialStage.Play(
            (stage, tutorial) =>
            {
                tutorial.ShowTutorial(Gesture.Up, null);
                // The flag changes only after the hint is up, so both cases begin with the same
                // waiting hint and differ just in how it is taken away.
                tutorial.isTutorial = inTutorial;
                // A speed of 5 stands apart from 28, so the check can tell a restored speed from
                // one left alone.
                stage.Player.currentSpeed = 5f;

                stage.Player.OnDead(DeathType.普通陆地死亡);

                Assert.Equal(speed, stage.Player.currentSpeed);
                Assert.False(tutorial.isShowUI || tutorial.isEnableInput);
                Assert.False(TutorialUI.instance!.upPanel.IsActiveSelf);
            }
        );

    /// <summary>
    /// The first row is the one that is due; each of the others changes one condition, namely
    /// skipping, level mode or the level number.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, true)]
    [InlineData(true, true, 1, false)]
    [InlineData(false, false, 1, false)]
    [InlineData(false, true, 2, false)]
    public void Only_the_first_level_of_level_mode_has_the_tutorial_and_only_until_it_is_done(
        bool isSkip,
        bool isLevelMode,
        int level,
        bool isDue
    ) =>
        TutorialStage.Play(
            (stage, tutorial) =>
            {
                tutorial.isSkip = isSkip;
                GameControl.instance.isLevelMode = isLevelMode;
                LevelModelManager.Instance!.levelID = level;

                tutorial.Init();
                Assert.Equal(isDue, tutorial.isTutorial);
                Assert.Equal(isDue ? 1 : 0, GameDataManager.getVali(G_DataType.Tutorial));

                tutorial.EndTutorial();
                // The default of 1 makes a missing key fail, so the 0 must really have been saved
                // by EndTutorial.
                Assert.Equal(0, Preferences.GetInt(TutorialManager.SavedKey, 1));
                // With skipping off again, the saved mark is what keeps the tutorial from starting
                // in the first row's case.
                tutorial.isSkip = false;
                tutorial.Init();
                Assert.False(tutorial.isTutorial);
                Assert.True(
                    tutorial.isEnableInput,
                    "the end leaves no hint waiting, and nothing slows the runner"
                );
                Assert.Equal(RunSpeed, stage.Player.currentSpeed);
            }
        );

    [Fact]
    public void A_hint_trigger_acts_once_until_it_is_enabled_again() =>
        TutorialStage.Play(
            (stage, tutorial) =>
            {
                // The sphere of radius 1 sits one unit above the runner's position, so the runner
                // touches it without moving.
                var gate = new SceneObject("Hint") { Position = stage.Player.Owner.Position + Vector3.Up };
                gate.Add(new SphereVolume { Radius = 1f, IsTrigger = true });
                TutorialShow hint = gate.Add(new TutorialShow { gesture = Gesture.Down });

                stage.World.Step();
                Assert.Equal(Gesture.Down, tutorial.curGesture);
                // Clearing the gesture by hand shows whether the trigger writes it again while the
                // runner is still inside.
                tutorial.curGesture = Gesture.None;
                stage.World.Step();
                Assert.Equal(Gesture.None, tutorial.curGesture);

                gate.SetActive(false);
                gate.SetActive(true);
                stage.World.Step();
                Assert.True(hint.isTriggered);
                Assert.Equal(Gesture.Down, tutorial.curGesture);
            }
        );

    [Fact]
    public void A_tip_goes_with_its_backing_when_its_time_is_up_and_a_later_tip_keeps_its_own_time() =>
        TutorialStage.Play(
            (stage, tutorial) =>
            {
                Label tip = TutorialUI.instance!.contentLabel;
                SceneObject backing = TutorialUI.instance.tipArea;
                Assert.False(backing.IsActiveSelf);
                tutorial.ShowTutorialTip("first", 2);
                stage.World.Wait(1);
                tutorial.ShowTutorialTip("second", 2);
                // At 2.5 seconds the first tip's time, up at 2, has passed, but the second runs
                // from 1 to 3 and must still show. The last wait reaches 3.5.
                stage.World.Wait(1.5f);
                Assert.Equal("second", tip.Text);
                Assert.True(backing.IsActiveSelf);

                stage.World.Wait(1);
                Assert.Equal("", tip.Text);
                Assert.False(backing.IsActiveSelf);
            }
        );
}
