namespace LaneRunner.Game.Meta.Characters;

/// <summary>One mount's row in the catalogue.</summary>
public sealed class Rider
{
    public int skillId;

    /// <summary>The bonus row of a level.</summary>
    public int getAdditionIDByLevel(int level) => -1;

    /// <summary>When the trial of it ends.</summary>
    public DateTime TryLimitTime { get; set; }
}
