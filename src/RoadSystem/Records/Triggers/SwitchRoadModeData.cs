using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that switches the run to another kind of road.</summary>
public sealed class SwitchRoadModeData : IDataSerializable
{
    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public Vector3 center;

    [DataSerializable]
    public Vector3 size;

    /// <summary>0 the ordinary road, 1 water.</summary>
    [DataSerializable]
    public int roadType;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("center", ref center);
        serializer.Serialize("size", ref size);
        serializer.Serialize("roadType", ref roadType);
    }
}

/// <summary>Makes <see cref="SwitchRoadModeData"/> records.</summary>
public sealed class SwicthRoadModeFactory : DefaultDataSerializableFactory<SwitchRoadModeData>;
