namespace LaneRunner.RoadSystem.Track;

/// <summary>How the road runs from one authored waypoint to the next. Stored by name.</summary>
public enum WaypointInterpolatorType
{
    /// <summary>A cubic Hermite spline.</summary>
    三次插值样条曲线 = 0,

    /// <summary>A straight line.</summary>
    直线 = 1,

    /// <summary>A cubic Bezier curve.</summary>
    贝塞尔曲线 = 2,
}
