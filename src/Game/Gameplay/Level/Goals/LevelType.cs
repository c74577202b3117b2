namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The kinds of goal that a level can set. Level records store the number.</summary>
public enum LevelType
{
    GetPickup = 1,
    GetObstacle,
    GetProp,
    RunDistance,
    RunTime,
    KillBoss,
    CatchNPC,
    CatchRide,
    BuffPropMatch,
    BossWar,
    GetCoins,
    GetScores,
    Enemy,
    KillEnemy,
    UnlockDebuff,
    Boss,
    BossReapet,
}
