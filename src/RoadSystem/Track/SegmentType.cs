namespace LaneRunner.RoadSystem.Track;

/// <summary>The kinds of segment, by their stored type numbers.</summary>
public enum SegmentType
{
    None = 0,
    Sequence = 1,
}
