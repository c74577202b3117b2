/*
 * Lays one segment again and again ahead of a moving point and recycles the chunks behind it.
 * Begin must be used to make a stream, since it sets up the pool, the wave curve and the
 * generator's first state. After that, each TravelTo call lays chunks through LayNext, gives old
 * ones back through Return, and finds the centre line at the asked distance. The queue holds the
 * standing chunks from rearmost to foremost, and its newest is also kept in last.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool;

/// <summary>One segment over and over, built ahead of a traveller and returned to the pool behind him.</summary>
internal sealed class RoadStream : TrackGenerator
{
    /// <summary>
    /// Distances given to TravelTo may fall back by no more than this, as the chunks further behind
    /// are gone.
    /// </summary>
    private const float KeptBehind = 80;

    private readonly Queue<TrackChunkBehavior> laid = new();
    private SegmentSequence segment;
    private Camera camera;
    private SchemeMarkers markers;
    private TrackChunk? last;

    public IReadOnlyCollection<TrackChunkBehavior> Laid => laid;

    /// <summary>Starts a stream. The passes of a flippable segment are mirrored by chance, and show no schemes.</summary>
    public static RoadStream Begin(SegmentSequence segment, Camera camera, SchemeMarkers markers)
    {
        var root = new SceneObject("Road");
        root.Add<TrackChunkBehaviorPool>();
        Curve swell = Curve.Smooth((0, 0), (1, 1), (2, 0));
        root.Add(
            new WaveCurve
            {
                Curve1 = swell,
                Curve_H = swell,
                Height = 0.08f,
            }
        );

        var stream = root.Add(
            new RoadStream
            {
                segment = segment,
                camera = camera,
                markers = markers,
                randomSeed = 1,
            }
        );
        stream.Init();
        stream.Reset(nextChunkId: 0);
        return stream;
    }

    /// <summary>Lays the road around a distance from its start, and gives the centre line there.</summary>
    public TrackWaypoint TravelTo(float distance)
    {
        // The first call finds no last chunk and so lays at least one. Later calls lay more only
        // when the road's end comes within the view distance.
        while (last is null || EndOf(last) < distance + Theme.ViewDistance)
        {
            // Old chunks go back after each one laid, so a start far along the road does not hold
            // everything before it. At distance 200, chunks that end before 120 are returned; the
            // newest always stays.
            LayNext();
            while (EndOf(laid.Peek().chunk!) < distance - KeptBehind && laid.Count > 1)
                Return(laid.Dequeue());
        }

        // The queue runs in order of distance, so the first chunk whose end reaches the distance
        // is the one that contains it.
        TrackChunk here = laid.Select(built => built.chunk!).First(chunk => EndOf(chunk) >= distance);
        // The interpolator takes a fraction of the chunk: for one that starts at 100 and is 50
        // long, distance 120 gives 0.4. The waypoint is local to the chunk, and is then moved into
        // the world.
        return WaypointInterpolator
            .InterpolateFromTrackDistance(
                here.interpolatedWaypoints,
                (distance - here.absoluteDistance) / here.Length()
            )
            .Transformed(here.position, here.rotation);
    }

    protected override Segment SelectSegmentGenerator() => segment;

    private static float EndOf(TrackChunk chunk) => chunk.absoluteDistance + chunk.Length();

    private static void Return(TrackChunkBehavior built)
    {
        // The wave belongs to this pass only. Left on, it would come back with the pooled object
        // when that is laid again.
        built.trackObj!.Get<GroundWave>()?.DestroyNow();
        TrackChunkBehaviorPool.Instance!.ReturnInstance(built);
    }

    private void LayNext()
    {
        TrackChunkBehavior built = GetNextChunk(last)!;
        last = built.chunk!;
        built.Owner.Position = last.position;
        built.Owner.Rotation = last.rotation;
        laid.Enqueue(built);

        if (last.trackType == Track.River && last.trackMeshGenerator is { hasFloor: true })
            built.AddGroundWave(camera);
        if (!last.debugInfo.flipped)
            markers.AddTo(built);
    }
}
