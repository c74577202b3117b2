using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Builds;

namespace LaneRunner.RoadSystem.Track;

/// <summary>A segment that plays back stored chunks, with the obstacle schemes and scenery placed on them.</summary>
public sealed partial class SegmentSequence() : Segment(SegmentType.Sequence)
{
    [DataSerializable(editorName = "路段")]
    public TrackChunk[]? chunks;

    /// <summary>A second way through the piece, if it has one. A segment without one stores nothing of it.</summary>
    [DataSerializable(editorName = "Branch")]
    public TrackBranch? branch;

    [DataSerializable(editorName = "障碍方案")]
    public ObstacleGroupData[]? obstacles;

    [DataSerializable(editorName = "装饰方案")]
    public BuildGroupData[]? builds;

    /// <summary>Whether a pass may mirror the chunks. Not stored, as schemes and scenery never mirror.</summary>
    public bool flippable;

    /// <summary>The runner follows a <see cref="Spline"/> here instead of lanes.</summary>
    [DataSerializable(editorName = "使用引导线")]
    public bool useSpline;

    [DataSerializable(editorName = "装饰加载方式")]
    public BuildLoadType buildLoadType;

    private int chunkOffset;
    private bool currentFlip;

    private static bool IsBeingEdited =>
        World.Exists && World.Current is { IsInEditor: true, IsPlaying: false };

    /// <summary>A segment of one straight, empty chunk.</summary>
    public static SegmentSequence GenerateStraightSegment(float len, TrackChunk? chunkCopyLookFrom) =>
        new() { chunks = [TrackChunk.GetStraightChunk(len, chunkCopyLookFrom)], obstacles = [] };

    public override void OnInit()
    {
        chunkOffset = 0;
        currentFlip = SelectFlip();
    }

    public override bool HasNextChunk() => chunkOffset < GetMaxChunkNumber();

    /// <summary>A fresh copy of the next stored chunk, neither placed nor interpolated.</summary>
    public override TrackChunk GetNextChunk()
    {
        var chunk = chunks![chunkOffset].CloneConfiguration();
        if (currentFlip)
            chunk.Flip();

        chunk.debugInfo.chunkNumber = chunkOffset++;
        chunk.debugInfo.flipped = currentFlip;
        return chunk;
    }

    public int GetMaxChunkNumber() => chunks?.Length ?? 0;

    public override ObstacleGroupData[]? GetObstacles() => obstacles;

    public override BuildGroupData[]? GetBuilds() => builds;

    public override void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("chunks", ref chunks, TrackChunkFactory.Instance);
        serializer.Serialize("obstacles", ref obstacles, ObstacleGroupFactory.Instance);
        serializer.Serialize("builds", ref builds, BuildGroupFactory.Instance);
        serializer.Serialize("useSpline", ref useSpline);
        serializer.Serialize("buildLoadType", ref buildLoadType);
        serializer.Serialize("branch", ref branch, TrackBranchFactory.Instance);
    }

    // The number is drawn whether or not the segment can flip, so that later draws don't depend on it.
    private bool SelectFlip() => !IsBeingEdited && rnd.value > 0.5f && flippable;
}
