/*
 * Follows the offers on the level map and on a level's start screen from showing to purchase. The
 * tests give the player money, let the platform's dialogs accept by themselves, and tap through
 * Menus. What is seen along the way is stored in locals first and asserted at the end, because
 * each further press changes the same panels.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>The offer that a level's start screen makes of the thing that its row names.</summary>
public sealed class LevelPushTests
{
    private const int Ember = 32;
    private const int Popgun = 1100;
    private const int Flick = 100;

    /// <summary>
    /// The things that must all be owned before the start screen turns from selling to upgrading.
    /// The test tops each up to exactly one, so a thing already owned is not given twice.
    /// </summary>
    private static readonly int[] Everything =
    [
        100,
        101,
        102,
        103,
        104,
        105,
        31,
        32,
        33,
        34,
        35,
        930,
        931,
        932,
        933,
        1100,
        1101,
        1102,
        1103,
        1104,
        1105,
    ];

    [Fact]
    public void A_level_that_names_a_pet_offers_it_until_bought_and_then_the_top_level_of_a_thing_owned() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // Answers the platform's dialogs with yes, so the purchase goes through without
            // another press.
            menus.Platform.Preset = DialogChoice.Accept;
            ItemManager items = ItemManager.instance;
            // AddItem takes a difference: with a count of 1 it adds 3, so the player ends on level
            // 4, the one that is tapped below.
            items.AddItem(ItemID.GameLevel, 4 - items.GetItem(ItemID.GameLevel).Count);
            Give(Diamond, 20_000);
            Give(Coin, 200_000);
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.Tap("Level4");
            PushShowUI push = UIManager.instance.GetPanel(UIPanelNames.PushShowUI)!.Require<PushShowUI>();
            (int, bool) offered = (push.m_itemID, push.objBuyButton.IsActiveSelf);
            menus.Tap("Unlock");
            menus.World.Wait(1);
            // Read after the purchase, when the panel has moved on from the pet just bought.
            int nextOffer = push.m_itemID;

            // With every hero, pet, mount and weapon owned, the screen offers the top level of one worn.
            foreach (int id in Everything)
                Give(id, 1 - Count(id));
            // Hidden but not destroyed, so push still refers to the panel that the next tap on
            // Level4 brings back.
            UIManager.instance.HidePanel(UIPanelNames.PushShowUI, isDestroy: false);
            menus.World.Step(2);
            menus.Tap("Level4");
            (int, bool, bool) raise = (
                push.m_itemID,
                push.objBuyButton.IsActiveSelf,
                push.objFullUpgradeButton.IsActiveSelf
            );
            menus.Tap("Full Level");
            menus.World.Wait(1);
            // A weapon's top is read from its isMaxExp flag, unlike a hero's, which the next test
            // compares by level.
            bool popgunTop = Weapons.getWeapon(Popgun)!.isMaxExp;
            int afterTop = push.m_itemID;
            // The Escape key must close only the offer and leave the map below it open.
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);

            Assert.Equal((Ember, true), offered);
            Assert.Equal(1, Count(Ember));
            Assert.NotEqual(Ember, nextOffer);
            Assert.Equal((Popgun, false, true), raise);
            Assert.True(popgunTop, "the weapon's top level is its feeding to the full");
            Assert.NotEqual(Popgun, afterTop);
            Assert.False(Menus.IsShown(UIPanelNames.PushShowUI));
            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
        });

    [Fact]
    public void The_map_s_power_up_raises_the_hero_to_its_top_and_the_back_key_closes_it() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.Platform.Preset = DialogChoice.Accept;
            Give(Diamond, 20_000);
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);
            menus.Tap("RoleUpgradePush");
            menus.World.Wait(1);
            bool opened = Menus.IsShown(UIPanelNames.PushRoleUpgradeUI);
            menus.Tap("MaxOut");
            menus.World.Wait(1);
            int level = Level(Flick);
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);

            Assert.True(opened);
            // Compared with the hero's own maxLevel, so the test holds when the table of heroes
            // changes.
            Assert.Equal(Roles.getRoleAttrsByItemID(Flick)!.maxLevel, level);
            Assert.False(Menus.IsShown(UIPanelNames.PushRoleUpgradeUI));
            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
        });

    [Fact]
    public void The_map_s_surprise_gives_coins_the_first_time_and_hides_until_the_next_launch() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // The map is opened before the coins are counted, so that only the press on the
            // surprise can account for the 500.
            SceneObject surprise = OpenMap(menus);
            int coins = Count(Coin);

            menus.Tap("RandomPackage");

            Assert.Equal(500, Count(Coin) - coins);
            Assert.False(surprise.IsActive);
        });

    [Fact]
    public void The_map_s_surprise_later_offers_a_package_whose_purchase_takes_it_away() =>
        Isolated.Run(() =>
        {
            // Writes the first-time key as 0 into the save beforehand, so the surprise skips its
            // gift of coins and goes on to offer a package.
            using var menus = new Menus(saved: () => PlayerUtils.Save(RandomPackageItem.FirstTimeKey, 0));
            menus.Platform.Preset = DialogChoice.Accept;
            SceneObject surprise = OpenMap(menus);
            int coins = Count(Coin);

            menus.Tap("RandomPackage");
            menus.World.Wait(1);
            // While the package is only offered, the surprise must still be there; it is the
            // purchase that takes it away.
            bool offered = Menus.IsShown(UIPanelNames.PackagePushUI) && surprise.IsActive;
            // Noted before the purchase, since the panel's offer is needed afterwards to check
            // what was granted.
            int package = PackagePushUI.push.itemId;
            menus.Tap("Get All");
            menus.World.Wait(2);

            Assert.True(offered, "the surprise opens the offer of a package that the player lacks");
            // Shows both that the gift of coins was not given again and that the package was not
            // paid for in coins.
            Assert.Equal(coins, Count(Coin));
            Assert.Equal(1, Count(package));
            Assert.False(surprise.IsActive, "a package bought takes the surprise away");
        });

    /// <summary>
    /// Steps 60 frames after opening, then returns the surprise's object itself, so that a test can
    /// still ask whether it is active once it is hidden. First throws when the map has no such
    /// part.
    /// </summary>
    private static SceneObject OpenMap(Menus menus)
    {
        menus.Show(UIPanelNames.LevelChooseUI);
        menus.World.Step(60);
        return UIManager
            .instance.GetPanel(UIPanelNames.LevelChooseUI)!
            .Subtree()
            .First(part => part.Name == "RandomPackage");
    }
}
