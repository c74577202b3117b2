namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the role catalogue.</summary>
public sealed class RoleAttr
{
    public int showIndex;

    /// <summary>The frame that shows the role's grade.</summary>
    public string? gradeSpriteName;
}
