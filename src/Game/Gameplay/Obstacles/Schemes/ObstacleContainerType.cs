namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>How a container moves. Road data stores these by number.</summary>
public enum ObstacleContainerType
{
    两点移动, // between two points
    曲线移动, // along a spline
}
