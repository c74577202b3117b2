using System.Globalization;
using LaneRunner.Engine.Platform;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Building;

/// <summary>
/// Streams a road chunk by chunk from the segments that a derived generator selects. The built object is
/// not moved: the caller puts it at its chunk's position and rotation.
/// </summary>
public class TrackGenerator : Component
{
    public int randomSeed;

    protected readonly RandomGenerator rndSegmentSelector = new();
    protected readonly RandomGenerator rndMisc = new();

    private readonly TrackPointGenerator trackPointGenerator = TrackPointGeneratorFactory.GetGenerator(
        TrackPointGeneratorType.Default
    );

    private int nextChunkId;
    private Segment? currentSegment;

    /// <summary>Whole units of road built since the last <see cref="Reset"/>.</summary>
    public int DistanceCounter { get; private set; }

    public void Init() => OnInit();

    /// <summary>Starts the same stream over.</summary>
    public void Reset(int nextChunkId)
    {
        this.nextChunkId = nextChunkId;
        DistanceCounter = 0;
        currentSegment = null;
        SetRandomSeed(randomSeed);
        OnReset();
    }

    public void RandomizeSeed() =>
        SetRandomSeed(unchecked((int)(Clock.Now.Ticks / TimeSpan.TicksPerMillisecond)));

    public void SetRandomSeed(int seed)
    {
        randomSeed = seed;
        rndSegmentSelector.Init(seed);
        rndMisc.Init(seed);
    }

    public TrackChunkBehavior? GetNextChunk(TrackChunk? lastChunk) =>
        GetNextChunk(lastChunk, Vector3.Zero, Quaternion.Identity);

    /// <summary>Builds the next chunk after the last one, or at the default pose; null when the road ends.</summary>
    public TrackChunkBehavior? GetNextChunk(
        TrackChunk? lastChunk,
        Vector3 defaultPosition,
        Quaternion defaultRotation
    )
    {
        if (currentSegment is null || !currentSegment.HasNextChunk())
        {
            currentSegment = SelectSegmentGenerator();
            if (currentSegment is null)
                return null;

            currentSegment.Init(rndSegmentSelector.randomSeed);
        }

        if (currentSegment.GetNextChunk() is not { } chunk)
        {
            DebugLog.Error("Segment generator returned a null chunk!!");
            return null;
        }

        chunk.segment = currentSegment;
        chunk.debugInfo.segmentId = currentSegment.id ?? "unknown";
        return CreateChunkBehavior(chunk, lastChunk, defaultPosition, defaultRotation);
    }

    /// <summary>Builds a straight filler in place of the segment's next chunk.</summary>
    public TrackChunkBehavior GetStraightChunk(
        float chunkLenght,
        TrackChunk? lastChunk,
        Vector3 defaultPosition,
        Quaternion defaultRotation
    ) =>
        CreateChunkBehavior(
            TrackChunk.GetStraightChunk(chunkLenght, null),
            lastChunk,
            defaultPosition,
            defaultRotation
        );

    protected virtual void OnInit() { }

    protected virtual void OnReset() { }

    /// <summary>The segment to play next, or null to end the road.</summary>
    protected virtual Segment? SelectSegmentGenerator() => null;

    private TrackChunkBehavior CreateChunkBehavior(
        TrackChunk chunk,
        TrackChunk? lastChunk,
        Vector3 defaultPosition,
        Quaternion defaultRotation
    )
    {
        TrackChunkBehaviorPool pool = TrackChunkBehaviorPool.Instance
            ?? throw new InvalidOperationException("A streamed road needs a chunk pool in its scene.");

        chunk.InitPosition(lastChunk, defaultPosition, defaultRotation);
        chunk.id = nextChunkId++;
        chunk.MatchLastChunkLastWaypoint(lastChunk);
        chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
        DistanceCounter += (int)chunk.Length();

        TrackChunkBehavior behavior = pool.GetInstance();
        string number = chunk.id.ToString(CultureInfo.InvariantCulture);
        behavior.Owner.Name = currentSegment is null ? number : $"{number}-{currentSegment.id}";
        behavior.Init(chunk, trackPointGenerator, lastChunk, null);
        return behavior;
    }
}
