namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>How a defender moves. Stored by name.</summary>
public enum DefendEnemyMoveType
{
    /// <summary>Rushes at the runner and attacks.</summary>
    冲向主角攻击 = 0,

    /// <summary>Follows a curve without attacking.</summary>
    曲线移动不攻击 = 1,

    /// <summary>Stands still.</summary>
    静止 = 2,
}
