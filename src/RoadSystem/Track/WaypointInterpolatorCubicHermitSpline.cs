namespace LaneRunner.RoadSystem.Track;

/// <summary>Joins waypoints by cubic Hermite curves.</summary>
public sealed class WaypointInterpolatorCubicHermitSpline()
    : CurvedWaypointInterpolator(WaypointInterpolatorType.三次插值样条曲线)
{
    protected override Vector3 Edge(
        Vector3 start,
        Vector3 startHeading,
        Vector3 end,
        Vector3 endHeading,
        float t
    )
    {
        var square = t * t;
        var cube = square * t;
        return (2f * cube - 3f * square + 1f) * start
            + (cube - 2f * square + t) * startHeading
            + (3f * square - 2f * cube) * end
            + (cube - square) * endHeading;
    }
}
