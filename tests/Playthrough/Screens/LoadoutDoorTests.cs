/*
 * Walks from the hero screen through the loadout, mount, weapon, glider and pet screens towards
 * the map, mostly by tapping buttons by name. IntoHeroes does the shared opening and leaves the
 * hero screen showing with coins and diamonds in hand. The tests then alternate taps with waits
 * for animations and note values in locals, because later taps change the same managers and
 * screens. Items given while a screen is open are followed by a step or a reopening before the
 * screen is used again.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>The getting ready between the heroes and the map, pressed as a player presses it.</summary>
public sealed class LoadoutDoorTests
{
    private const int Flick = 100;
    private const int Popgun = 1100;
    private const int Bramble = 930;
    private const int Thistle = 931;
    private const int Sprout = 35;
    private const int Slingshot = 1101;

    [Fact]
    public void The_second_opening_offers_the_hero_s_top_level_and_the_rows_raise_and_lead_to_their_screens() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHeroes();
            // Every glider owned and none worn: the glider row leads to their screen, which offers one to wear.
            FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
            // Glider ids run on from FlyEquipmentStart, so index i stands for the item at that
            // start plus i.
            for (int i = 0; i < aircraft.FlyEquipmentCount; i++)
                Give((int)ItemIDCustom.FlyEquipmentStart + i, 1);
            aircraft.CurFlyEquipment = -1;
            menus.Tap("Start");
            Assert.True(Menus.IsShown(UIPanelNames.FightPrepareUI));
            menus.Tap("FightPrepareUI/Close");
            Assert.True(Menus.IsShown(UIPanelNames.RoleUI));
            // The loadout is opened a second time on purpose: the offer of the top level has to be
            // there again after the player has gone back to the heroes.
            menus.Tap("Start");
            FightPrepareUI loadout = FightPrepareUI.instance!;
            Assert.True(
                loadout.objOneKeyUpgradeBtn.IsActiveSelf,
                "the hero below its top is offered its top level"
            );

            // Several rows carry a button named MaxOut, so the path names the parent that picks
            // the hero's one.
            menus.Tap("OneKey/MaxOut");
            menus.World.Wait(0.5f);
            (bool, bool, string) offer = (
                loadout.objOneKeyUpgradeBtn.IsActiveSelf,
                loadout.objMaxLevelBtn.IsActiveSelf,
                loadout.textMaxLevel.Text
            );
            // The weapon in use is noted before its purchase, so that the closing check looks at
            // the one that was raised.
            int weapon = Weapons.curWeaponId;
            FightUIItem weaponRow = loadout.m_FightUIItems[3];
            menus.Tap("Weapon/Side/MaxOut");
            menus.World.Wait(0.5f);
            // The row counts as finished only when the top mark has appeared and the offer has
            // gone.
            bool weaponTop = weaponRow.objMaxLevel.IsActiveSelf && !weaponRow.objOnekeyUpgrade.IsActiveSelf;

            menus.Tap("Glider/Add");
            FlyEquipmentUI gliders = FlyEquipmentUI.instance!;
            // The screen keeps an index from zero while the item functions want an id, so index 2
            // becomes FlyEquipmentStart + 2.
            int glider = gliders.cur_FlyEquipIndex + (int)ItemIDCustom.FlyEquipmentStart;
            menus.Tap("Equip");
            bool gliderWorn =
                gliders.objAlreadyEquipbtn.IsActiveSelf && !gliders.objEquipmentBtn.IsActiveSelf;
            // One level is bought, so the worn glider is expected at level 2.
            menus.Tap("LevelUp");
            int gliderLevel = Level(glider);
            menus.Tap("Close");
            bool backToLoadout = Menus.IsShown(UIPanelNames.FightPrepareUI);

            menus.Tap("Pet/Add");
            int pet = PetUI.currentShowPetId;
            // The pet on show is given while its screen is open; the two steps let the screen
            // notice before its upgrade button is tapped.
            Give(pet, 1);
            menus.World.Step(2);
            menus.Tap("MaxOut");
            menus.World.Wait(0.5f);
            int petLevel = Level(pet);
            // Several screens have a Start button, so the path names this one. It leads to the map
            // and closes the pet screen.
            menus.Tap("PetUI/Start");

            Assert.Equal((false, true, "Top level!"), offer);
            Assert.Equal(Roles.getRoleAttrsByItemID(Flick)!.maxLevel, Level(Flick));
            Assert.True(weaponTop, "the weapon row shows its top mark once its top level is bought");
            Assert.True(
                Weapons.getWeapon(weapon)!.isMaxExp,
                "a weapon's top level is its feeding to the full"
            );
            Assert.True(gliderWorn);
            Assert.Equal((glider, 2), (FlyEquipmentManager.instance.CurFlyEquipment, gliderLevel));
            Assert.True(backToLoadout, "the glider screen opened from a row comes back to the getting ready");
            Assert.Equal(PetManager.instance!.GetPetConfig(pet)!.maxLevel, petLevel);
            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
            Assert.False(Menus.IsShown(UIPanelNames.PetUI));
        });

    [Fact]
    public void The_hero_s_screens_raise_the_hero_put_on_another_mount_and_weapon_and_raise_the_weapon() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHeroes();
            menus.Tap("MaxOut");
            menus.World.Wait(0.5f);
            int heroLevel = Level(Flick);

            Give(Bramble, 1);
            Give(Thistle, 1);
            RiderManager riders = RiderManager.instance!;
            // The mounts open on the worn one, so with Thistle (931) worn, one turn left shows
            // Bramble (930), which can then be put on.
            riders.curRiderId = Thistle;
            menus.Tap("Mounts");
            menus.Tap("arrow_left");
            menus.World.Wait(0.5f);
            int shownMount = RiderUI.currentShowRiderId;
            menus.Tap("Foot/Equip");
            int wornMount = riders.curRiderId;
            // One feeding step, with the items that it asks for: the feed flies to the mount, which then tells its level.
            Rider bramble = riders.getRider(Bramble)!;
            // The cost belongs to the mount's present feed level, and its items and counts are
            // parallel arrays, so entry i of one goes with entry i of the other.
            FeedCost cost = FeedManager.getFeedCost(bramble.feedItemsConfigId, bramble.riderFeedLevel)!;
            for (int i = 0; i < cost.items.Length; i++)
                Give(cost.items[i], cost.counts[i]);
            menus.World.Step(2);
            menus.Tap("Feed");
            menus.World.Wait(2);
            (int, string) fed = (bramble.riderFeedLevel, RiderUI.instance!.RiderLevelText.Text);
            menus.Tap("SkillPreview");
            menus.World.Wait(1);
            bool mountSkill = Menus.IsShown(UIPanelNames.SkillMessageShowUI);
            // The first Close shuts the skill preview and, after the wait, the second one shuts
            // the mount screen underneath. Without the wait the second tap could meet the preview
            // still on its way out.
            menus.Tap("Close");
            menus.World.Wait(1);
            menus.Tap("Close");

            Give(Slingshot, 1);
            // Popgun (1100) is made the weapon in use so that one turn right shows Slingshot
            // (1101), which is owned but not worn.
            Weapons.curWeaponId = Popgun;
            menus.Tap("Weapons");
            menus.Tap("arrow_right");
            int shownWeapon = WeaponUI.currentShowWeaponId;
            menus.Tap("Equip");
            int wornWeapon = Weapons.curWeaponId;
            // Opens the separate upgrade screen; the LevelUp and Close taps that follow belong to
            // it, and the weapon screen stays open below.
            menus.Tap("Upgrade");
            menus.Tap("LevelUp");
            menus.World.Wait(1);
            int weaponLevel = Level(Slingshot);
            menus.Tap("Close");
            bool upgradeClosed = !Menus.IsShown(UIPanelNames.WeaponUpgradeUI);
            menus.World.Wait(1);
            menus.Tap("Skill");
            menus.World.Wait(1);
            bool skillShown = Menus.IsShown(UIPanelNames.SkillMessageShowUI);
            menus.Tap("Close");
            menus.World.Wait(1);
            menus.Tap("WeaponUI/Start");

            Assert.Equal(Roles.getRoleAttrsByItemID(Flick)!.maxLevel, heroLevel);
            Assert.Equal((Bramble, Bramble), (shownMount, wornMount));
            // The label shows one more than the feed level, so one feeding from 0 gives level 1
            // and the text Lv.2. The leading space is part of the text.
            Assert.Equal((1, " Lv.2"), fed);
            Assert.True(mountSkill, "the mount's skill button shows its skill");
            Assert.Equal((Slingshot, Slingshot, 2), (shownWeapon, wornWeapon, weaponLevel));
            Assert.Equal((true, true), (upgradeClosed, skillShown));
            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
        });

    [Fact]
    public void The_offers_button_opens_a_package_offer_over_the_getting_ready() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHeroes();
            menus.Tap("Start");
            FightPrepareUI loadout = FightPrepareUI.instance!;
            Assert.True(loadout.objAcitvityBtn.IsActive, "the platform turns the loadout's offers on");

            menus.Tap("Offers");
            PackagePushUI offer = UIManager
                .instance.GetPanel(UIPanelNames.PackagePushUI)!
                .Require<PackagePushUI>();
            // The offer shows its content at once, without the boxes' flight.
            Assert.Equal((true, false), (offer.MainPushArea.IsActive, offer.transBox.IsActive));
            // The offer is read while it is open, to make sure that the push on show is a package
            // and not another kind.
            Assert.True(PackagePushUI.push.isPackageGift);
            menus.World.Wait(1);
            menus.Tap("Close");
            // It shrinks away into the button first.
            menus.World.Wait(1.5f);
            Assert.False(Menus.IsShown(UIPanelNames.PackagePushUI));
            Assert.True(Menus.IsShown(UIPanelNames.FightPrepareUI));
        });

    [Fact]
    public void With_every_hero_owned_the_hero_screen_s_package_is_bought_and_the_screen_turns_to_the_next_family() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHeroes();
            // Tops each hero up to a count of exactly one: a hero not owned gets 1 - 0 = 1, an
            // owned one gets 1 - 1 = 0.
            for (int role = Flick; role < Flick + Roles.getRoleCount(); role++)
                Give(role, 1 - Count(role));
            // Back from the getting ready, the hero screen looks again at what the player owns.
            menus.Tap("Start");
            menus.Tap("FightPrepareUI/Close");
            RoleUI screen = RoleUI.instance!;
            menus.Tap("arrow_right");
            // Kept before buying, because the gift moves on to another package afterwards and
            // could no longer tell which one was bought.
            int package = screen.m_OtherGift.PackageID;

            menus.Tap("OtherGiftButton");
            menus.World.Wait(1);
            menus.Tap("Get All");
            menus.World.Wait(2);

            Assert.Equal(1, Count(package));
            // The purchase turns the screen from the page reached by the arrow back to Flick,
            // whose family offers a different package.
            Assert.Equal(Flick, screen.currentShowRoleId);
            Assert.NotEqual(package, screen.m_OtherGift.PackageID);
        });

    [Fact]
    public void A_feed_item_that_the_mount_lacks_leads_to_the_map_to_collect_it() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHeroes();
            // Only the mount is given, none of its feed, so tapping the feed item has to end in
            // the notice that it is lacking.
            Give(Bramble, 1);
            menus.Tap("Mounts");
            Assert.Equal(Bramble, RiderUI.currentShowRiderId);
            menus.Tap("Feed1");
            // Noted at once, since going to collect closes this notice together with the mount
            // screen.
            bool told = Menus.IsShown(UIPanelNames.ItemLackTipDialog);
            menus.Tap("Go collect");

            Assert.True(told, "a feed item not at hand is told");
            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
            Assert.False(
                Menus.IsShown(UIPanelNames.ItemLackTipDialog) || Menus.IsShown(UIPanelNames.RiderUI)
            );
        });

    [Fact]
    public void An_egg_pet_hatches_on_its_screen_once_its_hatching_is_skipped_and_it_is_fed() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHeroes();
            Give(Sprout, 1);
            menus.Tap("Pets");
            menus.Tap("arrow_left");
            menus.World.Wait(1);
            PetConfig sprout = PetManager.instance!.GetPetConfig(Sprout)!;
            PetUI screen = PetUI.instance!;
            // Confirms the starting point: the page turned to is the given pet and it is still an
            // egg.
            Assert.Equal((Sprout, EggState.Egg), (PetUI.currentShowPetId, sprout.getPetEggState()));
            menus.Tap("Hatch");
            // The state is read after each tap because the config reports only the present one.
            // The egg passes through Egg, Hatching, BrokenEgg and Hatched, and skipping brings it
            // only to BrokenEgg.
            EggState started = sprout.getPetEggState();
            menus.Tap("SkipHatching");
            menus.World.Wait(0.5f);
            EggState skipped = sprout.getPetEggState();
            // The feeding is what completes the hatching, so the exact items for the present feed
            // level are handed over first.
            FeedCost cost = FeedManager.getFeedCost(sprout.feedItemsConfigId, sprout.petFeedLevel)!;
            for (int i = 0; i < cost.items.Length; i++)
                Give(cost.items[i], cost.counts[i]);
            menus.World.Step(2);
            menus.Tap("Feed");
            // The egg rises, bursts and gives way to the pet, and the screen holds its buttons meanwhile.
            bool held = screen.maskObj!.IsActive;
            // Long enough for the hatching to play out; only then is the pet hatched and the mask
            // over the buttons gone.
            menus.World.Wait(4);

            Assert.Equal((EggState.Hatching, EggState.BrokenEgg), (started, skipped));
            Assert.True(held, "the screen holds its buttons while the egg hatches");
            Assert.Equal(EggState.Hatched, sprout.getPetEggState());
            Assert.False(screen.maskObj.IsActive);
        });

    /// <summary>
    /// Returns a running game on the hero screen, which the caller owns and disposes with using.
    /// The assert stops a test here if the hero screen did not open, before its own taps go astray.
    /// </summary>
    private static Menus IntoHeroes()
    {
        var menus = new Menus();
        // Answers the platform's dialogs with acceptance in advance, so that no test has to tap
        // through them.
        menus.Platform.Preset = DialogChoice.Accept;
        // The daily reward panel is hidden, not destroyed, before Start is tapped, so that the way
        // to the heroes is clear.
        UIManager.instance.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
        menus.World.Step(2);
        Give(Coin, 200_000);
        Give(Diamond, 20_000);
        menus.Tap("Start");
        Assert.True(Menus.IsShown(UIPanelNames.RoleUI));
        return menus;
    }
}
