namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The kinds of running effect, by which an effect is ended. There is no 15.</summary>
public enum SkillType
{
    NONE = 0,
    GrowUp = 1,
    MAGNET = 2,
    SPEEDUP = 3,
    FLY_BY_PET = 4,
    CLEANOBSTACLE = 5,
    SHIELD = 6,
    OBSTACLE_TO_GOLD = 7,
    FLY_BY_ITEM = 8,
    RIDE_DRIVER = 9,
    RIDE_TIGER = 10,
    ChangeMusic = 11,
    SnowBall = 12,
    SkillMusic = 13,
    DoubleCoin = 14,
    ShipEat = 16,
    ShipFire = 17,
    SpoutWater = 18,
    DriverAttack = 19,
}
