using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that starts or ends the runner's forced rolling.</summary>
public sealed class ForceRollTriggerData : IDataSerializable
{
    /// <summary>True starts it, false ends it.</summary>
    public bool open;

    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 colcenter;

    public Vector3 colsize;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("open", ref open);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colcenter", ref colcenter);
        serializer.Serialize("colsize", ref colsize);
    }
}

/// <summary>Makes <see cref="ForceRollTriggerData"/> records.</summary>
public sealed class ForceRollTriggerDataFactory : DefaultDataSerializableFactory<ForceRollTriggerData>;
