/*
 * Copies each waypoint's edges, segment positions, normal, tangent, height and colours into a new
 * track point, so the result keeps the waypoints' count and order. The override only forwards to
 * the static method, which needs no generator instance.
 */
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes one track point per waypoint.</summary>
public sealed class TrackPointGeneratorDefault() : TrackPointGenerator((int)TrackPointGeneratorType.Default)
{
    public override TrackPoint[] GeneratePoints(TrackWaypoint[] waypoints) =>
        GeneratePointsDefault(waypoints);

    /// <summary>
    /// An empty array gives an empty array; a null one makes Array.ConvertAll throw.
    /// </summary>
    public static TrackPoint[] GeneratePointsDefault(TrackWaypoint[] waypoints) =>
        Array.ConvertAll(waypoints, PointAt);

    private static TrackPoint PointAt(TrackWaypoint waypoint) =>
        new()
        {
            left = waypoint.positionLeft,
            right = waypoint.positionRight,
            normal = waypoint.normal,
            tangent = waypoint.tangent,
            leftSegment = waypoint.positionSegmentLeft,
            rightSegment = waypoint.positionSegmentRight,
            height = waypoint.height,
            trackColor = waypoint.trackColor,
            sidewallColor = waypoint.sidewallColor,
        };
}
