/*
 * Checks which of three buttons the loadout screen offers for the role on the stage, along with
 * its fight value, its equipment rows and its push offer. Most tests prepare static state first
 * (the worn weapon, the current role, FightPrepareUI.cur_ShowId), then call FightPrepareUI.Show
 * and read the screen from its static instance. That order matters, because the opening depends on
 * the state it finds: with cur_ShowId left alone the top mark shows, and with another role there
 * the offer follows the new role. Offer gathers the three buttons into one tuple for comparison.
 */
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class LoadoutScreenTests
{
    private const int Flick = 100;
    private const int Ripple = 101;
    private const int Popgun = 1100;

    [Fact]
    public void The_first_opening_shows_the_top_mark_and_counts_the_fight_value_up_from_zero() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The weapon adds its own fight value to the role's, so it is fixed here for the sum
            // expected below.
            Weapons.curWeaponId = Popgun;

            FightPrepareUI.Show(Flick, false);
            FightPrepareUI screen = FightPrepareUI.instance!;
            // Read before any step of the world, while the count has yet to start; the 300 steps
            // after it give the count time to reach its end.
            Assert.Equal("0", screen.m_FightValueLab.Text);
            rig.World.Step(300);

            int expected = Roles.GetFightValue(Flick) + Weapons.GetFightValue(Popgun);
            Assert.Equal(NumberText.Of(expected), screen.m_FightValueLab.Text);
            // Only the top mark shows, although the role's level has not been touched.
            Assert.Equal((true, false, false), Offer(screen));
        });

    /// <summary>
    /// The mark is visible in both cases, so the caption alone tells them apart: level 1 of 5 is
    /// stated as it is, and level 5 of 5 is called the top.
    /// </summary>
    [Theory]
    [InlineData(false, "Level 1 of 5")]
    [InlineData(true, "Top level!")]
    public void The_top_mark_of_the_first_opening_claims_the_top_only_for_a_role_there(
        bool atTop,
        string caption
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleAttr flick = Roles.getRoleAttrsByItemID(Flick)!;
            // Pins the number written into the first caption, so a changed top level fails here
            // and not as a puzzling text mismatch.
            Assert.Equal(5, flick.maxLevel);
            if (atTop)
                flick.Iitem.Level = flick.maxLevel;

            FightPrepareUI.Show(Flick, false);

            FightPrepareUI screen = FightPrepareUI.instance!;
            Assert.Equal((true, caption), (screen.objMaxLevelBtn.IsActiveSelf, screen.textMaxLevel.Text));
        });

    [Fact]
    public void A_role_offer_follows_the_role_on_the_stage_and_a_lent_role_is_offered_nothing() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // A role other than the one about to be shown, which makes this a change of role and
            // not a first opening.
            FightPrepareUI.cur_ShowId = Flick;
            // Lends the role for an hour by the world's clock instead of giving it.
            Roles.getRoleAttrsByItemID(Ripple)!.TryLimitTime = rig.World.Clock.Now.LocalDateTime.AddHours(1);
            RoleManager.curRoleID = Ripple;

            FightPrepareUI.Show(Ripple, false);
            FightPrepareUI screen = FightPrepareUI.instance!;
            Assert.Equal((Ripple, (false, false, false)), (FightPrepareUI.cur_ShowId, Offer(screen)));

            // Starting with a lent role must go straight through: no dialog asks to buy it, and
            // the loadout screen closes.
            screen.OnClickStartGame();
            rig.World.Step();

            Assert.Null(NeedToBuyRoleDialog.instance);
            Assert.False(rig.IsShown(UIPanelNames.FightPrepareUI));
        });

    [Fact]
    public void An_owned_role_below_the_top_is_offered_its_one_key_upgrade() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Flick at the same level gets the top mark when nothing was shown before; coming from
            // Ripple, it gets the one-key upgrade instead.
            FightPrepareUI.cur_ShowId = Ripple;

            FightPrepareUI.Show(Flick, false);

            Assert.Equal(
                (Flick, (false, true, false)),
                (FightPrepareUI.cur_ShowId, Offer(FightPrepareUI.instance!))
            );
        });

    [Fact]
    public void Without_an_aircraft_worn_the_offer_is_one_not_owned() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            FightPrepareUI screen = rig.Open<FightPrepareUI>(UIPanelNames.FightPrepareUI);

            screen.GetPushID();

            Assert.Equal(FlyEquipmentManager.instance.GetNotBuyList(), screen.m_PushList);
            // Also proves that the list is not empty, which the comparison above would accept if
            // both sides were.
            Assert.Contains(screen.m_PushId, screen.m_PushList);
        });

    [Fact]
    public void A_row_with_nothing_worn_offers_its_screen_and_one_worn_offers_its_top() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The weapon is the only thing put on, so just one row should count as filled.
            Weapons.curWeaponId = Popgun;
            FightPrepareUI.Show(Flick, false);
            rig.World.Step();
            FightUIItem[] rows = FightPrepareUI.instance!.m_FightUIItems;

            // Expects exactly four rows in this order: three empty ones showing the add image, and
            // the last, filled by the weapon, showing the one-key upgrade.
            Assert.Equal(
                [(true, false), (true, false), (true, false), (false, true)],
                rows.Select(row => (row.objAddImage.IsActiveSelf, row.objOnekeyUpgrade.IsActiveSelf))
            );
        });

    /// <summary>The max-level mark, the one-key button and the buy button.</summary>
    private static (bool, bool, bool) Offer(FightPrepareUI screen) =>
        (
            screen.objMaxLevelBtn.IsActiveSelf,
            screen.objOneKeyUpgradeBtn.IsActiveSelf,
            screen.objBuyBtn.IsActiveSelf
        );
}
