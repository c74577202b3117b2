/*
 * Holds the role screen's state and runs its life cycle. OnWake saves the layout position and the
 * instance; each OnEnable then subscribes to the managers' events and calls InitUI, which picks a
 * role and draws it through ShowAttribute. OnUpdate replays the entrance after idle time and
 * counts down a trial, and OnDisable drops the subscriptions again. The fields for the shown page
 * are shared with the button, drawing and event methods of the class, so currentShowIndex,
 * currentShowRoleId, int_roleId and ra have to be kept in step.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The role screen. It pages through the roles over the menu's demo stage, and from it the player buys, tries,
/// upgrades and equips a role and goes on to the pre-battle screen. Show index 0 is the role package's page.
/// </summary>
public sealed partial class RoleUI : IptvPanel
{
    private const int PackagePage = 0;
    private const int PackagePageRole = -1;
    private const int DefaultRole = (int)ItemIDCustom.Role1;
    /// <summary>
    /// This role and the weapon below are equipped as a pair in OpenLevelChooseUI.
    /// </summary>
    private const int SuitRole = 105;
    private const int SuitWeapon = 1105;
    private const int DefaultWeapon = (int)ItemIDCustom.WeaponStart;
    private const int AdvertSite = 2;
    private const int VideoPosition = 2;
    private const string ShowHasBuyKey = "BTN_SHOWHASBUY";
    private const string VideoResurrectKey = "IOS_VIDEO_RESURRECT";
    private const string PageName = "选人界面";

    private static readonly Vector3 UpgradeAreaBeside = new(-178, -122, 0);
    private static readonly Vector3 UpgradeAreaAlone = new(0, -122, 0);

    public static RoleUI? instance;
    /// <summary>
    /// Allows InitUI one random choice of role, which clears it. The statics here outlive the
    /// panel, so they carry over when it is destroyed and opened again.
    /// </summary>
    public static bool isFromMainMenu;
    /// <summary>
    /// Set when a start press leads to the unlock question. While it is true, OnClickStart starts
    /// nothing.
    /// </summary>
    public static bool forbidStartBtnDoubleClick;
    public static bool hasPoped;
    /// <summary>
    /// False makes the next InitUI keep the model on the stage. It holds for one opening, as InitUI
    /// sets it back to true.
    /// </summary>
    public static bool Is_ChangeRoleModel = true;

    public Button BuyButton;
    public Button? UpgradeButton;
    public Button? OnekeyUpgradeButton;
    public Button ButtonLeft;
    public Button ButtonRight;
    public Button CloseButton;
    public Button StartButton;
    public Button? PetButton;
    public Button? RiderButton;
    public Button? WeaponButton;
    public Button? VIPButton;
    public Button RoleOneKeyUpgradeButton;
    public Label NameText;
    public Label CanUpgradeCountText;
    public Label TryOutLeftTimeText;
    public ShowPlayerLife PlayerLife;
    public IndexWithCountRow showIndexWithCount;
    public SceneObject BuyRoleArea;
    public SceneObject UpgradeRoleArea;
    public SceneObject OnekeyUpgradeRoleArea;
    public SceneObject MaxLevelTipArea;
    public SceneObject? FunctionMenuArea;
    public SceneObject? GiftItem;
    public PackageItem m_OtherGift;
    public SceneObject? promotionBtn;
    public Image[] PicsForAni = [];
    public SceneObject[] objRedPoints = [];
    public Label textGiftName;
    public SceneObject? objShowHasBuy;
    public Image? imgFlyEquipmentBtn;
    public TweenPlayer? m_ScaleAnim;
    public SceneObject? objVedioBtn;
    public SceneObject? top;
    public TouchListener? slide;
    public Image? EquipImage;
    public SceneObject? guide;

    /// <summary>The price labels of the buy and one-key buttons.</summary>
    public PayCostTip BuyPrice;
    public PayCostTip OneKeyPrice;

    public float f_aniWrapTime = 10;
    public float m_AnimLoopTime = 3;
    public float downDistance = 100;

    /// <summary>
    /// The last role drawn. It keeps its value on the package page, where int_roleId is -1 instead.
    /// </summary>
    public int currentShowRoleId = -1;
    public int currentShowIndex;
    public int RoleCount;
    /// <summary>
    /// The lowest index that paging may reach: 1 leaves out the package page, 0 lets it in.
    /// </summary>
    public int MinIndex = 1;
    /// <summary>
    /// The data of the last role found, null until one is drawn. It also stays set on the package
    /// page, so check IsPackagePage before treating it as what is on show.
    /// </summary>
    public RoleAttr? ra;
    public bool isInTry;
    public bool isEquiped;
    public int int_roleId = -1;
    /// <summary>
    /// Seconds since the last page turn or replay, counted on role pages only and compared with
    /// f_aniWrapTime.
    /// </summary>
    public float f_startTime;
    public float i_AnimTime;
    public int m_weaponIndex = 1;
    public Tween? tween;
    public bool isAwake;
    public Vector3 topPos;
    public bool hasBanner;
    public bool showBanner = true;
    public UIModelHelper? uiModel;

    private static RoleManager Roles => RoleManager.instance;

    /// <summary>
    /// Kept in the player's saved data as 1 or 0, so it survives a restart. OnEnable shows or hides
    /// the button by it.
    /// </summary>
    public static bool s_Is_ShowHasBuy
    {
        get => PlayerUtils.GetInt(ShowHasBuyKey) == 1;
        set => PlayerUtils.Save(ShowHasBuyKey, value ? 1 : 0);
    }

    public bool IsPackagePage => int_roleId == PackagePageRole;

    protected override void OnWake()
    {
        // Must be read before a banner moves the part, because MoveTop works out both of its
        // positions from this value.
        topPos = top?.LocalPosition ?? Vector3.Zero;
        instance = this;
        isAwake = true;
    }

    protected override void OnStart() => VIPManager.TryShowVipRewardUI();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Device.Kind == DeviceKind.IOS)
            IosFreeVideoManager.PlayVideo(VideoPosition, ItemManager.instance.CloneItem(0, 0), _ => { });
        else
            GPADManager.ShowGPAD(AdvertSite);

        MusicManager.instance?.ReductionSound();
        f_startTime = 0;
        DemoSceneManager.instance?.IsShowDemoScene(true);
        DemoSceneManager.instance?.MoveCameraToRoleUI();
        // A lock left from an earlier visit would otherwise swallow the first start press.
        forbidStartBtnDoubleClick = false;
        Subscribe(true);
        ShowOneRedPoint();
        InitUI();
        SetGiftPush();
        objShowHasBuy?.SetActive(s_Is_ShowHasBuy);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The managers keep their handlers while the panel is hidden. Without this, a hidden panel
        // would go on redrawing, and each new showing would add the handlers once more.
        Subscribe(false);
        if (tween is { IsActive: true })
        {
            tween.Complete();
            tween.Kill();
        }
    }

    protected override void OnUpdate()
    {
        // The idle count stands still on the package page, which has no role entrance to replay.
        if (!IsPackagePage)
        {
            f_startTime += Time.Delta;
            if (f_startTime >= f_aniWrapTime)
            {
                f_startTime = 0;
                // The sound is skipped when another panel lies on top, but the model's animation
                // is refreshed either way.
                if (UIManager.instance.GetTopPanel() == Owner)
                    MusicManager.instance?.PlayRoleEnter(currentShowRoleId);
                uiModel?.RefreshAnim();
            }
        }

        // Counts down only for a role that is lent and not owned; buying it ends the countdown
        // even if isInTry is still true.
        if (ra is { } shown && !shown.isGet() && isInTry)
        {
            TryOutLeftTimeText.Text = "剩余时间:" + QuelmGameHelper.secIntToDayStr(shown.leftTryTime);
            if (shown.leftTryTime < 1)
            {
                ShowTryEndDialog(shown);
                TryOutLeftTimeText.Owner.SetActive(false);
                // Ends this branch. Without it the time would stay below 1 and the dialog would be
                // asked for on every frame.
                isInTry = false;
            }
        }

        i_AnimTime += Time.Delta;
        if (i_AnimTime >= m_AnimLoopTime)
        {
            i_AnimTime = 0;
            m_ScaleAnim?.Restart("Small");
        }
    }

    /// <summary>Picks the first role and draws it.</summary>
    public void InitUI()
    {
        // Fetched before ShowAttribute runs, which loads the role's model through it. It stays
        // null without a demo stage, and the calls on it are then skipped.
        uiModel = DemoSceneManager.instance?.m_UIModelHelper;
        if (DemoSceneManager.instance is { } stage)
            stage.StopPlayWeaponAnim();
        else
            Log.e("wrong !!!  DemoSceneManager.instance is null");

        SmallChargeManager.IsShowSmallPushUIByPos(1);
        DoublePushManager.IsShowPushUIByPos(1);
        RoleCount = Roles.getRoleCount();
        MinIndex = 1;

        // The equipped role is shown unless every condition below holds; then getUnlockRoleID
        // chooses. isFromMainMenu is cleared only in that case, so a visit that fails another
        // condition leaves it set.
        int first = RoleManager.curRoleID;
        if (
            !VelmoraManager.Instance.velmoraSDK.isOperators()
            && Device.Kind != DeviceKind.IOS
            && isFromMainMenu
            && DataController.IsRandomRole
            && ItemManager.instance.GetItem(ItemID.GameLevel).Count >= 1
        )
        {
            first = Roles.getUnlockRoleID();
            isFromMainMenu = false;
        }

        // Set first, because ShowAttribute draws the index row from it.
        currentShowIndex = Roles.getRoleIndex(first);
        ShowAttribute(first, Is_ChangeRoleModel, isMusic: true);
        Is_ChangeRoleModel = true;

        // iOS gets the video button and no VIP button. Elsewhere the video button is hidden, and
        // the VIP button shows until the player has VIP.
        bool isPhone = Device.Kind == DeviceKind.IOS;
        objVedioBtn?.SetActive(isPhone);
        VIPButton?.Owner.SetActive(!isPhone && !VIPManager.HasVip());
        PlayerUtils.Save(VideoResurrectKey, 0);
    }

    public static void refreshMinIndex()
    {
        if (instance != null)
            instance.MinIndex = 1;
    }

    public static bool isInGuiding() => false;

    private void ShowOneRedPoint()
    {
        // There is nothing to choose from in an empty list, so no index is drawn.
        if (objRedPoints.Length == 0)
            return;

        int lit = Chance.Range(0, objRedPoints.Length);
        // Exactly one dot stays lit: with three dots and lit at 1, they are set off, on, off.
        for (int i = 0; i < objRedPoints.Length; i++)
            objRedPoints[i].SetActive(i == lit);
    }

    /// <summary>
    /// The two branches must list the same events and handlers. One added without its removal would
    /// keep calling this panel after it is hidden.
    /// </summary>
    private void Subscribe(bool on)
    {
        if (on)
        {
            if (slide is not null)
                slide.mOnSliderListener += OnSlide;
            Roles.OnRoleUpgradeEvent += OnRoleUpgrade;
            Roles.OnRoleUnlockEvent += OnRoleUnlock;
            Roles.OnRoleQuikUpgradeEvent += OnRoleQuickUpgrade;
            PackageManager.instance.OnGetPackage += OnGetPackage;
            GameEventDispatcher.addListener(
                ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
                OnItemCountChange
            );
        }
        else
        {
            if (slide is not null)
                slide.mOnSliderListener -= OnSlide;
            Roles.OnRoleUpgradeEvent -= OnRoleUpgrade;
            Roles.OnRoleUnlockEvent -= OnRoleUnlock;
            Roles.OnRoleQuikUpgradeEvent -= OnRoleQuickUpgrade;
            PackageManager.instance.OnGetPackage -= OnGetPackage;
            GameEventDispatcher.removeListener(
                ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
                OnItemCountChange
            );
        }
    }
}
