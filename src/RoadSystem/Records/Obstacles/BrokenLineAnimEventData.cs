using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>What an obstacle does at one point of a path with corners.</summary>
public sealed class BrokenLineAnimEventData : IDataSerializable
{
    /// <summary>0 when the animation has finished, 1 at the corner.</summary>
    public int type;

    public string? animName;

    public float animSpeed;

    public bool loop;

    public float moveSpeed;

    public bool isExpend;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("type", ref type);
        serializer.Serialize("animName", ref animName);
        serializer.Serialize("animSpeed", ref animSpeed);
        serializer.Serialize("loop", ref loop);
        serializer.Serialize("moveSpeed", ref moveSpeed);
        serializer.Serialize("isExpend", ref isExpend);
    }
}

/// <summary>Makes <see cref="BrokenLineAnimEventData"/> records.</summary>
public sealed class BrokenLineAnimEventFactory : DefaultDataSerializableFactory<BrokenLineAnimEventData>;
