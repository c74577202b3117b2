namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The kinds of skill that a character runs. Skill records store the number.</summary>
public enum SkillType
{
    FLY_BY_ITEM = 8,
}
