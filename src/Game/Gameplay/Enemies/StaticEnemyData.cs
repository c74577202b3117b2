namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that stands still until it is hit.</summary>
public sealed class StaticEnemyData : StaticEnemyBaseData;
