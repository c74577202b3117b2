/*
 * Carries the settings of an obstacle container: its id, placement, box, activation and movement.
 * Serialize is the path for both loading and saving, because it passes the fields by ref to a
 * DataSerializer that can either read or fill them. ObstacleContainerFieldInfoFactory supplies the
 * instances. Nothing here interprets or checks the values.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>A box, perhaps a moving one, that carries whatever names its <see cref="containerId"/>.</summary>
public sealed class ObstacleContainerFieldInfoData : IDataSerializable
{
    public int containerId;

    /// <summary>0 moves between two points, 1 along a curve.</summary>
    public int type;

    public Vector3 localPosition;

    /// <summary>
    /// Has no initializer, so a new record holds the struct default, which is not the identity
    /// rotation, until a value is loaded or assigned.
    /// </summary>
    public Quaternion localRotation;

    public Vector3 localScale;

    public bool openDistanceMode;

    public Vector3 center;

    public Vector3 size;

    /// <summary>0 by distance, 1 by trigger, 2 by key frame.</summary>
    public int activeType;

    public float activeDistance;

    public float moveSpeed;

    public Vector3 moveStart;

    public Vector3 moveEnd;

    public Vector3 PointB;

    public float rotationSmooth;

    public bool isLoop;

    public bool AutoClose;

    public bool isRot2;

    /// <summary>
    /// Null in a new record, as is splineNodeRot, so code that walks the curve must allow for
    /// missing arrays.
    /// </summary>
    public Vector3[]? splineNodePos;

    public Quaternion[]? splineNodeRot;

    /// <summary>
    /// The keys are literals, so renaming a field in code leaves its stored name alone, while
    /// changing a key stops it matching data saved under the old one.
    /// </summary>
    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("containerId", ref containerId);
        serializer.Serialize("type", ref type);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("openDistanceMode", ref openDistanceMode);
        serializer.Serialize("center", ref center);
        serializer.Serialize("size", ref size);
        serializer.Serialize("activeType", ref activeType);
        serializer.Serialize("activeDistance", ref activeDistance);
        serializer.Serialize("moveSpeed", ref moveSpeed);
        serializer.Serialize("moveStart", ref moveStart);
        serializer.Serialize("moveEnd", ref moveEnd);
        serializer.Serialize("PointB", ref PointB);
        serializer.Serialize("rotationSmooth", ref rotationSmooth);
        serializer.Serialize("isLoop", ref isLoop);
        serializer.Serialize("AutoClose", ref AutoClose);
        serializer.Serialize("isRot2", ref isRot2);
        serializer.Serialize("splineNodePos", ref splineNodePos);
        serializer.Serialize("splineNodeRot", ref splineNodeRot);
    }
}

/// <summary>Makes <see cref="ObstacleContainerFieldInfoData"/> records.</summary>
public sealed class ObstacleContainerFieldInfoFactory
    : DefaultDataSerializableFactory<ObstacleContainerFieldInfoData>;
