namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the boats.</summary>
public static class ShipManager
{
    /// <summary>The item id of the current boat, from 1300; -1 for none.</summary>
    public static int getCurrentShip() => -1;
}
