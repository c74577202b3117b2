namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A pet's skill is used for so many seconds.</summary>
public sealed class UsePetSkillEvent(int skillType, float duration) : GameEvent(Name)
{
    public const string Name = "USE_PET_SKILL_EVT";

    public readonly int skillType = skillType;
    public readonly float duration = duration;
}
