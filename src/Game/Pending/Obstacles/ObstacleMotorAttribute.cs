namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The saved pose and settings of one motor that a spawner places.</summary>
public sealed class ObstacleMotorAttribute
{
    public Vector3 localPosition;
    public Vector3 localScale = Vector3.One;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 PointA = new(0f, 0f, 2f);
    public Vector3 PointB = new(0f, 0f, -2f);
    public Vector3 pointA;
    public Vector3 pointB;
    public float Speed = 3f;
    public float MinDis = 0.2f;
    public float RoationSmooth = 5f;
}
