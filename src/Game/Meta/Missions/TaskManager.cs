/*
 * Copies task rows from config tables into lists, overlays saved flags and progress on the main,
 * achievement and drawn daily rows, and writes changes back through Preferences. OnStart calls
 * init for the first load; after that, a table name passed to OnCfgUpdateResult reloads that one
 * group. State lives twice, in the MainTaskModel objects and under text keys built from group and
 * task id, and Restore copies the saved side into the object. Saved text is encoded on the way in
 * and decoded on the way out, so access to these keys has to go through Read and Write.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// Keeps the main, daily, achievement and endless-run tasks with their saved progress, draws the day's daily
/// tasks, and resets at each run start the progress that does not carry over. Reports from the run are taken
/// and acted on by nothing yet.
/// </summary>
public sealed class TaskManager : Script
{
    public const string MAIN_TASK_CFG_NAME = "MainTaskConfig";
    public const string DAILY_TASK_CFG_NAME = "DailyTaskConfig";
    public const string ACHIVIE_TASK_CFG_NAME = "AchivieTaskConfig";
    public const string ENDLESS_TASK_CFG_NAME = "EndlessTaskConfig";
    private const string MainIndexKey = "mainTask_curIndex";
    private const string DailyPicksKey = "dailyTaskRandom";
    private const string LastDayKey = "lastLoginData";
    private const string DefaultPicks = "0,1,2,3,4,5";
    private const string NoDay = "0-0-0";

    /// <summary>The daily tasks offered each day; the daily table needs at least as many rows.</summary>
    public const int DefaultDailyTaskCount = 5;

    public static TaskManager? instance;

    public int dailyTaskCount = DefaultDailyTaskCount;

    public List<MainTaskModel> mainTaskList = [];
    public List<MainTaskModel> dailyTaskList = [];
    public List<MainTaskModel> achivieTaskList = [];
    public List<MainTaskModel> endlessTaskList = [];
    /// <summary>
    /// Holds the same objects as dailyTaskList, so a change to a drawn task shows in both lists.
    /// </summary>
    public List<MainTaskModel> curDailyTaskList = [];
    public List<MainTaskModel> completedTaskList = [];
    /// <summary>
    /// A position in mainTaskList, not a task id. It may point past the end of the table, in which
    /// case At yields null and no main task takes part in the run.
    /// </summary>
    public int curMainTaskIndex;
    public int curEndlessTaskIndex;
    public bool isGaming;
    public OnTaskCompleteEvent mOnCompleteEvt = new();

    protected override void OnWake()
    {
        // The first manager to wake keeps the instance; one that wakes while it is alive destroys
        // its own owner and returns before it can replace it.
        if (instance.OrNull() is { } other && other != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => init();

    public void init()
    {
        LoadMain();
        LoadDaily();
        LoadAchievements();
        LoadEndless();
        completedTaskList = [];
        string today = TaskSystemUtils.intListToString(curDailyTaskList.Select(task => task.taskId));
        TolvaneLog.Log(
            $"Tasks: {mainTaskList.Count} main, {dailyTaskList.Count} daily, {achivieTaskList.Count} achievements, "
                + $"{endlessTaskList.Count} endless; today's ids {today}"
        );
    }

    /// <summary>Takes a report from the run. The game model is 1 in an endless run and 2 in a level.</summary>
    public void onTaskProgress(TaskType type, int param, int gameModel) { }

    /// <summary>Draws the run's endless task and zeroes the progress that does not carry over.</summary>
    public void onGameStart()
    {
        isGaming = true;
        // With no endless rows the index stays 0, which At turns into null below.
        curEndlessTaskIndex = endlessTaskList.Count > 0 ? Chance.Range(0, endlessTaskList.Count) : 0;

        // At gives null for an index outside its list, and OfType drops the nulls, so a missing
        // main or endless task needs no check of its own.
        IEnumerable<MainTaskModel?> running =
        [
            At(mainTaskList, curMainTaskIndex),
            .. curDailyTaskList,
            .. achivieTaskList,
            At(endlessTaskList, curEndlessTaskIndex),
        ];
        int cleared = 0;
        foreach (MainTaskModel task in running.OfType<MainTaskModel>())
        {
            // A completed task keeps its progress, and so does one whose taskCanTotal is 1, which
            // adds up over several runs.
            if (task.isComplete || task.taskCanTotal == 1)
                continue;
            // The object and the save are set together, because a later reload would otherwise
            // restore the old value from the save.
            task.taskProgressValue = 0;
            setTaskProgress(task.taskGroup, task.taskId, 0, isOverride: true);
            cleared++;
        }
        TolvaneLog.Log(
            $"Run start: endless task row {curEndlessTaskIndex}, {cleared} tasks' progress cleared"
        );
    }

    public void OnCfgUpdateResult(string name)
    {
        // Only the named group is loaded again. A name that matches no case is ignored.
        switch (name)
        {
            case MAIN_TASK_CFG_NAME:
                LoadMain();
                break;
            case DAILY_TASK_CFG_NAME:
                LoadDaily();
                break;
            case ACHIVIE_TASK_CFG_NAME:
                LoadAchievements();
                break;
            case ENDLESS_TASK_CFG_NAME:
                LoadEndless();
                break;
        }
    }

    public int getMainTaskIndex() => ReadInt(MainIndexKey, 0);

    public bool isTaskComplete(int group, int id) => ReadInt(Key("task_isComplete_", group, id), 0) == 1;

    public bool isGotTaskAward(int group, int id) => ReadInt(Key("task_gotAward_", group, id), 0) == 1;

    public int getTaskProgress(int group, int id) => ReadInt(Key("task_progress_", group, id), 0);

    /// <summary>
    /// With isOverride the value replaces the saved progress; without it the value is added. With 3
    /// saved, a value of 2 gives 2 or 5. Only the save changes here, so a caller that holds the
    /// task must update taskProgressValue itself.
    /// </summary>
    public void setTaskProgress(int group, int id, int value, bool isOverride)
    {
        int progress = isOverride ? value : getTaskProgress(group, id) + value;
        Write(Key("task_progress_", group, id), NumberText.Of(progress));
    }

    /// <summary>
    /// Sets the saved flag only. The loaded task's isComplete, which onGameStart tests, follows at
    /// the next Restore.
    /// </summary>
    public void taskComplete(int group, int id) => Write(Key("task_isComplete_", group, id), "1");

    /// <summary>The saved row indices of today's daily tasks; the key's default when it does not read.</summary>
    public int[] getLocalDailyTask()
    {
        string saved = Read(DailyPicksKey, DefaultPicks);
        List<string> parts = [.. ListText.Parts(saved)];
        // One part that is not an integer rejects the whole text, so "3,x,1" gives the default
        // picks rather than rows 3 and 1. The default names six rows, of which DailyRows takes the
        // first dailyTaskCount.
        bool reads = parts.Count > 0 && parts.All(part => NumberText.ToInt(part) is not null);
        return [.. TaskSystemUtils.stringToIntList(reads ? saved : DefaultPicks)];
    }

    public void saveDailyTaskRandom(int[] picks)
    {
        Write(DailyPicksKey, TaskSystemUtils.intListToString(picks));
        Preferences.Flush();
    }

    private void LoadMain()
    {
        // The index is read again only when rows arrived, so it stays paired with the rows held.
        if (LoadGroup(MAIN_TASK_CFG_NAME, mainTaskList, TaskGroupType.主线任务))
            curMainTaskIndex = getMainTaskIndex();
    }

    private void LoadAchievements() =>
        LoadGroup(ACHIVIE_TASK_CFG_NAME, achivieTaskList, TaskGroupType.成就任务);

    private void LoadEndless() =>
        endlessTaskList = Catalogue.Load<MainTaskModel>(ENDLESS_TASK_CFG_NAME, OnCfgUpdateResult);

    /// <summary>Fills a group and its saved state; a missing or empty table keeps the rows held.</summary>
    private bool LoadGroup(string name, List<MainTaskModel> group, TaskGroupType type)
    {
        List<MainTaskModel> rows = Catalogue.Load<MainTaskModel>(name, OnCfgUpdateResult);
        if (rows.Count == 0)
            return false;

        // The list is refilled in place, so code that already holds a reference to it sees the new
        // rows. The task objects are new, which is why their saved state is restored below.
        group.Clear();
        group.AddRange(rows);
        foreach (MainTaskModel task in group)
        {
            task.BuildReward();
            Restore(task, (int)type);
        }
        return true;
    }

    private void LoadDaily()
    {
        List<MainTaskModel> rows = Catalogue.Load<MainTaskModel>(DAILY_TASK_CFG_NAME, OnCfgUpdateResult);
        if (rows.Count == 0)
            return;

        dailyTaskList = rows;
        dailyTaskList.ForEach(task => task.BuildReward());
        // The day check has to come before LastDayKey is written below, or no day would ever look
        // new. A reload later the same day therefore reuses the saved picks and keeps the progress
        // made.
        int[] picks = IsNewDay() ? DrawDay() : getLocalDailyTask();
        // Runs after DrawDay, so Restore reads the progress and award flags that were just
        // cleared.
        curDailyTaskList = [.. DailyRows(picks)];
        foreach (MainTaskModel task in curDailyTaskList)
            Restore(task, (int)TaskGroupType.每日任务);
        Write(LastDayKey, TodayText);
        Preferences.Flush();
    }

    /// <summary>
    /// Compares the texts for inequality, not for order, so any change of the date text counts as a
    /// new day. With nothing saved, NoDay differs from today's text and the first launch draws.
    /// </summary>
    private bool IsNewDay() => Read(LastDayKey, NoDay) != TodayText;

    /// <summary>Clears yesterday's progress and award flags (not completion), then draws and saves today's picks.</summary>
    private int[] DrawDay()
    {
        const int daily = (int)TaskGroupType.每日任务;
        // The old picks are still in the save at this point. Clearing must come before
        // saveDailyTaskRandom overwrites them, since they tell which tasks were offered last.
        foreach (MainTaskModel task in DailyRows(getLocalDailyTask()))
        {
            setTaskProgress(daily, task.taskId, 0, isOverride: true);
            Write(Key("task_gotAward_", daily, task.taskId), "0");
        }

        // Picks are row indices from 0 up to, but not including, the row count. A table of 3 rows
        // yields 3 picks even when dailyTaskCount is 5.
        int[] picks = TaskSystemUtils.getRandomIntList(dailyTaskCount, 0, dailyTaskList.Count);
        saveDailyTaskRandom(picks);
        TolvaneLog.Log($"Daily tasks drawn for {TodayText}: rows {TaskSystemUtils.intListToString(picks)}");
        return picks;
    }

    /// <summary>The daily rows of the picks; a pick outside the table is passed over.</summary>
    private IEnumerable<MainTaskModel> DailyRows(IEnumerable<int> picks) =>
        picks.Take(dailyTaskCount).Select(pick => At(dailyTaskList, pick)).OfType<MainTaskModel>();

    private void Restore(MainTaskModel task, int group)
    {
        task.isComplete = isTaskComplete(group, task.taskId);
        task.isGotAward = isGotTaskAward(group, task.taskId);
        task.taskProgressValue = getTaskProgress(group, task.taskId);
        // onGameStart builds its save key from this field, so it must hold the same group number
        // that the reads above use.
        task.taskGroup = group;
    }

    private static string TodayText => Clock.Today.ToString("d", CultureInfo.CurrentCulture);

    private static MainTaskModel? At(List<MainTaskModel> list, int index) =>
        index >= 0 && index < list.Count ? list[index] : null;

    /// <summary>
    /// Group 2 and id 7 with the prefix "task_progress_" give "task_progress_2_7". The group keeps
    /// equal ids in different tables apart, and changing the format would lose touch with existing
    /// saves.
    /// </summary>
    private static string Key(string prefix, int group, int id) =>
        prefix + NumberText.Of(group) + "_" + NumberText.Of(id);

    /// <summary>
    /// The fallback is plain text and is returned without decoding; only stored text is decoded.
    /// </summary>
    private static string Read(string key, string fallback) =>
        Preferences.Has(key) ? MD5Code.Decode(Preferences.GetText(key)) : fallback;

    /// <summary>A saved number that does not read counts as the default.</summary>
    private static int ReadInt(string key, int fallback) => NumberText.ToInt(Read(key, "")) ?? fallback;

    private static void Write(string key, string text) => Preferences.SetText(key, MD5Code.Encode(text));
}
