/*
 * Answers the level mode's calls from three sources: fixed values, its own three fields, and the
 * shared managers, which it asks afresh on each call. The fields only carry a value from a setter
 * to its getter; no other method here reads them. BuyPermanentPhysical, ShowNotice and
 * ShowCompanion run their callback before they return, so a caller must have its own state ready
 * before it calls them.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The level mode's way to the menus. Until they exist it only grants items.</summary>
public sealed class LevelModelInterface : ModelLevelInterface
{
    /// <summary>
    /// Role1 is the answer until setRoleItemID is first called.
    /// </summary>
    private ItemID roleItemId = ItemID.Role1;
    private bool gameBuyShow;
    private int gameBuyId;

    public void PurchaseDiamond() { }

    public void PurchaseCoin() { }

    public void EnterModelLevel() { }

    public void EndEndless() { }

    public void GameOver() { }

    public void OnGameOver(bool isWin) { }

    public void UpdatePlayer(bool isFirstTime) { }

    public void ContinueGame() { }

    public void ChallengeZeroStar() { }

    /// <summary>
    /// Reports false at once, so the caller goes on as after a purchase that was not made. The
    /// callback is invoked unchecked and must not be null.
    /// </summary>
    public void BuyPermanentPhysical(ItemID id, int num, CallBack_Void_B buyResult) => buyResult(false);

    public bool shouldShowHelp() => false;

    public void GamePanelOnClose() { }

    public void SendGameOverLog(bool result) { }

    public void StopBGMWhenModelLevelGameOver() { }

    public void BackModelLevelListAndShow() { }

    public void PlayGameResultVoice() { }

    public void PlayMusic(PlayMusicID type) { }

    public void OnReachStar(int star) { }

    public void ShowPropUI() { }

    public int GetCoinAdd(bool withAdd) => 0;

    public void BackToMenu() { }

    public bool ShowFingerInButton() => false;

    public bool ShowUpgradeBtnInLevelDesc(int level) => false;

    public void ShowUpgradeAll() { }

    public bool DropBox() => false;

    public string GetDropBoxRate() => "";

    public float getRewardNumic() => AdditionManager.instance.CalcRewardNumicResult();

    public float getRewardRate() => AdditionManager.instance.CalcRewardRateResulet();

    public float getLettryFreeNumic() => AdditionManager.instance.CalcLettryFreeResult();

    public ItemID getRoleItemID() => roleItemId;

    public void setRoleItemID(ItemID v) => roleItemId = v;

    public bool startSpeak(int speakId, CallBack_Void_B c) => UISpeak.Show(speakId, c);

    public string getSpriteName(int itemId) => ItemManager.instance.GetItem(itemId).spriteName;

    public void clearAllStar() { }

    public void ShowNotice(string message, string payAnnotate, CallBack_Void_B onPageResult) =>
        onPageResult(false);

    public Item GetCardVipReward() => DataController.instance.GetCardVipReward();

    public string GetPayItemAnnotate(PayConfigItem payItem) =>
        DataController.GetAnnotateText(payItem, simple: false);

    /// <summary>
    /// Hands back the caller's own default, so the caller's choice of card stands.
    /// </summary>
    public CardType GetRewardShowType(CardType defaultVal) => defaultVal;

    public void showSecondGame() { }

    /// <summary>
    /// Reads the role manager and not roleItemId, so setRoleItemID does not change this answer.
    /// </summary>
    public int getCurRoleID() => RoleManager.curRoleID;

    public void setGameBuyShow(bool bl) => gameBuyShow = bl;

    public bool isGameBuyShow() => gameBuyShow;

    public void ShowGameBuy(int id, int type) { }

    public int getGameBuyID() => gameBuyId;

    public void setGameBuyID(int id) => gameBuyId = id;

    public void ShowGameBuyRole(int id, int type) { }

    /// <summary>
    /// The false comes by the return value alone; c is not invoked, unlike the callback of
    /// ShowNotice.
    /// </summary>
    public bool ShowBallonPackage(CallBack_Void_B c) => false;

    public void ShowUIMain() { }

    public void ShowVIP(int l, int d) { }

    /// <summary>
    /// Calls back at once, so a flow that waits for the companion screen to close runs on.
    /// </summary>
    public void ShowCompanion(bool isGame, CallBack_Void callback) => callback();

    public void getTimeLimitedItem(Item item) => QuelmGameHelper.AddItemWithTimeLimitedRole(item, -1);
}
