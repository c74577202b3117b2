/*
 * Maps an interpolator type to one of three instances made once and reused for each lookup. The
 * straight-line one also answers for a value the switch does not name, so a lookup yields an
 * interpolator for any input.
 */
namespace LaneRunner.RoadSystem.Track;

/// <summary>The three interpolators. They hold no state, so every chunk shares them.</summary>
public static class WaypointInterpolatorFactory
{
    private static readonly WaypointInterpolatorCubicHermitSpline cspline = new();
    private static readonly WaypointInterpolatorLineal lineal = new();
    private static readonly WaypointInterpolatorDeCasteljau decasteljau = new();

    public static WaypointInterpolator GetInterpolator(WaypointInterpolatorType type) =>
        type switch
        {
            WaypointInterpolatorType.三次插值样条曲线 => cspline,
            WaypointInterpolatorType.贝塞尔曲线 => decasteljau,
            _ => lineal,
        };
}
