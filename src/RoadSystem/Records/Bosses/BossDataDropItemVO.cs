/*
 * Describes one drop: its time, its kind, its id or value, its road and an optional second
 * obstacle. Serialize passes the fields by ref under their own names, and Copy builds a duplicate
 * through SetData, which is how a phase copies its list.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Bosses;

/// <summary>One thing that a boss drops.</summary>
public sealed class BossDataDropItemVO : IDataSerializable
{
    public float time = 1f;

    /// <summary>
    /// The keySet ties 障碍物 and 收集物 to the key obs, and Boss属性 to att. The keyGet of obsId names
    /// both keys, while those of road and hideRandom name only obs.
    /// </summary>
    [TolvaneInspectorLabel("障碍类型", keySet = "obs,障碍物,收集物;att,Boss属性")]
    public BossDataDropItemObsType obsType;

    /// <summary>The thing's id or, for a boss attribute, its value.</summary>
    [TolvaneInspectorLabel("障碍ID", keyGet = "obs;att,属性值")]
    public int obsId = 1;

    [TolvaneInspectorLabel("道路", keyGet = "obs")]
    public int road;

    /// <summary>The chance that it is left out.</summary>
    [TolvaneInspectorLabel("隐藏概率", keyGet = "obs")]
    public int hideRandom;

    /// <summary>Whether it drops a second obstacle in its turn.</summary>
    [TolvaneInspectorLabel("二次掉落", keySet = "drop,true")]
    public bool obsDrop;

    [TolvaneInspectorLabel("障碍生命值", keyGet = "drop")]
    public int obsLife;

    [TolvaneInspectorLabel("二次障碍ID", keyGet = "drop")]
    public int obs2Id = 1;

    /// <summary>
    /// All fields are passed on whatever obsType and obsDrop hold, so obsLife and obs2Id keep their
    /// values even when obsDrop is false.
    /// </summary>
    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("time", ref time);
        serializer.Serialize("obsType", ref obsType);
        serializer.Serialize("obsId", ref obsId);
        serializer.Serialize("road", ref road);
        serializer.Serialize("hideRandom", ref hideRandom);
        serializer.Serialize("obsDrop", ref obsDrop);
        serializer.Serialize("obsLife", ref obsLife);
        serializer.Serialize("obs2Id", ref obs2Id);
    }

    public void SetData(BossDataDropItemVO other)
    {
        time = other.time;
        obsType = other.obsType;
        obsId = other.obsId;
        road = other.road;
        hideRandom = other.hideRandom;
        obsDrop = other.obsDrop;
        obsLife = other.obsLife;
        obs2Id = other.obs2Id;
    }

    /// <summary>
    /// A field missing from SetData would keep its initial value in the copy, as obs2Id would stay
    /// 1.
    /// </summary>
    internal BossDataDropItemVO Copy()
    {
        var copy = new BossDataDropItemVO();
        copy.SetData(this);
        return copy;
    }
}

/// <summary>Makes <see cref="BossDataDropItemVO"/> records.</summary>
public sealed class BossDataDropItemVOFactory : DefaultDataSerializableFactory<BossDataDropItemVO>;
