namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>What set off a rider skill.</summary>
public enum DriverSkillSource
{
    NONE = 0,

    /// <summary>A pickup of the mount that is being ridden.</summary>
    得到坐骑 = 1,

    /// <summary>The skill button.</summary>
    使用技能 = 2,
}
