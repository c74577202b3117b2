namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The result of a level of the second menus: win or loss, the star rewards with the stars already earned and
/// those just earned, the run's coins with the bonus counting up, and in ordinary level mode a chest that opens
/// onto the card draw. Closing hands the result to the level mode, which goes back to the menus.
/// </summary>
public sealed partial class UI_ModelLevelResultPanel : Script
{
    public const string Name = "ModelLevelResultPanel";

    private const int CatchTheNpcLevel = 7;
    private const int NpcRider = 931;
    private const int PhoneCreditActivity = 1;
    private const int RedPacketActivity = 2;
    private const int OrdinaryLevelActivity = 3;
    private const int RunPhoneCredit = 2007;
    private const int RunRedPackets = 2008;
    private const int Vip = 803;
    private const string RoleTag = "role";

    public static UI_ModelLevelResultPanel? instance;

    /// <summary>The result kept while a purchase offer stands in the panel's place.</summary>
    public static GameOverMessage? s_message;

    public string m_stringWinLabel = "Victory!";
    public string m_stringLoseLabel = "Try again!";
    public Label winOrLoseLabel;

    /// <summary>The three star slots, each with the children "spLogo", "IsGet" and "RewardList".</summary>
    public SceneObject[] starReward = [];

    /// <summary>How far right each further reward of a star stands from the one before.</summary>
    public float m_rewardInterval = 170;
    public SceneObject starBombTemplate;
    public Label labCoin;
    public Label labCoinAdd;
    public SceneObject rlContinue;
    public SceneObject rlBtnUpgrade;
    public SceneObject? rlUpgradeNum;
    public Label labUpgradeNum;
    public Label m_targetInfo;
    public Image m_targetSprite;
    public SceneObject? rlFinger;
    public bool firstPlay;
    public SceneObject chestTemplate;
    public SceneObject m_objectChestParent;
    public SceneObject? m_objectRed;
    public List<SceneObject> m_listRedHide = [];
    public List<SceneObject> m_listSuccess = [];
    public List<SceneObject> m_listFail = [];
    public Image m_spriteRedLose;
    public Image m_spriteRedWin;
    public Label m_labelButton;
    public SceneObject? m_objectRedPaperIcon;
    public SceneObject? m_objectChest;

    /// <summary>False only when the result is shown as a failure.</summary>
    public bool isWin1 = true;
    public bool isWin;
    public int coinCollection;
    public string m_stringButtonWin = "主菜单";
    public string m_stringButtonLose = "主菜单";
    public string m_stringButtonOther = "重新挑战";

    /// <summary>What <see cref="ShowReward"/> opens; nothing fills it.</summary>
    public List<Item> rewards = [];

    /// <summary>The stars that the level had before this run.</summary>
    public int nextRewardIndex;

    /// <summary>Set while the stars just earned wait for their animation; closing is refused meanwhile.</summary>
    public bool lockPanel;
    public string m_stringStart = "";
    public GameOverMessage? message;
    public int m_endlessType;

    private static ModelLevelInterface Levels => ModelLevelUIController.ModelLevelImpl!;

    private readonly HashSet<WexoAnimation> landingMarks = [];

