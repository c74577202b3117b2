namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that comes to meet the player.</summary>
public sealed class MeetEnemyData : MeetEnemyBaseData;
