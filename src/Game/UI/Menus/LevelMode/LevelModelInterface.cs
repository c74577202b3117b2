/*
 * Hands the level mode's requests to the singletons that own the work, so little state lives here:
 * the selected role sits in RoleManager.curRoleID, the score in GameDataManager and the game-buy
 * values in PlayerUtils. A finished run goes through OnGameOver, which stores score and coins
 * before the scene changes; SendGameOverLog stores the score as well but credits no coins. The
 * facade has to exist before a call that uses it, while a missing MusicManager or GameRunUI is
 * tolerated.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// The level mode's way to the screens, the store, the music and the run facade. Each operation forwards to one
/// of them; game over, the permanent-energy purchase and the game-buy flags carry logic of their own.
/// </summary>
public sealed partial class LevelModelInterface : ModelLevelInterface
{
    private const int ResurrectionItem = 800;
    private const int ResurrectionLogLevel = 8;
    private const int MaxComboStars = 2;
    private const int ComboCoins = 100;
    private const int UpgradeAllDepth = 2000;
    private const string PausePanel = "GamePausePanel";
    private const string GameOverPanel = "GameOverPanel";
    /// <summary>
    /// Saved values are found by these two keys, so renaming one loses what players already have
    /// stored.
    /// </summary>
    private const string GameBuyShowKey = "game_buy_show";
    private const string GameBuyIdKey = "game_buy_id";

    /// <summary>
    /// Read anew on each use. The "!" checks nothing at run time, so calling through it before the
    /// facade exists throws.
    /// </summary>
    private static WexoUIInterface Facade => WexoUIInterface.instance!;

    public void PurchaseDiamond() => StoreUI.Show(null);

    public void PurchaseCoin() => StoreUI.Show(null);

    public void EnterModelLevel() => Facade.GoToLevelModelScene();

    public void EndEndless() => Facade.GotoGameScene();

    public void GameOver() => OnGameOver(false);

    /// <summary>Banks the run's score and coins, closes the run's panels and goes back to the menus.</summary>
    public void OnGameOver(bool isWin)
    {
        // Score and coins are read from the facade before GotoMenuScene leaves the run.
        GameDataManager.setVal(G_DataType.Score_Game, Facade.GetPlayerRunScoreWithAdd());
        // Adds to the player's coins on each call, so a run must come through here just once.
        ItemManager.instance.AddItem(ItemID.Coin, Facade.GetPlayerSingleRoundCurrencyWithAdd(ItemID.Coin));
        // The run's screen may not exist at this point, in which case this step is skipped and the
        // rest goes on.
        GameRunUI.instance.OrNull()?.ShowTargetPanel(false);
        // The panels are hidden, not destroyed, so they can be shown again in a later run.
        UIManager.instance.HidePanel(PanelNames.Resurrection, isDestroy: false);
        PushUI.Hide(false);
        UIManager.instance.HidePanel(PanelNames.GameRun, isDestroy: false);
        Facade.GotoMenuScene(isWin);
    }

    /// <summary>
    /// Works on the role in RoleManager.curRoleID, so setRoleItemID has to come first if another
    /// role is meant.
    /// </summary>
    public void UpdatePlayer(bool isFirstTime) => UpgradeInGame.Show(RoleManager.curRoleID, isFirstTime);

    public void UpdatePlayer() => UpdatePlayer(false);

    public void ContinueGame()
    {
        // The intent is recorded before the payment starts, so it is logged whether or not the
        // player completes it.
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            ResurrectionItem,
            RoleManager.curRoleID,
            ResurrectionLogLevel,
            (int)PayPos.死亡复活界面,
            ""
        );
        Facade.PayPlayerResurrection(false);
    }

    public void ContinueResult(bool isOk, int chargeId, int count)
    {
        // A refusal changes nothing here. A success goes through ContinueGame, so the intent is
        // logged on this path too.
        if (isOk)
            ContinueGame();
    }

    /// <summary>
    /// Settles a zero-star run through the facade's result panel, whose close credits the run's coins through
    /// <see cref="OnGameOver"/>; they are not credited here as well.
    /// </summary>
    public void ChallengeZeroStar() => Facade.ShowTipUI(false);

    public bool shouldShowHelp() => false;

    public void GamePanelOnClose()
    {
        // The pause panel opens only if the facade answers true; otherwise the close has no
        // visible effect here.
        if (Facade.PauseGame(false))
            UIManager.instance.ShowPanel(PausePanel, 0);
    }

    public void SendGameOverLog(bool result)
    {
        Facade.SaveGameStateAndPause();
        // Stored before the send, so Score_Game already belongs to this run when the log goes out.
        GameDataManager.setVal(G_DataType.Score_Game, Facade.GetPlayerRunScoreWithAdd());
        // The send has to stay between switchLevel and restoreLevel, because the first puts a code
        // in Game_Level. At level 12 with gameModel 0, the slot holds -4 during the send and 12
        // again afterwards; code that reads the level in between gets the code.
        LogHelper.intance.switchLevel();
        VelmoraManager.Instance.logSender.sendPlayLog(result);
        LogHelper.intance.restoreLevel();
    }

    public void StopBGMWhenModelLevelGameOver()
    {
        // Saving and pausing happen even when there is no music manager to stop.
        Facade.SaveGameStateAndPause();
        MusicManager.instance.OrNull()?.StopBGM();
    }

    public void BackModelLevelListAndShow() => UIMain.Show();

    public void PlayGameResultVoice() => MusicManager.instance.OrNull()?.PlayGameOver();

    public void PlayMusic(PlayMusicID type)
    {
        if (MusicManager.instance.OrNull() is not { } music)
            return;

        // An id without a case plays nothing and raises no error, so a new PlayMusicID needs its
        // own case here.
        switch (type)
        {
            case PlayMusicID.获得奖励:
                music.PlayGetReward();
                break;
            case PlayMusicID.切换界面:
                music.PlayChangePage();
                break;
            case PlayMusicID.按钮点击:
                music.PlayButtonClick();
                break;
            case PlayMusicID.返回按钮:
                music.PlayBackButtonClick();
                break;
        }
    }

    public void OnReachStar(int star)
    {
        // Stars 1 and 2 each show a combo with ComboCoins; star 3 shows none.
        if (star <= MaxComboStars)
            GameRunUI.instance.OrNull()?.ShowCombo(ComboType.Star, RewardType.Coin, star, ComboCoins);
    }

    public void ShowPropUI() { }

    /// <summary>The run's coins with their bonus, or the bonus alone.</summary>
    public int GetCoinAdd(bool withAdd) =>
        withAdd
            ? Facade.GetPlayerSingleRoundCurrencyWithAdd(ItemID.Coin)
            : Facade.GetPlayerSingleRoundCurrencyAdd(ItemID.Coin);

    public void BackToMenu() => UIMain.Show();

    public bool ShowFingerInButton() => DataController.instance.GetShowFingerInButton(false);

    public bool ShowUpgradeBtnInLevelDesc(int level) =>
        DataController.instance.GetIsTryShowButtonInLevelDescPanel(level);

    public void ShowUpgradeAll() => UpgradeAllUI.Show(UpgradeAllDepth);

    public bool DropBox() => DataController.instance.ShowDropBox(false);

    public string GetDropBoxRate() => DataController.instance.GetDropBoxRate();

    public float getRewardNumic() => AdditionManager.instance.CalcRewardNumicResult();

    public float getRewardRate() => AdditionManager.instance.CalcRewardRateResulet();

    public float getLettryFreeNumic() => AdditionManager.instance.CalcLettryFreeResult();

    /// <summary>
    /// The cast changes the type and not the number, so this is the same id that getCurRoleID
    /// returns.
    /// </summary>
    public ItemID getRoleItemID() => (ItemID)RoleManager.curRoleID;

    /// <summary>
    /// Changes the shared selection, which ContinueGame and UpdatePlayer read at their next call.
    /// </summary>
    public void setRoleItemID(ItemID v) => RoleManager.curRoleID = (int)v;

    public bool startSpeak(int speakId, CallBack_Void_B c) => UISpeak.Show(speakId, c);

    public string getSpriteName(int itemId) => MethodHelper.getItemSpriteName(itemId);

    /// <summary>
    /// The wheel manager has to exist by now; a null one throws here.
    /// </summary>
    public void clearAllStar() => Meta.Activities.UIBigWheelManager.SharedUIBigWheelManager!.clearAllStars();

    public void ShowNotice(string message, string payAnnotate, CallBack_Void_B onPageResult) =>
        NoticeUI.Show(message, onPageResult, -1, -1);

    public Item GetCardVipReward() => DataController.instance.GetCardVipReward();

    public string GetPayItemAnnotate(PayConfigItem payItem) =>
        DataController.GetAnnotateText(payItem, simple: false);

    /// <summary>
    /// The enum travels as its number both ways, so the answer is whatever number DataController
    /// gives, even one that has no CardType name.
    /// </summary>
    public CardType GetRewardShowType(CardType defaultVal) =>
        (CardType)DataController.instance.GetRewardShowType((int)defaultVal);

    public void showSecondGame()
    {
        // Only progress 0 counts here, while ShowBallonPackage looks at both. With progress 0 at 1
        // and progress 1 at 0, this shows nothing and that one opens the panel.
        if (CallsManager.instance.getBollonProgress(0) != 1)
            BallonPackageUI.Show(null);
    }

    public int getCurRoleID() => RoleManager.curRoleID;

    /// <summary>
    /// Stored as 1 or 0; isGameBuyShow takes 1 as true and every other number as false.
    /// </summary>
    public void setGameBuyShow(bool bl) => PlayerUtils.Save(GameBuyShowKey, bl ? 1 : 0);

    public bool isGameBuyShow() => PlayerUtils.GetInt(GameBuyShowKey) == 1;

    public void ShowGameBuy(int id, int type) => UIGameBuy.Show(id, type);

    public int getGameBuyID() => PlayerUtils.GetInt(GameBuyIdKey);

    /// <summary>
    /// Kept under its own key, so switching the flag with setGameBuyShow leaves the id as it was.
    /// </summary>
    public void setGameBuyID(int id) => PlayerUtils.Save(GameBuyIdKey, id);

    public void ShowGameBuyRole(int id, int type) => UIGameBuyRole.Show(id, type);

    /// <summary>False, and nothing shown, once both balloon steps are done.</summary>
    public bool ShowBallonPackage(CallBack_Void_B c)
    {
        CallsManager calls = CallsManager.instance;
        // On this path the callback is neither kept nor called, so a caller that gets false has to
        // carry on by itself.
        if (calls.getBollonProgress(0) == 1 && calls.getBollonProgress(1) == 1)
            return false;
        BallonPackageUI.Show(c);
        return true;
    }

    public void ShowUIMain() => UIMain.Show();

    public void ShowVIP(int l, int d) => UIVIP.Show(l, d);

    public void ShowCompanion(bool isGame, CallBack_Void callback) => UICompanion.Show(isGame, callback);

    public void getTimeLimitedItem(Item item) => QuelmGameHelper.AddItemWithTimeLimitedRole(item, -1);

    /// <summary>Logged only; the run's menu world reopens the hub.</summary>
    public void OnMenuLoaded()
    {
        TolvaneLog.Log("GameOverUI : OnMenuLoaded");
        // Hidden before the hub opens, so that it does not stay on screen with it. UIMain.Show
        // then redraws the hub, so no refresh is needed here.
        UIManager.instance.HidePanel(GameOverPanel, isDestroy: false);
        UIMain.Show();
    }

    public Vector3 CalculateConstrainOffset(SceneObject target, Vector3[] corners) => Vector3.Zero;
}
