/*
 * Holds a swipe direction, a local transform and a collider centre and size, and passes them all
 * to the serializer by ref. It only carries the data: the change of road itself is not made here.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A box that marks a change of road.</summary>
public sealed class RoadChangeData : IDataSerializable
{
    /// <summary>
    /// A plain integer that starts at 0 and is stored as it stands, with no range check.
    /// </summary>
    public int swipeDir;

    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 colliderCenter;

    public Vector3 colliderSize;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("swipeDir", ref swipeDir);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
    }
}

/// <summary>Makes <see cref="RoadChangeData"/> records.</summary>
public sealed class RoadChangeFactory : DefaultDataSerializableFactory<RoadChangeData>;
