namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The level map: a page per chapter with its numbered level buttons, page arrows, the chapter's star count and
/// side buttons to offers and activities. A level button leads through the pre-level push screen into the run.
/// </summary>
public sealed partial class LevelChooseUI : IptvPanel
{
    private const int LastMapLevel = 30;
    private const float FirstTipDelaySeconds = 0.1f;
    private const int AdvertSite = 5;
    private const string Page = "关卡选择界面";

    /// <summary>The map's place in the server's lists of pushed offers, which is not its pay position.</summary>
    private const int OfferPosition = 3;

    public static LevelChooseUI? instance;

    /// <summary>The panel to return to on close, set by the item-lack tip.</summary>
    public static string FromPage = "";

    /// <summary>Items the player lacks; the levels that can drop one of them are highlighted.</summary>
    public static List<int>? HightLightCollectItems;

    /// <summary>One gift push waits for the next first opening.</summary>
    public static bool isPush;

    /// <summary>Pushes left for the life of the program.</summary>
    public static int pushLimitTime = 2;

    public Button CloseButton;
    public Button LeftButton;
    public Button RightButton;
    public Button DailyPushButton;
    public CanvasRect SliderArea;
    public List<LevelUIItem> LevelButtons = [];
    public List<SceneObject> LevelChapters = [];
    public SceneObject ChapterStarCountPos;
    public SceneObject ShopItemTargetPos;
    public SceneObject LatestLevelMark;
    public SceneObject WaterTeXiao;
    public SceneObject MovingStarTemplate;
    public SceneObject MovingItemTemplate;
    public SceneObject HighLightedItemIconTemplate;

    /// <summary>Indexed by the level row's boss model id; an empty entry shows no model.</summary>
    public List<SceneObject?> BossModelTemplates = [];

    public SceneObject? EggModelView;
    public SceneObject? EggHint;
    public Button? ActivityButton;

    /// <summary>Opens the rescue missions, once enough levels are passed.</summary>
    public Button? SavePartnerButton;
    public List<SceneObject> objWuguis = [];
    public PromotionBtns? PromotionBtns;
    public ScrollView ScrollView;

    /// <summary>Last level number of each chapter, ascending.</summary>
    public int[] maxLevelInChapters = [10, 20, 30];

    public float HighLightScaleStrength = 1.5f;
    public float time = 0.8f;
    public Curve curve = new();
    public Vector3 latestLevelMarkOffset;
    public Vector3 waterTeXiaoOffset;
    public Vector3 HighLightedItemIconOffset;
    public int targetLevelid = 10;

    public int UnlockedMaxLevel = -1;
    public int currentChapter;
    public int _showStarCount;
    public int AddedStarCount;
    public List<SceneObject>? MovingObjs;
    public int m_ShowPetID = -1;
    public bool isLockForLottery;
    public bool isLockForSavepartner;

    private TweenSequence? sliderTween;
    private TweenSequence? seq;
    private bool isInitialised;

