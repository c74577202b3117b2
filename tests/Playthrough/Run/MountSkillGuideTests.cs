/*
 * Plays the mount's level up to the guide that points at the mount's skill button, then either
 * presses that button or leaves the guide to time out. The pilot steers the runner there while
 * TakePresent and AnswerLines, called from its stop condition, clear the panels that would hold
 * the run. Both tests then wait for the finger to be ready before they look at the HUD. What can
 * be pressed is judged by HudButtonsToPress, which shows whether the guide blocks the other
 * buttons or has given them back.
 */
using LaneRunner.Common;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

/// <summary>The lent mount's level, entered from the map: the finger that first points at the mount's button.</summary>
public sealed class MountSkillGuideTests
{
    [Fact]
    public void On_the_fair_s_green_the_finger_points_at_the_mount_s_button_and_its_press_uses_the_skill_and_runs_on() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: LevelCourses.MountLevel);
            TutorialManager tutorial = TutorialManager.instance;
            GameUI hud = Hud!;

            // The two helpers return false each time, so the condition goes on to the guide's flag
            // and only that flag ends the piloting. They sit in the condition because a panel may
            // come up at any moment of the run.
            run.PilotUntil(
                () => TakePresent(run) || AnswerLines(run) || tutorial.isDragonGuid,
                atMostSeconds: 150
            );
            string piece = GroundManager.Instance.curGround.Owner.Name;
            // Taken as soon as the guide comes up, to compare after the press with the speed that
            // the tutorial holds.
            float speed = Player.currentSpeed;
            // The guide's flag is set before its finger is ready, so the checks on the HUD wait
            // for this second sign.
            run.WaitUntil(() => hud.IsDragonGuideReady, atMostSeconds: 3);

            Assert.Equal($"Road_1_{BalloonFairRoads.FairGreenPiece}", piece);
            Assert.True(hud.mask.IsActive, "the guide dims the HUD behind it");
            // The list must hold this one button and no other: while the guide is up, even the
            // pause button is out of reach.
            Assert.Equal([hud.SkillCd.SkillBtton], HudButtonsToPress(hud));
            Assert.True(hud.SkillCd.SkillBtton.IsInteractable, "the finger rests on a ready button");
            Assert.Equal(GameState.Running, Master.GameState);

            // The tap goes in as a screen position at the button's centre, so anything lying over
            // the button would catch it, as with a real finger.
            Controls.Feed.Tap(hud.SkillCd.SkillBtton.Owner.Require<CanvasRect>().ScreenArea.Center);
            run.Step(2);

            Assert.False(tutorial.isDragonGuid || tutorial.isShowUI || tutorial.isEnableInput);
            Assert.False(hud.dragonGuidFinger.Owner.IsActive || hud.mask.IsActive);
            Assert.False(hud.SkillCd.SkillBtton.IsInteractable, "the press used the mount's skill");
            Assert.Equal(speed, tutorial.playerSpeed, 0.01f);

            // Measured after the press, so that the 15 units asked for below are covered during or
            // after the skill's show.
            float distance = DynamicData.RunDistance;
            // The mount's skill starts with its show, at a slower pace, and the runner goes on through it.
            run.Pilot(3);
            Assert.Equal(GameState.Running, Master.GameState);
            Assert.True(DynamicData.RunDistance > distance + 15, "the run goes on");
        });

    [Fact]
    public void A_guide_left_unpressed_goes_by_itself_and_gives_the_pause_and_the_other_buttons_back() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: LevelCourses.MountLevel);
            TutorialManager tutorial = TutorialManager.instance;
            GameUI hud = Hud!;
            run.PilotUntil(
                () => TakePresent(run) || AnswerLines(run) || tutorial.isDragonGuid,
                atMostSeconds: 150
            );
            run.WaitUntil(() => hud.IsDragonGuideReady, atMostSeconds: 3);
            float shownAt = Time.Now;

            // No finger presses, and none steers: the green has nothing to dodge.
            run.WaitUntil(() => !hud.mask.IsActive, atMostSeconds: TutorialManager.DragonGuideSeconds);

            Assert.Equal(GameState.Running, Master.GameState);
            // The wait above sets the upper limit of DragonGuideSeconds and this sets the lower
            // one at half of it, so a guide that vanished at once would fail.
            Assert.True(
                Time.Now - shownAt > TutorialManager.DragonGuideSeconds / 2,
                "the guide waits a while first"
            );
            Assert.False(tutorial.isDragonGuid || tutorial.isShowUI);
            Assert.False(hud.dragonGuidFinger.Owner.IsActive || hud.mask.IsActive);
            Assert.True(
                hud.SkillCd.SkillBtton.IsInteractable,
                "the mount's skill stays ready for a later press"
            );
            // Being listed shows that nothing covers the pause button, and the tap that follows
            // shows that it works.
            Assert.Contains(hud.PauseButton, HudButtonsToPress(hud));
            run.Tap("Pause");
            Assert.True(IsPauseShown);
        });

    /// <summary>The buttons of the HUD that a finger could press now, none covering them.</summary>
    private static List<Control> HudButtonsToPress(GameUI hud) =>
        [.. Targets.PressableButtons().Where(button => button.Owner.IsWithin(hud.Owner))];

    /// <summary>The present that hands the mount over holds the run until it is opened and taken, as a player does.</summary>
    private static bool TakePresent(LiveRun run)
    {
        // The present takes two presses, made on separate checks: Open while its info is hidden,
        // then Hooray! once the info shows.
        if (UIStoryGuidPanel.instance.OrNull() is { Owner.IsActive: true } present)
            Press(run, UIStoryGuidPanel.Name, present.rlInfo.IsActiveSelf ? "Hooray!" : "Open");
        return false;
    }

    /// <summary>The crier's word holds the run too, until the player goes on from it.</summary>
    private static bool AnswerLines(LiveRun run)
    {
        Press(run, nameof(RoleDialogUI_PushUI), "Let's go");
        return false;
    }

    private static void Press(LiveRun run, string panel, string caption)
    {
        // Both the panel's name in the path and the exact caption must match, so that a button
        // with the same caption on another panel is left alone.
        Control? button = Targets
            .PressableButtons()
            .FirstOrDefault(button =>
                button.Owner.Path.Contains(panel, StringComparison.Ordinal)
                && Targets.TextOf(button) == caption
            );
        // On most checks the panel is not up or its button not yet pressable; the caller's
        // condition simply tries again on the next check.
        if (button == null)
            return;

        Controls.Feed.Tap(button.Owner.Require<CanvasRect>().ScreenArea.Center);
        // Lets the press take effect before the condition looks for a button again.
        run.Step(2);
    }
}
