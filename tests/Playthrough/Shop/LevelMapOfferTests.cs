/*
 * Opens the level map and checks the offers it makes: the role upgrade, the random package, and
 * the small charge offers that are tied to a place in the game. The screens are driven through
 * Menus, which shows panels, taps by name and steps the world. Coins are compared with a count
 * taken just before the first gift.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class LevelMapOfferTests
{
    [Fact]
    public void The_map_offers_the_role_upgrade_and_a_gift_that_pays_coins_once_then_offers_a_package() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);

            menus.Tap("RoleUpgradePush");
            Assert.True(Menus.Menus.IsShown(UIPanelNames.PushRoleUpgradeUI));
            menus.Tap("PushRoleUpgradeUI/Dialog/Close");
            Assert.False(Menus.Menus.IsShown(UIPanelNames.PushRoleUpgradeUI));

            // Both later checks use this count. The first press adds 500, and the press after the
            // map is reopened must add nothing.
            int coins = Count(Coin);
            menus.Tap("RandomPackage");
            Assert.Equal(coins + 500, Count(Coin));
            Assert.False(Menus.Menus.IsShown(UIPanelNames.PackagePushUI));

            // The next opening of the map shows the gift again, now with a package behind it.
            menus.Tap("LevelChooseUI/Header/Close");
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);
            menus.Tap("RandomPackage");
            Assert.True(Menus.Menus.IsShown(UIPanelNames.PackagePushUI));
            Assert.Equal(coins + 500, Count(Coin));
        });

    // The map is position 3 of the server's list; 7 is the mount screen's.
    [Theory]
    [InlineData("2_3_100_1", true)]
    [InlineData("2_7_100_1", false)]
    public void The_map_pushes_the_small_charge_offers_of_its_own_position(string offers, bool isPushed) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            // The offers are put in place before the map is shown, so that they are already there
            // when it opens.
            DataController hub = DataController.instance!;
            hub.isForceSetServerValue = true;
            hub.m_GetSmallChargeDate = offers;

            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(5);

            Assert.Equal(isPushed, Menus.Menus.IsShown(UIPanelNames.PackagePushUI));
            // The second field decides: 2_3_100_1 names position 3 and is counted once there,
            // while 2_7_100_1 names 7 and leaves the count for position 3 at 0.
            Assert.Equal(isPushed ? 1 : 0, SmallChargeManager.GetSmallPushCountByPos(3, 2));
        });
}
