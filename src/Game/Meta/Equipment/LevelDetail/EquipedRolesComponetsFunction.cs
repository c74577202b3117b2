namespace LaneRunner.Game.Meta.Equipment;

/// <summary>What a loadout slot of the level detail does when tapped.</summary>
public enum EquipedRolesComponetsFunction
{
    /// <summary>Goes to the kind's screen, which comes back.</summary>
    返回界面选择,

    /// <summary>Opens the pick list of the kind.</summary>
    出现列表选择,
}
