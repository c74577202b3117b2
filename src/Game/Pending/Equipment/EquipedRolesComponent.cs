namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The loadout icons of the level detail screen.</summary>
public static class EquipedRolesComponent
{
    /// <summary>The level detail screen waits for the role screen to come back to it.</summary>
    public static bool isBackToChoose;
}
