namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The place under a role model that holds flying equipment.</summary>
public sealed class FlyEquipmentFatherControl : Script;
