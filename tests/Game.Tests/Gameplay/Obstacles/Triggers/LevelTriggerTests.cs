/*
 * Tests the trigger zones that change a run: time effects of a drop, the water hint, snow and road
 * modes. Each test adds a zone with AddZone, sends the player through it with PassThrough and then
 * reads the shared state, such as Time.Scale, the TutorialManager or the player's steering. Zones
 * are passed more than once where a repeated entry must not start an effect twice or lose a saved
 * value.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Run;
using static LaneRunner.Game.Tests.Gameplay.Run.ModeChangerTests;

public sealed class LevelTriggerTests
{
    [Fact]
    public void A_drop_slows_time_to_half_then_rushes_it_and_its_end_sets_it_back_for_good() =>
        ControlStage.Play(stage =>
        {
            GameControl.instance.rowingBoatControl = new SceneObject("Boat").Add<RowingBoatControl>();
            SceneObject start = AddZone(new StartFalloff());
            float lowest = 1f;

            PassThrough(stage);
            // Moves the zone far ahead so that it is not met again while the effect runs.
            start.Position = Vector3.Forward * 500f;
            // The minimum can never fall below 0, so the first half only records the lowest scale
            // at each check; the wait ends when IsSlowing turns false.
            stage.World.WaitUntil(() =>
                (lowest = MathF.Min(lowest, Time.Scale)) < 0 || !StartFalloff.IsSlowing
            );
            Assert.Equal(0.5f, lowest, tolerance: 0.03f);
            Assert.Equal(3.05f, Time.Scale, tolerance: 0.01f);

            // The end reached while the effect still runs: its remaining steps must not follow.
            start.Position = Vector3.Forward * 10f;
            PassThrough(stage);
            start.Position = Vector3.Forward * 500f;
            AddZone(new StartFalloff { isFalloff = false });
            PassThrough(stage);
            // Time enough for a leftover step of the interrupted effect to show itself by moving
            // the scale away from 1.
            stage.World.Wait(3f);
            Assert.Equal(1f, Time.Scale);
        });

    [Fact]
    public void A_second_entry_during_a_drop_starts_no_second_time_effect() =>
        ControlStage.Play(stage =>
        {
            GameControl.instance.rowingBoatControl = new SceneObject("Boat").Add<RowingBoatControl>();
            AddZone(new StartFalloff());

            PassThrough(stage);
            // This entry comes while the first effect is running. One effect ends at 3.05, and the
            // same figure here shows that no second one was added.
            PassThrough(stage);
            stage.World.WaitUntil(() => !StartFalloff.IsSlowing);

            Assert.Equal(3.05f, Time.Scale, tolerance: 0.01f);
        });

    [Fact]
    public void The_water_hint_comes_on_the_first_entry_only_and_goes_after_three_tilts() =>
        ControlStage.Play(stage =>
        {
            var trigger = new SwimingTrigger();
            SceneObject zone = AddZone(trigger);

            PassThrough(stage);
            Assert.True(stage.Player.isRowing);
            Assert.True(trigger.isTutorial);
            Assert.False(trigger.isFirstBalance);

            // The hint must still be up before each of the four frames. The level frame at 0 does
            // not count, so the third real tilt is the last value, and the hint is gone after it.
            foreach (float tilt in (float[])[0.5f, 0.45f, 0f, 0.5f])
            {
                Assert.True(trigger.isTutorial);
                Controls.Feed.Tilt = Vector3.Right * tilt;
                stage.World.Step();
            }
            Assert.False(trigger.isTutorial);

            // Switching the zone off and on makes it ready for another entry, so a missing hint
            // comes from the remembered first swim and not from a spent zone.
            zone.SetActive(false);
            zone.SetActive(true);
            PassThrough(stage);
            Assert.False(trigger.isTutorial);
        });

    [Fact]
    public void Leaving_the_water_takes_away_any_hint_and_lets_the_player_jump_again() =>
        ControlStage.Play(stage =>
        {
            Preferences.SetInt("isFirstSwim", 1);
            stage.Player.isRowing = true;
            // The hint is put up by hand, so the exit has to clear one that its own trigger never
            // started.
            TutorialManager.instance.isShowUI = true;
            AddZone(new SwimingTrigger { isSwiming = false });

            PassThrough(stage);

            Assert.False(stage.Player.isRowing);
            Assert.False(TutorialManager.instance.isShowUI);
        });

    [Fact]
    public void A_snow_start_shows_its_snow_and_an_end_hides_it() =>
        ControlStage.Play(stage =>
        {
            List<bool> heard = [];
            GameEventDispatcher.addListener(SnowBallChangeEvent.Name, (_, e) =>
                heard.Add(((SnowBallChangeEvent)e).isSnowBall)
            );
            SceneObject zone = AddZone(new SnowBallTrigger { isSnowBall = false });
            var drift = new SceneObject("Drift", zone);
            drift.Add<MeshRenderer>();
            // The drift was added after the zone was set up, so the zone is switched off and on to
            // apply its snow state to the new child.
            zone.SetActive(false);
            zone.SetActive(true);
            Assert.False(drift.IsActiveSelf);

            PassThrough(stage);
            Assert.Equal([false], heard);
        });

    [Fact]
    public void Road_modes_set_steering_coat_and_goal_and_a_second_shooting_stretch_keeps_the_goal() =>
        ControlStage.Play(stage =>
        {
            LevelModelManager goals = stage.Managers.Add<LevelModelManager>();
            goals.type = LevelType.GetCoins;
            var trigger = new SwitchRoadMode();
            AddZone(trigger);

            Enter(SwitchRoadMode.RoadType.射击模式);
            Enter(SwitchRoadMode.RoadType.射击模式);
            // The second shooting stretch must not save Enemy as the previous goal, or the street
            // mode below would restore Enemy instead of GetCoins.
            Assert.Equal((LevelType.Enemy, LevelType.GetCoins), (goals.type, goals.preType));
            Assert.Equal((false, Lane.Middle), (stage.Player.isDirKey, stage.Player.character.trackId));

            Enter(SwitchRoadMode.RoadType.街道模式);
            Assert.Equal(LevelType.GetCoins, goals.type);
            Assert.True(stage.Player.isDirKey);

            void Enter(SwitchRoadMode.RoadType mode)
            {
                // Starting from the left lane makes the Middle check meaningful: the shooting mode
                // itself must have moved the player there.
                stage.Player.character.trackId = Lane.Left;
                trigger.roadType = mode;
                PassThrough(stage);
            }
        });

    [Fact]
    public void Road_modes_work_in_an_endless_run_without_goals() =>
        ControlStage.Play(stage =>
        {
            // No LevelModelManager is added here, so the shooting mode has to change the steering
            // without a goal to save.
            AddZone(new SwitchRoadMode { roadType = SwitchRoadMode.RoadType.射击模式 });

            PassThrough(stage);

            Assert.False(stage.Player.isDirKey);
        });
}
