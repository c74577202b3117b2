using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>The pose of an obstacle that has been caught.</summary>
public sealed class CatchObstacleInfoData : IDataSerializable
{
    public Vector3 localPosition;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 localRotation;

    public Vector3 localScale;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
    }
}

/// <summary>Makes <see cref="CatchObstacleInfoData"/> records.</summary>
public sealed class CatchObstacleInfoFactory : DefaultDataSerializableFactory<CatchObstacleInfoData>;
