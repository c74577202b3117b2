namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What a step's tween changes.</summary>
public enum ObstacleMoreMoveType
{
    /// <summary>The position.</summary>
    移动 = 0,

    /// <summary>The rotation.</summary>
    旋转 = 1,
}
