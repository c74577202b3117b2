namespace LaneRunner.Game.Meta.Equipment;

public sealed partial class EquipmentUI
{
    private const int Properties = 2;
    private const string UnlockLabel = "装 备";
    private const string PackageLabel = "freeUnlock";

    private bool OnPackagePage => m_index == PackagePage;

    public void Refresh(bool isAnimation)
    {
        RefreshPrices();
        if (isAnimation)
            StartRoutine(ContentsNextFrame(), nameof(ContentsNextFrame));
        else
            RefreshContents();
        RefreshBottomButtons();
        UIModelShow.instance.init(ShownItem());
        m_collocationButton.init(OnPackagePage ? -1 : CurrentRow?.equipmentID ?? -1);
        RefreshNodes();
    }

    private IEnumerator<Wait> ContentsNextFrame()
    {
        yield return Wait.Frame;
        RefreshContents();
    }

    private Item? ShownItem() =>
        OnPackagePage ? ItemManager.instance.GetItem(getPackageItemID()) : CurrentRow?.Iitem;

    private void RefreshPrices()
    {
        if (OnPackagePage || CurrentRow is not { } row)
        {
            m_buttonUnlockHat.InitPayConfig(-1, null, PackageLabel, "", 0);
            m_buttonUpgrade.Owner.SetActive(false);
            m_buttonQuickUpgrade.Owner.SetActive(false);
            return;
        }

        int level = row.Iitem.Level;
        if (row.isGet())
        {
            m_buttonUnlockHat.Owner.SetActive(false);
            m_buttonUpgrade.InitPayConfig(
                row.getUpgradePayConfigID(level - 1),
                null,
                "Upgrade",
                "Full Level",
                row.maxLevel - level
            );
            m_buttonQuickUpgrade.InitPayConfig(row.quickUpgradePayConfigId, null, "Full Level", "", 0);
            return;
        }

        m_buttonUnlockHat.InitPayConfig(row.unlockPayConfigId, null, UnlockLabel, "", 0);
        m_buttonUpgrade.Owner.SetActive(false);
        m_buttonQuickUpgrade.Owner.SetActive(false);
    }

    private void RefreshContents()
    {
        EquipmentConfig? row = OnPackagePage ? null : CurrentRow;
        if (row is not null)
            RefreshProperties(row);
        m_labelUnlockInformation.Text = ShownItem()?.description ?? "";
        bool showsUpgrades = row is not null && row.isGet();
        foreach (SceneObject shown in m_listObjectUpgrade)
            shown.SetActive(showsUpgrades);
        foreach (SceneObject shown in m_listObjectUnlock)
            shown.SetActive(!showsUpgrades);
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
            string[] now = Lines(row.getPropertyInfo(level - 1, property));
            m_listLabelUpgradeName[property].Text = now.Length > 1 ? now[0] + ":" : "";
            m_listLabelUpgradeInformation[property].Text = now.Length > 1 ? now[1] : "";
            Label next = m_listLabelUpgradeInformation[Properties + property];
            next.Owner.SetActive(!atTop);
            if (!atTop)
                next.Text = Lines(row.getPropertyInfo(level, property)) is { Length: > 1 } after
                    ? after[1]
                    : "";
        }
    }

    private static string[] Lines(int bonusId) => AdditionManager.instance.GetAddition(bonusId).descList;

    public void RefreshCarry() =>
        m_objectCarry.SetActive(
            !OnPackagePage
                && CurrentRow is { } row
                && row.isGet()
                && row.equipmentID != Catalogue.getCurEquipmentItemID()
        );

    private void RefreshBottomButtons()
    {
        int pages = PageCount;
        TemplateList.Fill(m_listBottomButton, pages);
        bool withPackage = !isGetPackage();
        for (int i = 0; i < pages; i++)
        {
            UIBottomButton tab = m_listBottomButton[i];
            tab.Owner.SetActive(true);
            if (withPackage && i == pages - 1)
                tab.init(getPackageItemID(), OnPackagePage);
            else
                tab.init(Catalogue.getEquipmentByIndex(i + 1)?.equipmentID ?? -1, m_index == i + 1);
        }
        while (m_listBottomButton.Count > pages && m_listBottomButton.Count > 1)
        {
            m_listBottomButton[^1].Owner.Destroy();
            m_listBottomButton.RemoveAt(m_listBottomButton.Count - 1);
        }
    }

    private void RefreshNodes()
    {
        int pages = PageCount;
        TemplateList.Fill(m_listNode, pages);
        bool withPackage = !isGetPackage();
        for (int i = 0; i < pages; i++)
        {
            Image dot = m_listNode[i];
            dot.Owner.LocalPosition = new Vector3(
                m_nodeInterval * i - m_nodeInterval * (pages - 1) * 0.5f,
                0,
                0
            );
            int page = withPackage && i == pages - 1 ? PackagePage : i + 1;
            ImageUtil.SetSprite(dot, page == m_index ? m_stringNodeChoose : m_stringNodeChooseNot);
        }
    }
}
