/*
 * Checks the fish market kept by FishManager: its prices, the record of a run's catches and the
 * stock they end up in. FishingRig.Market publishes the rows as an XML table that FishManager
 * reads. During a run addFishData records catches, addFishWeight then moves them into the row's
 * weight, and clearFishData empties the record for the next run.
 */
using LaneRunner.Game.Tests.Gameplay.Presentation;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

public sealed class FishMarketTests
{
    /// <summary>
    /// Item 1200 is the row of fish number 1. The market works on rows read back from XML, so the
    /// tests fetch the row by its id instead of looking at this object.
    /// </summary>
    private static readonly FishConfig Perch = new()
    {
        itemID = 1200,
        weightMin = 1,
        weightMax = 2,
        priceMin = 10,
        priceMax = 12,
    };

    [Fact]
    public void Prices_start_at_the_floor_and_each_draw_keeps_the_last_price_as_the_previous_one() =>
        Stage.Run(stage =>
        {
            FishingRig.Market(stage, Perch);
            FishConfig perch = FishManager.instance.getFishConfigByItemID(1200)!;
            Assert.Equal((10, 10), (perch.getCurrentPrice(), perch.getPreviousPrice()));

            // With only two possible prices, 200 draws are practically certain to show both, so
            // the exact set can be compared.
            var drawn = new HashSet<int>();
            for (int draw = 0; draw < 200; draw++)
            {
                int before = perch.getCurrentPrice();
                FishManager.instance.randomFishPrice();
                Assert.Equal(before, perch.getPreviousPrice());
                drawn.Add(perch.getCurrentPrice());
            }
            // The ceiling itself is never drawn.
            Assert.Equal([10, 11], drawn.Order());
        });

    [Fact]
    public void Each_catch_reaches_the_stock_once_however_often_the_game_over_adds_it() =>
        Stage.Run(stage =>
        {
            FishingRig.Market(stage, Perch);
            FishManager market = FishManager.instance;
            int woken = 0;
            market.addListener(() => woken++);

            market.addFishData(1);
            market.addFishData(1);
            float caught = market.getAllFishWeight();
            // Two catches of 1 to 2 each weigh between 2 and 4 together.
            Assert.InRange(caught, 2, 4);
            market.addFishWeight();
            market.addFishWeight();
            Assert.Equal(caught, market.getFishConfigByItemID(1200)!.weight, 0.001f);
            Assert.Equal(2, woken);

            // The next run starts with an empty record; the reward panel read the old one until then.
            market.clearFishData();
            Assert.Equal(0, market.getAllFishWeight());
            market.addFishData(1);
            market.addFishWeight();
            // The stock keeps the first run's weight and gains only the second's, although the
            // first had been added before the record was cleared.
            Assert.Equal(
                caught + market.getAllFishWeight(),
                market.getFishConfigByItemID(1200)!.weight,
                0.001f
            );
        });

    /// <summary>
    /// Fish 5 would need item 1204, which the table lacks, so the call must leave the record empty
    /// and not throw.
    /// </summary>
    [Fact]
    public void A_catch_of_a_fish_without_a_row_is_not_recorded() =>
        Stage.Run(stage =>
        {
            FishingRig.Market(stage, Perch);
            FishManager.instance.addFishData(5);
            Assert.Empty(FishManager.instance.getFishDataData());
        });

    /// <summary>
    /// The list is separated by underscores. A level past its end, such as 3 in a list of three,
    /// and an entry that is not a number both give 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("3.5_7_10", 0, 3.5f)]
    [InlineData("3.5_7_10", 1, 7f)]
    [InlineData("3.5_7_10", 3, 0f)]
    [InlineData("", 0, 0f)]
    [InlineData("x_2", 0, 0f)]
    public void The_catch_probability_is_read_at_the_boat_level_counted_from_zero(
        string list,
        int level,
        float expected
    ) =>
        Assert.Equal(
            expected,
            new FishConfig { probabilityWithShipLevel = list }.getProbalityByShipLevel(level)
        );
}
