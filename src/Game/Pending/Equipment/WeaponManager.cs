/*
 * Serves weapon lookups through one shared instance.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the weapons.</summary>
public sealed class WeaponManager
{
    public static WeaponManager instance { get; } = new();

    /// <summary>
    /// Id 1099 gives 0 and 1100 gives 1.
    /// </summary>
    public int getWeaponIndex(int id) => id - 1099;

    public int getWeaponCount() => 0;

    public Weapon? getWeapon(int id) => null;
}
