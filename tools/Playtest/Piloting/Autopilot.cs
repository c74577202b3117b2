using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest.Piloting;

/// <summary>
/// Plays a run as a person could: it looks at the road ahead, and each swipe that it decides on comes a quarter
/// of a second later. It changes nothing in the game but the input. On a TV it has a remote's keys alone: the arrows
/// steer, Enter answers a guide and is held down as the trigger while the weapon or the boat may fire, and nothing is
/// pointed at.
/// </summary>
internal sealed class Autopilot : IDisposable
{
    /// <summary>It looks once a beat, which is also as long as a swipe takes.</summary>
    public const float BeatSeconds = FramesPerBeat / 60f;

    private const int FramesPerBeat = 3;
    private const int ReactionBeats = 5;

    private readonly Lookout lookout = new();
    private readonly Planner planner = new();
    private readonly Gunner gunner = new();

    /// <summary>What has been decided for each of the coming beats.</summary>
    private readonly Queue<SwipeDir> decided = new(Enumerable.Repeat(SwipeDir.None, ReactionBeats));

    private int frames;

    /// <summary>The HUD's button of the prop that a racer holds.</summary>
    private const string PropButton = "BuffProp";

    /// <summary>Beats that a held prop is kept before it is used: long enough to see it arrive.</summary>
    private const int PropBeats = 10;

    private int propSeenBeats;

    private static bool IsRemote => Device.IsTv;

    /// <summary>The boat road's ride that it steers for, passing the other kind's heads by; without one, it takes any.</summary>
    public PowerUpItemType? WantedRide
    {
        get => lookout.WantedRide;
        set => lookout.WantedRide = value;
    }

    /// <summary>Lets go of the remote's trigger, so that the next press of Enter is one.</summary>
    public void Dispose() => gunner.LiftRemoteTrigger();

    /// <summary>Call this before each frame.</summary>
    public void Update()
    {
        if (FollowGuide())
        {
            gunner.LiftRemoteTrigger();
            return;
        }

        if (IsRemote)
            gunner.UpdateRemote();
        else
            gunner.Update();
        if (frames++ % FramesPerBeat != 0)
            return;

        decided.Enqueue(Decide());
        if (decided.Dequeue() is not SwipeDir.None and var swipe)
            Perform(swipe);
        else
            UseHeldProp();
    }

    /// <summary>
    /// A finger guide in the HUD holds the run until its button is pressed, as the finger asks; true while one does.
    /// </summary>
    public static bool FollowGuide()
    {
        if (IsShootGuideWaiting)
            return AnswerShootGuide();
        if (IsDragonGuideShown)
            return AnswerDragonGuide();
        if (GameUI.instance.OrNull() is not { Is_GuideRiderSkill: true } hud)
            return false;
        if (Controls.Feed.HasPending)
            return true;
        // The remote's confirm key presses the button that the guide points at.
        if (IsRemote)
            Controls.Feed.Tap(Key.Enter);
        else if (hud.m_RiderBtnGuideManager.curStepItme is { } step)
            Controls.Feed.Tap(step.GuideButton.Owner.Require<CanvasRect>().ScreenArea.Center);
        return true;
    }

    /// <summary>The shooting guide has stopped the game, and a fresh press of a finger, or the remote's OK, goes on.</summary>
    public static bool IsShootGuideWaiting =>
        Gameui_ShootGuid.instance.OrNull()
            is { isGuiding: true, Is_CanStopGuide: true, Owner.IsActive: true };

    /// <summary>
    /// The tutorial's finger moves to the mount's button, or rests there waiting for its press, in the running game.
    /// A present or a pause over it is answered first.
    /// </summary>
    public static bool IsDragonGuideShown =>
        Master.IsGameRun && TutorialManager.instance.OrNull() is { isDragonGuid: true, isShowUI: true };

    private static bool AnswerDragonGuide()
    {
        // The finger is watched to its end, as a player would, before the button that it rests on is pressed.
        if (Controls.Feed.HasPending || GameUI.instance.OrNull() is not { IsDragonGuideReady: true } hud)
            return true;
        if (IsRemote)
            Controls.Feed.Tap(Key.Enter);
        else
            Controls.Feed.Tap(hud.SkillCd.SkillBtton.Owner.Require<CanvasRect>().ScreenArea.Center);
        return true;
    }

    private static bool AnswerShootGuide()
    {
        // The trigger that the remote holds is let go first, so that the next OK is a press.
        if (Controls.Feed.HasPending || (IsRemote && Controls.IsHeld(Key.Enter)))
            return true;
        if (IsRemote)
            Controls.Feed.Tap(Key.Enter);
        else
            Controls.Feed.Tap(Screen.Size / 2);
        return true;
    }

    /// <summary>A race's prop is used a moment after its button shows, by a tap on it, or by Enter on a TV.</summary>
    private void UseHeldProp()
    {
        Control? button = Targets
            .PressableButtons()
            .FirstOrDefault(control => control.Owner.Parent?.Name == PropButton);
        bool holds = GameProbe.IsInRun && PlayerControl.Instance.characterData.canUseBufferItem();
        if (!holds || !Master.IsGameRun)
        {
            propSeenBeats = 0;
            return;
        }
        if (++propSeenBeats < PropBeats)
            return;

        // A world without the HUD has no button; the desktop's key does the same.
        propSeenBeats = 0;
        if (button != null && IsRemote)
            Controls.Feed.Tap(Key.Enter);
        else if (button != null)
            Controls.Feed.Tap(button.Owner.Require<CanvasRect>().ScreenArea.Center);
        else if (!IsRemote)
            Controls.Feed.Tap(CharacterControl.PropKey);
    }

    private static void Perform(SwipeDir swipe)
    {
        if (IsRemote)
        {
            Controls.Feed.Tap(
                swipe switch
                {
                    SwipeDir.Left => Key.Left,
                    SwipeDir.Right => Key.Right,
                    SwipeDir.Up => Key.Up,
                    _ => Key.Down,
                }
            );
            return;
        }

        Vector2 direction = swipe switch
        {
            SwipeDir.Left => new(-1, 0),
            SwipeDir.Right => new(1, 0),
            SwipeDir.Up => new(0, 1),
            _ => new(0, -1),
        };
        Vector2 centre = Screen.Size / 2;
        Controls.Feed.Swipe(centre, centre + direction * (Screen.Width / 4f));
    }

    private SwipeDir Decide()
    {
        if (!GameProbe.IsInRun || !Master.IsGameRun)
            return SwipeDir.None;

        PlayerControl player = PlayerControl.Instance;
        if (player.playerTrackInfo.curGround == null || player.character.isBounce || player.character.isFly)
            return SwipeDir.None;

        lookout.Look(player);
        return planner.Next(Stance.Of(player.character, lookout.Offset), decided, lookout.Sights, player);
    }
}
