/*
 * Checks the egg lottery: how entry strings become weighted lists, which prizes an owned item
 * blocks, and how paid draws of ten add sure prizes. The helper packages the tables, creates both
 * managers and returns the first config row, on which the tests draw. One egg, ten paid eggs and
 * ten free eggs have separate lists, and paid draws alone move the shared index of the guaranteed
 * rows forward.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class EggLotteryRuleTests
{
    private const int Draws = 100_000;
    private const int Shield = 3;
    private const int Magnet = 20;
    /// <summary>
    /// Owning this item blocks the entries that name it in their last field.
    /// </summary>
    private const int Gallop = 930;

    /// <summary>The lottery's row 0 and the guaranteed rows, loaded as the menus load them.</summary>
    private static LotteryConfig Lottery(
        TestWorld world,
        string entries,
        List<LotterySpecialConfig>? special = null
    )
    {
        // Both tables are packaged before the managers are created, because the managers load from
        // them.
        world.Package("LotteryConfig", new List<LotteryConfig> { new() { ProbilityItems = entries } });
        world.Package("LotterySpecialConfig", special ?? []);
        new SceneObject("Lottery").Add<Activity_LotteryManager>();
        new SceneObject("Special").Add<LotterySpecialConfigManager>();
        return Activity_LotteryManager.getConfig();
    }

    [Fact]
    public void Over_many_seeded_draws_each_prize_wins_by_its_weight_and_a_weight_of_0_never() =>
        MetaRig.Run(world =>
        {
            // In an entry the first field is the item, the third its weight, the fourth the kind
            // of draw (0 one egg, 1 paid ten, 2 free ten) and the last the blocking item, with -1
            // for none. The last entry here is for paid draws, so it stays out of the one-egg
            // list.
            LotteryConfig lottery = Lottery(world, "2_1_20_0_-1,3_1_0_0_-1,20_1_30_0_-1,1_9_5_1_-1");

            // Running sums, not weights: 20, then 20 + 0, then 20 + 30. The shield's span is
            // empty, so no draw can land on it, and the others win 20 / 50 and 30 / 50 of the
            // time.
            Assert.Equal([20, 20, 50], lottery.ProbilityList_One);
            Dictionary<int, int> wins = [];
            for (int i = 0; i < Draws; i++)
            {
                int id = lottery.getRandomItems(LotteryConfig.OneEgg).Single().itemId;
                wins[id] = wins.GetValueOrDefault(id) + 1;
            }

            Assert.Equal(0.4, wins[2] / (double)Draws, 0.006);
            Assert.Equal(0.6, wins[Magnet] / (double)Draws, 0.006);
            Assert.False(wins.ContainsKey(Shield));
        });

    [Fact]
    public void An_owned_blocker_leaves_its_prize_out_and_the_others_keep_their_odds() =>
        MetaRig.Run(world =>
        {
            LotteryConfig lottery = Lottery(world, "2_1_10_2_-1,3_1_10_2_930,20_1_30_2_-1");
            MetaRig.Give((ItemID)Gallop, 1);

            // 10,000 draws of ten prizes each give 100,000 prizes.
            List<Item> prizes =
            [
                .. Enumerable
                    .Range(0, Draws / 10)
                    .SelectMany(_ => lottery.getRandomItems(LotteryConfig.FreeTenEggs)),
            ];

            Assert.Equal(Draws, prizes.Count);
            Assert.DoesNotContain(prizes, prize => prize.itemId == Shield);
            // With the shield's weight of 10 gone the total is 40, so the magnet wins 30 / 40.
            Assert.Equal(0.75, prizes.Count(prize => prize.itemId == Magnet) / (double)Draws, 0.006);
        });

    /// <summary>
    /// Three ways to have nothing to win: no entries, all entries blocked by the owned item, and an
    /// entry that belongs to another kind of draw.
    /// </summary>
    [Theory]
    [InlineData("", LotteryConfig.OneEgg)]
    [InlineData("3_1_10_1_930,20_1_5_1_930", LotteryConfig.PaidTenEggs)]
    [InlineData("2_1_10_0_-1", LotteryConfig.FreeTenEggs)]
    public void A_list_with_nothing_left_to_win_cannot_be_drawn(string entries, int kind) =>
        MetaRig.Run(world =>
        {
            LotteryConfig lottery = Lottery(world, entries);
            MetaRig.Give((ItemID)Gallop, 1);

            Assert.False(lottery.CanDraw(kind));
            Assert.Null(lottery.getRandomItem(kind));
        });

    [Fact]
    public void The_default_entry_is_one_egg_of_one_diamond() =>
        MetaRig.Run(world =>
        {
            world.Package("LotteryConfig", new List<LotteryConfig> { new() });
            new SceneObject("Lottery").Add<Activity_LotteryManager>();
            LotteryConfig lottery = Activity_LotteryManager.getConfig();

            Assert.Equal(
                (1, 1),
                (lottery.getRandomItem(LotteryConfig.OneEgg)!.itemId, lottery.ItemList_One[0].Count)
            );
            // The default entry fills the one-egg list alone; both lists of ten stay empty.
            Assert.Empty(lottery.ItemList_Ten);
            Assert.Empty(lottery.ItemList_Ten_Free);
        });

    [Fact]
    public void Paid_ten_eggs_give_the_next_rows_sure_prizes_first_then_random_ones_up_to_ten() =>
        MetaRig.Run(world =>
        {
            // Item 2 is the one random prize for paid draws, so each 2 in a result marks a place
            // that no sure prize filled.
            LotteryConfig lottery = Lottery(
                world,
                "2_1_10_1_-1",
                [
                    new()
                    {
                        items = "1_5_-1,3_2_-1,20_3_930",
                        showText = "Soon: TWO more!",
                        nextLotteryGetItem = 1102,
                    },
                    new()
                    {
                        items = "1_7_-1",
                        showText = "Soon: ONE more!",
                        nextLotteryGetItem = 1102,
                    },
                ]
            );
            LotterySpecialConfigManager special = LotterySpecialConfigManager.instance!;
            // Before the first paid draw the index stands at -1, in front of the first row, and
            // there is no next item to announce.
            Assert.Equal(-1, special.lotteryIndex);
            Assert.Equal(-1, special.getNextGetItemID());

            List<Item> first = lottery.getRandomItems(LotteryConfig.PaidTenEggs);
            // The first paid draw moves to row 0: its three sure prizes come first, in their
            // listed order, and seven random ones make up ten.
            Assert.Equal([1, 3, 20, 2, 2, 2, 2, 2, 2, 2], first.Select(prize => prize.itemId));
            Assert.Equal((0, "Soon: TWO more!"), (special.lotteryIndex, special.getDialogString()));

            // Draws of the other kinds must leave the index alone, or free eggs would use up
            // guaranteed rows.
            lottery.getRandomItems(LotteryConfig.OneEgg);
            lottery.getRandomItems(LotteryConfig.FreeTenEggs);
            Assert.Equal(0, special.lotteryIndex);

            // An owned blocker drops its sure prize, and a random one fills the place.
            MetaRig.Give((ItemID)Gallop, 1);
            // This second paid draw uses row 1, whose single sure prize leaves nine random places.
            Assert.Equal(
                [1, 2, 2, 2, 2, 2, 2, 2, 2, 2],
                lottery.getRandomItems(LotteryConfig.PaidTenEggs).Select(p => p.itemId)
            );
            // The third paid draw is past the last row: all ten prizes are random, the text is
            // empty and the next item is -1 again.
            List<Item> past = lottery.getRandomItems(LotteryConfig.PaidTenEggs);
            Assert.Equal(10, past.Count(prize => prize.itemId == 2));
            Assert.Equal(("", -1), (special.getDialogString(), special.getNextGetItemID()));
        });
}
