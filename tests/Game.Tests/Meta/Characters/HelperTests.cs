/*
 * Checks helpers shared by the character menus: countdown texts, paying with several items at
 * once, and turning a collect index into an item with its count.
 */
namespace LaneRunner.Game.Tests.Meta.Characters;

public sealed class HelperTests
{
    /// <summary>
    /// Each format lets its largest unit grow: 90000 seconds read as 25 hours or 1500 minutes. The
    /// day format adds its day part only from a full day on, so 86399 still shows plain hours.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05", "62:05", "01:02:05")]
    [InlineData(90000, "25:00:00", "1500:00", "1天 01:00:00")]
    [InlineData(90061, "25:01:01", "1501:01", "1天 01:01:01")]
    [InlineData(86399, "23:59:59", "1439:59", "23:59:59")]
    public void Countdowns_read_hours_minutes_and_days(int seconds, string hours, string minutes, string days)
    {
        Assert.Equal(hours, QuelmGameHelper.secIntToHourStr(seconds));
        Assert.Equal(minutes, QuelmGameHelper.secIntToMinuteStr(seconds));
        Assert.Equal(days, QuelmGameHelper.secIntToDayStr(seconds));
        // The fraction is cut off, not rounded: 3725.7 still reads 01:02:05.
        Assert.Equal(hours, QuelmGameHelper.secStringToHourStr(NumberText.Of(seconds + 0.7f)));
    }

    [Fact]
    public void Paying_with_several_items_spends_all_or_nothing() =>
        MetaRig.Run(_ =>
        {
            MetaRig.Give(ItemID.Coin, 50);
            MetaRig.Give(ItemID.Diamond, 5);

            // Item 1 is covered and item 2 is not, so only 2 is returned as missing and the
            // diamonds stay untouched as well. An empty list means that the payment went through.
            List<int> missing = QuelmGameHelper.UseItems([1, 2], [3, 100]);
            Assert.Equal([2], missing);
            Assert.Equal((5, 50), (MetaRig.Count(ItemID.Diamond), MetaRig.Count(ItemID.Coin)));

            Assert.Empty(QuelmGameHelper.UseItems([1, 2], [3, 50]));
            Assert.Equal((2, 0), (MetaRig.Count(ItemID.Diamond), MetaRig.Count(ItemID.Coin)));

            // Each count alone is covered, both together are not.
            Assert.Equal([1], QuelmGameHelper.UseItems([1, 1], [2, 2]));
            // The two entries for item 1 need 4 in all, so the 2 diamonds left over are kept.
            Assert.Equal(2, MetaRig.Count(ItemID.Diamond));
        });

    [Fact]
    public void A_collect_index_names_its_item_and_the_run_count() =>
        MetaRig.Run(_ =>
        {
            // The run's data is set up before a value is stored in it.
            GameDataManager.Initialize();
            GameDataManager.setVal(G_DataType.Collect_Item, 1, 7);

            Assert.Null(CollectItemHelper.getCollectedItem(3, 5));
            // A count of -1 asks for the number collected in the run, here 7, while any count such
            // as the 4 below is used as given. An index without an item gives null.
            Assert.Equal(
                (2101, 7),
                (
                    CollectItemHelper.getCollectedItem(1, -1)!.itemId,
                    CollectItemHelper.getCollectedItem(1, -1)!.Count
                )
            );
            Assert.Equal(4, CollectItemHelper.getCollectedItem(2, 4)!.Count);
        });
}
