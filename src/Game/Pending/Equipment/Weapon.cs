namespace LaneRunner.Game.Meta.Equipment;

/// <summary>One weapon's row in the catalogue.</summary>
public sealed class Weapon : PendingPayData
{
    public bool isMaxExp => false;
}
