namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that chases the player from behind.</summary>
public sealed class RunAfterEnemyData : RunAfterEnemyBaseData;
