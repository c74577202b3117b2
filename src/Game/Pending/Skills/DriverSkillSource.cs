namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>What set off a rider skill.</summary>
public enum DriverSkillSource
{
    /// <summary>A pickup of the mount that is being ridden.</summary>
    获得坐骑 = 1,

    /// <summary>The skill button.</summary>
    使用技能 = 2,
}
