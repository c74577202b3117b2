namespace LaneRunner.Game.Meta.Characters;

/// <summary>One mount's row in the catalogue.</summary>
public sealed class Rider
{
    public int skillId;

    /// <summary>The frame that shows the mount's grade.</summary>
    public string? gradeSpriteName;
}
