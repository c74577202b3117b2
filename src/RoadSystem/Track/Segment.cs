using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Builds;

namespace LaneRunner.RoadSystem.Track;

/// <summary>A stretch of road that hands out its chunks one by one. This base kind has none to give.</summary>
public class Segment(SegmentType type) : IDataSerializable
{
    public readonly SegmentType type = type;

    /// <summary>The name of the segment's file. Whoever loads it sets this.</summary>
    public string? id;
    public readonly RandomGenerator rnd = new();

    /// <summary>Starts a pass over the chunks.</summary>
    public void Init(int randomSeed)
    {
        rnd.Init(randomSeed);
        OnInit();
    }

    public virtual void OnInit() { }

    public virtual bool HasNextChunk() => true;

    public virtual TrackChunk? GetNextChunk() => null;

    public virtual ObstacleGroupData[]? GetObstacles() => null;

    public virtual BuildGroupData[]? GetBuilds() => null;

    public virtual void Serialize(DataSerializer serializer) { }
}
