using System.Diagnostics;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A toolbox of blends, chance and geometry for the scripts of single scenes.</summary>
public static partial class MathUtils
{
    /// <summary>Less half of a float's bits, this is a first guess at its inverse square root.</summary>
    private const int InvSqrtSeed = 1597463007;
    private const int BenchmarkSteps = 100_000;

    public static float Lerp(float from, float to, float t) => Scalar.LerpUnclamped(from, to, t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.LerpUnclamped(from, to, t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.LerpUnclamped(from, to, t);

    public static ByteColor Lerp(ByteColor a, ByteColor b, float t)
    {
        return new(Channel(a.R, b.R), Channel(a.G, b.G), Channel(a.B, b.B), Channel(a.A, b.A));

        byte Channel(byte from, byte to) => (byte)Lerp(from, to, t);
    }

    public static Color SmoothStep(Color from, Color to, float t) =>
        Color.Lerp(from, to, Scalar.SmoothStep(0f, 1f, t));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta) =>
        Run.MathUtils.RotateTowards(from, to, maxDegreesDelta);

    /// <summary>Steps by the frame's time unless another is given.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity,
        float? deltaTime = null
    ) =>
        Run.MathUtils.SmoothDamp(
            current,
            target,
            ref velocity,
            smoothTime,
            maxSpeed,
            deltaTime ?? Time.Delta
        );

    public static Vector3 BezierInterpolation(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Lerp(Lerp(p0, p1, t), Lerp(p1, p2, t), t);

    public static Vector3 BezierDeCasteljau(
        Vector3 p0,
        Vector3 tangentP0,
        Vector3 tangentP1,
        Vector3 p1,
        float t
    ) => CubicBezier.At(p0, tangentP0, tangentP1, p1, t);

    /// <summary>The Catmull-Rom curve from the second point to the third.</summary>
    public static Vector3 CubicInterpolation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float x) =>
        CubicHermitSpline(p1, (p2 - p0) / 2f, p2, (p3 - p1) / 2f, x);

    public static Vector3 CubicHermitSpline(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float t) =>
        HermiteSpline.Blend(p0, m0, p1, m1, t);

    public static int RandomSign() => Chance.Value < 0.5f ? -1 : 1;

    public static int[] RandomArrayInRange(int min, int max) => TolvaneMathUtil.RandomArrayInRange(min, max);

    public static Vector3 InsideUnitHemisphere() => InsideUnitHemisphere(Vector3.Up);

    /// <summary>A random point of the unit sphere, as far from the centre as it lay along the given axis.</summary>
    public static Vector3 InsideUnitHemisphere(Vector3 up)
    {
        Vector3 point = Chance.InsideUnitSphere;
        return point.Normalized * MathF.Abs(Vector3.Dot(point, up));
    }

    public static float SqrMagnitude(float dx, float dy) => dx * dx + dy * dy;

    public static float GetMaxComponent(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    /// <summary>One over the square root, to about two parts in a thousand.</summary>
    public static float InvSqrt(float x)
    {
        float guess = BitConverter.Int32BitsToSingle(InvSqrtSeed - (BitConverter.SingleToInt32Bits(x) >> 1));
        return guess * (1.5f - 0.5f * x * guess * guess);
    }

    public static void BenchmarkInvSqrt()
    {
        DebugLog.Info($"Slow time: {TimeOf(MathF.Sqrt)} Fast time: {TimeOf(InvSqrt)}");

        static TimeSpan TimeOf(Func<float, float> root)
        {
            long start = Stopwatch.GetTimestamp();
            float value = 10f;
            for (int i = 0; i < BenchmarkSteps; i++)
                value += root(value);
            return Stopwatch.GetElapsedTime(start);
        }
    }
}
