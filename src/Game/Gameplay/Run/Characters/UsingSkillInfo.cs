/*
 * Bundles a skill with its user and duration, without logic of its own.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A skill in use.</summary>
public sealed class UsingSkillInfo
{
    public int id;
    public SkillV2? skillInfo;
    public CharacterControl? skillUser;
    public float duration;
}
