/*
 * Checks the two ways to buy VIP for diamonds, the UIVIP membership panel and the VIPUI gold
 * offer, and the daily reward that follows from them. Desk builds an OfferDesk, registers the
 * panels the tests open and sets the seven-day state, so it has to come before any panel is shown.
 * Purchases are completed by settling the till, and results are read as item counts. The restart
 * test runs two desks one after the other on the same data folder, so what the second one knows
 * comes from what the first one saved.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Offers;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Shop;

public sealed class VipTests
{
    private const int Diamond = 1;
    private const int Coin = 2;
    private const int Shield = 3;
    private const int VipPrice = 300;

    [Fact]
    public void The_VIP_panel_sells_VIP_for_its_price_then_grants_the_daily_reward_once_a_day_across_restarts()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var desk = Desk(path);
            // The player gets exactly the price, so the purchase brings the diamonds down to 0 and
            // the 5 counted later are the daily reward alone.
            ItemManager.instance.AddItem(Diamond, VipPrice);
            UIVIP.Show(-1, 0);
            UIVIP panel = UIVIP.instance!;
            Assert.Equal((1, "Become VIP"), (panel.m_level, panel.m_buttonOne.m_labelButton!.Text));

            // One press does both jobs here: it buys VIP and, once the till has settled and the
            // wait is over, the day's reward is collected too.
            Press(panel);
            desk.Till.Settle();
            desk.World.Wait(1.7f);

            Assert.Equal(1, Count((int)ItemID.VIP));
            Assert.Equal((5, 500, 2), (Count(Diamond), Count(Coin), Count(Shield)));
            Assert.Equal("Collected", panel.m_buttonOne.m_labelButton!.Text);
            Assert.False(panel.m_buttonOne.Owner.Require<Button>().IsInteractable);
        });
        Isolated.Run(() =>
        {
            using var desk = Desk(path);
            UIVIP.Show(-1, 0);
            // It is still the same day after the restart, so this press must add nothing and the
            // diamonds stay at 5.
            Press(UIVIP.instance!);
            Assert.Equal(5, Count(Diamond));

            desk.World.Clock.Advance(TimeSpan.FromDays(1));
            // The panel is already open when the clock moves on, so it is set up again to pick up
            // the new day. The second reward then brings the totals to 5 + 5 diamonds and 500 +
            // 500 coins.
            UIVIP.instance!.init(-1);
            Assert.Equal("Collect", UIVIP.instance.m_buttonOne.m_labelButton!.Text);
            Press(UIVIP.instance);
            Assert.Equal((10, 1000), (Count(Diamond), Count(Coin)));
        });
    }

    [Fact]
    public void The_gold_offer_sells_VIP_once_and_opens_the_daily_reward_whose_collection_adds_one_treat() =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            ItemManager.instance.AddItem(Diamond, VipPrice);
            UIManager.instance.ShowPanel(UIPanelNames.VIPUI, 0);
            VIPUI offer = UIManager.instance.GetPanel(UIPanelNames.VIPUI)!.Require<VIPUI>();

            offer.VipButton.Clicked.Raise();
            desk.Till.Settle();
            Assert.Equal((1, 0), (Count((int)ItemID.VIP), Count(Diamond)));
            Assert.Equal("VIP bought", offer.VipButton.Owner.Find("BtnText")!.Require<Label>().Text);
            // The second click checks that owning VIP ends the sale: the count must stay at 1.
            offer.VipButton.Clicked.Raise();
            desk.Till.Settle();
            Assert.Equal(1, Count((int)ItemID.VIP));

            Assert.True(OfferDesk.IsShown(UIPanelNames.VIPRewardUI));
            // Which treat is granted is not fixed, so the counts are taken before and after.
            // Exactly one of the nine differences may be non-zero, and it must lie between 1 and
            // 5.
            int[] treatsBefore = Treats();
            UIManager
                .instance.GetPanel(UIPanelNames.VIPRewardUI)!
                .Require<VipRewardUI>()
                .GetRewardButton.Clicked.Raise();
            desk.World.Step(5);

            Assert.Equal((5, 500, 2), (Count(Diamond), Count(Coin), Count(Shield)));
            int[] gained = [.. Treats().Zip(treatsBefore, (now, was) => now - was)];
            Assert.Single(gained, treat => treat != 0);
            Assert.InRange(gained.Sum(), 1, 5);
            Assert.True(VIPManager.isTodayHasCollected(0));
            Assert.False(VIPManager.isTodayHasCollected(1));
        });

    /// <summary>
    /// Counts the nine treat items, ids 2101 to 2109, in a fixed order so that two snapshots can be
    /// compared place by place.
    /// </summary>
    private static int[] Treats() => [.. Enumerable.Range(2101, 9).Select(Count)];

    private static void Press(UIVIP panel) => panel.m_buttonOne.Owner.Require<Button>().Clicked.Raise();

    private static OfferDesk Desk(string? path = null)
    {
        var desk = new OfferDesk(dataFolder: path);
        desk.World.Resources.AddPanel(UIVIP.PanelPath, VipScreens.Membership);
        desk.World.Resources.AddPhoneAndTvPanel(nameof(VIPUI), VipScreens.Offer);
        desk.World.Resources.AddPhoneAndTvPanel(nameof(UIPanelNames.VIPRewardUI), VipScreens.DailyReward);
        desk.World.Resources.AddPhoneAndTvPanel(nameof(CustomRewardItemUI), RewardShow.Rewards);
        // With the seven-day chain behind, buying VIP brings no seven-day share to count in.
        (SevenDayRewardManager.instance.m_LogInDay, SevenDayRewardManager.instance.Is_TodayGet) = (7, false);
        return desk;
    }
}
