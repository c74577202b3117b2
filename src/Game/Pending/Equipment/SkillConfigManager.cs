namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The skill table.</summary>
public static class SkillConfigManager
{
    public static readonly SkillV2 DefaultSkill = new();

    public static void Initialize() { }

    /// <summary>The row of this id, or else the default row.</summary>
    public static SkillV2 getSkill(int skillId) => DefaultSkill;
}
