using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that switches the run to another kind of road.</summary>
public sealed class SwitchRoadModeData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 center;

    public Vector3 size;

    /// <summary>0 the ordinary road, 1 water.</summary>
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
