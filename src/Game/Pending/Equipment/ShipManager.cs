namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The ships and their properties.</summary>
public static class ShipManager
{
    /// <summary>Adds the ship's start coins to the run.</summary>
    public static void UseStartCoins() { }
}
