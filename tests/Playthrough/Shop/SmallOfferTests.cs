/*
 * Tests the small promotional dialogs: package offers chosen by screen position, the double push
 * with its free gift, and the exchange of hero fragments for an item. Desk puts the offer settings
 * on the hub as text, where commas separate entries and underscores separate fields. A test then
 * asks the static manager for the offers of a position, steps the world and works the panel that
 * opens. Two tests run twice over one data folder, to see what a fresh run does with an earlier
 * run's data still in place.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playthrough.Offers;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Shop;

public sealed class SmallOfferTests
{
    private const int LevelMap = 3;
    private const int MainMenu = 8;
    private const int Coin = 2;
    private const int HeroFragment = 1040;
    private const int Magnet = 20;
    private const int SecondHero = 101;

    [Fact]
    public void A_bad_entry_is_skipped_and_the_offers_of_a_screen_show_in_turn_within_their_cap()
    {
        // Created outside both isolated runs, so that the second one opens the same folder as the
        // first.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            // For position 3, "oops" and "4_x_1_1" do not read and are skipped. Entry 6 reads, but
            // with 0 as its third field it is not picked, which leaves 2 and 5. The last field
            // caps the showings, here at one each.
            using var desk = Desk(path, smallCharges: "2_3_100_1,oops,4_x_1_1,5_3_100_1,6_3_0_9");

            SmallChargeManager.IsShowSmallPushUIByPos(LevelMap);
            desk.World.Step(2);
            Assert.Equal([2, 5], SmallChargeManager.showItems.Select(entry => entry.PushUIId));
            Assert.Equal(132, PackagePushUI.push.itemId);
            PackagePushUI.instance!.OnClose();
            // The next offer comes only some time after the last was closed, so a couple of frames
            // would not be enough.
            desk.World.Wait(1.5f);
            Assert.Equal(130, PackagePushUI.push.itemId);
            Assert.True(OfferDesk.IsShown(UIPanelNames.PackagePushUI));
            PackagePushUI.instance.OnClose();
            desk.World.Wait(1.5f);

            // Both offers have used their single showing, so asking again for the same position
            // finds nothing.
            SmallChargeManager.IsShowSmallPushUIByPos(LevelMap);
            desk.World.Step(2);
            Assert.Empty(SmallChargeManager.showItems);
            Assert.False(OfferDesk.IsShown(UIPanelNames.PackagePushUI));
        });
        // A new run over the same folder shows offer 2 again, so the cap holds within a run and is
        // not carried over with the saved data.
        Isolated.Run(() =>
        {
            using var desk = Desk(path, smallCharges: "2_3_100_1");
            SmallChargeManager.IsShowSmallPushUIByPos(LevelMap);
            desk.World.Step(2);
            Assert.True(OfferDesk.IsShown(UIPanelNames.PackagePushUI));
        });
    }

    [Fact]
    public void A_bought_offer_gives_way_to_one_not_bought_and_with_none_left_nothing_shows() =>
        Isolated.Run(() =>
        {
            // The cap of 9 is far from reached by two requests, so the empty result below comes
            // from the pool and not from the cap.
            using var desk = Desk(smallCharges: "1_1_100_9");

            SmallChargeManager.IsShowSmallPushUIByPos(1);
            int shown = SmallChargeManager.showItems.Single().PushUIId;
            // Entry 1 stands for a choice from the gift pool, so the test checks membership and
            // not a fixed id.
            Assert.Contains(shown, SmallChargeManager.m_GiftsPool);

            // Emptying this pool stands for every gift having been bought.
            SmallChargeManager.m_CanBuyGiftsPool = [];
            SmallChargeManager.IsShowSmallPushUIByPos(1);
            Assert.Empty(SmallChargeManager.showItems);
        });

    [Fact]
    public void A_two_part_double_push_gives_its_free_gift_once_then_offers_the_package_and_closes_only_then()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            // The leading 2 asks for the form with two parts. "x_8" does not read and must not
            // stop the valid entry before it.
            using var desk = Desk(path, doublePushes: "2_8_100_1,x_8");
            DoublePushManager.IsShowPushUIByPos(MainMenu);
            desk.World.Step(2);
            DoublePushGiftUI panel = DoublePushGiftUI.instance!;

            // Closing is refused while the free gift has not been taken, so the panel must still
            // be there.
            panel.ClosetButton.Clicked.Raise();
            Assert.True(OfferDesk.IsShown(UIPanelNames.DoublePushGiftUI));
            panel.GetFreeButton.Clicked.Raise();
            Assert.Equal((100, 1, 1), (Count(Coin), Count(2202), Count(2208)));
            Assert.Equal("Display Gift", panel.Titel.Text);
            Assert.True(panel.PayArea.IsActive);
            // The same button works now that the gift is taken and the package has been offered.
            panel.ClosetButton.Clicked.Raise();
            desk.World.Step(2);
            Assert.Null(UIManager.instance.GetPanel(UIPanelNames.DoublePushGiftUI));

            // The entry's cap of one is used up, so a second request opens nothing.
            DoublePushManager.IsShowPushUIByPos(MainMenu);
            desk.World.Step(2);
            Assert.Null(UIManager.instance.GetPanel(UIPanelNames.DoublePushGiftUI));
        });
        Isolated.Run(() =>
        {
            // With a leading 1 there is no package to follow, so taking the gift closes the panel
            // without a press on its close button.
            using var desk = Desk(path, doublePushes: "1_8_100_1");
            DoublePushManager.IsShowPushUIByPos(MainMenu);
            desk.World.Step(2);

            DoublePushGiftUI.instance!.GetFreeButton.Clicked.Raise();
            desk.World.Step(2);
            Assert.Equal(200, Count(Coin));
            Assert.Null(UIManager.instance.GetPanel(UIPanelNames.DoublePushGiftUI));
        });
    }

    [Fact]
    public void A_player_who_has_paid_never_gets_a_double_push() =>
        Isolated.Run(() =>
        {
            // The entry allows five showings, so only the earlier purchase can be what holds the
            // panel back.
            using var desk = Desk(doublePushes: "2_8_100_5");
            desk.Till.Buy(Coin, 10_000);
            // The purchase has to be complete before the request, since an order still pending may
            // not count as paid.
            desk.Till.Settle();

            DoublePushManager.IsShowPushUIByPos(MainMenu);
            desk.World.Step(2);
            Assert.Null(UIManager.instance.GetPanel(UIPanelNames.DoublePushGiftUI));
        });

    /// <summary>
    /// At a cost of 10, 9 fragments are too few and nothing changes hands; 10 are used up for one
    /// magnet; 12 leave 2. In the row costing 50, the second hero arrives and the magnet named
    /// first does not.
    /// </summary>
    [Theory]
    [InlineData("20|1040|10|1", 9, 9, 0, 0)]
    [InlineData("20|1040|10|1", 10, 0, 1, 0)]
    [InlineData("20|1040|10|0", 12, 2, 1, 0)]
    [InlineData("20|1040|50|0", 50, 0, 0, 1)]
    public void An_exchange_takes_the_fragments_only_when_there_are_enough_and_always_gives_its_item(
        string row,
        int fragments,
        int left,
        int magnets,
        int secondHeroes
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            // The facade unlocks the role of a row that sells one.
            new SceneObject("Facade").Add<WexoUIInterface>();
            ItemManager.instance.AddItem(HeroFragment, fragments);
            UIManager.instance.ShowPanel(PanelNames.ExchangePanel, 0);
            ExchangePanelUI panel = ExchangePanelUI.instance!;
            // The panel is already open when its row is replaced. Switching it off and on again
            // makes it take up the new row before the button is pressed.
            panel.Owner.SetActive(false);
            panel.exchangeConfig = [row];
            panel.Owner.SetActive(true);

            panel.rowButtons[0].Clicked.Raise();

            Assert.Equal(
                (left, magnets, secondHeroes),
                (Count(HeroFragment), Count(Magnet), Count(SecondHero))
            );
            panel.OnClose();
            Assert.False(OfferDesk.IsShown(PanelNames.ExchangePanel));
        });

    /// <summary>
    /// Prepares a desk with both panels registered and the offer texts in place before a manager is
    /// asked for anything. A folder is passed only by tests that share data between runs, and the
    /// caller disposes the desk.
    /// </summary>
    private static OfferDesk Desk(string? path = null, string smallCharges = "", string doublePushes = "")
    {
        var desk = new OfferDesk(dataFolder: path);
        desk.World.Resources.AddPhoneAndTvPanel(nameof(DoublePushGiftUI), OfferScreens.DoublePush);
        desk.World.Resources.AddPanel(PanelNames.ExchangePanel, OfferScreens.Exchange);
        desk.Hub.isForceSetServerValue = true;
        desk.Hub.m_GetSmallChargeDate = smallCharges;
        desk.Hub.m_DoubleGiftBox = doublePushes;
        return desk;
    }
}
