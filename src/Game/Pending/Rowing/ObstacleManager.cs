namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Handles what the boat touches on the rowing road.</summary>
public sealed class ObstacleManager : Script
{
    public static ObstacleManager? instance;

    /// <summary>The point that the magnet pulls coins toward.</summary>
    public SceneObject magnetTarget;
}
