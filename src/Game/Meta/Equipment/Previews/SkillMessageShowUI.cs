/*
 * Explains one rider's, pet's or weapon's skill over a preview and sells its unlock or its jump to
 * full level. Show opens the panel through UIManager, then reaches it by the static instance that
 * OnWake sets, and RefreshUI fills it. RefreshUI stores the kind and id, asks for the preview,
 * then hands the owner to FillSkill or FillWeapon for the texts and to FillButtons for the offer.
 * A click on an offer goes to Pay, which finds the owner again from the stored kind and id.
 * Closing asks for the panel's destruction, and OnDestroy then takes the preview down.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Explains the skill of a rider or pet, or a weapon's special attack, over an animated preview of it, with a buy
/// button for an owner not owned and a one-key full-level button for an owned one.
/// </summary>
public sealed partial class SkillMessageShowUI : IptvPanel
{
    private const string PageName = "技能展示界面";

    /// <summary>
    /// The panel that woke last, or null once that one is destroyed. Show can fill the panel only
    /// through this.
    /// </summary>
    public static SkillMessageShowUI? instance;
    public static bool isShowStartButton;
    public static CallBack_Void_B? startGameCallback;

    public Label titleName;
    public Label SkillName;
    public Label SkillLevel;
    public Label SkillDes;
    public Label SkillDuration;
    public Label SkillCdTime;
    public Label WeaponForceText;
    public Image SkillImg;
    public Button CloseButton;
    public Button OnFullUpgradeButton;
    public Button BuyButton;
    public Button StartGameButton;
    public Button? PackageButton;
    public SceneObject objOneKeyBtn;
    public SceneObject objBuyButton;
    public SceneObject? objPackageButton;
    public SceneObject HideArea;
    public Vector3 fullUpgradeBtnPos;
    public PayCostTip OneKeyPrice;
    public PayCostTip BuyPrice;

    /// <summary>
    /// Written together with m_itemID by RefreshUI and read together by Pay: the kind picks the
    /// manager in which the id is looked up, so changing one alone would charge for the wrong owner
    /// or for none.
    /// </summary>
    public SkillShowType m_ShowType;
    public int m_itemID;
    /// <summary>
    /// Null when no preview could be had. OnDestroy reads it to tell whether there is a preview to
    /// take down.
    /// </summary>
    public SkillPreviewControl? skillPreviewControl;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    public static void Show(int itemId, SkillShowType kind)
    {
        isShowStartButton = false;
        // NONE has no owner to explain, so no panel is opened for it.
        if (kind == SkillShowType.NONE)
            return;

        UIManager.instance.ShowPanel(
            UIPanelNames.SkillMessageShowUI,
            UIManager.instance.GetTopPanelZ() + 500
        );
        // Has to follow ShowPanel: on a first opening instance is null until the new panel's
        // OnWake has run, and the fill would be skipped silently.
        instance?.RefreshUI(itemId, kind);
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer panel may have woken before this one goes; its reference must survive.
        if (instance == this)
            instance = null;
        // The backdrop goes with the preview, or it would stand over every later screen.
        if (skillPreviewControl.OrNull() is not null)
            SkillPreviewManager.instance.OrNull()?.DestroySkillPreview();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnClose);
        OnFullUpgradeButton.Clicked.Add(OnFullUpgradeBtnClick);
        BuyButton.Clicked.Add(OnBuyButtonClicked);
        StartGameButton.Clicked.Add(OnStartGameClicked);
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler. A panel hidden without being destroyed can be enabled
    /// again, and a handler left behind could then make one click pay twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnClose);
        OnFullUpgradeButton.Clicked.Remove(OnFullUpgradeBtnClick);
        BuyButton.Clicked.Remove(OnBuyButtonClicked);
        StartGameButton.Clicked.Remove(OnStartGameClicked);
    }

    /// <summary>
    /// Can be called again on an open panel for another item or kind. An id its manager doesn't
    /// know matches no case below, so the texts and offer buttons stay as they were.
    /// </summary>
    public void RefreshUI(int itemId, SkillShowType kind)
    {
        (m_ShowType, m_itemID) = (kind, itemId);

        // Without a preview the panel still explains the skill.
        skillPreviewControl = SkillPreviewManager.instance?.ShowSkillPreview(itemId);
        PackageButton?.Owner.SetActive(false);
        objPackageButton?.SetActive(false);
        if (
            DataController.instance is { isAdvancedAddPacakgeOnPush: true }
            && PackageOfKind(kind) is { } package
        )
        {
            // Compared with false because a missing package config yields null, and the close
            // button must then stay.
            if (PackageManager.instance.getPackageConfig(package)?.isGet() == false)
                CloseButton.Owner.SetActive(false);
        }
        StartGameButton.Owner.SetActive(false);

        switch (kind)
        {
            case SkillShowType.RIDER when RiderManager.instance?.getRider(itemId) is { } rider:
                FillSkill(rider.Iitem, rider.getSkill(), rider.riderFeedLevel, "Lvl.", always: false);
                FillButtons(rider, rider.isGet(), rider.isMaxExp, ChargeIDCustom.RiderQuickUpgarde);
                break;
            case SkillShowType.PET when PetManager.instance?.GetPetConfig(itemId) is { } pet:
                FillSkill(pet.Iitem, pet.getSkill(), pet.petFeedLevel, "Lv.", always: true);
                FillButtons(pet, pet.isGet(), pet.isMaxExp, ChargeIDCustom.PetQuickUpgrade);
                // An owned pet that is not yet hatched can't be offered full level. This must come
                // after FillButtons, which has just shown that button for any owned pet below the
                // maximum.
                if (pet.isGet() && pet.getPetEggState() != EggState.Hatched)
                {
                    OnFullUpgradeButton.Owner.SetActive(false);
                    objOneKeyBtn.SetActive(false);
                }
                break;
            case SkillShowType.WEAPON when WeaponManager.instance.getWeapon(itemId) is { } weapon:
                FillWeapon(weapon);
                FillButtons(weapon, weapon.isGet(), weapon.isMaxExp, ChargeIDCustom.WeaponQuickUpgrade);
                break;
        }
    }

    /// <summary>
    /// Null for a kind without a package, which makes the caller skip its package check.
    /// </summary>
    private static int? PackageOfKind(SkillShowType kind) =>
        kind switch
        {
            SkillShowType.RIDER => (int)ItemIDCustom.RiderPackage,
            SkillShowType.PET => (int)ItemIDCustom.PetPackage,
            SkillShowType.WEAPON => (int)ItemIDCustom.WeaponPackage,
            _ => null,
        };

    /// <param name="always">A pet's skill with no duration lasts for ever.</param>
    private void FillSkill(Item owner, SkillV2 skill, int feedLevel, string levelPrefix, bool always)
    {
        // The labels are switched on explicitly because FillWeapon switches them off on the same
        // panel.
        titleName.Text = owner.name;
        titleName.Owner.SetActive(true);
        SkillName.Text = skill.Iitem.name;
        SkillLevel.Owner.SetActive(true);
        // Feed levels count from 0 but are shown from 1: a rider at feed level 0 reads "Lvl.1".
        // The skill's duration and cooldown below take the uncounted level.
        SkillLevel.Text = levelPrefix + NumberText.Of(feedLevel + 1);
        SkillDes.Text = skill.Iitem.description;
        int duration = skill.getDurationByLevel(feedLevel);
        SkillDuration.Owner.SetActive(true);
        // With a duration of 0 a pet reads "永久" while a rider reads "0秒"; a duration of 5 reads
        // "5秒" for both.
        SkillDuration.Text = always && duration == 0 ? "永久" : NumberText.Of(duration) + "秒";
        SkillCdTime.Owner.SetActive(true);
        SkillCdTime.Text = NumberText.Of(skill.getCDTimeByLevel(feedLevel)) + "秒";
        GameHelper.SetSpriteCustom(SkillImg, skill.Iitem.spriteName);
        WeaponForceText.Owner.SetActive(false);
    }

    private void FillWeapon(Weapon weapon)
    {
        titleName.Text = weapon.Iitem.name;
        // A weapon's special attack bears the weapon's own name: the owner's line would repeat the heading.
        titleName.Owner.SetActive(false);
        SkillName.Text = weapon.Iitem.name;
        SkillLevel.Owner.SetActive(false);
        SkillDes.Text = weapon.Iitem.description;
        SkillDuration.Owner.SetActive(false);
        SkillCdTime.Owner.SetActive(false);
        GameHelper.SetSpriteCustom(SkillImg, weapon.Iitem.spriteName);
        HideArea.SetActive(false);
        WeaponForceText.Owner.SetActive(true);
        WeaponForceText.Text =
            "Unique skill :Attack +" + NumberText.Of(weapon.getFeedWeaponForceByFeedLevel(false));
    }

    /// <summary>
    /// Offers one deal at most: unlocking when not owned, full level when owned, and nothing when
    /// owned and already full. Each offer is a button plus a separate object, and the two must be
    /// switched together.
    /// </summary>
    private void FillButtons(IPayData owner, bool isOwned, bool isFull, ChargeIDCustom chargeId)
    {
        if (isOwned)
        {
            BuyButton.Owner.SetActive(false);
            objBuyButton.SetActive(false);
            OneKeyPrice.chargeid = chargeId;
            OneKeyPrice.setPayCost(owner.getPayConfigIDQuickUpgrade(), isGift: false);
            objOneKeyBtn.LocalPosition = fullUpgradeBtnPos;
            OnFullUpgradeButton.Owner.SetActive(!isFull);
            objOneKeyBtn.SetActive(!isFull);
            return;
        }

        BuyPrice.setPayCost(owner.getPayConfigIDUnlock());
        BuyButton.Owner.SetActive(true);
        objBuyButton.SetActive(true);
        OnFullUpgradeButton.Owner.SetActive(false);
        objOneKeyBtn.SetActive(false);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.SkillMessageShowUI, isDestroy: true);

    public override void Cancel() => OnClose();

    public void OnFullUpgradeBtnClick() => Pay("一键满级按钮", DealReason.QuickUpgrade);

    public void OnBuyButtonClicked() => Pay("购买按钮", DealReason.Unlock);

    public void OnStartGameClicked() =>
        UIManager.instance.HidePanel(UIPanelNames.SkillMessageShowUI, isDestroy: false);

    /// <summary>
    /// Looks the owner up afresh, so an id no longer found ends here with neither a log nor a
    /// payment.
    /// </summary>
    private void Pay(string button, DealReason reason)
    {
        IPayData? owner = m_ShowType switch
        {
            SkillShowType.RIDER => RiderManager.instance?.getRider(m_itemID),
            SkillShowType.PET => PetManager.instance?.GetPetConfig(m_itemID),
            SkillShowType.WEAPON => WeaponManager.instance.getWeapon(m_itemID),
            _ => null,
        };
        if (owner is null)
            return;

        // Sent before the deal starts, so it records the click and not a completed payment.
        Logs.SendPageLog(false, PageName, button, NumberText.Of(m_itemID));
        // OnClose is handed over as the deal's callback; nothing here closes the panel directly.
        GameHelper.dealPay(owner, reason, PayPosCustom.技能展示界面, OnClose);
    }
}
