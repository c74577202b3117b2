namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The point at which the player stops to fend off waves of enemies.</summary>
public sealed class DefendEnemyStop : AttackEnemyStopBase
{
    public int maxEnemyCount;
}
