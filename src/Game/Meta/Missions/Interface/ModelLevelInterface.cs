namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// All that the level mode asks of the rest of the interface: menus, shop, run loading and sound. Its one
/// implementation is installed in <see cref="ModelLevelUIController"/> at start-up.
/// </summary>
public interface ModelLevelInterface
{
    void PurchaseDiamond();

    void PurchaseCoin();

    /// <summary>Loads the level run whose data slots the caller has set.</summary>
    void EnterModelLevel();

    /// <summary>Loads the endless run.</summary>
    void EndEndless();

    void GameOver();

    /// <summary>Ends the level run, settling its score and coins, and returns to the menus.</summary>
    void OnGameOver(bool isWin);

    /// <summary>Opens the upgrade screen of the current role.</summary>
    void UpdatePlayer(bool isFirstTime);

    void ContinueGame();

    void ChallengeZeroStar();

    /// <summary>Buys <paramref name="num"/> of a currency with money; the answer tells whether it was bought.</summary>
    void BuyPermanentPhysical(ItemID id, int num, CallBack_Void_B buyResult);

    bool shouldShowHelp();

    void GamePanelOnClose();

    void SendGameOverLog(bool result);

    void StopBGMWhenModelLevelGameOver();

    void BackModelLevelListAndShow();

    void PlayGameResultVoice();

    void PlayMusic(PlayMusicID type);

    void OnReachStar(int star);

    void ShowPropUI();

    /// <summary>The run's coins with the bonuses, or the bonus part alone.</summary>
    int GetCoinAdd(bool withAdd);

    void BackToMenu();

    bool ShowFingerInButton();

    bool ShowUpgradeBtnInLevelDesc(int level);

    void ShowUpgradeAll();

    bool DropBox();

    string GetDropBoxRate();

    /// <summary>A flat bonus on every star-reward count.</summary>
    float getRewardNumic();

    /// <summary>The rate on every star-reward count.</summary>
    float getRewardRate();

    float getLettryFreeNumic();

    ItemID getRoleItemID();

    void setRoleItemID(ItemID v);

    bool startSpeak(int speakId, CallBack_Void_B c);

    string getSpriteName(int itemId);

    void clearAllStar();

    /// <summary>A yes or no notice with a price note.</summary>
    void ShowNotice(string message, string payAnnotate, CallBack_Void_B onPageResult);

    Item GetCardVipReward();

    string GetPayItemAnnotate(PayConfigItem payItem);

    CardType GetRewardShowType(CardType defaultVal);

    void showSecondGame();

    int getCurRoleID();

    void setGameBuyShow(bool bl);

    bool isGameBuyShow();

    void ShowGameBuy(int id, int type);

    int getGameBuyID();

    void setGameBuyID(int id);

    void ShowGameBuyRole(int id, int type);

    /// <summary>Shows the balloon offer when one is due; false when none was shown, and then c never runs.</summary>
    bool ShowBallonPackage(CallBack_Void_B c);

    void ShowUIMain();

    void ShowVIP(int l, int d);

    /// <summary>The companion choice before a level; the callback runs when the player goes on.</summary>
    void ShowCompanion(bool isGame, CallBack_Void callback);

    /// <summary>Grants the item, its id and count, to the player.</summary>
    void getTimeLimitedItem(Item item);
}
