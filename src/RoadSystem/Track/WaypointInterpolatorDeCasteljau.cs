using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Joins waypoints by cubic Bezier curves whose handles are half as long as the stretch.</summary>
public sealed class WaypointInterpolatorDeCasteljau()
    : CurvedWaypointInterpolator(WaypointInterpolatorType.贝塞尔曲线)
{
    protected override Vector3 Edge(
        Vector3 start,
        Vector3 startHeading,
        Vector3 end,
        Vector3 endHeading,
        float t
    ) => MathUtils.BezierDeCasteljau(start, start + startHeading / 2f, end - endHeading / 2f, end, t);
}
