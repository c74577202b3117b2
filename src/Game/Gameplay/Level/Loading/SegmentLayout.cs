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

    /// <summary>Null, after a report, for a segment that makes no road.</summary>
    public static SegmentLayout? Of(Segment segment, Action<string> report)
    {
        var layout = new SegmentLayout();
        segment.Init(randomSeed: 0);
        do
        {
            TrackChunk? chunk = segment.HasNextChunk() ? segment.GetNextChunk() : null;
            if (chunk == null || !chunk.IsValid())
            {
                report(
                    chunk == null ? "Segment generator returned a null chunk!!" : "Chunk waypoints length < 2"
                );
                return null;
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
                return null;
            }

            chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
            if (chunk.interpolatedWaypoints.Length < 2)
            {
                // Way points that all lie on one spot, as a damaged file's may, leave a line of one point.
                report($"A chunk of the segment {segment.id} has no length, so the segment makes no road.");
                return null;
            }

            chunk.segment = segment;
            layout.Append(chunk);
        } while (segment.HasNextChunk());

        return layout;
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
