namespace LaneRunner.RoadSystem.Track;

/// <summary>The road surface under a point, and where on the road that is.</summary>
public struct TrackChunkHitInfo
{
    public bool hitPlatform;
    public Vector3 hitPoint;
    public Vector3 hitNormal;
    public Vector3 hitForward;

    /// <summary>The point's height above the surface.</summary>
    public float hitDistance;
    public TrackChunk? chunk;
    public TrackWaypoint waypoint;

    /// <summary>The point's offset across the road, positive to the right.</summary>
    public float pathTangetDistance;

    /// <summary>The point's height above the surface, along the waypoint's normal.</summary>
    public float pathPlaneDistance;

    /// <summary>The road distance from the start of the stream's first chunk.</summary>
    public float pathDistanceAbsolute;

    /// <summary>Forgets the hit, but not the place along the road.</summary>
    public void Clear() => this = new() { waypoint = waypoint, pathDistanceAbsolute = pathDistanceAbsolute };

    public void Transform(Vector3 tPosition, Quaternion tRotation)
    {
        waypoint.Transform(tPosition, tRotation);
        hitPoint = tRotation * hitPoint + tPosition;
        hitNormal = tRotation * hitNormal;
        hitForward = tRotation * hitForward;
    }
}
