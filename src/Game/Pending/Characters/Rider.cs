namespace LaneRunner.Game.Meta.Characters;

/// <summary>One mount's row in the catalogue.</summary>
public sealed class Rider
{
    public int skillId;

    /// <summary>The frame that shows the mount's grade.</summary>
    public string? gradeSpriteName;

    /// <summary>The bonus row of a level.</summary>
    public int getAdditionIDByLevel(int level) => -1;

    /// <summary>When the trial of it ends.</summary>
    public DateTime TryLimitTime { get; set; }
}
