namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The competition wheel: eight slots that add or take stars, a row of stars with one per stage, and the prize
/// that a full row wins. A spin turns the wheel in three phases and rests it on the drawn slot.
/// </summary>
public sealed partial class UIBigWheelMainPanel : IptvPanel
{
    public const string Name = "UIBigWheelMainPanel";
    public const int Depth = 1500;

    /// <summary>The competition version that the cover opens.</summary>
    public const int CoverVersion = 2;
    public const string ClickClip = "bigWheelClick";
    private const int NoFreeItem = CompetitionConfig.NoFreeItem;
    private const int NormalLink = 0;
    private const int RewardLink = 1;
    private const float TipSeconds = 1f;

    /// <summary>The charge item that the star offer sells.</summary>
    private const int WheelChargeItem = 300;

    /// <summary>Phone credit, which has a picture of its own here.</summary>
    private const int PhoneCreditItem = 2007;

    public static UIBigWheelMainPanel? instance;

    /// <summary>The kept manager, taken when the panel wakes.</summary>
    public UIBigWheelManager m_UIBigWheelMgr { get; private set; } = null!;

    public int bigWheelConfigId;
    public List<int> bigWheelResultList = [];
    public List<int> bigWheelChanceIdList = [];
    public List<int> bigWheelchanceList = [];
    public BigWheelState bigWheelState;
    public SceneObject fivestarObj;
    public FivestarsDir fivestarsDir;
    public SceneObject HadThisItemLabel;
    public SceneObject StartButtonObj;
    public RewardInfo m_RewardInfo;

    /// <summary>The largest prize picture, in interface units.</summary>
    public float rewarditemshowimgsize = 200;
    public CostInfo m_CostInfo;
    public TopInfo m_TopInfo = new();
    public BigWinPanel m_BigWinPanel;
    public bool isUseRefresh;
    public RefreshLine m_RefreshLine;
    public int RefreshCostNum = 2000;
    public BroadCastPanel m_BroadCastPanel;
    public Wheel[] WheelList = [];

    /// <summary>The part of the wheel that turns.</summary>
    public SceneObject WheelsObj;

    /// <summary>Carries the press animation.</summary>
    public ClipPlayer BigWheelObj;
    public float BroadCastDaoJiShi;
    public Queue<string> broadcastInfos = new();
    public float rotSpeed;
    public float RotMaxSpeed = 70;
    public float rotAccSpeed = RestAcceleration;
    public float rotAngle;

    /// <summary>Degrees turned per frame at one unit of speed.</summary>
    public float deltaTime = 0.15f;
    public bool useShakeScreen;
    public float ShakeScreenConfig_x;
    public float ShakeScreenConfig_y;
    public float ShakeScreenConfig_time;

    /// <summary>Frames per lamp step while the wheel turns.</summary>
    public int BigWheelDengSpeed = 4;
    public int curBigWheelDengSpeed;
    public int bigwheeldengcount;
    public int curResult;
    public int curCostItemId = (int)ItemID.Coin;
    public int curCostItemNum;
    public SceneObject? FlyStarEffectPanel;
    public List<int> usepaycfgidList = [];

    /// <summary>Percent chance that the star offer appears after a spin.</summary>
    public int buyStarChance = 30;
    public SceneObject BuyStarPanelObj;

    /// <summary>The star offer's price, on its buy button.</summary>
    public PayCostTip BuyStarPrice;
    public SceneObject ChanceComeEffectObj;
    public SceneObject BuyStarFiveStarsObj;
    public bool ChanceCome;
    public int playtimes;
    public int SetShowChanceNeedPlayTimes = 2;
    public int BigWheelId = WheelChargeItem;
    public string starpath = "UI/";
    public bool hadThisSingleItem;
    public BigWheelHintPanel m_BigWheelHintPanel;
    public bool thisTimeNeedFree;
    public Label? AlertTipLabel;
    public bool dontComeChance;
    public SceneObject HintButtonObj;
    public bool tweenFinished;
    public SceneObject guideFinger;

    public static UIBigWheelMainPanel? SharedBigWheelMain => instance;

    private BigWheelConfig Row => RowOf(bigWheelConfigId);

    private int Version => m_UIBigWheelMgr.curCompetition_version;

