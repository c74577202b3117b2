/*
 * Shows the saved rescue progress of SavePartnerModeManager together with the mission rows of
 * SavePartnerMissionManager. showDetail is the full redraw, run at start and again when the boss's
 * time runs out; other updates only rewrite the countdown. A start click goes through
 * payChallengeCost, whose callback loads the run and closes the page. The side buttons only
 * animate the slider area.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The rescue mission's page: the boss's life, the rewards, the time until the boss leaves, the free attempts
/// left and the start button with the price of the next attempt.
/// </summary>
public sealed class Activity_SavePartnerUI : IptvPanel
{
    private const string Page = "解救同伴界面";
    private const string AttemptsCaption = "Remained free challenge time: ";
    private const float FingerHeight = -44;
    private const float FingerDelay = 0.6f;
    private const float SlideDistance = 700;
    private const float SlideSeconds = 0.5f;
    private const int NoPrice = -1;

    public Button CloseButton;
    public Button ButtonLeft;
    public Button ButtonRight;
    public Button StartButton;
    public List<ShowItemCount> TimeLimitedRoleItems = [];
    public Image MissionIcon;
    public ProgressBar BossBloodProgress;
    public Color FlashColor = Color.White;
    public float FlashDration = 0.5f;
    public Ease FlaseEase = Ease.InOutSine;
    public Label BossLeaveTimeText;
    public Label LeftChallengeTimeText;
    public SceneObject StartArea;
    public SceneObject SliderArea;
    /// <summary>
    /// The id of the mission on show, which is one past the saved mission while the completion flag
    /// is set.
    /// </summary>
    public int curMissionid;
    public SceneObject? finger;
    public Tween? sliderTween;

    protected override void OnStart()
    {
        // From -1, resetMission moves to mission 0 and sets its life, attempts and leave time. It
        // has to run before showDetail, which would otherwise look up mission -1.
        if (SavePartnerModeManager.CurMission == SavePartnerModeManager.NoMission)
            SavePartnerModeManager.resetMission(next: true, refill: true);
        showDetail();
    }

    /// <summary>
    /// The handlers are added here and removed in OnDisable, so hiding and showing the page again
    /// does not make one click run twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        StartButton.Clicked.Add(OnStartButtonClicked);
        ButtonLeft.Clicked.Add(OnButtonLeftClicked);
        ButtonRight.Clicked.Add(OnButtonRightClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
        StartButton.Clicked.Remove(OnStartButtonClicked);
        ButtonLeft.Clicked.Remove(OnButtonLeftClicked);
        ButtonRight.Clicked.Remove(OnButtonRightClicked);
    }

    /// <summary>
    /// showDetail moves the leave time to the next midnight, so the full redraw happens once per
    /// expiry and later updates go back to writing the countdown.
    /// </summary>
    protected override void OnUpdate()
    {
        // The boss leaving while the page is open starts the mission over at once.
        if (SecondsUntilLeave() < 0)
            showDetail();
        else
            WriteLeaveTime();
    }

    public void showDetail()
    {
        PointAtStartOnUnlock();
        // This comes before any progress is read, because the reset restores the boss's life and
        // the free attempts and clears the completion flag. The mission itself stays the same.
        if (Clock.Now > SavePartnerModeManager.BossLeaveTime)
            SavePartnerModeManager.resetMission(next: false, refill: true);

        curMissionid = SavePartnerModeManager.CurMission;
        bool isComplete = SavePartnerModeManager.isMissionComplete;
        if (isComplete)
        {
            StartArea.SetActive(false);
            // A finished mission gives way to a look at the next id: with mission 2 saved, 3 is
            // looked up. If no row has that id, getMission falls back to the row at the saved
            // mission's position.
            curMissionid += 1;
        }
        else
        {
            StartArea.SetActive(true);
            // The count includes today's unused VIP attempt: two saved attempts and an unused VIP
            // one show as 3.
            LeftChallengeTimeText.Text =
                AttemptsCaption + NumberText.Of(SavePartnerModeManager.FreeAttemptsNow);
            StartButton
                .Require<PayCostTip>()
                .setPayCost(
                    SavePartnerModeManager.LeftChallengeTime >= 1 ? NoPrice : CurrentMission.AddTimePayConfig
                );
        }

        SavePartnerMission shown = SavePartnerMissionManager.getMission(curMissionid);
        SavePartnerCells.Fill(TimeLimitedRoleItems, shown.RewardItemList);
        ImageUtil.SetSprite(MissionIcon, shown.MissionIcon);
        // The saved life belongs to the current mission, so a mission shown ahead gets a full bar,
        // which also keeps it from flashing.
        float life = isComplete ? shown.BossMaxBlood : SavePartnerModeManager.CurBossLife;
        BossLifeBar.Show(BossBloodProgress, shown.BossMaxBlood, life, FlashColor, FlashDration, FlaseEase);
        WriteLeaveTime();
    }

    public void OnStartButtonClicked()
    {
        finger.OrNull()?.SetActive(false);
        VelmoraManager.Instance.logSender.SendPageLog(false, Page, "开始按钮", "");
        // With a VIP or free attempt the callback runs at once; with a purchase it runs later, or
        // not at all if the purchase fails or is cancelled, and the page then stays open.
        SavePartnerModeManager.payChallengeCost(isPaid =>
        {
            // StartAttempt returns false when the scene load does not begin; the page is then kept
            // so that the player is not left without a panel.
            if (!isPaid || !SavePartnerModeManager.StartAttempt())
                return;
            // The character stage outlives the menus; the run must not see it.
            DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
            UIManager.instance.HidePanel(UIPanelNames.Activity_SavePartnerUI, isDestroy: true);
        });
    }

    public void OnCloseButtonClicked()
    {
        UIManager.instance.HidePanel(UIPanelNames.Activity_SavePartnerUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
    }

    public override void Cancel() => OnCloseButtonClicked();

    /// <summary>Escape, the back key of a phone and of a remote alike.</summary>
    public void OnClose() => OnCloseButtonClicked();

    /// <summary>Only a slide: the mission shown stays the same.</summary>
    public void OnButtonLeftClicked() => Slide(1);

    public void OnButtonRightClicked() => Slide(-1);

    /// <summary>
    /// Looked up by the saved mission, not by curMissionid, so the price is that of the mission an
    /// attempt would be played on.
    /// </summary>
    private static SavePartnerMission CurrentMission =>
        SavePartnerMissionManager.getMission(SavePartnerModeManager.CurMission);

    private static double SecondsUntilLeave() =>
        (SavePartnerModeManager.BossLeaveTime - Clock.Now).TotalSeconds;

    /// <summary>
    /// The clock is read again here, so the time may have run out since the caller's check; the
    /// floor of 0 keeps a negative time off the label. Fractions are dropped: 59.9 seconds are
    /// written as 59.
    /// </summary>
    private void WriteLeaveTime() =>
        BossLeaveTimeText.Text = QuelmGameHelper.secIntToHourStr((int)Math.Max(0, SecondsUntilLeave()));

    /// <summary>The button's unlock ends here: a hand points at the start button.</summary>
    private void PointAtStartOnUnlock()
    {
        if (LevelStepManager.instance.OrNull() is not { isDoSavepatnerAniNow: true } steps)
            return;
        // The unlock is marked as finished even when no finger can be created.
        steps.IsFinishUnlockSavePartnerBtnAni = true;
        if (steps.CreateFinger(StartButton.Owner) is not { } hand)
            return;
        // Kept in the field so that a click on the start button can hide it.
        finger = hand;
        // The hand stays hidden while it is moved to its height, and appears after a wait of 0.6
        // seconds.
        hand.SetActive(false);
        hand.LocalPosition = hand.LocalPosition with { Y = FingerHeight };
        Tweens.Sequence(hand).ThenWait(FingerDelay).Then(() => hand.SetActive(true));
    }

    private void Slide(int direction)
    {
        // A click during a slide is ignored, since two sequences would both move the same area.
        if (sliderTween is { IsActive: true })
            return;
        // Direction 1 slides the area out to X 700, puts it at -700 and brings it back to 0;
        // direction -1 mirrors this. Only Y and Z are kept from the resting place, so the area
        // must belong at X 0.
        float away = direction * SlideDistance;
        Vector3 rest = SliderArea.LocalPosition;
        sliderTween = Tweens
            .Sequence(SliderArea)
            .Then(SliderArea.TweenLocalPosition(rest with { X = away }, SlideSeconds).Eased(Ease.InBack))
            .Then(() =>
            {
                // It comes back in from the other side.
                SliderArea.LocalPosition = rest with { X = -away };
                Log.d("resetContent");
            })
            .Then(SliderArea.TweenLocalPosition(rest with { X = 0 }, SlideSeconds).Eased(Ease.OutBack));
    }
}
