namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A pooled attacker of a defend stretch.</summary>
public sealed class DefendEnemyObstacle : Script
{
    public void Init() { }
}
