/*
 * Shows one step of an online reward manager, with its normal and double rewards, and grants them
 * on click. Show opens the panel, hands it the manager, and only then switches on per-frame
 * updating and fills the slots. Each frame the manager's countdown text is mirrored here, and the
 * visibility of that mirrored label decides whether the normal reward can be claimed. The double
 * reward is free once, after which it goes through dealGetDoubleReward, which pays with items or
 * starts a purchase that comes back through dealPayBuyResult.
 */
using System.Text;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The online reward's panel: today's step with its rewards, claimed once the countdown is over, and its
/// double reward, which can be bought at any time for the step's price; the first one ever is free.
/// </summary>
public sealed class Online_Reward_Panel : Script
{
    public const string Name = "Online_Reward_Panel";
    public const string FirstTimeKey = "online_first_time";
    private const int DepthAboveTop = 100;
    private const int DoubleRewardItem = 3000;
    private const int BuyRequest = 100;
    private const int PriceItemsBought = 70;
    private const int MenuPageLevel = -3;

    public static Online_Reward_Panel? instance;

    public List<LevelDropItemUI> normalRewards = [];
    public List<LevelDropItemUI> doubleRewards = [];
    public Label remainTime;
    public SceneObject? not_get;
    public SceneObject? yet_get;
    public SceneObject m_labelTips;
    public bool isUpdate;
    public Online_Reward_Mananger? manager;
    public SceneObject m_objectFirstTime;
    public SceneObject m_objectNotFirst;
    public Label m_labelDiomandNumber;
    public Image m_spriteCostKind;

    public int c_costNumber => Step.costNumber;

    public int c_costKind => Step.costItemID;

    /// <summary>True until the first, free, double reward has been taken.</summary>
    public bool m_isFirst
    {
        // The flag is the inverse of what is stored: 0 under the key means first, anything else
        // means already taken.
        get => PlayerUtils.GetInt(FirstTimeKey) == 0;
        set
        {
            // Only false is written, so the flag moves one way; assigning true changes nothing.
            if (!value)
                PlayerUtils.Save(FirstTimeKey, 1);
        }
    }

    /// <summary>
    /// Read from the manager on each use, so it follows CurrentStep when a claim changes it. It and
    /// the cost properties need manager to be set, which Show does.
    /// </summary>
    private OnlineRewardData Step => manager!.CurrentStep;

    private static ModelLevelInterface Levels => ModelLevelUIController.ModelLevelImpl!;

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => isUpdate = false;

    public static void Show(Online_Reward_Mananger owner, int depth)
    {
        // A negative depth asks for a place above the current top panel: with the top at 200 the
        // panel opens at 300. Zero and above are used as given.
        if (depth < 0)
            depth = UIManager.instance.GetTopPanelZ() + DepthAboveTop;
        UIManager.instance.ShowPanel(Name, depth);
        Online_Reward_Panel panel = instance!;
        panel.manager = owner;
        // Has to follow ShowPanel, because OnEnable resets the flag when the panel is enabled.
        panel.isUpdate = true;
        panel.RefreshRewards();
    }

    protected override void OnUpdate()
    {
        if (!isUpdate || manager.OrNull() is not { } owner)
            return;
        // An empty text on the manager's label means that the countdown is over.
        bool waits = owner.remainTime.Text != "";
        remainTime.Owner.SetActive(waits);
        if (waits)
            remainTime.Text = owner.remainTime.Text;
        m_labelTips.SetActive(!waits);
    }

    public void RefreshRewards()
    {
        Fill(normalRewards, Pick(Step.onlineRewards));
        Fill(doubleRewards, Pick(Step.onlineDoubleRewards));
        RefreshDoubleGet();
    }

    public void OnClickNormalRewards()
    {
        // Tests the label that OnUpdate shows or hides, not a clock of its own.
        if (remainTime.Owner.IsActive)
        {
            UIManager.instance.showAlertTip("时间未到，不可领取");
            return;
        }

        // Held before the manager is told of the claim, so the grant uses the claimed step even if
        // CurrentStep has moved on. RefreshRewards then reads the current one.
        OnlineRewardData step = Step;
        manager!.TrueGetNormalReward();
        Grant(Pick(step.onlineRewards));
        RefreshRewards();
    }

    public void OnClickDoubleRewards()
    {
        if (!m_isFirst)
        {
            dealGetDoubleReward();
            return;
        }
        // Cleared before RefreshDoubleGet, which reads it to swap the free look for the priced
        // one.
        m_isFirst = false;
        manager!.TryeGetDoubleReward();
        Grant(Pick(Step.onlineDoubleRewards));
        RefreshDoubleGet();
    }

    public void dealGetDoubleReward()
    {
        // Logged ahead of the payment, so attempts that fail for lack of items are recorded too.
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            DoubleRewardItem,
            -1,
            -1,
            (int)PayPosCustom.在线奖励界面,
            ""
        );
        // When the items can't be used, nothing is granted and a purchase starts instead. Its
        // success calls this method again, which tries the payment anew.
        if (!ItemManager.instance.UseItem(c_costKind, c_costNumber))
        {
            PaymentManager.instance.StartBuyItem(BuyRequest, c_costKind, PriceItemsBought, dealPayBuyResult);
            return;
        }
        manager!.TryeGetDoubleReward();
        Grant(Pick(Step.onlineDoubleRewards));
        RefreshDoubleGet();
    }

    public void dealPayBuyResult(bool success, int chargeId, int count)
    {
        if (success)
            dealGetDoubleReward();
    }

    public void OnClickClose() => OnClose();

    public void OnClose()
    {
        isUpdate = false;
        GameDataManager.setVal(G_DataType.Game_Level, MenuPageLevel);
        UIManager.instance.HidePanel(Name, isDestroy: false);
    }

    private void RefreshDoubleGet()
    {
        m_objectFirstTime.SetActive(m_isFirst);
        m_objectNotFirst.SetActive(!m_isFirst);
        m_labelDiomandNumber.Text = "X" + NumberText.Of(c_costNumber);
        GameHelper.SetSpriteCustom(m_spriteCostKind, Levels.getSpriteName(c_costKind));
    }

    /// <summary>
    /// A step without groups gives an empty group, so Fill hides its slots and Grant shows no tip.
    /// </summary>
    private static List<Item> Pick(List<List<Item>> groups) => groups.Count == 0 ? [] : Chance.Pick(groups);

    private static void Fill(List<LevelDropItemUI> slots, List<Item> group)
    {
        // Runs over the slots, not the items: with 4 slots and 2 items, slots 0 and 1 are filled
        // and 2 and 3 hidden. Items beyond the last slot are not displayed.
        for (int i = 0; i < slots.Count; i++)
        {
            LevelDropItemUI slot = slots[i];
            slot.rlContent.SetActive(i < group.Count);
            if (i >= group.Count)
                continue;
            GameHelper.SetSpriteCustom(slot.spLogo, Levels.getSpriteName(group[i].itemId));
            slot.labNums.Text = "X " + NumberText.Of(group[i].Count);
        }
    }

    private static void Grant(List<Item> group)
    {
        // Gathers one line per item, so a claim raises a single tip.
        var tip = new StringBuilder();
        foreach (Item item in group)
        {
            ItemManager.instance.AddItem(item.itemId, item.Count);
            tip.Append("Acquire")
                .Append(ItemManager.instance.GetItem(item.itemId).name)
                .Append(' ')
                .Append(NumberText.Of(item.Count))
                .Append("个！\n");
        }
        if (tip.Length > 0)
            UIManager.instance.showAlertTip(tip.ToString());
    }
}
