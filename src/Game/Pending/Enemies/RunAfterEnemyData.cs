namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that chases the player.</summary>
public sealed class RunAfterEnemyData : RunAfterEnemyBaseData;
