/*
 * Tests the online gifts, a daily chain in which each gift has its own wait, together with the
 * bundles offered beside them and the daily coins. Start packages both tables, adds the manager
 * and steps the world, so the manager is ready when a test gets it. The tests then move the
 * world's clock and read GetState; RefreshNewDate claims the current gift and goes on to the next
 * one. Bundles are filtered by currency when they are loaded and by the player's items when one is
 * drawn.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class OnlineGiftRuleTests
{
    private static OnlineGiftItem Gift(int id, int seconds) =>
        new()
        {
            id = id,
            onlineTime = seconds,
            items = "2_100",
        };

    private static RecommandItem Bundle(int id, int costId, string items) =>
        new()
        {
            id = id,
            costId = costId,
            price = 50,
            items = items,
        };

    private static OnlineGiftManager Start(
        TestWorld world,
        List<OnlineGiftItem> gifts,
        List<RecommandItem> bundles
    )
    {
        // The tables go in before the manager is added, since its step already works with them.
        world.Package(OnlineGiftManager.GiftTable, gifts);
        world.Package(OnlineGiftManager.BundleTable, bundles);
        OnlineGiftManager manager = new SceneObject("Gifts").Add<OnlineGiftManager>();
        world.Step();
        return manager;
    }

    [Fact]
    public void The_chain_waits_from_each_claim_and_ends_after_the_days_gifts() =>
        MetaRig.Run(world =>
        {
            // Five gifts wait 300, 600, 900, 1200 and 1500 seconds, one more than the day allows,
            // so the chain must end by its limit and not because the table runs out.
            OnlineGiftManager gifts = Start(
                world,
                [.. Enumerable.Range(0, 5).Select(i => Gift(i, 300 * (i + 1)))],
                []
            );
            List<OnlineGiftState> seen = [gifts.GetState()];
            for (int claim = 0; claim < gifts.deadlineIndex; claim++)
            {
                // Stops two seconds short of the wait, then covers the rest. The wait counts from
                // the last claim: the second gift needs a full 600 seconds after the first was
                // taken, not 600 from the start.
                world.Clock.Advance(TimeSpan.FromSeconds(300 * (claim + 1) - 2));
                seen.Add(gifts.GetState());
                world.Clock.Advance(TimeSpan.FromSeconds(2));
                seen.Add(gifts.GetState());
                gifts.RefreshNewDate();
            }

            OnlineGiftState[] expected =
            [
                OnlineGiftState.OnGoing,
                .. Enumerable
                    .Repeat(new[] { OnlineGiftState.OnGoing, OnlineGiftState.ItemFinish }, 4)
                    .SelectMany(pair => pair),
            ];
            Assert.Equal(expected, seen);
            Assert.Equal(OnlineGiftState.TodayFinish, gifts.GetState());
            // The last gift of the day stays on show.
            Assert.Equal(3, gifts.mID);
        });

    [Fact]
    public void A_gift_missing_from_the_table_ends_the_days_chain() =>
        MetaRig.Run(world =>
        {
            // Gifts are found by id, not by position: after gift 0 the chain looks for id 1, and
            // gift 2 doesn't take its place.
            OnlineGiftManager gifts = Start(world, [Gift(0, 0), Gift(2, 0)], []);
            Assert.Equal(OnlineGiftState.ItemFinish, gifts.GetState());

            gifts.RefreshNewDate();

            Assert.Equal(OnlineGiftState.TodayFinish, gifts.GetState());
        });

    /// <summary>
    /// Only the day of the year is compared, so the same day a year on keeps the chain at index 1,
    /// while the next day sets it back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)] // An hour later.
    [InlineData(24, 0, true)]
    [InlineData(0, 1, false)] // The same day of the year, a year on.
    public void A_new_chain_starts_only_on_another_day_of_the_year(int hours, int years, bool isNew)
    {
        using var folder = new TemporaryFolder();
        MetaRig.Run(folder.Path, world =>
        {
            OnlineGiftManager gifts = Start(world, [Gift(0, 60), Gift(1, 60)], []);
            world.Clock.Advance(TimeSpan.FromSeconds(60));
            gifts.RefreshNewDate();
        });
        int index = MetaRig.Run(folder.Path, world =>
        {
            world.Clock.Advance(TimeSpan.FromSeconds(60) + TimeSpan.FromHours(hours));
            world.Clock.Now = world.Clock.Now.AddYears(years);
            return Start(world, [Gift(0, 60), Gift(1, 60)], []).Index;
        });

        Assert.Equal(isNew ? 0 : 1, index);
    }

    [Fact]
    public void A_bundle_is_drawn_only_while_its_first_item_is_lacking_except_the_last() =>
        MetaRig.Run(world =>
        {
            // The shield is item 3, the first item of bundles 1 and 3. Owning one rules out bundle
            // 1, although its coins are lacking, but not bundle 3, as the last row can be drawn in
            // any case.
            MetaRig.Give(ItemID.Shield, 1);
            OnlineGiftManager gifts = Start(
                world,
                [Gift(0, 0)],
                [Bundle(1, 2, "3_1,2_10"), Bundle(2, 1, "20_1"), Bundle(3, 2, "3_5")]
            );

            // Repeated 200 times so that both remaining bundles turn up and a wrong one would be
            // seen.
            HashSet<int> drawn = [.. Enumerable.Range(0, 200).Select(_ => gifts.GetNewRecommandItem()!.id)];

            Assert.Equal([2, 3], drawn.Order());
        });

    [Fact]
    public void A_bundle_in_another_currency_is_never_offered_and_without_bundles_none_is_shown() =>
        MetaRig.Run(world =>
        {
            // Currency 5 isn't one the bundles can be sold in, so that row is logged and dropped
            // on loading. Currency 1 is diamonds, and its price of 50 is read from priceInDiamond.
            OnlineGiftManager gifts = Start(
                world,
                [Gift(0, 0)],
                [Bundle(1, 5, "20_1"), Bundle(2, 1, "20_1")]
            );
            Assert.Equal([2], gifts.mRecommandItems.Select(row => row.id));
            Assert.True(world.Logged("names the currency 5"));
            Assert.Equal(50, gifts.CurrentPrice()!.priceInDiamond);

            // The list is emptied by hand, and RefreshRecommandData must run after that for the
            // price and the shown items to follow.
            gifts.mRecommandItems = [];
            gifts.RefreshRecommandData();
            Assert.Null(gifts.CurrentPrice());
            Assert.Empty(gifts.m_Recommand_Items);
        });

    [Fact]
    public void The_daily_coins_can_be_taken_once_a_day() =>
        MetaRig.Run(world =>
        {
            // Reading isCanGet also takes the day's coins: the first read answers true and the
            // next one false until the day changes. Code that only wants to look must not read it.
            bool[] answers = [OnLinePackage.isCanGet, OnLinePackage.isCanGet];
            world.Clock.Advance(TimeSpan.FromDays(1));
            answers = [.. answers, OnLinePackage.isCanGet, OnLinePackage.isCanGet];

            Assert.Equal([true, false, true, false], answers);
        });
}
