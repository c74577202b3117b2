namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The guessing screen: a card that shuffles while the player picks Big or Small, the row of stars towards the
/// prize, the stake and the counters, and the overlays after a loss, on the way out and for a prize won. Whether
/// a bet wins depends on the draw alone; the choice only decides what the card and the buttons show.
/// </summary>
public sealed partial class UIGuessMainPanel : IptvPanel
{
    public const string Name = "UIGuessMainPanel";
    public const string BigButtonName = "BigButton";
    public const string StarTemplate = "FiveStar";
    public const string WonStar = "YellowFiveStar";
    public const string EmptyStar = "BlackFiveStar";
    private const float StarSpacing = 40;
    private const int Suits = 4;
    private const int HighestCard = 10;

    public static UIGuessMainPanel? instance;

    public UIGuessManager? m_UIGuessMgr;
    public int guessConfigId;
    public List<int> guesschanceList = [];

    /// <summary>The stars won towards the prize.</summary>
    public int curlevel;
    public SceneObject fivestarObj;
    public FiveStarsDir fivestarsDir;
    public BigOrSmallButton m_BigButton;
    public BigOrSmallButton m_SmallButton;
    public Button StartButtonObj;

    /// <summary>Frames of one cycle of the rims' flashing.</summary>
    public int EdgeFlashSpeed = 20;
    public int flashcount;

    /// <summary>The signs of a won and of a lost bet, and the player of their motions ("fanbeiorqingling" for a loss).</summary>
    public SceneObject JiangLiFanBeiObj;
    public SceneObject DeFenQingLingObj;
    public ClipPlayer signs;
    public GuessRewardInfo m_RewardInfo;
    public float rewarditemshowimgsize = 200;
    public GuessDaiBiInfo m_CostInfo;
    public GuessTopInfo m_TopInfo;
    public GuessAlertPanel m_AlertPanel;
    public GuessWinPanel m_BigWinPanel;
    public GuessDaiBiInfo m_RefreshLine;

    /// <summary>Coins per refresh of the prize.</summary>
    public int RefreshCostNum = 500;
    public GuessBroadCastPanel m_BroadCastPanel;
    public PuKePai pukepai;
    public Button closeButton;
    public Button refreshButton;

    /// <summary>An overlay is open: the counters, the rims and the bets stand still.</summary>
    public bool gamePause;
    public GuessState guessState;
    public GuessResult guessResult;

    /// <summary>Frames of one step of the lamps, and the counter that they read.</summary>
    public int PaoMaDengSpeed = 8;
    public int paomadengcount;

    /// <summary>Frames between two faces of the shuffling card.</summary>
    public int PuKePaiSpeed = 9;
    public int pukepaicount;
    public int randNumber;

    /// <summary>The button pressed last; it records itself before its bet is handled.</summary>
    public SceneObject? curbtn;
    public bool UseHitwave = true;
    public bool useShakeScreen = true;
    public float ShakeScreenConfig_x = 14;
    public float ShakeScreenConfig_y = 10;
    public float ShakeScreenConfig_time = 0.4f;

    /// <summary>Seconds until the ticker's next message, and the messages waiting to be shown.</summary>
    public float broadCastCountdown;
    public Queue<string> broadCastQueue = [];

    private bool bigPressed;

    public static UIGuessMainPanel? SharedGuessTheSizeMain => instance;

    private GuessConfig Row => Manager.CurrentConfig;

    private UIGuessManager Manager => m_UIGuessMgr!;

