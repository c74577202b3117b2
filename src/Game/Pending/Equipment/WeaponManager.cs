namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the weapons.</summary>
public sealed class WeaponManager
{
    public static WeaponManager instance { get; } = new();

    public void Initialize() { }

    public int getWeaponIndex(int id) => id - 1099;
}
