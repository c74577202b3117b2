/*
 * Tests what the game keeps and what it renews when the calendar day changes: the daily tasks with
 * their progress, and the free revives. A session opens a Till inside Isolated.Run, sets its clock
 * where the date matters, and only then starts the code under test. Sessions that must see one
 * another's saves get the same data folder. The clock is moved back as well as forward.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class DayTurnTests
{
    private const int Daily = (int)TaskGroupType.每日任务;

    [Fact]
    public void The_daily_tasks_are_drawn_once_a_day_also_when_the_clock_is_set_back()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        DateTimeOffset monday = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
        (int[] Picks, int Done) first = Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            till.World.Clock.Now = monday;
            TaskManager tasks = StartTasks(till);
            MainTaskModel task = tasks.curDailyTaskList[0];
            tasks.setTaskProgress(Daily, task.taskId, 4, isOverride: true);
            tasks.taskComplete(Daily, task.taskId);
            return (tasks.getLocalDailyTask(), task.taskId);
        });
        Assert.Equal(5, first.Picks.Distinct().Count());

        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            // Nine o'clock plus 14 hours is 23:00 on the same date, so the restart alone must
            // change neither the picks nor the saved progress of 4.
            till.World.Clock.Now = monday.AddHours(14);
            TaskManager tasks = StartTasks(till);

            Assert.Equal(first.Picks, tasks.getLocalDailyTask());
            Assert.Equal(4, tasks.getTaskProgress(Daily, first.Done));
        });
        // Tuesday runs first and Monday 09:00 second, so the second turn meets saves written under
        // a later date than its own clock shows.
        foreach (DateTimeOffset day in new[] { monday.AddDays(1), monday })
        {
            Isolated.Run(() =>
            {
                using var till = new Till(dataFolder: path);
                till.World.Clock.Now = day;
                TaskManager tasks = StartTasks(till);

                Assert.Equal(
                    (0, true),
                    (tasks.getTaskProgress(Daily, first.Done), tasks.isTaskComplete(Daily, first.Done))
                );
                Assert.Equal(5, tasks.curDailyTaskList.Count);
                // The order matters when today's first task is also first.Done: the later write
                // wins and leaves that task at 0, which the next turn expects to read.
                tasks.setTaskProgress(Daily, tasks.curDailyTaskList[0].taskId, 4, isOverride: true);
                tasks.setTaskProgress(Daily, first.Done, 0, isOverride: true);
            });
        }
    }

    [Fact]
    public void A_draw_from_fewer_rows_than_the_day_asks_ends_and_a_damaged_pick_list_falls_back() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            // Five numbers are asked for between the bounds 0 and 3, but only three different ones
            // are expected.
            Assert.Equal(3, TaskSystemUtils.getRandomIntList(5, 0, 3).Distinct().Count());

            // Both texts must be stored before StartTasks, so that the manager meets them while it
            // starts.
            Preferences.SetText("dailyTaskRandom", "garbled");
            Preferences.SetText("lastLoginData", "garbled");
            TaskManager tasks = StartTasks(till);

            Assert.Equal(5, tasks.curDailyTaskList.Count);
        });

    [Fact]
    public void Free_revives_are_counted_per_day_and_per_run_also_when_the_clock_is_set_back() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            till.World.Clock.Now = new DateTimeOffset(2026, 3, 2, 23, 30, 0, TimeSpan.Zero);
            VIPManager.LoadCfg();
            ItemManager.instance.AddItem(ItemID.Diamond, 300);
            GameHelper.dealPay(VIPManager.getMessage(-1)!, DealReason.Unlock, PayPosCustom.None, null);
            Assert.Equal(0, Till.Count(1));

            Assert.True(VIPManager.canResurrect());
            VIPManager.AddResurrectd();
            VIPManager.AddRessurectionNum();
            Assert.Equal((false, false), (VIPManager.canResurrect(), VIPManager.canResurrection()));

            // 23:30 plus one hour is 00:30 on 3 March, a new day.
            till.World.Clock.Advance(TimeSpan.FromHours(1));
            VIPManager.ResetResurrectNum();
            Assert.Equal((true, true), (VIPManager.canResurrect(), VIPManager.canResurrection()));

            // Two hours back is 22:30 on 2 March, the day whose free revive is already used.
            till.World.Clock.Advance(TimeSpan.FromHours(-2));
            Assert.False(VIPManager.canResurrect());
            Assert.Equal(
                (1, 1, 2),
                (
                    Till.Count(803),
                    ItemManager.instance.GetItem(803).Level,
                    ItemManager.instance.GetItem(101).Level
                )
            );
        });

    /// <summary>
    /// Steps the world once so that the added component has started before a test reads it. Call it
    /// after the clock and the preferences are set.
    /// </summary>
    private static TaskManager StartTasks(Till till)
    {
        TaskManager tasks = new SceneObject("Tasks").Add<TaskManager>();
        till.World.Step();
        return tasks;
    }
}
