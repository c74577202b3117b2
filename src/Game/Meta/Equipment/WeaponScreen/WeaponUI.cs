/*
 * Holds the weapon screen's state and runs its life from opening to hiding. OnWake registers the
 * instance and counts the weapons, OnEnable and OnDisable attach and detach the event handlers,
 * and OnStart borrows the model helper from the demo stage before Init picks a weapon and draws
 * it. The shown weapon's id is static, so it outlasts the panel, and the upgrade screen reads it
 * from here. The model belongs to the stage, so OnDisable puts its position back.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The weapon screen. It pages through the weapons over the demo stage, showing each one's model, attack force
/// and feed state, and on it the player buys, equips, feeds and one-key upgrades a weapon and opens its upgrade
/// screen. The weapon shown last is shown again at the next opening.
/// </summary>
public sealed partial class WeaponUI : IptvPanel
{
    private const int FirstWeapon = (int)ItemIDCustom.WeaponStart;
    private const int SmallChargePosition = 2;
    private const string PageName = "武器界面";
    private const PayPosCustom Position = PayPosCustom.武器界面;

    public static WeaponUI? instance;
    /// <summary>
    /// The value -1 means that no weapon has been shown yet, which lets Init fall back to the
    /// equipped one. OnClose destroys the panel, and only a static field carries the choice over to
    /// the next opening.
    /// </summary>
    public static int currentShowWeaponId = -1;
    public static bool hasPoped;

    public Button CloseButton;
    public Button BuyButton;
    public Button UpgradeButton;
    public Button ButtonLeft;
    public Button ButtonRight;
    public Button NewUpgradeButton;
    public Button EquipWeaponButton;
    public Button FullUpgradeButton;
    public Button FullUpgradeButton_2;
    public Button? LotteryButton;
    public SceneObject m_AlreadyEquipButton;
    public SceneObject BuyWeaponArea;
    public SceneObject FeedWeaponExpMaxArea;
    public SceneObject SkillArea;
    public SceneObject? GiftPackArea;
    public SceneObject PreAndFullInfoArea;
    public SceneObject OnekeyUpgradeGO;
    public SceneObject? LotteryHint;
    public SceneObject? maskObj;
    public SceneObject? EffectGO;
    public Label WeaponNameText;
    public Label? WeaponName;
    public Label WeaponLevelText;
    public Label WeaponSkillName;
    public Label WeaponSkillDescription;
    public Label CanUpgradeCountText;
    public Label? PackageDescription;
    public Label preFeedLevel;
    public Label nextFeedLevel;
    public Label preDuration;
    public Label nextDuration;
    public Label preWeaponAttack;
    public Label nextWeaponAttack;
    public Image WeaponSkillImage;
    public Image? WeaponSkillImage2;
    public Image weaponQualitySprite;
    public Image? DesUIImg;
    public Image? NextUIImg;
    public Image ShowWeaponImage;
    public Button DownLoadButton;
    public ShowItemCount[] FeedItemComponents = [];
    public IndexWithCountRow showIndexWithCount;
    public SceneObject? GiftItem;
    public TouchListener? slide;
    public PayCostTip BuyPrice;
    public PayCostTip OneKeyPrice;
    public PayCostTip OneKeyPrice_2;

    /// <summary>
    /// Counted from the start of the full-level show to the change of look, with ScaleDownDuration
    /// inside it; DownDelay and ScaleUpDuration follow after it.
    /// </summary>
    public float SwitchEggDelay = 1.2f;
    public float ScaleDownDuration = 0.4f;
    public float DownDelay = 0.3f;
    public float ScaleUpDuration = 0.4f;

    /// <summary>
    /// The page number, counted from 1 for FirstWeapon; it has to change together with
    /// currentShowWeaponId.
    /// </summary>
    public int currentShowIndex;
    public int WeaponCount;
    public int MinIndex = 1;
    /// <summary>
    /// The row of the weapon last drawn, null until ShowAttribute has found one; the click handlers
    /// test it before they act.
    /// </summary>
    public Weapon? pa;
    public bool isEquiped;
    public Vector3 uiModelParentPosBackup;
    public float WeaponParentScale = 1;
    public SceneObject? EffectObj;
    public bool isLockBtn;
    /// <summary>
    /// Stays null when there is no demo stage, so each use has to allow for the page being drawn
    /// without a model.
    /// </summary>
    public UIModelHelper? uiModel;

    private bool hasStarted;

    private static WeaponManager Weapons => WeaponManager.instance;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    private string ShownName => pa?.Iitem.name ?? "";

    protected override void OnWake()
    {
        instance = this;
        WeaponCount = Weapons.WeaponCount;
        MinIndex = 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe(true);
        LotteryButton?.Owner.SetActive(LevelStepManager.instance.OrNull()?.IsShowLotteryBtn() == true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Subscribe(false);
        // Before OnStart has run, the backup still holds its default of zero, and writing it back
        // would move the model to the origin of its parent.
        if (uiModel is not null && hasStarted)
            uiModel.ModelParent.LocalPosition = uiModelParentPosBackup;
    }

    protected override void OnStart()
    {
        if (DemoSceneManager.instance is { } stage)
        {
            uiModel = stage.m_UIModelHelper;
            stage.SetObject(ShowWeaponImage, DownLoadButton.Owner);
            stage.IsShowDemoScene(true);
            stage.MoveCameraToRoleUI();
            stage.HideWeapon();
            stage.StartPlayWeaponAnim();
        }
        else
            Log.e("wrong !!!  DemoSceneManager.instance is null");

        DownLoadButton.Owner.SetActive(false);
        // Read after the stage has handed over its model helper and before an effect can change
        // the scale, as FullLevelEffect returns the model to this value. Without a model it is 1.
        WeaponParentScale = uiModel?.ModelParent.LocalScale.X ?? 1;
        hasStarted = true;
        Init();
        // The package page opens by itself only when the config exists and says that the package
        // is not owned; a missing config gives null, which is not equal to false.
        if (
            DataController.instance.isAdvancedShowPackageOnUIActive
            && PackageManager.instance.getPackageConfig((int)ItemIDCustom.WeaponPackage)?.isGet() == false
        )
            GiftItem?.Get<PackageItem>()?.OnButtonClicked();
    }

    protected override void OnUpdate() =>
        LotteryHint?.SetActive(Activity_LotteryManager.isHaveFreeLotteryChance());

    public void Init()
    {
        SmallChargeManager.IsShowSmallPushUIByPos(SmallChargePosition);
        if (uiModel is not null)
            uiModelParentPosBackup = uiModel.ModelParent.LocalPosition;
        // The weapon shown last comes first, then the equipped one, then the first of the table.
        // An equipped id of 0 or below counts as none.
        if (currentShowWeaponId == -1)
            currentShowWeaponId = Weapons.curWeaponId > 0 ? Weapons.curWeaponId : FirstWeapon;
        currentShowIndex = currentShowWeaponId - (FirstWeapon - 1);
        ShowAttribute(currentShowWeaponId);
    }

    /// <summary>The upgrade effect on the model, and its look again, which may now be the full-level one.</summary>
    public void PlayUpgradeEffect()
    {
        uiModel?.PlayWeaponUpgradeEffect();
        uiModel?.WeaponSkinRefresh();
    }

    public void refreshMinIndex() => MinIndex = 1;

    /// <summary>
    /// The package is worth offering only while it is not owned and at least one of its weapons is
    /// still missing.
    /// </summary>
    public bool IsOpenWeaponuiGiftPushUI() =>
        ItemManager.instance.GetItem((int)ItemIDCustom.WeaponPackage).Count < 1
        && !Weapons.IsAllWeaponGotInWeaponPackage();

    /// <summary>
    /// Both branches must name the same events and handlers. One added but not removed would go on
    /// being called after the screen is hidden, and would be called twice after the next enabling.
    /// </summary>
    private void Subscribe(bool on)
    {
        // Despite the word pet in its name, the feed-full event is what starts the weapon's
        // full-level show here. The manager may be absent, and then only that show is left out.
        FeedManager? feeding = FeedManager.instance.OrNull();
        if (on)
        {
            if (slide is not null)
                slide.mOnSliderListener += OnSlide;
            Weapons.OnWeaponUnlockEvent += OnWeaponUnlock;
            Weapons.OnWeaponUpgradeEvent += OnWeaponUpgrade;
            PackageManager.instance.OnGetPackage += OnBuyGiftPackage;
            if (feeding is not null)
                feeding.OnPetFeedFullEvent += StartWeaponFullLevelEffect;
        }
        else
        {
            if (slide is not null)
                slide.mOnSliderListener -= OnSlide;
            Weapons.OnWeaponUnlockEvent -= OnWeaponUnlock;
            Weapons.OnWeaponUpgradeEvent -= OnWeaponUpgrade;
            PackageManager.instance.OnGetPackage -= OnBuyGiftPackage;
            if (feeding is not null)
                feeding.OnPetFeedFullEvent -= StartWeaponFullLevelEffect;
        }
    }
}
