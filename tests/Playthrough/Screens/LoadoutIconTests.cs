/*
 * Checks the equipment pick list by driving the real screen: each test builds a ScreenRig inside
 * Isolated.Run, asks the static EquipIconsListUI.Show for one kind, steps the world, and only then
 * reads the panel back through the static instacne field. The list hanging off that panel holds
 * the icons, which the tests count, tap or compare with the roles the player owns.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class LoadoutIconTests
{
    private const int Ripple = 101;

    [Theory]
    [InlineData(EquipType.pet, new[] { 31, 32, 33, 34 }, true)] // the egg pet is never listed
    [InlineData(EquipType.weapon, new[] { 1100, 1101, 1102, 1103, 1104, 1105 }, true)]
    [InlineData(EquipType.flyEquipment, new int[0], false)] // no package is named for the aircraft
    public void A_pick_list_holds_its_kind_and_the_banner_of_its_package(
        EquipType kind,
        int[] ids,
        bool banner
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();

            EquipIconsListUI.Show(kind);
            rig.World.Step();

            EquipIconsListUI panel = EquipIconsListUI.instacne!;
            // Compares in order as well as content, so a list with the right ids in another
            // sequence fails too.
            Assert.Equal(ids, panel.list.IconList!.Select(icon => icon.ItemID));
            Assert.Equal(banner, panel.HorizontalPackagePushItem!.Owner.IsActiveSelf);
        });

    [Fact]
    public void A_second_tap_of_the_slot_toggles_the_list_already_built() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            EquipIconsListUI.Show(EquipType.weapon);
            rig.World.Step();
            // Taken before the second Show, so the check below looks at the very list the first
            // tap built.
            EquipIconsList list = EquipIconsListUI.instacne!.list;

            EquipIconsListUI.Show(EquipType.weapon);

            // Six icons still, not twelve: the second Show hid the list without filling it again.
            Assert.Equal((6, false), (list.IconList!.Count, list.Owner.IsActiveSelf));
        });

    [Fact]
    public void Owning_every_role_removes_no_real_role_from_the_list() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            EquipIconsListUI.Show(EquipType.role);
            rig.World.Step();
            EquipIconsList list = EquipIconsListUI.instacne!.list;
            // Tops each role up to one: a role already held gets 1 - 1 = 0, one not held gets 1 -
            // 0 = 1.
            for (int role = 100; role <= 105; role++)
                Give(role, 1 - Count(role));

            list.CheckIsClosePackage();

            // Counts icons whose owner still exists, since an entry could stay in IconList after
            // its object is gone.
            Assert.Equal(6, list.IconList!.Count(icon => icon.Owner.OrNull() is not null));
        });

    [Fact]
    public void A_role_in_its_trial_is_equipped_from_the_list() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The limit lies an hour ahead, so the trial cannot lapse while the test runs.
            Roles.getRoleAttrsByItemID(Ripple)!.TryLimitTime = DateTime.Now.AddHours(1);
            EquipIconsListUI.Show(EquipType.role);
            rig.World.Step();
            EquipIcon ripple = EquipIconsListUI.instacne!.list.IconList!.Single(icon =>
                icon.ItemID == Ripple
            );

            ripple.OnClick();

            Assert.Equal(Ripple, RoleManager.curRoleID);
        });
}
