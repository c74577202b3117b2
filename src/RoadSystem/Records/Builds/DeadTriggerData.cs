/*
 * Holds a named box, made of a local transform and a collider centre and size, along with the
 * place where the runner comes back. Serialize passes them all by ref under their own names.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A zone that kills the runner.</summary>
public sealed class DeadTriggerData : IDataSerializable
{
    public string? name;

    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 colliderCenter;

    public Vector3 colliderSize;

    /// <summary>Where the runner comes back, in the zone's own frame.</summary>
    public Vector3 resurrectPosition;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("name", ref name);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
        // Stored relative to the zone, so it moves with it: for an unrotated zone of unit scale at
        // z 100, a value of z -5 means z 95 in the zone's parent frame.
        serializer.Serialize("resurrectPosition", ref resurrectPosition);
    }
}

/// <summary>Makes <see cref="DeadTriggerData"/> records.</summary>
public sealed class DeadTriggerFactory : DefaultDataSerializableFactory<DeadTriggerData>;
