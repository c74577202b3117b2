using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Makes segments by type number. Segment files must be written and read with it.</summary>
public sealed class SegmentFactory : IDataSerializableFactory
{
    public static SegmentFactory Instance { get; } = new();

    public Segment GetGenerator(SegmentType type) =>
        type == SegmentType.Sequence ? new SegmentSequence() : new Segment(SegmentType.None);

    public int GetSerializableType(IDataSerializable record) => (int)((Segment)record).type;

    public IDataSerializable GetInstance(int type) => GetGenerator((SegmentType)type);

    public Dictionary<int, string> GetTypes() =>
        new() { [(int)SegmentType.None] = "无", [(int)SegmentType.Sequence] = "序列" };
}
