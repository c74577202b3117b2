/*
 * Buys diamonds and coins through the shop panels and through the dialog that appears when
 * diamonds run short. Each test runs under Isolated.Run; those with a panel register it in
 * World.Resources before anything shows it. A purchase takes two stages: the press starts it and
 * Till.Settle lets the payment be answered, so balances and Payments.totalPay are checked only
 * after that. The shortage tests use a RunDesk, whose GameStates counts how often the run was
 * saved and given back.
 */
using System.Globalization;
using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest;
using LaneRunner.Playthrough.Offers;
using LaneRunner.Playthrough.Run;
using LaneRunner.Sdk;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Shop;

public sealed class DiamondShopTests
{
    private const int Diamond = 1;
    private const int Coin = 2;
    private const int DoubleCoins = 4;

    /// <summary>
    /// The pack's name does double duty: it picks the price label to read and forms the path of the
    /// button to press, such as Coins/Buy.
    /// </summary>
    [Theory]
    [InlineData("Coins", Coin, 100_000)]
    [InlineData("Diamonds", Diamond, 600)]
    public void A_pack_of_the_currency_counters_shop_is_granted_once_for_the_money_on_its_button(
        string pack,
        int item,
        int count
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            CatchTips();
            // The panel has to be registered before the counter's button is pressed, since that
            // press is what opens the shop.
            desk.World.Resources.AddPhoneAndTvPanel(nameof(DiamondShopUI_NoCharge), DiamondShops.Fixed);
            // The counter is assembled by hand with an icon, a label and a button that have no
            // parent, which is why its button is raised through Clicked below and not tapped on
            // the screen.
            var counter = new SceneObject("Counter", UIManager.instance.UIRoot).Add(
                new ShowCurrencyCount
                {
                    type = ShowCurrencyCount.CurrencyType.Diamond,
                    CurrencyIcon = new SceneObject("Icon").Add<Image>(),
                    CurrencyCount = new SceneObject("Count").Add<Label>(),
                    BuyCurrencyButton = new SceneObject("Plus").Add<Button>(),
                }
            );
            desk.World.Step(2);
            counter.BuyCurrencyButton.Clicked.Raise();
            desk.World.Step(2);
            Assert.True(OfferDesk.IsShown(UIPanelNames.DiamondShopUI));
            DiamondShopUI_NoCharge shop = UIManager
                .instance.GetPanel(UIPanelNames.DiamondShopUI)!
                .Require<DiamondShopUI_NoCharge>();
            // Taken from the label before the purchase, so the amount paid is held against what
            // the player was shown: a label of $6 demands a totalPay of 6.
            string price = (pack == "Coins" ? shop.coinPriceText : shop.diamondPriceText).Text;

            Tap(desk, pack + "/Buy");
            desk.Till.Settle();

            // The balance is compared with the full count and not with a difference. That relies
            // on a start from zero, and a pack granted twice would show as double.
            Assert.Equal(
                (count, int.Parse(price.TrimStart('$'), CultureInfo.InvariantCulture)),
                (Count(item), Payments.totalPay)
            );
            Assert.Contains(Tips(), tip =>
                tip.StartsWith("Congratulation for acquire", StringComparison.Ordinal)
            );
            Tap(desk, "Dialog/Close");
            Assert.False(OfferDesk.IsShown(UIPanelNames.DiamondShopUI));
        });

    [Fact]
    public void The_paged_shop_hides_the_first_top_up_and_a_page_turn_past_either_end_wraps() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            CatchTips();
            desk.World.Resources.AddPanel(DiamondShops.PagedPath, DiamondShops.Paged(DiamondShops.PagedPath));
            UIManager.instance.ShowPanel(DiamondShops.PagedPath, 0);
            desk.World.Step(2);
            DiamondShopUI shop = UIManager
                .instance.GetPanel(DiamondShops.PagedPath)!
                .Require<DiamondShopUI>();

            // With a PageCount of 0 there is nowhere else to go, so one turn to the left and one
            // to the right must both be harmless and end on page 0.
            Assert.Equal(0, shop.PageCount);
            Assert.Equal([1, 2, 3, 4, 5, 6], shop.shopItems.Select(slot => slot.configId));
            shop.ButtonLeft.Clicked.Raise();
            shop.ButtonRight.Clicked.Raise();
            Assert.Equal(0, shop.currentPage);

            // Index 2 is the slot with configId 3; it grants 600 diamonds for 6.
            shop.shopItems[2].BuyButton.Clicked.Raise();
            desk.Till.Settle();
            Assert.Equal((600, 6), (Count(Diamond), Payments.totalPay));
            Assert.Contains("Purchase successful", Tips());
            shop.ExitButton.Clicked.Raise();
            Assert.Null(UIManager.instance.GetPanel(DiamondShops.PagedPath));
        });

    /// <summary>
    /// The first row keeps 70 and 250 in their order and drops both entries of 888; the second
    /// leaves an empty list; the third shows that 600 is not dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 70, 888, 888, 250 }, new[] { 70, 250 })]
    [InlineData(new[] { 888 }, new int[0])]
    [InlineData(new[] { 70, 600 }, new[] { 70, 600 })]
    public void Without_a_large_charge_its_rows_leave_the_shop(int[] counts, int[] left) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            // Replaces the static table that the manager filters. Ids are the positions in counts,
            // so the two rows of 888 differ by id and must both go.
            DiamondShopManager.diamondShopDatas =
            [
                .. counts.Select(
                    (count, id) =>
                        new DiamondShopAttribute
                        {
                            id = id,
                            itemId = Diamond,
                            itemCount = count,
                        }
                ),
            ];

            Assert.Equal(left, DiamondShopManager.getDiamondShopAttributes().Select(row => row.itemCount));
        });

    [Fact]
    public void The_shortage_dialog_buys_the_diamonds_spends_the_price_and_resumes_the_run_it_paused() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            desk.World.Resources.AddPanel(BuyDiamondUI.PanelPath, DiamondShops.Shortage);

            // Item 4 is what is being bought, with no listener to tell. The player has no diamonds
            // yet, so the dialog must first top up and then pay.
            BuyDiamondUI.Show(-1, 4, null, 0);
            // Opening the dialog saves the run once; the matching restore is expected only after
            // the payment has settled.
            Assert.Equal(1, desk.GameStates.Saves);
            desk.Tap("Answers/Buy");
            desk.Till.Settle();

            // 70 diamonds bought, the pack's 40 spent.
            Assert.Equal((30, 3), (Count(Diamond), Count(DoubleCoins)));
            Assert.False(RunDesk.IsShown(BuyDiamondUI.PanelPath));
            Assert.Equal(1, desk.GameStates.Restores);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_or_a_failed_top_up_grants_nothing_and_gives_the_run_back_once(bool isClosed) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            desk.World.Resources.AddPanel(BuyDiamondUI.PanelPath, DiamondShops.Shortage);
            // The store is broken in both cases. Only the press on Buy gets as far as a payment;
            // the other case leaves through the Escape key.
            BreakStore();

            BuyDiamondUI.Show(-1, 3, null, 0);
            if (isClosed)
                desk.Press(Key.Escape);
            else
                desk.Tap("Answers/Buy");
            desk.Till.Settle();
            // An extra Hide on a dialog that should be gone already. It must not give the run back
            // again, which would bring Restores to 2.
            BuyDiamondUI.Hide();

            Assert.False(RunDesk.IsShown(BuyDiamondUI.PanelPath));
            Assert.Equal((0, 0), (Count(Diamond), Count(3)));
            Assert.Equal(1, desk.GameStates.Restores);
        });

    [Fact]
    public void Closed_for_a_listener_the_shortage_dialog_tells_it_and_still_gives_the_run_back() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            desk.World.Resources.AddPanel(BuyDiamondUI.PanelPath, DiamondShops.Shortage);
            var listener = new CountingListener();

            BuyDiamondUI.Show(-1, 2, listener, 0);
            desk.Press(Key.Escape);
            // Hidden once more after the Escape key, so that a repeated closing would show up as a
            // second restore or a second cancel.
            BuyDiamondUI.Hide();

            Assert.Equal((1, 1), (listener.Cancels, desk.GameStates.Restores));
            Assert.False(RunDesk.IsShown(BuyDiamondUI.PanelPath));
        });

    /// <summary>
    /// Counts cancels so that a test can tell one call from two. A confirm leaves no trace except
    /// that the expected cancel is missing.
    /// </summary>
    private sealed class CountingListener : OnConfirmPaymentListener
    {
        public int Cancels { get; private set; }

        public void OnCancel() => Cancels++;

        public void OnConfirm() { }
    }

    /// <summary>
    /// Must run before the first tip is raised. It gives UIManager a template with the Label on its
    /// root, which is where Tips looks for the text.
    /// </summary>
    private static void CatchTips() =>
        UIManager.instance.AlertTip = SceneObject.BuildTemplate(() =>
            new SceneObject("Tip").Add<Label>().Owner
        );

    /// <summary>
    /// Reads the tips that are children of the tip panel at the moment the assertion enumerates
    /// them, not at the moment of the call.
    /// </summary>
    private static IEnumerable<string> Tips() =>
        UIManager.instance.AlertTipPanel.Children.Select(shown => shown.Require<Label>().Text);

    /// <summary>
    /// Presses at the named target's place on the screen through the input feed, then steps two
    /// frames so that the press and what it opens are dealt with before the caller goes on.
    /// </summary>
    private static void Tap(OfferDesk desk, string name)
    {
        Controls.Feed.Tap(Targets.PointOf(name));
        desk.World.Step(2);
    }
}
