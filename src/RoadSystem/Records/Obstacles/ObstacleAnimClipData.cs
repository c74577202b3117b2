using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>A clip for an obstacle or a piece of scenery to play.</summary>
public sealed class ObstacleAnimClipData : IDataSerializable
{
    public string? name;

    public float speed = 1f;

    /// <summary>0 default, 1 once, 2 loop, 4 ping-pong, 8 hold the last frame.</summary>
    public int wrapMode;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("name", ref name);
        serializer.Serialize("speed", ref speed);
        serializer.Serialize("wrapMode", ref wrapMode);
    }
}

/// <summary>Makes <see cref="ObstacleAnimClipData"/> records.</summary>
public sealed class ObstacleAnimClipFactory : DefaultDataSerializableFactory<ObstacleAnimClipData>;
