/*
 * Gathers the item ids from which PushMessage.calcType draws its random picks. Unowned serves the
 * first choice of an offer, and BelowTop the upgrade that is offered when nothing else fits. Both
 * go through Ids, which walks a kind's id range and keeps what the server shows and the kind's own
 * test accepts. The managers are read on every call, so the lists hold only for the moment at
 * which they were built.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The roles, pets, mounts and weapons that a push may offer, each list in id order.</summary>
internal sealed record Candidates(List<int> Roles, List<int> Pets, List<int> Riders, List<int> Weapons)
{
    /// <summary>
    /// Ids counts upwards from these four numbers, so the items of a kind must be numbered without
    /// gaps from its first id.
    /// </summary>
    private const int FirstRole = (int)ItemID.Role1;
    private const int FirstPet = (int)ItemID.Pet1;
    private const int FirstRider = (int)ItemID.Rider_Start;
    private const int FirstWeapon = (int)ItemID.WeaponStart;

    /// <summary>What the player does not own yet, and the server lets show. A pet must have hatched and have a model.</summary>
    public static Candidates Unowned() =>
        new Candidates(
            Ids(FirstRole, RoleManager.instance.getRoleCount(), ServerSpecialControlType.角色, _ => true),
            Ids(FirstPet, PetCatalogue?.PetCount ?? 0, ServerSpecialControlType.宠物, IsShowablePet),
            Ids(FirstRider, RiderManager.instance?.RiderCount ?? 0, ServerSpecialControlType.坐骑, _ => true),
            Ids(FirstWeapon, WeaponManager.instance.getWeaponCount(), ServerSpecialControlType.武器, _ =>
                true
            )
        ).Where(id => ItemManager.instance.GetItem(id).Count < 1);

    /// <summary>What can still be raised; the first role is never offered.</summary>
    public static Candidates BelowTop() =>
        new(
            Ids(FirstRole, RoleManager.instance.getRoleCount(), ServerSpecialControlType.角色, IsRoleBelowTop)
                .Where(id => id != FirstRole)
                .ToList(),
            Ids(FirstPet, PetCatalogue?.PetCount ?? 0, ServerSpecialControlType.宠物, id =>
                IsShowablePet(id) && IsPetBelowTop(id)
            ),
            Ids(
                FirstRider,
                RiderManager.instance?.RiderCount ?? 0,
                ServerSpecialControlType.坐骑,
                IsRiderBelowTop
            ),
            Ids(
                FirstWeapon,
                WeaponManager.instance.getWeaponCount(),
                ServerSpecialControlType.武器,
                IsWeaponBelowTop
            )
        );

    /// <summary>Without the server's content switch everything may show.</summary>
    public static bool IsShown(ServerSpecialControlType type, int id) =>
        ServerSpecialControlManager.instance.OrNull()?.IsCanShow(type, id) != false;

    /// <summary>
    /// While there is no pet manager the count falls back to 0 and the pet tests to false, so the
    /// pet list is simply empty.
    /// </summary>
    private static PetManager? PetCatalogue => PetManager.SharedPetManager();

    private Candidates Where(Func<int, bool> keep) =>
        new([.. Roles.Where(keep)], [.. Pets.Where(keep)], [.. Riders.Where(keep)], [.. Weapons.Where(keep)]);

    /// <summary>
    /// With first 10 and count 3 this tests 10, 11 and 12. Enumerable.Range throws on a negative
    /// count, hence the floor of 0. The server's switch is asked before the kind's own test.
    /// </summary>
    private static List<int> Ids(int first, int count, ServerSpecialControlType type, Func<int, bool> keep) =>
        [.. Enumerable.Range(first, Math.Max(0, count)).Where(id => IsShown(type, id) && keep(id))];

    /// <summary>
    /// A pet without an attribute or config gives null here, which does not equal Hatched, so it is
    /// left out.
    /// </summary>
    private static bool IsShowablePet(int id) =>
        PetCatalogue is { } pets
        && pets.IsPetHasModel(id)
        && pets.GetPetAttribute(id)?.m_Config.getPetEggState() == EggState.Hatched;

    /// <summary>
    /// The property pattern also fails on null, so an id without a record counts as not upgradable
    /// instead of throwing. The three tests below work the same way.
    /// </summary>
    private static bool IsRoleBelowTop(int id) =>
        RoleManager.instance.getRoleAttr(id) is { isMaxLevel: false };

    private static bool IsPetBelowTop(int id) =>
        PetCatalogue?.GetPetAttribute(id)?.m_Config is { isMaxExp: false };

    private static bool IsRiderBelowTop(int id) => RiderManager.instance?.getRider(id) is { isMaxExp: false };

    private static bool IsWeaponBelowTop(int id) =>
        WeaponManager.instance.getWeapon(id) is { isMaxExp: false };
}
