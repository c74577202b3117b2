/*
 * Describes a trigger box and the curve that a flight can follow, with the curve's nodes kept as
 * one array of positions and one of rotations. Serialize passes each field by reference under the
 * field's own name.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that starts or stops a flight along a curve.</summary>
public sealed class FlySplineTriggerData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 colcenter;

    public Vector3 colsize;

    public bool stopFly;

    public bool useSpline;

    /// <summary>
    /// Initializers run before any call to Serialize, so 10 stands here unless something assigns
    /// another value; the same goes for the curve settings below, which start as a closed loop
    /// along the tangent lasting 1.
    /// </summary>
    public float height = 10f;

    public float Duration = 1f;

    /// <summary>0 turns with the nodes, 1 along the tangent.</summary>
    public int OrientationMode = 1;

    /// <summary>0 once, 1 looping.</summary>
    public int WrapMode = 1;

    public bool AutoClose = true;

    /// <summary>
    /// Null until assigned. Its length isn't tied to that of splineNodeRot, so code that pairs the
    /// two by index needs equal counts.
    /// </summary>
    public Vector3[]? splineNodePos;

    public Quaternion[]? splineNodeRot;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colcenter", ref colcenter);
        serializer.Serialize("colsize", ref colsize);
        serializer.Serialize("stopFly", ref stopFly);
        serializer.Serialize("useSpline", ref useSpline);
        serializer.Serialize("height", ref height);
        serializer.Serialize("Duration", ref Duration);
        serializer.Serialize("OrientationMode", ref OrientationMode);
        serializer.Serialize("WrapMode", ref WrapMode);
        serializer.Serialize("AutoClose", ref AutoClose);
        serializer.Serialize("splineNodePos", ref splineNodePos);
        serializer.Serialize("splineNodeRot", ref splineNodeRot);
    }
}

/// <summary>Makes <see cref="FlySplineTriggerData"/> records.</summary>
public sealed class FlySplineTriggerDataFactory : DefaultDataSerializableFactory<FlySplineTriggerData>;
