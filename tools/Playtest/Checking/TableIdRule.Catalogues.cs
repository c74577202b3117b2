/*
 * Checks what the roles, pets, mounts, weapons and gear refer to by id, together with the skill
 * and passive skill tables. Tables with different columns are first brought to one shape,
 * CatalogueRow, so that CatalogueProblems can apply the same tests to each. Catalogues joins those
 * results with the checks of sets, skills, passive skills and charges. The IdBook passed in
 * supplies the known items, prices, bonuses and charges.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Services;

namespace LaneRunner.Playtest.Checking;

/// <summary>The ids in the role, pet, mount, weapon, gear and skill catalogues.</summary>
internal sealed partial class TableIdRule
{
    /// <summary>What one catalogue row names: its item, prices, skill and bonus rows.</summary>
    private sealed record CatalogueRow(
        string Where,
        int Item,
        int[] UnlockPrices,
        int QuickPrice,
        int[] UpgradePrices,
        int Skill,
        int[] Bonuses
    );

    /// <summary>
    /// The collection expression runs the checks at once, so the problems are complete when this
    /// returns.
    /// </summary>
    private static IEnumerable<string> Catalogues(IdBook book)
    {
        // A set drops repeated skill ids without complaint; SkillProblems reports them.
        HashSet<int> skills = [.. Rows<SkillV2>(SkillConfigManager.CFG_NAME).Select(skill => skill.skillID)];
        return
        [
            .. CatalogueRows().Concat(GearRows()).SelectMany(row => CatalogueProblems(book, skills, row)),
            .. SetProblems(book),
            .. SkillProblems(book),
            .. PassiveSkillProblems(),
            .. book.UnknownCharges(),
        ];
    }

    /// <summary>
    /// A new catalogue needs only its own mapping here or in GearRows to be checked. Where holds
    /// the table's name and the row's id, since it opens each message. A role's strength text holds
    /// groups parted by '|', each a level list, and they are flattened into one run of bonus ids.
    /// </summary>
    private static IEnumerable<CatalogueRow> CatalogueRows() =>
        [
            .. Rows<RoleAttr>(RoleManager.TableName)
                .Select(role => new CatalogueRow(
                    $"{RoleManager.TableName} {role.ID}",
                    role.ID,
                    [role.unlockPayConfigId, role.UnlockPayItemId_withDiscount],
                    role.quickUpgradePayConfigId,
                    LevelList.Read(role.upgradePayConfigIDs),
                    role.m_SkillId,
                    [
                        .. LevelList.Read(role.additionId),
                        .. role.strengthIds_str.Split('|').SelectMany(LevelList.Read),
                    ]
                )),
            .. Rows<PetConfig>(PetManager.TableName)
                .Select(pet => new CatalogueRow(
                    $"{PetManager.TableName} {pet.m_PetId}",
                    pet.m_PetId,
                    [pet.unlockPayConfigId, pet.UnlockPayItemId_withDiscount],
                    pet.quickPayItemId,
                    LevelList.Read(pet.upgradePayConfigId),
                    pet.m_SkillId,
                    LevelList.Read(pet.additionId)
                )),
            .. Rows<Rider>(RiderManager.TableName)
                .Select(rider => new CatalogueRow(
                    $"{RiderManager.TableName} {rider.itemId}",
                    rider.itemId,
                    [rider.unlockPayItemId, rider.UnlockPayItemId_withDiscount],
                    rider.quickPayItemId,
                    LevelList.Read(rider.upgradePayConfigId),
                    rider.skillId,
                    LevelList.Read(rider.additionId)
                )),
            .. Rows<Weapon>(WeaponManager.Weapon_Attr_Config_Name)
                .Select(weapon => new CatalogueRow(
                    $"{WeaponManager.Weapon_Attr_Config_Name} {weapon.itemId}",
                    weapon.itemId,
                    [weapon.unlockPayItemId],
                    weapon.quickPayItemId,
                    LevelList.Read(weapon.upgradePayConfigId),
                    weapon.skillId,
                    []
                )),
        ];

    /// <summary>
    /// Id 0 stands for no price, no skill and no bonus. A money price must find its charge: an unlock sells one
    /// of the item, an upgrade the item's next level, and the one-key upgrade its top level.
    /// </summary>
    private static IEnumerable<string> CatalogueProblems(IdBook book, HashSet<int> skills, CatalogueRow row)
    {
        // Unlike a skill, price or bonus, an item id of 0 is not exempt.
        if (!book.Items.ContainsKey(row.Item))
            yield return $"{row.Where}: there is no item {row.Item}";
        if (row.Skill != 0 && !skills.Contains(row.Skill))
            yield return $"{row.Where}: there is no skill {row.Skill}";
        // Levels often share a bonus, so an unknown one is named once for the row.
        foreach (int bonus in row.Bonuses.Where(id => id != 0 && !book.Bonuses.Contains(id)).Distinct())
            yield return $"{row.Where}: there is no bonus {bonus}";

        // The first upgrade leads to level 2, hence step + 2: upgrade prices 71, 72, 73 must be
        // sold as levels 2, 3 and 4.
        List<(int PayId, ChargeType Kind, int Count)> prices =
        [
            .. row.UnlockPrices.Select(id => (id, ChargeType.ITEM, 1)),
            (row.QuickPrice, ChargeType.ONEKEY_UPGRADE, 1),
            .. row.UpgradePrices.Select((id, step) => (id, ChargeType.UPGRADE, step + 2)),
        ];
        // Zeros go only after the levels are numbered, so in 71, 0, 73 the last price still stands
        // for level 4.
        foreach ((int payId, ChargeType kind, int count) in prices.Where(price => price.PayId != 0))
        {
            // Item 0 switches off the money test in PriceProblems, which knows no charge kinds;
            // the stricter test by kind follows below.
            foreach (string problem in PriceProblems(book, payId, itemId: 0, count: 0))
                yield return $"{row.Where}: {problem}";
            // A price without a row fails the lookup and is not reported a second time.
            if (
                book.Prices.TryGetValue(payId, out PayConfigItem? price)
                && price.priceInMoney > 0
                && !book.Sells(kind, row.Item, count)
            )
                yield return $"{row.Where}: price {payId} is in money, but no charge of kind {kind} sells {count} of item {row.Item}";
        }
    }

    private static IEnumerable<string> SkillProblems(IdBook book)
    {
        List<SkillV2> rows = Rows<SkillV2>(SkillConfigManager.CFG_NAME);
        // An id that occurs three times still gives one message, as it forms one group.
        foreach (var repeat in rows.GroupBy(skill => skill.skillID).Where(ids => ids.Count() > 1))
            yield return $"{SkillConfigManager.CFG_NAME}: the id {repeat.Key} is repeated";
        foreach (SkillV2 skill in rows)
        {
            string where = $"{SkillConfigManager.CFG_NAME} {skill.skillID}";
            if (!book.Items.ContainsKey(skill.itemID))
                yield return $"{where}: there is no item {skill.itemID}";
            // Either list being empty brings the message; the number of entries is not compared
            // with anything.
            if (LevelList.Read(skill.cdTimeStr).Length == 0 || LevelList.Read(skill.durationStr).Length == 0)
                yield return $"{where}: needs a cooldown and a duration for each level";
        }
    }

    private static IEnumerable<string> PassiveSkillProblems()
    {
        // Passive skills hang on a pet's id, so the pet table is the reference here, not the item
        // table.
        HashSet<int> pets = [.. Rows<PetConfig>(PetManager.TableName).Select(pet => pet.m_PetId)];
        return from passive in Rows<PetPassiveSkillAttribute>(PetManager.PassiveTableName)
            where !pets.Contains(passive.petId)
            select $"{PetManager.PassiveTableName}: there is no pet {passive.petId}";
    }
}
