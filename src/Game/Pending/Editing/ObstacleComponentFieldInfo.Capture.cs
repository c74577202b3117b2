namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Describes a live obstacle as a placement.</summary>
public partial class ObstacleComponentFieldInfo
{
    public static ObstacleComponentFieldInfo CreateObstacleComponentInfo(
        ObstacleComponent obstacleComponent
    ) => new();
}
