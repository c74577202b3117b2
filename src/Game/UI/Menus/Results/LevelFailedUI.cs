/*
 * Settles a failed run and shows its drops, score and a push cell, then leads out through
 * ResultWays. ResultNum is static and is read in OnStart, so it has to be set before the screen
 * starts. An endless run takes a short path that shows the coins and a random push without
 * settling a level. Restart and close both consult the push cell, which can hold them back while
 * it prepares a push.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>A failure screen with a push cell in place of the offer. It fills itself once, when it starts.</summary>
public sealed class LevelFailedUI : IptvPanel
{
    private const int EndlessGameMode = 2;

    public static LevelFailedUI? instance;

    /// <summary>The result number of the failed run.</summary>
    public static int ResultNum;

    public Button RestartButton;
    public Button CloseButton;
    public List<ShowItemCount> DropItemsObject = [];
    public PushComponent pushComponent;
    public ShowNumberWithPicComponent showNumber;
    public SwitchCloseButton? switchCloseButton;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        GameRunTargetUI.getCollectionOnGame();
        if (GameDataManager.getVali(G_DataType.Game_Mode) == EndlessGameMode)
        {
            // With no rewards passed, just the first cell, the collected coins, stays visible.
            LevelSuccessUI.ShowDropCells(DropItemsObject, []);
            pushComponent.ShowPushItem(new PushResult { pushType = GiftPushType.Random }, true);
            return;
        }

        ModelLevelManager levels = ModelLevelManager.Instance;
        // The challenge's target point replaces the run's own result number when challengeFailed
        // returns a record; otherwise ResultNum is settled as it is.
        int target = levels.challengeFailed(ResultNum)?.targetPoint ?? ResultNum;
        GameOverMessage? result = levels.gameOverAndGetReward(target, isNormal: true, isSuccess: false);
        VelmoraManager.Instance.logSender.sendPlayLog(false);
        LevelSuccessUI.ShowDropCells(DropItemsObject, result?.rewardItems ?? []);
        // With the bonuses, as the HUD counted it.
        showNumber.ShowNum((int)AdditionManager.instance.CalcScoreResult(DynamicData.RunScore));

        // A blocked operator skips the push rules and gets the random type.
        PushResult push = DataController.instance.isBlockPushOnOperator
            ? new PushResult { pushType = GiftPushType.Random }
            : PushManager
                .getPushItem(GameDataManager.getVali(G_DataType.Game_Level), isWin: false, isResurrect: false)
                .getPushResult(PushPos.NONE);
        pushComponent.ShowPushItem(push, true);
        // A random push leaves the switch as it was; a specific one enables it.
        if (push.pushType != GiftPushType.Random && switchCloseButton is not null)
            switchCloseButton.IsEnabled = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Added here and removed in OnDisable, so showing the screen again doesn't make one click
        // run a handler twice.
        RestartButton.Clicked.Add(OnRestartButtonClicked);
        CloseButton.Clicked.Add(OnCloseButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RestartButton.Clicked.Remove(OnRestartButtonClicked);
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a newer screen that has taken the field keeps
        // it.
        if (instance == this)
            instance = null;
    }

    public void OnRestartButtonClicked()
    {
        if (pushComponent.isPreparingPush)
            return;
        ResultWays.Continue(UIPanelNames.LevelFailedUI);
    }

    public void OnCloseButtonClicked()
    {
        string panel = UIPanelNames.LevelFailedUI;
        ResultWays.BackTarget back = ResultWays.BackOnLevelEnd;
        // Decided before the push check, so this way out works even while a push is being
        // prepared; the other two wait for it.
        if (back == ResultWays.BackTarget.LevelChoice)
        {
            ResultWays.ToLevelChoiceWithPush(panel);
            return;
        }
        if (pushComponent.isPreparingPush)
            return;
        if (back == ResultWays.BackTarget.MainMenu)
            ResultWays.ToMainMenu(panel);
        else
            ResultWays.ToRoleChoice(panel);
    }

    public void OnClose() => OnCloseButtonClicked();

    public override void Cancel()
    {
        base.Cancel();
        OnCloseButtonClicked();
    }

    public void ResetClosePos() { }
}
