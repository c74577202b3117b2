namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the pieces of equipment.</summary>
public sealed class EquipmentManager
{
    public static EquipmentManager instance { get; } = new();

    public EquipmentAttr? getEquipment(int id) => null;
}
