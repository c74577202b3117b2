namespace LaneRunner.Game.UI.Menus;

/// <summary>The current task card: a stamp on each task whose target is reached, and the reward once all are.</summary>
public sealed class TaskCardsUI : Script
{
    public const string c_name = "TaskCardsUI";
    private const string StampName = "Spritestamp";

    public static TaskCardsUI? s_instance;

    /// <summary>One row per task place, each with a child "Spritestamp".</summary>
    public List<SceneObject> m_objectTaskItems = [];

    /// <summary>The text of each task row.</summary>
    public List<Label> m_taskTexts = [];
    public SceneObject? m_objectReward;
    public Label m_rewardText;
    public SceneObject m_buttonGetReward;

    public int m_task;
    public TaskCardsItem? m_taskItem;
    public List<TaskCardsData> m_taskProgressList = [];

    protected override void OnWake() => s_instance = this;

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, 0);
        s_instance?.refresh();
    }

    public void refresh()
    {
        TaskCardsManager cards = TaskCardsManager.intance;
        m_taskProgressList = cards.getCompleteTaskCardsProgressList();
        m_task = cards.m_curTask;
        m_taskItem = cards.getTaskCards(m_task);
        List<int> targets = m_taskItem?.m_taskNumberList ?? [];

        for (int i = 0; i < m_objectTaskItems.Count; i++)
        {
            bool hasTask = i < targets.Count && i < m_taskProgressList.Count;
            m_objectTaskItems[i].SetActive(hasTask);
            if (!hasTask)
                continue;
            int progress = m_taskProgressList[i].itemNumber;
            m_objectTaskItems[i].Find(StampName)!.SetActive(progress >= targets[i]);
            m_taskTexts[i].Text =
                $"{ListText.At(m_taskItem!.m_taskInfoList, i, "")}  {Math.Min(progress, targets[i])}/{targets[i]}";
        }
        m_rewardText.Text = string.Join("  ", CoinRewards().Select(NumberText.Of));
        m_buttonGetReward.SetActive(cards.IsCardDone());
    }

    /// <summary>Pays the card and moves on to the next.</summary>
    public void onClickGotReward()
    {
        StartRoutine(CloseNextFrame());
        TaskCardsManager.intance.GrantReward();
    }

    public void onClickClose() => StartRoutine(CloseNextFrame());

    /// <summary>Only coins are paid for a card.</summary>
    private IEnumerable<int> CoinRewards() =>
        m_taskItem is null
            ? []
            : m_taskItem
                .m_rewardItemIDList.Zip(m_taskItem.m_rewardNumberList)
                .Where(reward => reward.First == (int)ItemID.Coin)
                .Select(reward => reward.Second);

    private IEnumerator<Wait> CloseNextFrame()
    {
        yield return Wait.Frame;
        UIManager.instance.HidePanel(c_name, isDestroy: false);
    }
}
