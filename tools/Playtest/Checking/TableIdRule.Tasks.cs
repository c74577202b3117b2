using LaneRunner.Common;
using LaneRunner.Game.Meta.Missions;

namespace LaneRunner.Playtest.Checking;

/// <summary>The rows of the four task tables.</summary>
internal sealed partial class TableIdRule
{
    /// <summary>What a task row holds when it names no reward.</summary>
    private const string NoReward = "-";

    private static readonly string[] TaskTables =
    [
        TaskManager.MAIN_TASK_CFG_NAME,
        TaskManager.DAILY_TASK_CFG_NAME,
        TaskManager.ACHIVIE_TASK_CFG_NAME,
        TaskManager.ENDLESS_TASK_CFG_NAME,
    ];

    /// <summary>A world without a task table keeps no such tasks, so it has nothing to check.</summary>
    private static IEnumerable<string> Tasks(IdBook book) =>
        TaskTables.Where(FileUtil.HasCfg).SelectMany(table => TaskProblems(book, table));

    private static IEnumerable<string> TaskProblems(IdBook book, string table)
    {
        List<MainTaskModel> rows = Rows<MainTaskModel>(table);
        // The day's tasks are drawn as distinct rows.
        if (table == TaskManager.DAILY_TASK_CFG_NAME && rows.Count < TaskManager.DefaultDailyTaskCount)
            yield return $"{table}: {rows.Count} rows cannot give {TaskManager.DefaultDailyTaskCount} tasks a day";
        else if (rows.Count == 0)
            yield return $"{table}: there are no tasks";
        foreach (var repeat in rows.GroupBy(row => row.taskId).Where(ids => ids.Count() > 1))
            yield return $"{table}: the id {repeat.Key} is repeated";
        foreach (MainTaskModel row in rows)
        {
            string where = $"{table} {row.taskId}";
            if (!Enum.IsDefined((TaskType)row.taskType))
                yield return $"{where}: {row.taskType} is no task type";
            // The loader gives the other groups their number; an endless row keeps its own.
            if (table == TaskManager.ENDLESS_TASK_CFG_NAME && row.taskGroup != (int)TaskGroupType.随机任务)
                yield return $"{where}: an endless task belongs to group {(int)TaskGroupType.随机任务}";
            foreach (
                string problem in row.taskRewardStr == NoReward ? [] : RewardProblems(book, row.taskRewardStr)
            )
                yield return $"{where}: {problem}";
        }
    }
}
