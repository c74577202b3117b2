namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The roles on show in the level's loadout.</summary>
public static class EquipedRolesComponent
{
    /// <summary>The player has just come back from the level detail screen.</summary>
    public static bool isBackToChoose;
}
