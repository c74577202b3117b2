namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The heads-up display of a run: score, coins and lives, the skill and offer buttons, the pause, and the overlays
/// that the game drives through the facade. It reaches the game only through the facade and the installed
/// game interface.
/// </summary>
public sealed partial class GameUI : IptvPanel
{
    private const int FirstCollection = 11;
    private const int LastCollection = 25;
    private const int CollectionItemOffset = 2190;
    private const int FreePetEgg = 35;
    private const int RiderBossId = 3;
    private const int ShownStars = 2;
    private const float TargetTipSeconds = 3;
    private const float TargetTurnSeconds = 0.5f;
    private const float PetRevealSeconds = 1.3f;
    private const string MetresLater = "米后\n获得";

    public static GameUI? instance;

    /// <summary>Raised with false before the game pauses and with true before it resumes.</summary>
    public static readonly Signal<bool> OnGamePauseEvent = new();

    /// <summary>Raised with the boss's id when a boss comes up.</summary>
    public static readonly Signal<int> mOnBossShowEvent = new();
    public static readonly Signal mOnBossEndEvent = new();

    public Button PauseButton;
    public Button RiderSkillButton;
    public Button PetSkillButton;
    public Button RoleSkillButton;
    public Button FlyEquipmentSkillButton;
    public Button WeaponPushButton;

    /// <summary>Declares the level won.</summary>
    public Button GameWin;

    public Label RunScoreText;
    public Label CoinText;
    public ShowPlayerLife PlayerLife;

    public ShowSkillCD SkillCd;
    public GameUI_TimeCountDown CountDownTime;
    public GameUI_Torvid Torvid;
    public GameUI_BossWar BossWar;
    public GameUI_BulletState BulletState;
    public GameUI_LevelTargetProgress LevelProgress;
    public GameUI_RiderEffect RiderEffect;
    public GameUI_Shoot ShootUI;
    public WeaponEffect weaponEffect;

    public Image SceneMaskImage;
    public SceneObject MainUIArea;
    public Curve FadeSceneCurve = Curve.Linear((0, 0), (1, 1));
    public SceneObject targetDescriptionArea;
    public Label targetDescriptionText;

    /// <summary>The model view of the free pet's egg, with the distance still to run and where it flies to.</summary>
    public UIModelHelper uiModel;
    public Label distance;
    public SceneObject modelDestPos;

    /// <summary>Where collected items fly to, and the image that flies.</summary>
    public SceneObject AniTargetPoint;
    public SceneObject CollectionImageTemplate;

    /// <summary>Run metres at which the free pet's egg is given.</summary>
    public float desDistance = 3900;
    public float InitScale = 1;
    public float EndScale = 1;
    public float MoveFadeDuration = 1;
    public float StayDelay;
    public Ease ModeFadeEase_Move = Ease.OutQuad;
    public Ease ModeFadeEase_Scale = Ease.OutQuad;
    public Ease ModeFadeEase_Fade = Ease.Linear;

    private ModelLevelMessage? levelMessage;
    private AdditionCount? addition;
    private bool _lastCanShootStateBackup;

    /// <summary>Whether a pause has saved the fire permission that the next resume gives back.</summary>
    private bool isFirePermissionSaved;

    private List<Button> skillBtns = [];
    private readonly List<int> skillIndex = [];
    private bool isCanClick = true;
    private bool isShowModel;
    private bool isStartAni;
    private int leftDistance;
    private bool isFadeReverse;
    private bool isInitialised;

