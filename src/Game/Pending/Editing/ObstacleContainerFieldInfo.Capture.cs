namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Describes a live container as a placement.</summary>
public partial class ObstacleContainerFieldInfo
{
    public static ObstacleContainerFieldInfo CreateObstacleContainerInfo(
        ObstacleContainer obstacleContainer
    ) => new();
}