    protected override void OnWake()
    {
        instance = this;
        // A star's mark lands by a motion of its own, and bursts as it ends.
        foreach (SceneObject slot in starReward)
        {
            if (slot.Find(MarkName)?.Get<WexoAnimation>() is { } landing)
                landing.callback += OnMarkLanded;
        }
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChange);
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChange
        );
    }

    protected override void OnEnable()
    {
        m_endlessType = GameDataManager.getVali(G_DataType.活动类型);
        GameDataManager.setVal(G_DataType.活动类型, OrdinaryLevelActivity);
        int ownAmount = GameDataManager.getVali(G_DataType.红包, 0);
        if (m_endlessType == RedPacketActivity)
            SetCount(RunRedPackets, ownAmount);
        else if (m_endlessType == PhoneCreditActivity)
            SetCount(RunPhoneCredit, ownAmount);
    }

    /// <summary>The result after resurrection was declined, or of a run without stars: offers first.</summary>
    /// <param name="depth">Not read: the panel opens at depth 0.</param>
    public static void Show(GameOverMessage? message, int depth)
    {
        if (message is null)
        {
            DebugLog.Warning("A level result without a level row has nothing to show.");
            return;
        }

        ModelLevelInterface levels = Levels;
        if (levels.isGameBuyShow())
        {
            s_message = message;
            levels.ShowGameBuy(levels.getGameBuyID(), 0);
            return;
        }
        if (
            message.Full_Message.levelType == CatchTheNpcLevel
            && ItemManager.instance.GetItem(NpcRider).Count <= 0
        )
        {
            s_message = message;
            levels.ShowGameBuy(NpcRider, 0);
            return;
        }
        int role = levels.getCurRoleID();
        if (ItemManager.instance.GetItem(role).Count > 0)
        {
            Open(message, isWin: true);
            return;
        }
        s_message = message;
        levels.ShowGameBuyRole(role, 0);
    }

    /// <summary>The result again once the game-buy offer that stood in its place has closed.</summary>
    public static void ShowAfterBuy()
    {
        if (s_message is { } kept)
            Open(kept, isWin: true);
    }

    /// <summary>A retreat: the run is shown as a failure, without stars.</summary>
    public static void ShowFail(GameOverMessage message, int depth)
    {
        message.starNumber = 0;
        Open(message, isWin: false);
    }

    public static int getEndlessType() => instance.OrNull()?.m_endlessType ?? -1;

    public static void refreshTitleString() => instance.OrNull()?.RefreshTitle();

    /// <summary>The card draw has closed: the stars just earned land.</summary>
    public void ShowAnimation()
    {
        if (message is { starNumber: >= 1 })
            StartRoutine(showStarTween(), StarRoutine);
        else
            lockPanel = false;
        UpdateWinOrLoseSprite();
    }

    public void OnClose()
    {
        if (LevelOverRewardUI.IsShown || lockPanel)
            return;

        StopRoutines();
        UIManager.instance.HidePanel(LevelOverRewardUI.Name, isDestroy: false);
        UIManager.instance.HidePanel(Name, isDestroy: false);
        Levels.OnGameOver(isWin);
    }

    public void OnClickUpdate()
    {
        if (VIPManager.hasNextLevel(-1))
            Levels.ShowVIP(-1, -1);
    }

    public void OnUpgrade() => Levels.UpdatePlayer(false);

    public void setFail() => isWin1 = false;

    /// <summary>Opens the reward window with <see cref="rewards"/>, while the panel is up.</summary>
    public void ShowReward()
    {
        if (!Owner.IsActive || message is null)
            return;
        LevelOverRewardUI.Show(
            rewards,
            CheckRewardResult,
            nextRewardIndex >= message.starNumber,
            Levels.getRewardRate() + 1,
            Levels.getRewardNumic(),
            0,
            true
        );
    }

    /// <summary>The reward window's close callback.</summary>
    public void CheckRewardResult() { }

    public void ShowStarBomb(SceneObject star)
    {
        SceneObject bomb = starBombTemplate.Clone(star.Parent);
        bomb.LocalPosition = star.LocalPosition;
        bomb.LocalRotation = Quaternion.Identity;
        TolvaneLog.Log("一个星级动画播放成功！");
    }

    private static void Open(GameOverMessage message, bool isWin)
    {
        UIManager.instance.ShowPanel(Name, 0);
        UI_ModelLevelResultPanel panel = instance!;
        panel.isWin1 = isWin;
        panel.ShowPage(message);
    }

    private static void SetCount(int itemId, int wanted)
    {
        ItemManager items = ItemManager.instance;
        items.AddItem(itemId, wanted - items.GetItem(itemId).Count);
    }

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        if (
            gameEvent is ItemUpgradeEvent { itemId: var id }
            && (int)id != Vip
            && ItemManager.instance.GetItem(id).tag == RoleTag
        )
            UpgradeNum();
    }

    /// <summary>A motion tells of its end at every step for as long as it rests, so only the first is a landing.</summary>
    private void OnMarkLanded(WexoAnimation landing, bool intro, bool finish)
    {
        if (intro && !finish)
            landingMarks.Add(landing);
        else if (intro && landingMarks.Remove(landing))
            ShowStarBomb(landing.Owner);
    }

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemCountChangeEvent { itemId: var id } && (int)id == RunRedPackets)
            RefreshTitle();
    }
}
