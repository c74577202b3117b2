/*
 * Checks that the game keeps working on damaged downloaded tables, and how task cards advance and
 * pay. Download writes a table to the path that the game reads, so it has to run before the
 * manager in question loads. The first test spoils four tables, loads them and checks both the
 * answers and the errors logged. The other two use the task cards as they come and drive
 * TaskCardsManager through its current card, its saved progress and its reward.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class TableTests
{
    [Fact]
    public void Short_lists_repeated_ids_and_bad_numbers_in_downloaded_tables_are_survived()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            // Two rows share index 1, and the first has an upgrade list with one number and one
            // entry that isn't a number.
            Download(
                "HatAttrs",
                "<ArrayOfHatConfig><HatConfig><index>1</index><itemID>400</itemID><upgradePayConfigID>4001,x</upgradePayConfigID></HatConfig>"
                    + "<HatConfig><index>1</index><itemID>401</itemID></HatConfig></ArrayOfHatConfig>"
            );
            Download(
                "OnTrialConfig-IOS",
                "<ArrayOfOnTrialConfig><OnTrialConfig><onTrialType>宠物</onTrialType><onTrailIds>32,x,33</onTrailIds></OnTrialConfig>"
                    + "<OnTrialConfig><onTrialType>宠物</onTrialType><onTrailIds>34</onTrailIds></OnTrialConfig></ArrayOfOnTrialConfig>"
            );
            Download(
                "callsItemsAttrs",
                "<ArrayOfCallsItem><CallsItem><ID>1</ID><price>1</price></CallsItem><CallsItem><ID>3</ID></CallsItem></ArrayOfCallsItem>"
            );
            Download(
                "equipmentattrs",
                "<ArrayOfEquipmentConfig><EquipmentConfig><equipmentID>850</equipmentID><exclusiveStr>100,x</exclusiveStr><strUpgradeCount>2</strUpgradeCount></EquipmentConfig></ArrayOfEquipmentConfig>"
            );
            // Loading starts only now, when the four spoiled tables are in place.
            var trials = new SceneObject("Trials").Add<OnTrialManager>();
            trials.Initialize();
            CallsManager.Initialize();
            EquipmentManage.instance.loadEquipmentAttrs();
            HatConfig hat = HatManager.instance.getHatConfigByIndex(1)!;

            Assert.Equal((1, 400), (HatManager.instance.getHatConfigCount(), hat.itemID));
            // Level 0 reads 4001. The x at level 1 and the missing entry at level 9 both give 0,
            // so a position past the end doesn't fall back to the last id here.
            Assert.Equal(
                [4001, 0, 0],
                [
                    hat.getUpgradePayConfigIDByLevel(0),
                    hat.getUpgradePayConfigIDByLevel(1),
                    hat.getUpgradePayConfigIDByLevel(9),
                ]
            );
            // The x between 32 and 33 is skipped without losing 33. The second row of the same
            // kind is dropped whole, so 34 isn't on trial. The middle value is true when the other
            // kind has no trial of 33.
            Assert.Equal(
                (true, true, false),
                (
                    trials.CheckOnTrial(OnTrialType.宠物, 33),
                    trials.CheckOnTrial(OnTrialType.飞行器, 33) is false,
                    trials.CheckOnTrial(OnTrialType.宠物, 34)
                )
            );
            // The manager remembers earlier calls: the same argument, false, gives "-1,0" and then
            // NoSpawn. The order of these three calls is part of the test.
            Assert.Equal(
                ["0,1", "-1,0", CallsManager.NoSpawn],
                [
                    CallsManager.instance.getCallsInterValWithClear(true),
                    CallsManager.instance.getCallsInterValWithClear(false),
                    CallsManager.instance.getCallsInterValWithClear(false),
                ]
            );
            // The count list has the single entry 2, which also serves step 4. The x beside 100
            // doesn't stop the equipment from being found by 100.
            Assert.Equal(2, EquipmentManage.instance.getEquipmentByItemID(850)!.PurchasesForStep(4));
            Assert.Equal(850, EquipmentManage.instance.getExclusiveEquipID(100));

            // Bad data must be reported as well as survived, so the log has to name the repeated
            // key, the second row and the unreadable entries.
            string[] errors =
            [
                .. till.World.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message),
            ];
            Assert.Contains("The table HatAttrs repeats the key 1; its first row counts.", errors);
            Assert.Contains(errors, error => error.Contains("second row of kind 0"));
            Assert.Contains(errors, error => error.Contains("offers \"x\""));
            Assert.Contains("解析装备失败 850: \"100,x\"", errors);
        });
    }

    [Fact]
    public void Task_cards_wrap_after_the_last_and_an_unknown_card_is_the_first() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            TaskCardsManager cards = TaskCardsManager.intance;
            TaskCardsManager.Initialize();
            cards.m_curTask = 0;
            Assert.Equal(1, cards.getTaskCards(cards.m_curTask)!.ID);

            List<int> visited = [];
            // Card 0 doesn't exist and counts as card 1, so the first step leads to 2. The steps
            // then go to 3, wrap to 1 and reach 2 again.
            for (int i = 0; i < 4; i++)
            {
                cards.AddTaskID();
                visited.Add(cards.m_curTask);
            }

            Assert.Equal([2, 3, 1, 2], visited);
        });

    [Fact]
    public void A_finished_card_pays_its_coins_only() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            TaskCardsManager cards = TaskCardsManager.intance;
            TaskCardsManager.Initialize();
            cards.m_curTask = 2;
            List<TaskCardsData> progress = cards.getCompleteTaskCardsProgressList();
            // 1499 is one short of what the first task of card 2 needs.
            progress.ForEach(pair => pair.itemNumber = 1499);
            cards.saveCopmleteTaskCardsProgressList(progress);
            Assert.False(cards.IsCardDone());

            // Only the first task moves; the others stay at 1499, which is already enough for
            // them.
            progress[0].itemNumber = 1500;
            cards.saveCopmleteTaskCardsProgressList(progress);
            Assert.True(cards.IsCardDone());
            cards.GrantReward();

            // The reward is 800 of item 2, the coins. Granting it also moves on to card 3, whose
            // progress starts at 0 and doesn't inherit the 1500.
            Assert.Equal(
                (800, 3, 0),
                (Till.Count(2), cards.m_curTask, cards.getCompleteTaskCardsProgressList()[0].itemNumber)
            );
        });

    /// <summary>
    /// Puts a table where the game looks for a downloaded one, creating the folder if needed and
    /// replacing an earlier file of that name. It loads nothing itself: the caller must initialize
    /// or reload the manager afterwards.
    /// </summary>
    internal static void Download(string name, string xml)
    {
        string file = PathConfig.getFilePath(ConfigType.XML, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, xml);
    }
}
