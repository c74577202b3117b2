/*
 * Finds the nearest points between a segment and a point or another segment, by way of a clamped
 * fraction along its length.
 */
namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>A straight line between two points, which may be the same.</summary>
internal readonly record struct Segment(Vector3 Start, Vector3 End)
{
    public Vector3 Along => End - Start;

    public Vector3 PointAt(float fraction) => Start + Along * fraction;

    public Vector3 ClosestPoint(Vector3 point) => PointAt(ClosestFraction(point));

    public float ClosestFraction(Vector3 point)
    {
        float lengthSquared = Along.LengthSquared;
        // The clamp keeps the nearest point between the ends. A segment without length yields 0,
        // its start, instead of a division by zero.
        return lengthSquared > 0f ? Scalar.Clamp01(Vector3.Dot(point - Start, Along) / lengthSquared) : 0f;
    }

    /// <summary>The points at which this segment and another come nearest.</summary>
    public (Vector3 Own, Vector3 Other) ClosestPoints(in Segment other)
    {
        // Parallel lines have a zero cross product and begin at Start; projecting onto the other
        // and back still gives a nearest pair.
        var across = Vector3.Cross(Along, other.Along);
        float fraction =
            across.LengthSquared > 0f
                ? Vector3.Dot(Vector3.Cross(other.Start - Start, other.Along), across) / across.LengthSquared
                : 0f;
        var onOther = other.ClosestPoint(PointAt(Scalar.Clamp01(fraction)));
        return (ClosestPoint(onOther), onOther);
    }
}
