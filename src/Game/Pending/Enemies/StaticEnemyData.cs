namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that stands still.</summary>
public sealed class StaticEnemyData : StaticEnemyBaseData;