    protected override void OnWake()
    {
        instance = this;
        m_UIGuessMgr = UIGuessManager.instance;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartButtonObj.Clicked.Add(OnStartClick);
        m_BigButton.ButtonObj.Clicked.Add(OnBigClicked);
        m_SmallButton.ButtonObj.Clicked.Add(OnSmallClicked);
        closeButton.Clicked.Add(OnCloseClick);
        refreshButton.Clicked.Add(OnRefreshClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StartButtonObj.Clicked.Remove(OnStartClick);
        m_BigButton.ButtonObj.Clicked.Remove(OnBigClicked);
        m_SmallButton.ButtonObj.Clicked.Remove(OnSmallClicked);
        closeButton.Clicked.Remove(OnCloseClick);
        refreshButton.Clicked.Remove(OnRefreshClick);
    }

    protected override void OnStart()
    {
        ChangeGuessState(GuessState.ChooseStart);
        pukepaicount = 0;
        init();
        if (UIGuessManager.IsPrizeOwned(Row))
            RefreshRewardItem();
        broadCastCountdown = Chance.Range(0, Manager.BroadCast_MaxTime);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Escape answers the overlay that is open: it leaves from a question and takes a prize won; otherwise it asks
    /// whether to leave, as the red cross does. It never turns the question of a loss into that of leaving, whose
    /// way on costs nothing.
    /// </summary>
    public void OnClose()
    {
        if (m_AlertPanel.AlertPanelObj.IsActiveSelf)
            OnAlertExitClick();
        else if (m_BigWinPanel.BigWinPanelObj.IsActiveSelf)
            OnBigWinOKClick();
        else
            OnCloseClick();
    }

    public void init()
    {
        ReSetButtons();
        paomadengcount = 0;
        pukepaicount = 0;
        gamePause = false;
        GuessConfig row = Row;
        guessConfigId = row.id;
        guesschanceList = row.ChanceList;
        curlevel = UIGuessManager.SavedStars(row);
        CreateFiveStars(guesschanceList.Count, fivestarsDir);
        RefreshFiveStars(curlevel);
        RefreshRewardInfo();
        ShowAmount(m_CostInfo, row.use_itemid, row.use_itemnum);
        RefreshTopInfo();
        m_AlertPanel.AlertPanelObj.SetActive(false);
        m_AlertPanel.SecondLine_Lose.ContinueNum.Text = NumberText.Of(row.coutinue_itemnum);
        SetItemSprite(m_AlertPanel.SecondLine_Lose.daibi_Sprite, row.continue_itemid);
        Item prize = ItemManager.instance.GetItem(row.rewarditem_id);
        SetItemSprite(m_BigWinPanel.RewardItem_sprite, row.rewarditem_id);
        m_BigWinPanel.RewardItemName.Text = prize.name;
        m_BigWinPanel.BigWinPanelObj.SetActive(false);
        m_RefreshLine.daibi_num.Text = NumberText.Of(RefreshCostNum);
    }

    public void ReSetButtons()
    {
        foreach (BigOrSmallButton button in (BigOrSmallButton[])[m_BigButton, m_SmallButton])
        {
            button.MainSprite.Color = Color.White;
            button.MainSprite.Owner.SetActive(true);
            button.ButtonObj.Owner.SetActive(true);
            button.EdgeSprite.Owner.SetActive(false);
        }
        if (guessState != GuessState.ChooseStart)
            return;
        StartButtonObj.Owner.SetActive(true);
        m_BigButton.ButtonObj.Owner.SetActive(false);
        m_SmallButton.ButtonObj.Owner.SetActive(false);
    }

    /// <summary>The number of stars to win, the prize's name and its picture, fitted into a square.</summary>
    public void RefreshRewardInfo()
    {
        GuessConfig row = Row;
        m_RewardInfo.NumLabel.Text = NumberText.Of(guesschanceList.Count);
        m_RewardInfo.RewardName.Text = ItemManager.instance.GetItem(row.rewarditem_id).name;
        Image image = m_RewardInfo.RewardItem;
        SetItemSprite(image, row.rewarditem_id);
        image.SetNativeSize();
        float x = 1;
        float y = 1;
        if (image.PreferredWidth > rewarditemshowimgsize)
            x = rewarditemshowimgsize / image.PreferredWidth;
        if (image.PreferredHeight > rewarditemshowimgsize)
            y = rewarditemshowimgsize / image.PreferredHeight;
        image.Owner.LocalScale = new Vector3(x, y, 1);
        image.Color = Color.White;
    }

    public void RefreshTopInfo()
    {
        ShowAmount(m_TopInfo.daibiInfo_1, (int)ItemID.Coin, ItemManager.instance.GetItem(ItemID.Coin).Count);
        ShowAmount(m_TopInfo.daibiInfo_2, Row.use_itemid, ItemManager.instance.GetItem(Row.use_itemid).Count);
    }

    public void ChangeGuessState(GuessState state)
    {
        guessState = state;
        pukepaicount = 0;
        if (state == GuessState.Choosed)
        {
            randNumber = UIGuessManager.CardValue(bigPressed, guessResult);
            pukepai.Reveal(randNumber, Chance.Range(0, Suits));
        }
        else if (state == GuessState.Choosing)
        {
            JiangLiFanBeiObj.SetActive(false);
            DeFenQingLingObj.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        DoBroadCast();
        if (gamePause || guessState is not (GuessState.ChooseStart or GuessState.Choosing))
            return;
        paomadengcount = paomadengcount + 1 > PaoMaDengSpeed ? 0 : paomadengcount + 1;
        pukepaicount = pukepaicount + 1 > PuKePaiSpeed ? 0 : pukepaicount + 1;
        if (guessState == GuessState.Choosing)
            DoEdgeFlash();
        // The card shuffles on its own period while the player may still choose.
        if (PuKePaiSpeed == pukepaicount + 1)
            pukepai.Show(Chance.Range(1, HighestCard + 1), Chance.Range(0, Suits));
    }

    /// <summary>The rims take turns, Big first, with the button sound at each change.</summary>
    public void DoEdgeFlash()
    {
        flashcount++;
        int half = EdgeFlashSpeed / 2;
        if (flashcount == half)
            PlaySound(Sounds.mGuessButtonOgg);
        if (flashcount > EdgeFlashSpeed)
        {
            PlaySound(Sounds.mGuessButtonOgg);
            flashcount = 0;
        }
        bool big = flashcount < half;
        m_BigButton.EdgeSprite.Owner.SetActive(big);
        m_SmallButton.EdgeSprite.Owner.SetActive(!big);
    }

    private static GuessTheSizeAudioManager Sounds => GuessTheSizeAudioManager.instance!;

    private static void PlaySound(SoundClip clip) => Sounds.playAudio(clip);

    /// <summary>Nothing is bought here: a press that the player cannot pay for only says what is lacking.</summary>
    private static void TellShortOf(int itemId) =>
        UIManager.instance.showAlertTip("Not enough " + ItemManager.instance.GetItem(itemId).name);

    private static void ShowAmount(GuessDaiBiInfo info, int itemId, int amount)
    {
        SetItemSprite(info.daibi_sprite, itemId);
        info.daibi_num.Text = NumberText.Of(amount);
    }

    private static void SetItemSprite(Image image, int itemId) =>
        ImageUtil.SetSprite(image, ItemManager.instance.GetItem(itemId).spriteName);
}
