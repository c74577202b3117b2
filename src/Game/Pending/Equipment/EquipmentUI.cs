namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The equipment screen.</summary>
public static class EquipmentUI
{
    public static void Show() { }
}
