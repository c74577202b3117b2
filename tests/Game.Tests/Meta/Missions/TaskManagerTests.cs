/*
 * Runs TaskManager over small packaged task tables to check the daily draw, the restoring of saved
 * state and the reset at a run's start. Launch plays one start of the game over a temporary
 * folder, so launches that share a folder see what earlier ones saved and their order matters.
 * Each launch sets the clock, packages the tables, runs the optional seeding step, and only then
 * lets Start create the manager that the test body examines.
 */
using LaneRunner.Game.Meta.Missions;

namespace LaneRunner.Game.Tests.Meta.Missions;

public sealed class TaskManagerTests
{
    private const int Main = (int)TaskGroupType.主线任务;
    private const int Daily = (int)TaskGroupType.每日任务;
    private const int Achievement = (int)TaskGroupType.成就任务;
    private const int Endless = (int)TaskGroupType.随机任务;
    /// <summary>
    /// Two more rows than a day draws, so a draw must leave some out; valid picks run from 0 to 6.
    /// </summary>
    private const int DailyRows = 7;

    /// <summary>
    /// Starting at nine in the morning keeps the launches 8 and 14 hours later (17:00 and 23:00) on
    /// the same date, while one day later crosses it.
    /// </summary>
    private static readonly DateTimeOffset Monday = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void The_day_s_five_tasks_are_drawn_at_its_first_load_and_kept_until_the_next_day()
    {
        using var folder = new TemporaryFolder();
        int[] monday = Launch(
            folder,
            Monday,
            tasks =>
            {
                // Counting distinct picks makes a draw that repeats a row to reach five fail.
                Assert.Equal(5, tasks.getLocalDailyTask().Distinct().Count());
                Assert.All(tasks.getLocalDailyTask(), pick => Assert.InRange(pick, 0, DailyRows - 1));
                // The current list must follow the order of the picks, because later steps take
                // monday[0] and curDailyTaskList[0] to be the same task.
                Assert.Equal(
                    tasks.getLocalDailyTask().Select(pick => tasks.dailyTaskList[pick].taskId),
                    tasks.curDailyTaskList.Select(task => task.taskId)
                );
                return tasks.getLocalDailyTask();
            },
            before: () =>
            {
                // Progress is seeded before the manager exists, in the encoded text form it is
                // saved in. Id 3 is index 2, among the first five entries of the default, so it is
                // zeroed; id 6 is index 5, the sixth entry, and keeps its 9.
                Preferences.SetText("task_progress_2_3", MD5Code.Encode("9"));
                Preferences.SetText("task_progress_2_6", MD5Code.Encode("9"));
            }
        );
        // Of the default "0,1,2,3,4,5" only the day's five count.
        Assert.Equal(("0", "9"), (Saved("task_progress_2_3", folder), Saved("task_progress_2_6", folder)));

        // Picks are zero-based table indexes, while the progress and completion calls take task
        // ids.
        int done = DailyId(monday[0]);
        Launch(folder, Monday.AddHours(8), tasks =>
        {
            tasks.setTaskProgress(Daily, done, 4, isOverride: true);
            tasks.taskComplete(Daily, done);
            // The award flag is written straight to the preferences, so the next launch has to
            // read it back from its saved key.
            Preferences.SetText(FlagKey("task_gotAward_", Daily, done), MD5Code.Encode("1"));
            Assert.Equal(monday, tasks.getLocalDailyTask());
            return 0;
        });

        // Still the same date, so the draw holds and the saved progress, completion and award must
        // reach the task model itself.
        Launch(folder, Monday.AddHours(14), tasks =>
        {
            Assert.Equal(monday, tasks.getLocalDailyTask());
            MainTaskModel task = tasks.curDailyTaskList[0];
            Assert.Equal((4, true, true), (task.taskProgressValue, task.isComplete, task.isGotAward));
            return 0;
        });

        // Monday's task is looked up by id through the manager, since it need not be among the new
        // day's picks.
        Launch(folder, Monday.AddDays(1), tasks =>
        {
            // Yesterday's progress and award are cleared; its completion stands.
            Assert.Equal(
                (0, false, true),
                (
                    tasks.getTaskProgress(Daily, done),
                    tasks.isGotTaskAward(Daily, done),
                    tasks.isTaskComplete(Daily, done)
                )
            );
            Assert.Equal(5, tasks.getLocalDailyTask().Distinct().Count());
            return 0;
        });
    }

    [Fact]
    public void A_restart_restores_each_task_s_progress_flags_reward_and_the_main_index()
    {
        using var folder = new TemporaryFolder();
        Launch(folder, Monday, tasks =>
        {
            tasks.setTaskProgress(Main, 2, 3, isOverride: true);
            // Without override the value is added: 3 + 4 gives the 7 expected after the restart.
            tasks.setTaskProgress(Main, 2, 4, isOverride: false);
            tasks.taskComplete(Achievement, 1);
            Preferences.SetText(FlagKey("task_gotAward_", Achievement, 1), MD5Code.Encode("1"));
            Preferences.SetText("mainTask_curIndex", MD5Code.Encode("1"));
            return 0;
        });

        Launch(folder, Monday.AddHours(1), tasks =>
        {
            // Row ids start at 1, so index 1 is the main task with id 2, and index 0 the
            // achievement with id 1.
            MainTaskModel main = tasks.mainTaskList[1];
            MainTaskModel achievement = tasks.achivieTaskList[0];
            Assert.Equal(
                (1, 7, false, Main),
                (tasks.curMainTaskIndex, main.taskProgressValue, main.isComplete, main.taskGroup)
            );
            Assert.Equal(
                (true, true, Achievement),
                (achievement.isComplete, achievement.isGotAward, achievement.taskGroup)
            );
            // The daily rows are packaged with group 0, so the group seen here has to be filled in
            // by the manager.
            Assert.Equal(Daily, tasks.curDailyTaskList[0].taskGroup);
            // The reward text "2_150" splits into item id 2, the coin, and count 150; the
            // achievements' "1" has no count part and so gives no item.
            Assert.Equal(((int)ItemID.Coin, 150), (main.getItem()!.itemId, main.getItem()!.Count));
            Assert.Null(tasks.achivieTaskList[1].getItem());
            Assert.Equal(Endless, tasks.endlessTaskList[0].taskGroup);
            return 0;
        });
    }

