namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>What an obstacle's extra action does. Stored by name.</summary>
public enum ObstacleMoreItemType
{
    /// <summary>Show.</summary>
    显示 = 0,

    /// <summary>Hide.</summary>
    隐藏 = 1,

    /// <summary>Move.</summary>
    移动 = 2,

    /// <summary>Rotate.</summary>
    旋转 = 3,

    /// <summary>Play an animation.</summary>
    动画 = 4,

    /// <summary>Move along a parabola.</summary>
    抛物线移动 = 5,
}
