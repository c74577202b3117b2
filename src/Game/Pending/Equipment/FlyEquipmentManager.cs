namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Knows the flying equipment.</summary>
public sealed class FlyEquipmentManager
{
    public static FlyEquipmentManager instance { get; } = new();

    /// <summary>The item id of the chosen equipment; -1 for none.</summary>
    public int CurFlyEquipment { get; set; } = -1;

    public void Initialize() { }
}
