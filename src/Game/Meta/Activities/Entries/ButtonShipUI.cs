namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The boat in the menu: moored where the player's level progress puts it, it pays 100 coins once in each ready
/// phase of the boat timer, and every press opens one of three sales screens at random.
/// </summary>
public sealed class ButtonShipUI : IptvPanel
{
    public const string CoinTakenKey = "button_ship_coins_number";
    public const int RewardCoins = 100;
    private const string WatchRoutine = "time";
    private const float WatchSeconds = 1;
    private const float VipShare = 0.333f;
    private const float UpgradeShare = 0.666f;

    public static ButtonShipUI? instance;

    public List<ShipPoint> m_listShip = [];
    public Label m_labelTime;

    /// <summary>The coins of the current ready phase have been taken.</summary>
    public static bool m_isCoin
    {
        get => PlayerUtils.GetInt(CoinTakenKey) == 1;
        set => PlayerUtils.Save(CoinTakenKey, value ? 1 : 0);
    }

    private static ShipTimeSystem Timer => ShipTimeSystem.instance;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        Place();
        StartRoutine(Watch(), WatchRoutine);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines(WatchRoutine);
    }

    public void onClickButton()
    {
        if (Timer.showReadyTime(m_labelTime) && !m_isCoin)
        {
            m_isCoin = true;
            UIManager.instance.showAlertTip(
                "Congratulation for acquire " + NumberText.Of(RewardCoins) + " Coin"
            );
            ItemManager.instance.AddItem(ItemID.Coin, RewardCoins);
        }
        float r = Chance.Value;
        if (r < VipShare)
            UIVIP.Show(-1, -1);
        else if (r < UpgradeShare)
            UpgradeInGame.Show(GameDataManager.getCurrentRoleId(), false);
        else
            PushUIV4.Show();
    }

    /// <summary>
    /// Moves the boat to the first point whose range holds the next level strictly inside it. A point that begins
    /// at the next level ends the search with the boat where it is.
    /// </summary>
    private void Place()
    {
        int next = ItemManager.instance.GetItem(ItemID.GameLevel).Count + 1;
        foreach (ShipPoint point in m_listShip)
        {
            if (point.m_minLevel == next)
                return;
            if (point.m_minLevel < next && next < point.m_maxLevel)
            {
                Owner.LocalPosition = point.m_toPosition;
                return;
            }
        }
    }

    /// <summary>Keeps the label current, and makes the coins available again once a wait begins.</summary>
    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchSeconds);
            if (!Timer.showReadyTime(m_labelTime) && m_isCoin)
                m_isCoin = false;
        }
    }
}
