/*
 * Draws the kind of offer and writes the picked ids into the row, where getPushResult reads them
 * right afterwards. calcType collects kinds from the row's fixed ids, its gift flags and the
 * unowned candidates, then picks one of them. Only when that list stays empty, and the position is
 * not NONE, does PickUpgrade look for something owned that can still be raised.
 */
namespace LaneRunner.Game.Meta.Shop;

// Deciding what a row offers: an unowned thing first, a gift package, or else a one-key upgrade.
public sealed partial class PushMessage
{
    /// <summary>
    /// Chance.Range also serves as a list index here, so its upper bound is excluded and a roll
    /// gives 0 to 99. Up to 12 is 13 rolls in 100 for a rider, and above 87 is 12 in 100 for a
    /// role. The role is tried only after the rider has failed, so with both listed it comes to
    /// about 10 in 100.
    /// </summary>
    private const int RiderFirstChance = 12;
    private const int RoleChanceAbove = 87;

    public GiftPushType calcType(PushPos pos)
    {
        Candidates unowned = Candidates.Unowned();
        List<GiftPushType> kinds = [];
        // Fixed ids go first because Pick passes over a kind already listed, so a random pick
        // cannot overwrite a fixed id that is still unowned.
        AddFixed(kinds);
        if (pos != PushPos.LEVELSUCCESSUI)
            AddGifts(kinds, unowned);
        // The row's random flags count only at NONE; elsewhere each kind with unowned candidates
        // takes part.
        AddRandom(kinds, unowned, needsFlags: pos == PushPos.NONE);

        if (kinds.Count > 0)
        {
            if (pos == PushPos.LEVELDETAILUI)
            {
                if (Chance.Range(0, 100) <= RiderFirstChance && kinds.Contains(GiftPushType.Rider))
                    return GiftPushType.Rider;
                if (kinds.Contains(GiftPushType.Role) && Chance.Range(0, 100) > RoleChanceAbove)
                    return GiftPushType.Role;
            }
            isPushOneKeyUpgrade = false;
            // Each listed kind has an equal share, however many candidates it has: with Pet,
            // RoleGift and Weapon listed, one in three each.
            return kinds[Chance.Range(0, kinds.Count)];
        }

        if (pos == PushPos.NONE)
        {
            isPushOneKeyUpgrade = false;
            return GiftPushType.Random;
        }

        isPushOneKeyUpgrade = true;
        return PickUpgrade(Candidates.BelowTop());
    }

    private void AddFixed(List<GiftPushType> kinds)
    {
        (int Id, GiftPushType Kind)[] fixedIds =
        [
            (petId, GiftPushType.Pet),
            (riderId, GiftPushType.Rider),
            (weaponId, GiftPushType.Weapon),
            (roleId, GiftPushType.Role),
        ];
        foreach ((int itemId, GiftPushType kind) in fixedIds)
        {
            // An id of 0 or below names no item. An owned item is passed over too, which leaves
            // its kind open for AddRandom.
            if (itemId > 0 && ItemManager.instance.GetItem(itemId).Count < 1)
                kinds.Add(kind);
        }
    }

    private void AddGifts(List<GiftPushType> kinds, Candidates unowned)
    {
        (bool Offered, GiftPushType Kind, ItemIDCustom Package)[] gifts =
        [
            (unowned.Riders.Count > 0 && isRiderGift > 0, GiftPushType.RiderGift, ItemIDCustom.RiderPackage),
            (unowned.Pets.Count > 0 && isPetGift > 0, GiftPushType.PetGift, ItemIDCustom.PetPackage),
            (unowned.Roles.Count > 0 && isRoleGift > 0, GiftPushType.RoleGift, ItemIDCustom.RolePackage),
            (
                unowned.Weapons.Count > 0 && isWeaponGift > 0,
                GiftPushType.WeaponGift,
                ItemIDCustom.WeaponPackage
            ),
            (
                isTimeLimitedGift > 0
                    && ItemManager.instance.GetItem((int)ItemIDCustom.TimeLimitedPackage).Count < 1,
                GiftPushType.TimeLimitedGift,
                ItemIDCustom.TimeLimitedPackage
            ),
        ];
        foreach ((bool offered, GiftPushType kind, ItemIDCustom package) in gifts)
        {
            // A gift needs its flag and something left to win, or for the time-limited one that it
            // is not owned, and the server must let the package show.
            if (offered && Candidates.IsShown(ServerSpecialControlType.礼包, (int)package))
                kinds.Add(kind);
        }
    }

    /// <summary>Adds each kind that has candidates, storing a pick in the row.</summary>
    private void AddRandom(List<GiftPushType> kinds, Candidates unowned, bool needsFlags)
    {
        if (!needsFlags || isRandomPet > 0)
            petId = Pick(kinds, GiftPushType.Pet, unowned.Pets, petId);
        if (!needsFlags || isRandomRider > 0)
            riderId = Pick(kinds, GiftPushType.Rider, unowned.Riders, riderId);
        if (!needsFlags || isRandomRole > 0)
            roleId = Pick(kinds, GiftPushType.Role, unowned.Roles, roleId);
        if (!needsFlags || isRandomWeapon > 0)
            weaponId = Pick(kinds, GiftPushType.Weapon, unowned.Weapons, weaponId);
    }

    /// <summary>
    /// Every kind with candidates gets a new id in the row, though just one kind is returned.
    /// Random comes back when all four lists are empty.
    /// </summary>
    private GiftPushType PickUpgrade(Candidates belowTop)
    {
        List<GiftPushType> kinds = [];
        roleId = Pick(kinds, GiftPushType.Role, belowTop.Roles, roleId, alwaysAdd: true);
        petId = Pick(kinds, GiftPushType.Pet, belowTop.Pets, petId, alwaysAdd: true);
        riderId = Pick(kinds, GiftPushType.Rider, belowTop.Riders, riderId, alwaysAdd: true);
        weaponId = Pick(kinds, GiftPushType.Weapon, belowTop.Weapons, weaponId, alwaysAdd: true);
        return kinds.Count > 0 ? kinds[Chance.Range(0, kinds.Count)] : GiftPushType.Random;
    }

    /// <returns>A candidate at random, or the id held when there is none or the kind is listed already.</returns>
    private static int Pick(
        List<GiftPushType> kinds,
        GiftPushType kind,
        List<int> candidates,
        int held,
        bool alwaysAdd = false
    )
    {
        // Returning the held id lets callers assign the result without a check, as the field then
        // keeps its value.
        if (candidates.Count == 0 || (!alwaysAdd && kinds.Contains(kind)))
            return held;

        kinds.Add(kind);
        return candidates[Chance.Range(0, candidates.Count)];
    }
}
