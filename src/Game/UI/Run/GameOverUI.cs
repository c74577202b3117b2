namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The end of an endless run after its last resurrection: it records and shows the score, sends the play log, and
/// in the fishing contest banks the catch and the coins won beyond the shooting budget, and shows the boat's two
/// properties, what their next level gives, and the boat itself.
/// </summary>
public sealed class GameOverUI : Script
{
    private const int FishingContest = -1;
    private const int Ended = 3;
    private const int Properties = 2;

    public int m_endlessType;

    /// <summary>The run's score with its bonus.</summary>
    public Label m_score;

    /// <summary>The coins that a fishing trip banked, which are not the purse that its run showed.</summary>
    public Label m_winnings;

    /// <summary>The boat's view and properties, and the buttons to its rewards and upgrade: the fishing contest's.</summary>
    public SceneObject m_fishPart;

    /// <summary>What shows in the boat's place at the end of any other endless run.</summary>
    public SceneObject m_endlessPart;
    public ShipConfig? m_shipConfig;

    /// <summary>The properties' values now, then at the next level.</summary>
    public Label[] m_listProperty = [];

    /// <summary>Shown while the boat can still be upgraded.</summary>
    public SceneObject[] m_listPropertyUpgrade = [];
    public UIModelHelper m_model;

    protected override void OnEnable()
    {
        m_endlessType = GameDataManager.getVali(G_DataType.活动类型);
        GameDataManager.setVal(G_DataType.活动类型, Ended);
        int score = WexoUIInterface.instance!.GetPlayerRunScoreWithAdd();
        RankManager.instance.HandlePlayerScoreOnGameOver(score);
        MusicManager.instance.OrNull()?.PlayGameOver();
        GameDataManager.setVal(G_DataType.Score_Game, score);
        m_score.Text = NumberText.Of(score);
        bool isFishing = m_endlessType == FishingContest;
        m_fishPart.SetActive(isFishing);
        m_endlessPart.SetActive(!isFishing);
        SendPlayLog();
        if (isFishing)
            initFish();
        else
            DebugLog.Error("GameOver: 错误");
    }

    public void SendPlayLog()
    {
        LogHelper.intance.switchLevel();
        VelmoraManager.instance.logSender.sendPlayLog(false);
        LogHelper.intance.restoreLevel();
    }

    public void initFish()
    {
        // In the fishing contest the mount's slot carries the boat, counted from the first boat.
        m_shipConfig = ShipManager.instance.getShipConfigByItemID(
            GameDataManager.getVali(G_DataType.Rider_ID) + (int)ItemIDCustom.Ship
        );
        FishManager.instance.addFishWeight();
        int winnings = FishingRunExit.Winnings();
        ItemManager.instance.AddItem(ItemID.Coin, winnings);
        m_winnings.Text = "+" + NumberText.Of(winnings);
        RefreshProperty();
        RefreshModel();
    }

    public void RefreshFish()
    {
        RefreshProperty();
        RefreshModel();
    }

    public void RefreshProperty()
    {
        if (m_shipConfig is not { } ship)
            return;

        int level = ship.Iitem.Level;
        for (int property = 0; property < Properties; property++)
            m_listProperty[property].Text = Bonus(ship, level - 1, property).desc.Replace('#', '\n');

        bool canUpgrade = level < ship.getMaxLevel();
        if (canUpgrade)
            for (int property = 0; property < Properties; property++)
                m_listProperty[Properties + property].Text = NextLevelText(Bonus(ship, level, property));
        foreach (SceneObject marker in m_listPropertyUpgrade)
            marker.SetActive(canUpgrade);
    }

    public void RefreshModel()
    {
        if (m_shipConfig is { } ship)
            m_model.init(ship.Iitem, isTouch: false, EggState.Hatched);
    }

    public void OnClose()
    {
        SendPlayLog();
        UIManager.instance.HidePanel(PanelNames.GameOver, isDestroy: false);
        WexoUIInterface.instance!.GotoMenuScene(false);
    }

    public void OnClickReward()
    {
        TolvaneLog.Log(nameof(OnClickReward));
        UIFishReward.Show();
    }

    public void OnClickShip()
    {
        TolvaneLog.Log(nameof(OnClickShip));
        if (m_shipConfig is { } ship)
            UIShipUpgrade.Show(ship, -1, null);
    }

    private static AdditionItem Bonus(ShipConfig ship, int level, int property) =>
        AdditionManager.instance.GetAddition(ship.getPropertyInfoByLevel(level, property));

    /// <summary>The second part of a bonus's description tells its next level.</summary>
    private static string NextLevelText(AdditionItem bonus) =>
        bonus.descList.Length > 1 ? bonus.descList[1] : "";
}
