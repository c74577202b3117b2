namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The kind of a skill. The first ten are the table's own; the rest name the run's further effects.</summary>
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
    ChangeMusic,
    DoubleCoin,
    DirectorCard,
    SkillMagnet,
    SnowBall,
    SkillMusic,
    ShipEat,
    ShipFire,
    SpoutWater,
    DriverAttack,
}
