namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Whose skill the skill panel explains.</summary>
public enum SkillShowType
{
    NONE,
    RIDER,
    PET,
    WEAPON,
    ROLE,
}
