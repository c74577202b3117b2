namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An enemy that throws things at the player.</summary>
public sealed class EnemyThrowControl : Script
{
    public void Clear() { }
}
