/*
 * Compares the equipped role's present lives and bonuses with those of its top level, and sells
 * the upgrades in between. Show opens the panel, then calls RefreshRoleData to load the role's
 * item and attributes, and Refresh to draw them; Refresh does nothing until both are loaded. The
 * two buy buttons hand the role to GameHelper.dealPay without a callback. The redraw comes through
 * ItemUpgradeEvent instead, which the panel hears only while it is enabled.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The level map's offer to upgrade the equipped role: its lives and bonuses now and at the top level side by
/// side, what the next step and the full way add blinking, and a price for each.
/// </summary>
public sealed class PushRoleUpgradeUI : IptvPanel
{
    private const int DepthAboveTop = 500;
    private const string OfferPage = "推送角色升级界面";
    private const string WrongRow = "wrong";

    public static PushRoleUpgradeUI? instance;

    public Label textRoleName;
    public UIModelHelper m_UIModelHelper;
    public Image[] cur_Bloods = [];
    public Image[] cur_Stars = [];
    public Image[] cur_Coins = [];
    public Image[] Max_Bloods = [];
    public Image[] Max_Stars = [];
    public Image[] Max_Coins = [];
    public Label cur_textScoreAdd;
    public Label cur_textCoinAdd;
    public Label Max_textScoreAdd;
    public Label Max_textCoinAdd;
    public PayCostTip m_UpgradePrice;
    public PayCostTip m_OneKeyUpgrdePrice;
    public SceneObject objUpgradeBtn;
    public SceneObject objOneKeyUpgradeBtn;
    public SceneObject objMaxLevel;

    public Item? cur_RoleItem;
    public RoleAttr? cur_RoleAttr;
    public bool Is_MaxLevel;
    public AdditionItem? cur_AdditionItem;
    public AdditionItem? Max_AdditionItem;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
    }

    protected override void OnDestroy()
    {
        // Clears the static reference only if it still points here, so destroying an old panel
        // cannot drop a newer one that has already woken.
        if (instance == this)
            instance = null;
    }

    public static void Show()
    {
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.PushRoleUpgradeUI, manager.GetTopPanelZ() + DepthAboveTop);
        // OnWake sets instance, so ShowPanel has to wake the panel first; without a live instance
        // nothing is filled in.
        if (instance.OrNull() is not { } panel)
            return;
        panel.RefreshRoleData();
        panel.Refresh();
    }

    /// <summary>
    /// Reads RoleManager.curRoleID afresh on each call, so the panel follows the equipped role. It
    /// must run before Refresh, which works on the fields set here.
    /// </summary>
    public void RefreshRoleData()
    {
        cur_RoleItem = ItemManager.instance.GetItem(RoleManager.curRoleID);
        cur_RoleAttr = RoleManager.instance.getRoleAttr(RoleManager.curRoleID);
        textRoleName.Text = cur_RoleItem.name;
    }

    public void Refresh()
    {
        if (cur_RoleItem is not { } item || cur_RoleAttr is not { } role)
            return;

        int level = item.Level;
        // A level at or past role.maxLevel counts as the top, where the max-level mark replaces
        // both buy buttons and the prices are left as they were.
        Is_MaxLevel = level >= role.maxLevel;
        objMaxLevel.SetActive(Is_MaxLevel);
        objUpgradeBtn.SetActive(!Is_MaxLevel);
        objOneKeyUpgradeBtn.SetActive(!Is_MaxLevel);
        if (!Is_MaxLevel)
        {
            m_UpgradePrice.setPayCost(role.getUpgradePayConfigID(level), false);
            m_OneKeyUpgrdePrice.setPayCost(role.getPayConfigIDQuickUpgrade(), false);
        }

        AdditionItem current = Addition(role.getAdditionIDByLevel(level));
        AdditionItem full = Addition(role.getFullLevelAddition());
        (cur_AdditionItem, Max_AdditionItem) = (current, full);
        cur_textScoreAdd.Text = current.scoreAdd;
        cur_textCoinAdd.Text = current.coinAdd;
        Max_textScoreAdd.Text = full.scoreAdd;
        Max_textCoinAdd.Text = full.coinAdd;

        // The present counts are the solid part of both rows, the top-level row included. What a
        // purchase adds is laid over them below as blinking images.
        int bloods = role.getBlood(0);
        int stars = current.GetScoreAddCount();
        int coins = current.GetCoinAddCount();
        foreach (
            (Image[] row, int count) in new[]
            {
                (cur_Bloods, bloods),
                (Max_Bloods, bloods),
                (cur_Stars, stars),
                (Max_Stars, stars),
                (cur_Coins, coins),
                (Max_Coins, coins),
            }
        )
            ShowGameActive(row, count - 1, 0);

        AdditionItem next = Addition(role.getAdditionID(1));
        // A new count becomes the last index by subtracting 1, and the present count is the first
        // new index. With 2 lives now, 3 after the next step and 5 at the top, index 2 blinks in
        // cur_Bloods and indexes 2 to 4 in Max_Bloods.
        ShowImageAnim(cur_Bloods, role.getBlood(1) - 1, bloods);
        ShowImageAnim(cur_Stars, next.GetScoreAddCount() - 1, stars);
        ShowImageAnim(cur_Coins, next.GetCoinAddCount() - 1, coins);
        ShowImageAnim(Max_Bloods, role.getFullLevelBlood() - 1, bloods);
        ShowImageAnim(Max_Stars, full.GetScoreAddCount() - 1, stars);
        ShowImageAnim(Max_Coins, full.GetCoinAddCount() - 1, coins);

        m_UIModelHelper.init(item.itemId, false, false, true, UIModelHelper.SelectionState);
    }

    /// <summary>Shows the images from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static void ShowGameActive(Image[] row, int last, int first)
    {
        // A count of 0 arrives as -1 and is a normal empty row, so it returns without a log entry.
        if (last < 0)
            return;
        if (last >= row.Length || last < first)
        {
            Log.e(WrongRow);
            return;
        }
        for (int i = first; i <= last; i++)
            row[i].Owner.SetActive(true);
    }

    /// <summary>
    /// Blinks the images from <paramref name="first"/> to <paramref name="last"/>, the gain of a purchase, and
    /// stills the rest. Without a gain, the images below <paramref name="first"/> stop blinking.
    /// </summary>
    public static void ShowImageAnim(Image[] row, int last, int first)
    {
        // A gain too long for the row is logged and leaves the row as it was, blinking included.
        if (last >= row.Length)
        {
            Log.e(WrongRow);
            return;
        }
        if (last < first)
        {
            // With 5 lives of 5, last is 4 and first is 5, so images 0 to 4 stop. Math.Min keeps
            // the loop inside a row shorter than first.
            for (int i = 0; i < Math.Min(first, row.Length); i++)
                SetBlinking(row[i], false);
            return;
        }
        for (int i = 0; i < row.Length; i++)
        {
            // Images outside the range are set too, so the gain of an earlier refresh stops
            // blinking once it is bought.
            bool isGain = first <= i && i <= last;
            if (isGain)
                row[i].Owner.SetActive(true);
            SetBlinking(row[i], isGain);
        }
    }

    public void OnClickUpgradeBtn()
    {
        PageLog("升级按钮");
        if (cur_RoleAttr is { } role)
            GameHelper.dealPay(role, DealReason.Upgrade, PayPosCustom.推送角色升级界面, null);
    }

    public void OnClickOneKeyUpgrade()
    {
        PageLog("一键满级按钮");
        if (cur_RoleAttr is { } role)
            GameHelper.dealPay(role, DealReason.QuickUpgrade, PayPosCustom.推送角色升级界面, null);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.PushRoleUpgradeUI, isDestroy: true);

    public override void Cancel()
    {
        base.Cancel();
        OnClose();
    }

    private static AdditionItem Addition(int id) => AdditionManager.instance.GetAddition(id);

    private static void SetBlinking(Image image, bool isBlinking)
    {
        ImageFadeInOut blink = image.Owner.Require<ImageFadeInOut>();
        // Writes the flag only on a change, so a refresh leaves an image that already blinks
        // undisturbed.
        if (blink.IsEnabled == isBlinking)
            return;
        blink.IsEnabled = isBlinking;
    }

    private static void PageLog(string button) =>
        VelmoraManager.Instance.logSender.SendPageLog(false, OfferPage, button, "");

    private void OnItemUpgrade(object? sender, GameEvent raised)
    {
        // Upgrades of other items are ignored, and so are all upgrades while no role is loaded,
        // since an id never equals null.
        if (raised is not ItemUpgradeEvent upgraded || (int)upgraded.itemId != cur_RoleItem?.itemId)
            return;
        RefreshRoleData();
        Refresh();
        m_UIModelHelper.PlayRoleUpgradeEffect();
    }
}
