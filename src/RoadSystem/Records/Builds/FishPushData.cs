/*
 * Holds an integer type, a local transform and a collider centre and size, all passed to the
 * serializer by ref under their own names. Unlike the ground and death boxes, it carries no name.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A marker box of the fishing mode.</summary>
public sealed class FishPushData : IDataSerializable
{
    /// <summary>
    /// A plain integer that starts at 0; this record neither interprets it nor limits its range.
    /// </summary>
    public int type;

    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 colliderCenter;

    public Vector3 colliderSize;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("type", ref type);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
    }
}

/// <summary>Makes <see cref="FishPushData"/> records.</summary>
public sealed class FishPushFactory : DefaultDataSerializableFactory<FishPushData>;
