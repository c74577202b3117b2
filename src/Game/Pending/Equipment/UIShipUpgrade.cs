namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The upgrade panel of a boat.</summary>
public static class UIShipUpgrade
{
    public static void Show(ShipConfig ship, int depth, Action? callback) { }
}
