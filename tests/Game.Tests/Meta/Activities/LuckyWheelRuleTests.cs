/*
 * Tests the lucky wheel from its tables to the resting light: how slots are built, how a draw
 * picks one, what a bet of ten pays, when bonuses come and how long the free bets wait. Most tests
 * build a manager through Wheel, which packages both tables and steps the world once before the
 * manager is used. Tests about restarts call MetaRig.Run twice on one folder, so that the second
 * run reads what the first one saved. Where slots or prizes are drawn at random, the checks
 * compare sorted values, frequencies or many repeats instead of one fixed outcome.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class LuckyWheelRuleTests
{
    private const int Draws = 100_000;

    private static BigWheelData Row(int type, int count, float rate, string items) =>
        new()
        {
            type = type,
            count = count,
            rate = rate,
            items = items,
        };

    /// <summary>A wheel over the given tables, started as the menus start it.</summary>
    private static BigWheelManager Wheel(
        TestWorld world,
        List<BigWheelData> rows,
        List<BigWheelAddItem>? bonus = null
    )
    {
        // Both tables must be in place before the manager is added and stepped, as its slots come
        // from them.
        world.Package("BigWheelConfig", rows);
        world.Package("BigWheelAddRewardConfig", bonus ?? []);
        BigWheelManager wheel = new SceneObject("Wheel").Add<BigWheelManager>();
        world.Step();
        return wheel;
    }

    /// <summary>
    /// Row i grants 100 * (i + 1) of item 2, the coins, so a granted count tells which row it came
    /// from.
    /// </summary>
    private static List<BigWheelAddItem> Bonuses(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new BigWheelAddItem { index = i, item = $"2_{100 * (i + 1)}" }),
        ];

    [Fact]
    public void The_first_grand_prize_slot_moves_to_the_front_and_short_rows_are_left_out() =>
        MetaRig.Run(world =>
        {
            // The type 2 row asks for no slot, and the type 4 row asks for 3 but lists one item,
            // so neither appears and the latter is logged. Of the two type 3 rows only the first
            // one's slot goes to the front; the second stays behind the type 1 slots.
            BigWheelManager wheel = Wheel(
                world,
                [
                    Row(1, 2, 40, "2_10,2_20"),
                    Row(2, 0, 0, "3_1"),
                    Row(3, 1, 10, "1_50"),
                    Row(4, 3, 30, "20_1"),
                    Row(3, 1, 20, "1_90"),
                ]
            );

            List<BigWheelShowItem> slots = wheel.ShowItemList;
            Assert.Equal([3, 1, 1, 3], slots.Select(slot => slot.type));
            Assert.Equal((1, 50, 10f), (slots[0].itemId, slots[0].count, slots[0].rate));
            // Sorted before comparing, so the test doesn't depend on the order of the items within
            // a row. The row's rate of 40 is shared by its 2 slots, which gives 20 each.
            Assert.Equal([10, 20], slots.Skip(1).Take(2).Select(slot => slot.count).Order());
            Assert.All(slots.Skip(1).Take(2), slot => Assert.Equal(20f, slot.rate));
            Assert.True(world.Logged("asks for 3 slots"));
        });

    /// <summary>
    /// The slots have rates 30, 50 and 10, so the running sums are 30, 80 and 90. The first sum not
    /// below r wins: 31 passes 30 and lands on slot 1, 85 passes 80 and lands on slot 2. When no
    /// sum reaches r, slot 1 is the fallback.
    /// </summary>
    [Theory]
    [InlineData(95, 1)] // Rates of 90 in all: no slot reaches 95.
    [InlineData(0, 0)]
    [InlineData(30, 0)] // An equal running sum is a hit.
    [InlineData(31, 1)]
    [InlineData(85, 2)] // Beyond all but the last slot, within the whole.
    public void A_draw_walks_the_running_sum_of_the_rates(int r, int slot) =>
        MetaRig.Run(world =>
        {
            BigWheelManager wheel = Wheel(
                world,
                [Row(3, 1, 30, "1_1"), Row(1, 1, 50, "2_1"), Row(2, 1, 10, "3_1")]
            );

            Assert.Equal(slot, wheel.Walk(r));
        });

    [Fact]
    public void Over_many_seeded_draws_each_slot_wins_as_often_as_its_rate_gives() =>
        MetaRig.Run(world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows());
            Assert.Equal(12, wheel.ShowItemList.Count);
            // By the rule: r is a whole number in [0, 100), and slot i wins the r that its running sum first reaches.
            float[] sums = [.. wheel.ShowItemList.Select(slot => slot.rate)];
            // Turns the single rates into running sums in place, each built on the one before it.
            for (int i = 1; i < sums.Length; i++)
                sums[i] += sums[i - 1];
            double[] odds = new double[sums.Length];
            // Counts the 100 possible values of r, each worth 0.01. The grand prize with rate 2
            // wins for r = 0, 1 and 2, so its odds are 0.03 and not 0.02. An r beyond the last sum
            // would count for slot 1, as in Walk.
            for (int r = 0; r < 100; r++)
                odds[Array.FindIndex(sums, sum => sum >= r) is var hit and >= 0 ? hit : 1] += 0.01;

            int[] paid = new int[12];
            int[] free = new int[12];
            for (int i = 0; i < Draws; i++)
            {
                paid[wheel.GetRandBetIndex()]++;
                free[wheel.GetFreeBetIndex()]++;
            }

            for (int slot = 0; slot < 12; slot++)
            {
                // With 100,000 draws the spread of a share near 0.12 is about 0.001, so a
                // tolerance of 0.006 leaves room for chance but still tells 0.03 from 0.02.
                Assert.Equal(odds[slot], paid[slot] / (double)Draws, 0.006);
                // A free draw that hits the grand prize is paid as slot 1, so slot 0 gets nothing
                // and slot 1 gets both shares.
                double freeOdds =
                    slot == 0 ? 0
                    : slot == 1 ? odds[0] + odds[1]
                    : odds[slot];
                Assert.Equal(freeOdds, free[slot] / (double)Draws, 0.006);
            }
        });

    [Fact]
    public void A_ten_bet_starts_with_the_drawn_slot_and_never_wins_the_grand_prize_when_free() =>
        MetaRig.Run(world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows());

            List<Item> prizes = wheel.GetBetReward(5, 10, isFree: true);

            Assert.Equal(10, prizes.Count);
            // The slot passed in supplies the first prize, so the list agrees with the slot the
            // wheel has stopped on.
            Assert.Equal(
                (wheel.ShowItemList[5].itemId, wheel.ShowItemList[5].count),
                (prizes[0].itemId, prizes[0].Count)
            );
            BigWheelShowItem grand = wheel.ShowItemList[0];
            // Item and count are compared together because an ordinary slot may hold the grand
            // prize's item in a smaller amount, such as 1_5 beside 1_200. The 200 bets give 2,000
            // prizes, enough for a draw with odds of 0.03 to show up if it were allowed.
            Assert.DoesNotContain(
                Enumerable.Range(0, 200).SelectMany(_ => wheel.GetBetReward(1, 10, isFree: true)),
                prize => prize.itemId == grand.itemId && prize.Count == grand.count
            );
        });

    /// <summary>
    /// The highest value read is the last row's index: 7 with 5 rows reads as 4. A value of -1
    /// means that no bonus is reached yet, and without rows it is the only value read.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 4)]
    [InlineData(-1, 5, -1)]
    [InlineData(2, 5, 2)]
    [InlineData(3, 0, -1)]
    public void The_bonus_counter_reads_clamped_to_the_bonus_rows(int saved, int rows, int read) =>
        MetaRig.Run(world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows(), Bonuses(rows));

            wheel.PayTenBetTimes = saved;

            // The setter stores the number as given; the clamping happens on reading.
            Assert.Equal(saved, PlayerUtils.GetInt(BigWheelManager.PayTenBetTimesKey, -1));
            Assert.Equal(read, wheel.PayTenBetTimes);
        });

    [Fact]
    public void Paid_ten_bets_grant_the_bonus_rows_in_order_then_the_last_again() =>
        MetaRig.Run(world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows(), Bonuses(3));
            List<int> granted = [];
            for (int bet = 0; bet < 5; bet++)
            {
                // The counter must move before the grant: it starts at -1, and the first paid bet
                // takes it to row 0. Once it reads 2, the last row, adding one saves 3, which
                // reads as 2 again, so the last bonus repeats.
                wheel.PayTenBetTimes = wheel.PayTenBetTimes + 1;
                granted.Add(wheel.GrantPayAddReward()!.Count);
            }

            Assert.Equal([100, 200, 300, 300, 300], granted);
            Assert.Equal(100 + 200 + 300 * 3, MetaRig.Count(ItemID.Coin));
        });

    [Fact]
    public void Without_bonus_rows_a_paid_ten_bet_grants_no_bonus() =>
        MetaRig.Run(world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows());

            wheel.PayTenBetTimes = wheel.PayTenBetTimes + 1;

            Assert.Null(wheel.GrantPayAddReward());
            Assert.Equal(0, MetaRig.Count(ItemID.Coin));
            Assert.False(wheel.IsShowModel());
        });

    [Fact]
    public void Both_bets_are_free_on_a_first_launch_and_the_timers_outlast_a_restart()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        DateTime later = MetaRig.Run(folder, world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows());
            // A bet is free only when the clock is strictly past its time, so a second goes by
            // before the check.
            world.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.True(Clock.Now > wheel.NextNormalBetTime && Clock.Now > wheel.NextAdvancedBetTime);
            wheel.NextNormalBetTime = Clock.Now.AddMinutes(10);
            return wheel.NextNormalBetTime;
        });

        MetaRig.Run(folder, world =>
        {
            BigWheelManager wheel = Wheel(world, PackagedRows());
            // The saved time need only agree to the millisecond, so finer parts may be lost in
            // saving.
            Assert.Equal(later, wheel.NextNormalBetTime, TimeSpan.FromMilliseconds(1));
            // Only the normal bet was put off; the advanced one is still free, and one free bet is
            // enough.
            Assert.True(wheel.IsHaveFreeBetChance());
        });
    }

    [Fact]
    public void A_spin_rests_on_the_drawn_slot_from_wherever_the_light_stands_after_its_slowing_steps()
    {
        // The spin speeds up in five steps and runs 36 at full speed, then aims, slows and lands with one step more.
        const int BeforeAiming = 5 + 36;
        for (int start = 1; start < 40; start++)
        for (int slot = 0; slot < BigWheelUI.Lights; slot++)
        {
            // The light's position is a running count of steps and is not wrapped, so a start of 1
            // aims from 42.
            int aimedFrom = start + BeforeAiming;
            int left = BigWheelUI.LeftCount(slot, aimedFrom);

            Assert.True(left >= 7, $"{left} steps from {aimedFrom} to slot {slot}");
            // The added 1 is the landing step after the counted ones; leaving it out would put the
            // light one slot short.
            Assert.Equal(slot, (aimedFrom + left + 1) % BigWheelUI.Lights);
        }
    }

    [Fact]
    public void A_free_ten_bet_taken_before_midnight_stays_used_past_midnight_and_a_restart()
    {
        using var folder = new TemporaryFolder();
        var lateEvening = new DateTimeOffset(2025, 12, 31, 23, 50, 0, TimeSpan.Zero);
        MetaRig.Run(folder.Path, world =>
        {
            world.Clock.Now = lateEvening;
            BigWheelManager wheel = Wheel(world, PackagedRows());
            world.Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.True(Clock.Now > wheel.NextAdvancedBetTime);
            // Set at 23:50:01, the wait ends at 23:50:01 on the next day: it lasts a full 24 hours
            // and isn't cut off at midnight.
            wheel.NextAdvancedBetTime = Clock.Now.AddDays(1);
        });

        MetaRig.Run(folder.Path, world =>
        {
            // Ten past midnight is a new day and a new year, yet the bet is still used.
            world.Clock.Now = lateEvening.AddMinutes(20);
            BigWheelManager wheel = Wheel(world, PackagedRows());
            Assert.False(Clock.Now > wheel.NextAdvancedBetTime);

            // One second after the wait has ended the bet is free again.
            world.Clock.Now = lateEvening.AddDays(1).AddSeconds(2);
            Assert.True(Clock.Now > wheel.NextAdvancedBetTime);
        });
    }

    /// <summary>
    /// The rates add up to 100, so the whole range of r is covered, and the counts add up to the
    /// wheel's 12 slots. A row lists more items than it has slots, so which items are shown can
    /// differ between wheels, while the rate of a slot stays fixed, for example 48 / 4 = 12.
    /// </summary>
    private static List<BigWheelData> PackagedRows() =>
        [
            Row(3, 1, 2, "103_72,105_72,1_200"),
            Row(1, 4, 48, "2_200,2_300,2_500,2_800,2_1000"),
            Row(2, 4, 34, "3_1,20_1,4_1,21_1,300_1"),
            Row(4, 3, 16, "1_5,1_10,1040_5,1041_5,801_1"),
        ];
}
