/*
 * Translates an equipment kind into reads and writes on the manager that holds it, so that a
 * loadout slot can work from its kind alone. The methods keep no state of their own; each is a
 * switch over the kind or the tag. The pet and rider managers may be absent, and a read then falls
 * back to 0, false or -1, while the role and weapon managers are used directly and must exist.
 * Aircraft have no arm of their own and take the default one.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>What the loadout icons know of each kind: its first id, its count, its package and what is worn.</summary>
public static class EquipKinds
{
    public const int RolePackage = (int)ItemIDCustom.RolePackage;
    public const int PetPackage = (int)ItemIDCustom.PetPackage;
    public const int RiderPackage = (int)ItemIDCustom.RiderPackage;
    public const int WeaponPackage = (int)ItemIDCustom.WeaponPackage;

    /// <summary>The name that a pick list's title gives the kind.</summary>
    public static string Name(EquipType kind) =>
        kind switch
        {
            EquipType.role => "人物",
            EquipType.pet => "宠物",
            EquipType.rider => "坐骑",
            EquipType.weapon => "装备",
            _ => "飞行器",
        };

    public static int FirstId(EquipType kind) =>
        kind switch
        {
            EquipType.role => (int)ItemIDCustom.Role1,
            EquipType.pet => (int)ItemID.Pet1,
            EquipType.rider => (int)ItemIDCustom.Rider_Start,
            EquipType.weapon => (int)ItemIDCustom.WeaponStart,
            _ => -1,
        };

    /// <summary>
    /// An absent pet or rider manager counts as 0 items, the same answer that aircraft get.
    /// </summary>
    public static int Count(EquipType kind) =>
        kind switch
        {
            EquipType.role => RoleManager.instance.getRoleCount(),
            EquipType.pet => PetManager.instance?.getPetAttributeCount() ?? 0,
            EquipType.rider => RiderManager.instance?.getRiderCount() ?? 0,
            EquipType.weapon => WeaponManager.instance.getWeaponCount(),
            _ => 0,
        };

    /// <summary>The package of all the kind's things; -1 for the aircraft, which have none here.</summary>
    public static int Package(EquipType kind) =>
        kind switch
        {
            EquipType.role => RolePackage,
            EquipType.pet => PetPackage,
            EquipType.rider => RiderPackage,
            EquipType.weapon => WeaponPackage,
            _ => -1,
        };

    /// <summary>
    /// With no pet or rider manager the call yields null, and null == true is false, so the kind
    /// reads as not yet complete. Aircraft take the default arm and read as complete.
    /// </summary>
    public static bool AllOwned(EquipType kind) =>
        kind switch
        {
            EquipType.role => RoleManager.instance.isAllRoleGot(),
            EquipType.pet => PetManager.instance?.IsAllPetGot() == true,
            EquipType.rider => RiderManager.instance?.isAllRiderGot() == true,
            EquipType.weapon => WeaponManager.instance.isAllWeaponGot(),
            _ => true,
        };

    /// <summary>
    /// The answer -1 means that nothing is worn. EquipedRolesComponent.Refresh tests for exactly
    /// that value before it looks the item up.
    /// </summary>
    public static int Current(EquipType kind) =>
        kind switch
        {
            EquipType.role => RoleManager.curRoleID,
            EquipType.pet => PetManager.instance?.curPetId ?? -1,
            EquipType.rider => RiderManager.instance?.curRiderId ?? -1,
            EquipType.weapon => WeaponManager.instance.curWeaponId,
            _ => -1,
        };

    /// <summary>
    /// Writes the id to the kind's manager without comparing it with the kind, so the caller has to
    /// pass an item of that kind.
    /// </summary>
    public static void Equip(EquipType kind, int itemId)
    {
        switch (kind)
        {
            case EquipType.role:
                RoleManager.curRoleID = itemId;
                break;
            // The pattern is part of the case: without a pet manager no case matches and the call
            // ends with nothing changed. The rider case works the same way.
            case EquipType.pet when PetManager.instance is { } pets:
                pets.curPetId = itemId;
                break;
            case EquipType.rider when RiderManager.instance is { } riders:
                riders.curRiderId = itemId;
                break;
            case EquipType.weapon:
                WeaponManager.instance.curWeaponId = itemId;
                break;
        }
    }

    /// <summary>The kind that an item's tag names; none for a package.</summary>
    public static EquipType? OfTag(string? tag) =>
        tag switch
        {
            "role" => EquipType.role,
            "pet" => EquipType.pet,
            "rider" => EquipType.rider,
            "weapon" => EquipType.weapon,
            _ => null,
        };
}
