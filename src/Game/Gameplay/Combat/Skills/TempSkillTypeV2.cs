namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The effect of a skill row, as the run reads the row's kind number.</summary>
public enum TempSkillTypeV2
{
    None = 0,
    SpeedUp = 1,
    Fly = 2,
    Magnet = 3,
    GrowUp = 4,
    ClearObstacle = 5,

    /// <summary>Saves the player from a death, once per cooldown.</summary>
    Resurrect = 6,

    /// <summary>Keeps the player going after a death, once per cooldown.</summary>
    DeathGoOn = 7,
    ObstacleToGold = 8,
    Shield = 9,

    /// <summary>Beats of the run panel's music show; the row's duration is the count.</summary>
    ChangeMusic = 10,
    DoubleCoin = 11,

    /// <summary>Sets the run's collected-item count to the row's duration.</summary>
    DirectorCard = 12,
    SkillMagnet = 13,
    SnowBall = 14,
    SkillMusic = 15,
    ShipEat = 16,
    ShipFire = 17,
    SpoutWater = 18,
    DriverAttack = 19,
}
