namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The equipment pieces of a role model, twice in the same order: as menus and as runs show them.</summary>
public sealed class EquipModeInfo : Component
{
    public EquipInfo[] equip_UI = [];
    public EquipInfo[] equip_Game = [];
}
