/*
 * Stores the placement, center and size of an obstacle's trigger box, using one Serialize method
 * to load and save them.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>The box that sets an obstacle off.</summary>
public sealed class TriggerTargetData : IDataSerializable
{
    public Vector3 localPosition;

    /// <summary>
    /// A new record has neither an identity rotation nor a unit scale here, so both need loading or
    /// assigning before the box is placed.
    /// </summary>
    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 center;

    public Vector3 size;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("center", ref center);
        serializer.Serialize("size", ref size);
    }
}

/// <summary>Makes <see cref="TriggerTargetData"/> records.</summary>
public sealed class TriggerTargetFactory : DefaultDataSerializableFactory<TriggerTargetData>;
