namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What running into something does to the character and to it.</summary>
public enum ObstacleHitType
{
    HurtAndBreak,
    Hurt,
    Fatal,
}
