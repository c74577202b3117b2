namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that passes without meeting the player.</summary>
public sealed class DontMeetEnemyData : DontMeetEnemyBaseData;
