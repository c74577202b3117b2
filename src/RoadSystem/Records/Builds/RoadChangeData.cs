using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A box that marks a change of road.</summary>
public sealed class RoadChangeData : IDataSerializable
{
    [DataSerializable]
    public int swipeDir;

    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public Vector3 colliderCenter;

    [DataSerializable]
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
