/*
 * Checks what table lookups answer when a position, step or id lies outside the data. The first
 * test fills rows by hand and reads them past their ends. The second initializes the managers,
 * adds a card of its own and asks for entries that aren't there. Both bodies run in Isolated.Run
 * and make a Till before using the game's classes.
 */
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class LookupTests
{
    [Fact]
    public void Positions_outside_a_list_read_its_nearest_entry_or_nothing() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            var aircraft = new FlyEquipmentData { flyCDTime = "5,4,3", flyLevelValueAdd = "" };
            aircraft.Init();
            var boat = new ShipConfig { bulletNumbers = "1,2,3", UpgradePayID = "11,x" };
            var friend = new CompanionConfig { fighting = "100,120" };

            // Level 9 is past the end of 5,4,3, so it reads the last entry, 3.
            Assert.Equal(
                [5f, 4f, 3f, 10f],
                [
                    aircraft.GetFlyCDTimeByLevel(0),
                    aircraft.GetFlyCDTimeByLevel(2),
                    aircraft.GetFlyCDTimeByLevel(9),
                    aircraft.GetFlyTimeValueByLevel(3),
                ]
            );
            // Level 7 reads the last of 1,2,3. For pay ids, -1 means none: x isn't a number, and a
            // new ShipConfig has been given no list.
            Assert.Equal(
                [3, 11, -1, -1],
                [
                    boat.getBullectNumberByLevel(7),
                    boat.getPayConfigIDUpgradeByLevel(0),
                    boat.getPayConfigIDUpgradeByLevel(1),
                    new ShipConfig().getPayConfigIDUpgradeByLevel(0),
                ]
            );
            Assert.Equal(120, friend.getFightingByLevel(4));
        });

    [Fact]
    public void Missing_steps_privileges_and_tasks_answer_none() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            LevelGiftManager.Initialize();
            PrivilegeManage.Initialize();
            TaskCardsManager.Initialize();
            var twoTasks = new TaskCardsItem { ID = 9, taskStrs = "Run_2_10#Jump_20_5" };
            twoTasks.init();
            TaskCardsManager.intance.m_taskCardsManager[9] = twoTasks;
            TaskCardsManager.intance.m_curTask = 9;

            // Set 1 holds three rewards, so the positions 0 and 4 lie just outside it on either
            // side.
            Assert.Equal(3, LevelGiftManager.getRewardItems(1)!.Count);
            Assert.Null(LevelGiftManager.getRewardItem(1, 4));
            Assert.Null(LevelGiftManager.getRewardItem(1, 0));
            Assert.Null(LevelGiftManager.getRewardItem(4, 1));
            Assert.Null(PrivilegeManage.instance.getPrivilegeItem(7));
            // The middle number of a task is its item id, and two tasks give two entries.
            Assert.Equal(
                [2, 20],
                TaskCardsManager.intance.getCompleteTaskCardsProgressList().Select(task => task.itemID)
            );
        });
}
