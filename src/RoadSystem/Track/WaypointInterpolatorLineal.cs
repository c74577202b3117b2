/*
 * Fills a stretch with evenly spaced waypoints, blending position, rotation and distance by the
 * same fraction.
 */
namespace LaneRunner.RoadSystem.Track;

/// <summary>Joins waypoints by straight lines.</summary>
public sealed class WaypointInterpolatorLineal() : WaypointInterpolator(WaypointInterpolatorType.直线)
{
    protected override void FillStretch(
        in TrackWaypoint from,
        in TrackWaypoint to,
        Span<TrackWaypoint> steps,
        ref float distance
    )
    {
        var length = Vector3.Distance(from.position, to.position);
        for (var i = 0; i < steps.Length; i++)
        {
            // Four steps give 0, 0.25, 0.5 and 0.75; the end waypoint itself is not written here.
            var t = (float)i / steps.Length;
            steps[i] = BlendSection(from, to, t) with
            {
                position = Vector3.Lerp(from.position, to.position, t),
                rotation = Quaternion.Slerp(from.rotation, to.rotation, t),
                trackDistanceAbsolute = distance + length * t,
            };
        }

        // The caller's running total moves to this stretch's end even when steps is empty.
        distance += length;
    }
}
