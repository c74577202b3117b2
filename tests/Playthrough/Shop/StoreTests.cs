/*
 * Checks the store panel through its public members: how packs are laid out in pages, how drags
 * and page buttons pick a page, what a purchase grants and sounds like, and how the coin shower
 * delays closing. Tests run inside Isolated.Run with a ScreenRig of their own and reach the panel
 * through the static StoreUI.instance. The panel has to be shown and the world stepped before that
 * instance is used. A purchase takes two moves: OnBuy asks for the money, and Settle on the till
 * brings the answer that grants the pack.
 */
using LaneRunner.Content.Sounds;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Screens;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class StoreTests
{
    /// <summary>
    /// Two columns of 310 make one page, so this is also the distance the grid travels from one
    /// page to the next.
    /// </summary>
    private const int PageWidth = 620;

    [Fact]
    public void Nine_packs_lie_on_two_pages_side_by_side_filled_row_by_row() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            StoreUI store = Open(rig);

            Vector3 first = store.storeItemList[0].LocalPosition;
            Vector3 second = store.storeItemList[1].LocalPosition;
            // With two columns and six packs to a page, index 6 is the first pack of the second
            // page. It must share the first pack's height and differ in X alone.
            Vector3 seventh = store.storeItemList[6].LocalPosition;

            Assert.Equal(2, store.ColumnNum);
            Assert.True(store.nextButton.IsActiveSelf);
            Assert.Equal(first with { X = first.X + 310 }, second);
            Assert.Equal(first with { X = first.X + PageWidth }, seventh);
        });

    /// <summary>
    /// The turning point is half a page. At -310 the grid is exactly halfway and stays on page 0,
    /// while -311 goes over to page 1. The outer rows check the clamping: 40 lies before the first
    /// page, and -5000 would be about eight pages along but ends on page 1, the last.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(-1, 0)]
    [InlineData(-310, 0)]
    [InlineData(-311, 1)]
    [InlineData(-900, 1)]
    [InlineData(-5000, 1)]
    public void A_drag_chooses_the_page_nearest_to_the_grid(float x, int page) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            StoreUI store = Open(rig);

            store.DragPanel.LocalPosition = store.DragPanel.LocalPosition with { X = x };
            // The grid is moved by hand first, because both calls work from where it stands; the
            // page is read after the second one has settled it.
            store.DragIcon();
            store.AdjustIconsAfterDrag();

            Assert.Equal(page, store.curColumnId);
        });

    [Fact]
    public void The_page_buttons_stop_at_either_end_and_the_grid_glides_to_the_page() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            StoreUI store = Open(rig);

            store.PreBtnClick();
            int atStart = store.curColumnId;
            store.NextBtnClick();
            store.NextBtnClick();
            // The page number changes at the click, but the grid needs time to glide, so its
            // position is compared after a second and with a tolerance.
            rig.World.Wait(1);

            Assert.Equal((0, 1), (atStart, store.curColumnId));
            Assert.Equal(-PageWidth, store.DragPanel.LocalPosition.X, tolerance: 0.5f);
        });

    [Fact]
    public void A_pack_is_bought_for_money_and_granted_once() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            StoreUI store = Open(rig);
            int diamonds = Count(Diamond);

            store.storeItemList[1].Require<ShopItemUI>().OnBuy();
            rig.Game.Till.Settle();

            Assert.Equal(diamonds + 250, Count(Diamond));
        });

    [Fact]
    public void A_pack_is_heard_once_as_it_is_granted_and_the_counter_rolls_up_to_it() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The effects of the menus come from the panels' own source, as in the game.
            ScreenRig.Panels.Owner.Add<SoundSource>();
            Resources.Require<SceneObject>(SoundCatalog.ManagerPath).Clone();
            List<string> heard = [];
            // Listening starts before the store opens and the pack is bought, so a purchase sound
            // that came too early would also be in the list.
            rig.World.World.System<SoundSystem>().Started += clip => heard.Add(clip.Name);
            StoreUI store = Open(rig);
            Label counter = store
                .Owner.Subtree()
                .Select(part => part.Get<ShowCurrencyCount>())
                .Single(shown => shown is { type: ShowCurrencyCount.CurrencyType.Diamond })!
                .CurrencyCount;
            int diamonds = Count(Diamond);

            store.storeItemList[1].Require<ShopItemUI>().OnBuy();
            bool heardBeforeAnswer = heard.Contains("Purchase");
            rig.Game.Till.Settle();
            // The text is read before another frame runs, while the counter is still short of the
            // new total. A second later it must show the full sum.
            string landing = counter.Text;
            rig.World.Wait(1);

            Assert.False(heardBeforeAnswer);
            Assert.Single(heard, "Purchase");
            Assert.NotEqual(NumberText.Of(diamonds + 250), landing);
            Assert.Equal(NumberText.Of(diamonds + 250), counter.Text);
        });

    [Fact]
    public void A_coin_shower_grants_its_target_each_time_and_holds_the_store_open_meanwhile() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            bool closed = false;
            StoreUI.Show(() => closed = true);
            rig.World.Step();
            StoreUI store = StoreUI.instance!;
            int coins = Count(Coin);

            StoreUI.StartCoinAnim();
            rig.World.Wait(0.5f);
            store.OnClose();
            bool closedDuring = closed;
            // A step waits at least a frame, so the 200 steps last longer than their 2 seconds.
            rig.World.Wait(4);
            StoreUI.StartCoinAnim();
            rig.World.Wait(4);
            store.OnClose();

            Assert.False(closedDuring);
            Assert.Equal(coins + 2 * store.target, Count(Coin));
            Assert.True(closed);
            Assert.False(rig.IsShown(StoreUI.PanelName));
        });

    private static StoreUI Open(ScreenRig rig)
    {
        StoreUI.Show(null);
        rig.World.Step();
        return StoreUI.instance!;
    }
}
