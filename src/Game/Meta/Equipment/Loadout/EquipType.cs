namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The kinds of a loadout.</summary>
public enum EquipType
{
    role,
    pet,
    rider,
    weapon,
    flyEquipment,
}
