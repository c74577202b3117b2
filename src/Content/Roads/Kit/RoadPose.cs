namespace LaneRunner.Content.Roads.Kit;

/// <summary>A position in a segment's frame, turned along the road and pitched with its slope.</summary>
public readonly record struct RoadPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The road's direction in degrees to the right of +z.</summary>
    public float Heading => Rotation.EulerAngles.Y;

    /// <summary>Where a point of the segment lies as seen from here.</summary>
    public Vector3 ToLocal(Vector3 point) => Rotation.Inverse * (point - Position);
}
