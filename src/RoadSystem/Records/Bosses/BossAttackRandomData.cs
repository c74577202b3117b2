using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Bosses;

/// <summary>An attack of a boss, with its weight in the draw.</summary>
public sealed class BossAttackRandomData : IDataSerializable
{
    public int id;

    public int probability;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("id", ref id);
        serializer.Serialize("probability", ref probability);
    }
}

/// <summary>Makes <see cref="BossAttackRandomData"/> records.</summary>
public sealed class BossAttackRandomFactory : DefaultDataSerializableFactory<BossAttackRandomData>;