    protected override void OnWake()
    {
        instance = this;
        riderOffer = OfferIn(objPushRiderBtn);
        flyOffer = OfferIn(objPushFlyBtn);
        offerButtons = [riderOffer, flyOffer, WeaponPushButton, OfferIn(objBombOffer), PetSkillButton];
        OnGamePauseEvent.Add(OnGamePause);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        skillBtns = [RoleSkillButton, PetSkillButton, RiderSkillButton, FlyEquipmentSkillButton];
        PauseButton.Clicked.Add(OnPauseButtonClicked);
        RiderSkillButton.Clicked.Add(LogRiderSkill);
        WeaponPushButton.Clicked.Add(OnWeanponPushButtonClick);
        GameWin.Clicked.Add(OnGameSuccess);
        mOnBossShowEvent.Add(OnBossShowEvent);
        mOnBossEndEvent.Add(OnBossEndEvent);
        GameEventDispatcher.addListener(G_CollectionCoinEvent.Tag, OnCoinCollectEvent);
        RoleManager.instance.OnRoleUpgradeEvent += initLifeNum;
        PlayerLife.PlayerHealthDescEvent.Add(OnPlayerHurt);

        objRoleSkillButton.SetActive(false);
        CheckPetSkillButton();
        CheckPushRider();
        CheckIsShowPushFly();
        CheckBombOffer();
        if (GameDataManager.getVali(G_DataType.Game_Mode) == 0)
            targetDescriptionArea.SetActive(false);
        if (Is_PushFlyBtnAnim)
            SettlePushFlyButton();
        RestFocusOnOffer();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PauseButton.Clicked.Remove(OnPauseButtonClicked);
        RiderSkillButton.Clicked.Remove(LogRiderSkill);
        WeaponPushButton.Clicked.Remove(OnWeanponPushButtonClick);
        GameWin.Clicked.Remove(OnGameSuccess);
        mOnBossShowEvent.Remove(OnBossShowEvent);
        mOnBossEndEvent.Remove(OnBossEndEvent);
        GameEventDispatcher.removeListener(G_CollectionCoinEvent.Tag, OnCoinCollectEvent);
        RoleManager.instance.OnRoleUpgradeEvent -= initLifeNum;
        PlayerLife.PlayerHealthDescEvent.Remove(OnPlayerHurt);
    }

    protected override void OnDestroy()
    {
        OnGamePauseEvent.Remove(OnGamePause);
        CloseOfferLeftOpen();
    }

    protected override void OnUpdate()
    {
        if (!isInitialised)
            init();

        RefreshScore();
        UpdatePetEgg();
        UpdateRoleCooldown();
        UpdatePetCooldown();
        UpdatePeekingPet();
        UpdateFlyCooldown();
        UpdateOfferLock();
        UpdateDragonGuide();
        RestFocusOnOffer();
    }

    /// <summary>Shows the first health-many lives; a lower number than before counts as a hurt.</summary>
    public void setLeftLife(int health, bool isInitMaxBlood = false) =>
        PlayerLife.setLifeNum(health, isInitMaxBlood ? 1 : 0);

    /// <summary>The equipped role's blood at its level becomes the run's maximum life, all of it shown.</summary>
    public void initLifeNum()
    {
        RoleAttr? role = RoleManager.instance.getRoleAttr();
        int blood = role?.getBlood(0) ?? 0;
        GameDataManager.setVal(G_DataType.Health_Max, blood);
        setLeftLife(blood, true);
    }

    /// <summary>A find of the run (ids 11 to 25) flies from the world into the corner where finds gather.</summary>
    public void startPlayGetCollection(PlebDataPickupType id, Vector3 worldPosition)
    {
        int number = (int)id;
        if (number is < FirstCollection or > LastCollection)
            return;

        SceneObject copy = CollectionImageTemplate.Clone(AniTargetPoint);
        copy.SetActive(true);
        copy.LocalScale = Vector3.One * InitScale;
        copy.Position = WorldToCanvas(worldPosition);
        Image image = copy.Require<Image>();
        ImageUtil.SetSprite(image, ItemManager.instance.GetItem(number + CollectionItemOffset).spriteName);

        copy.TweenPosition(AniTargetPoint.Position, MoveFadeDuration)
            .Eased(ModeFadeEase_Move)
            .After(StayDelay);
        copy.TweenScale(EndScale, MoveFadeDuration).Eased(ModeFadeEase_Scale).After(StayDelay);
        image.TweenAlpha(0, MoveFadeDuration).Eased(ModeFadeEase_Fade).WhenDone(() => copy.Destroy());
    }

