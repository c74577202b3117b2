using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A box that marks a curve to travel along.</summary>
public sealed class RoadSplineData : IDataSerializable
{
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

    [DataSerializable]
    public Vector3[]? splineNodesPos;

    [DataSerializable]
    public Quaternion[]? splineNodesRot;

    [DataSerializable]
    public float speed;

    [DataSerializable]
    public int trackId;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
        serializer.Serialize("splineNodesPos", ref splineNodesPos);
        serializer.Serialize("splineNodesRot", ref splineNodesRot);
        serializer.Serialize("speed", ref speed);
        serializer.Serialize("trackId", ref trackId);
    }
}

/// <summary>Makes <see cref="RoadSplineData"/> records.</summary>
public sealed class RoadSplineFactory : DefaultDataSerializableFactory<RoadSplineData>;
