/*
 * Checks that what is bought and raised at the packaged prices is charged correctly and still
 * reads the same after a restart. In the tests of a role, pet, mount and weapon, a first
 * Collection.Run gives currency, buys through Collection.Buy and checks what was spent; a second
 * one over the same TemporaryFolder buys nothing and reads the result back. The save in that
 * folder is the only link between the two, so their order matters and each launch looks its
 * records up anew. The last test needs a single launch, since it checks a purchase that brings a
 * second item with it.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

// Each kind is bought, raised to the top and equipped at the prices of the packaged tables, then the game restarts.
public sealed class CollectionTests
{
    /// <summary>
    /// Item ids that double as table keys: the same number goes to the item counts and levels and
    /// to the managers' lookups, so a changed id must exist in both places.
    /// </summary>
    private const int Ripple = 101;
    private const int Ember = 32;
    private const int Gallop = 931;
    private const int BubbleBlaster = 1102;
    private const int Rivet = 105;
    private const int SparkCannon = 1105;

    /// <summary>
    /// The role climbs to level 5 in steps: the unlock leaves it at 1, three upgrades bring it to 4
    /// and the quick upgrade adds the last.
    /// </summary>
    [Fact]
    public void A_role_is_bought_raised_and_equipped_and_the_run_reads_its_top_level()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Coin, 50_000);
            Give(Diamond, 60);
            RoleAttr ripple = Roles.getRoleAttr(Ripple)!;

            // Buy lets the store answer after each purchase, so a chained upgrade already finds
            // the level that the one before it reached.
            game.Buy(ripple, DealReason.Unlock).Buy(ripple, DealReason.Upgrade, times: 3);
            Assert.Equal((1, 4), (Count(Ripple), Level(Ripple)));
            game.Buy(ripple, DealReason.QuickUpgrade);
            // The role is put on by assignment, which has to reach the stored Role_Id as well,
            // because the second launch asks for its role without naming an id.
            RoleManager.curRoleID = Ripple;

            // 3,000 to unlock, then 1,000 + 2,000 + 3,500; the last level by the one-key price of 60 diamonds.
            Assert.Equal((50_000 - 9_500, 0), (Count(Coin), Count(Diamond)));
            Assert.Equal(Ripple, GameDataManager.getVali(G_DataType.Role_Id));
        });
        Collection.Run(folder.Path, game =>
        {
            RoleAttr ripple = Roles.getRoleAttr()!;

            // The skill is an item with a level of its own, so it stands at 4 here while the role
            // stands at 5.
            Assert.Equal((Ripple, 5, 4), (ripple.ID, Level(Ripple), Level(ripple.getSkill().itemID)));
            Assert.Equal(
                (4, 1015, 290),
                (ripple.getBlood(0), ripple.getAdditionID(0), ripple.GetFightValue())
            );
            Assert.Equal((40f, 3f), (ripple.getSkill().cdTime, ripple.getSkill().duration));
            Assert.Equal(0.3f, Roles.PlayerRideSharkTimeAdd());
        });
    }

    /// <summary>
    /// Level and feed level are separate scales: the unlock and four upgrades bring the level to 5,
    /// and the quick upgrade then fills the feed level.
    /// </summary>
    [Fact]
    public void A_pet_is_bought_raised_fed_full_and_carried_and_its_skill_reads_the_top_feed_level()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Coin, 50_000);
            Give(Diamond, 50);
            PetConfig ember = game.Pets.GetPetConfig(Ember)!;

            game.Buy(ember, DealReason.Unlock).Buy(ember, DealReason.Upgrade, times: 4);
            game.Buy(ember, DealReason.QuickUpgrade);

            // 5,000 to unlock, then 800 + 1,600 + 3,000 + 5,000; feeding to the top costs 50 diamonds.
            Assert.Equal((50_000 - 15_400, 0), (Count(Coin), Count(Diamond)));
            // Nothing in this test assigns curPetId, so the purchases alone must have made the pet
            // the carried one.
            Assert.Equal(Ember, game.Pets.curPetId);
        });
        Collection.Run(folder.Path, game =>
        {
            PetConfig ember = game.Pets.GetPetConfig(game.Pets.curPetId)!;

            Assert.Equal((Ember, 5, 5), (ember.m_PetId, ember.petLevel, ember.petFeedLevel));
            Assert.Equal(
                (3205, 170, 2),
                (ember.getAdditionIDByLevel(ember.petLevel), ember.GetFightValue(), game.Pets.getItemState())
            );
            SkillV2 skill = ember.getSkill();
            Assert.Equal((SkillTypeV2.Fly, 35f, 10f), (skill.skillType, skill.cdTime, skill.duration));
            Assert.Equal(PetPassiveSkillType.Shield, game.Pets.GetPetPassiveSkillAttr(Ember)!.skillType);
        });
    }

    /// <summary>
    /// The mount's skill is read in two ways, through its own record and through SkillConfigManager
    /// by skill id, and both must agree after the restart.
    /// </summary>
    [Fact]
    public void A_mount_is_bought_raised_fed_full_and_equipped_and_the_run_reads_its_skill_and_resurrection()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Coin, 60_000);
            Give(Diamond, 60);
            Rider gallop = game.Riders.getRider(Gallop)!;

            game.Buy(gallop, DealReason.Unlock).Buy(gallop, DealReason.Upgrade, times: 4);
            game.Buy(gallop, DealReason.QuickUpgrade);

            // 6,000 to unlock, then 1,000 + 2,000 + 3,500 + 6,000; the full feed costs 60 diamonds.
            Assert.Equal((60_000 - 18_500, 0), (Count(Coin), Count(Diamond)));
            Assert.Equal(5, Level(Gallop));
        });
        Collection.Run(folder.Path, game =>
        {
            // Called without an id, getRider returns the equipped mount; nothing here equips one
            // by hand, so this also proves that buying did.
            Rider gallop = game.Riders.getRider()!;

            Assert.Equal(
                (Gallop, Gallop, 5),
                (gallop.itemId, game.Riders.RiderIdBackup, gallop.riderFeedLevel)
            );
            Assert.Equal(
                (9315, 245, 8),
                (gallop.getAdditionIDByLevel(5), gallop.GetFightValue(), gallop.getDieResurrectionTime(false))
            );
            SkillV2 skill = gallop.getSkill();
            Assert.Equal((15f, 9f), (skill.cdTime, skill.duration));
            // The run's button reads the skill by its item's level, which the full feed set too.
            Assert.Equal(
                (15f, 9f),
                (
                    SkillConfigManager.getSkill(gallop.skillId).cdTime,
                    SkillConfigManager.getSkill(gallop.skillId).duration
                )
            );
        });
    }

    /// <summary>
    /// The first launch checks only the price; that the weapon was equipped shows in the second,
    /// which finds it through curWeaponId.
    /// </summary>
    [Fact]
    public void A_weapon_is_bought_raised_fed_full_and_equipped_and_a_shot_hurts_by_both_forces()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Coin, 50_000);
            Give(Diamond, 50);
            Weapon blaster = Weapons.getWeapon(BubbleBlaster)!;

            game.Buy(blaster, DealReason.Unlock).Buy(blaster, DealReason.Upgrade, times: 4);
            game.Buy(blaster, DealReason.QuickUpgrade);

            // 5,000 to unlock, then 800 + 1,600 + 3,000 + 5,000; the full feed costs 50 diamonds.
            Assert.Equal((50_000 - 15_400, 0), (Count(Coin), Count(Diamond)));
        });
        Collection.Run(folder.Path, game =>
        {
            // curWeaponId holds the whole item id, so the start id is taken off to get the
            // weapon's offset. The lookup in the first launch shows that getWeapon takes a whole
            // id too.
            Weapon blaster = Weapons.getWeapon(Weapons.curWeaponId - (int)ItemIDCustom.WeaponStart)!;

            Assert.Equal(
                (BubbleBlaster, 5, 5),
                (blaster.itemId, blaster.WeaponLevel, blaster.weaponFeedLevel)
            );
            // Level force 36 at level 5 and feed force 14 at feed level 5; a bullet adds 3.
            Assert.Equal(
                (50f, 53f),
                (blaster.getAdditionedWeaponForce(-1), blaster.getAdditionedWeaponForce(0))
            );
            // The item at WeaponStart is owned at level 1 although neither launch buys it, and
            // raising another weapon must leave it so.
            Assert.Equal(
                (1, 1),
                (Count((int)ItemIDCustom.WeaponStart), Level((int)ItemIDCustom.WeaponStart))
            );
        });
    }

    [Fact]
    public void The_robot_suit_and_its_cannon_come_together_whichever_is_bought()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Diamond, 170);

            game.Buy(Weapons.getWeapon(SparkCannon)!, DealReason.Unlock);
            Assert.Equal(
                (1, 1, Rivet, SparkCannon),
                (Count(SparkCannon), Count(Rivet), RoleManager.curRoleID, Weapons.curWeaponId)
            );
            // Of the 170 diamonds the cannon takes 80, and the 90 left are exactly what the suit
            // takes below. Both counts stay at 1 after the second purchase instead of rising to 2.
            Assert.Equal(90, Count(Diamond));

            game.Buy(Roles.getRoleAttr(Rivet)!, DealReason.Unlock);
            Assert.Equal((1, 1, 0), (Count(SparkCannon), Count(Rivet), Count(Diamond)));
        });
    }
}
