/*
 * Pairs a kind of pickup with a count and passes both to a serializer under fixed keys; the copy
 * constructor goes through SetData, so both ways of copying take over the same two fields.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Plebs;

/// <summary>One kind of pickup that a bystander carries, and how many.</summary>
public sealed class PlebDataPickupVO : IDataSerializable
{
    [TolvaneInspectorLabel("道具类型")]
    public PlebDataPickupType type;

    [TolvaneInspectorLabel("道具数量")]
    public int num;

    public PlebDataPickupVO() { }

    public PlebDataPickupVO(PlebDataPickupVO other) => SetData(other);

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("type", ref type);
        serializer.Serialize("num", ref num);
    }

    /// <summary>
    /// Overwrites this record in place and throws on null, which holds for the copy constructor
    /// too.
    /// </summary>
    public void SetData(PlebDataPickupVO other)
    {
        type = other.type;
        num = other.num;
    }
}

/// <summary>Makes <see cref="PlebDataPickupVO"/> records.</summary>
public sealed class PlebDataPickupVOFactory : DefaultDataSerializableFactory<PlebDataPickupVO>;
