/*
 * Draws and sells backpacks one page at a time, with m_index as the state that says which page is
 * up. Opening, swiping and tab clicks set m_index through an init overload, which calls Refresh to
 * redraw the buttons, texts, model, set button and dots from the row at that index. The click
 * handlers for buying only start a payment or the gift; the redraw comes from the item events,
 * heard while the page is enabled. Showing a numbered page needs the instance that OnWake sets, so
 * the panel must have been opened before.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The backpack page: one page per backpack, and while the set package is incomplete a first page for it. A
/// backpack's page shows its skill now and at the next level, and sells it, its level steps and its top level.
/// </summary>
public sealed class UIBackpack : GearPage<UIBackpack>
{
    public const string c_name = "UIBackpack";
    private const PayPosCustom Position = PayPosCustom.背包界面;
    private const int PackageGift = 4;

    public int m_index = 1;

    public ButtonPayConfig m_buttonUnlock;
    public List<UILevelStar> m_listLevelStar = [];
    public Image m_spriteSkill;
    public Label m_labelSKill;

    /// <summary>
    /// Looked up again on each read, so it follows m_index with no cached row to go stale. Callers
    /// must handle null, the case of a page without a backpack.
    /// </summary>
    public BackpackConfig? m_backpackConfig => Backpacks.getBackpackConfigByIndex(m_index);

    public UIModelShow m_model => UIModelShow.instance;

    private static BackpackManager Backpacks => BackpackManager.instance;

    public static void Show()
    {
        // The panel is shown first because init runs on s_instance, which is set only when the
        // page's script wakes.
        UIManager.instance.ShowPanel(c_name, 0);
        s_instance!.init();
    }

    public static void Show(int page) => s_instance!.init(page);

    public void init()
    {
        m_index = 1;
        Refresh(delayed: false);
    }

    public void init(int page)
    {
        m_index = page;
        Refresh(delayed: true);
    }

    public int getPackageItemID() => CallsManager.instance.getDovrikPackage();

    public bool isGetPackage() => CallsManager.instance.isDovrikPackage();

    public int getCount() => Backpacks.getBackpackCount();

    /// <summary>The texts follow a frame later when delayed; the buttons, stage, set button and dots at once.</summary>
    public void Refresh(bool delayed)
    {
        RefreshPayButtons();
        // Drops a text refresh still waiting from an earlier turn, so quick page turns do not pile
        // up routines.
        StopRoutines(nameof(RefreshAnimation1));
        // An inactive page draws its texts at once, even when a delay was asked for.
        if (delayed && Owner.IsActive)
            StartRoutine(RefreshAnimation1(), nameof(RefreshAnimation1));
        else
            RefreshInfo();
        RefreshModel();
        m_collocationButton.init(m_backpackConfig?.itemID ?? -1);
        GearPaging.PlaceDots(
            m_listNode,
            m_nodeInterval,
            m_index,
            getCount(),
            isGetPackage(),
            m_stringNodeChoose,
            m_stringNodeChooseNot
        );
    }

    private IEnumerator<Wait> RefreshAnimation1()
    {
        yield return Wait.Frame;
        RefreshInfo();
    }

    private void RefreshInfo()
    {
        BackpackConfig? row = m_backpackConfig;
        bool isPackagePage = m_index == GearPaging.PackagePage;
        Item package = ItemManager.instance.GetItem(getPackageItemID());
        // Without a row, as on the package page, nothing counts as owned, so the unlock group is
        // shown.
        bool isOwned = row?.isGet() ?? false;

        // An empty catalogue leaves page 1 without a row: it draws no backpack.
        if (row is not null || isPackagePage)
            m_labelUnlockInformation.Text = (row?.Iitem ?? package).description;
        GearPaging.ShowAll(m_listObjectUnlock, !isOwned);
        GearPaging.ShowAll(m_listObjectUpgrade, isOwned);
        if (row is not null)
        {
            GameHelper.SetSpriteCustom(m_spriteGrade, row.gradeSprite);
            m_labelName.Text = row.Iitem.name;
        }
        m_objectCarry.SetActive(
            row is not null && isOwned && BackpackManager.getCurBackpackItemID() != row.itemID
        );
        if (row is not null && isOwned)
            RefreshLevelInfo(row);
        if (row is not null || isPackagePage)
        {
            // The package has no skill row, so its own item supplies the icon and the description
            // in the skill's place.
            Item skill = row is null ? package : SkillConfigManager.getSkill(row.skillID).Iitem;
            GameHelper.SetSpriteCustom(m_spriteSkill, skill.spriteName);
            m_labelSKill.Text = skill.description;
        }
    }

    /// <summary>
    /// Levels count from 1 but the skill's figures from 0: at level 3 of 5 the first two texts read
    /// entry 2 and the next two entry 3, with stars set to 3 and 4. At level 5 the next-level group
    /// is hidden.
    /// </summary>
    private void RefreshLevelInfo(BackpackConfig row) =>
        GearPaging.ShowSkillLevels(
            m_listLabelUpgradeInformation,
            m_listLevelStar,
            SkillConfigManager.getSkill(row.skillID),
            row.Iitem.Level,
            row.getMaxLevel()
        );

    /// <summary>A shown backpack is put on the run's role while the page is open; closing puts the carried one back.</summary>
    private void RefreshModel()
    {
        if (m_backpackConfig is { } row)
        {
            Backpacks.syncBackpackByItemID(row.itemID);
            m_model.init(row.Iitem);
        }
        else if (m_index == GearPaging.PackagePage)
            m_model.init(ItemManager.instance.GetItem(getPackageItemID()));
    }

    private void RefreshPayButtons()
    {
        BackpackConfig? row = m_backpackConfig;
        if (row is null || !row.isGet())
        {
            GearPurchases.SetUnlockButtons(
                m_buttonUnlock,
                m_buttonUpgrade,
                m_buttonQuickUpgrade,
                m_index == GearPaging.PackagePage,
                row?.unlockPayConfigID,
                GearPurchases.EquipCaption
            );
            return;
        }

        GearPaging.Hide(m_buttonUnlock);
        // The price of the step out of level n is entry n - 1, so level 1 reads entry 0.
        // OnClickUpgradeBackpack uses the same offset, which keeps the price shown equal to the
        // price charged.
        GearPurchases.SetLevelButtons(
            m_buttonUpgrade,
            m_buttonQuickUpgrade,
            row,
            row.getUpgradePayConfigIDByLevel(row.Iitem.Level - 1),
            "Get now"
        );
    }

    /// <summary>
    /// With 4 backpacks and the package incomplete, going back from page 1 gives page 0, and from
    /// there page 4. Once the package is complete, page 1 goes straight to page 4.
    /// </summary>
    public void OnClickPreviousBackpack() => init(GearPaging.Previous(m_index, getCount(), isGetPackage()));

    public void OnClickNextBackpack() => init(GearPaging.Next(m_index, getCount(), isGetPackage()));

    protected override void PreviousPage() => OnClickPreviousBackpack();

    protected override void NextPage() => OnClickNextBackpack();

    public void OnClickUnlockBackpack()
    {
        if (m_index == GearPaging.PackagePage)
        {
            Log.d("解锁宝箱");
            // The gift opens from the animation's callback, not directly on the click.
            m_model.PlayTreasureAnimation(() => GiftUI.Show(PackageGift, null, false));
            return;
        }

        if (m_backpackConfig is { } row && !row.isGet())
            GameHelper.dealPay(row, DealReason.Unlock, Position, null);
    }

    public void OnClickUpgradeBackpack()
    {
        if (m_backpackConfig is { } row)
            GearPurchases.BuyNextLevel(row, level => row.getUpgradePayConfigIDByLevel(level - 1), Position);
    }

    public void OnClickQuickUpgrade()
    {
        if (m_backpackConfig is { } row)
            GearPurchases.BuyTopLevel(row, Position);
    }

    public void OnClickCarry()
    {
        if (m_backpackConfig is not { } row || !row.isGet())
            return;

        // The model needs no redraw, since RefreshModel already put this backpack on the role when
        // its page was drawn.
        Backpacks.setCurBackpackItemID(row.itemID);
        m_objectCarry.SetActive(false);
    }

    public void OnClose()
    {
        Log.d("UIBackpack:OnClose");
        Backpacks.syncBackpackByItemID(BackpackManager.getCurBackpackItemID());
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        UIMain.Show();
    }

    protected override void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        if (ItemManager.instance.GetItem(((ItemUpgradeEvent)gameEvent).itemId).tag == BackpackConfig.c_tag)
            Refresh(delayed: false);
    }

    protected override void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        Item changed = ItemManager.instance.GetItem(((ItemCountChangeEvent)gameEvent).itemId);
        if (changed.tag != BackpackConfig.c_tag)
        {
            // Another item may be a member of the set on offer, so its missing markers are redrawn
            // while the rest of the page stays.
            m_collocationButton.Refresh();
            return;
        }

        // A backpack whose count changes becomes the carried one. This must precede Refresh, which
        // compares the carried id with the page's row to decide whether the carry button shows.
        Backpacks.setCurBackpackItemID(changed.itemId);
        Refresh(delayed: false);
    }
}
