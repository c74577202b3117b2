namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The kind of a skill. The run knows more kinds than these.</summary>
public enum SkillTypeV2
{
    None,
    SpeedUp,
    Fly,
    Magnet,
    GrowUp,
    ClearObstacle,
    Resurrect,
    DeathGoOn,
    ObstacleToGold,
    Shield,
}
