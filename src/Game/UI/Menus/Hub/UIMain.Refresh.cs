/*
 * Redraws the hub from the row of the role at m_roleIndex. Refresh is the entry point: it runs the
 * text, skeleton and panel steps directly, or plays the page-turn clips that call them, and then
 * updates the model, prices, bottom buttons and position marks itself. The role steps keep no copy
 * of the role but read Row or RoleItem again, so a page turn needs just a new m_roleIndex and a
 * call to Refresh. The bottom buttons get their state from the gear managers through Carried.
 * RefreshButtonTips has to run after Refresh, because redrawing a bottom button hides its flag.
 */
namespace LaneRunner.Game.UI.Menus;

// The drawing of the role page and of the bottom buttons, and the attention flags on those.
public sealed partial class UIMain
{
    private const string RoleUnlock = "unlock";
    private const string RoleFullLevel = "Full Level";
    private const string RoleUpgrade = "Upgrade";
    private const int BonusLines = 2;

    /// <summary>The data hub starts it before any menu shows.</summary>
    private static PetManager Pets => PetManager.instance!;

    /// <summary>With animation the page turn plays, and its clip calls the steps that redraw the role's page.</summary>
    public void Refresh(bool withAnimation)
    {
        // When animating, the four steps below are left to the clips; running them here as well
        // would show the new role's texts before the page has turned.
        if (withAnimation)
            foreach (ClipPlayer animator in m_listAnimator)
                animator.Play();
        else
        {
            RefreshSkillInfo();
            RefreshRoleInfo();
            RefreshSkeleton();
            RefreshRoleInfoUpgrade();
        }
        // These run at once in both cases, so the model and the prices already belong to the new
        // role while a clip is still turning the page.
        RepeatRefreshRoleModel();
        RefreshButtonUnlockQuickUpgrade();
        RefreshRoleButtonUpgrade();
        RefreshBottomButton();
        RefreshNodes();
    }

    public void RefreshSkillInfo()
    {
        // With no row for the index, the labels keep what they last showed.
        if (Row is not { } row)
            return;
        int level = row.Iitem.Level;
        for (int k = 0; k < BonusLines; k++)
        {
            // Bonus levels count from zero: at level 3 the present values are read with 2, and the
            // next level's, further down, with 3.
            string[] lines = Bonus(row, level - 1, k);
            // A missing value line gives an empty text, and a missing name line leaves just the
            // colon, instead of an index error.
            m_skillInfos[k].Text = lines.ElementAtOrDefault(1) ?? "";
            m_skillName[k].Text = (lines.ElementAtOrDefault(0) ?? "") + ":";
        }

        // At the top level there is nothing further to read, so the next-level labels are hidden
        // and Bonus is not called for them.
        bool hasNext = level < row.maxLevel;
        for (int k = 0; k < BonusLines; k++)
        {
            // BonusLines is also the offset of the next-level labels, so raising it to 3 would
            // need six labels in m_skillInfos and three in m_skillName.
            Label next = m_skillInfos[BonusLines + k];
            next.Owner.SetActive(hasNext);
            if (hasNext)
                next.Text = Bonus(row, level, k).ElementAtOrDefault(1) ?? "";
        }
    }

    public void RefreshRoleInfo()
    {
        if (RoleItem is not { } role || Row is not { } row)
            return;
        m_labelRoleDescription.Text = role.description;
        GameHelper.SetSpriteCustom(m_labelGradeSprite, row.gradeSpriteName);
        // A role at level 0 is drawn as level 1.
        m_roleBlood.init(Math.Max(1, role.Level));
        m_labelName.Text = role.name;
    }

    public void RefreshSkeleton()
    {
        if (m_skeleton is null || RoleItem is not { } role)
            return;
        // A missing helper gives a null Design, so the previous role's skeleton is not kept. Reset
        // has to follow the assignment to act on the new one.
        m_skeleton.Design = GameModelHelper
            .getGameModelHelperByItemIDStart(RoleItemStart)
            ?.loadSkeletonByItemID(role.itemId);
        m_skeleton.Reset();
    }

    public void RefreshRoleInfoUpgrade()
    {
        // No role counts as none owned. The two conditions are opposites, so exactly one of the
        // panels is switched on.
        int count = RoleItem?.Count ?? 0;
        m_objectRoleInfo.SetActive(count < 1);
        m_objectRoleUpgrade.SetActive(count > 0);
    }

    /// <summary>
    /// UIModelShow puts the carried pet beside the role only when the role's count is above zero;
    /// otherwise the model stands alone at the zero position.
    /// </summary>
    public void RepeatRefreshRoleModel() => UIModelShow.instance.init(RoleItem);

    public void RefreshButtonUnlockQuickUpgrade()
    {
        if (Row is not { } row)
            return;
        // An owned role offers the quick upgrade, an unowned one the unlock. The condition is a
        // lambda, so it reads the level when it is evaluated, not the level at this redraw.
        if (row.Iitem.Count > 0)
            m_buttonRoleUnlockQuickUpgrade.InitPayConfig(
                row.quickUpgradePayConfigId,
                () => row.Iitem.Level < row.maxLevel,
                RoleFullLevel,
                "",
                0
            );
        else
            m_buttonRoleUnlockQuickUpgrade.InitPayConfig(
                row.unlockPayConfigId,
                () => true,
                RoleUnlock,
                "",
                0
            );
    }

