namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The side from which an enemy is hit.</summary>
public enum HurtDirection
{
    Left,
    Right,
}
