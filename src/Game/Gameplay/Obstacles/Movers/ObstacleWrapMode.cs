namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What a spline gives for times beyond its end.</summary>
public enum ObstacleWrapMode
{
    /// <summary>Its last node.</summary>
    ONCE = 0,

    /// <summary>Its start again.</summary>
    LOOP = 1,
}
