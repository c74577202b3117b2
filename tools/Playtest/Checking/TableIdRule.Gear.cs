/*
 * Brings the gear tables to the common CatalogueRow shape and checks the sets that combine pieces
 * of gear. GearRows only maps columns; its rows join those of CatalogueRows in Catalogues, where
 * CatalogueProblems tests them. Sets have members and several prices instead of upgrades, so
 * SetProblems tests them directly against the IdBook.
 */
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playtest.Checking;

/// <summary>The ids in the gear catalogues: equipment, backpacks, hats, companions, aircraft, boats and sets.</summary>
internal sealed partial class TableIdRule
{
    /// <summary>
    /// A skill of 0 or an empty bonus list marks a table from which no such id is taken, and
    /// CatalogueProblems then skips that test. The propertyInfo columns of equipment, hats and
    /// boats are read as bonus ids, so each number in them must be a known bonus. Backpacks and
    /// hats go through WornRow because they share their item and price columns.
    /// </summary>
    private static IEnumerable<CatalogueRow> GearRows() =>
        [
            .. Rows<EquipmentConfig>(EquipmentManage.c_equipment_attrs_name)
                .Select(piece => new CatalogueRow(
                    $"{EquipmentManage.c_equipment_attrs_name} {piece.equipmentID}",
                    piece.equipmentID,
                    [piece.unlockPayConfigId],
                    piece.quickUpgradePayConfigId,
                    LevelList.Read(piece.upgradePayConfigID),
                    piece.skillInfoID,
                    LevelList.Read(piece.propertyInfo)
                )),
            .. Rows<BackpackConfig>(BackpackManager.c_fileNameBackPack)
                .Select(pack =>
                    WornRow(BackpackManager.c_fileNameBackPack, pack, pack.skillID, bonuses: null)
                ),
            .. Rows<HatConfig>(HatManager.c_fileNameHat)
                .Select(hat => WornRow(HatManager.c_fileNameHat, hat, skill: 0, hat.propertyInfo)),
            .. Rows<CompanionConfig>(CompanionManager.c_stringFileName)
                .Select(friend => new CatalogueRow(
                    $"{CompanionManager.c_stringFileName} {friend.itemID}",
                    friend.itemID,
                    [friend.unlockPayID],
                    friend.quickPayID,
                    LevelList.Read(friend.upgradePayID),
                    friend.skillID,
                    []
                )),
            .. Rows<FlyEquipmentData>(FlyEquipmentManager.CONFIGNAME)
                .Select(craft => new CatalogueRow(
                    $"{FlyEquipmentManager.CONFIGNAME} {craft.itemId}",
                    craft.itemId,
                    [craft.unlockPayItemId],
                    craft.quickPayItemId,
                    LevelList.Read(craft.upgradePayConfigId),
                    0,
                    []
                )),
            .. Rows<ShipConfig>(ShipManager.c_pathfileName)
                .Select(boat => new CatalogueRow(
                    $"{ShipManager.c_pathfileName} {boat.itemID}",
                    boat.itemID,
                    [boat.unlockPayID],
                    boat.QuickUpgradeID,
                    LevelList.Read(boat.UpgradePayID),
                    0,
                    LevelList.Read(boat.propertyInfo)
                )),
        ];

    /// <summary>
    /// The skill and the bonuses are parameters because they are what the worn tables differ in: a
    /// backpack brings a skill and no bonuses, a hat bonuses and skill 0.
    /// </summary>
    private static CatalogueRow WornRow(string table, WornGearConfig row, int skill, string? bonuses) =>
        new(
            $"{table} {row.itemID}",
            row.itemID,
            [row.unlockPayConfigID],
            row.quickUpgradePayConfigId,
            LevelList.Read(row.upgradePayConfigID),
            skill,
            LevelList.Read(bonuses)
        );

    /// <summary>A set and its members must be items, and each of its four prices must be payable.</summary>
    private static IEnumerable<string> SetProblems(IdBook book)
    {
        foreach (CollocationConfig set in Rows<CollocationConfig>(CollocationManager.c_fileNameCollocation))
        {
            string where = $"{CollocationManager.c_fileNameCollocation} {set.itemID}";
            // The set's own id is tested with its members in one pass. The cast gives the
            // collection expression a type, without which Where could not be called on it.
            foreach (int id in ((int[])[set.itemID, .. set.Members]).Where(id => !book.Items.ContainsKey(id)))
                yield return $"{where}: there is no item {id}";
            // No price is exempt for being 0, unlike in the catalogue rows: a set with priceAB 0
            // is reported unless the price table has a row 0.
            foreach (int price in new[] { set.priceAll, set.priceAB, set.priceAC, set.priceBC })
            {
                // With item 0 only the price row and its currency are tested, not whether a charge
                // sells the set for money.
                foreach (string problem in PriceProblems(book, price, itemId: 0, count: 0))
                    yield return $"{where}: {problem}";
            }
        }
    }
}
