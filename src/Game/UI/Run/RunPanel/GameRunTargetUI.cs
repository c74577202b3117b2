namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The target panel inside the run panel, and the bridge from the end of a run to the result screens: it
/// keeps the result, opens the screen for the game mode, and banks the run's coins and finds.
/// </summary>
public sealed class GameRunTargetUI : Script
{
    private const int LevelMode = 0;
    private const int RescueMode = 1;
    private const int EndlessMode = 2;

    // Entries of the run's finds and the items that they bank as.
    private const int FirstFruit = 2;
    private const int LastFruit = 10;
    private const int FruitItemOffset = 2099;
    private const int FirstCollectible = 11;
    private const int LastCollectible = 25;
    private const int CollectibleItemOffset = 2190;

    /// <summary>Plays the closing sequence when activated; it is inactive until the level is won.</summary>
    public SceneObject OverCGControlObject;

    /// <summary>The goal's shown number, or the race rank of a race.</summary>
    public static float resultNum;
    public static bool success;

    /// <summary>The level is won: hides the HUD and plays the closing sequence, which then shows the result.</summary>
    public void GameFinish(float _resultNum)
    {
        TolvaneLog.Error("=============完成");
        setValue();
        resultNum = _resultNum;
        UIManager.instance.OrNull()?.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        success = true;
        OverCGControlObject.SetActive(true);
    }

    /// <summary>The level is lost: shows the result at once.</summary>
    public void GameTimeOver(float point)
    {
        TolvaneLog.Error("=============失败");
        setValue();
        resultNum = point;
        success = false;
        ShowResultUI();
        // A level against the clock ends here too, and its result is a win when the measure earned a star by then:
        // the result is heard as it is seen, a loss by the game-over tune, a win by the level's fanfare.
        if (IsLevelWonBy(point))
            LevelModelManager.Instance.OrNull()?.PlaySuccessSound();
        else
            MusicManager.instance.OrNull()?.PlayGameOver();
    }

    /// <summary>Whether a level's result earns a star, which the result screen shows as a win.</summary>
    private static bool IsLevelWonBy(float point) =>
        GameDataManager.getVali(G_DataType.Game_Mode) == LevelMode
        && LevelModelManager.Instance.OrNull()?.GetLevelData() is { } level
        && level.getResultStarNum((int)point) >= 1;

    /// <summary>Records the run's score with its bonus.</summary>
    public static void setValue() =>
        GameDataManager.setVal(
            G_DataType.Score_Game,
            (int)AdditionManager.instance.CalcScoreResult(DynamicData.RunScore)
        );

    /// <summary>Opens the result screen of the game mode. A level's screen tells a failure by itself.</summary>
    public static void ShowResultUI()
    {
        switch (GameDataManager.getVali(G_DataType.Game_Mode))
        {
            case LevelMode or EndlessMode:
                LevelSuccessUI.Show((int)resultNum);
                break;
            case RescueMode:
                UIManager.instance.ShowPanel(
                    success ? UIPanelNames.SavePartner_SuccessUI : UIPanelNames.SavePartner_failUI,
                    0
                );
                break;
        }
    }

    /// <summary>Gives the player the run's coins with their bonus, and what the run found.</summary>
    public static void getCollectionOnGame()
    {
        int coins = (int)
            AdditionManager.instance.CalcCoinResult(GameDataManager.getVali(G_DataType.Coin_Collection));
        ItemManager.instance.AddItem(ItemID.Coin, coins);
        GameDataManager.setVal(G_DataType.Coin_Collection, coins);
        for (int entry = FirstFruit; entry <= LastFruit; entry++)
            AddItemInGameDataManager(entry, FruitItemOffset);
        for (int entry = FirstCollectible; entry <= LastCollectible; entry++)
            AddItemInGameDataManager(entry, CollectibleItemOffset);
    }

    public static void AddItemInGameDataManager(int id, int offset)
    {
        int count = GameDataManager.getVali(G_DataType.Tmp_Data4, id);
        if (count <= 0)
            return;

        ItemManager.instance.AddItem(id + offset, count);
        LevelChooseUI.addToPlayShopItems(id + offset);
    }

    /// <summary>Flies a token from where something was collected to the goal's display.</summary>
    public void getCollection(Vector3 CollectionItemWorldPos) =>
        GameUI.instance.OrNull()?.startGetCollectionAni(CollectionItemWorldPos);

    /// <summary>Shows the goal's new count on the HUD.</summary>
    public void changeUIShow(float point) => GameUI.instance.OrNull()?.RefreshTargetPoint(point);

    public void PlayGameEndAni() { }

    public void RefreshLeftAsNPCDistance(int point) => TolvaneLog.Log(nameof(RefreshLeftAsNPCDistance));

    public void GameDead(float point) => TolvaneLog.Log(nameof(GameDead));

    public void HideUIElements() => TolvaneLog.Log(nameof(HideUIElements));
}
