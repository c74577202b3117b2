using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>The motion of a scenery model.</summary>
public sealed class BuildComponentInfoData : IDataSerializable
{
    /// <summary>0 moves between two points, 1 rotates, 2 stands still.</summary>
    public int moveType;

    public int rotateType;

    public Vector3 target;

    public float speed;

    /// <summary>The acceleration.</summary>
    public float acceration;

    /// <summary>How near the runner must be for the motion to start.</summary>
    public float activeDis;

    public ObstacleAnimClipData? animClip;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("moveType", ref moveType);
        serializer.Serialize("rotateType", ref rotateType);
        serializer.Serialize("target", ref target);
        serializer.Serialize("speed", ref speed);
        serializer.Serialize("acceration", ref acceration);
        serializer.Serialize("activeDis", ref activeDis);
        serializer.Serialize("animClip", ref animClip, ObstacleAnimClipFactory.Instance);
    }
}

/// <summary>Makes <see cref="BuildComponentInfoData"/> records.</summary>
public sealed class BuildComponentFactory : DefaultDataSerializableFactory<BuildComponentInfoData>;
