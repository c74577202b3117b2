namespace LaneRunner.RoadSystem.Track;

/// <summary>Bends the road's two edges and takes the centre between them, so that a bend keeps its width.</summary>
public abstract class CurvedWaypointInterpolator(WaypointInterpolatorType type) : WaypointInterpolator(type)
{
    /// <summary>A point on one edge. The headings are the road's directions, as long as the stretch.</summary>
    protected abstract Vector3 Edge(
        Vector3 start,
        Vector3 startHeading,
        Vector3 end,
        Vector3 endHeading,
        float t
    );

    protected override void FillStretch(
        in TrackWaypoint from,
        in TrackWaypoint to,
        Span<TrackWaypoint> steps,
        ref float distance
    )
    {
        var length = Vector3.Distance(from.position, to.position);
        var startHeading = from.forward * length;
        var endHeading = to.forward * length;
        var center = from.position;
        for (var i = 0; i < steps.Length; i++)
        {
            // A step faces the next centre point, and banks like the road there.
            var ahead = (i + 1f) / steps.Length;
            var left = Edge(from.positionLeft, startHeading, to.positionLeft, endHeading, ahead);
            var right = Edge(from.positionRight, startHeading, to.positionRight, endHeading, ahead);
            var nextCenter = Vector3.Lerp(left, right, 0.5f);
            var forward = (nextCenter - center).Normalized;

            steps[i] = BlendSection(from, to, (float)i / steps.Length) with
            {
                position = center,
                rotation = Quaternion.LookAlong(forward, Vector3.Cross(forward, (right - left).Normalized)),
                trackDistanceAbsolute = distance,
            };
            distance += Vector3.Distance(center, nextCenter);
            center = nextCenter;
        }
    }
}
