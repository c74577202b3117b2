/*
 * Draws the pet page from m_index, which init sets before calling Refresh. Refresh works in two
 * parts: the pay buttons, model, set button and dots are drawn at once, while the texts and the
 * carry button in RefreshInfo can wait a frame after a page turn. A null m_petAtt stands for the
 * package throughout, so the package item fills in wherever a pet is missing. Purchases go out
 * through GearPurchases or GameHelper.dealPay, and item events bring the page up to date. Show()
 * must have opened the panel before Show(int) is used.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The pet page of the second family of menus: one page per pet row, and while the set package is incomplete a
/// page for it, over the model stage. It sells the pet, its level steps and its top level, and carries it.
/// </summary>
public sealed class UIPet : GearPage<UIPet>
{
    public const string c_name = "UIPet";
    private const string PetTag = PetConfig.c_tag;
    private const PayPosCustom Position = PayPosCustom.宠物界面;

    public Image m_spriteSkill;
    public Label m_labelSkillInfo;
    public ButtonPayConfig m_buttonUnlockHat;
    public List<UILevelStar> m_listLevelStar = [];

    /// <summary>0 is the set package's page; 1 and on show the pet whose row index is the page.</summary>
    public int m_index = 1;

    /// <summary>
    /// Read anew each time, so it matches m_index even inside a delayed routine; null when the
    /// index names no pet.
    /// </summary>
    public PetAttribute? m_petAtt => Pets.getPetAttributeByIndex(m_index);

    /// <summary>
    /// PetManager.instance can be null, so using the page before the pets are loaded stops with a
    /// clear message instead of a null reference.
    /// </summary>
    private static PetManager Pets =>
        PetManager.instance ?? throw new InvalidOperationException("The pets are not loaded.");

    private int Rows => Pets.getPetAttributeCount();

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, 0);
        s_instance!.init();
    }

    /// <summary>Turns the open page to that page.</summary>
    public static void Show(int index) => s_instance!.init(index);

    /// <summary>
    /// Opening the page starts at the first pet and draws the texts in the same call, so no old
    /// text is left for a frame.
    /// </summary>
    public void init()
    {
        m_index = 1;
        Refresh(isAnimated: false);
    }

    /// <summary>
    /// Both paging buttons come through here, so a page turn is what delays the texts. The index is
    /// taken as given, without a range check.
    /// </summary>
    public void init(int index)
    {
        m_index = index;
        Refresh(isAnimated: true);
    }

    /// <summary>The texts follow a frame later when animated; the buttons, stage, set button and dots at once.</summary>
    public void Refresh(bool isAnimated)
    {
        // A waiting RefreshLater is stopped first, so several quick page turns end in one text
        // redraw, and an immediate refresh is not followed by a second one.
        StopRoutines(nameof(RefreshLater));
        // With an inactive owner the texts are drawn at once rather than left to a routine.
        if (isAnimated && Owner.IsActive)
            StartRoutine(RefreshLater(), nameof(RefreshLater));
        else
            RefreshInfo();
        RefreshPayButtons();
        RefreshModel();
        m_collocationButton.init(m_petAtt is { } pet ? pet.m_Config.m_PetId : -1);
        RefreshNodes();
    }

    private IEnumerator<Wait> RefreshLater()
    {
        yield return Wait.Frame;
        // Uses the page m_index names after the wait, not the one it named when the routine was
        // started.
        RefreshInfo();
    }

    private void RefreshInfo()
    {
        // On the package page pet is null, which makes isOwned false and shown the package, so the
        // unlock objects appear with the package's description.
        PetConfig? pet = m_petAtt?.m_Config;
        bool isOwned = pet?.isGet() ?? false;
        Item shown = pet?.Iitem ?? Package;
        m_labelUnlockInformation.Text = shown.description;
        GearPaging.ShowAll(m_listObjectUnlock, !isOwned);
        GearPaging.ShowAll(m_listObjectUpgrade, isOwned);
        if (pet is not null)
        {
            GameHelper.SetSpriteCustom(m_spriteGrade, pet.gradeSpriteName);
            m_labelName.Text = pet.Iitem.name;
        }
        // isOwned can be true only when pet is not null, which is what makes the null-forgiving
        // operator valid here.
        if (isOwned)
            RefreshUpgradeTexts(pet!);
        RefreshCarry();
        // The skill box shows the pet's skill, not the pet; the package has no skill, so its own
        // icon and description take the place.
        Item skill = pet?.getSkill().Iitem ?? Package;
        GameHelper.SetSpriteCustom(m_spriteSkill, skill.spriteName);
        m_labelSkillInfo.Text = skill.description;
    }

    private void RefreshUpgradeTexts(PetConfig pet) =>
        GearPaging.ShowSkillLevels(
            m_listLabelUpgradeInformation,
            m_listLevelStar,
            pet.getSkill(),
            pet.Iitem.Level,
            pet.getMaxLevel()
        );

    private void RefreshPayButtons()
    {
        PetConfig? pet = m_petAtt?.m_Config;
        // No pet means the package page, so the null test doubles as the package flag and leaves
        // the price id null. An unowned pet passes its own unlock price.
        if (pet is null || !pet.isGet())
        {
            GearPurchases.SetUnlockButtons(
                m_buttonUnlockHat,
                m_buttonUpgrade,
                m_buttonQuickUpgrade,
                pet is null,
                pet?.getPayConfigIDUnlock(),
                LanguageKey.equipment
            );
            return;
        }

        GearPaging.Hide(m_buttonUnlockHat);
        GearPurchases.SetLevelButtons(
            m_buttonUpgrade,
            m_buttonQuickUpgrade,
            pet,
            pet.getPayConfigIDUpgradeByLevel(pet.Iitem.Level),
            LanguageKey.fullLevel
        );
    }

    /// <summary>
    /// The null-conditional covers the whole chain, so a null m_petAtt skips m_Config and Iitem and
    /// falls through to the package.
    /// </summary>
    private void RefreshModel() => UIModelShow.instance.init(m_petAtt?.m_Config.Iitem ?? Package);

    /// <summary>An egg that has not hatched cannot be carried: it still waits to hatch and to be fed.</summary>
    private void RefreshCarry() => m_objectCarry.SetActive(m_petAtt?.m_Config is { } pet && IsCarriable(pet));

    /// <summary>
    /// The one rule for the button, the tap and the automatic carry: owned, hatched and not already
    /// carried. A pet that is owned but still Hatching shows its upgrade objects without a carry
    /// button.
    /// </summary>
    private static bool IsCarriable(PetConfig pet) =>
        pet.isGet() && pet.getPetEggState() == EggState.Hatched && Pets.getCurPetItemID() != pet.m_PetId;

    private void RefreshNodes() =>
        GearPaging.PlaceDots(
            m_listNode,
            m_nodeInterval,
            m_index,
            Rows,
            IsPackageComplete,
            m_stringNodeChoose,
            m_stringNodeChooseNot
        );

    public void OnClickPreviousPet() => init(GearPaging.Previous(m_index, Rows, IsPackageComplete));

    public void OnClickNextpet() => init(GearPaging.Next(m_index, Rows, IsPackageComplete));

    protected override void PreviousPage() => OnClickPreviousPet();

    protected override void NextPage() => OnClickNextpet();

    public void OnClickUnlockPet()
    {
        // Without a pet this is the package page, where a tap plays the treasure animation and
        // pays nothing.
        if (m_petAtt?.m_Config is not { } pet)
        {
            Log.d("解锁宝箱");
            UIModelShow.instance.PlayTreasureAnimation(() => { });
            return;
        }

        // An owned pet is passed over. The purchase aims at the pet's minimum level and has no
        // callback, so the page changes when the item events arrive.
        if (!pet.isGet())
            GameHelper.dealPay(
                pet.getPayConfigIDUnlock(),
                pet,
                pet.getMinLevel(),
                DealReason.Unlock,
                Position,
                null
            );
    }

    public void OnClickUpgradePet()
    {
        if (m_petAtt?.m_Config is { } pet)
            GearPurchases.BuyNextLevel(pet, pet.getPayConfigIDUpgradeByLevel, Position);
    }

    public void OnClickQuickUpgrade()
    {
        if (m_petAtt?.m_Config is { } pet)
            GearPurchases.BuyTopLevel(pet, Position);
    }

    public void OnClickCarry()
    {
        // Tests the rule again, as the state may have changed since the button was drawn.
        if (m_petAtt?.m_Config is not { } pet || !IsCarriable(pet))
            return;

        Pets.setCurPetItemID(pet.m_PetId);
        RefreshCarry();
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        UIMain.Show();
    }

    protected override void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        if (ItemManager.instance.GetItem(((ItemUpgradeEvent)gameEvent).itemId).tag != PetTag)
            return;

        // Plays on the model stage for an upgrade of any pet, even one that is not on the page;
        // the redraw then shows the new level at once.
        UIModelShow.instance.PlayRoleUpgradeEffect();
        UIModelShow.instance.playUpgradeAnimation();
        Refresh(isAnimated: false);
    }

    protected override void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        Item changed = ItemManager.instance.GetItem(((ItemCountChangeEvent)gameEvent).itemId);
        if (changed.tag != PetTag)
        {
            m_collocationButton.Refresh();
            return;
        }

        // A newly gained pet is carried straight away only if it is already hatched; an egg leaves
        // the carried pet as it was. This comes before Refresh so that the carry button is drawn
        // from the new choice.
        if (Pets.GetPetConfig(changed.itemId) is { } pet && IsCarriable(pet))
            Pets.setCurPetItemID(pet.m_PetId);
        Refresh(isAnimated: false);
    }
}