    public void RefreshRoleButtonUpgrade()
    {
        if (Row is not { } row)
            return;
        int level = row.Iitem.Level;
        // The price uses the zero-based entry of the present level, and the last argument is the
        // number of levels left: at level 3 of 10, entry 2 and 7 levels.
        m_buttonRoleUpgrade.InitPayConfig(
            row.getUpgradePayConfigID(level - 1),
            () => row.Iitem.Level < row.maxLevel,
            RoleUpgrade,
            RoleFullLevel,
            row.maxLevel - level
        );
    }

    public void RefreshBottomButton()
    {
        // init calls the given method at once, stores its result and switches the button's flag
        // off.
        m_buttonBottomHat.init(HatData);
        m_buttonBottomBackpack.init(BackpackData);
        m_buttonBottomEquipment.init(EquipmentData);
        m_buttonBottomPet.init(PetData);
    }

    /// <summary>
    /// Role indexes start at 1 and the marks at 0, so role 1 of 5 is passed as 0 and 5.
    /// </summary>
    public void RefreshNodes() => m_postionPoint.init(m_roleIndex - 1, RoleCount);

    public void RefreshAnimation()
    {
        foreach (ClipPlayer animator in m_listAnimator)
            animator.Play();
    }

    /// <summary>Puts an attention flag on a bottom button whose gear can be bought, and one whose gear can be raised.</summary>
    public void RefreshButtonTips()
    {
        (UIMainBottomButton Button, TypeItemState State)[] states =
        [
            (m_buttonBottomBackpack, BackpackManager.instance.getItemState()),
            (m_buttonBottomEquipment, EquipmentManage.instance.getItemState()),
            (m_buttonBottomHat, HatManager.instance.getItemState()),
            (m_buttonBottomPet, (TypeItemState)Pets.getItemState()),
        ];
        // A button has one state, so it is in at most one of the two lists, and in neither for
        // other states. Either list may be empty, hence the length checks before Pick.
        UIMainBottomButton[] unlock =
        [
            .. states.Where(s => s.State == TypeItemState.Unlock).Select(s => s.Button),
        ];
        UIMainBottomButton[] upgrade =
        [
            .. states.Where(s => s.State == TypeItemState.Upgrade).Select(s => s.Button),
        ];

        if (unlock.Length > 0 && upgrade.Length > 0)
        {
            Chance.Pick(unlock).setFlags(TypeUIMainBottonFlag.Unlock);
            Chance.Pick(upgrade).setFlags(TypeUIMainBottonFlag.Hide);
        }
        else if (unlock.Length > 0)
            Chance.Pick(unlock).setFlags(TypeUIMainBottonFlag.Upgrade);
        else if (upgrade.Length > 0)
            Chance.Pick(upgrade).setFlags(TypeUIMainBottonFlag.Unlock);
    }

    /// <summary>The two lines of a bonus: its name and its value.</summary>
    private static string[] Bonus(RoleAttr row, int level, int index) =>
        AdditionManager.instance.GetAddition(row.getPropertyInfoIDByLevel(level, index)).descList;

    private static UIMainBottomButtonData HatData()
    {
        HatManager hats = HatManager.instance;
        return Worn(hats, hats.getCurHatItemID(), hats.getHatConfigByItemID);
    }

    private static UIMainBottomButtonData BackpackData()
    {
        BackpackManager backpacks = BackpackManager.instance;
        return Worn(backpacks, BackpackManager.getCurBackpackItemID(), backpacks.getBackpackConfigByItemID);
    }

    private static UIMainBottomButtonData EquipmentData()
    {
        EquipmentManage equipment = EquipmentManage.instance;
        // A null from the lookup, when the carried id has no row, makes Carried treat the slot as
        // empty.
        return Carried(
            equipment.getCurEquipmentItemID(),
            id =>
                equipment.getEquipmentByItemID(id) is { } row
                    ? (row.Iitem, equipment.isUpgradeVailable(row))
                    : null,
            equipment.isBuyVailable()
        );
    }

    /// <summary>
    /// Fits hats and backpacks to Carried: rowOf finds the row, and the catalogue judges whether it
    /// can be raised and whether something can be bought.
    /// </summary>
    private static UIMainBottomButtonData Worn<T>(
        WornGearCatalogue<T> gear,
        int carriedId,
        Func<int, T?> rowOf
    )
        where T : WornGearConfig =>
        Carried(
            carriedId,
            id => rowOf(id) is { } row ? (row.Iitem, gear.isUpgradeVailable(row)) : null,
            gear.isBuyVailable()
        );

    private static UIMainBottomButtonData PetData()
    {
        PetManager pets = Pets;
        // Unlike the other gear, the pet's item is fetched from ItemManager by id; its attribute
        // row serves for the upgrade test.
        return Carried(
            pets.getCurPetItemID(),
            id =>
                pets.GetPetAttribute(id) is { } pet
                    ? (ItemManager.instance.GetItem(id), pets.isUpgradeVailable(pet))
                    : null,
            pets.isBuyVailable()
        );
    }

    /// <summary>Nothing carried: whether something can be bought. Something carried: whether it can be raised.</summary>
    private static UIMainBottomButtonData Carried(int carriedId, Func<int, (Item, bool)?> rowOf, bool canBuy)
    {
        const int None = -1;
        // The id is tested first, so -1 never reaches rowOf. An id without a row takes the same
        // branch, and the null item makes the button hide its picture.
        if (carriedId == None || rowOf(carriedId) is not var (item, canUpgrade))
            return new UIMainBottomButtonData(
                canBuy ? UIMainBottomButtonType.Equiped : UIMainBottomButtonType.Unequiped,
                null
            );
        return new UIMainBottomButtonData(
            canUpgrade ? UIMainBottomButtonType.Upgrade : UIMainBottomButtonType.Normal,
            item
        );
    }
}
