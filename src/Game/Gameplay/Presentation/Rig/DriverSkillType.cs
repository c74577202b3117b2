namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The kinds of skill in the table "DriverConfig".</summary>
public enum DriverSkillType
{
    SPEED_UP = 1,
    OBSTACLE_TO_GOLD,
    CLEAN_OBSTACLE,
    MAGNET,
    GOON_WHEN_DIED,
    FLY,
    DOUBLE_GOLD,
}
