/*
 * Evaluates a curve by wrapping the time into the range of the keys, finding the two keys around
 * it and blending between them. The factories differ only in the slopes they give their keys,
 * mostly through Slope. Evaluate's search needs the keys sorted by time, which the constructor and
 * Add both see to.
 */
namespace LaneRunner.Engine.Maths;

/// <summary>A value over time: cubic Hermite segments between keys. Without keys it is 0.</summary>
public sealed class Curve : IAsset
{
    /// <summary>
    /// Add swaps in a new array instead of writing to this one, so a list taken from Keys earlier
    /// keeps its contents.
    /// </summary>
    private CurveKey[] keys;

    public Curve() => keys = [];

    public Curve(params IEnumerable<CurveKey> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The keys in order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    public CurveWrap Wrap { get; set; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Linear((startTime, startValue), (endTime, endValue));

    /// <summary>Straight lines between points that are in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                    new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))
            )
        );

    /// <summary>A curve without corners through points that are in order of time.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                    new CurveKey(
                        point.Time,
                        point.Value,
                        Slope(points, i - 1, i + 1),
                        Slope(points, i - 1, i + 1)
                    )
            )
        );

    /// <summary>
    /// The keys' slopes default to 0, which leaves only the SmoothStep part of the blend.
    /// </summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Adds a key, in place of any other at the same time.</summary>
    public void Add(CurveKey key) =>
        keys = [.. keys.Where(other => other.Time != key.Time).Append(key).OrderBy(other => other.Time)];

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        time = Wrapped(time);
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // The strict comparison lets a time that falls on a key start the next segment, and
            // keeps the span in Between above 0 even if keys share a time.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private float Wrapped(float time)
    {
        float start = keys[0].Time;
        float span = EndTime - start;
        // A single key has no span, and repeating over 0 would give NaN, so its time passes
        // through. With keys from 1 to 3, time 3.5 loops to 1.5 and ping-pongs to 2.5; looping at
        // exactly 3 gives the first key's value.
        return Wrap switch
        {
            CurveWrap.Loop when span > 0f => start + Scalar.Repeat(time - start, span),
            CurveWrap.PingPong when span > 0f => start + Scalar.PingPong(time - start, span),
            _ => time,
        };
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        // Either slope makes the segment a step; in the formula below it would give infinity or
        // NaN.
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        // The slope terms of the Hermite form, zero at both ends. From 0 to 1 over one second with
        // slopes of 1, t = 0.25 gives 0.15625 + 0.09375 = 0.25, a straight line.
        float bend = span * t * (1f - t) * ((1f - t) * from.OutSlope - t * to.InSlope);
        return Scalar.SmoothStep(from.Value, to.Value, t) + bend;
    }

    /// <summary>
    /// Indices past either end are clamped, so Smooth gets one-sided slopes there and Linear gets 0
    /// on the outer sides.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int first, int last)
    {
        var from = points[Math.Max(first, 0)];
        var to = points[Math.Min(last, points.Length - 1)];
        return to.Time == from.Time ? 0f : (to.Value - from.Value) / (to.Time - from.Time);
    }
}
