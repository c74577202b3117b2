/*
 * Fills the pause panel whenever it is enabled and leads out of it, back to the run or to its end.
 * OnEnable picks the count and icon by activity type; OnClose resumes. Giving up asks first
 * through a dialog, whose answer comes to callback_menu: a fishing run is handed to
 * FishingRunExit, while another run has its coins booked and its panels hidden before the menu
 * scene loads.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>The pause of a match run: its coins, the match's own count and the time; resume, or give up.</summary>
public sealed class PauseUI : Script
{
    public const string Name = PanelNames.GamePause;

    private const int RedPacket = 2008;
    private const int PhoneCredit = 2007;
    private const string GiveUpQuestion = "你还没有完成任务，确定放弃吗？";
    private const string Confirm = "确 定";
    private const string Cancel = "取 消";

    public Label currentCoin;
    public Label currentDebris;
    public Label currentTimes;
    public Image m_spriteBox;
    public Label m_labelName;
    public GameType m_endlessType;
    public Sprite? m_spriteScore;

    protected override void OnEnable()
    {
        DebugLog.Info("PauseUI OnEnable");
        // Read anew at each enabling, as the panel is hidden and not destroyed and may serve a run
        // of another type next.
        m_endlessType = (GameType)GameDataManager.getVali(G_DataType.活动类型);
        SDKManager.instance.OrNull()?.sdkInstance.OnGamePause();
        currentCoin.Text = "X" + GameDataManager.getVali(G_DataType.Coin_Collection);
        WexoUIInterface facade = WexoUIInterface.instance!;

        switch (m_endlessType)
        {
            case GameType.红包赛:
                currentDebris.Text = "X" + GameDataManager.getVali(G_DataType.红包, 0);
                GameHelper.SetSpriteCustom(m_spriteBox, SpriteOf(RedPacket));
                break;
            // Shows the same counter as the case above; only the icon's item differs.
            case GameType.话费赛:
                currentDebris.Text = "X" + GameDataManager.getVali(G_DataType.红包, 0);
                ImageUtil.SetSprite(m_spriteBox, SpriteOf(PhoneCredit));
                break;
            case GameType.兑换券入口:
                currentDebris.Text = "X" + GameDataManager.getVali(G_DataType.红包);
                GameHelper.SetSpriteCustom(m_spriteBox, SpriteOf(CallsManager.instance.getCountryID()));
                break;
            default:
                // The cast drops the score's fraction: 12.9 shows as X12.
                currentDebris.Text = "X" + (int)DynamicData.RunScore;
                GameHelper.SetSpriteCustom(m_spriteBox, m_spriteScore);
                currentTimes.Text = facade.GetPlayerRunTime();
                // Leaves before the name label is written, since the score has no item to name;
                // that is why the time is set in this case too.
                return;
        }

        m_labelName.Text = ItemManager.instance.GetItem(CallsManager.instance.getCountryID()).name + ":";
        currentTimes.Text = facade.GetPlayerRunTime();
    }

    private static string SpriteOf(int itemId) => ItemManager.instance.GetItem(itemId).spriteName;

    /// <summary>Resumes the run; Escape does the same.</summary>
    public void OnClose()
    {
        UIManager.instance.HidePanel(Name, isDestroy: false);
        WexoUIInterface.instance!.ResumeGame();
    }

    public void OnClickMenu() =>
        UIUniversalView.Show("", GiveUpQuestion, "", Confirm, Cancel, callback_menu, false, false, -1);

    /// <summary>
    /// A refusal only closes the dialog: the pause panel stays up and the run is not resumed.
    /// </summary>
    public void callback_menu(bool isConfirmed)
    {
        // Tested first, because a fishing run leaves by its own way, without AddReward or the menu
        // scene being called here.
        if (isConfirmed && FishingRunExit.IsFishingRun)
        {
            UIManager.instance.HidePanel(Name, isDestroy: false);
            FishingRunExit.ToGameOver();
        }
        else if (isConfirmed)
        {
            // Booked before the run is left, since the amount is read from the run's own coin
            // counter.
            AddReward();
            UIManager.instance.HidePanel(Name, isDestroy: false);
            // Needs a live GameRunUI, so it comes before that panel is hidden.
            GameRunUI.instance!.ShowTargetPanel(false);
            UIManager.instance.HidePanel(PanelNames.GameRun, isDestroy: false);
            if (WexoUIInterface.instance!.mInf.isTutorial())
                UIManager.instance.HidePanel(PanelNames.TutorialPanel, isDestroy: false);
            WexoUIInterface.instance.GotoMenuScene(false);
        }

        UIUniversalView.Hide();
    }

    /// <summary>Books the run's coins, without their bonus.</summary>
    public void AddReward() =>
        ItemManager.instance.AddItem(ItemID.Coin, GameDataManager.getVali(G_DataType.Coin_Collection));

    public void OnMenuLoaded()
    {
        DebugLog.Info("PauseUI  :  OnMenuLoaded");
        UIManager.instance.ShowPanel(PanelNames.MainPanel, 0);
    }
}
