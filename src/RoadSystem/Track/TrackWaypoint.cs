using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>A pose on the road's centre line, with the road's cross-section there.</summary>
/// <remarks>
/// The cross-section runs from (-halfWidth, 0) through <see cref="leftSegment"/> and <see cref="rightSegment"/>
/// to (halfWidth, 0), with x along <see cref="tangent"/> and y along <see cref="normal"/>. An offset is an x in
/// it; beyond the edges the outer slopes go on.
/// </remarks>
public struct TrackWaypoint : IDataSerializable
{
    [DataSerializable]
    public Vector3 position;

    [DataSerializable]
    public Quaternion rotation;

    [DataSerializable(editorName = "道路半宽", defaultValueFloat = 17f)]
    public float halfWidth;

    /// <summary>Of a cave's ceiling, above the centre line.</summary>
    [DataSerializable(editorName = "洞穴高度(边墙类型为洞穴时)", defaultValueFloat = 17f)]
    public float height;

    [DataSerializable(editorName = "左路段偏移", defaultValueV1 = -5f, defaultValueV2 = -2f)]
    public Vector2 leftSegment;

    [DataSerializable(editorName = "右路段偏移", defaultValueV1 = 5f, defaultValueV2 = -2f)]
    public Vector2 rightSegment;

    [DataSerializable(editorName = "道路颜色")]
    public ByteColor trackColor;

    [DataSerializable(editorName = "边墙颜色")]
    public ByteColor sidewallColor;

    public bool dontTrackCamera;

    /// <summary>The distance from the chunk's start as a share of its length.</summary>
    public float trackDistanceNormalized;

    /// <summary>The distance from the chunk's start. Of the authored waypoints only the ends have one.</summary>
    public float trackDistanceAbsolute;

    /// <summary>For an authored waypoint: the index of the first dense waypoint of its stretch.</summary>
    public int interpolatedStartAt;

    /// <summary>A waypoint at the origin with the standard cross-section, in white, and with a zero rotation.</summary>
    public static TrackWaypoint Default => (TrackWaypoint)TrackWaypointFactory.Instance.GetInstance(0);

    /// <summary>A world position that the user of a dense waypoint keeps with it.</summary>
    public Vector3 ModelPosition { get; set; }

    /// <summary>A world rotation that the user of a dense waypoint keeps with it.</summary>
    public Quaternion ModelRotation { get; set; }

    public readonly Vector3 normal => rotation * Vector3.Up;

    /// <summary>Across the road, to the right.</summary>
    public readonly Vector3 tangent => rotation * Vector3.Right;

    public readonly Vector3 forward => rotation * Vector3.Forward;

    public readonly Vector3 positionLeft => position - tangent * halfWidth;

    public readonly Vector3 positionRight => position + tangent * halfWidth;

    public readonly Vector3 positionSegmentLeft => PointAt(leftSegment);

    public readonly Vector3 positionSegmentRight => PointAt(rightSegment);

    /// <summary>The surface under the centre line.</summary>
    public readonly Vector3 positionMiddle => GetTrackPosition(0f);

    public readonly Vector3 GetTrackPosition(float offset)
    {
        var (anchor, direction) = PieceAt(offset);
        return PointAt(anchor + direction * ((offset - anchor.X) / direction.X));
    }

    public readonly Vector3 GetTrackNormal(float offset)
    {
        var along = GetTrackTangent(offset);
        return rotation * new Vector3(-along.Y, along.X, 0f);
    }

    public readonly void GetTrackPositionAndNormal(float offset, out Vector3 point, out Vector3 surfaceNormal)
    {
        point = GetTrackPosition(offset);
        surfaceNormal = GetTrackNormal(offset);
    }

    /// <summary>The surface's left-to-right direction in the cross-section's own frame.</summary>
    public readonly Vector3 GetTrackTangent(float offset) => PieceAt(offset).Direction.Normalized;

    /// <summary>The rotation of something that lies flat on the surface.</summary>
    public readonly Quaternion GetTrackRotation(float offset) =>
        rotation * Quaternion.FromTo(Vector3.Right, GetTrackTangent(offset));

    public readonly Vector3 GetCeilPosition(float offset) => PointAt(new Vector2(offset, height));

    public readonly float GetFloorCeilDistance(float offset) =>
        Vector3.Dot(GetCeilPosition(offset) - GetTrackPosition(offset), normal);

    public void Transform(Vector3 tPosition, Quaternion tRotation)
    {
        position = tRotation * position + tPosition;
        rotation = tRotation * rotation;
    }

    public readonly TrackWaypoint Transformed(Vector3 tPosition, Quaternion tRotation)
    {
        var copy = this;
        copy.Transform(tPosition, tRotation);
        return copy;
    }

    /// <summary>Whether cross-section and colours are the same.</summary>
    public readonly bool EqualsIgnoringPositionAndRotation(TrackWaypoint other) =>
        halfWidth == other.halfWidth
        && height == other.height
        && leftSegment == other.leftSegment
        && rightSegment == other.rightSegment
        && trackColor == other.trackColor
        && sidewallColor == other.sidewallColor;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("position", ref position);
        serializer.Serialize("rotation", ref rotation);
        serializer.Serialize("halfWidth", ref halfWidth);
        serializer.Serialize("height", ref height);
        serializer.Serialize("leftSegment", ref leftSegment);
        serializer.Serialize("rightSegment", ref rightSegment);
        serializer.Serialize("trackColor", ref trackColor);
        serializer.Serialize("sidewallColor", ref sidewallColor);
    }

    private readonly Vector3 PointAt(Vector2 inSection) =>
        position + tangent * inSection.X + normal * inSection.Y;

    /// <summary>The line of the cross-section's piece at an offset. The two joints belong to the middle.</summary>
    private readonly (Vector2 Anchor, Vector2 Direction) PieceAt(float offset)
    {
        if (offset / halfWidth > rightSegment.X / halfWidth)
            return (rightSegment, new Vector2(halfWidth, 0f) - rightSegment);
        if (offset / halfWidth < leftSegment.X / halfWidth)
            return (leftSegment, leftSegment - new Vector2(-halfWidth, 0f));

        return (leftSegment, rightSegment - leftSegment);
    }
}

/// <summary>Makes waypoints with the standard cross-section.</summary>
public sealed class TrackWaypointFactory : DefaultDataSerializableFactory<TrackWaypoint>;
