using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Turns a chunk's few authored waypoints into a dense list, and finds places on such a list.</summary>
public abstract class WaypointInterpolator(WaypointInterpolatorType type)
{
    public readonly WaypointInterpolatorType type = type;

    /// <summary>Waypoints about <paramref name="resolution"/> units apart, ending on the authored ends.</summary>
    /// <remarks>It also notes the chunk's length, and where each stretch starts, in the authored waypoints.</remarks>
    public TrackWaypoint[] Generate(TrackWaypoint[] waypoints, int resolution)
    {
        if (resolution <= 0)
        {
            DebugLog.Error($"Waypoint resolution must be positive, but is {resolution}");
            return [];
        }
        if (waypoints.Length < 2)
            return [];

        var stretches = Enumerable.Range(0, waypoints.Length - 1);
        var dense = new TrackWaypoint[stretches.Sum(StepsOf) + 1];
        var next = 0;
        var distance = 0f;
        foreach (var stretch in stretches)
        {
            waypoints[stretch].interpolatedStartAt = next;
            var steps = dense.AsSpan(next, StepsOf(stretch));
            FillStretch(waypoints[stretch], waypoints[stretch + 1], steps, ref distance);
            next += steps.Length;
        }

        NormalizeTrackDistance(distance, waypoints, dense);
        dense[0] = waypoints[0];
        dense[^1] = waypoints[^1];
        return dense;

        int StepsOf(int stretch) =>
            Scalar.CeilingToInt(
                Vector3.Distance(waypoints[stretch].position, waypoints[stretch + 1].position) / resolution
            );
    }

    /// <summary>Gives every waypoint its share of the total distance, and pins both lists' ends.</summary>
    public static void NormalizeTrackDistance(
        float distanceAbsolute,
        TrackWaypoint[] waypoints,
        TrackWaypoint[] interpolatedWaypoints
    )
    {
        if (distanceAbsolute > 0f && waypoints.Length > 1 && interpolatedWaypoints.Length > 1)
        {
            Normalize(interpolatedWaypoints, distanceAbsolute);
            Normalize(waypoints, distanceAbsolute);
        }
    }

    public static TrackWaypoint Interpolate(TrackWaypoint[] waypoints, Vector3 pos) =>
        Interpolate(waypoints, pos, out _, 0);

    /// <summary>The waypoint abreast of a point, seen from above; all zero if no step is left to search.</summary>
    /// <param name="lastT">Where the point lies on the step that was taken: below 0 before it, above 1 past it.</param>
    public static TrackWaypoint Interpolate(
        TrackWaypoint[] waypoints,
        Vector3 pos,
        out float lastT,
        int startAtIndex
    )
    {
        for (var end = startAtIndex + 1; end < waypoints.Length; end++)
        {
            ref var from = ref waypoints[end - 1];
            ref var to = ref waypoints[end];
            lastT = MathUtils.ProjectPointToLineSegmentIgnoringYAndReturnT(from.position, to.position, pos);
            if (lastT <= 1f || end == waypoints.Length - 1)
                return Between(from, to, lastT);
        }

        lastT = 0f;
        return default;
    }

    /// <summary>The waypoint at a share (0..1) of the list's length; all zero if there is none.</summary>
    public static TrackWaypoint InterpolateFromTrackDistance(TrackWaypoint[] waypoints, float trackDistance)
    {
        var share = Scalar.Clamp01(trackDistance);
        for (var end = 1; end < waypoints.Length; end++)
        {
            var from = waypoints[end - 1].trackDistanceNormalized;
            var to = waypoints[end].trackDistanceNormalized;
            if (from <= share && share <= to)
                return Between(waypoints[end - 1], waypoints[end], Scalar.InverseLerp(from, to, share));
        }

        return default;
    }

    /// <summary>Fills the steps from one authored waypoint up to, but not including, the next.</summary>
    /// <param name="distance">The length of the centre line so far, to be advanced to the stretch's end.</param>
    protected abstract void FillStretch(
        in TrackWaypoint from,
        in TrackWaypoint to,
        Span<TrackWaypoint> steps,
        ref float distance
    );

    /// <summary>Blends cross-section and colours, and leaves pose and distances at zero.</summary>
    protected static TrackWaypoint BlendSection(in TrackWaypoint from, in TrackWaypoint to, float t) =>
        new()
        {
            halfWidth = Scalar.Lerp(from.halfWidth, to.halfWidth, t),
            height = Scalar.Lerp(from.height, to.height, t),
            leftSegment = Vector2.Lerp(from.leftSegment, to.leftSegment, t),
            rightSegment = Vector2.Lerp(from.rightSegment, to.rightSegment, t),
            trackColor = ByteColor.Lerp(from.trackColor, to.trackColor, t),
            sidewallColor = ByteColor.Lerp(from.sidewallColor, to.sidewallColor, t),
            dontTrackCamera = from.dontTrackCamera || to.dontTrackCamera,
        };

    private static TrackWaypoint Between(in TrackWaypoint from, in TrackWaypoint to, float t) =>
        BlendSection(from, to, t) with
        {
            position = Vector3.Lerp(from.position, to.position, t),
            rotation = Quaternion.Lerp(from.rotation, to.rotation, t),
            trackDistanceNormalized = Scalar.Lerp(
                from.trackDistanceNormalized,
                to.trackDistanceNormalized,
                t
            ),
            trackDistanceAbsolute = Scalar.Lerp(from.trackDistanceAbsolute, to.trackDistanceAbsolute, t),
        };

    private static void Normalize(Span<TrackWaypoint> waypoints, float length)
    {
        foreach (ref var waypoint in waypoints)
            waypoint.trackDistanceNormalized = waypoint.trackDistanceAbsolute * (1f / length);

        (waypoints[0].trackDistanceNormalized, waypoints[0].trackDistanceAbsolute) = (0f, 0f);
        (waypoints[^1].trackDistanceNormalized, waypoints[^1].trackDistanceAbsolute) = (1f, length);
    }
}
