/*
 * Checks level rows and ModelLevelManager: reading thresholds and rewards, rating a result, paying
 * it out and deciding who may enter a level. A row is tested alone after analyzeData, or through a
 * manager built over a packaged table. For a finished run the body sets CurLevelID and then calls
 * gameOverAndGetReward, which rates the result, updates the row and changes the item counts that
 * the assertions read. The last test covers chapters, whose stars and taken rewards must outlive a
 * restart.
 */
using static LaneRunner.Game.Tests.Meta.Missions.LevelRows;

namespace LaneRunner.Game.Tests.Meta.Missions;

public sealed class LevelModelTests
{
    /// <summary>
    /// Rising thresholds count those the result reaches, falling ones those it does not exceed,
    /// with equality included both ways. So 250 against 100, 200, 300 gives two, and 45 against 60,
    /// 45, 30 also gives two. Equal first values still count as rising: 60 passes both 50s but not
    /// 80.
    /// </summary>
    [Theory]
    [InlineData("100#200#300", 99, 0)]
    [InlineData("100#200#300", 100, 1)]
    [InlineData("100#200#300", 250, 2)]
    [InlineData("100#200#300", 999, 3)]
    [InlineData("60#45#30", 30, 3)]
    [InlineData("60#45#30", 45, 2)]
    [InlineData("60#45#30", 59, 1)]
    [InlineData("60#45#30", 61, 0)]
    [InlineData("50#50#80", 60, 2)]
    [InlineData("3#2#1", 1, 3)]
    [InlineData("100", 150, 1)]
    [InlineData("", 150, 0)]
    public void Stars_follow_rising_or_falling_thresholds(string thresholds, int result, int stars) =>
        MetaRig.Run(_ =>
        {
            ModelLevelMessage row = Row(1, thresholds);
            // Turns the threshold text into numbers, so it must come before any rating.
            row.analyzeData();

            Assert.Equal(stars, row.getResultStarNum(result));
        });

    /// <summary>
    /// Rating a result also stores it in number. Zero and negative results return no stars before
    /// that happens, so 250 stays.
    /// </summary>
    [Fact]
    public void A_result_of_nothing_earns_no_star_and_keeps_the_last_number() =>
        MetaRig.Run(_ =>
        {
            ModelLevelMessage row = Row(1);
            row.analyzeData();
            row.getResultStarNum(250);

            Assert.Equal((0, 0), (row.getResultStarNum(0), row.getResultStarNum(-1)));
            Assert.Equal(250, row.number);
        });

    [Fact]
    public void A_win_opens_up_to_its_level_and_pays_and_counts_only_new_stars() =>
        MetaRig.Run(world =>
        {
            ModelLevelManager levels = Manager(world, Levels(6));
            // Four completed levels make level 5 the next one that can be won.
            MetaRig.Give(ItemID.GameLevel, 4);

            // CurLevelID selects the row that gameOverAndGetReward rates, so it is set before each
            // change of level.
            levels.CurLevelID = 5;
            levels.gameOverAndGetReward(250, isNormal: true, isSuccess: true);
            levels.CurLevelID = 2;
            levels.gameOverAndGetReward(100, isNormal: true, isSuccess: true);
            levels.gameOverAndGetReward(300, isNormal: true, isSuccess: true);
            // Worth a single star, which neither lowers the three already held nor pays again.
            levels.gameOverAndGetReward(150, isNormal: true, isSuccess: true);

            // Winning level 2 after level 5 does not pull the progress count back.
            Assert.Equal(5, MetaRig.Count(ItemID.GameLevel));
            ModelLevelMessage second = levels.getModelLevelMessage(2)!;
            Assert.Equal((3, 3), (second.star, second.ToCountInStar));
            Assert.All(Enumerable.Range(1, 5), id =>
                Assert.Equal(LevelStatue.Open, levels.getModelLevelMessage(id)!.mStatue)
            );
            Assert.Equal(LevelStatue.Close, levels.getModelLevelMessage(6)!.mStatue);
            // Each star's group is paid once, when it is first reached: level 5 two, level 2 one then two more.
            Assert.Equal((30 + 10 + 20, 1), (MetaRig.Count(ItemID.Coin), MetaRig.Count(ItemID.Diamond)));
        });

    /// <summary>
    /// A drop with a chance of 100 is set up so that any payout would show in the coin count.
    /// </summary>
    [Fact]
    public void A_lost_run_grants_and_saves_nothing() =>
        MetaRig.Run(world =>
        {
            List<ModelLevelMessage> rows = Levels(2);
            rows[0].level_reward_items_Str = "2_40";
            rows[0].level_reward_probability_Str = "100";
            ModelLevelManager levels = Manager(world, rows);
            levels.CurLevelID = 1;

            GameOverMessage result = levels.gameOverAndGetReward(300, isNormal: true, isSuccess: false)!;

            // The result is still rated with three stars for display, while the row keeps 0 and no
            // item is added.
            Assert.Equal(3, result.starNumber);
            Assert.Equal(
                (0, 0, 0),
                (
                    MetaRig.Count(ItemID.Coin),
                    MetaRig.Count(ItemID.GameLevel),
                    levels.getModelLevelMessage(1)!.star
                )
            );
        });

