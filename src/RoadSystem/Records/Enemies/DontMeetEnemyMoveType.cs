namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>How a passing enemy travels. Stored by name.</summary>
public enum DontMeetEnemyMoveType
{
    /// <summary>Only through the air.</summary>
    仅空中移动 = 0,

    /// <summary>Through the air, then on the ground.</summary>
    空中落地移动 = 1,
}
