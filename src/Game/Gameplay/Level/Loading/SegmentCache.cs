namespace LaneRunner.Game.Gameplay.Level;

/// <summary>
/// Road segments by name, each loaded once while the cache lasts. A name that failed to load stays known as
/// missing, so that it is reported again on each use.
/// </summary>
internal sealed class SegmentCache
{
    private readonly Dictionary<string, Segment?> segments = [];

    public void Clear() => segments.Clear();

    public SegmentSequence? ReadSegment(int theme, int mapId)
    {
        string name = RoadName.Of(theme, mapId);
        if (!segments.TryGetValue(name, out Segment? segment))
            segments[name] = segment = AssetManager.LoadRoadSystemSegment(name);

        if (segment is not SegmentSequence)
            DebugLog.Error(name + (segment == null ? "不存在" : "类型与SegmentSequence类型不匹配"));
        return segment as SegmentSequence;
    }
}
