/*
 * Runs a bet from the press to the turning light. A press draws RewardIndex, then spins at once
 * when free or hands dealPay a callback that does so. StartSpin draws any further prizes, grants
 * them and starts DoBetAni, which ends in OneBetDeal or TenBetDeal to show what was stored.
 * BigWheelManager holds the slots, odds, saved timers and bonus count. RefreshUI has to come
 * before a bet, since it fills the slots and sets the light, timers and prices.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The lucky wheel: twelve lamps round twelve prizes, a one-bet and a ten-bet, their free countdowns and the
/// bonus that the next paid ten-bet adds. A bet chases a light round the lamps until it rests on the drawn slot.
/// </summary>
public sealed partial class BigWheelUI : IptvPanel
{
    public const int Lights = 12;
    public const string Page = "十连抽界面";
    private const int LoggedItem = 801;
    private const int FirstRestingLight = 1;
    private const int LastRestingLight = 4;
    /// <summary>
    /// Counted from the start of a free spin, not from midnight: a free ten-bet at 15:00 makes the
    /// next one free just after 15:00 the following day.
    /// </summary>
    private static readonly TimeSpan OneBetWait = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan TenBetWait = TimeSpan.FromDays(1);

    public static BigWheelUI? instance;

    public SceneObject[] lightGo = [];
    public Image[] itemImgs = [];

    /// <summary>How many of its prize each slot gives, under its icon.</summary>
    public Label[] itemCounts = [];
    /// <summary>
    /// Runs on past the last lamp while the light circles and is folded back only on use, so 26
    /// means lamp 2.
    /// </summary>
    public int highLightIndex = -1;
    /// <summary>
    /// Set as DoBetAni begins and cleared when the result is shown; until then both bets and the
    /// close button do nothing.
    /// </summary>
    public bool isLocked;
    public int StartIndex;
    public int RewardIndex;
    public List<BigWheelShowItem> items = [];
    /// <summary>
    /// Copy of the manager's saved time. The free checks and the countdown in OnUpdate read this
    /// copy, so a new saved time counts only once RefreshButton has fetched it.
    /// </summary>
    public DateTime m_timeFree_One;
    public DateTime m_timeFree_ten;
    public Label NormalFreeLeftTimeText;
    public Label AdvancedFreeLeftTimeText;
    public Button m_buttonOne;
    public Button m_buttonTen;
    public bool isNorFree;
    public bool isAdvFree;
    public UIModelHelper uiRoleModel;
    public UIModelHelper uiPetModel;
    public UIModelHelper uiRiderModel;
    public UIModelHelper uiWeaponModel;
    public SceneObject diamondGO;
    public Label getText;
    public Button closeButton;

    /// <summary>The prizes of the spin under way, granted when it started; shown when it rests.</summary>
    private List<Item> spinPrizes = [];
    private bool spinWasFree;
    private Item? spinBonus;

    private static BigWheelManager Manager => BigWheelManager.instance!;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_buttonOne.Clicked.Add(OnOneBetButtonClick);
        m_buttonTen.Clicked.Add(OnTenBetButtonClick);
        closeButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_buttonOne.Clicked.Remove(OnOneBetButtonClick);
        m_buttonTen.Clicked.Remove(OnTenBetButtonClick);
        closeButton.Clicked.Remove(OnClose);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public static void ShowUI()
    {
        UIManager.instance.ShowPanel(UIPanelNames.BigWheelUI, 0);
        instance.OrNull()?.RefreshUI();
    }

    /// <summary>A fresh wheel, with the light resting on one of the first slots after the grand prize.</summary>
    public void RefreshUI()
    {
        isLocked = false;
        // The upper bound of Range is exclusive, hence the + 1: the light rests on lamp 1, 2, 3 or
        // 4, and not on 0, where a grand prize is put.
        highLightIndex = Chance.Range(FirstRestingLight, LastRestingLight + 1);
        // This is the manager's own list, not a copy, so icon i, lamp i and the prize that the
        // manager gives for index i stay in step.
        items = Manager.GetNewShowItemList();
        RefreshHighlightGO(highLightIndex);
        RefreshShowItems();
        RefreshButton();
        RefreshAddRewardModel();
    }

    public void RefreshHighlightGO(int position)
    {
        for (int i = 0; i < lightGo.Length; i++)
            lightGo[i].SetActive(i == Mod(position));
    }

    public void RefreshShowItems()
    {
        for (int i = 0; i < items.Count && i < itemImgs.Length; i++)
        {
            ImageUtil.SetSprite(itemImgs[i], ItemManager.instance.GetItem(items[i].itemId).spriteName);
            itemCounts[i].Text = "x" + NumberText.Of(items[i].count);
        }
    }

    public void RefreshButton()
    {
        m_timeFree_One = Manager.NextNormalBetTime;
        m_timeFree_ten = Manager.NextAdvancedBetTime;
        bool tenFree = isSuperFree();
        // Only a paid ten-bet adds a bonus, so the line that promises one is hidden while the
        // ten-bet is free.
        getText.Owner.SetActive(!tenFree);
        AdvancedFreeLeftTimeText.Owner.SetActive(!tenFree);
        m_buttonTen.Require<PayCostTip>().setPayCost(tenFree ? 0 : Manager.AdvancedPayConfig);
        bool oneFree = isNormalFree();
        NormalFreeLeftTimeText.Owner.SetActive(!oneFree);
        m_buttonOne.Require<PayCostTip>().setPayCost(oneFree ? 0 : Manager.NormalPayConfig);
    }

    public void RefreshAddRewardModel()
    {
        uiRoleModel.Owner.SetActive(false);
        uiPetModel.Owner.SetActive(false);
        uiRiderModel.Owner.SetActive(false);
        uiWeaponModel.Owner.SetActive(false);
        diamondGO.SetActive(false);
        List<BigWheelAddItem> rows = Manager.bigWheelAddConfigDates;
        if (rows.Count == 0)
        {
            getText.Text = "";
            return;
        }
        // PayTenBetTimes is the row granted last, so the next is one further: -1 gives row 0.
        // After the last of five rows it stays at 4, i becomes 5, and Math.Min below brings it
        // back to row 4, which is also what the next paid ten-bet grants.
        int i = Manager.PayTenBetTimes + 1;
        if (i < 0)
        {
            Log.d("Index----------------:0");
            i = 0;
        }
        Item item = ItemManager.instance.GetItem(rows[Math.Min(i, rows.Count - 1)].itemId);
        getText.Text = "必得 <color=#FBFF00FF>" + item.name + "</color>";
        // With five rows, a model can appear for rows 0 to 2; for the last two, and once all are
        // granted, the diamond picture is shown whatever the item's tag.
        if (!Manager.IsShowModel())
        {
            diamondGO.SetActive(true);
            return;
        }
        UIModelHelper? view = item.tag switch
        {
            "role" => uiRoleModel,
            "pet" => uiPetModel,
            "rider" => uiRiderModel,
            "weapon" => uiWeaponModel,
            _ => null,
        };
        if (view is null)
            return;
        view.Owner.SetActive(true);
        view.init(
            item.itemId,
            isTouch: false,
            isNextLevel: false,
            withAnimation: true,
            item.tag == "role" ? -1 : 0
        );
    }

    public bool isNormalFree() => Clock.Now > m_timeFree_One;

    public bool isSuperFree() => Clock.Now > m_timeFree_ten;

    /// <summary>Free or paid is settled here, at the press, and the spin that follows keeps to it.</summary>
    public void OnOneBetButtonClick()
    {
        if (isLocked)
            return;
        SendPageLog("冒险一次按钮");
        if (isNormalFree())
        {
            RewardIndex = Manager.GetFreeBetIndex();
            StartSpin(BetType.OneBet, isFree: true);
            return;
        }
        // Unlike a free bet, a paid one may land on slot 0. The slot is drawn before payment, and
        // DoOneBetAni finds it in RewardIndex.
        RewardIndex = Manager.GetRandBetIndex();
        GameHelper.dealPay(
            Manager.NormalPayConfig,
            LoggedItem,
            1,
            -1,
            PayReason.Buy,
            PayPosCustom.十连抽界面,
            DoOneBetAni
        );
    }

    public void OnTenBetButtonClick()
    {
        if (isLocked)
            return;
        SendPageLog("超级冒险按钮");
        bool isFree = isSuperFree();
        // Free or paid, the slot where the light comes to rest is not slot 0. A paid ten-bet can
        // still win that one among its nine further draws, which GetBetReward makes with
        // GetRandBetIndex.
        RewardIndex = Manager.GetFreeBetIndex();
        if (isFree)
        {
            StartSpin(BetType.TenBet, isFree: true);
            return;
        }
        GameHelper.dealPay(
            Manager.AdvancedPayConfig,
            LoggedItem,
            2,
            -1,
            PayReason.Buy,
            PayPosCustom.十连抽界面,
            DoTenBetAni
        );
    }

    /// <summary>A paid one-bet was bought.</summary>
    public void DoOneBetAni() => StartSpin(BetType.OneBet, isFree: false);

    /// <summary>A paid ten-bet was bought: it counts towards the bonus rows.</summary>
    public void DoTenBetAni()
    {
        // Counted before StartSpin, because GrantPayAddReward takes its row from this count: the
        // first purchase moves -1 to 0 and earns row 0.
        Manager.PayTenBetTimes = Manager.PayTenBetTimes + 1;
        StartSpin(BetType.TenBet, isFree: false);
    }

    /// <summary>
    /// Draws, grants and moves the free timer before the wheel turns, so that leaving or closing the game during
    /// the spin neither loses the prizes nor grants them again.
    /// </summary>
    private void StartSpin(BetType type, bool isFree)
    {
        spinWasFree = isFree;
        spinBonus = null;
        if (type == BetType.OneBet)
        {
            spinPrizes = Manager.GetBetReward(RewardIndex, 1, isFree);
            if (isFree)
                Manager.NextNormalBetTime = Clock.Now + OneBetWait;
        }
        else
        {
            Manager.curTenType = Activity_LotteryType.Advanced;
            spinPrizes = Manager.GetBetReward(RewardIndex, 10, isFree);
            // The same list as spinPrizes, left with the manager for BetAddRewardUI to show when
            // it closes.
            Manager.curTenItems = spinPrizes;
            if (isFree)
                Manager.NextAdvancedBetTime = Clock.Now + TenBetWait;
            else
                spinBonus = Manager.GrantPayAddReward();
        }
        getRewardByItems(spinPrizes);
        RefreshButton();
        StartRoutine(DoBetAni(RewardIndex, type));
    }

    public void getRewardByItems(List<Item> prizes)
    {
        foreach (Item prize in prizes)
            QuelmGameHelper.AddItemWithTimeLimitedRole(prize, -1);
    }

    public void OnClose()
    {
        if (isLocked)
            return;
        UIManager.instance.HidePanel(UIPanelNames.BigWheelUI, isDestroy: true);
    }

    public void DoRefresh()
    {
        highLightIndex = StartIndex;
        RefreshHighlightGO(highLightIndex);
    }

    /// <summary>
    /// The remainder keeps the sign of the position, so Lights is added and the remainder taken
    /// again to stay within 0 to 11: -1 gives -1, then 11.
    /// </summary>
    private static int Mod(int position) => ((position % Lights) + Lights) % Lights;

    private static void SendPageLog(string button) =>
        VelmoraManager.Instance.logSender.SendPageLog(false, Page, button, "");
}
