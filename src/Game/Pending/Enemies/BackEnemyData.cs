namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that runs backward ahead of the player.</summary>
public sealed class BackEnemyData : BackEnemyBaseData;
