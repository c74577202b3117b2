namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Gives an obstacle its own distance behind the player at which it returns to the pools.</summary>
public sealed class ObstacleRecycle : Script
{
    public float distance;

    /// <summary>The square of the distance.</summary>
    public float sqrtdistance => distance * distance;
}
