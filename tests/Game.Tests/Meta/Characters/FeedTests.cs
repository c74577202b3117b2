/*
 * Tests what feeding a pet costs at each level and how its level is saved. A row's text lists one
 * cost group per level, which getFeedCost reads and FeedItem then uses to raise the level.
 */
namespace LaneRunner.Game.Tests.Meta.Characters;

public sealed class FeedTests
{
    /// <summary>
    /// Uses the costs that a new row starts with. Level 9 lies past the last group and gets that
    /// group's cost, so a high level doesn't run out of range.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2 }, new[] { 1, 1 })]
    [InlineData(4, new[] { 1, 2 }, new[] { 5, 5 })]
    [InlineData(9, new[] { 1, 2 }, new[] { 5, 5 })]
    public void A_step_costs_its_level_group_and_later_levels_the_last(int level, int[] items, int[] counts)
    {
        var row = new FeedConfig();

        Assert.Equal(items, row.getFeedItems(level));
        Assert.Equal(counts, row.getFeedCounts(level));
    }

    [Fact]
    public void Feeding_saves_the_level_and_the_first_of_two_rows_counts() =>
        MetaRig.Run(world =>
        {
            world.Package(
                "feed",
                new List<FeedConfig>
                {
                    new()
                    {
                        // The bar separates levels and the comma separates items: level 0 costs
                        // 100 of item 2 and 2 of item 1. At level 1 the unreadable 1_x is logged
                        // and left out, and item 2 remains.
                        FeedId = 3,
                        FeedItems = "2_100,1_2|2_200,1_x",
                        maxFeedLevel = 2,
                    },
                    new() { FeedId = 3, FeedItems = "2_999" },
                }
            );
            new SceneObject("Feed").Add(new FeedManager { xmlPath_PetAttribute_Feed = "feed" });
            FeedCost cost = FeedManager.getFeedCost(3, 0)!;

            FeedManager.FeedItem(931, cost);
            FeedManager.FeedItem(931, cost);
            int fed = FeedManager.getFeedLevel(931);
            // Passing a number instead of a cost brings 932 to level 2 in one call, where 931
            // needed two feedings.
            FeedManager.FeedItem(932, FeedManager.getFeedConfig(3)!.maxFeedLevel);

            Assert.Equal([2, 1], cost.items);
            Assert.Equal([100, 2], cost.counts);
            Assert.Equal([2], FeedManager.getFeedCost(3, 1)!.items);
            Assert.Equal((2, 2, 0f), (fed, FeedManager.getFeedLevel(932), FeedManager.getItemFeedExp(931)));
            Assert.Null(FeedManager.getFeedConfig(4));
            Assert.True(world.Logged("repeats the feed id 3") && world.Logged("'1_x'"));
        });
}
