namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>How an obstacle moves.</summary>
public enum ObstacleType
{
    /// <summary>Stands still.</summary>
    静态障碍 = 0,

    /// <summary>Moves between two points.</summary>
    两点移动 = 1,

    /// <summary>Floats in place.</summary>
    原地漂浮 = 2,

    /// <summary>Moves along a spline.</summary>
    曲线移动 = 3,

    /// <summary>Plays one of its block animations.</summary>
    积木动画 = 4,

    /// <summary>Walks a line with corners, and throws or catches something.</summary>
    折线移动 = 5,

    /// <summary>Runs its list of steps.</summary>
    多功能 = 6,
}
