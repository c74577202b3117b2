namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The cross-section of the road at one interpolated waypoint, in chunk-local space.</summary>
public struct TrackPoint
{
    public Vector3 left;
    public Vector3 right;

    /// <summary>Up from the road.</summary>
    public Vector3 normal;

    /// <summary>Across the road, to the right.</summary>
    public Vector3 tangent;

    public Vector3 leftSegment;
    public Vector3 rightSegment;

    /// <summary>The height of a cave's walls.</summary>
    public float height;

    public ByteColor trackColor;
    public ByteColor sidewallColor;

    public readonly Vector3 position => left + (right - left) * 0.5f;

    public readonly float width => Vector3.Distance(left, right);

    /// <summary>Along the road, but pointing back toward its start.</summary>
    public readonly Vector3 forward => Vector3.Cross(normal, tangent);

    /// <summary>Turns an offset on the left side (x outward, y up) into a chunk-local vector.</summary>
    public readonly Vector3 LeftOffset(Vector2 offset) => normal * offset.Y - tangent * offset.X;

    /// <summary>Turns an offset on the right side (x outward, y up) into a chunk-local vector.</summary>
    public readonly Vector3 RightOffset(Vector2 offset) => normal * offset.Y + tangent * offset.X;
}
