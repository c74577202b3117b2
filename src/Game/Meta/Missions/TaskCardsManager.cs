namespace LaneRunner.Game.Meta.Missions;

/// <summary>The task cards, the current card with the progress of its tasks, and the last level result.</summary>
public sealed class TaskCardsManager
{
    public const string c_task_cards_attrs = "taskCardAttrs";
    public const int TaskCount = 3;
    private const string CurrentKey = "task_cur_order";
    private const string ProgressKey = "task_cards_data_progress_";
    private const string ResultItemKey = "taskcardsData_itemid";
    private const string ResultNumberKey = "taskcardsData_itemNumber";

    public static TaskCardsManager intance { get; } = new();

    public OrderedDictionary<int, TaskCardsItem> m_taskCardsManager = [];

    /// <summary>The id of the current card.</summary>
    public int m_curTask
    {
        get => PlayerUtils.GetInt(CurrentKey, 0);
        set => PlayerUtils.Save(CurrentKey, value);
    }

    public static void Initialize() => intance.loadTaskCardsManager();

    public void loadTaskCardsManager()
    {
        List<TaskCardsItem> rows = Catalogue.Load<TaskCardsItem>(c_task_cards_attrs, OnCfgUpdateResult);
        rows.ForEach(row => row.init());
        m_taskCardsManager = Catalogue.Index(c_task_cards_attrs, rows, row => row.ID);
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == c_task_cards_attrs)
            loadTaskCardsManager();
    }

    /// <summary>The card of that id; an id without a card means the first card.</summary>
    public TaskCardsItem? getTaskCards(int id) =>
        m_taskCardsManager.GetValueOrDefault(id) ?? m_taskCardsManager.Values.FirstOrDefault();

    /// <summary>Moves on by table position: after the last card comes the first; an unknown id counts as the first.</summary>
    public void AddTaskID()
    {
        List<int> ids = [.. m_taskCardsManager.Keys];
        int position = Math.Max(ids.IndexOf(m_curTask), 0);
        m_curTask = ids.Count == 0 ? 0 : ids[(position + 1) % ids.Count];
    }

    public void initTaskCardsData(TaskCardsData data) => (data.itemID, data.itemNumber) = (-1, 0);

    /// <summary>The target of the current card's task on that item; 0 when it has none.</summary>
    public TaskCardsData getCurrentTaskCardsWithID(int itemId)
    {
        TaskCardsItem? card = getTaskCards(m_curTask);
        int position = card?.m_taskItemIDList.IndexOf(itemId) ?? -1;
        int target = card is not null && position >= 0 ? ListText.At(card.m_taskNumberList, position, 0) : 0;
        return new TaskCardsData { itemID = -1, itemNumber = target };
    }

    public void saveTaskCardsData(TaskCardsData data)
    {
        PlayerUtils.Save(ResultItemKey, data.itemID);
        PlayerUtils.Save(ResultNumberKey, data.itemNumber);
    }

    public void getTaskCardsData(TaskCardsData data) =>
        (data.itemID, data.itemNumber) = (
            PlayerUtils.GetInt(ResultItemKey, -1),
            PlayerUtils.GetInt(ResultNumberKey, 0)
        );

    /// <summary>The progress of each task that the current card has, at most three.</summary>
    public List<TaskCardsData> getCompleteTaskCardsProgressList()
    {
        List<int> taskItems = getTaskCards(m_curTask)?.m_taskItemIDList ?? [];
        return
        [
            .. taskItems
                .Take(TaskCount)
                .Select(
                    (itemId, position) =>
                        new TaskCardsData
                        {
                            itemID = itemId,
                            itemNumber = PlayerUtils.GetInt(Progress(position), 0),
                        }
                ),
        ];
    }

    public void saveCopmleteTaskCardsProgressList(List<TaskCardsData> progress)
    {
        foreach (
            (TaskCardsData pair, int position) in progress.Take(TaskCount).Select((pair, i) => (pair, i))
        )
            PlayerUtils.Save(Progress(position), pair.itemNumber);
    }

    public void resetCompleteTaskCardProgressList()
    {
        for (int position = 0; position < TaskCount; position++)
            PlayerUtils.Save(Progress(position), 0);
    }

    public bool getCompleteTaskCardsWithItemID(int itemId) =>
        getCompleteTaskCardsWithItemID(itemId, getCompleteTaskCardsProgressList()) >= 0;

    public int getCompleteTaskCardsWithItemID(int itemId, List<TaskCardsData> progress) =>
        progress.FindIndex(pair => pair.itemID == itemId);

    /// <summary>Whether every task of the current card has reached its target.</summary>
    public bool IsCardDone()
    {
        TaskCardsItem? card = getTaskCards(m_curTask);
        List<TaskCardsData> progress = getCompleteTaskCardsProgressList();
        return card is not null
            && progress
                .Select((pair, i) => pair.itemNumber >= ListText.At(card.m_taskNumberList, i, 0))
                .All(done => done);
    }

    /// <summary>Pays the current card's coin rewards, then moves to the next card with fresh progress.</summary>
    public void GrantReward()
    {
        if (getTaskCards(m_curTask) is { } card)
        {
            foreach ((int itemId, int amount) in card.m_rewardItemIDList.Zip(card.m_rewardNumberList))
            {
                if (itemId == (int)ItemID.Coin)
                    ItemManager.instance.AddItem(ItemID.Coin, amount);
            }
        }
        AddTaskID();
        resetCompleteTaskCardProgressList();
    }

    private static string Progress(int position) => ProgressKey + NumberText.Of(position);
}
