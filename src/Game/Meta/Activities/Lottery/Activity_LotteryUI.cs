/*
 * Prices the two draw buttons, runs their countdowns and turns a press into prizes. RefreshButton
 * copies the saved free times into fields, and the free checks, prices and countdowns use those
 * copies, so code that moves a timer must call it afterwards. A press first checks that the prize
 * list can give something, then moves the timer and draws at once, or hands the draw to
 * GameHelper.dealPay as a callback. Both ways end in openEgg, which grants the prizes and opens
 * the result panel, whose again button comes back to the same click handlers.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The egg lottery: one egg, free every ten minutes, and ten eggs, free once a day.</summary>
public sealed class Activity_LotteryUI : IptvPanel
{
    private const int LoggedItem = 801;
    private const int FreePrice = 0;
    private static readonly TimeSpan OneEggWait = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan TenEggWait = TimeSpan.FromDays(1);

    public static Activity_LotteryUI? s_instance;

    public Button CloseButton;
    public SceneObject? TenPayTipArea;
    public Label? ButtonText;
    public SceneObject? TenButtonAni;
    public bool isLockButton;
    public DateTime m_timeFree_One;
    public DateTime m_timeFree_ten;
    public Button m_buttonOne;
    public Button m_buttonTen;
    public Label normalFreeLeftTimeText;
    public Label AdvancedFreeLeftTimeText;
    public bool isNorFree;
    public bool isAdvFree;
    public SceneObject? finger;

    public static Activity_LotteryUI? instance => s_instance;

    /// <summary>
    /// Looked up at each use and not cached, so prices and draws follow a table that was loaded
    /// again.
    /// </summary>
    private static LotteryConfig Config => Activity_LotteryManager.getConfig();

    protected override void OnWake()
    {
        s_instance = this;
        RefreshButton();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_buttonOne.Clicked.Add(OnClickLotteryOne);
        m_buttonTen.Clicked.Add(OnClickLotteryTen);
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        RefreshButton();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_buttonOne.Clicked.Remove(OnClickLotteryOne);
        m_buttonTen.Clicked.Remove(OnClickLotteryTen);
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
    }

    protected override void OnDestroy()
    {
        // A newer panel may have registered itself already; the check keeps an older one from
        // clearing that reference.
        if (s_instance == this)
            s_instance = null;
    }

    public void Refresh() => RefreshButton();

    public bool IsOneFree => Clock.Now > m_timeFree_One;

    public bool IsTenFree => Clock.Now > m_timeFree_ten;

    /// <summary>
    /// A countdown label is active only while its draw is not free; the button then carries the
    /// row's pay config id, and otherwise 0.
    /// </summary>
    public void RefreshButton()
    {
        m_timeFree_One = Activity_LotteryManager.nextNormalLotteryTime;
        m_timeFree_ten = Activity_LotteryManager.nextAdvancedLotteryTime;
        AdvancedFreeLeftTimeText.Owner.SetActive(!IsTenFree);
        m_buttonTen.Require<PayCostTip>().setPayCost(IsTenFree ? FreePrice : Config.AdvancedPayConfigId);
        normalFreeLeftTimeText.Owner.SetActive(!IsOneFree);
        m_buttonOne.Require<PayCostTip>().setPayCost(IsOneFree ? FreePrice : Config.NormalPayConfigId);
    }

    protected override void OnUpdate()
    {
        // Each flag is passed in and replaced by the result, so it carries state from one update
        // to the next; the two timers need a flag each.
        isNorFree = ActivityTime.Countdown(m_timeFree_One, isNorFree, normalFreeLeftTimeText, RefreshButton);
        isAdvFree = ActivityTime.Countdown(
            m_timeFree_ten,
            isAdvFree,
            AdvancedFreeLeftTimeText,
            RefreshButton
        );
    }

    /// <summary>
    /// A free press at 12:00 saves 12:10 as the next free time. A paid press leaves the timer
    /// alone, so paying does not lengthen the wait.
    /// </summary>
    public void OnClickLotteryOne()
    {
        SendPageLog("冒险一次按钮");
        if (!CanDraw(LotteryConfig.OneEgg))
            return;
        if (IsOneFree)
        {
            // The timer moves first, so that the result's again button is priced as the draw now is.
            Activity_LotteryManager.nextNormalLotteryTime = Clock.Now + OneEggWait;
            Log.d("nextNormalLotteryTime: " + Activity_LotteryManager.nextNormalLotteryTime.ToString("O"));
            // The result panel asks IsOneFree for its price, and that reads the copied time, so
            // the copy must be renewed before openEgg and not only at the end of the method.
            RefreshButton();
            openEgg(Activity_LotteryType.Normal);
        }
        else
            GameHelper.dealPay(
                Config.NormalPayConfigId,
                LoggedItem,
                1,
                -1,
                PayReason.Buy,
                PayPosCustom.十连抽界面,
                openOne
            );
        RefreshButton();
    }

    /// <summary>Free or paid is settled at the press: a paid draw keeps its guaranteed prizes.</summary>
    public void OnClickLotteryTen()
    {
        // The unlock step is marked as finished and the finger hidden before CanDraw is asked, so
        // both happen even when the draw is then refused.
        if (LevelStepManager.instance.OrNull() is { } steps)
            steps.IsFinishUnlockLotteryBtnAni = true;
        finger.OrNull()?.SetActive(false);
        SendPageLog("超级冒险按钮");
        // Read once, because IsTenFree turns false as soon as the timer moves, while the list
        // checked, the branch taken and the type passed to openTen must agree.
        bool isFree = IsTenFree;
        if (!CanDraw(isFree ? LotteryConfig.FreeTenEggs : LotteryConfig.PaidTenEggs))
            return;
        if (isFree)
        {
            Activity_LotteryManager.nextAdvancedLotteryTime = Clock.Now + TenEggWait;
            RefreshButton();
            openTen(isFree: true);
        }
        else
            GameHelper.dealPay(
                Config.AdvancedPayConfigId,
                LoggedItem,
                2,
                -1,
                PayReason.Buy,
                PayPosCustom.十连抽界面,
                () => openTen(isFree: false)
            );
        RefreshButton();
    }

    public void openOne() => openEgg(Activity_LotteryType.Normal);

    public void openTen(bool isFree) =>
        openEgg(isFree ? Activity_LotteryType.Advance_Free : Activity_LotteryType.Advanced);

    /// <summary>Draws, grants every prize, and shows them with the line of the guaranteed row just used.</summary>
    public void openEgg(Activity_LotteryType type)
    {
        // Only the paid kind makes getRandomItems start from the guaranteed prizes; a type not
        // named here draws from the one-egg list.
        int kind = type switch
        {
            Activity_LotteryType.Advance_Free => LotteryConfig.FreeTenEggs,
            Activity_LotteryType.Advanced => LotteryConfig.PaidTenEggs,
            _ => LotteryConfig.OneEgg,
        };
        // The weighted draws are complete before the first prize is granted, so blocking items are
        // judged by what the player owned before these grants.
        List<Item> prizes = Config.getRandomItems(kind);
        foreach (Item prize in prizes)
            QuelmGameHelper.AddItemWithTimeLimitedRole(prize, -1);
        // Asked after getRandomItems, since a paid draw takes its guaranteed prizes from this same
        // manager. Without the manager the text is empty and the id is -1, which the result panel
        // treats as nothing to announce.
        LotterySpecialConfigManager? special = LotterySpecialConfigManager.instance.OrNull();
        LotteryRewardUI.Show(
            prizes,
            type,
            special?.getDialogString() ?? "",
            special?.getNextGetItemID() ?? -1,
            LotterySource.EggLottery
        );
    }

    public void OnCloseButtonClicked()
    {
        // While LevelStepManager reports a lottery animation the request is ignored; OnClose comes
        // through here and is held back in the same way.
        if (LevelStepManager.instance.OrNull() is { isDoLotteryAniNow: true })
            return;
        UIManager.instance.HidePanel(UIPanelNames.Activity_LotteryUI, isDestroy: true);
    }

    public void OnClose() => OnCloseButtonClicked();

    /// <summary>A list whose every prize is blocked or that is empty takes no payment and no free draw.</summary>
    private static bool CanDraw(int kind)
    {
        // One unblocked entry is enough, whatever its weight. This matches getRandomItem, which
        // gives the first open entry when the open weights sum to 0 or less.
        if (Config.CanDraw(kind))
            return true;
        DebugLog.Warning(
            "Activity_LotteryUI: the prize list " + NumberText.Of(kind) + " has nothing left to draw"
        );
        return false;
    }

    private static void SendPageLog(string button) =>
        VelmoraManager.Instance.logSender.SendPageLog(false, BigWheelUI.Page, button, "");
}