    [Fact]
    public void Drops_grant_the_table_count_at_most_three_times_and_leave_the_table_alone() =>
        MetaRig.Run(world =>
        {
            List<ModelLevelMessage> rows = Levels(1);
            // With the star rewards emptied, the item counts come from the drops alone.
            rows[0].Star_Reward_Str = "";
            // Five certain drops against a limit of three: the first three are granted in table
            // order, and items 20 and 2101 are left out.
            rows[0].level_reward_items_Str = "2_10,1_3,3_1,20_1,2101_2";
            rows[0].level_reward_probability_Str = "100,100,100,100,100";
            ModelLevelManager levels = Manager(world, rows);
            levels.CurLevelID = 1;

            GameOverMessage result = levels.gameOverAndGetReward(100, isNormal: true, isSuccess: true)!;
            // Changing the returned item must not reach the table, which still holds 10 below; the
            // result therefore needs its own copies.
            result.rewardItems[0].Count = 999;

            Assert.Equal([2, 1, 3], result.rewardItems.Select(item => item.itemId));
            Assert.Equal(
                (10, 3, 1, 0),
                (
                    MetaRig.Count(ItemID.Coin),
                    MetaRig.Count(ItemID.Diamond),
                    MetaRig.Count(3),
                    MetaRig.Count(20)
                )
            );
            Assert.Equal(10, levels.getModelLevelMessage(1)!.getLevelReward()[0].Key.Count);
        });

    /// <summary>
    /// Level 5 follows the four completed levels, while 6 skips one and 99 does not exist, so both
    /// are refused even with unlimited energy. Seven points do not pay for a level, so the same
    /// level 5 is locked once energy is limited.
    /// </summary>
    [Theory]
    [InlineData(5, 7, false, EnterGameResult.Success)]
    [InlineData(6, 20, false, EnterGameResult.Last_Level_Not_Complete)]
    [InlineData(5, 7, true, EnterGameResult.Lock_Physical)]
    [InlineData(99, 20, false, EnterGameResult.Last_Level_Not_Complete)]
    public void The_entry_check_asks_the_energy_clock_and_lets_unlimited_energy_pass(
        int level,
        int energy,
        bool limited,
        EnterGameResult answer
    ) =>
        MetaRig.Run(world =>
        {
            ModelLevelManager levels = Manager(world, Levels(6));
            MetaRig.Give(ItemID.GameLevel, 4);
            // The clock is used before the energy is given, because a new one starts full and
            // would replace the count.
            PhysicalSystem clock = PhysicalSystem.Instance;
            clock.isPermanentPhysical = !limited;
            MetaRig.Give(ItemID.Physical, energy);
            levels.CurLevelID = level;

            Assert.Equal(answer, levels.CheckCanGame(usePhysic: false));
            // With usePhysic false the check only asks, so the energy stays as it was even on
            // success.
            Assert.Equal(energy, MetaRig.Count(ItemID.Physical));
        });

    /// <summary>
    /// Nothing here touches the clock first, so the entry check itself must bring it up with a full
    /// gauge before it takes the cost of the level.
    /// </summary>
    [Fact]
    public void A_new_player_can_enter_the_first_level_although_no_clock_ran_before() =>
        MetaRig.Run(world =>
        {
            ModelLevelManager levels = Manager(world, Levels(2));
            levels.CurLevelID = 1;

            Assert.Equal(EnterGameResult.Success, levels.CheckCanGame(usePhysic: true));
            Assert.Equal(
                PhysicalSystem.Physical_Limit - levels.costPhyForLevel,
                MetaRig.Count(ItemID.Physical)
            );
        });

