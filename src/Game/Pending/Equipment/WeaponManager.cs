namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the weapons.</summary>
public sealed class WeaponManager
{
    public static WeaponManager instance { get; } = new();

    /// <summary>The item id of the equipped weapon; -1 for none.</summary>
    public int curWeaponId { get; set; } = -1;

    public void Initialize() { }

    public int getWeaponIndex(int id) => id - 1099;
}
