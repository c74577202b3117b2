/*
 * Runs a button's scale and rotation tweens, with timing and easing from the shared
 * TweenUIManager. Enabling plays the pop-in, whose end starts the wiggle routine of a looping
 * button; without a pop-in, OnStart starts it. Disabling stops that routine and sets a flag, so
 * that the next enable resumes it. The static fields are shared by the looping buttons and decide
 * which of them plays when its wait is over. The two press animations are public, for callers to
 * run.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// Pops a button in when it is shown, and gives looping buttons a periodic wiggle: only the newest looping button
/// wiggles, and when it is gone the one before it takes over; with both gone, each wiggles on its own.
/// </summary>
public sealed class TweenButton : Script
{
    private const string WiggleRoutine = "LoopAni";
    /// <summary>
    /// Counted from the moment the pop-in is set up, not from the end of StartAniDelay.
    /// </summary>
    private const float InteractiveAfterSeconds = 0.7f;
    private const float PopStartScale = 0.5f;
    private const float ShakeStrength = 0.5f;

    /// <summary>The wiggle built last, shared by all looping buttons.</summary>
    public static TweenSequence? LoopAniSequence;
    public static SceneObject? NewestLoopButton;
    public static SceneObject? PreviousLoopButton;

    public bool isStart = true;
    public bool isToggle;
    public float StartAniDelay;
    public bool isLoop;

    /// <summary>Seconds between wiggles.</summary>
    public float LoopAniDelay = 3f;
    public bool isClick;
    public ClickAniType clickAniType;
    public Button? button;
    public float m_ClickScaleValue = 0.8f;

    public Vector3 localScale = Vector3.One;
    public bool isInterrupted;
    /// <summary>
    /// The last press tween of either kind; the shake restarts it while it is active, and the scale
    /// press rewinds it.
    /// </summary>
    private Tween? PointDownAniSequence;

    /// <summary>
    /// Set when the TweenUIManager wakes, which must come before the first pop-in, wiggle or press.
    /// </summary>
    private static TweenUIManager Settings => TweenUIManager.instance!;

    protected override void OnStart()
    {
        localScale = Owner.LocalScale;
        if (!isLoop)
            return;
        // A new button moves the newest one back a place, but an empty newest place must not erase
        // a previous one that is still there. With A then B started, A is previous and B newest;
        // if B goes and C starts, A stays previous.
        if (PreviousLoopButton == null || NewestLoopButton != null)
            PreviousLoopButton = NewestLoopButton;
        NewestLoopButton = Owner;
        // With a pop-in, PoppedIn starts the wiggle instead, so that rotation waits for the
        // scaling to end.
        if (!isStart)
            StartWiggling();
    }

    protected override void OnEnable()
    {
        PopIn();
        if (!isInterrupted)
            return;
        isInterrupted = false;
        StartWiggling();
    }

    protected override void OnDisable()
    {
        StopRoutines(WiggleRoutine);
        isInterrupted = true;
    }

    private void PopIn()
    {
        if (!isStart)
            return;
        // Presses are refused during the pop-in. Two paths allow them again, whichever comes
        // first: PoppedIn, or the 0.7 second timer. With a 0.35 second tween and no delay the
        // tween wins; with a delay of 0.5 it would end at 0.85, so the timer wins.
        if (button is { } held)
        {
            held.IsInteractable = false;
            StartRoutine(InteractiveLater(held));
        }
        Owner.LocalScale = Vector3.Zero;
        Owner
            .TweenScale(Vector3.One, Settings.Button_StartAni_Duration)
            .StartingAt(Vector3.One * PopStartScale)
            .Eased(Settings.Button_StartAni_Ease)
            .After(StartAniDelay)
            .WhenDone(PoppedIn);
    }

    private void PoppedIn()
    {
        // A button disabled during its pop-in leaves the wiggle to the next OnEnable.
        if (!isInterrupted)
            StartWiggling();
        button?.IsInteractable = true;
    }

    private static IEnumerator<Wait> InteractiveLater(Button held)
    {
        yield return Wait.Seconds(InteractiveAfterSeconds);
        held.IsInteractable = true;
    }

    private void StartWiggling()
    {
        if (isLoop && IsRunning)
            StartRoutine(Wiggling(), WiggleRoutine);
    }

    private IEnumerator<Wait> Wiggling()
    {
        while (true)
        {
            // The length of the last wiggle is added so that the pause counts from its end: 3
            // seconds before any has been built, then 3 + 0.6 = 3.6 with the default settings. The
            // loop has no exit of its own and ends through StopRoutines in OnDisable.
            yield return Wait.Seconds(LoopAniDelay + (LoopAniSequence?.FullDuration ?? 0f));
            if (IsMyTurn())
                PlayLoopAni();
        }
    }

    private bool IsMyTurn() =>
        NewestLoopButton != null
            ? NewestLoopButton == Owner
            : PreviousLoopButton == Owner || PreviousLoopButton == null;

    public void PlayLoopAni()
    {
        // Starts each wiggle from level, so that a tilt left by an unfinished one doesn't add up.
        Owner.LocalRotation = Quaternion.Identity;
        // The curve serves as the easing and returns to 0, so the tween ends where it began. With
        // 12 degrees over 0.6 seconds the button leans to 12 at 0.15 seconds, to -12 at 0.45, and
        // is level at the end.
        LoopAniSequence = Tweens
            .Sequence()
            .Then(
                Owner
                    .TweenLocalRotation(
                        Quaternion.Euler(0, 0, Settings.RotateStrength),
                        Settings.Button_LoopAni_Duration
                    )
                    .Eased(Settings.Button_LoopAni_Ani)
            );
    }

    /// <summary>A press shake of the scale, restarted when one is under way.</summary>
    public void PointerDownAni_ShakeScale()
    {
        if (PointDownAniSequence is { IsActive: true } running)
        {
            running.Restart();
            return;
        }
        PointDownAniSequence = Owner
            .ShakeScale(ShakeStrength, Settings.Button_ClickAni_ShakeScale_Duration)
            .Eased(Settings.Button_ClickAni_ShakeScale_Ease);
    }

    /// <summary>Shrinks the button while pressed; the reverse brings it back.</summary>
    public void PointerDownAni_ScaleUp(bool isReverse)
    {
        if (isReverse && PointDownAniSequence is { } pressed)
        {
            pressed.Rewind();
            return;
        }
        // The target comes from the stored scale, not the current one, so quick presses don't
        // shrink the button further: a scale of 1 goes to 0.8 each time.
        PointDownAniSequence = Owner
            .TweenScale(localScale * m_ClickScaleValue, Settings.Button_ClickAni_ScaleUp_Duration)
            .Eased(Settings.Button_ClickAni_ScaleUp_Ease);
    }
}
