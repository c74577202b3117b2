namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A row of the equipment catalogue.</summary>
public sealed class EquipmentAttr
{
    /// <summary>The frame that shows the piece's grade.</summary>
    public string? gradeSprite;
}