    protected override void OnWake()
    {
        instance = this;
        m_UIBigWheelMgr = UIBigWheelManager.SharedUIBigWheelManager!;
        buyStarChance = ServerData.GetIntParam("buyStarChance", buyStarChance);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        rotAngle = 0;
        hadThisSingleItem = false;
        dontComeChance = false;
        tweenFinished = false;
        HadThisItemLabel.SetActive(false);
        thisTimeNeedFree =
            NumberText.ToInt(PlayerUtils.GetString(UIBigWheelManager.FreeKey(Version), "0")) == 0;
        ChangeBigWheelState(BigWheelState.Wheelstart);
        bigWheelConfigId = m_UIBigWheelMgr.bigWheelCfgId;
        hadThisSingleItem = Row.IsOwnedSingle();
        init();
        m_RefreshLine.RefreshLineObj.SetActive(isUseRefresh);
        if (hadThisSingleItem)
            ShowOwnedPrize();
        BroadCastDaoJiShi = Chance.Range(0, m_UIBigWheelMgr.BroadCast_MaxTime);
        m_BigWheelHintPanel.HintPanelObj.SetActive(false);
    }

    protected override void OnUpdate()
    {
        DoBroadCast();
        if (bigWheelState is BigWheelState.Wheelstart or BigWheelState.Wheeling or BigWheelState.Wheelend)
        {
            bigwheeldengcount++;
            if (bigwheeldengcount > curBigWheelDengSpeed)
                bigwheeldengcount = 0;
        }
    }

    /// <summary>Opens the wheel of a version on a drawn prize, as the menus open it.</summary>
    public static void Show(int version)
    {
        UIBigWheelManager.SharedUIBigWheelManager!.init(version, 1, false);
        UIManager.instance.ShowPanel(Name, Depth);
    }

    /// <summary>Sets the wheel up for its current row: stars, prize, price and slots.</summary>
    public void init()
    {
        rotSpeed = 0;
        rotAccSpeed = RestAcceleration;
        guideFinger.SetActive(false);
        AlertTipLabel?.Owner.SetActive(false);
        bigWheelConfigId = m_UIBigWheelMgr.bigWheelCfgId;
        bigWheelResultList = GetResultList(bigWheelConfigId);
        bigWheelChanceIdList = GetChanceIdList(bigWheelConfigId);
        usepaycfgidList = GetUsePayIdList(bigWheelConfigId);
        int saved = NumberText.ToInt(PlayerUtils.GetString(UIBigWheelManager.StarKey(bigWheelConfigId), "-1"))
            ?? 0;
        curlevel = Math.Max(saved, 0);
        ResetChances(curlevel);
        CreateFiveStars(Stages, fivestarsDir);
        CreateBuyStarPanelFiveStars(Stages, fivestarsDir);
        RefreshFiveStars(curlevel, false);
        RefreshRewardItem();
        RefreshCostInfo();
        RefreshResults();
        Item prize = ItemManager.instance.GetItem(Row.rewarditem_id);
        FitPicture(m_BigWinPanel.rewardItemSprite, prize.spriteName);
        m_BigWinPanel.rewardItemName.Text = prize.name;
        m_BigWinPanel.BigWinPanelObj.SetActive(false);
        m_RefreshLine.refreshNum.Text = NumberText.Of(RefreshCostNum);
        ChanceCome = false;
        ChanceComeEffectObj.SetActive(false);
        BuyStarPanelObj.SetActive(false);
        playtimes = 0;
    }

    public void ChangeBigWheelState(BigWheelState state)
    {
        bigWheelState = state;
        if (state == BigWheelState.Wheelstart)
            m_RewardInfo.Effects.Play();
        else if (state == BigWheelState.Refreshing)
            m_RewardInfo.Effects.Stop();
    }

    public void RefreshRewardItem() => RefreshRewardInfo();

    public void RefreshRewardInfo()
    {
        Item prize = ItemManager.instance.GetItem(Row.rewarditem_id);
        m_RewardInfo.NumLabel.Text = "X" + NumberText.Of(m_UIBigWheelMgr.RewardNums);
        m_RewardInfo.RewardName.Text = prize.name;
        FitPicture(m_RewardInfo.RewardImage, PrizeSprite(prize.itemId));
        m_RewardInfo.RewardImage.Color = Color.White;
    }

