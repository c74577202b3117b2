namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>When an obstacle's extra action runs. Stored by name.</summary>
public enum ObstacleMoreState
{
    /// <summary>When the obstacle is set up.</summary>
    初始化 = 0,

    /// <summary>When it is activated.</summary>
    激活 = 1,
}
