/*
 * Evaluates one point of a stretch at parameter t, handing both headings unscaled to the Hermite
 * formula, so their lengths shape the curve too.
 */
using LaneRunner.RoadSystem.Meshes;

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
    ) => MathUtils.CubicHermitSpline(start, startHeading, end, endHeading, t);
}
