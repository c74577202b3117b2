/*
 * Builds the functions that RouteTween calls with an eased share to get a vector. Work that
 * depends on the points or on chance is done once, up front, so the returned function gives the
 * same vector for the same share, in each loop and after a restart.
 */
using LaneRunner.Engine.Animation;

namespace LaneRunner.Engine.Tweening;

/// <summary>The routes of path and shake tweens, as functions of a share from 0 to 1.</summary>
internal static class Routes
{
    private const int SamplesPerStretch = 10;
    private const int FewestSwings = 2;

    /// <summary>A Catmull-Rom curve through the points, travelled at a steady speed.</summary>
    public static Func<float, Vector3> Through(Vector3[] points)
    {
        var spline = new HermiteSpline();
        for (int i = 0; i < points.Length; i++)
            spline.Add(points[i], Quaternion.Identity, i * SamplesPerStretch);

        // Length of the curve up to each sample: 3 points give 21 entries, with the points at
        // samples 0, 10 and 20.
        float[] distances = new float[(points.Length - 1) * SamplesPerStretch + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] =
                distances[i - 1] + Vector3.Distance(spline.PositionAt(i - 1), spline.PositionAt(i));
        return share => spline.PositionAt(SampleAt(distances, share * distances[^1]));
    }

    /// <summary>Swings to and fro around a centre, each time less far, and ends on it.</summary>
    public static Func<float, Vector3> Shake(
        Vector3 centre,
        Vector3 strength,
        int swings,
        float scatterDegrees
    )
    {
        var stops = new Vector3[Math.Max(swings, FewestSwings) + 1];
        int last = stops.Length - 1;
        float heading = Chance.Range(0f, 360f);
        for (int i = 1; i < last; i++)
        {
            heading += 180f + Chance.Range(-scatterDegrees, scatterDegrees);
            Quaternion turn =
                Quaternion.Euler(0f, 0f, heading) * Quaternion.Euler(0f, Chance.Range(-45f, 45f), 0f);
            // The first and last stops stay zero, which puts both ends on the centre. With 5
            // swings the factors between are 1, 0.8, 0.6 and 0.4.
            stops[i] = Vector3.Scale(turn * Vector3.Right, strength) * (1f - (i - 1f) / last);
        }

        return share =>
        {
            float swing = Scalar.Clamp01(share) * last;
            // At share 1 the swing equals last; the cap keeps i + 1 inside the array.
            int i = Math.Min((int)swing, last - 1);
            return centre + Vector3.Lerp(stops[i], stops[i + 1], Ease.InOutSine.At(swing - i));
        };
    }

    private static float SampleAt(float[] distances, float distance)
    {
        for (int i = 1; i < distances.Length; i++)
        {
            if (distance < distances[i])
                return i - 1 + Scalar.InverseLerp(distances[i - 1], distances[i], distance);
        }
        return distances.Length - 1;
    }
}
