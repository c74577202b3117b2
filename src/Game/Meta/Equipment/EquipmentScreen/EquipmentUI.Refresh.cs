/*
 * Redraws the equipment screen for the page in m_index. Refresh is the entry: prices, tabs, stage,
 * set button and dots change at once, the texts at once or through the routine ContentsNextFrame.
 * The package page has no catalogue row, so OnPackagePage is tested before CurrentRow is used.
 * Row, level and ownership are read afresh on each call, so a caller changes the state first and
 * refreshes afterwards.
 */
namespace LaneRunner.Game.Meta.Equipment;

public sealed partial class EquipmentUI
{
    private const int Properties = 2;

    private bool OnPackagePage => m_index == GearPaging.PackagePage;

    /// <summary>The texts follow a frame later when animated; the buttons, tabs, stage, set and dots at once.</summary>
    public void Refresh(bool isAnimation)
    {
        RefreshPrices();
        // Drops a late redraw that is still waiting, so quick page turns leave one routine at most
        // and an immediate redraw is not followed by a stale one.
        StopRoutines(nameof(ContentsNextFrame));
        if (isAnimation && Owner.IsActive)
            StartRoutine(ContentsNextFrame(), nameof(ContentsNextFrame));
        else
            RefreshContents();
        // The callback gives the item id for a tab's page. Its null-forgiving read needs a
        // catalogue row for every piece page that PlaceTabs asks about.
        GearPaging.PlaceTabs(m_listBottomButton, null, m_index, getCount(), isGetPackage(), page =>
            page == GearPaging.PackagePage
                ? getPackageItemID()
                : Catalogue.getEquipmentByIndex(page)!.equipmentID
        );
        UIModelShow.instance.init(ShownItem());
        m_collocationButton.init(OnPackagePage ? -1 : CurrentRow?.equipmentID ?? -1);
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

    private IEnumerator<Wait> ContentsNextFrame()
    {
        yield return Wait.Frame;
        RefreshContents();
    }

    /// <summary>The piece of the page, or the package on page 0; none on a page without a row.</summary>
    private Item? ShownItem() =>
        OnPackagePage ? ItemManager.instance.GetItem(getPackageItemID()) : CurrentRow?.Iitem;

    private void RefreshPrices()
    {
        EquipmentConfig? row = OnPackagePage ? null : CurrentRow;
        // The package page ends up here too, with a null row and so a null price id.
        if (row is null || !row.isGet())
        {
            GearPurchases.SetUnlockButtons(
                m_buttonUnlockHat,
                m_buttonUpgrade,
                m_buttonQuickUpgrade,
                OnPackagePage,
                row?.unlockPayConfigId,
                GearPurchases.EquipCaption
            );
            return;
        }

        GearPaging.Hide(m_buttonUnlockHat);
        // The price position is the level less one, so level 3 asks for position 2; OnClickUpgrade
        // shifts in the same way, and the two must agree.
        GearPurchases.SetLevelButtons(
            m_buttonUpgrade,
            m_buttonQuickUpgrade,
            row,
            row.getUpgradePayConfigID(row.Iitem.Level - 1),
            LanguageKey.fullLevel
        );
    }

    private void RefreshContents()
    {
        EquipmentConfig? row = OnPackagePage ? null : CurrentRow;
        m_listLabelUpgradeName[0].Owner.Parent!.SetActive(row is not null);
        if (row is not null)
            RefreshProperties(row);
        if (ShownItem() is { } shown)
            m_labelUnlockInformation.Text = shown.description;
        // No row counts as not owned, so the package page shows the unlock objects.
        bool isOwned = row?.isGet() ?? false;
        GearPaging.ShowAll(m_listObjectUpgrade, isOwned);
        GearPaging.ShowAll(m_listObjectUnlock, !isOwned);
        if (row is not null)
        {
            GameHelper.SetSpriteCustom(m_spriteGrade, row.gradeSprite);
            m_labelName.Text = row.Iitem.name;
        }
        RefreshCarry();
    }

    /// <summary>Each property's name and value from its bonus row; a row without those lines shows nothing.</summary>
    private void RefreshProperties(EquipmentConfig row)
    {
        int level = row.Iitem.Level;
        bool atTop = level >= row.maxLevel;
        for (int property = 0; property < Properties; property++)
        {
            // Bonus positions start at 0: at level 2 the present value is read from position 1 and
            // the next one from position 2.
            string[] now = Lines(row.getPropertyInfo(level - 1, property));
            m_listLabelUpgradeName[property].Text = now.Length > 1 ? now[0] + ":" : "";
            m_listLabelUpgradeInformation[property].Text = now.Length > 1 ? now[1] : "";
            // The list holds the present values first, so the next value of property 1 is label 3.
            Label next = m_listLabelUpgradeInformation[Properties + property];
            next.Owner.SetActive(!atTop);
            if (!atTop)
                next.Text = Lines(row.getPropertyInfo(level, property)) is { Length: > 1 } after
                    ? after[1]
                    : "";
        }
    }

    private static string[] Lines(int bonusId) => AdditionManager.instance.GetAddition(bonusId).descList;

    /// <summary>
    /// Stands apart from the texts because OnClickCarry changes only what is worn and calls just
    /// this.
    /// </summary>
    public void RefreshCarry() =>
        m_objectCarry.SetActive(
            !OnPackagePage
                && CurrentRow is { } row
                && row.isGet()
                && row.equipmentID != Catalogue.getCurEquipmentItemID()
        );
}
