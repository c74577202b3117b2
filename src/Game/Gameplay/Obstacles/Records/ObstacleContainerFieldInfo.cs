namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>One placement of a container: a moving box that carries obstacles and pickups.</summary>
public sealed partial class ObstacleContainerFieldInfo
{
    /// <summary>Its number in its scheme, from 1.</summary>
    public int containerId;
    public ObstacleContainerType type;
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;

    // Activation; the box is the container's own trigger
    public ActiveType activeType;
    public float activeDistance;
    public bool openDistanceMode;
    public Vector3 center;
    public Vector3 size;

    // Two-point and spline moves
    public float moveSpeed;
    public bool isLoop;
    public Vector3 moveStart;
    public Vector3 moveEnd;
    public Vector3 PointB;
    public float rotationSmooth;
    public bool AutoClose = true;
    public bool isRot2;
    public Vector3[]? splineNodePos;
    public Quaternion[]? splineNodeRot;
}
