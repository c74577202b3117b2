namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The equipment page of the gear pages.</summary>
public static class EquipmentUI
{
    public static void Show() { }

    public static void Show(int index) { }
}
