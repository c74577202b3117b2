/*
 * Offers one shared instance, built when the type is initialised.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the equipment.</summary>
public sealed class EquipmentManage
{
    public static EquipmentManage instance { get; } = new();

    public void loadEquipmentAttrs() { }
}
