/*
 * Runs the tapping round between a death and the ordinary resurrection offer. ShowPreDieUI decides
 * whether this death qualifies and opens the panel; OnEnable then resets the round, fillBtn counts
 * taps and starts the gift payment, and OnUpdate moves the clock and ends the round as won or
 * lost. hasEnded is the latch between them: once set, frames, taps and a second failure do
 * nothing. The payment answer comes to a static method that needs no panel instance and looks up
 * which offer is still on screen.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>
/// Before the resurrection offer, a player who never paid may tap a pulsing heart: enough taps in time bring the
/// runner back for free. Partway, the time-limited gift opens for sale; buying it brings the runner back too.
/// </summary>
public sealed class New_ClickResurrectionUI : IptvPanel
{
    public const string Name = "currentUI/New_Resurrection";

    private const int StarterRole = (int)ItemID.Role1;
    private const float TapsNeeded = 50;
    private const float WarningSeconds = 3;

    public static New_ClickResurrectionUI instance;
    public static string giftTag = "Gift_TimeLimited";
    /// <summary>
    /// Static, so the count outlives the panel, which is destroyed at the end of a round;
    /// IsShowDeadGiftBox compares it with the configured maximum.
    /// </summary>
    public static int newReeurrectionTimes;

    /// <summary>
    /// OnEnable sets this back to TapsNeeded, so a value assigned before the panel is enabled does
    /// not last.
    /// </summary>
    public float limitClickTimes = TapsNeeded;
    public float limitTime = 5;
    public bool isOutOfTime;
    public Label timerlabel;
    public Label RoleTypeLabel;
    public Image fillcontent;
    public Label fillamountPercent;
    public Image warningMask;
    public SceneObject imgHeart;
    public Image fillContent_Front;
    public SceneObject fingerguide;
    public Label? m_DribbletGiftLab;
    public Label? m_BuyLable;
    public int m_ShowDeadGiftBoxClickCount;
    public int ClickCount;
    public float timer;
    public bool isStartTiming;
    public Tween? mHeartAni;
    public float changeCurveTimeBetween = 1;
    public bool isRessurectionFailed;

    private bool hasEnded;

    /// <summary>Shows the panel when this death qualifies, and tells whether it did.</summary>
    public static bool ShowPreDieUI()
    {
        // Three numbers joined by underscores: rate, tap index, most offers. With fewer parts the
        // panel stays shut.
        string[] parts = DataController.instance.GetDeadGiftBoxDate.Split('_');
        if (parts.Length < 3)
            return false;

        // A tap index that is not a number parses to null, and null >= 1 is false, so the gift
        // then counts as not on sale. The gift must also have a charge entry, and its first one
        // must never have been paid for.
        bool giftOnSale =
            NumberText.ToInt(parts[1]) >= 1
            && PaymentManager.instance.FindChargeItemByTag(giftTag) is { content: [var first, ..] }
            && PaymentManager.instance.GetPaySuccessTimes(first.chargeId) <= 0;
        int role = GameDataManager.getCurrentRoleId();
        // The starter role qualifies only above level 1; another role does at any level.
        bool roleQualifies = role != StarterRole || ItemManager.instance.GetItem(StarterRole).Level > 1;
        // The call comes last because it rolls the dice: the roll is made only when the fixed
        // conditions hold.
        if (!giftOnSale || !roleQualifies || !IsShowDeadGiftBox(newReeurrectionTimes))
            return false;

        UIManager.instance.ShowPanel(Name, 0);
        return true;
    }

    /// <summary>The server's rate, the tap index and the most offers per program run, and no payment ever.</summary>
    public static bool IsShowDeadGiftBox(int timesShown)
    {
        if (PaymentManager.instance.getChargeCount() > 0)
            return false;
        string text = DataController.instance.GetDeadGiftBoxDate;
        if (text.Length == 0)
            return false;
        string[] parts = text.Split('_');
        if (parts.Length < 3)
            return false;
        int rate = NumberText.ToInt(parts[0]) ?? 0;
        int clickIndex = NumberText.ToInt(parts[1]) ?? 0;
        int maxTimes = NumberText.ToInt(parts[2]) ?? 0;
        // With a maximum of 2, the offer may pass at 0 and 1 earlier showings and stops at 2. An
        // unreadable number became 0 above and ends here as well.
        if (rate <= 0 || clickIndex <= 0 || timesShown >= maxTimes)
            return false;
        return Chance.Range(0, 100) <= rate;
    }

    /// <summary>
    /// Gives the tap index, or -1 when the setting is empty, short or unreadable. As ClickCount
    /// starts at 0, -1 matches no tap and the gift never opens.
    /// </summary>
    public static int ShowDeadGiftBoxClickTimes()
    {
        string text = DataController.instance.GetDeadGiftBoxDate;
        string[] parts = text.Split('_');
        return text.Length == 0 || parts.Length < 2 ? -1 : NumberText.ToInt(parts[1]) ?? -1;
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        fingerguide.SetActive(true);
        mHeartAni?.Kill();
        imgHeart.LocalScale = Vector3.One;
        // Shrinks to 0.8 in one second and grows back, without end, so OnDisable has to kill it.
        // Tick raises its speed as time runs out.
        mHeartAni = Tweens.Sequence().Then(imgHeart.TweenScale(0.8f, 1)).Looping(LoopStyle.BackAndForth);
        m_DribbletGiftLab?.Owner.SetActive(false);
        m_BuyLable?.Owner.SetActive(false);

        m_ShowDeadGiftBoxClickCount = ShowDeadGiftBoxClickTimes();
        isOutOfTime = isRessurectionFailed = hasEnded = false;
        newReeurrectionTimes++;
        timerlabel.Text = Countdown(limitTime);
        fillContent_Front.FillAmount = 0;
        ClickCount = 0;
        timer = 0;
        limitClickTimes = TapsNeeded;
        PlayerUtils.Save("ClickLimitCounts", TapsNeeded);
        isStartTiming = true;
        RoleTypeLabel.Text = ItemManager.instance.GetItem(GameDataManager.getCurrentRoleId()).name;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mHeartAni?.Kill();
        mHeartAni = null;
    }

    protected override void OnUpdate()
    {
        if (hasEnded)
            return;
        if (isStartTiming)
            Tick(Time.Delta);

        if (timer < limitTime)
            isOutOfTime = false;
        else
        {
            // Tick may have shown the mask in this very frame, so it is hidden after Tick has run.
            warningMask.Owner.SetActive(false);
            isOutOfTime = true;
        }

        // Success is tested first, so a player who has the taps wins even in the frame in which
        // time runs out. The check for a positive limit keeps a limit of 0 from winning at once.
        if (ClickCount >= limitClickTimes && limitClickTimes > 0)
            onSuccess();
        else if (isOutOfTime)
            OnFailed();
    }

    private void Tick(float seconds)
    {
        timer += seconds;
        float left = limitTime - timer;
        // Rounds up to whole seconds: 4.2 s left gives floor(5.2) = 5, shown as "00:05", and zero
        // appears only once the time is past.
        timerlabel.Text = Countdown(MathF.Floor(left + 1));
        float share = Math.Clamp(left / limitTime, 0, 1);
        fillcontent.FillAmount = share;
        fillamountPercent.Text = NumberText.Of((int)(share * 100)) + "%";
        changeCurveTimeBetween -= seconds;
        if (changeCurveTimeBetween <= 0)
        {
            // Adjusted about once a second: with a limit of 5 s, the speed is about 1.2 after one
            // second and nears 2 at the end.
            if (mHeartAni is not null)
                mHeartAni.Speed = timer / limitTime + 1;
            changeCurveTimeBetween = 1;
        }

        if (left < WarningSeconds)
        {
            warningMask.Owner.SetActive(true);
            // The absolute sine keeps the alpha between 0 and 1 and makes the mask pulse roughly
            // once a second.
            warningMask.Color = new Color(1, 1, 1, MathF.Abs(MathF.Sin(left * 3)));
        }
    }

    private static string Countdown(float seconds) =>
        (seconds / 10 >= 1 ? "00:" : "00:0") + NumberText.Of((int)seconds);

    /// <summary>A tap on the heart.</summary>
    public void fillBtn()
    {
        if (hasEnded)
            return;
        fingerguide.SetActive(false);
        int third = (int)(limitClickTimes / 3);
        // Early taps fill more. With 50 taps a third is 16, so taps 1 to 16 add 0.03 each, 17 to
        // 32 add 0.018 and later ones 0.012. The bar is display only; OnUpdate judges by
        // ClickCount.
        float step =
            ClickCount < third ? 0.5f
            : ClickCount < 2 * third ? 0.3f
            : 0.2f;
        fillContent_Front.FillAmount += step / (limitClickTimes / 3);

        // ClickCount still holds the taps before this one. With an index of 10, the tenth tap
        // shows the labels and the eleventh opens the payment and hides them.
        if (m_ShowDeadGiftBoxClickCount == ClickCount + 1 && m_DribbletGiftLab is not null)
        {
            m_DribbletGiftLab.Owner.SetActive(true);
            m_BuyLable?.Owner.SetActive(true);
        }

        if (m_ShowDeadGiftBoxClickCount == ClickCount)
        {
            DebugLog.Info("OpenChargeBox");
            PaymentManager.instance.StartPayByTag(-1, giftTag, 1, OnBuyGiftResult);
            m_DribbletGiftLab?.Owner.SetActive(false);
            m_BuyLable?.Owner.SetActive(false);
        }

        ClickCount++;
    }

    /// <summary>
    /// A bought gift is always granted, even when the answer comes after the panel has ended; it brings the runner
    /// back only while this death is still open, and then closes whichever offer stands.
    /// </summary>
    public static void OnBuyGiftResult(bool success, int chargeId, int count)
    {
        // A failed payment leaves the round as it is, so tapping can go on.
        if (!success)
            return;
        if (PackageManager.instance.getPackageConfig((int)ItemIDCustom.TimeLimitedPackage) is not { } package)
            return;
        package.dealSuccess(DealReason.Unlock, 1);
        if (!IsDeathOpen)
            return;

        OnResurrectSuccess();
        UIManager.instance.HidePanel(Name, isDestroy: true);
        UIManager.instance.HidePanel(UIPanelNames.ResurrectionUI, isDestroy: true);
    }

    public static void OnResurrectSuccess() => WexoUIInterface.instance!.mInf.Resurrection();

    /// <summary>A death stays open while one of its offers is up; the runner is back or the run is over otherwise.</summary>
    private static bool IsDeathOpen => IsUp(Name) || IsUp(UIPanelNames.ResurrectionUI);

    private static bool IsUp(string path) => UIManager.instance.GetPanel(path) is { IsActive: true };

    public void onSuccess()
    {
        // Set first, so that OnUpdate cannot grant a second revival if the panel gets another
        // frame.
        hasEnded = true;
        UIManager.instance.showAlertTip("Congratulation for resurrection!");
        OnResurrectSuccess();
        UIManager.instance.HidePanel(Name, isDestroy: true);
    }

    /// <summary>
    /// Reached by timeout and by Escape; the latch lets only the first of them open the
    /// resurrection offer.
    /// </summary>
    public void OnFailed()
    {
        if (hasEnded)
            return;
        hasEnded = true;
        isRessurectionFailed = true;
        UIManager.instance.showAlertTip("Purchase Fail");
        // Opened before this panel is hidden, so that IsDeathOpen can still find an offer when a
        // purchase answer comes late.
        ShowDieUI();
        UIManager.instance.HidePanel(Name, isDestroy: true);
    }

    public void ShowDieUI() =>
        UIManager.instance.ShowPanel(UIPanelNames.ResurrectionUI, UIManager.instance.GetTopPanelZ() + 500);

    /// <summary>Escape gives the tapping up.</summary>
    public void OnClose() => OnFailed();
}