    /// <summary>The level's own icon flies into the level's target progress.</summary>
    public void startGetCollectionAni(Vector3 worldPosition) =>
        LevelProgress.startGetCollectionAni(levelMessage?.iconSpriteName ?? "", worldPosition);

    /// <summary>Takes the goal's count, and shows it on the level's progress bar.</summary>
    public void RefreshTargetPoint(float point)
    {
        LevelProgress.RefreshPoint(point);
        ShootUI.TryRefreshTargetPoint(point);
    }

    /// <summary>Shows or hides the shooting overlay; in a level whose goal is counted it takes the progress' place.</summary>
    public void isShowShootUI(bool isShow = true)
    {
        ShootUI.Controls.SetActive(isShow);
        if (
            levelMessage?.levelType
            is (int)LevelType.GetPickup
                or (int)LevelType.GetObstacle
                or (int)LevelType.KillEnemy
        )
            LevelProgress.Owner.SetActive(!isShow);
    }

    public void ShowWeaponEffect() => weaponEffect.Show();

    /// <summary>After the new weapon's intro its offer stays on the HUD.</summary>
    public void CompleteShowWeaponEffect()
    {
        WeaponPushButton.Owner.Parent!.SetActive(true);
        DataController.instance.IsShowWeaponBtn = true;
        WexoUIInterface.instance!.mInf.SetTutorialManagerInputGesture(Gesture.WeaponGetShow);
    }

    /// <summary>The level is won: the HUD steps aside for the success screen of the mode.</summary>
    public static void OnGameSuccess()
    {
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        switch (GameDataManager.getVali(G_DataType.Game_Mode))
        {
            case 1:
                UIManager.instance.ShowPanel(UIPanelNames.SavePartner_SuccessUI, 0);
                break;
            case 0:
                UIManager.instance.ShowPanel(UIPanelNames.LevelSuccessUI, 0);
                break;
        }
    }

    /// <summary>A death: the heart to tap back to life when it is on offer, or else the resurrection offer.</summary>
    public static void OnGameFail()
    {
        if (New_ClickResurrectionUI.ShowPreDieUI())
            return;

        UIManager.instance.ShowPanel(UIPanelNames.ResurrectionUI, UIManager.instance.GetTopPanelZ() + 500);
    }

    /// <summary>
    /// A pause takes the player's fire permission away and a resume gives back what the first pause saved. A
    /// pause while paused saves nothing, so that the permission is not lost.
    /// </summary>
    private void OnGamePause(bool isResume)
    {
        BulletFactory? factory = ShootUI.OrNull()?.playerShootInputManager?.ControledPlayerBulletFactory;
        UIInterface? game = WexoUIInterface.instance.OrNull()?.mInf;
        if (!isResume)
        {
            if (!isFirePermissionSaved)
            {
                // Without a bound shooting input the runner has no fire permission to keep, and the resume must
                // not hand it one: firing also keeps a runner off the road alive.
                _lastCanShootStateBackup = factory?.canFire ?? false;
                isFirePermissionSaved = true;
            }
            factory?.canFire = false;
            game?.SetCharacterCanFire(false);
            return;
        }

        if (!isFirePermissionSaved)
            return;

        isFirePermissionSaved = false;
        game?.SetCharacterCanFire(_lastCanShootStateBackup);
        factory?.canFire = _lastCanShootStateBackup;
    }

    private void OnBossShowEvent(int bossId)
    {
        if (bossId == RiderBossId)
            SkillCd.ButtonArea.SetActive(false);
    }

    private void OnBossEndEvent()
    {
        if (ShowSkillCD.SkillButtonActiveState)
        {
            SkillCd.OnRiderDie();
            SkillCd.ResetSkillCD();
        }
        SkillCd.ButtonArea.SetActive(ShowSkillCD.SkillButtonActiveState);
    }

    private void OnCoinCollectEvent(object? sender, GameEvent gameEvent)
    {
        if (addition is null)
            return;

        int coins = GameDataManager.getVali(G_DataType.Coin_Collection);
        CoinText.Text = Bonused(coins, addition.coinAddRateValue, addition.coinAddNumicValue);
    }

    private void OnPlayerHurt() => ShootUI.PlayHitFlash();

