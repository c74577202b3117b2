namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>What an enemy does once it has backed off. Stored by name.</summary>
public enum BackEnemyAttackType
{
    /// <summary>Rushes at the runner.</summary>
    冲向主角 = 0,

    /// <summary>Flees.</summary>
    逃跑 = 1,

    /// <summary>Keeps its distance.</summary>
    持续僵持 = 2,
}
