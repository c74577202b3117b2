/*
 * Runs the pet screen's life cycle: it decides which pet to show, ties the screen to the demo
 * stage and to the game's events, and keeps the timers going. OnWake publishes the instance,
 * OnEnable subscribes, and the first OnStart fetches the stage's model helper before Init picks a
 * pet and draws it through ShowAttribute. From then on OnUpdate replays the idle show, counts down
 * a hatching egg and ends a trial. The shown pet's id is static, so it outlives the panel, and the
 * upgrade panel reads it when it opens.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The pet screen. It pages through the pets over the demo stage, and on it the player buys, tries, carries,
/// feeds, upgrades and quick-upgrades a pet, and hatches an egg or skips its hatching. The pet shown last is shown
/// again at the next opening.
/// </summary>
public sealed partial class PetUI : IptvPanel
{
    private const int PackagePage = 0;
    private const int PackagePet = -1;
    private const int AdvertSite = 6;
    private const int SmallChargePosition = 4;
    private const string PageName = "宠物界面";
    private const PayPosCustom Position = PayPosCustom.宠物界面;

    public static PetUI? instance;
    /// <summary>
    /// A pet id, not a paging index; -1 until a first pet has been chosen. PetUpgradeUI copies it
    /// on enabling, so it must be set before that panel opens.
    /// </summary>
    public static int currentShowPetId = -1;
    /// <summary>
    /// A one-time request: Init clears it and turns settedShowPetIndex, a place in the paging, into
    /// a pet id.
    /// </summary>
    public static bool isSettingShowPetIndex;
    public static int settedShowPetIndex = -1;
    public static bool hasPoped;

    public TouchListener? slide;
    public Button CloseButton;
    public Button StartButton;

    /// <summary>Closes the screen back into the paused run that opened it, in the start's place.</summary>
    public Button ReturnButton;
    public Button BuyButton;
    public Button ButtonLeft;
    public Button ButtonRight;
    public Button EquipPetButton;
    public SceneObject m_AlreadyEquipButton;
    public Button DownloadModelButton;
    public Button? PetSkillPreviewButton;
    public Button FullUpgradeButton;
    public Button NewUpgradeButton;
    public Button? UpgradeButton;
    public Button? PetSkillMsgShowButton;
    public Button StartHatchButton;
    public Button EggBrokenSpeedupButton;
    public Label PetNameText;
    public Label? petName;
    public Label textPetPassiveDescribe;

    /// <summary>The passive skill's own icon beside its line, which tells it from the unique skill above.</summary>
    public Image passiveSkillIcon;
    public Label PetLevelText;
    public Label skillName;
    public Label PetSkillDescription;
    public Label preFeedLevel;
    public Label nextFeedLevel;
    public Label preCdTime;
    public Label nextCdTime;
    public Label preDuration;
    public Label nextDuration;
    public Label HatchStateText;
    public Label SpeedupPriceText;
    public Image PetSkillImage;
    public Image? PetSkillImage2;
    public Image ShowPetImage;
    public ShowItemCount[] FeedItemComponents = [];
    public IndexWithCountRow showIndexWithCount;
    public SceneObject BuyPetArea;
    public SceneObject FeedPetExpMaxArea;
    public SceneObject SkillArea;
    public SceneObject PreAndFullInfoArea;
    public SceneObject PetSkillImageSec;
    public SceneObject OnekeyUpgradeGO;
    public SceneObject HatchArea;
    public SceneObject SpeedupArea;
    public SceneObject? GiftItem;
    public SceneObject? objTrialBtn;

    /// <summary>Says that the shown pet is lent for the coming run.</summary>
    public SceneObject LentNote;
    public SceneObject objBuyPetBtn;
    public PayCostTip BuyPrice;
    public PayCostTip OneKeyPrice;

    public Vector3 HatchUpOffset = new(0, 0.5f, 0);
    public float HatchUpDuration = 0.5f;
    public float HatchEffectDelay = 0.5f;
    public float SwitchEggDelay = 1f;
    public float HatchDownDelay = 0.3f;
    public Vector3 HatchDownOffset;
    public float HatchDownDuration = 0.5f;
    public SceneObject? hatchEffectGO;
    public SceneObject? maskObj;
    public UIModelHelper? uiModel;

    public bool isRandomRole;
    public int currentShowIndex;
    public int PetCount;
    public int MinIndex = 1;
    public bool isInTry;
    /// <summary>
    /// The screen's own copy of the shown pet's egg state. Feeding compares it with the row's state
    /// to notice the hatching, and it also picks the sound and lets the idle timer run.
    /// </summary>
    public EggState curEggState = EggState.Hatched;
    public bool isEquiped;
    public PetConfig? pa;
    /// <summary>
    /// True while the pet screen's buttons are to be held; the hatch show sets it at its start and
    /// releases it at its end.
    /// </summary>
    public bool isLockBtn;
    public Action<bool>? m_CallBack;
    public bool Is_BuyPetSuccess;
    /// <summary>
    /// A pet id above 0 overrides every other choice in Init; -1 leaves the choice to the other
    /// rules.
    /// </summary>
    public int m_AssignPetID = -1;
    public PayConfigItem? EggBrokenSpeedupPay;
    public int EggBrokenLeftSecondTime;
    public float f_startTime;
    /// <summary>
    /// Seconds between two replays of the pet's sound and animation; f_startTime collects frame
    /// time up to this and starts again from 0.
    /// </summary>
    public float f_aniWrapTime = 10;
    public int int_petId = -1;
    public Vector3 m_IOSBuyPetBtnPos = new(-180, 306.5f, 0);
    public Vector3 m_AndBuyPetBtbPos = new(0, 306.5f, 0);

    /// <summary>
    /// Tells Show whether OnStart has already run, and so whether Init is still to come by itself.
    /// </summary>
    private bool hasStarted;

    private static PetManager Pets => PetManager.instance!;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    /// <summary>
    /// Opens on one pet; the callback hears at closing whether a pet was bought meanwhile. Its caller, a paused
    /// run, is where the screen returns, so the start into the level map, which would leave that run behind, hides.
    /// </summary>
    public static void Show(int petId, Action<bool> callback)
    {
        // The panel has to be shown first, since OnWake is what sets the instance read next.
        UIManager.instance.ShowPanel(UIPanelNames.PetUI, 0);
        if (instance.OrNull() is not { } shown)
            return;

        shown.m_CallBack = callback;
        shown.StartButton.Owner.SetActive(false);
        shown.ReturnButton.Owner.SetActive(true);
        shown.Is_BuyPetSuccess = false;
        shown.m_AssignPetID = petId;
        // A new panel reaches Init through OnStart, which then finds the assigned pet. One that
        // was started before gets no second OnStart, so it is redrawn here, after m_AssignPetID is
        // set.
        if (shown.hasStarted)
            shown.Init();
    }

    protected override void OnWake()
    {
        instance = this;
        PetCount = Pets.getPetAttributeCount();
        MinIndex = 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Device.Kind != DeviceKind.IOS)
            GPADManager.ShowGPAD(AdvertSite);
        f_startTime = 0;
        // Paired with the call in OnDisable, so a hidden screen does not react to upgrades,
        // packages or item counts.
        Subscribe(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Subscribe(false);
    }

    protected override void OnStart()
    {
        // The stage comes before Init, which draws the pet with the model helper taken here.
        // Without a stage the error is logged and Init still runs, which is why uses of uiModel
        // allow for null.
        if (DemoSceneManager.instance is { } stage)
        {
            uiModel = stage.m_UIModelHelper;
            stage.SetObject(ShowPetImage, DownloadModelButton.Owner);
            stage.IsShowDemoScene(true);
            stage.MoveCameraToRoleUI();
            stage.StopPlayWeaponAnim();
            stage.HideWeapon();
        }
        else
            Log.e("wrong !!!  DemoSceneManager.instance is null");

        hasStarted = true;
        Init();
        // The gift package opens by itself only if the setting asks for it and the player holds
        // none.
        if (
            DataController.instance.isAdvancedShowPackageOnUIActive
            && ItemManager.instance.GetItem((int)ItemIDCustom.PetPackage).Count < 1
        )
            GiftItem?.Get<PackageItem>()?.OnButtonClicked();
    }

    protected override void OnUpdate()
    {
        // Time stands still for an egg and while int_petId is -1, so the count resumes where it
        // stopped.
        if (int_petId != PackagePet && curEggState == EggState.Hatched)
        {
            f_startTime += Time.Delta;
            if (f_startTime >= f_aniWrapTime)
            {
                f_startTime = 0;
                // The sound is kept for when this panel is on top; the animation below is
                // refreshed even under another panel.
                if (UIManager.instance.GetTopPanel() == Owner)
                    MusicManager.instance?.PlaySelectPet(currentShowPetId, true);
                uiModel?.RefreshAnim();
            }
        }

        if (pa is not { } shown)
            return;

        if (shown.isGet() && curEggState == EggState.Hatching)
            CountDownHatching(shown);
        // A bought pet keeps the flag as it is; for one not bought, the trial ends here when less
        // than one whole second is left.
        if (!shown.isGet() && isInTry && shown.leftTryTime < 1)
            isInTry = false;
    }

    /// <summary>Picks the pet to show first and draws it.</summary>
    public void Init()
    {
        SmallChargeManager.IsShowSmallPushUIByPos(SmallChargePosition);
        // The first rule that fits wins: a random pet not yet bought, or the carried one if all
        // are bought; then a requested paging index; then the pet shown last; then the carried
        // pet, or the first in the paging when none is carried.
        if (isRandomRole)
        {
            List<int> notBought = Pets.getNotBuyList();
            currentShowPetId =
                notBought.Count > 0 ? notBought[Chance.Range(0, notBought.Count)] : Pets.curPetId;
        }
        else if (isSettingShowPetIndex)
        {
            isSettingShowPetIndex = false;
            isLockBtn = true;
            currentShowPetId = Pets.GetPetId(settedShowPetIndex);
        }
        else if (currentShowPetId == -1)
            currentShowPetId = Pets.curPetId >= 1 ? Pets.curPetId : Pets.GetPetId(1);

        if (m_AssignPetID > 0)
            currentShowPetId = m_AssignPetID;
        // Follows the final id, so that paging goes on from the pet really shown.
        currentShowIndex = Pets.GetPetIndex(currentShowPetId);
        ShowAttribute(currentShowPetId, withModel: true);
        PlaySelectSound(oneShot: true);
    }

    /// <summary>
    /// True means that the buttons are locked, so a caller should go on only when this gives false.
    /// </summary>
    public bool CheckBtnAvailability() => isLockBtn;

    /// <summary>The upgrade sound, the model's upgrade pose and the upgrade effect, for the pet shown.</summary>
    public void PlayUpgradeEffect()
    {
        MusicManager.instance?.PlayUpgradePet(currentShowPetId);
        uiModel?.playUpgradeAnimation();
        uiModel?.PlayPetUpgradeEffect();
    }

    /// <summary>A model download that this screen started has ended with the pet's model at hand.</summary>
    public void OnPetUnlock(int petId)
    {
        MinIndex = 1;
        TryEquipPet(isUnlock: true);
        // Show cleared this flag at the opening.
        Is_BuyPetSuccess = true;
    }

    private void PlaySelectSound(bool oneShot)
    {
        if (curEggState != EggState.Hatched)
            MusicManager.instance?.PlaySelectPetEgg(currentShowPetId, oneShot);
        else
            MusicManager.instance?.PlaySelectPet(currentShowPetId, oneShot);
    }

    private void Subscribe(bool on)
    {
        // The feed manager may be absent, so its event is tied only if it exists. Each handler
        // added in the first branch needs its removal in the second; one left out would add up
        // with every opening and run several times per event.
        FeedManager? feeding = FeedManager.instance.OrNull();
        if (on)
        {
            if (slide is not null)
                slide.mOnSliderListener += OnSlide;
            Pets.OnPetUpgradeEvent += OnPetUpgrade;
            PackageManager.instance.OnGetPackage += OnBuyGiftPackage;
            if (feeding is not null)
                feeding.OnPetFeedFullEvent += OnFullBtnCallback;
            GameEventDispatcher.addListener(
                ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
                refreshFeedItems
            );
        }
        else
        {
            if (slide is not null)
                slide.mOnSliderListener -= OnSlide;
            Pets.OnPetUpgradeEvent -= OnPetUpgrade;
            PackageManager.instance.OnGetPackage -= OnBuyGiftPackage;
            if (feeding is not null)
                feeding.OnPetFeedFullEvent -= OnFullBtnCallback;
            GameEventDispatcher.removeListener(
                ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
                refreshFeedItems
            );
        }
    }
}
