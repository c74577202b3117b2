/*
 * Feeds the managers deliberately damaged catalogues and checks how much of each survives. Every
 * test writes its XML with Install before Collection.Run, because the managers read their tables
 * while the Collection is being built. Two degrees of damage are told apart: a bad or repeated row
 * costs only that row and an error in the log, while a plain number field that can't be parsed
 * makes the whole table give way to the packaged one. Short lists are no error at all, and their
 * last entry serves the higher levels.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

// Installed table updates with short lists, repeated ids and entries that are no numbers.
public sealed class FaultyTableTests
{
    /// <summary>
    /// Two of the four rows survive, 100 and 102: role 101 repeats the showIndex of the first row
    /// and the third row repeats id 100. The underscore in the name matters, since a constant
    /// called Roles would hide the role manager that the static using brings in; the same goes for
    /// Weapons_.
    /// </summary>
    private const string Roles_ = """
        <ArrayOfRoleAttr>
          <RoleAttr><roleId>100</roleId><ID>100</ID><showIndex>1</showIndex><isDefaultRole>1</isDefaultRole>
            <bloods>3,4</bloods><additionId>1001,x,1003</additionId><fightValue>12</fightValue></RoleAttr>
          <RoleAttr><roleId>101</roleId><ID>101</ID><showIndex>1</showIndex></RoleAttr>
          <RoleAttr><roleId>100</roleId><ID>100</ID><showIndex>3</showIndex></RoleAttr>
          <RoleAttr><roleId>102</roleId><ID>102</ID><showIndex>2</showIndex><unlockPayConfigId>2002</unlockPayConfigId>
            <upgradePayConfigIDs>2021</upgradePayConfigIDs>
            <strengthIds_str>1,2|3,4|5,6</strengthIds_str><strengthPayCounts_str>7,8</strengthPayCounts_str></RoleAttr>
        </ArrayOfRoleAttr>
        """;

    /// <summary>
    /// The second row repeats skill id 1 with another item and a cooldown, so a test can tell which
    /// of the two rows was kept.
    /// </summary>
    private const string Skills = """
        <ArrayOfSkillV2>
          <SkillV2><skillID>1</skillID><itemID>150</itemID></SkillV2>
          <SkillV2><skillID>1</skillID><itemID>151</itemID><cdTimeStr>9</cdTimeStr></SkillV2>
          <SkillV2><skillID>2</skillID><itemID>152</itemID><cdTimeStr>10,,8</cdTimeStr><durationStr>4</durationStr></SkillV2>
        </ArrayOfSkillV2>
        """;

    /// <summary>
    /// The bad entry in the first row drops the row as a whole, unlike the x in the role table's
    /// additionId, which only reads as 0.
    /// </summary>
    private const string Passives = """
        <ArrayOfPetPassiveSkillAttribute>
          <PetPassiveSkillAttribute><petId>31</petId><skillType>Magnet</skillType><skillData>45,x</skillData></PetPassiveSkillAttribute>
          <PetPassiveSkillAttribute><petId>32</petId><skillType>Shield</skillType><skillData>60</skillData></PetPassiveSkillAttribute>
        </ArrayOfPetPassiveSkillAttribute>
        """;

    private const string Pets = """
        <ArrayOfPetConfig>
          <PetConfig><m_PetId>31</m_PetId><maxLevel>5</maxLevel><fightValue>5</fightValue><additionId>3101</additionId>
            <upgradePayConfigId>2121</upgradePayConfigId></PetConfig>
          <PetConfig><m_PetId>31</m_PetId><maxLevel>5</maxLevel></PetConfig>
        </ArrayOfPetConfig>
        """;

    private const string Riders = """
        <ArrayOfRider>
          <Rider><itemId>930</itemId><upgradePayConfigId>2221</upgradePayConfigId><DieResurrectionTimes>3</DieResurrectionTimes>
            <riderLevelIdStrs>1,2</riderLevelIdStrs><feedItemsConfigId>2</feedItemsConfigId></Rider>
          <Rider><itemId>930</itemId></Rider>
        </ArrayOfRider>
        """;

    private const string Weapons_ = """
        <ArrayOfWeapon>
          <Weapon><itemId>1100</itemId><isDefaultWeapon>1</isDefaultWeapon><upgradePayConfigId>2321</upgradePayConfigId>
            <WeaponForce>10</WeaponForce><FeedLevelForce>0,2</FeedLevelForce><fightValue>7</fightValue></Weapon>
        </ArrayOfWeapon>
        """;

    /// <summary>
    /// The expected numbers below follow from the tables above: each list is shorter than the level
    /// at which it is read, so a change to a row changes its assertion too.
    /// </summary>
    [Fact]
    public void Short_lists_read_their_last_entry_and_bad_or_repeated_rows_are_logged_and_left_out()
    {
        using var folder = new TemporaryFolder();
        Install(folder, "roleAttrs", Roles_);
        Install(folder, "skillConfig", Skills);
        Install(folder, "PetPassiveSkillCfg", Passives);
        Install(folder, "petConfigList", Pets);
        Install(folder, "riderAttrCfg", Riders);
        Install(folder, "weaponAttrCfg", Weapons_);
        Collection.Run(folder.Path, game =>
        {
            // Level 4 lies beyond the end of the one- and two-entry lists, which forces the
            // fallback to their last entry.
            foreach (int id in new[] { 100, 31, 930, 1100 })
                ItemManager.instance.UpgradeItemTo(id, 4);
            Give(31, 1);
            FeedManager.FeedItem(930, 4);
            FeedManager.FeedItem(1100, 4);

            Assert.Equal(2, Roles.getRoleCount());
            RoleAttr first = Roles.getRoleAttr(100)!;
            // The list is 3,4: level 4 runs past its end and gives 4, while the explicit level 0
            // lies before its start and gives the first entry, 3.
            Assert.Equal((4, 3), (first.getBlood(0), first.getBloodByLevel(0)));
            // From 1001,x,1003, level 1 reads the first entry, level 2 the x as 0, and level 5 the
            // last entry. The x keeps its place, so later levels don't shift.
            Assert.Equal(
                (1001, 0, 1003, 12),
                (
                    first.getAdditionIDByLevel(1),
                    first.getAdditionIDByLevel(2),
                    first.getAdditionIDByLevel(5),
                    first.GetFightValue()
                )
            );
            RoleAttr third = Roles.getRoleAttr(102)!;
            // The single upgrade price serves step 3 too. There are three groups of strength ids
            // but one group of counts, and the next line finds that group, 7 and 8, on the third
            // strength.
            Assert.Equal((2021, 3), (third.getUpgradePayConfigID(3), third.StrengthAtts.Count));
            Assert.Equal([7, 8], third.StrengthAtts[2].strengthPayIds);

            // The first row of a repeated id wins. It has no times, so both read 0; the 9 and item
            // 151 of the second row must not show through.
            Assert.Equal(
                (0f, 0f),
                (SkillConfigManager.getSkill(1).cdTime, SkillConfigManager.getSkill(1).duration)
            );
            Assert.Equal(150, SkillConfigManager.getSkill(1).itemID);
            // In 10,,8 the empty entry is skipped and takes no place in the list, in contrast to a
            // non-numeric one in a role's list.
            Assert.Equal([10, 8], SkillConfigManager.getSkill(2).cdTimeList);

            Assert.Null(game.Pets.GetPetPassiveSkillAttr(31));
            Assert.Equal([60], game.Pets.GetPetPassiveSkillAttr(32)!.m_SkillDataList);
            PetConfig pet = game.Pets.GetPetConfig(31)!;
            Assert.Equal(
                (1, 5, 3101, 2121),
                (game.Pets.PetCount, pet.GetFightValue(), pet.getAdditionIDByLevel(4), pet.upgradePayId)
            );

            Rider rider = game.Riders.getRider(930)!;
            Assert.Equal(
                (1, 2221, 2221, 3),
                (
                    game.Riders.RiderCount,
                    rider.getUpgradePayConfigIDByLevel(1),
                    rider.getUpgradePayConfigIDByLevel(5),
                    rider.getDieResurrectionTime(true)
                )
            );
            Assert.Equal([1, 2], rider.riderLevelIds);

            // Here the weapon is looked up by its offset from the start id, so 0 finds item 1100.
            Weapon weapon = Weapons.getWeapon(0)!;
            // The force of 12 is the base 10 plus 2, the last entry of the feed list 0,2, which
            // feed level 4 overruns.
            Assert.Equal(
                (2321, 12f, 7),
                (
                    weapon.getUpgradePayConfigIDByLevel(4),
                    weapon.getAdditionedWeaponForce(-1),
                    weapon.GetFightValue()
                )
            );

            string[] errors =
            [
                .. game.World.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message),
            ];
            // The six are two roles, one skill, one passive skill, one pet and one mount; the
            // weapon table has a single good row and adds none.
            Assert.Equal(6, errors.Count(message => message.Contains("left out", StringComparison.Ordinal)));

            // And the game goes on: the third role is still for sale at its price.
            Give(Coin, 6_000);
            // The record kept from the damaged table is bought through the normal payment chain,
            // and 6,000 coins are exactly its price, so none remain.
            game.Buy(third, DealReason.Unlock);
            Assert.Equal((1, 0), (Count(102), Count(Coin)));
        });
    }

    /// <summary>
    /// Here the faulty value sits in a number field of its own, not in a list held as text, and the
    /// good fields of the row don't save the table.
    /// </summary>
    [Fact]
    public void A_downloaded_table_with_a_field_that_is_no_number_gives_way_to_the_packaged_one()
    {
        using var folder = new TemporaryFolder();
        Install(
            folder,
            "skillConfig",
            "<ArrayOfSkillV2><SkillV2><skillID>x</skillID></SkillV2></ArrayOfSkillV2>"
        );
        Install(
            folder,
            "roleAttrs",
            "<ArrayOfRoleAttr><RoleAttr><ID>100</ID><showIndex>one</showIndex></RoleAttr></ArrayOfRoleAttr>"
        );
        Collection.Run(folder.Path, game =>
        {
            // Neither installed table could give these values: six roles and a skill 15 exist only
            // in the packaged ones.
            Assert.Equal(
                (6, SkillTypeV2.Fly),
                (Roles.getRoleCount(), SkillConfigManager.getSkill(15).skillType)
            );
            // The rejected download is deleted as well, so a later launch doesn't meet it again.
            Assert.False(File.Exists(Path.Combine(folder["XML"], "skillConfig.xml")));
        });
    }

    /// <summary>
    /// Puts a table where the game looks for downloaded updates, under its name plus .xml in the
    /// data folder's XML directory. It has to run before the launch; creating a directory that
    /// exists does nothing, so it can be called once per table.
    /// </summary>
    private static void Install(TemporaryFolder folder, string table, string text)
    {
        Directory.CreateDirectory(folder["XML"]);
        File.WriteAllText(Path.Combine(folder["XML"], table + ".xml"), text);
    }
}
