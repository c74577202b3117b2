namespace LaneRunner.Game.Gameplay.Level;

/// <summary>An obstacle at its place in the world, for working out a preload list.</summary>
public sealed class CalculateObstacleData
{
    public int obstalceID;
    public Vector3 position;
    public Quaternion rotation;
}
