namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The one component through which the gameplay reaches the interface, and the screens reach the run: the
/// installed game side, the run's coins and score, pause, resurrection, the loading of the worlds, role
/// shortcuts and the forwarding of the run's news to the HUD. It lives across scene loads.
/// </summary>
public sealed partial class WexoUIInterface : Script
{
    public const string MenuScene = "Menu";

    public static WexoUIInterface? instance;

    /// <summary>The game's side, installed at the start and at each run.</summary>
    public UIInterface mInf { get; private set; }

    public bool isTestPet;
    public int SelectRoleId;

    /// <summary>Which world was loaded last: 1 the menu, 2 the endless run, 3 a level.</summary>
    public int loadScene = 1;
    public int acquiredToyCardDistance = -1;
    public int disCheck = 1;
    public bool isPre1000 = true;

    private SceneLoad? async;

    public bool IsTestPet
    {
        get => isTestPet;
        set => isTestPet = value;
    }

    public int AcquriedToyCardDistance
    {
        get => acquiredToyCardDistance;
        set => acquiredToyCardDistance = value;
    }

    public int DisCheck
    {
        get => disCheck;
        set => disCheck = value;
    }

    public bool IsPre1000
    {
        get => isPre1000;
        set => isPre1000 = value;
    }

    /// <summary>Whether the game is muted, as saved.</summary>
    public bool IsMute
    {
        get
        {
            int saved = PlayerUtils.GetInt("IsMute");
            TolvaneLog.Log("get:", saved);
            return saved == 1;
        }
        set
        {
            TolvaneLog.Log("set:", value);
            PlayerUtils.Save("IsMute", value ? 1 : 0);
        }
    }

    protected override void OnWake()
    {
        GameDataManager.Initialize();
        PaymentManager.OnPayEvent += OnPayEvent;
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => PaymentManager.instance.onPayResult += OnPayResult;

    protected override void OnDestroy()
    {
        if (PaymentManager.instance.OrNull() is { } payments)
            payments.onPayResult -= OnPayResult;
    }

    public void SetUIInterface(UIInterface inf)
    {
        mInf = inf;
        TolvaneLog.Log("SetUIInterface  ", inf);
    }

    public int GetPlayerSingleRoundCurrency(ItemID type) =>
        GameDataManager.getVali(G_DataType.Coin_Collection);

    public int GetPlayerSingleRoundCurrencyWithAdd(ItemID type) =>
        (int)MathF.Floor(AdditionManager.instance.CalcCoinResult(GetPlayerSingleRoundCurrency(type)));

    public int GetPlayerSingleRoundCurrencyAdd(ItemID type) =>
        GetPlayerSingleRoundCurrencyWithAdd(type) - GetPlayerSingleRoundCurrency(type);

    public int GetPlayerSingleRoundCurrencyWithoutEncode(ItemID type) =>
        mInf.getPlayerSingleRoundCurrencyWithoutEncode();

    /// <summary>Tells the game side of a coin; the run's coins are counted by the pickups themselves.</summary>
    public void AddPlayerSingleRoundCurrency(ItemID type, int num) =>
        mInf.addCoin(mInf.isDoubleCoin() ? num * 2 : num);

    public int GetPlayerRunScore() => (int)DynamicData.RunScore;

    public int GetPlayerRunScoreWithAdd() =>
        (int)MathF.Floor(AdditionManager.instance.CalcScoreResult(GetPlayerRunScore()));

    public int GetPlayerRunScoreAdd() => GetPlayerRunScoreWithAdd() - GetPlayerRunScore();

    /// <summary>The run's time as hours, minutes and seconds.</summary>
    public string GetPlayerRunTime() =>
        QuelmGameHelper.secIntToHourStr((int)MathF.Floor(DynamicData.RunTime));

    public int GetPlayerDebris() => GameDataManager.getVali(G_DataType.Box);

    public int GetItemTotalCount() =>
        ItemManager.instance.getItems().Values.Where(item => item.tag == "card").Sum(item => item.Count);

    /// <summary>Tells the HUD, then asks the game, which refuses unless it is running.</summary>
    public bool PauseGame(bool DontStopBGM)
    {
        GameUI.OnGamePauseEvent.Raise(false);
        return mInf.PauseGame(DontStopBGM);
    }

    public void ResumeGame()
    {
        GameUI.OnGamePauseEvent.Raise(true);
        mInf.ResumeGame();
    }

    public void SaveGameStateAndPause() => mInf.SaveGameStateAndPause();

    public void ReverseGameState() => mInf.ReverseGameState();

    public bool IsGameRunState() => mInf?.IsGameRunState() == true;

    /// <summary>
    /// Pauses a run that goes on beneath a panel, which keeps <paramref name="isHeld"/> until it gives the run back
    /// with <see cref="ReleaseRun"/>. A panel that holds the run already pauses nothing more, since a second saved
    /// state would be the paused one.
    /// </summary>
    public static void HoldRun(ref bool isHeld)
    {
        if (isHeld || instance.OrNull() is not { } facade || !facade.IsGameRunState())
            return;
        isHeld = true;
        facade.SaveGameStateAndPause();
    }

    /// <summary>Gives back the run that a panel paused with <see cref="HoldRun"/>, once.</summary>
    public static void ReleaseRun(ref bool isHeld)
    {
        if (!isHeld)
            return;
        isHeld = false;
        instance.OrNull()?.ReverseGameState();
    }

    /// <summary>A payment that starts during a run pauses it.</summary>
    public static void OnPayEvent(bool isReq)
    {
        if (isReq && instance.OrNull() is { } facade && facade.IsGameRunState())
            facade.SaveGameStateAndPause();
    }

    public void OnPayResult(int requestCode, int resultCode, int chargeId, bool alreadyAddToUserData) =>
        BuyDiamondUI.Hide();

    public Vector3 GetEnemyPosition() => Vector3.Zero;

    /// <summary>The depth of the top panel, above which price dialogs open.</summary>
    public int GetTopDepth() => UIManager.instance.GetTopPanelZ();

    public int GetNextCardDistance() => ItemDropMgr.instance!.GetNextCardDistance();

    public void ShowTestPetPanl()
    {
        TolvaneLog.Log("showTestPet");
        isTestPet = true;
    }

    public static void HandleSwipe(int _dir) { }
}
