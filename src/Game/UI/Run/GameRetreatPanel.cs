namespace LaneRunner.Game.UI.Run;

/// <summary>
/// After a failed level, offers to go back to the road's last back point and run on. A level's first retreats are
/// free when privileges grant them; after that each costs the server's price, bought with money when short.
/// </summary>
public sealed class GameRetreatPanel : Script
{
    public const string Name = PanelNames.RetreatPanel;

    private const string FreeUseKey = "game_layer_free_privilege_";
    private const int NormalMatch = 3;
    private const int ShortDiamondsBought = 70;
    private const int ShortItemsBought = 10_000;

    public static GameRetreatPanel instance;

    public List<Image> m_avatar = [];
    public Label m_labInfo;
    public Label m_labInfo1;
    public Label m_labelMoneyNumber;
    public Image m_spriteMoneySpecies;

    public GameOverMessage? m_message;
    public int m_privilegeFreeCount;
    public int m_level;
    public int m_endlessType;
    public Item mPrice = new((int)ItemID.Diamond);

    // Set while the offer stands: a money top-up that answers after the player gave up retreats nothing.
    private bool isOffered;

    /// <summary>Free retreats used in the current level, for the installation.</summary>
    public int m_privilegeFreeUseCount
    {
        get => PlayerUtils.GetInt(FreeUseKey + m_level);
        set => PlayerUtils.Save(FreeUseKey + m_level, value);
    }

    private bool HasFreeUse => m_privilegeFreeUseCount < m_privilegeFreeCount;

    public static void Show()
    {
        UIManager.instance.ShowPanel(Name, 0);
        instance.refresh();
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => m_endlessType = GameDataManager.getVali(G_DataType.活动类型);

    public void refresh()
    {
        mPrice = DataController.instance.GetRetreatPrice()
            ?? ItemManager.instance.CloneItem((int)ItemID.Diamond, 15);
        m_level = GameDataManager.getVali(G_DataType.Game_Level);
        m_privilegeFreeCount = (int)AdditionManager.instance.CalcPrivilegeResult();

        float point = ModelLevelManager.Instance.getPoint();
        DebugLog.Error("point === " + (int)point);
        // The result is only built here; the level is settled as a failure, so nothing is granted before the
        // player has chosen.
        m_message = ModelLevelManager.Instance.gameOverAndGetReward(
            ModelLevelManager.Instance.challengeFailed((int)point)?.targetPoint ?? (int)point,
            m_endlessType == NormalMatch,
            isSuccess: false
        );

        // A distance counts its fractions of a metre; the player is shown whole ones, as the HUD's progress shows.
        string reached = NumberText.Of((int)point);
        m_labInfo1.Text = "×" + reached;
        int[] stars = m_message?.Full_Message.getStarCondition() ?? [];
        m_labInfo.Text = reached + "/" + (stars.Length > 0 ? stars[0] : 0);
        if (m_message is { } message)
            foreach (Image avatar in m_avatar)
                ImageUtil.SetSprite(avatar, message.Full_Message.iconSpriteName);
        isOffered = true;
        refreshButton();
    }

    public void refreshButton()
    {
        int used = m_privilegeFreeUseCount;
        if (used < m_privilegeFreeCount)
        {
            m_spriteMoneySpecies.Owner.SetActive(false);
            m_labelMoneyNumber.Text = "Free time  x" + (m_privilegeFreeCount - used);
            return;
        }

        m_spriteMoneySpecies.Owner.SetActive(true);
        ImageUtil.SetSprite(m_spriteMoneySpecies, ItemManager.instance.GetItem(mPrice.itemId).spriteName);
        m_labelMoneyNumber.Text = " x" + mPrice.Count;
    }

    /// <summary>Takes a free use or the price, and only then retreats, once.</summary>
    public void OnClickRetreat()
    {
        if (!isOffered)
            return;
        if (!HasFreeUse)
        {
            LogSender.SaveIntentPayInfo(
                (int)PayReason.Buy,
                (int)ItemIDCustom.重新录制,
                -1,
                -1,
                (int)PayPosCustom.重新录制,
                ""
            );
            if (!ItemManager.instance.UseItem(mPrice.itemId, mPrice.Count))
            {
                int bought = mPrice.itemId == (int)ItemID.Diamond ? ShortDiamondsBought : ShortItemsBought;
                PaymentManager.instance.StartBuyItem(-1, mPrice.itemId, bought, OnBuyResult);
                return;
            }
        }

        DealRetreat();
        Retreat();
    }

    public void DealRetreat()
    {
        bool wasFree = HasFreeUse;
        isOffered = false;
        UIManager.instance.HidePanel(Name, isDestroy: false);
        if (wasFree)
            m_privilegeFreeUseCount++;
    }

    public void OnBuyResult(bool success, int chargeId, int count)
    {
        if (success)
            OnClickRetreat();
    }

    public void Retreat() => WexoUIInterface.instance!.mInf.OnClickRetreat();

    public void OnClickClose()
    {
        isOffered = false;
        UIManager.instance.HidePanel(PanelNames.GameRun, isDestroy: false);
        UIManager.instance.HidePanel(Name, isDestroy: false);
        GameRunUI.instance!.ShowTargetPanel(false);
        if (GameDataManager.getVali(G_DataType.Game_Level) >= 0)
        {
            if (m_message is { } message)
                UI_ModelLevelResultPanel.ShowFail(message, -1);
            return;
        }

        UIManager.instance.ShowPanel(PanelNames.GameOver, 0);
        RankManager.instance.HandlePlayerScoreOnGameOver(
            WexoUIInterface.instance!.GetPlayerRunScoreWithAdd()
        );
        RankManager.instance.SaveDistance((int)DynamicData.RunDistance);
    }
}