    private static void LogRiderSkill() => TolvaneLog.Log("sendSkill");

    /// <summary>The set-up of the first frame, once all that the HUD reads has started.</summary>
    private void init()
    {
        isInitialised = true;
        addition = AdditionManager.instance.CalcCount(pet: true, rider: true);
        // A fishing trip keeps the last level chosen on the map, whose goal is not the trip's.
        levelMessage = FishingRunExit.IsFishingRun
            ? null
            : ModelLevelManager.Instance.OrNull()?.getModelLevelMessage();
        StartRoutine(ShowLevelTarget());
        SceneMaskImage.Owner.SetActive(false);
        initLifeNum();
        showPetEgg();
        WeaponPushButton.Owner.Parent!.SetActive(
            ItemManager.instance.GetItem(WeaponOffer).Count < 1 && DataController.instance.IsShowWeaponBtn
        );
        CheckIsShowFlySkillButton();
    }

    private void RefreshScore()
    {
        if (addition is not null)
            RunScoreText.Text = Bonused(
                DynamicData.RunScore,
                addition.scoreAddRateValue,
                addition.scoreAddNumicValue
            );
    }

    private static string Bonused(float amount, float rate, float added) =>
        ((int)((1 + rate) * amount + added)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The goal of the level shows for a while, turns away, and gives its place to the progress.</summary>
    private IEnumerator<Wait> ShowLevelTarget()
    {
        string description = (levelMessage?.getTargetDescription(ShownStars) ?? "").Replace("\\n", "\n");
        // A run without a goal to tell, such as a fishing run, shows no empty bubble.
        if (description == "")
            targetDescriptionArea.SetActive(false);
        else
        {
            Vector3 scale = targetDescriptionArea.LocalScale;
            targetDescriptionArea.LocalScale = Vector3.Zero;
            targetDescriptionArea.SetActive(true);
            targetDescriptionArea.TweenScale(scale, 0.5f).Eased(Ease.OutElastic);
            targetDescriptionText.Text = description;
            yield return Wait.Seconds(TargetTipSeconds);

            targetDescriptionArea.TweenLocalRotation(Quaternion.Euler(90, 0, 0), TargetTurnSeconds);
            yield return Wait.Seconds(TargetTurnSeconds);
        }

        if (GameDataManager.getVali(G_DataType.Game_Mode) != 0)
            yield break;

        if (levelMessage is not null)
            LevelProgress.Init(levelMessage);
        targetDescriptionArea.SetActive(false);
    }

    private void showPetEgg()
    {
        isCanClick = true;
        isShowModel = LevelStepManager.instance.OrNull()?.IsShowPetModel() == true;
        uiModel.Owner.SetActive(isShowModel);
        distance.Owner.SetActive(isShowModel);
        if (!isShowModel)
            return;

        uiModel.init(ItemManager.instance.GetItem(FreePetEgg), isTouch: false, EggState.Egg);
        distance.Text = (int)desDistance + MetresLater;
    }

    private void UpdatePetEgg()
    {
        if (!isShowModel)
            return;

        leftDistance = (int)(desDistance - DynamicData.RunDistance);
        if (leftDistance > 0)
        {
            distance.Text = leftDistance + MetresLater;
            return;
        }
        if (isStartAni)
            return;

        isShowModel = false;
        isStartAni = true;
        // The egg shows only where the level steps are kept.
        LevelStepManager steps = LevelStepManager.instance!;
        if (steps.GiveFreePetById(FreePetEgg) && !steps.IsGiveHorsePetEggFree)
            steps.IsGiveHorsePetEggFree = true;
        distance.Owner.SetActive(false);
        MusicManager.instance.OrNull()?.PlayGetReward();
        uiModel
            .Owner.TweenLocalPosition(modelDestPos.LocalPosition, PetRevealSeconds)
            .WhenDone(() => uiModel.Owner.SetActive(false));
    }

    private static Vector3 WorldToCanvas(Vector3 world) =>
        QuelmGameHelper.WorldToCameraWorldPos(UIHelpGetCanvas.GetCanvas().Camera, world);
}
