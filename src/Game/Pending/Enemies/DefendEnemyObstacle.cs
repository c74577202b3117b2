namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A pooled attacker of a defend stretch.</summary>
public sealed class DefendEnemyObstacle : Script
{
    public const int State_Wait = 2;
    public const int State_Hit = 4;

    public int curState;

    public void Init() { }
}
