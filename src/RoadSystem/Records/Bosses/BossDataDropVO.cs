using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Bosses;

/// <summary>One phase of a boss fight, and what the boss drops during it.</summary>
public sealed class BossDataDropVO : IDataSerializable
{
    /// <summary>The lowest life at which the phase holds.</summary>
    [TolvaneInspectorLabel("最低生命值")]
    public float lifeMin;

    /// <summary>Where the list starts again when it loops.</summary>
    [TolvaneInspectorLabel("循环起始序号")]
    public int roundInd = 1;

    [DataSerializable(visible = false)]
    public BossDataDropItemVO[] itemList = [];

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("lifeMin", ref lifeMin);
        serializer.Serialize("roundInd", ref roundInd);
        serializer.Serialize("itemList", ref itemList, BossDataDropItemVOFactory.Instance);
    }

    public void SetData(BossDataDropVO other)
    {
        lifeMin = other.lifeMin;
        roundInd = other.roundInd;
        itemList = Array.ConvertAll(other.itemList, item => item.Copy());
    }

    internal BossDataDropVO Copy()
    {
        var copy = new BossDataDropVO();
        copy.SetData(this);
        return copy;
    }
}

/// <summary>Makes <see cref="BossDataDropVO"/> records.</summary>
public sealed class BossDataDropVOFactory : DefaultDataSerializableFactory<BossDataDropVO>;
