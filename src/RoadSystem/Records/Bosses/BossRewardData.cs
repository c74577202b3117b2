/*
 * Pairs an item id with a count. Both start at 0 and go to the serializer by ref, so that it can
 * replace them as well as read them.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Bosses;

/// <summary>One row of a boss's reward.</summary>
public sealed class BossRewardData : IDataSerializable
{
    public int itemID;

    public int count;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("itemID", ref itemID);
        serializer.Serialize("count", ref count);
    }
}

/// <summary>Makes <see cref="BossRewardData"/> records.</summary>
public sealed class BossRewardFactory : DefaultDataSerializableFactory<BossRewardData>;
