namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The local pose of the point at which a polyline mover carries its item.</summary>
public sealed class CatchObstacleInfo
{
    public Vector3 localPosition;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 localRotation;
    public Vector3 localScale;
}
