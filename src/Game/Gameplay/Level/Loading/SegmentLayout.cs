using System.Globalization;

namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A segment's chunks laid end to end in the frame of its model.</summary>
internal sealed class SegmentLayout
{
    /// <summary>Far beyond any road, and short enough that its dense line stays small.</summary>
    private const float LongestChunk = 100_000f;

    private SegmentLayout() { }

    /// <summary>Interpolated, each with the pose at which it starts.</summary>
    public List<(TrackChunk Chunk, Vector3 Position, Quaternion Rotation)> Chunks { get; } = [];

    /// <summary>The centre line. Chunks share their joints, and the very first point carries no pose.</summary>
    public List<TrackWaypoint> WayPoints { get; } = [];

    /// <summary>The second way, if the segment has one: the first way up to the fork, then its own chunks.</summary>
    public SegmentLayout? Branch { get; private set; }

    /// <summary>How many of <see cref="WayPoints"/> lie on the first way's chunks up to the fork.</summary>
    public int SharedWayPoints { get; private set; }

    /// <summary>Null, after a report, for a segment that makes no road.</summary>
    public static SegmentLayout? Of(Segment segment, Action<string> report)
    {
        var layout = new SegmentLayout();
        segment.Init(randomSeed: 0);
        do
        {
            TrackChunk? chunk = segment.HasNextChunk() ? segment.GetNextChunk() : null;
            if (!layout.TryAppend(chunk, segment, report))
                return null;
        } while (segment.HasNextChunk());

        if (segment is SegmentSequence { branch: { } branch })
            return layout.TryBranch(branch, segment, report) ? layout : null;
        return layout;
    }

    private bool TryBranch(TrackBranch branch, Segment segment, Action<string> report)
    {
        if (branch.fromChunk < 0 || branch.fromChunk >= Chunks.Count - 1 || branch.chunks is not [_, ..])
        {
            report($"The second way of the segment {segment.id} leaves from no chunk of the first.");
            return false;
        }

        // The fork's way points are the first way's, so both ways share the nodes up to it.
        var fork = new SegmentLayout();
        fork.Chunks.Add(Chunks[branch.fromChunk]);
        SharedWayPoints =
            1 + Chunks.Take(branch.fromChunk + 1).Sum(c => c.Chunk.interpolatedWaypoints.Length - 1);
        foreach (TrackChunk stored in branch.chunks)
        {
            if (!fork.TryAppend(stored.CloneConfiguration(), segment, report))
                return false;
        }

        fork.Chunks.RemoveAt(0);
        Branch = fork;
        return true;
    }

    private bool TryAppend(TrackChunk? chunk, Segment segment, Action<string> report)
    {
        if (chunk == null || !chunk.IsValid())
        {
            report(
                chunk == null ? "Segment generator returned a null chunk!!" : "Chunk waypoints length < 2"
            );
            return false;
        }

        // Interpolating notes lengths into the authored way points, and the segment serves every copy of its
        // piece as it was read.
        chunk.waypoints = [.. chunk.waypoints];
        float length = AuthoredLength(chunk.waypoints);
        if (!(length <= LongestChunk))
        {
            // As a damaged file's numbers may be: the dense line would not fit in memory, or its count overflow.
            report(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"A chunk of the segment {segment.id} runs {length} units, so the segment makes no road."
                )
            );
            return false;
        }

        chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
        if (chunk.interpolatedWaypoints.Length < 2)
        {
            // Way points that all lie on one spot, as a damaged file's may, leave a line of one point.
            report($"A chunk of the segment {segment.id} has no length, so the segment makes no road.");
            return false;
        }

        chunk.segment = segment;
        Append(chunk);
        return true;
    }

    private static float AuthoredLength(TrackWaypoint[] points)
    {
        float length = 0f;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1].position, points[i].position);
        return length;
    }

    private void Append(TrackChunk chunk)
    {
        Vector3 position = Vector3.Zero;
        Quaternion rotation = Quaternion.Identity;
        if (Chunks is [.., var previous])
        {
            var joint = previous
                .Chunk.interpolatedWaypoints[^1]
                .Transformed(previous.Position, previous.Rotation);
            position = joint.position;
            rotation = Quaternion.LookAlong(joint.forward, Vector3.Up);
        }
        else
        {
            WayPoints.Add(chunk.interpolatedWaypoints[0]);
        }

        Chunks.Add((chunk, position, rotation));
        foreach (TrackWaypoint point in chunk.interpolatedWaypoints.AsSpan(1))
            WayPoints.Add(point with { ModelPosition = position, ModelRotation = rotation });
    }
}
