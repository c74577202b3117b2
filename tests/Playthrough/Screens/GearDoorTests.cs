/*
 * Drives the equipment, pet, level upgrade and boat pages through the complete menus, from the
 * launcher to the taps a player makes. IntoHub starts the menus, supplies currency and stops at
 * the hub; the tests then enter a door, tap buttons by name and compare levels, counts and worn
 * items before and after. Results that a later tap would change are saved in locals on the way and
 * asserted at the end. Tests that reach a payment or confirmation preset the platform's answer
 * first.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The gear pages behind the hub's doors, pressed as a player presses them.</summary>
public sealed class GearDoorTests
{
    private const int StrawHat = 400;
    private const int CaptainsCap = 401;
    private const int Satchel = 500;

    [Fact]
    public void The_pack_page_raises_an_owned_pack_a_level_then_to_its_top_and_wears_it() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            Give(Satchel, 1);
            // Takes off whatever is worn before the page opens, so the owned pack is not the
            // current one and the carry button is offered.
            BackpackManager.instance.setCurBackpackItemID(-1);
            menus.Tap("PacksDoor/Packs");
            UIBackpack page = UIBackpack.instance!;
            int top = page.m_backpackConfig!.getMaxLevel();
            Assert.True(page.m_objectCarry.IsActiveSelf, "an owned pack not worn offers to be worn");

            int coins = Count(Coin);
            menus.Tap("Upgrade");
            int afterStep = Level(Satchel);
            // The cost of the single step has to be measured before the jump to the top level,
            // which would mix its own price into the difference.
            int stepCost = coins - Count(Coin);
            menus.Tap("FullLevel");
            int afterTop = Level(Satchel);
            menus.Tap("Carry");

            Assert.Equal((2, top), (afterStep, afterTop));
            Assert.True(stepCost > 0, "a level step costs coins");
            Assert.Equal(Satchel, BackpackManager.getCurBackpackItemID());
            Assert.False(page.m_objectCarry.IsActiveSelf);
            // At the top level nothing is left to buy, so the quick upgrade control stays but no
            // longer responds.
            Assert.False(page.m_buttonQuickUpgrade.Get<Control>()!.IsInteractable);
        });

    [Fact]
    public void The_pack_page_s_set_page_sells_the_whole_set() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Platform.Preset = DialogChoice.Accept;
            menus.Tap("PacksDoor/Packs");
            // The page opens on the first pack, and one step back from it wraps round to the page
            // that sells the set.
            menus.Tap("Previous");
            Assert.Equal(GearPaging.PackagePage, UIBackpack.instance!.m_index);

            UIBackpack page = UIBackpack.instance!;
            bool before = page.isGetPackage();
            menus.Tap("Unlock");
            menus.World.Wait(1);
            // Saved while the gift panel is up, because a successful purchase closes it and the
            // final check expects it gone.
            bool offered = Menus.Menus.IsShown(GiftUI.PanelPath);
            menus.Tap("Buy");
            menus.World.Wait(1);

            Assert.Equal((false, true), (before, offered));
            Assert.True(page.isGetPackage(), "the set is had once it is paid for");
            Assert.False(Menus.Menus.IsShown(GiftUI.PanelPath));
            Assert.Contains("Congratulation ", Menus.Menus.Tips());
        });

    [Fact]
    public void The_hat_page_wears_an_owned_hat_in_place_of_the_one_worn() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            Give(StrawHat, 1);
            Give(CaptainsCap, 1);
            HatManager.instance.setCurHatItemID(CaptainsCap);
            menus.Tap("HatsDoor/Hats");
            UIHat page = UIHat.instance!;
            // The page opens on the first hat even though another is worn. This makes sure the
            // carry tap below acts on the straw hat.
            Assert.Equal(StrawHat, page.m_hatConfig!.itemID);

            menus.Tap("Carry");

            Assert.Equal(StrawHat, HatManager.instance.getCurHatItemID());
            Assert.False(page.m_objectCarry.IsActiveSelf);
        });

    [Fact]
    public void The_pet_page_buys_an_owned_pet_its_top_level_at_once() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Tap("PetsDoor/Pets");
            UIPet page = UIPet.instance!;
            // The pet is taken from the page itself, so the test follows whichever pet is shown
            // first and needs no fixed id.
            var pet = page.m_petAtt!.m_Config;
            Give(pet.m_PetId, 1);
            // The pet was given with the page already open, and these steps let the page take in
            // the new ownership before its button is tapped.
            menus.World.Step(2);

            menus.Tap("FullLevel");

            Assert.Equal(pet.getMaxLevel(), Level(pet.m_PetId));
        });

    [Fact]
    public void The_gear_page_raises_an_owned_piece_a_level() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Tap("GearDoor/Gear");
            EquipmentConfig piece = EquipmentUI.instance!.CurrentRow!;
            // The piece is given only after the page has chosen its row; the level is then read as
            // a baseline, so the check is for one step up and not for a fixed number.
            Give(piece.equipmentID, 1);
            menus.World.Step(2);
            int level = Level(piece.equipmentID);

            menus.Tap("Upgrade");

            Assert.Equal(level + 1, Level(piece.equipmentID));
        });

    [Fact]
    public void The_level_s_upgrade_door_raises_the_hero_the_mount_and_the_skill_and_its_start_leads_to_the_companions() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Platform.Preset = DialogChoice.Accept;
            menus.Tap("UIMain/Play");
            menus.Tap("Level1/Face");
            Assert.True(Menus.Menus.IsShown(UI_ModelLevelShowPanel.Name));
            menus.Tap("Upgrade");
            // The ids come from the cards, so the checks concern exactly what the panel offers.
            // The mount is compared by count and not by level, because its button buys it.
            UpgradeAllUI cards = UIManager.instance.GetPanel(UpgradeAllUI.Name)!.Require<UpgradeAllUI>();
            (int role, int rider, int skill) = (cards.curRoleId, cards.curRiderId, cards.curSkillId);
            (int, int, int) before = (Level(role), Count(rider), Level(skill));

            menus.Tap("Hero/Upgrade");
            menus.Tap("Mount/Upgrade");
            menus.Tap("Skill/Upgrade");
            menus.World.Wait(1);
            (int, int, int) after = (Level(role), Count(rider), Level(skill));
            // The cards lie over the level panel and are closed first, so that the start button
            // belongs to the level underneath.
            menus.Tap("Close");
            bool cardsClosed = !Menus.Menus.IsShown(UpgradeAllUI.Name);
            menus.Tap("Start");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UICompanion.c_name), 5);
            UICompanion companions = UICompanion.instance!;
            // All the companions fit on one page, so a swipe either way keeps it, and the arrows stay hidden.
            Swipe(menus, -1);
            Swipe(menus, 1);

            // The hero at its first level is raised to its top at once; the mount not owned is bought.
            Assert.Equal((1, 0, 0), before);
            // The hero goes from level 1 to its maximum, while the mount goes from 0 owned to 1
            // and the skill from level 0 to 1.
            Assert.Equal((Roles.getRoleAttrsByItemID(role)!.maxLevel, 1, 1), after);
            Assert.True(cardsClosed);
            // An index still at 0 after a swipe each way shows that neither one turned the page.
            Assert.Equal(0, companions.m_index);
            Assert.True(Menus.Menus.IsShown(UICompanion.c_name));
        });

    [Fact]
    public void A_trip_in_a_boat_not_owned_first_asks_to_buy_it() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Platform.Preset = DialogChoice.Accept;
            menus.Tap("UIMain/Boats");
            UIShip boats = UIShip.s_instance!;
            // The description may or may not cover the page on entry, so it is dismissed only when
            // it is active.
            if (boats.m_objectDescription.OrNull()?.IsActive == true)
                menus.Tap("Got it");
            // Moves on to a boat that is not owned; the check after it guards that assumption,
            // since an owned boat would not lead to the question being tested.
            menus.Tap("arrow_right");
            ShipConfig boat = boats.Shown!;
            Assert.False(boat.isGet());

            menus.Tap("Go fishing");
            bool asked = Menus.Menus.IsShown(UIUniversalView.c_name);
            menus.Tap("Cancel");
            // Evaluated before the second attempt: declining must close the question and leave the
            // boat unbought, and the same button must then ask again.
            bool declined = !Menus.Menus.IsShown(UIUniversalView.c_name) && !boat.isGet();
            menus.Tap("Go fishing");
            menus.Tap("OK");
            menus.World.Wait(1);

            Assert.Equal((true, true), (asked, declined));
            Assert.True(boat.isGet(), "yes buys the boat");
            Assert.False(Menus.Menus.IsShown(UIUniversalView.c_name));
        });

    /// <summary>
    /// Swipes horizontally from the middle of the screen by a quarter of its width, left for -1 and
    /// right for 1; at a width of 800 that is from 400 to 200 or 600. The steps afterwards give the
    /// page time to handle the gesture.
    /// </summary>
    private static void Swipe(Menus.Menus menus, float direction)
    {
        Vector2 centre = new(Screen.Width / 2f, Screen.Height / 2f);
        Controls.Feed.Swipe(centre, centre + new Vector2(direction * Screen.Width / 4f, 0));
        menus.World.Step(4);
    }

    /// <summary>
    /// Returns the menus standing at the hub, and the caller has to dispose of them. The mode page
    /// must be up before anything is given or tapped, so the start waits up to 10 seconds for it.
    /// Coins and diamonds are added to what is held, so tests compare differences in them and not
    /// totals.
    /// </summary>
    private static Menus.Menus IntoHub()
    {
        var menus = new Menus.Menus(BootScene.LauncherIndex);
        menus.World.WaitUntil(() => Menus.Menus.IsShown(SelectModelUI.c_name), 10);
        Give(Coin, 200_000);
        Give(Diamond, 20_000);
        menus.Tap("Play");
        Assert.True(Menus.Menus.IsShown(UIMain.c_name));
        return menus;
    }
}
