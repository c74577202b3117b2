/*
 * These tests play live runs and watch two effects on the HUD: bursts under a tap during the first
 * lessons, and a trail in the first fight that starts a shooting guide. Each test reads the state
 * into locals as the run goes on and asserts at the end, because later steps change it. The guide
 * tests wait for the trail, then for the guide to allow its own end, and only then press.
 */
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

// The HUD's finger feedback, switched by the gates of the first lessons and of the first fight.
public sealed class FingerFeedbackTests
{
    [Fact]
    public void Each_press_in_the_first_lessons_bursts_under_the_finger_and_the_bursts_end_with_the_lessons() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: 1);
            GameUI_FingerTouchEffect taps = Hud!.Owner.GetInChildren<GameUI_FingerTouchEffect>()!;
            TutorialManager tutorial = TutorialManager.instance;
            // Read before the first lesson shows its prompt, while the bursts should still be off.
            bool offBefore = !taps.isActive;

            run.WaitUntil(() => tutorial.isShowUI, 30);
            bool onInLesson = taps.isActive;
            // The index moves on when a burst is played, so a changed value shows that the tap was
            // taken up.
            int before = taps.lastHitParticalIndex;
            // Off the centre in both directions, so that a burst left in the middle of the screen
            // would fail the position check.
            Vector2 point = new(Screen.Width * 0.4f, Screen.Height * 0.45f);
            Controls.Feed.Tap(point);
            run.Step(2);
            ParticleEmitter burst = taps.HitEffectBuffList[taps.lastHitParticalIndex];
            bool playing = burst.IsPlaying;
            // The burst's place on the screen, in the same units as the tap, which lets the two be
            // compared within 2 units.
            Vector2 shown = burst.Owner.Require<Engine.Canvas.CanvasRect>().ScreenArea.Center;

            foreach (Key key in new[] { Key.Left, Key.Right, Key.Up, Key.Down })
            {
                // Each key waits for a prompt, and the steps after it let the move play before the
                // next wait. A key pressed ahead of its prompt might not count for the lesson.
                run.WaitUntil(() => tutorial.isShowUI, 30);
                run.Press(key).Step(12);
            }
            run.WaitUntil(() => !tutorial.isTutorial, 30);

            Assert.True(offBefore, "no bursts before the lessons");
            Assert.True(onInLesson, "the lessons light the bursts");
            Assert.NotEqual(before, taps.lastHitParticalIndex);
            Assert.True(playing);
            Assert.Equal(point.X, shown.X, 2f);
            Assert.Equal(point.Y, shown.Y, 2f);
            Assert.False(taps.isActive, "the end of the lessons puts the bursts out");
        });

    // The first fight's gate lights the trail, which starts the shooting guide: it stops the game until a press.
    [Fact]
    public void The_first_fight_lights_the_aiming_trail_whose_guide_stops_the_game_until_a_press() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: 7);
            GameUI_FingerSlideLightEffect trail = Hud!.Owner.GetInChildren<GameUI_FingerSlideLightEffect>()!;
            Gameui_ShootGuid guide = trail.guid!;
            bool offBefore = !trail.isActive && !guide.isGuiding;

            run.PilotUntil(() => trail.isActive, 90);
            // Read at once when the trail lights, to show that the guide starts with it.
            bool guiding = guide.isGuiding;
            // The guide does not accept its end from the start, so the tap has to wait for this
            // flag. The time scale read below is the frozen one, taken before the tap releases it.
            run.WaitUntil(() => guide.Is_CanStopGuide, 30);
            bool areaShown = guide.GuidArea.IsActiveSelf;
            float frozen = Time.Scale;
            Controls.Feed.Tap(Screen.Size / 2);
            run.Step(2);

            Assert.True(offBefore, "no trail before the fight");
            Assert.True(guiding, "the trail starts the guide");
            Assert.True(areaShown);
            Assert.Equal(0, frozen);
            Assert.Equal(1, Time.Scale);
            Assert.False(guide.isGuiding);
            Assert.False(guide.GuidArea.IsActiveSelf);
        });

    // A remote has no finger: on the TV the guide's freeze waits for the OK key, and the timed ends that the slow-down
    // started, which wait in game time, run out after it without stopping the game again.
    [Fact]
    public void On_the_tv_the_shooting_guides_freeze_waits_for_the_ok_key_and_the_run_goes_on_after_it() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true, level: 7);
            GameUI_FingerSlideLightEffect trail = Hud!.Owner.GetInChildren<GameUI_FingerSlideLightEffect>()!;
            Gameui_ShootGuid guide = trail.guid!;

            run.PilotUntil(() => trail.isActive, 90);
            run.WaitUntil(() => guide.Is_CanStopGuide, 30);
            // Three seconds without a key show that the freeze does not run out by itself.
            run.Wait(3);
            bool stillFrozen = Time.Scale == 0 && guide.isGuiding;
            run.Press(Key.Enter);
            bool ended = !guide.isGuiding && Time.Scale == 1;
            // Long enough for a late timed end to stop the game again if it were going to, which
            // the time scale and state below would reveal.
            run.Pilot(3);

            Assert.True(stillFrozen, "only the OK key ends the freeze");
            Assert.True(ended);
            Assert.Equal(1, Time.Scale);
            Assert.False(guide.isGuiding || guide.GuidArea.IsActiveSelf);
            Assert.Equal(GameState.Running, Master.GameState);
        });
}