    [Fact]
    public void A_run_start_zeroes_only_the_running_tasks_whose_progress_does_not_carry_over() =>
        MetaRig.Run(world =>
        {
            Package(world);
            TaskManager tasks = Start(world);
            // Only the current main task is running: rows 1 and 3 keep what they have.
            tasks.curMainTaskIndex = 1;
            // Both the task model and the saved progress are set to 6, so a reset that reaches
            // only one of them shows up.
            foreach (
                MainTaskModel task in tasks
                    .mainTaskList.Concat(tasks.achivieTaskList)
                    .Concat(tasks.curDailyTaskList)
                    .Concat(tasks.endlessTaskList)
            )
            {
                task.taskProgressValue = 6;
                tasks.setTaskProgress(task.taskGroup, task.taskId, 6, isOverride: true);
            }
            // Id 3 does not carry its progress over, so being complete is the only thing that
            // keeps it from the reset.
            MainTaskModel finished = tasks.achivieTaskList[2];
            finished.isComplete = true;

            tasks.onGameStart();

            Assert.True(tasks.isGaming);
            // Read after the run has started, so the check follows whichever endless row is
            // current for that run.
            int drawn = tasks.endlessTaskList[tasks.curEndlessTaskIndex].taskId;
            Assert.All(tasks.endlessTaskList, task =>
                Assert.Equal(task.taskId == drawn ? 0 : 6, tasks.getTaskProgress(Endless, task.taskId))
            );
            Assert.Equal(
                new[] { (1, 6), (2, 0), (3, 6) },
                tasks.mainTaskList.Select(task => (task.taskId, tasks.getTaskProgress(Main, task.taskId)))
            );
            // The first row carries over, the second is zeroed in both model and save, and the
            // third is already complete.
            Assert.Equal(
                new[] { (6, 6), (0, 0), (6, 6) },
                tasks.achivieTaskList.Select(task =>
                    (task.taskProgressValue, tasks.getTaskProgress(Achievement, task.taskId))
                )
            );
            // Even ids carry over. With three even and four odd rows, any draw of five holds at
            // least one even and two odd, so both outcomes are always checked.
            Assert.All(tasks.curDailyTaskList, task =>
                Assert.Equal(task.taskCanTotal == 1 ? 6 : 0, tasks.getTaskProgress(Daily, task.taskId))
            );
        });

    /// <summary>
    /// The body's result is passed out so that one launch can hand values to the next, as with
    /// Monday's picks; bodies with nothing to hand on return 0.
    /// </summary>
    private static T Launch<T>(
        TemporaryFolder folder,
        DateTimeOffset now,
        Func<TaskManager, T> body,
        Action? before = null
    ) => MetaRig.Run(folder.Path, world =>
        {
            world.Clock.Now = now;
            Package(world);
            before?.Invoke();
            return body(Start(world));
        });

    /// <summary>
    /// Reads a saved value without creating a TaskManager, so looking at it cannot set off another
    /// load.
    /// </summary>
    private static string Saved(string key, TemporaryFolder folder) =>
        MetaRig.Run(folder.Path, _ => MD5Code.Decode(Preferences.GetText(key)));

    private static TaskManager Start(TestWorld world)
    {
        // The tables must be packaged before this; the step lets the manager load them, and tests
        // read its lists straight afterwards.
        TaskManager tasks = new SceneObject("Tasks").Add<TaskManager>();
        world.Step();
        return tasks;
    }

    private static void Package(TestWorld world)
    {
        world.Package(TaskManager.MAIN_TASK_CFG_NAME, Rows(3, canTotal: _ => false, reward: "2_150"));
        world.Package(
            TaskManager.DAILY_TASK_CFG_NAME,
            Rows(DailyRows, canTotal: id => id % 2 == 0, reward: "2_50")
        );
        world.Package(TaskManager.ACHIVIE_TASK_CFG_NAME, Rows(3, canTotal: id => id == 1, reward: "1"));
        world.Package(
            TaskManager.ENDLESS_TASK_CFG_NAME,
            Rows(2, canTotal: _ => false, reward: "2_80", group: Endless)
        );
    }

    /// <summary>Rows with ids from 1; those the predicate picks carry their progress over.</summary>
    private static List<MainTaskModel> Rows(
        int count,
        Func<int, bool> canTotal,
        string reward,
        int group = 0
    ) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(id => new MainTaskModel
                {
                    taskId = id,
                    taskType = (int)TaskType.收集金币,
                    taskTargetValue = "100",
                    taskRewardStr = reward,
                    taskCanTotal = canTotal(id) ? 1 : 0,
                    taskGroup = group,
                }),
        ];

    /// <summary>Daily rows are numbered from 1 in table order.</summary>
    private static int DailyId(int pick) => pick + 1;

    /// <summary>
    /// Joins the parts as the saved flags are keyed: group 3 and id 1 give "task_gotAward_3_1".
    /// </summary>
    private static string FlagKey(string prefix, int group, int id) => $"{prefix}{group}_{id}";
}
