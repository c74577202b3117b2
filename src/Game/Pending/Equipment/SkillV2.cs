namespace LaneRunner.Game.Meta.Equipment;

/// <summary>One row of the skill table.</summary>
public sealed class SkillV2
{
    public OwnerType ownerType;

    /// <summary>Seconds between two uses.</summary>
    public float cdTime;
}
