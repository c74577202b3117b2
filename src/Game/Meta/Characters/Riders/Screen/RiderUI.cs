namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The mount screen. It pages through the mounts over the menu's demo stage; on it the player buys, tries, equips,
/// feeds and maxes out a mount, and opens its upgrade screen. Page n shows mount 929 + n; page 0 is the mount
/// package's, which paging never reaches.
/// </summary>
public sealed partial class RiderUI : IptvPanel
{
    private const int PackagePage = 0;
    private const int PackagePageRider = -1;
    private const int FirstRider = (int)ItemIDCustom.Rider_Start;
    private const int PageOffset = FirstRider - 1;
    private const int RiderPackage = (int)ItemIDCustom.RiderPackage;
    private const int AdvertSite = 6;
    private const int SmallChargeSite = 7;
    private const string PageName = "坐骑界面";

    public static RiderUI? instance;

    /// <summary>The item id of the mount on show; it outlives the screen.</summary>
    public static int currentShowRiderId = -1;
    public static bool hasPoped;

    public Button CloseButton;
    public Button StartButton;

    /// <summary>Closes the screen back into the paused run that opened it, in the start's place.</summary>
    public Button ReturnButton;
    public Button BuyButton;
    public Button? buyGiftButton;
    public Button UpgradeButton;
    public Button ButtonLeft;
    public Button ButtonRight;
    public Button EquipRiderButton;
    public Button RiderSkillPreviewButton;
    public Button? HandbookButton;
    public Button FullUpgradeButton;
    public Button NewUpgradeButton;
    public Button? RiderSkillMsgShowButton;
    public Button? LotteryButton;
    public Button TrialButton;

    public SceneObject m_AlreadyEquipButton;
    public SceneObject objTrialBtn;

    /// <summary>Says that the shown mount is lent for the coming run.</summary>
    public SceneObject LentNote;
    public SceneObject objBuyBtn;
    public SceneObject BuyRiderArea;
    public SceneObject FeedRiderExpMaxArea;
    public SceneObject SkillArea;
    public SceneObject? GiftPackArea;
    public SceneObject PreAndFullInfoArea;
    public SceneObject RiderSkillImageSec;
    public SceneObject? VipBtnArea;
    public SceneObject OnekeyUpgradeGO;
    public SceneObject? BuyPetGiftArea;
    public SceneObject? LotteryHint;
    public SceneObject FeedAniTargetPoint;

    /// <summary>The feed icon that flies to the mount when it is fed.</summary>
    public SceneObject FeedAniItem;

    public Label RiderNameText;
    public Label RiderLevelText;
    public Label RiderSkillName;
    public Label? RiderName;
    public Label RiderSkillDescription;
    public Label TryOutLeftTimeText;
    public Label CanUpgradeCountText;
    public Label? PackageDescription;
    public Label preFeedLevel;
    public Label nextFeedLevel;
    public Label preCdTime;
    public Label nextCdTime;
    public Label preDuration;
    public Label nextDuration;

    public Image RiderSkillImage;
    public Image RiderSkillImage2;
    public Image riderQualitySprite;
    public Image[] FeedItemImages = [];
    public ShowItemCount[] FeedItemComponents = [];
    public IndexWithCountRow showIndexWithCount;
    public PackageItem? GiftItem;
    public TouchListener slide;

    /// <summary>The price labels of the buy and one-key buttons.</summary>
    public PayCostTip BuyPrice;
    public PayCostTip FullUpgradePrice;

    /// <summary>Seconds that the feed icons fly.</summary>
    public float AniDuration = 0.6f;
    public float f_aniWrapTime = 10;
    public Vector3 m_IOSBuyBtnPos = new(-194, -285, 0);
    public Vector3 m_AndBuyBtbPos = new(0, -285, 0);
    public Vector3 m_Rider4Pos;

    public int currentShowIndex;
    public int RiderCount;
    public int MinIndex = 1;
    public Rider? ra;
    public bool isInTry;
    public bool isEquiped;
    public int m_AssignRiderID = -1;
    public Action<bool>? m_CallBack;
    public bool Is_BuyRiderSuccess;
    public int int_riderId;
    public float f_startTime;
    public List<SceneObject> ItemForAni = [];
    public UIModelHelper? uiModel;

    private static RiderManager Riders => RiderManager.instance!;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    private string ShownName => ra?.Iitem.name ?? "";

