using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that shakes the camera.</summary>
public sealed class ShakeCameraTriggerData : IDataSerializable
{
    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public int containerId;

    [DataSerializable]
    public float shakeTime;

    [DataSerializable]
    public float shakeIntensity;

    [DataSerializable]
    public Vector3 colCenter;

    [DataSerializable]
    public Vector3 colSize;

    /// <summary>Whether it serves a stop-and-fight section.</summary>
    [DataSerializable]
    public bool useForDefend;

    [DataSerializable]
    public float appearTime;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("containerId", ref containerId);
        serializer.Serialize("shakeTime", ref shakeTime);
        serializer.Serialize("shakeIntensity", ref shakeIntensity);
        serializer.Serialize("colCenter", ref colCenter);
        serializer.Serialize("colSize", ref colSize);
        serializer.Serialize("useForDefend", ref useForDefend);
        serializer.Serialize("appearTime", ref appearTime);
    }
}

/// <summary>Makes <see cref="ShakeCameraTriggerData"/> records.</summary>
public sealed class ShakeCameraTriggerDataFactory : DefaultDataSerializableFactory<ShakeCameraTriggerData>;
