namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Moves a part of its object to and fro between its anchor and an offset end.</summary>
public sealed class ObstacleMotorCS : Script
{
    public SceneObject? child;
    public Vector3 PointA = new(0f, 0f, 2f);
    public Vector3 PointB = new(0f, 0f, -2f);
    public Vector3 pointA;
    public Vector3 pointB;
    public float Speed = 3f;
    public float MinDis = 0.2f;
    public float RoationSmooth = 5f;
}