    public void RefreshCostInfo()
    {
        bool paidByItem = ComputeCost();
        bool owned = hadThisSingleItem;
        bool free = !owned && thisTimeNeedFree;
        m_CostInfo.FreeLabel.Owner.SetActive(free);
        m_CostInfo.daibi_num.Owner.SetActive(!owned && !free);
        m_CostInfo.daibi_sprite.Owner.SetActive(!owned && !free);
        m_CostInfo.CostLabel.Owner.SetActive(!owned && !free);
        guideFinger.SetActive(free || paidByItem);
        if (owned || free)
            return;
        Item cost = ItemManager.instance.GetItem(curCostItemId);
        ImageUtil.SetSprite(m_CostInfo.daibi_sprite, cost.spriteName);
        m_CostInfo.daibi_num.Text = curCostItemId is (int)ItemID.Diamond or (int)ItemID.Coin
            ? " x" + NumberText.Of(curCostItemNum)
            : NumberText.Of(curCostItemNum) + "/" + NumberText.Of(cost.Count);
    }

    public void RefreshResults()
    {
        for (int i = 0; i < WheelList.Length && i < bigWheelResultList.Count; i++)
        {
            int value = bigWheelResultList[i];
            ImageUtil.SetSprite(
                WheelList[i].signsprite,
                value >= 0 ? "zhuanpan_font_red_+" : "zhuanpan_font_green_-"
            );
            ImageUtil.SetSprite(
                WheelList[i].numsprite,
                (value >= 0 ? "zhuanpan_font_red_" : "zhuanpan_font_green_") + NumberText.Of(Math.Abs(value))
            );
        }
    }

    /// <summary>The counters of the top bar keep themselves up to date.</summary>
    public void RefreshTopInfo() { }

    public void TweenFinished()
    {
        tweenFinished = true;
        TryToShowHintPanel();
    }

    public void HideAlertTip() => AlertTipLabel?.Owner.SetActive(false);

    public void OnGetEmail(int count) => Log.d("getEmail");

    public void OnAddCoinClick() { }

    public void OnAddDaiBiClick() { }

    /// <summary>Offers the free items that can pay a spin, once a version unless it is asked for.</summary>
    public void TryToShowHintPanel()
    {
        m_BigWheelHintPanel.HintPanelObj.SetActive(false);
        List<int> items = m_UIBigWheelMgr.freeitemidList;
        int id = items.Count > 0 ? items[^1] : NoFreeItem;
        Log.d("itemid:" + NumberText.Of(id));
        Log.d("cv:" + NumberText.Of(Version));
        HintButtonObj.SetActive(id != NoFreeItem);
        if (id == NoFreeItem)
            return;
        Item item = ItemManager.instance.GetItem(id);
        m_BigWheelHintPanel.FreeItemName1.Text = item.name;
        m_BigWheelHintPanel.FreeItemName2.Text = item.name;
        ImageUtil.SetSprite(m_BigWheelHintPanel.FreeItemSprite1, item.spriteName);
        ImageUtil.SetSprite(m_BigWheelHintPanel.FreeItemSprite2, item.spriteName);
        if (NumberText.ToInt(PlayerUtils.GetString(UIBigWheelManager.HintKey(Version), "0")) != 1)
            m_BigWheelHintPanel.HintPanelObj.SetActive(true);
    }

    private static string PrizeSprite(int itemId) =>
        itemId == PhoneCreditItem ? "exchange1_icon" : ItemManager.instance.GetItem(itemId).spriteName;

    /// <summary>Gives a picture its sprite at native size, scaled down evenly to the largest prize size.</summary>
    private void FitPicture(Image image, string sprite)
    {
        ImageUtil.SetSprite(image, sprite);
        image.SetNativeSize();
        float height = image.PreferredHeight;
        float scale = height > rewarditemshowimgsize ? rewarditemshowimgsize / height : 1;
        image.Owner.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>With the one-time prize owned the wheel changes its prize, or shows that it is owned.</summary>
    private void ShowOwnedPrize()
    {
        StartRoutine(DoRefreshRewardItem());
        HadThisItemLabel.SetActive(!isUseRefresh);
        fivestarObj.SetActive(isUseRefresh);
        StartButtonObj.SetActive(isUseRefresh);
    }
}
