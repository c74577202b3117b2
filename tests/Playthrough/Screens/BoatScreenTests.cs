/*
 * Checks the boat screen, its upgrade panel and the rules of the fishing run: the stake, the price
 * of a volley and the chance of a catch. Tests set the player's goods with Give and UpgradeItemTo
 * and read them back with Count and Level. OpenBoats shows the real screen, while other tests add
 * the script to a bare object and call it directly. The screen and the run share the values stored
 * in GameDataManager and ShipManager, so these are set before the call that reads them.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class BoatScreenTests
{
    private const int Dinghy = 1300;
    private const int PaddleBoat = 1301;

    [Fact]
    public void Paging_wraps_round_and_the_dots_are_centred_on_the_boat_shown() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIShip boats = OpenBoats(rig);
            int count = ShipManager.instance.getShipCount();
            boats.m_nodeInterval = 100;

            // The index counts from 1, so going back from the first boat lands on the last, whose
            // index equals the count, and going on returns to 1.
            boats.OnClickPreviousShip();
            int fromFirst = boats.m_index;
            boats.OnClickNextShip();

            Assert.Equal((count, 1), (fromFirst, boats.m_index));
            // The row of dots is symmetrical about 0: four boats would give -150, -50, 50 and 150.
            Assert.Equal(
                Enumerable.Range(0, count).Select(i => 100f * i - 100f * (count - 1) / 2),
                boats.m_listNode.Take(count).Select(dot => dot.Owner.LocalPosition.X)
            );
            // Boat 1 is shown, so dot 0 carries the chosen sprite and its neighbour the other.
            Assert.Equal(boats.m_stringNodeChoose, boats.m_listNode[0].Sprite?.Name);
            Assert.Equal(boats.m_stringNodeChooseNot, boats.m_listNode[1].Sprite?.Name);
        });

    [Fact]
    public void Starting_with_fewer_coins_than_the_cost_stakes_them_all_on_a_fishing_run() =>
        Isolated.Run(() =>
        {
            // The start fills the run's loadout, for which it needs the run's facade.
            using var desk = new Run.RunDesk();
            var boats = new SceneObject("Boats").Add<UIShip>();
            // Give adds a difference, so this brings the purse to exactly 30 whatever it held
            // before.
            Give(Coin, 30 - Count(Coin));
            boats.m_coinCost = 50;

            boats.setVal(ShipManager.instance.getShipConfigByItemID(Dinghy)!);

            // With 30 coins against a cost of 50, the start takes the 30 there are and records
            // that sum as the stake, together with the boat chosen.
            Assert.Equal(
                (0, 30, Dinghy, -1, 2),
                (
                    Count(Coin),
                    ShipManager.instance.m_startCoins,
                    ShipManager.getCurrentShip(),
                    GameDataManager.getVali(G_DataType.活动类型),
                    GameDataManager.getVali(G_DataType.Game_Mode)
                )
            );
        });

    [Fact]
    public void An_unowned_boat_asks_to_be_bought_instead_of_starting() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIShip boats = OpenBoats(rig);
            Give(Coin, 500 - Count(Coin));

            // Moves on to a boat the player does not own. The purse would cover a start, so only
            // the missing boat can hold it back.
            boats.OnClickNextShip();
            boats.OnClickStarGame();
            rig.World.Step();

            Assert.True(rig.IsShown(UIUniversalView.c_name));
            // Asking must neither spend nor stake anything.
            Assert.Equal((500, 0), (Count(Coin), ShipManager.instance.m_startCoins));
        });

    [Fact]
    public void An_owned_boat_s_button_centres_its_caption_and_an_unowned_one_shows_the_price_beneath() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIShip boats = OpenBoats(rig);
            ButtonPayConfig button = boats.m_buttonUnlock;
            // The caption's height above the button's middle: near 0 when it stands alone, and at
            // least 16 when the price needs room beneath it.
            float CaptionAboveMiddle() => button.m_labelButton!.Owner.Position.Y - button.Owner.Position.Y;

            // The readings for the owned boat are kept before paging, because the same button then
            // serves the next one.
            rig.World.Step();
            (bool ownedPrice, float ownedCaption) = (
                button.m_objectPrice!.IsActiveSelf,
                CaptionAboveMiddle()
            );
            boats.OnClickNextShip();
            rig.World.Step();

            Assert.False(ownedPrice);
            Assert.InRange(ownedCaption, 0, 8);
            Assert.True(button.m_objectPrice.IsActiveSelf);
            Assert.InRange(CaptionAboveMiddle(), 16, 40);
        });

    [Fact]
    public void The_upgrade_pays_the_price_it_shows_and_at_the_top_hides_the_next_values_and_greys_its_buttons() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(PaddleBoat, 1);
            ItemManager.instance.UpgradeItemTo(PaddleBoat, 2);
            ShipConfig boat = ShipManager.instance.getShipConfigByItemID(PaddleBoat)!;
            // The upgrades are indexed from 0, so the step from level 2 to 3 is entry 1.
            int price = PayConfigManager.getPayConfig(boat.getPayConfigIDUpgradeByLevel(1))!.priceInCoin;
            // Ten times the price, so that exactly nine must be left after one upgrade.
            Give(Coin, 10 * price);
            UIShipUpgrade.Show(boat, -1, null);
            rig.World.Step();
            UIShipUpgrade upgrade = UIShipUpgrade.instance!;
            string shown = upgrade.m_buttonUpgrade.m_labelPay!.Text;

            upgrade.OnClickUpgrade();
            // The purchase has to settle before the level and the coins are read.
            rig.Game.Till.Settle();
            (int level, int coins) = (Level(PaddleBoat), Count(Coin));
            // Read while the boat is at level 3, since the refresh at the top level hides this
            // same object.
            bool nextShownBelowTop = upgrade.m_labelPropertyHitNext.Owner.Parent!.IsActiveSelf;
            ItemManager.instance.UpgradeItemTo(PaddleBoat, boat.getMaxLevel());
            // The level was raised behind the panel's back, so it has to be told to read it again.
            upgrade.Refresh();

            Assert.Contains(NumberText.Of(price), shown, StringComparison.Ordinal);
            Assert.Equal((3, 9 * price), (level, coins));
            Assert.True(nextShownBelowTop);
            Assert.False(upgrade.m_labelPropertyHitNext.Owner.Parent!.IsActiveSelf);
            Assert.False(upgrade.m_labelPropertyWeightNext.Owner.Parent!.IsActiveSelf);
            // A boat at the top has nothing to sell: both buttons say so, with no price, and take no press.
            foreach (
                ButtonPayConfig button in new[] { upgrade.m_buttonUpgrade, upgrade.m_buttonQuickUpgrade }
            )
                Assert.Equal(
                    ("Full Level", "", false),
                    (
                        button.m_labelButton!.Text,
                        button.m_labelPay!.Text,
                        button.Owner.Require<Button>().IsInteractable
                    )
                );
        });

    [Fact]
    public void A_volley_is_paid_from_the_run_coins_until_they_fall_short() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The rider is stored as the boat's distance from the Dinghy, here 1301 - 1300 = 1.
            GameDataManager.setVal(G_DataType.Rider_ID, PaddleBoat - Dinghy);
            Give(PaddleBoat, 1);
            ItemManager.instance.UpgradeItemTo(PaddleBoat, 3);
            GameRunFishUI fishing = new SceneObject("Fishing").Add<GameRunFishUI>();
            int price = fishing.game_getBulletCoins();
            // The run coins cover exactly one volley at this level's price.
            GameDataManager.setVal(G_DataType.Coin_Collection, price);

            // The boat at level 3 reads the third entry of each of its lists.
            Assert.Equal(
                (27, 2, 0.45f),
                (
                    fishing.game_getBulletSpeed(),
                    fishing.game_getBulletNumber(),
                    fishing.game_getBulletInterval()
                )
            );
            // A successful answer also takes the price, so the first call empties the purse and
            // the second is refused.
            Assert.True(fishing.game_isEnableShoot());
            Assert.False(fishing.game_isEnableShoot());
            Assert.Equal(0, GameDataManager.getVali(G_DataType.Coin_Collection));
        });

    /// <summary>
    /// The chances are only 0 or 100, so no row depends on luck. Fish 0 is caught but leaves no
    /// record, fish 5 leaves one, and fish 40 is not caught even at 100.
    /// </summary>
    [Theory]
    [InlineData(0, "100", true, 0)]
    [InlineData(5, "100_100_100_100_100", true, 1)]
    [InlineData(5, "0_0_0_0_0", false, 0)]
    [InlineData(40, "100", false, 0)]
    public void A_hit_catches_by_the_fishs_chance_at_the_boats_level(
        int fish,
        string chances,
        bool caught,
        int recorded
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            GameDataManager.setVal(G_DataType.Rider_ID, 0);
            // Written into each row of the table, so the chance is the same whichever row the fish
            // reads.
            foreach (FishConfig row in FishManager.instance.getFishConfigList())
                row.probabilityWithShipLevel = chances;
            // Empties the record, so that the sum at the end counts this catch alone.
            FishManager.instance.clearFishData();
            GameRunFishUI fishing = new SceneObject("Fishing").Add<GameRunFishUI>();

            Assert.Equal(caught, fishing.game_catchFish(fish, new Vector2(10, 10), 1));
            Assert.Equal(recorded, FishManager.instance.getFishDataData().Values.Sum(list => list.Count));
        });

    private static UIShip OpenBoats(ScreenRig rig)
    {
        PlayerUtils.Save(UIShip.c_key, 1);
        UIShip.Show();
        // The instance is read after one step, once the screen has had a frame to set itself up.
        rig.World.Step();
        return UIShip.s_instance!;
    }
}
