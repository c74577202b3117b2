using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Track;

// Questions about world positions. They need a chunk that is placed and interpolated.
public sealed partial class TrackChunk
{
    public Vector3 TransformLocalPositionToGlobal(Vector3 localPos) => rotation * localPos + position;

    public Quaternion TransformLocalRotationToGlobal(Quaternion localRotation) => rotation * localRotation;

    public Vector3 TransformGlobalPositionToLocal(Vector3 worldPos) =>
        inverseRotation * (worldPos - position);

    public Quaternion TransformGlobalRotationToLocal(Quaternion worldRotation) =>
        inverseRotation * worldRotation;

    public bool IsPointInside(Vector3 worldPos) => IsPointInside(worldPos, out _, fillHitInfo: false);

    /// <summary>Whether a point lies between the chunk's two ends, however high or far to the side.</summary>
    public bool IsPointInside(Vector3 worldPos, out TrackChunkHitInfo hitInfo, bool fillHitInfo = true)
    {
        hitInfo = default;
        var localPos = TransformGlobalPositionToLocal(worldPos);
        if (!IsValid())
            return false;

        for (var i = 0; i < waypoints.Length - 1; i++)
        {
            if (IsBeyond(localPos, waypoints[i], waypoints[i + 1]))
                continue;

            var waypoint = WaypointInterpolator.Interpolate(
                interpolatedWaypoints,
                localPos,
                out var lastT,
                waypoints[i].interpolatedStartAt
            );

            // One dense step of slack behind the start covers the wedge at a bent joint.
            if (lastT > 1f || (i == 0 && lastT < -1f))
                return false;

            if (fillHitInfo)
                hitInfo = FillHitInfo(waypoint, localPos);
            return true;
        }

        return false;
    }

    /// <summary>Only the box's centre is taken into the chunk's frame; its sides are not turned.</summary>
    public bool IntersectsBounds(Bounds worldBounds) =>
        bounds.Intersects(new Bounds(TransformGlobalPositionToLocal(worldBounds.Center), worldBounds.Size));

    /// <summary>The surface under the centre line, at a distance from the chunk's start.</summary>
    public TrackChunkHitInfo CalculateHitInfo(float distance)
    {
        var waypoint = WaypointInterpolator.InterpolateFromTrackDistance(
            interpolatedWaypoints,
            distance / Length()
        );
        return FillHitInfo(waypoint, waypoint.position);
    }

    /// <summary>The surface for a point, whether or not the point is on this chunk.</summary>
    public TrackChunkHitInfo CalculateHitInfo(Vector3 worldPos)
    {
        var localPos = TransformGlobalPositionToLocal(worldPos);
        return FillHitInfo(WaypointInterpolator.Interpolate(interpolatedWaypoints, localPos), localPos);
    }

    /// <summary>The ground distance to the nearer of the chunk's two ends.</summary>
    public float GetMinDistanceToPosition(Vector3 worldPos) =>
        MathF.Min(
            GroundDistance(worldPos, FirstWaypoint().position),
            GroundDistance(worldPos, LastWaypoint().position)
        );

    /// <summary>The ground distance to the farthest point across the chunk's end.</summary>
    public float GetLastWaypointDistanceToPosition(Vector3 worldPos)
    {
        // The centre lies between the edges, so it is never the farthest.
        var end = LastWaypoint();
        return MathF.Max(
            GroundDistance(worldPos, end.positionLeft),
            GroundDistance(worldPos, end.positionRight)
        );
    }

    /// <summary>Whether a point has passed a stretch along its centre and along both its edges.</summary>
    private static bool IsBeyond(Vector3 point, in TrackWaypoint from, in TrackWaypoint to) =>
        IsBeyond(point, from.position, to.position)
        && IsBeyond(point, from.positionLeft, to.positionLeft)
        && IsBeyond(point, from.positionRight, to.positionRight);

    // A stretch without length gives NaN, and counts as passed.
    private static bool IsBeyond(Vector3 point, Vector3 from, Vector3 to) =>
        MathUtils.ProjectPointToLineSegmentIgnoringYAndReturnT(from, to, point) is not <= 1f;

    private float GroundDistance(Vector3 worldPos, Vector3 localPos) =>
        (TransformGlobalPositionToLocal(worldPos) - localPos).WithY(0f).Length;

    private TrackChunkHitInfo FillHitInfo(TrackWaypoint waypoint, Vector3 localPos)
    {
        var hit = new TrackChunkHitInfo
        {
            chunk = this,
            waypoint = waypoint,
            hitForward = waypoint.forward,
            pathTangetDistance = MathUtils.PointPlaneDistance(localPos, waypoint.tangent, waypoint.position),
            pathDistanceAbsolute = absoluteDistance + waypoint.trackDistanceAbsolute,
        };
        waypoint.GetTrackPositionAndNormal(hit.pathTangetDistance, out hit.hitPoint, out hit.hitNormal);
        hit.pathPlaneDistance = MathUtils.PointPlaneDistance(localPos, waypoint.normal, hit.hitPoint);
        hit.hitDistance = hit.pathPlaneDistance;
        hit.Transform(position, rotation);
        return hit;
    }
}
