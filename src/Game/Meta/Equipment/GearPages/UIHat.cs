/*
 * Draws the hat page from one number, m_hatIndex. Paging and the two Show methods set it and then
 * call Refresh, which looks up the row it names and redraws the texts, buttons, tabs, dots and
 * model. A page without a row is treated as not owned, so the package page shares the unlock
 * layout. Purchases are handed to GearPurchases or GameHelper.dealPay, and the item event handlers
 * redraw the page afterwards. Show() has to open the panel before anything uses s_instance.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The hat page: one page per hat, and while the set package is incomplete a page for it. A hat's page shows its
/// two properties now and at the next level, a tab for every page and the page dots, and sells the hat, its level
/// steps and its top level.
/// </summary>
public sealed class UIHat : GearPage<UIHat>
{
    public const string c_name = "UIHat";
    private const PayPosCustom Position = PayPosCustom.帽子界面;
    /// <summary>
    /// Also the offset between the two halves of m_listLabelUpgradeInformation: labels 0 and 1 hold
    /// the current values, 2 and 3 those of the next level.
    /// </summary>
    private const int Properties = 2;

    public int m_hatIndex = 1;
    public List<Label> m_listLabelUpgradeName = [];

    public ButtonPayConfig m_buttonUnlockHat;
    public List<UIBottomButton> m_listBottomButton = [];
    public float m_bottomButtonInterval;

    /// <summary>
    /// Looked up again on each read, so it follows m_hatIndex at once. It is null when the index
    /// names no hat, so callers copy it to a local and test that.
    /// </summary>
    public HatConfig? m_hatConfig => Hats.getHatConfigByIndex(m_hatIndex);

    public Item? m_hatItem => m_hatConfig?.Iitem;

    public UIModelShow m_model => UIModelShow.instance;

    private static HatManager Hats => HatManager.instance;

    private int Rows => Hats.getHatConfigCount();

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, 0);
        s_instance!.m_hatIndex = 1;
        s_instance.Refresh();
    }

    /// <summary>
    /// Does not open the panel: s_instance must already be set, or the first assignment throws.
    /// </summary>
    public static void Show(int page)
    {
        s_instance!.m_hatIndex = page;
        s_instance.Refresh();
    }

    public void Refresh()
    {
        HatConfig? row = m_hatConfig;
        bool isPackagePage = m_hatIndex == GearPaging.PackagePage;
        // A page without a row counts as not owned, which shows the unlock objects for the package
        // too.
        bool isOwned = row?.isGet() ?? false;
        RefreshUnlockUpgradeButton();
        // The package has no properties: their card goes with the hats.
        m_listLabelUpgradeName[0].Owner.Parent!.SetActive(row is not null);
        if (row is not null)
            RefreshProperties(row);
        if (row is not null || isPackagePage)
            m_labelUnlockInformation.Text = (m_hatItem ?? Package).description;
        GearPaging.ShowAll(m_listObjectUnlock, !isOwned);
        GearPaging.ShowAll(m_listObjectUpgrade, isOwned);
        if (isPackagePage)
        {
            m_labelName.Text = Package.name;
            m_spriteGrade.Owner.SetActive(false);
        }
        if (row is not null)
        {
            m_spriteGrade.Owner.SetActive(true);
            GameHelper.SetSpriteCustom(m_spriteGrade, row.gradeSprite);
            m_labelName.Text = row.Iitem.name;
        }
        RefreshCarry();
        RefreshBottomButtons();
        GearPaging.PlaceDots(
            m_listNode,
            m_nodeInterval,
            m_hatIndex,
            Rows,
            IsPackageComplete,
            m_stringNodeChoose,
            m_stringNodeChooseNot
        );
        if (row is not null || isPackagePage)
            m_model.init(m_hatItem ?? Package);
        // With no row the set button gets -1 in place of an item id.
        m_collocationButton.init(row?.itemID ?? -1);
    }

    /// <summary>A property's name is its bonus row's first line and its value the second; a short row shows nothing.</summary>
    private void RefreshProperties(HatConfig row)
    {
        // Level counts from 1 while getPropertyInfoByLevel counts from 0, so level - 1 reads the
        // current bonus and level reads the next. With maxLevel 10 and a hat at level 3, property
        // 1 reads entry 2 + 10 = 12 now and entry 13 for the next level.
        int level = row.Iitem.Level;
        bool hasNext = level < row.maxLevel;
        for (int property = 0; property < Properties; property++)
        {
            string[] now = Lines(row.getPropertyInfoByLevel(level - 1, property));
            m_listLabelUpgradeName[property].Text = now.Length > 0 ? now[0] + ":" : "";
            m_listLabelUpgradeInformation[property].Text = now.ElementAtOrDefault(1) ?? "";
            Label next = m_listLabelUpgradeInformation[Properties + property];
            next.Owner.SetActive(hasNext);
            // Skipped at the top level, where the lookup would leave the property's own range:
            // with maxLevel 10, level 10 of property 0 is entry 10, the first one of property 1.
            if (hasNext)
                next.Text = Lines(row.getPropertyInfoByLevel(level, property)).ElementAtOrDefault(1) ?? "";
        }
    }

    private static string[] Lines(int bonusId) => AdditionManager.instance.GetAddition(bonusId).descList;

    public void RefreshUnlockUpgradeButton()
    {
        HatConfig? row = m_hatConfig;
        if (row is null || !row.isGet())
        {
            // Serves both the package page and a hat not yet owned. On the package page row is
            // null, so the price id passed is null as well and the flag before it tells the two
            // cases apart.
            GearPurchases.SetUnlockButtons(
                m_buttonUnlockHat,
                m_buttonUpgrade,
                m_buttonQuickUpgrade,
                m_hatIndex == GearPaging.PackagePage,
                row?.unlockPayConfigID,
                GearPurchases.EquipCaption
            );
            return;
        }

        // An owned hat swaps the unlock button for the level buttons. The step price is looked up
        // by 0-based level, so a hat at level 3 asks for entry 2.
        GearPaging.Hide(m_buttonUnlockHat);
        GearPurchases.SetLevelButtons(
            m_buttonUpgrade,
            m_buttonQuickUpgrade,
            row,
            row.getUpgradePayConfigIDByLevel(row.Iitem.Level - 1),
            LanguageKey.fullLevel
        );
    }

    /// <summary>
    /// Shown just for an owned hat that is not the one worn; OnClickCarry calls this again after
    /// wearing it, which hides the button.
    /// </summary>
    private void RefreshCarry() =>
        m_objectCarry.SetActive(
            m_hatConfig is { } row && row.isGet() && Hats.getCurHatItemID() != row.itemID
        );

    /// <summary>
    /// The function turns a page into the item id for its tab. Apart from the package page, each
    /// page it is given must have a row, because the result is dereferenced without a check.
    /// </summary>
    private void RefreshBottomButtons() =>
        GearPaging.PlaceTabs(
            m_listBottomButton,
            m_bottomButtonInterval,
            m_hatIndex,
            Rows,
            IsPackageComplete,
            page => page == GearPaging.PackagePage ? Package.itemId : Hats.getHatConfigByIndex(page)!.itemID
        );

    public void OnClickPreviousHat()
    {
        m_hatIndex = GearPaging.Previous(m_hatIndex, Rows, IsPackageComplete);
        Refresh();
    }

    public void OnClickNextHat()
    {
        m_hatIndex = GearPaging.Next(m_hatIndex, Rows, IsPackageComplete);
        Refresh();
    }

    protected override void PreviousPage() => OnClickPreviousHat();

    protected override void NextPage() => OnClickNextHat();

    public void OnClickUnlockHat()
    {
        // The package page has no hat to pay for: its button plays the treasure animation with an
        // empty callback and returns before any payment.
        if (m_hatIndex == GearPaging.PackagePage)
        {
            Log.d("解锁宝箱");
            m_model.PlayTreasureAnimation(() => { });
            return;
        }

        // Ownership is tested again at the tap, so an owned hat cannot be unlocked twice from
        // here. The hat is bought at its minLevel, and no callback is passed: the redraw is left
        // to the item events.
        if (m_hatConfig is { } row && !row.isGet())
            GameHelper.dealPay(row.unlockPayConfigID, row, row.minLevel, DealReason.Unlock, Position, null);
    }

    public void OnClickUpgradeHat()
    {
        // The lambda takes one off the level because the price list is 0-based, matching the
        // lookup in RefreshUnlockUpgradeButton. Change both together, or the price shown and the
        // price charged will differ.
        if (m_hatConfig is { } row)
            GearPurchases.BuyNextLevel(row, level => row.getUpgradePayConfigIDByLevel(level - 1), Position);
    }

    public void OnClickQuickUpgrade()
    {
        if (m_hatConfig is { } row)
            GearPurchases.BuyTopLevel(row, Position);
    }

    public void OnClickCarry()
    {
        if (m_hatConfig is not { } row || !row.isGet())
            return;

        Hats.setCurHatItemID(row.itemID);
        RefreshCarry();
    }

    public void OnClose()
    {
        Log.d("UIHat:OnClose");
        // The panel is hidden rather than destroyed before the main menu is shown.
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        UIMain.Show();
    }

    protected override void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        // Redraws for an upgrade of any hat, not just the one on the page; other kinds of item are
        // ignored.
        if (ItemManager.instance.GetItem(((ItemUpgradeEvent)gameEvent).itemId).tag == HatConfig.c_tag)
            Refresh();
    }

    protected override void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        Item changed = ItemManager.instance.GetItem(((ItemCountChangeEvent)gameEvent).itemId);
        // A change in another kind of item, such as a currency, updates the set button and leaves
        // the rest of the page alone.
        if (changed.tag != HatConfig.c_tag)
        {
            m_collocationButton.Refresh();
            return;
        }

        // The changed hat is put on before the redraw, because RefreshCarry compares the page's
        // hat with the worn id.
        Hats.setCurHatItemID(changed.itemId);
        Refresh();
    }
}
