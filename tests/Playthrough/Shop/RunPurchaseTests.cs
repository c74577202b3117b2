/*
 * Covers the offers made around a run: the mount, the role, the boss fight's bullets and the
 * bombs. Desk registers the four panels, then each test opens one through its Show method or
 * through DataController and presses its buttons by calling the handlers directly. Till.Settle
 * completes a purchase before balances are read. Several tests also follow the pause state,
 * because an offer within a run must resume it, while one shown after the result must not.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playthrough.Run;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Shop;

public sealed class RunPurchaseTests
{
    private const int Gallop = 931;
    private const int Bomb = 808;

    [Fact]
    public void The_mount_of_the_level_is_sold_once_and_its_purchase_closes_the_screen_and_resumes_the_run() =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            // Both currencies are supplied generously, so the purchase cannot fail for lack of
            // either.
            RunDesk.Give((int)ItemID.Diamond, 5000);
            RunDesk.Give((int)ItemID.Coin, 500_000);
            // The run is paused first; otherwise the later check that it resumed would pass
            // without the purchase doing anything.
            WexoUIInterface.instance!.PauseGame(true);
            Assert.True(desk.IsPaused);

            UIGameBuy.Show(Gallop, UIGameBuy.InRun);
            UIGameBuy.instance!.onClickBuyInGame();
            desk.Till.Settle();
            Assert.Equal(1, Count(Gallop));
            Assert.False(RunDesk.IsShown(UIGameBuy.PanelPath));
            Assert.False(desk.IsPaused);

            (int diamonds, int coins) = (Count((int)ItemID.Diamond), Count((int)ItemID.Coin));
            // The mount is now owned. Buying again must change neither the count nor the balances
            // noted just above, and the screen stays open because nothing was sold.
            UIGameBuy.Show(Gallop, UIGameBuy.AfterResult);
            UIGameBuy.instance.onClickBuyInGame();
            desk.Till.Settle();
            Assert.Equal(
                (1, diamonds, coins, 0),
                (Count(Gallop), Count((int)ItemID.Diamond), Count((int)ItemID.Coin), Payments.totalPay)
            );
            Assert.True(RunDesk.IsShown(UIGameBuy.PanelPath));
        });

    /// <summary>
    /// Closing the same offer gives opposite results: opened during a run it lifts the pause,
    /// opened in place of a result it keeps it. The dialog itself goes away in both cases.
    /// </summary>
    [Theory]
    [InlineData(UIGameBuy.InRun, false)]
    [InlineData(UIGameBuy.AfterResult, true)]
    public void The_role_offer_resumes_a_run_but_in_place_of_a_result_leaves_the_finished_run_paused(
        int type,
        bool staysPaused
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            WexoUIInterface.instance!.PauseGame(true);

            UIGameBuyRole.Show(0, type);
            UIGameBuyRole.instance!.onClickClose();
            desk.World.Step();

            Assert.Equal((staysPaused, false), (desk.IsPaused, RunDesk.IsShown(UIGameBuyRole.PanelPath)));
        });

    [Fact]
    public void The_boss_fight_pauses_and_offers_bullets_through_its_notice() =>
        Isolated.Run(() =>
        {
            using var desk = Desk();

            DataController.instance!.OnPayByBossBuyBullet(0, true);
            desk.World.Step();

            Assert.Equal((true, true), (desk.IsPaused, RunDesk.IsShown(NoticeBuyBulletUI.PanelPath)));
        });

    /// <summary>
    /// With 25 diamonds the price of 10 leaves 15. With 5 the shortfall is bought first: ending at
    /// 65 after paying 10 means that the top-up added 70.
    /// </summary>
    [Theory]
    [InlineData(25, 15)]
    [InlineData(5, 65)]
    public void The_bomb_offer_spends_its_diamonds_buying_the_shortfall_first_and_closes(
        int diamonds,
        int left
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            RunDesk.Give((int)ItemID.Diamond, diamonds);

            // The packaged parameters price three bombs at ten diamonds.
            UIGameProp.Show();
            UIGameProp.instance!.onClickOK();
            desk.Till.Settle();

            Assert.Equal((left, 3), (Count((int)ItemID.Diamond), Count(Bomb)));
            Assert.False(RunDesk.IsShown(UIGameProp.PanelPath));
        });

    /// <summary>
    /// Text that does not read as two numbers, the empty text included, falls back to -1 diamonds
    /// and 5 bombs.
    /// </summary>
    [Theory]
    [InlineData("10_3", 10, 3)]
    [InlineData("-1_5", -1, 5)]
    [InlineData("ten_three", -1, 5)]
    [InlineData("", -1, 5)]
    public void The_bomb_price_reads_diamonds_and_bombs_with_defaults(string text, int diamonds, int bombs) =>
        Assert.Equal((diamonds, bombs), UIGameProp.ReadPrice(text));

    /// <summary>
    /// Show finds a panel by its path, so each layout has to be registered before a test opens it.
    /// The caller owns the desk and disposes it.
    /// </summary>
    private static RunDesk Desk()
    {
        var desk = new RunDesk();
        desk.World.Resources.AddPanel(UIGameBuy.PanelPath, RunPurchases.Mount);
        desk.World.Resources.AddPanel(UIGameProp.PanelPath, RunPurchases.Bomb);
        desk.World.Resources.AddPanel(UIGameBuyRole.PanelPath, RunPurchases.Role);
        desk.World.Resources.AddPanel(NoticeBuyBulletUI.PanelPath, RunPurchases.Bullets);
        return desk;
    }
}