    [Fact]
    public void A_flawed_table_loads_by_id_and_logs_each_flaw() =>
        MetaRig.Run(world =>
        {
            // Level 1 has an unreadable threshold, level 2 appears twice and level 3 is missing,
            // which gives three distinct levels.
            List<ModelLevelMessage> rows = [Row(1, "a#200#300"), Row(2), Row(2, "1#2#3"), Row(4)];
            // The "#" separates star groups and the comma separates items. The first group keeps
            // its one readable item and the second is empty but still counts as a group, hence [1,
            // 0].
            rows[0].Star_Reward_Str = "2_10,2_x#";
            rows[1].level_reward_items_Str = "2_10,3_1";
            // One percentage for two drops: the drop without a partner is left out and a single
            // one remains.
            rows[1].level_reward_probability_Str = "50";
            rows[3].VIP_Reward_Str = "";
            ModelLevelManager levels = Manager(world, rows);

            Assert.Equal(3, levels.levelCount);
            Assert.Null(levels.getModelLevelMessage(3));
            Assert.Equal([200, 300], levels.getModelLevelMessage(1)!.getStarCondition());
            // The first row for an id is kept, so the thresholds "1#2#3" of the repeat are not
            // used.
            Assert.Equal("100#200#300", levels.getModelLevelMessage(2)!.Star_Condition_Str);
            Assert.Equal(
                [1, 0],
                levels.getModelLevelMessage(1)!.getStarReward().Select(group => group.Count)
            );
            Assert.Single(levels.getModelLevelMessage(2)!.getLevelReward());
            // An empty VIP text gives an empty list, so callers can go through it without a null
            // check.
            Assert.Empty(levels.getModelLevelMessage(4)!.getVIPRewardByVIPLevel(1));
            // Level 4 lies past the gap at 3 and is not returned here, although levelCount
            // includes it.
            Assert.Equal([1, 2], levels.getAllLevelMessage().Select(level => level.id));
            Assert.True(
                world.Logged("'a'")
                    && world.Logged("'2_x'")
                    && world.Logged("repeats level 2")
                    && world.Logged("1 percentages")
            );
        });

    /// <summary>
    /// A player with VIP 0 is shown the group of level 1, the same as with VIP 1. The result 150
    /// earns a star and lists 5 coins, while 0 earns none and leaves the list empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 150, 1, 5)]
    [InlineData(1, 150, 1, 5)]
    [InlineData(1, 0, 1, 0)]
    public void A_result_shows_the_vip_group_of_its_level_only_with_a_star(
        int vip,
        int result,
        int shownLevel,
        int coins
    ) =>
        MetaRig.Run(world =>
        {
            ModelLevelManager levels = Manager(world, Levels(1));
            MetaRig.Give(ItemID.VIP, vip);
            levels.CurLevelID = 1;

            GameOverMessage message = levels.gameOverAndGetReward(result, isNormal: true, isSuccess: true)!;

            Assert.Equal(shownLevel, message.vipLevel);
            Assert.Equal(coins, message.VIP_Reward.Sum(item => item.Count));
        });

    /// <summary>
    /// The star count is the index of the next threshold: 1 star points to 200. With all three
    /// stars there is no next one, so the last threshold, 300, stays.
    /// </summary>
    [Theory]
    [InlineData(0, "Run 100m")]
    [InlineData(1, "Run 200m")]
    [InlineData(3, "Run 300m")]
    public void The_goal_names_the_threshold_of_the_next_star(int stars, string goal) =>
        MetaRig.Run(_ =>
        {
            ModelLevelMessage row = Row(1);
            row.analyzeData();

            Assert.Equal(goal, row.getTargetDescription(stars));
        });

    [Fact]
    public void Chapters_keep_their_stars_and_taken_rewards_across_a_restart()
    {
        using var folder = new TemporaryFolder();
        // Each launch packages the table again, as only progress is saved, and does so before the
        // component that reads it is added.
        static ModelLevelChapter Chapters(TestWorld world)
        {
            world.Package(
                ModelLevelChapter.CFG_NAME,
                new List<ChapterAttribute>
                {
                    new()
                    {
                        // The "|" separates reward groups, one for each star level, and the comma
                        // separates items. The group for 10 stars thus holds two items.
                        chapterId = 0,
                        maxLevel = 10,
                        starLevels_Str = "5,10",
                        starReward_Str = "2_100|1_5,2_50",
                    },
                }
            );
            return new SceneObject("Chapters").Add<ModelLevelChapter>();
        }

        MetaRig.Run(folder.Path, world =>
        {
            ModelLevelChapter chapters = Chapters(world);
            chapters.addChapterStarCount(0, 4);
            // Counts are added up and not replaced: 4 + 3 = 7.
            chapters.addChapterStarCount(0, 3);
            chapters.setStarRewardGet(0, 1);
        });
        MetaRig.Run(folder.Path, world =>
        {
            ModelLevelChapter chapters = Chapters(world);

            Assert.Equal(7, chapters.getChapterStarCount(0));
            // Only index 1 was marked as taken, so the flags are saved per reward and not as a
            // highest one reached.
            Assert.Equal((false, true), (chapters.isStarRewardGet(0, 0), chapters.isStarRewardGet(0, 1)));
            Assert.Equal([5, 10], chapters.getChapterAttribute(0)!.getChapterRewardStars(0));
            Assert.Equal(2, chapters.getChapterAttribute(0)!.messages[1].RewardItems.Count);
        });
    }
}
