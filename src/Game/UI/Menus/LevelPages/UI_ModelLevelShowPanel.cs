using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// A level of the page map before it starts: its number, goal, best stars and the rewards of each star, with
/// the start button that runs the entry check and the ways to the VIP and upgrade screens.
/// </summary>
public sealed class UI_ModelLevelShowPanel : Script
{
    public const string Name = "ModelLevelShowPanel";

    /// <summary>What the panel answers when asked for its highest level.</summary>
    private const int MaxLevel = 20;
    private const int LevelMode = 0;
    private const int OrdinaryLevelActivity = 3;

    public static UI_ModelLevelShowPanel? instance;

    public Label m_tileLevel;

    /// <summary>{0} is the level.</summary>
    public string m_stringLevelFormat = "Level {0}";
    public Label targetLabel;
    public UILevelStar m_starts;

    /// <summary>The reward cells of each star; each list holds at least its first cell, the template.</summary>
    public List<RewardItemUI> m_listRewardItem0 = [];
    public List<RewardItemUI> m_listRewardItem1 = [];
    public List<RewardItemUI> m_listRewardItem2 = [];
    public string m_stringRewardFormat = "x{0}";
    public float m_intervalX;
    public List<Animator> m_listAnimator = [];

    public int level;
    public ModelLevelShowMessage? message;
    public bool canClickEnterGameButton;

    private static ModelLevelInterface Levels => ModelLevelUIController.ModelLevelImpl!;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        foreach (Animator animator in m_listAnimator)
        {
            if (animator.Graph?.States.FirstOrDefault() is { } first)
                animator.Play(first.Name);
        }
    }

    public static void Show(int level)
    {
        UIManager.instance.ShowPanel(Name, 0);
        instance!.init(level);
    }

    public void init(int shown)
    {
        level = shown;
        message = ModelLevelManager.Instance.getLevelShowMessage();
        Refresh();
    }

    public void Refresh()
    {
        canClickEnterGameButton = true;
        if (message is null)
            return;

        ModelLevelMessage row = message.Full_Message;
        message.vipReward = row.getVIPRewardByVIPLevel(Math.Max(1, VIPManager.getVipLevel()));
        m_tileLevel.Text = Format(m_stringLevelFormat, row.levelID);
        targetLabel.Text = Format(
            message.target,
            row.number,
            row.getStartCondition(1),
            row.getStartCondition(2),
            row.getStartCondition(3)
        );
        m_starts.init(ModelLevelCompleteManager.Instance.GetStarNum(level));
        List<RewardItemUI>[] cells = [m_listRewardItem0, m_listRewardItem1, m_listRewardItem2];
        for (int star = 0; star < cells.Length; star++)
            FillRewards(cells[star], ListText.At(message.Star_Reward, star, []));
    }

    public void OnClickStartGame()
    {
        if (!canClickEnterGameButton)
            return;

        switch (ModelLevelManager.Instance.CheckCanGame(usePhysic: false))
        {
            case EnterGameResult.Success:
                Levels.ShowCompanion(true, callback_startGame);
                break;
            case EnterGameResult.Last_Level_Not_Complete:
                UIManager.instance.showAlertTip("上一关尚未通过，无法进入游戏！");
                break;
            case EnterGameResult.Lock_Physical:
                UIManager.instance.showAlertTip("体力不足，无法进入关卡！");
                break;
            case EnterGameResult.Lock_Star:
                UIManager.instance.showAlertTip("已获得星星数不足，无法开启本关卡！");
                break;
        }
    }

    /// <summary>The companion choice went on to the run.</summary>
    public void callback_startGame()
    {
        canClickEnterGameButton = false;
        GameDataManager.setVal(G_DataType.Game_Level, message?.id ?? level);
        LevelMapUI.Hide();
        OnClose();
        GameDataManager.setVal(G_DataType.活动类型, OrdinaryLevelActivity);
        ModelLevelManager.Instance.CurLevelID = level;
        GameDataManager.setVal(G_DataType.Game_Mode, LevelMode);
        Levels.EnterModelLevel();
    }

    public void ShowUpgrade() => Levels.ShowUpgradeAll();

    public void OnClickShowVIPButton()
    {
        if (VIPManager.hasNextLevel(-1))
        {
            // The hub takes the place of the page map. Left beneath it, the map and this panel would ride along
            // into a run that the hub starts, and their buttons would start a level from inside that run.
            LevelMapUI.Hide();
            OnClose();
            Levels.ShowUIMain();
        }
        else
            Levels.ShowVIP(-1, -1);
    }

    public void OnClose() => UIManager.instance.HidePanel(Name, isDestroy: false);

    public void SetUnLockButton(bool canClick) => canClickEnterGameButton = canClick;

    public int getMaxLevel() => MaxLevel;

    public bool isShowProp() => GameDataManager.getVali(G_DataType.SKIP_PROP_PAGE) == 0;

    /// <summary>One cell per item, in a row from the first.</summary>
    private void FillRewards(List<RewardItemUI> cells, List<Item> items)
    {
        Vector3 start = cells[0].Owner.LocalPosition;
        CardGrid.Fill(
            cells,
            items.Count,
            k => start + new Vector3(m_intervalX * k, 0, 0),
            (cell, k) => cell.init(items[k], m_stringRewardFormat, false)
        );
    }

    private static string Format(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
