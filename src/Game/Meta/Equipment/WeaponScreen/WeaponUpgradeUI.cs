/*
 * Runs the upgrade screen for the weapon that WeaponUI shows. OnEnable copies that weapon's id,
 * draws it and attaches the handlers. A click only starts a payment; the weapon manager's upgrade
 * event then starts the swap animation, which calls showAttribute to redraw in its course. Two
 * flags link these steps: isPlayAni holds back further purchases during the swap, and isUpgraded
 * tells OnClose to have WeaponUI play the effect on its own model.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Raises the shown weapon's upgrade level a step at a time, or buys its one-key upgrade. It compares the force of
/// this level and the next, swaps them over after each upgrade, and at the top shows the full-level model.
/// </summary>
public sealed class WeaponUpgradeUI : IptvPanel
{
    private const string PageName = "武器升级界面";
    /// <summary>
    /// The upgrade button takes the second sprite at exactly this level and the first at the
    /// others.
    /// </summary>
    private const int SecondSpriteLevel = 2;
    private const PayPosCustom Position = PayPosCustom.武器升级界面;

    /// <summary>This level's force, then the next level's.</summary>
    public WeaponForceItem[] ForceItems = [];
    public Image[] WeaponIcons = [];
    public UIModelHelper? MaxLevelModelPreview;
    public Button WeaponUpgradeButton;
    public Button WeaponOnekeyUpgradeButton;
    public Button ExitButton;
    public Button? DownloadModelButton;
    public Sprite[] UpgradeButttonSprites = [];
    public SceneObject UpgradeButtonsArea;
    public SceneObject MaxLevelTipArea;
    public SceneObject AfterAttributeArea;
    public SceneObject BeforeAttributeArea;
    public Image? NextLevelTipImage;
    public Image? ShowWeaponImage;
    public PushComponent? push;
    public PayCostTip UpgradePrice;
    public PayCostTip OneKeyPrice;

    /// <summary>
    /// A copy taken when the screen is enabled, so WeaponUI must have settled its shown weapon
    /// before opening this screen.
    /// </summary>
    public int currentShowWeaponId;
    public bool isUpgraded;
    public bool isPlayAni;
    public TweenSequence? upgradeTween;

    private static WeaponManager Weapons => WeaponManager.instance;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    protected override void OnEnable()
    {
        base.OnEnable();
        push?.ShowPushItem(PushManager.getRandomWeapon().getPushResult(PushPos.NONE), true);
        // Must come before the draw below, which works from this id.
        currentShowWeaponId = WeaponUI.currentShowWeaponId;
        showAttribute(currentShowWeaponId);
        WeaponUpgradeButton.Clicked.Add(OnClickUpgrade);
        WeaponOnekeyUpgradeButton.Clicked.Add(OnClickOneKey);
        ExitButton.Clicked.Add(OnClose);
        Weapons.OnWeaponUpgradeEvent += OnWeaponUpgrade;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        WeaponUpgradeButton.Clicked.Remove(OnClickUpgrade);
        WeaponOnekeyUpgradeButton.Clicked.Remove(OnClickOneKey);
        ExitButton.Clicked.Remove(OnClose);
        Weapons.OnWeaponUpgradeEvent -= OnWeaponUpgrade;
    }

    public void showAttribute(int weaponId)
    {
        // An unknown weapon leaves the screen as it was.
        if (Weapons.getWeapon(weaponId) is not { } row)
            return;

        foreach (Image icon in WeaponIcons)
            GameHelper.SetSpriteCustom(icon, row.Iitem.spriteName);
        int level = row.WeaponLevel;
        // Decides between two layouts: below the top the buttons and the next level's column show,
        // at the top the notice and the preview model take over.
        bool below = level < row.maxLevel;
        UpgradeButtonsArea.SetActive(below);
        AfterAttributeArea.SetActive(below);
        MaxLevelTipArea.SetActive(!below);
        if (!below)
            MaxLevelModelPreview?.init(weaponId, false, false, true, UIModelHelper.SelectionState);

        UpgradePrice.setPayCost(row.getUpgradePayConfigIDByLevel(level));
        OneKeyPrice.setPayCost(row.getPayConfigIDQuickUpgrade());
        // ForceItems needs two entries while the weapon is below its top. At level 2 the first row
        // lights 2 pips and the second 3; at the top only the first is filled, as there is no next
        // level to compare.
        ForceItems[0].setWeaponForce(row.getWeaponForceByLevel(false), level);
        if (!below)
            return;

        if (UpgradeButttonSprites.Length > 1)
            WeaponUpgradeButton.Owner.Get<Image>()!.Sprite = UpgradeButttonSprites[
                level == SecondSpriteLevel ? 1 : 0
            ];
        ForceItems[1].setWeaponForce(row.getWeaponForceByLevel(true), level + 1);
    }

    public void OnClickUpgrade()
    {
        Logs.SendPageLog(false, PageName, "升级按钮", NumberText.Of(currentShowWeaponId));
        // While the swap plays, the screen may still show the old level, so a click is logged but
        // starts no payment.
        if (!isPlayAni && Weapons.getWeapon(currentShowWeaponId) is { } row)
            GameHelper.dealPay(row, DealReason.Upgrade, Position, null);
    }

    /// <summary>The one-key upgrade feeds to the top: at the top feed level there is nothing left to buy.</summary>
    public void OnClickOneKey()
    {
        Logs.SendPageLog(false, PageName, "一键满级按钮", NumberText.Of(currentShowWeaponId));
        if (!isPlayAni && Weapons.getWeapon(currentShowWeaponId) is { isMaxExp: false } row)
            GameHelper.dealPay(row, DealReason.QuickUpgrade, Position, null);
    }

    public void OnClose()
    {
        // The effect waits until closing because WeaponUI's model is the one that plays it. One
        // effect covers however many upgrades were bought, and closing without an upgrade plays
        // none.
        if (isUpgraded)
        {
            isUpgraded = false;
            WeaponUI.instance.OrNull()?.PlayUpgradeEffect();
        }
        UIManager.instance.HidePanel(UIPanelNames.WeaponUpgradeUI, isDestroy: true);
    }

    public override void Cancel() => OnClose();

    private void OnWeaponUpgrade()
    {
        isUpgraded = true;
        isPlayAni = true;
        bool growsNext = !MaxLevelTipArea.IsActiveSelf;
        // The redraw is handed over as a callback and not called here, so the old numbers stay up
        // until the swap asks for the new ones. The last callback clears isPlayAni, and purchases
        // stay blocked until it has run.
        upgradeTween = UpgradeSwap.Play(
            BeforeAttributeArea,
            AfterAttributeArea,
            NextLevelTipImage,
            () => showAttribute(currentShowWeaponId),
            () => growsNext,
            () => isPlayAni = false
        );
    }
}
