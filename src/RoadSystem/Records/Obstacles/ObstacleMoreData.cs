/*
 * Stores one timed action of an obstacle, with its moment, kind and parameters. Serialize and
 * SetData cover the same seven fields, so a new stored field has to be added to both or copies
 * will lack it.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>One extra timed action of an obstacle.</summary>
public sealed class ObstacleMoreData : IDataSerializable
{
    public ObstacleMoreState state;

    public float gapTime;

    public ObstacleMoreItemType type;

    public Vector3 Vec;

    public float time;

    public string? str;

    public Vector3 Vec1;

    /// <summary>What the action works on in a run. Neither stored nor copied.</summary>
    public SceneObject? target;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("state", ref state);
        serializer.Serialize("gapTime", ref gapTime);
        serializer.Serialize("type", ref type);
        serializer.Serialize("Vec", ref Vec);
        serializer.Serialize("time", ref time);
        serializer.Serialize("str", ref str);
        serializer.Serialize("Vec1", ref Vec1);
    }

    /// <summary>
    /// Leaves this record's own target as it was, so a record reused for another action still
    /// points at its earlier object until that is reassigned.
    /// </summary>
    public void SetData(ObstacleMoreData other)
    {
        state = other.state;
        gapTime = other.gapTime;
        type = other.type;
        Vec = other.Vec;
        time = other.time;
        str = other.str;
        Vec1 = other.Vec1;
    }
}

/// <summary>Makes <see cref="ObstacleMoreData"/> records.</summary>
public sealed class ObstacleMoreDataFactory : DefaultDataSerializableFactory<ObstacleMoreData>;
