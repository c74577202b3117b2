namespace LaneRunner.Game.Meta.Equipment;

/// <summary>One row of the skill table.</summary>
public sealed class SkillV2
{
    public OwnerType ownerType;

    /// <summary>Seconds between two uses.</summary>
    public float cdTime;

    /// <summary>Seconds that the skill lasts.</summary>
    public float duration;

    public int getCDTimeByLevel(int level) => 0;

    public int getDurationByLevel(int level) => 0;
}
