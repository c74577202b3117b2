/*
 * Tests the hat, backpack and pet pages and the all-heroes gift by calling their click handlers
 * directly on a rig. A test sets up ownership, levels or catalogue data first, shows the page,
 * then reads its widgets and the managers behind it. The item pages share one numbering: index 0
 * is the package page, though its tab and dot are drawn last, and items start at 1. Payments end
 * when the till is settled, and changes on the model stage are read after a few world steps.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Catalogues.Collection;
using static LaneRunner.Playthrough.Screens.GearStage;

namespace LaneRunner.Playthrough.Screens;

public sealed class GearPageTests
{
    private const int StrawHat = 400;
    private const int CaptainsCap = 401;
    private const int Satchel = 500;
    private const int TrailPack = 501;
    private const int SwiftBoots = 850;
    private const int Bumble = 31;
    private const int Sprout = 35;

    // Four hats: with the package incomplete there are five pages, the package's last.
    [Theory]
    [InlineData(false, 4, true, 0)]
    [InlineData(false, 0, false, 4)]
    [InlineData(false, 0, true, 1)]
    [InlineData(true, 4, true, 1)]
    [InlineData(true, 1, false, 4)]
    public void Paging_wraps_through_the_package_page_only_while_the_package_is_incomplete(
        bool isComplete,
        int from,
        bool toNext,
        int expected
    ) =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            // Owning every member completes the package, which removes its page. It has to happen
            // before the page is shown, because the tabs and dots are counted from what is there.
            if (isComplete)
                GiveAll(PackageMembers);
            UIHat.Show();
            UIHat hats = UIHat.instance!;
            // The page is shown a second time with an index, which moves the open page to the
            // starting point of the case.
            UIHat.Show(from);

            if (toNext)
                hats.OnClickNextHat();
            else
                hats.OnClickPreviousHat();

            // Four hats plus the package page make five, so going back from 0 reaches 4 and going
            // on from 4 reaches 0. Without the package page, going on from 4 reaches 1.
            int pages = isComplete ? 4 : 5;
            Assert.Equal(expected, hats.m_hatIndex);
            Assert.Equal(pages, hats.m_listBottomButton.Count);
            Assert.Equal(pages, hats.m_listNode.Count);
            // Converts a page index to a position in the row of dots: index 0 is drawn last, at 4
            // of five, and any other index sits one place earlier, so page 4 lights dot 3.
            int chosen = expected == 0 ? pages - 1 : expected - 1;
            Assert.Equal(
                [.. Enumerable.Range(0, pages).Select(i => i == chosen ? "pip_on" : "pip_off")],
                hats.m_listNode.Select(dot => dot.Sprite!.Name)
            );
            Assert.Equal(chosen, hats.m_listBottomButton.FindIndex(tab => tab.m_isChoose));
            // The grade belongs to a single hat, so it is hidden on the package page.
            Assert.Equal(expected != 0, hats.m_spriteGrade.Owner.IsActiveSelf);
        });

    [Fact]
    public void The_package_tab_shows_the_discount_marker_and_no_worn_marker() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            UIHat.Show();

            // The last tab is the package's, although its page index is 0.
            UIBottomButton package = UIHat.instance!.m_listBottomButton[^1];

            Assert.Equal(CallsManager.instance.getDovrikPackage(), package.m_item!.itemId);
            Assert.True(package.m_objectOff.IsActiveSelf);
            Assert.False(package.m_objectEquiped.IsActiveSelf);
        });

    [Fact]
    public void Buying_a_hat_on_its_page_wears_it_and_hides_the_wear_button() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            Give(Coin, 5000);
            UIHat.Show();
            UIHat hats = UIHat.instance!;
            Assert.Equal("装 备", hats.m_buttonUnlockHat.m_stringPrice);

            hats.OnClickUnlockHat();
            // The hat is counted and worn only after the purchase has gone through, so the till is
            // settled before anything is read.
            rig.Game.Till.Settle();

            Assert.Equal((1, StrawHat), (Count(StrawHat), HatManager.instance.getCurHatItemID()));
            // Buying also wears the hat, so both the carry and the unlock buttons go and the
            // upgrade button takes their place.
            Assert.False(hats.m_objectCarry.IsActiveSelf);
            Assert.False(hats.m_buttonUnlockHat.Owner.IsActiveSelf);
            Assert.True(hats.m_buttonUpgrade.Owner.IsActiveSelf);
        });

    [Fact]
    public void A_hat_at_its_top_level_shows_only_this_level_and_its_upgrade_buys_nothing() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            Give(StrawHat, 1);
            // Level 5 is the top for this hat, set before the page opens so that it is first drawn
            // in its full state.
            ItemManager.instance.UpgradeItemTo(StrawHat, 5);
            Give(Coin, 50000);
            UIHat.Show();
            UIHat hats = UIHat.instance!;

            hats.OnClickUpgradeHat();
            hats.OnClickQuickUpgrade();
            // Settling lets any payment the two presses might have started run to its end, so an
            // unwanted charge would show in the coin count below.
            rig.Game.Till.Settle();

            Assert.Equal(
                ["+15%", "+15%"],
                hats.m_listLabelUpgradeInformation.Take(2).Select(label => label.Text)
            );
            // The first two labels describe the present level. The remaining ones are for the next
            // level, which does not exist here, and must be hidden.
            Assert.All(hats.m_listLabelUpgradeInformation.Skip(2), label =>
                Assert.False(label.Owner.IsActiveSelf)
            );
            Assert.False(hats.m_buttonUpgrade.Owner.Require<Button>().IsInteractable);
            Assert.Equal(LanguageKey.fullLevel, hats.m_buttonUpgrade.m_labelButton!.Text);
            Assert.Equal((5, 50000), (Level(StrawHat), Count(Coin)));
        });

    [Fact]
    public void A_hat_whose_bonus_rows_are_unknown_or_short_shows_empty_texts() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            HatConfig hat = HatManager.instance.getHatConfigByIndex(1)!;
            // 99999 is no bonus row; 1701 has a single line of text.
            hat.propertyInfo = "99999,99999,99999,99999,99999,8030,8030,8030,8030,8030";
            // Leaves bonus 8030 with a name and no further text. In the ten ids above, the first
            // five feed the first label, which stays empty as the row is unknown, and the last
            // five feed the second, which shows the name alone. Both edits come before Show, which
            // draws from them.
            AdditionManager.instance.GetAddition(8030).descList = ["Only a name"];
            UIHat.Show();
            UIHat hats = UIHat.instance!;

            Assert.Equal(["", "Only a name:"], hats.m_listLabelUpgradeName.Select(label => label.Text));
            Assert.All(hats.m_listLabelUpgradeInformation, label => Assert.Equal("", label.Text));
        });

    [Fact]
    public void Looking_at_a_backpack_puts_it_on_the_run_only_until_the_page_closes() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            Give(Satchel, 1);
            BackpackManager.instance.setCurBackpackItemID(Satchel);
            UIBackpack.Show();
            UIBackpack packs = UIBackpack.instance!;

            // Moves on to a pack that is not owned; looking at it is enough to place it on the run
            // for the time being.
            packs.OnClickNextBackpack();
            rig.World.Step(2);
            // The stored value is the item id less 500, so the trail pack is 1 and the satchel is
            // 0.
            Assert.Equal(TrailPack - 500, GameDataManager.getVali(G_DataType.背包));

            packs.OnClose();

            // Closing puts back the pack that is worn, so a mere preview never stays on the run.
            Assert.Equal(Satchel - 500, GameDataManager.getVali(G_DataType.背包));
            Assert.False(rig.IsShown(UIBackpack.c_name));
        });

    [Fact]
    public void The_package_page_shows_the_package_on_the_stage_until_a_backpack_is_shown() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            UIBackpack.Show();
            UIBackpack packs = UIBackpack.instance!;
            Image package = UIModelShow.instance.m_model0.PackageImage!;

            // Going back from the first backpack wraps to the package page, since the package is
            // not complete here.
            packs.OnClickPreviousBackpack();
            rig.World.Step(2);
            (bool shownOnPackage, Sprite? picture) = (package.Owner.IsActive, package.Sprite);
            // The picture's state was saved just before this because the same image object is
            // switched off when a backpack is shown.
            packs.OnClickNextBackpack();
            rig.World.Step(2);

            Assert.True(shownOnPackage);
            Assert.NotNull(picture);
            Assert.False(package.Owner.IsActive);
        });

    [Fact]
    public void A_backpack_at_its_top_level_fills_only_this_level_and_hides_the_next() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            Give(Satchel, 1);
            ItemManager.instance.UpgradeItemTo(Satchel, 5);
            UIBackpack.Show();
            UIBackpack packs = UIBackpack.instance!;
            SkillV2 skill = SkillConfigManager.getSkill(
                BackpackManager.instance.getBackpackConfigByItemID(Satchel)!.skillID
            );

            // The skill texts count levels from zero, so level 5 is read with 4.
            Assert.Equal(
                [skill.getCDTimeInfoByLevel(4), skill.getDurationInfoByLevel(4)],
                packs.m_listLabelUpgradeInformation.Take(2).Select(label => label.Text)
            );
            Assert.Equal(5, packs.m_listLevelStar[0].GetBloodNumber());
            // The label's parent is checked, so the whole row for the next level has to disappear
            // and not just its text.
            Assert.False(packs.m_listLabelUpgradeInformation[2].Owner.Parent!.IsActiveSelf);
            Assert.False(packs.m_buttonUpgrade.Owner.Require<Button>().IsInteractable);
        });

    /// <summary>
    /// A marker is on when its member is missing. Owning the hat and the backpack leaves only the
    /// third, for the boots; owning all three hides the button, and its markers are then not
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, new[] { true, true, true })]
    [InlineData(new[] { StrawHat, Satchel }, true, new[] { false, false, true })]
    [InlineData(new[] { StrawHat, Satchel, SwiftBoots }, false, new bool[0])]
    public void The_set_button_marks_the_missing_members_and_hides_once_all_are_owned(
        int[] owned,
        bool isShown,
        bool[] missing
    ) =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            GiveAll(owned);
            UIHat.Show();
            UICollocationButton set = UIHat.instance!.m_collocationButton;

            Assert.Equal(isShown, set.Owner.IsActiveSelf);
            if (isShown)
                Assert.Equal(missing, set.m_objectNotBuy.Select(marker => marker.IsActiveSelf));
        });

    [Theory]
    [InlineData(UIHat.c_name)]
    [InlineData(UIBackpack.c_name)]
    public void An_empty_catalogue_draws_no_item_and_the_page_still_closes(string page) =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            // With the package owned there is no package page either, so clearing the catalogue
            // leaves the page with nothing at all to draw.
            GiveAll(PackageMembers);
            (ButtonPayConfig unlock, SceneObject carry, Action press, Action close) = page switch
            {
                UIHat.c_name => Hats(),
                _ => Packs(),
            };

            Assert.False(unlock.Owner.IsActiveSelf);
            Assert.False(carry.IsActiveSelf);
            // Runs the unlock and the next-page handlers in turn. With no item to act on, both
            // must return without throwing, and closing must still work.
            press();
            close();
            Assert.False(rig.IsShown(page));
        });

    /// <summary>
    /// Clears the hats before the page is first shown, so it is built from an empty catalogue. It
    /// returns the hat page's buttons and handlers in the same shape as Packs, which lets one test
    /// body cover both pages; the press action joins two handlers into one call.
    /// </summary>
    private static (ButtonPayConfig, SceneObject, Action, Action) Hats()
    {
        HatManager.instance.m_dictHat.Clear();
        UIHat.Show();
        UIHat hats = UIHat.instance!;
        return (
            hats.m_buttonUnlockHat,
            hats.m_objectCarry,
            (Action)hats.OnClickUnlockHat + hats.OnClickNextHat,
            hats.OnClose
        );
    }

    /// <summary>
    /// The backpack counterpart of Hats, with the same order: clear the catalogue, show the page,
    /// then hand over its widgets and actions.
    /// </summary>
    private static (ButtonPayConfig, SceneObject, Action, Action) Packs()
    {
        BackpackManager.instance.m_dictBackPack.Clear();
        UIBackpack.Show();
        UIBackpack packs = UIBackpack.instance!;
        return (
            packs.m_buttonUnlock,
            packs.m_objectCarry,
            (Action)packs.OnClickUnlockBackpack + packs.OnClickNextBackpack,
            packs.OnClose
        );
    }

    [Fact]
    public void An_egg_pet_is_not_carried_by_the_carry_button_nor_by_being_bought() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            Give(Bumble, 1);
            rig.Game.Pets.setCurPetItemID(Bumble);
            UIPet.Show();
            UIPet pets = UIPet.instance!;
            // Turns the open page to the second pet, while the first remains the one carried.
            UIPet.Show(rig.Game.Pets.GetPetIndex(Sprout));
            rig.World.Step(2);

            // The pet is given with its page open, which is the situation that makes a hatched pet
            // carried at once. Here it is still an egg, so neither the gain nor the button press
            // may replace the current pet.
            Give(Sprout, 1);
            pets.OnClickCarry();

            Assert.Equal(EggState.Egg, rig.Game.Pets.GetPetConfig(Sprout)!.getPetEggState());
            Assert.False(pets.m_objectCarry.IsActiveSelf);
            Assert.Equal(Bumble, rig.Game.Pets.getCurPetItemID());
        });

    [Fact]
    public void Gaining_a_pet_while_its_page_is_open_carries_it() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            UIPet.Show();
            UIPet pets = UIPet.instance!;
            Assert.True(pets.m_buttonUnlockHat.Owner.IsActiveSelf);

            // No world step or settling follows, so the page has to respond to the gain itself:
            // the pet is carried, the carry button goes and the upgrade part appears.
            Give(Bumble, 1);

            Assert.Equal(Bumble, rig.Game.Pets.getCurPetItemID());
            Assert.False(pets.m_objectCarry.IsActiveSelf);
            Assert.True(pets.m_listObjectUpgrade[0].IsActiveSelf);
        });

    [Fact]
    public void Paging_the_pets_wraps_to_the_package_page_and_its_dot_is_the_last() =>
        Isolated.Run(() =>
        {
            using var rig = GearStage.Rig();
            UIPet.Show();
            UIPet pets = UIPet.instance!;

            // The page opens on index 1, so two steps back go through the package page at 0 to the
            // last pet; with three pets that is 1, 0, 3.
            pets.OnClickPreviousPet();
            pets.OnClickPreviousPet();

            int rows = rig.Game.Pets.getPetAttributeCount();
            Assert.Equal(rows, pets.m_index);
            pets.OnClickNextpet();
            Assert.Equal(0, pets.m_index);
            // The dots count from zero and there is one more than there are pets, so the position
            // equal to the number of pets is the last dot, lit here for page index 0.
            Assert.Equal("pip_on", pets.m_listNode[rows].Sprite!.Name);
            Assert.Equal(rows + 1, pets.m_listNode.Count);
        });

    [Theory]
    [InlineData(DialogChoice.Accept, false)]
    [InlineData(DialogChoice.Decline, true)]
    public void The_all_heroes_gift_closes_once_it_is_paid_for(DialogChoice payment, bool staysOpen) =>
        Isolated.Run(() =>
        {
            // The rig is built with the payment answer already chosen, so settling the till either
            // completes or declines the purchase started by the click.
            using var rig = new ScreenRig(payment);
            UIBuyAllStar.Show();

            UIBuyAllStar.instance!.onClickBuy();
            rig.Game.Till.Settle();

            Assert.Equal(staysOpen, rig.IsShown(UIBuyAllStar.c_name));
            // Holds for both answers: the gift lists one entry per hero, and its instance can
            // still be read after the panel has closed.
            Assert.Equal(RoleManager.instance.getRoleCount(), UIBuyAllStar.instance.m_allStarCount.Count);
        });
}
