using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that starts or stops a flight along a curve.</summary>
public sealed class FlySplineTriggerData : IDataSerializable
{
    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public Vector3 colcenter;

    [DataSerializable]
    public Vector3 colsize;

    [DataSerializable]
    public bool stopFly;

    [DataSerializable]
    public bool useSpline;

    [DataSerializable]
    public float height = 10f;

    [DataSerializable]
    public float Duration = 1f;

    /// <summary>0 turns with the nodes, 1 along the tangent.</summary>
    [DataSerializable]
    public int OrientationMode = 1;

    /// <summary>0 once, 1 looping.</summary>
    [DataSerializable]
    public int WrapMode = 1;

    [DataSerializable]
    public bool AutoClose = true;

    [DataSerializable]
    public Vector3[]? splineNodePos;

    [DataSerializable]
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
