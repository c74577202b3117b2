/*
 * Picks one push in OnWake, then plays it when ShowModeTipDialog is called. The chosen pushID is
 * an index into both FunctionObjects and dialogItems, so the two lists have to keep the same
 * order. show() raises the bubble through ShowDialog and sets the button spinning, with PauseSpin
 * halting it after each turn. Neither starts while LevelStepManager reports an unlock animation.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The speech bubble on the level map that points at one of its function buttons, chosen once when the map wakes,
/// and spins that button now and then.
/// </summary>
public sealed class ModeTipDialog : Script
{
    public const int NoPush = -1;
    public const int LotteryPush = 2;
    public const int SavePartnerPush = 3;
    public const int OtherPush = 1;
    private const int LevelsForSavePartner = 5;
    private const float SpinSeconds = 1.5f;
    private const float SpinDelay = 1f;
    private const float PauseBetweenSpins = 2f;
    private static readonly Vector3 BubbleOffset = new(54.4f, 53.6f, 0);

    public static ModeTipDialog? instance;

    public AlphaGroup canvas;
    public Label DialogText;

    /// <summary>Percent of visits on which the bubble is prepared.</summary>
    public int ShowProbility = 100;
    public float ScaleDuration = 0.4f;
    public float FadeTextDuration = 0.3f;
    public float FadeOutDuration = 0.5f;
    public float CloseDelay = 3f;
    public List<ModeTipDialogItem> dialogItems = [];
    public int pushID = NoPush;
    public Label SavePartnerFreeTimesText;
    public List<CanvasRect> FunctionObjects = [];

    private Tween? tween;

    protected override void OnWake()
    {
        instance = this;
        // The bubble stays clear until a push shows it.
        canvas.Alpha = 0;
        int freeTimes = FreeSavePartnerTimes();
        if (freeTimes < 1)
            SavePartnerFreeTimesText.Owner.Parent?.SetActive(false);
        else
            SavePartnerFreeTimesText.Text = NumberText.Of(freeTimes);

        // At 100 every draw passes; below that, a draw above the percentage leaves pushID at
        // NoPush, and show() then does nothing.
        int draw = Chance.Range(0, 100);
        if (ShowProbility < draw)
            return;
        // A free lottery chance wins over free rescue attempts; with neither, a draw decides
        // between the rescue mode and OtherPush.
        pushID =
            Activity_LotteryManager.isHaveFreeLotteryChance() ? LotteryPush
            : freeTimes > 0 ? SavePartnerPush
            : Chance.Range(0, 2) == 0 ? SavePartnerPush
            : OtherPush;
        Owner.SetActive(false);
    }

    public static void ShowModeTipDialog()
    {
        if (instance.OrNull() is not { } dialog)
            return;
        // OnWake leaves the object inactive after a choice, and PauseSpin ends at once while it
        // is, so it is activated first.
        dialog.Owner.SetActive(true);
        dialog.show();
    }

    public void show()
    {
        if (pushID == NoPush || IsUnlockPlaying)
            return;
        ShowDialog(pushID);
        if (ListText.At(FunctionObjects, pushID, null) is not { } promoted)
            return;
        SceneObject button = promoted.Owner;
        // Without the kill and the reset, a second call would leave two spins on one button, or
        // start from a part turn.
        tween?.Kill();
        button.LocalRotation = Quaternion.Identity;
        tween = button
            .TweenLocalAngles(new Vector3(0, 360, 0), SpinSeconds)
            .Eased(Ease.Linear)
            .After(SpinDelay)
            .Looping(LoopStyle.Restart)
            .AfterEachLoop(() => StartRoutine(PauseSpin()));
    }

    public void ShowDialog(int id)
    {
        // An inactive target button, or a missing entry in either list, keeps the bubble clear.
        if (
            id == NoPush
            || ListText.At(FunctionObjects, id, null) is not { Owner.IsActive: true }
            || IsUnlockPlaying
            || ListText.At(dialogItems, id, null) is not { } item
        )
        {
            canvas.Alpha = 0;
            return;
        }
        DialogText.Text = item.text;
        // Local positions are copied, so pos and the bubble need to share a parent space.
        Owner.LocalPosition = item.pos.Owner.LocalPosition + BubbleOffset;
        canvas.Alpha = 1;
        // The text starts clear and the scale at zero. With the default times the bubble grows for
        // 0.4 s, the text then fades in over 0.3 s, and 3 s after the growth the canvas fades over
        // 0.5 s: about 3.9 s in all.
        DialogText.Color = DialogText.Color.WithAlpha(0);
        Owner.LocalScale = Vector3.Zero;
        Owner
            .TweenScale(1f, ScaleDuration)
            .Eased(Ease.OutBack)
            .WhenDone(() =>
            {
                DialogText.TweenAlpha(1f, FadeTextDuration).Eased(Ease.Linear);
                MusicManager.instance.OrNull()?.PlayButtonClick();
                canvas.TweenAlpha(0f, FadeOutDuration).Eased(Ease.Linear).After(CloseDelay);
            });
    }

    /// <summary>Free attempts of the rescue mode: none before level 5, plus today's VIP attempt.</summary>
    public static int FreeSavePartnerTimes()
    {
        // Level 4 gives 0; level 5 with 2 attempts left and today's VIP attempt unused gives 3.
        if (ItemManager.instance.GetItem(ItemID.GameLevel).Count < LevelsForSavePartner)
            return 0;
        bool hasVipAttempt = VIPManager.HasVip() && !VIPManager.isTodayUsedFreeSavePartner();
        return SavePartnerModeManager.LeftChallengeTime + (hasVipAttempt ? 1 : 0);
    }

    private static bool IsUnlockPlaying =>
        LevelStepManager.instance.OrNull() is { } steps
        && (steps.isDoSavepatnerAniNow || steps.isDoLotteryAniNow);

    private IEnumerator<Wait> PauseSpin()
    {
        if (tween is null || !Owner.IsActive)
            yield break;
        tween.Pause();
        yield return Wait.Seconds(PauseBetweenSpins);
        // The field is read again after the wait, so a spin that show() started meanwhile is
        // played, not the killed one.
        tween?.Play();
    }
}

/// <summary>Where the bubble stands for one push, and what it says.</summary>
public sealed class ModeTipDialogItem
{
    public CanvasRect pos;
    public string text = "";
}
