/*
 * Exercises the fish market: the price rows, the timed redraw of prices, the buy and sell dialog,
 * and the page listing a catch. The tests set prices, weights and currency directly on the shared
 * FishManager and item stock, then open a page through its static Show and read its widgets. A
 * page's static instance is read only after it has been shown. Purchases finish when the rig's
 * till is settled, so currency and weight are compared after that call.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class FishMarketTests
{
    private const int Minnow = 1200;
    private const int Pike = 1204;

    /// <summary>
    /// The spread is current minus previous with its sign: 7 after 10 gives "-3" and 12 after 10
    /// gives "+2". An unchanged price gives a bare "0" and counts as not risen, so the falling
    /// marker is the one shown.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false, "0")]
    [InlineData(10, 7, false, "-3")]
    [InlineData(10, 12, true, "+2")]
    public void A_row_shows_the_trend_of_its_price(int previous, int current, bool rose, string spread) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIFish market = rig.Open<UIFish>(UIFish.c_name);
            FishConfig fish = Market.getFishConfigByItemID(Pike)!;
            fish.setPreviousPrice(previous);
            fish.setCurrentPrice(current);

            UIButtonFish row = market.m_buttonfish[0];
            // The prices must be set before init, since no later refresh is made that would bring
            // them into the row.
            row.init(fish);

            Assert.Equal(
                (rose, !rose, spread, NumberText.Of(current)),
                (
                    row.m_listUp[0].IsActiveSelf,
                    row.m_listOff[0].IsActiveSelf,
                    row.m_listSpread[0].Text,
                    row.m_labelPrice.Text
                )
            );
        });

    [Fact]
    public void Rows_and_stars_are_centred_and_the_unused_ones_hidden() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIFish.Show();
            rig.World.Step();
            UIFish market = UIFish.s_instance!;
            int all = market.m_fish.Count;
            // With four rows 100 apart the column spans 300, so centring it on zero puts the rows
            // at -150, -50, 50 and 150.
            market.m_buttonInterval = 100;
            market.m_fish = market.m_fish.Take(4).ToList();
            market.RefreshFishList();

            Assert.Equal(
                [-150f, -50f, 50f, 150f],
                market.m_buttonfish.Take(4).Select(row => row.Owner.LocalPosition.Y)
            );
            // The full count was taken before the list was cut to four, so this proves that the
            // rows left over are hidden and not left showing old fish.
            Assert.Equal(all - 4, market.m_buttonfish.Count(row => !row.Owner.IsActiveSelf));

            UIButtonFish first = market.m_buttonfish[0];
            // Quality goes up to 3 and then down to 1 on the same row, so stars lit by the first
            // refresh must be put out by the second, and the single star left must move to the
            // centre at 0.
            first.m_fish!.Quality = 3;
            first.Refresh();
            first.m_fish.Quality = 1;
            first.Refresh();
            Assert.Equal(0f, first.m_listQuality[0].Owner.LocalPosition.X);
            Assert.Equal([true, false, false], first.m_listQuality.Select(star => star.Owner.IsActiveSelf));
        });

    [Fact]
    public void The_countdown_ticks_each_second_and_draws_new_prices_when_it_runs_out() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIFish.Show();
            rig.World.Step();
            UIFish market = UIFish.s_instance!;
            market.m_second = 60;
            string first = market.m_labelTime.Text;
            // A tick a second later.
            rig.World.Wait(1);
            market.Tick();
            string second = market.m_labelTime.Text;
            FishConfig pike = Market.getFishConfigByItemID(Pike)!;
            // The current price is kept before the long wait because a draw moves it into the
            // previous price; that is how the test recognises a draw even if the new price happens
            // to be equal.
            int drawn = pike.getCurrentPrice();

            // The label has 58 seconds left here, so 62 seconds carries the clock past the
            // deadline once. With a period of 60 seconds the next deadline is then still more than
            // 50 seconds away.
            rig.World.Wait(62);

            Assert.Equal(("00:00:59", "00:00:58"), (first, second));
            Assert.Equal(drawn, pike.getPreviousPrice());
            Assert.True(market.m_time > Clock.Now.AddSeconds(50), "a new deadline is set");
        });

    /// <summary>
    /// Five units at a price of 20 cost 100, so holding exactly 100 is enough and leaves 0, while
    /// 101 leaves 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 5f)]
    [InlineData(101, 1, 5f)]
    public void Buying_with_enough_currency_pays_at_once(int held, int left, float bought) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIFishBuySell deal = OpenDeal(rig, Pike, TypeFishBuySell.Buy, price: 20, held);

            deal.OnClickBuySell5();
            rig.Game.Till.Settle();

            Assert.Equal((left, bought), (Count(Coin), Market.getFishConfigByItemID(Pike)!.weight));
        });

    [Fact]
    public void Selling_all_drops_the_fraction_of_the_price_and_selling_more_than_the_stock_changes_nothing() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIFishBuySell deal = OpenDeal(rig, Pike, TypeFishBuySell.Sell, price: 3, held: 0);
            FishConfig pike = Market.getFishConfigByItemID(Pike)!;
            pike.weight = 2.5f;

            deal.OnClickBuySell5();
            // The refusal is recorded before everything is sold, because the sale overwrites both
            // values. Five units are asked for with 2.5 in stock, and neither weight nor coins may
            // move.
            bool refused = (pike.weight, Count(Coin)) == (2.5f, 0);
            deal.OnClickSellAll();

            Assert.True(refused);
            // The whole 2.5 at a price of 3 is worth 7.5, and the fraction is dropped to pay 7
            // coins.
            Assert.Equal((0f, 7), (pike.weight, Count(Coin)));
        });

    [Fact]
    public void A_buy_short_of_currency_is_finished_for_the_fish_asked_after_its_payment() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIFishBuySell deal = OpenDeal(rig, Pike, TypeFishBuySell.Buy, price: 20, held: 50);

            // The cost is 5 × 20 = 100 against 50 held, so the purchase stays open until the till
            // settles.
            deal.OnClickBuySell5();
            // Before the store answers, the player turns to selling another fish.
            UIFishBuySell.Show(Minnow, TypeFishBuySell.Sell);
            rig.Game.Till.Settle();

            // The dialog shows another fish by the time the payment completes, so the purchase has
            // to remember the fish it was started for and not read the one on display.
            Assert.Equal(5f, Market.getFishConfigByItemID(Pike)!.weight);
            Assert.Equal(0f, Market.getFishConfigByItemID(Minnow)!.weight);
        });

    [Fact]
    public void The_catch_shows_a_group_per_kind_with_a_line_per_fish() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            foreach (int fish in (int[])[5, 1, 5, 5])
                Market.addFishData(fish);

            UIFishReward.Show();
            rig.World.Step();
            List<UIFishRewardButton> groups = UIFishReward.s_instance!.m_listButton;

            Assert.Equal(
                ["3条", "1条"],
                groups.Where(group => group.Owner.IsActiveSelf).Select(group => group.m_labelCount.Text)
            );
            // The group with three fish is expected first, so its lines for the three catches of
            // kind 5 should sit one interval apart, going down from 0.
            UIFishRewardButton pikes = groups[0];
            Assert.Equal(
                [0f, -pikes.m_fishInterval, -2 * pikes.m_fishInterval],
                pikes.m_listItem.Take(3).Select(line => line.Owner.LocalPosition.Y)
            );

            // A smaller catch afterwards hides the groups and lines it does not fill.
            Market.clearFishData();
            Market.addFishData(5);
            // No world step follows, so Show itself has to refresh the page. The groups held from
            // the first showing are checked again, which also requires the page to reuse them.
            UIFishReward.Show();
            Assert.Equal(
                (true, false, 1),
                (
                    groups[0].Owner.IsActiveSelf,
                    groups[1].Owner.IsActiveSelf,
                    pikes.m_listItem.Count(line => line.Owner.IsActiveSelf)
                )
            );
        });

    /// <summary>
    /// The instance is fetched on every use and not stored in a field, so each test reaches the
    /// manager current at that moment.
    /// </summary>
    private static FishManager Market => FishManager.instance;

    /// <summary>
    /// Opens the deal dialog with a known price and exactly the given number of coins. The price
    /// and the stock are set before Show, and the dialog is returned after one world step.
    /// </summary>
    private static UIFishBuySell OpenDeal(ScreenRig rig, int fish, TypeFishBuySell type, int price, int held)
    {
        Market.getFishConfigByItemID(fish)!.setCurrentPrice(price);
        // Give adds to the stock, so the difference is passed: with 30 coins present and 50 wanted
        // it adds 20, and a surplus gives a negative amount.
        Give(Coin, held - Count(Coin));
        UIFishBuySell.Show(fish, type);
        rig.World.Step();
        UIFishBuySell deal = UIFishBuySell.s_instance!;
        // Set after the dialog has opened, so that payment is in coins whatever currency Show
        // selected.
        deal.m_payItemID = Coin;
        return deal;
    }
}
