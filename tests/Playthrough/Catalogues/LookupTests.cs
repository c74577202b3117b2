/*
 * Checks how roles, pets, mounts and weapons are looked up, counted as owned and equipped in a
 * fresh session. Lookups take a short id counted from the start of a family, and the mount lookup
 * is shown to take a full item id as well. Ownership has two separate questions: whether a package
 * or the whole set covers the family, and whether each member is held. The equip setters are
 * watched through their change events.
 */
using LaneRunner.Game.Meta.Characters;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

public sealed class LookupTests
{
    [Fact]
    public void Short_ids_count_from_each_family_and_ids_past_it_find_nothing()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            // Short id 0 is 930, the first mount, while 931 is taken as a full id.
            Assert.Equal((930, 931), (game.Riders.getRider(0)!.itemId, game.Riders.getRider(931)!.itemId));
            Assert.Null(game.Riders.getRider(-1));
            Assert.Equal(1103, Weapons.getWeapon(3)!.itemId);
            Assert.Null(Weapons.getWeapon(1099));
            // Pets count from 31, so short id 4 is pet 35 and both calls return the same object.
            Assert.Same(game.Pets.GetPetAttribute(4), game.Pets.GetPetAttribute(35));
            // Role 102 has short id 2, but its old id is 3, one higher.
            Assert.Equal((102, 3), (Roles.getRoleAttr(2)!.ID, Roles.getOldRoleID(102)));
            Assert.Null(Roles.getRoleAttr(106));
            // Lookups that return a number answer -1 where those that return a row answer null.
            Assert.Equal((-1, -1), (Roles.getRoleId(7), Roles.getRoleIndex(106)));
        });
    }

    [Fact]
    public void A_package_counts_as_owning_its_whole_family_but_owns_no_single_member()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Assert.False(
                Roles.isAllRoleGot()
                    || game.Pets.IsAllPetGot()
                    || game.Riders.isAllRiderGot()
                    || Weapons.isAllWeaponGot()
            );
            foreach (int package in new[] { 122, 123, 130, 131 })
                Give(package, 1);

            Assert.True(
                Roles.isAllRoleGot()
                    && game.Pets.IsAllPetGot()
                    && game.Riders.isAllRiderGot()
                    && Weapons.isAllWeaponGot()
            );
            // These ask for the members one by one, so the packages do not help. The counts below
            // agree: of 6 roles, 5 pets, 4 mounts and 6 weapons, only one role and one weapon are
            // taken off.
            Assert.False(
                Roles.IsAllRoleGogInRolePackage()
                    || game.Riders.IsAllRiderGogInRiderPackage()
                    || Weapons.IsAllWeaponGotInWeaponPackage()
            );
            // Only the free role and the free weapon are owned.
            Assert.Equal(
                (5, 5, 4, 5),
                (
                    Roles.unGotRoleNum(),
                    game.Pets.unGotPetNum(),
                    game.Riders.unGotRiderNum(),
                    Weapons.unGotWeaponNum()
                )
            );
        });
    }

    [Fact]
    public void Equipping_the_same_thing_again_changes_nothing_but_the_role_always_tells_the_run()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            int roleChanges = 0;
            int weaponChanges = 0;
            int petChanges = 0;
            Roles.OnRoleEquipChangeEvent += () => roleChanges++;
            Weapons.OnWeaponEquipEvent += () => weaponChanges++;
            game.Pets.mEquipChangeEvent += (_, _) => petChanges++;

            // Each assignment repeats the value already in place. The role and the pet still raise
            // their events, while the weapon stays silent.
            RoleManager.curRoleID = 100;
            Weapons.curWeaponId = 1100;
            game.Riders.curRiderId = -1;
            game.Pets.curPetId = -1;

            Assert.Equal((1, 0, 1), (roleChanges, weaponChanges, petChanges));
            // The mount's event object keeps the last pair of ids; -1 in both places shows that no
            // change was recorded.
            Assert.Equal(
                (-1, -1),
                (game.Riders.mOnEquipChangeEvent.preEquipId, game.Riders.mOnEquipChangeEvent.curEquipId)
            );
        });
    }

    [Fact]
    public void The_first_role_shown_is_one_not_owned_then_an_owned_one_other_than_the_equipped()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            // Role 100 is owned from the start, so the choice falls among the other five.
            Assert.InRange(Roles.getUnlockRoleID(), 101, 105);

            Roles.UnlockAllRole();
            RoleManager.curRoleID = 103;
            // The choice varies between calls, so many draws are gathered. With even odds, 40
            // draws miss a given one of the five roles about once in 7,500 runs.
            int[] shown =
            [
                .. Enumerable.Range(0, 40).Select(_ => Roles.getUnlockRoleID()).Distinct().Order(),
            ];

            Assert.Equal([100, 101, 102, 104, 105], shown);
        });
    }
}