    private bool IsLocked => isLockForLottery || isLockForSavepartner;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!DataController.Is_IOS)
            GPADManager.ShowGPAD(AdvertSite);
        MusicManager.instance.OrNull()?.StopUIAudio();
        initData();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        LeftButton.Clicked.Add(OnButtonLeftClicked);
        RightButton.Clicked.Add(OnButtonRightClicked);
        DailyPushButton.Clicked.Add(OnPushTriggleButtonClick);
        DailyPushButton.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (isInitialised)
            return;

        isInitialised = true;
        Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
        LeftButton.Clicked.Remove(OnButtonLeftClicked);
        RightButton.Clicked.Remove(OnButtonRightClicked);
        DailyPushButton.Clicked.Remove(OnPushTriggleButtonClick);
        foreach (SceneObject moving in MovingObjs ?? [])
            moving.OrNull()?.Destroy();
        MovingObjs = null;
        _showStarCount = ModelLevelChapter.instance.getChapterStarCount(currentChapter);
    }

    protected override void OnDestroy()
    {
        HightLightCollectItems = null;
        FromPage = "";
        UnlockedMaxLevel = -1;
        if (instance == this)
            instance = null;
    }

    /// <summary>The next level opens the chapter that holds it.</summary>
    public void initData()
    {
        isLockForLottery = false;
        isLockForSavepartner = false;
        LevelStepManager.instance.OrNull()?.RefreshData();
        SavePartnerButton?.Owner.SetActive(
            LevelStepManager.instance.OrNull()?.IsSavePartnerBtnShow() == true
        );
        if (UnlockedMaxLevel == -1)
            UnlockedMaxLevel = ItemManager.instance.GetItem(ItemID.GameLevel).Count;

        int next = Math.Min(UnlockedMaxLevel, maxLevelInChapters[^1] - 1) + 1;
        for (int i = 1; i - 1 < maxLevelInChapters.Length && maxLevelInChapters[i - 1] < next; i++)
            currentChapter = i;
        ShowMap(currentChapter);
    }

    public void ShowMap(int chapter)
    {
        _showStarCount = ModelLevelChapter.instance.getChapterStarCount(chapter);
        LatestLevelMark.SetActive(false);
        currentChapter = chapter;
        for (int i = 0; i < LevelChapters.Count; i++)
        {
            if (i != chapter && LevelChapters[i].IsActiveSelf)
                LevelChapters[i].SetActive(false);
        }
        LevelChapters[chapter].SetActive(true);
    }

    private void Init()
    {
        SmallChargeManager.IsShowSmallPushUIByPos(OfferPosition);
        DoublePushManager.IsShowPushUIByPos(OfferPosition);
        ShowEggModel();
        ResetPos(Math.Min(UnlockedMaxLevel + 1, LastMapLevel));
        TryPush();
        CallAfter(FirstTipDelaySeconds, ModeTipDialog.ShowModeTipDialog);
        CheckActivityBtn();
        CheckWuGuiBtn();
    }

    /// <summary>A click on an open level: the push screen first, and the run when it says start.</summary>
    public void OnLevelButtonsClicked(int level)
    {
        LevelDetailUI.ShowLevelId = level;
        ModelLevelManager.Instance.CurLevelID = level;
        PushShowUI.Show(level, isStarted =>
        {
            if (isStarted)
                loadLevel();
        });
    }

    private void loadLevel()
    {
        if (!LoadingUI.StartLoadScene(LoadingType.LevelMode, ""))
            return;

        ModelLevelManager levels = ModelLevelManager.Instance;
        LoadingUI.roadType = levels.getModelLevelMessage(levels.CurLevelID)?.MapType ?? -1;
        UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
        UIManager.instance.HidePanel(UIPanelNames.PushShowUI, isDestroy: true);
        DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
    }

    /// <summary>The endless run, which like a level leaves the map and the model stage behind.</summary>
    public void OnEndlessButtonClicked()
    {
        SendPageLog("无尽模式按钮", "");
        if (!LoadingUI.StartLoadScene(LoadingType.Endless, ""))
            return;

        UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
        DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
    }

    /// <summary>Back to where the player came from: the panel of the item-lack tip, or the role screen.</summary>
    public void OnCloseButtonClicked()
    {
        if (IsLocked)
            return;

        if (!string.IsNullOrEmpty(FromPage))
        {
            string from = UIPanelNames.Named(FromPage);
            UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
            UIManager.instance.ShowPanel(from, 0);
            return;
        }

        RoleUI.isFromMainMenu = true;
        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
    }

    public override void Cancel()
    {
        base.Cancel();
        OnCloseButtonClicked();
    }

    public void OnClose() => OnCloseButtonClicked();

    private static void SendPageLog(string button, string remark) =>
        VelmoraManager.Instance.logSender.SendPageLog(false, Page, button, remark);
}
