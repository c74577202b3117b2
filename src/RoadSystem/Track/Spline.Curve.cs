namespace LaneRunner.RoadSystem.Track;

// The same points read as a uniform cubic B-spline. Span i is shaped by the points i - 2 to i + 1.
public sealed partial class Spline
{
    // Where a distance lies in relation to the curve.
    public const int OnCurve = -1;
    public const int BeforeStart = 0;
    public const int PastEnd = 1;

    private const int FirstSpan = 2;
    private const int ChordsPerSpan = 10;

    private int LastSpan => point.Length - 2;

    /// <summary>The point at <paramref name="t"/> (0..1) of a span; zero before the first, or with none.</summary>
    public Vector3 GetPoint(int i, float t)
    {
        if (i < FirstSpan || LastSpan < FirstSpan)
            return Vector3.Zero;

        var weighted =
            (((3f - t) * t - 3f) * t + 1f) * point[i - 2]
            + ((3f * t - 6f) * t * t + 4f) * point[i - 1]
            + (((3f - 3f * t) * t + 3f) * t + 1f) * point[i]
            + t * t * t * point[i + 1];
        return weighted / 6f;
    }

    /// <summary>Measures the whole curve into <see cref="lengthTotal"/>.</summary>
    public float CalculateLength()
    {
        lengthTotal = 0f;
        for (var span = FirstSpan; span <= LastSpan; span++)
            lengthTotal += Measure(span);
        return lengthTotal;
    }

    /// <summary>Measures one span into <see cref="length"/>; -1 before the first span, -2 past the last.</summary>
    public float CalculateLengthInSegment(int index)
    {
        if (index < FirstSpan)
            return -1f;
        if (index > LastSpan)
            return -2f;

        return length[index] = Measure(index);
    }

    /// <summary>The point at a distance along the curve, going by the spans' stored lengths.</summary>
    /// <param name="val"><see cref="BeforeStart"/>, <see cref="OnCurve"/> or <see cref="PastEnd"/>.</param>
    public Vector3 GetPointAtCurveDistance(float distance, out int val)
    {
        if (distance < 0f)
        {
            val = BeforeStart;
            return GetPoint(FirstSpan, 0f);
        }

        var spanStart = 0f;
        for (var span = FirstSpan; span <= LastSpan; span++)
        {
            var spanEnd = spanStart + length[span];
            if (distance <= spanEnd)
            {
                val = OnCurve;
                return GetPoint(span, Scalar.InverseLerp(spanStart, spanEnd, distance));
            }

            spanStart = spanEnd;
        }

        val = PastEnd;
        return GetPoint(LastSpan, 1f);
    }

    private float Measure(int span)
    {
        var total = 0f;
        for (var chord = 0f; chord < ChordsPerSpan; chord++)
            total += Vector3.Distance(
                GetPoint(span, chord / ChordsPerSpan),
                GetPoint(span, (chord + 1f) / ChordsPerSpan)
            );
        return total;
    }
}
