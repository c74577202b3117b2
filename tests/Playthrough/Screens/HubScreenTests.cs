/*
 * Covers the hub screen, its role pages, purchases, model stage and door flags, and the second
 * cover that follows when it closes. Hub tests open it through OpenHub and call its click handlers
 * directly, while the cover's test taps buttons by name. Role pages count from 1 and role ids from
 * 100, so one turn forward from the opening page shows Ripple. A page turn redraws partway through
 * its clip, so tests wait half a second before reading the new role.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class HubScreenTests
{
    private const int Flick = 100;
    private const int Ripple = 101;
    /// <summary>
    /// The paging cases take this as the last page index, so it has to match the number of role
    /// pages that the hub shows.
    /// </summary>
    private const int RoleCount = 6;
    private const int Ember = 32;

    /// <summary>
    /// Back from 1 goes to 6 and forward from 6 goes to 1, the two wraps; forward from 3 to 4 is
    /// the plain step between them.
    /// </summary>
    [Theory]
    [InlineData(1, false, RoleCount)]
    [InlineData(RoleCount, true, 1)]
    [InlineData(3, true, 4)]
    public void Paging_wraps_round_the_roles(int from, bool forward, int expected) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIMain hub = OpenHub(rig);
            hub.m_roleIndex = from;

            if (forward)
                hub.OnClickNextRole();
            else
                hub.OnClickPreviousRole();
            rig.World.Wait(0.5f);

            Assert.Equal(expected, hub.m_roleIndex);
        });

    [Fact]
    public void A_page_turn_draws_the_new_role_once_its_clip_has_passed_its_middle() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIMain hub = OpenHub(rig);

            hub.OnClickNextRole();
            // Read straight after the click with no time passed, so it still holds the old role's
            // name.
            string during = hub.m_labelName.Text;
            rig.World.Wait(0.5f);

            Assert.NotEqual(during, hub.m_labelName.Text);
            Assert.Equal(LaneRunner.Common.ItemManager.instance.GetItem(Ripple).name, hub.m_labelName.Text);
        });

    [Fact]
    public void An_unowned_role_offers_its_unlock_and_hides_the_upgrades() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIMain hub = OpenHub(rig);

            hub.OnClickNextRole();
            rig.World.Wait(0.5f);

            Assert.Equal(
                (true, false),
                (hub.m_objectRoleInfo.IsActiveSelf, hub.m_objectRoleUpgrade.IsActiveSelf)
            );
            // One button serves two purposes: it unlocks a role that is not owned and raises an
            // owned one to its top. Hence both its label and its pay config are checked here.
            ButtonPayConfig unlock = hub.m_buttonRoleUnlockQuickUpgrade;
            Assert.Equal(
                ("unlock", Roles.getRoleAttrsByItemID(Ripple)!.unlockPayConfigId),
                (unlock.m_labelButton!.Text, unlock.m_payConfig!.id)
            );
        });

    [Fact]
    public void An_upgrade_bought_on_the_hub_lasts_and_at_full_level_the_price_buttons_buy_nothing() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 100_000);
            Give(Diamond, 1_000);
            UIMain hub = OpenHub(rig);

            // The first click raises the role from level 1 to 2 and the quick upgrade takes it to
            // its top. Each is settled before the next, so that the following click meets the new
            // level.
            hub.OnClickRoleUpgrade();
            rig.Game.Till.Settle();
            int upgraded = Level(Flick);
            hub.OnClickRoleUnlockQuickUpgrade();
            rig.Game.Till.Settle();
            (int coins, int diamonds) = (Count(Coin), Count(Diamond));
            // The balance was noted after both purchases, so these two clicks at full level must
            // leave it as it is.
            hub.OnClickRoleUpgrade();
            hub.OnClickRoleUnlockQuickUpgrade();
            rig.Game.Till.Settle();

            Assert.Equal(2, upgraded);
            Assert.Equal(Roles.getRoleAttrsByItemID(Flick)!.maxLevel, Level(Flick));
            Assert.Equal((coins, diamonds), (Count(Coin), Count(Diamond)));
            Assert.False(hub.m_skillInfos[2].Owner.IsActiveSelf);
            Assert.False(hub.m_skillInfos[3].Owner.IsActiveSelf);
        });

    [Fact]
    public void Declining_to_unlock_a_role_before_starting_turns_to_a_role_that_is_owned() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIMain hub = OpenHub(rig);
            // Setting the index alone draws nothing. The refresh puts the unowned fourth role on
            // the page, without a clip to wait for, before the start is clicked.
            hub.m_roleIndex = 4;
            hub.Refresh(withAnimation: false);

            hub.OnClickStartGame();
            // Closing the dialog without confirming is how the player declines; the hub then falls
            // back to page 1, whose role is owned.
            UIUniversalView.instance.OnClose();
            rig.World.Step();

            Assert.Equal(1, hub.m_roleIndex);
            Assert.False(rig.IsShown(UIUniversalView.c_name));
            Assert.True(rig.IsShown(UIMain.c_name));
        });

    [Fact]
    public void A_count_change_while_the_hub_is_open_takes_every_flag_down() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIMain hub = OpenHub(rig);
            UIMainBottomButton[] doors =
            [
                hub.m_buttonBottomHat,
                hub.m_buttonBottomBackpack,
                hub.m_buttonBottomPet,
                hub.m_buttonBottomEquipment,
            ];
            // One flag is raised by hand, since otherwise the final check would pass with no flag
            // ever up.
            doors[0].setFlags(TypeUIMainBottonFlag.Unlock);

            // Coins belong to none of the doors, which shows that a change of any such count is
            // enough to clear the flags.
            Give(Coin, 10);

            Assert.All(doors, door => Assert.False(door.m_objectFlag.IsActiveSelf));
        });

    [Fact]
    public void An_owned_hero_stands_beside_the_carried_pet_and_an_unowned_one_stands_alone() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Ember, 1);
            // The pet is owned and carried before the hub opens, so the stage is set up with it
            // from the start.
            rig.Game.Pets.setCurPetItemID(Ember);
            UIMain hub = OpenHub(rig);
            UIModelShow stage = UIModelShow.instance;
            // Noted now because the page turn reuses the same two models for the next role.
            var together = (stage.m_model0.Owner.LocalPosition, stage.m_model1.item?.itemId);

            hub.OnClickNextRole();
            rig.World.Wait(0.5f);

            // Beside a pet the hero stands at the stage's first offset; alone it moves to the
            // origin and the second model holds no item.
            Assert.Equal((stage.m_offset0, (int?)Ember), together);
            Assert.Equal(
                (Vector3.Zero, (int?)null),
                (stage.m_model0.Owner.LocalPosition, stage.m_model1.item?.itemId)
            );
            Assert.Equal(Ripple, stage.m_model0.item?.itemId);
        });

    [Fact]
    public void Closing_the_hub_takes_its_stage_away_and_shows_the_second_cover() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UIMain hub = OpenHub(rig);

            hub.OnClose();
            rig.World.Step();

            // The hub opened the model stage along with itself, so closing it must take both away
            // before the cover is left standing.
            Assert.Equal(
                (false, false, true),
                (
                    rig.IsShown(UIMain.c_name),
                    rig.IsShown(UIModelShow.c_name),
                    rig.IsShown(SelectModelUI.c_name)
                )
            );
        });

    // The drop-down hung over the logo's end, a stray button there that a player took for part of the picture.
    [Fact]
    public void The_gear_of_the_second_cover_opens_its_drop_down_on_screen_and_clear_of_the_logo() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SelectModelUI cover = rig.Open<SelectModelUI>(SelectModelUI.c_name);

            // The same button toggles the drop-down: this tap opens it and the one further down
            // closes it. Its area is measured in between, while it is open.
            rig.Tap("settings");

            Assert.True(cover.setupPanel.IsActive);
            Rect strip = cover.setupPanel.Require<CanvasRect>().ScreenArea;
            Rect logo = cover.Owner.Find("Logo")!.Require<CanvasRect>().ScreenArea;
            Rect screen = cover.Owner.Require<CanvasRect>().ScreenArea;
            Assert.False(strip.Intersects(logo), $"The drop-down {strip} covers the logo {logo}.");
            // Cutting the strip to the screen changes nothing only if it lies wholly inside; any
            // overhang would make the intersection smaller.
            Assert.Equal(strip, strip.Intersection(screen));

            rig.Tap("settings");

            Assert.False(cover.setupPanel.IsActive);
        });

    private static UIMain OpenHub(ScreenRig rig)
    {
        UIMain.Show();
        rig.World.Step();
        return UIMain.instance;
    }
}