    /// <summary>
    /// Opens on a mount, and tells the callback on closing whether a mount was bought meanwhile. A screen opened
    /// with a callback returns to its caller, a paused run, so it offers no start into the level map, which would
    /// leave that run behind.
    /// </summary>
    public static void Show(int riderId, Action<bool>? onClose)
    {
        UIManager.instance.ShowPanel(UIPanelNames.RiderUI, 0);
        if (instance.OrNull() is not { } screen)
            return;

        screen.m_CallBack = onClose;
        screen.StartButton.Owner.SetActive(onClose is null);
        screen.ReturnButton.Owner.SetActive(onClose is not null);
        screen.Is_BuyRiderSuccess = false;
        screen.m_AssignRiderID = riderId;
    }

    protected override void OnWake()
    {
        instance = this;
        RiderCount = Riders.RiderCount;
        MinIndex = 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Device.Kind != DeviceKind.IOS)
            GPADManager.ShowGPAD(AdvertSite);
        f_startTime = 0;
        Subscribe(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Subscribe(false);
    }

    protected override void OnStart()
    {
        if (DemoSceneManager.instance.OrNull() is { } stage)
        {
            uiModel = stage.m_UIModelHelper;
            stage.MoveCameraToRoleUI();
            stage.StopPlayWeaponAnim();
        }
        else
        {
            Log.e("wrong !!!  DemoSceneManager.instance is null");
        }

        Init();
        if (
            DataController.instance is { isAdvancedShowPackageOnUIActive: true }
            && PackageManager.instance.getPackageConfig(RiderPackage) is { } package
            && !package.isGet()
        )
            GiftItem?.OnButtonClicked();
    }

    protected override void OnUpdate()
    {
        if (int_riderId != -1)
        {
            f_startTime += Time.Delta;
            if (f_startTime >= f_aniWrapTime)
            {
                f_startTime = 0;
                if (UIManager.instance.GetTopPanel() == Owner)
                    MusicManager.instance.OrNull()?.PlaySelectRider(int_riderId);
                uiModel?.RefreshAnim();
            }
        }

        LotteryHint?.SetActive(Activity_LotteryManager.isHaveFreeLotteryChance());
        if (ra is { } shown && !shown.isGet() && isInTry)
        {
            TryOutLeftTimeText.Text = "剩余时间:" + QuelmGameHelper.secIntToDayStr(shown.leftTryTime);
            if (shown.leftTryTime <= 0)
            {
                showTryEndDialog(shown);
                TryOutLeftTimeText.Owner.SetActive(false);
                isInTry = false;
            }
        }
    }

    /// <summary>Picks the mount to show first and draws it.</summary>
    public void Init()
    {
        if (currentShowRiderId == -1)
            currentShowRiderId = Riders.curRiderId >= FirstRider ? Riders.curRiderId : FirstRider;
        if (m_AssignRiderID >= 1)
            currentShowRiderId = m_AssignRiderID;
        currentShowIndex = currentShowRiderId - PageOffset;
        ShowAttribute(currentShowRiderId, withModel: true);
        SmallChargeManager.IsShowSmallPushUIByPos(SmallChargeSite);
        LotteryButton?.Owner.SetActive(LevelStepManager.instance.OrNull()?.IsShowLotteryBtn() == true);
    }

    public void refreshMinIndex() => MinIndex = 1;

    /// <summary>True while the mount package is not owned and some mount is still missing.</summary>
    public bool IsOpenRiderGiftPushUI() =>
        ItemManager.instance.GetItem(RiderPackage).Count < 1 && !Riders.isAllRiderGot();

    public void ShowPushUI() => StartRoutine(PackagePushNextFrame());

    private IEnumerator<Wait> PackagePushNextFrame()
    {
        yield return Wait.Frame;
        if (GiftItem.OrNull() is { } button)
            PackagePushUI.showPackagePushUI(
                RiderPackage,
                Owner.GetInParents<CanvasRoot>()!.Camera.WorldToViewport(button.Owner.Position),
                PayPosCustom.坐骑界面,
                false,
                null,
                true
            );
    }

    private void Subscribe(bool on)
    {
        if (on)
        {
            slide.mOnSliderListener += OnSlide;
            Riders.OnRiderUnlockEvent += OnRiderUnlock;
            Riders.OnRiderUpgradeEvent += OnRiderUpgrade;
            PackageManager.instance.OnGetPackage += OnBuyGiftPackage;
            FeedManager.instance.OnPetFeedFullEvent += OnFeedButtonCallback;
            GameEventDispatcher.addListener(
                ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
                OnItemCountChange
            );
        }
        else
        {
            slide.mOnSliderListener -= OnSlide;
            Riders.OnRiderUnlockEvent -= OnRiderUnlock;
            Riders.OnRiderUpgradeEvent -= OnRiderUpgrade;
            PackageManager.instance.OnGetPackage -= OnBuyGiftPackage;
            FeedManager.instance.OnPetFeedFullEvent -= OnFeedButtonCallback;
            GameEventDispatcher.removeListener(
                ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
                OnItemCountChange
            );
        }
    }
}
