namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the pieces of equipment.</summary>
public sealed class EquipmentManager
{
    public static EquipmentManager instance { get; } = new();

    public EquipmentAttr? getEquipment(int id) => null;

    /// <summary>The piece that an item stands for, priced for unlocking and upgrading.</summary>
    public IPayData? getEquipmentByItemID(int itemId) => null;
}
