namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The road's maths: curves, projections, planes, and blends that don't clamp their factor.</summary>
public abstract partial class MathUtils
{
    public static float Lerp(float from, float to, float t) => (to - from) * t + from;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Each channel is cut toward zero, and wraps when it leaves the byte's range.</summary>
    public static ByteColor Lerp(ByteColor a, ByteColor b, float t)
    {
        return new ByteColor(Channel(a.R, b.R), Channel(a.G, b.G), Channel(a.B, b.B), Channel(a.A, b.A));

        byte Channel(byte from, byte to) => unchecked((byte)(int)Lerp(from, to, t));
    }

    public static Color SmoothStep(Color from, Color to, float t) =>
        Color.Lerp(from, to, Scalar.SmoothStep(0f, 1f, t));

    /// <summary>The quadratic Bezier curve.</summary>
    public static Vector3 BezierInterpolation(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Lerp(Lerp(p0, p1, t), Lerp(p1, p2, t), t);

    /// <summary>The cubic Bezier curve. Unlike the other curves it clamps t.</summary>
    public static Vector3 BezierDeCasteljau(
        Vector3 p0,
        Vector3 tangentP0,
        Vector3 tangentP1,
        Vector3 p1,
        float t
    )
    {
        t = Scalar.Clamp01(t);
        return BezierInterpolation(
            Lerp(p0, tangentP0, t),
            Lerp(tangentP0, tangentP1, t),
            Lerp(tangentP1, p1, t),
            t
        );
    }

    /// <summary>The Catmull-Rom curve from p1 to p2.</summary>
    public static Vector3 CubicInterpolation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float x)
    {
        Vector3 square = 2f * p0 - 5f * p1 + 4f * p2 - p3;
        Vector3 cube = 3f * (p1 - p2) + p3 - p0;
        return p1 + 0.5f * x * (p2 - p0 + x * (square + x * cube));
    }

    /// <summary>The Hermite curve from p0, heading along m0, to p1, heading along m1.</summary>
    public static Vector3 CubicHermitSpline(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * p0
            + (t3 - 2f * t2 + t) * m0
            + (3f * t2 - 2f * t3) * p1
            + (t3 - t2) * m1;
    }

    public static Quaternion QuaternionFromMatrix(Matrix m) => Quaternion.LookAlong(m.Forward, m.Up);

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta) =>
        maxDegreesDelta == 0f || from == to ? from : Quaternion.RotateTowards(from, to, maxDegreesDelta);

    /// <summary>The degrees from the first vector to the second about n.</summary>
    public static float AngleSigned(Vector3 first, Vector3 second, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(first, second)), Vector3.Dot(first, second))
        * Scalar.RadiansToDegrees;

    public static float SmoothDamp(
        float current,
        float target,
        ref float currentVelocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    ) =>
        deltaTime <= 0f
            ? current
            : Scalar.SmoothDamp(current, target, ref currentVelocity, smoothTime, deltaTime, maxSpeed);

    public static float SqrMagnitude(float dx, float dy) => dx * dx + dy * dy;

    public static float GetMaxComponent(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    public static Bounds NewBounds(Vector3 center, Vector3 size) => new(center, Vector3.Abs(size));

    /// <summary>One over the square root, good to about two parts in a thousand.</summary>
    public static float InvSqrt(float x)
    {
        const int FirstGuess = 0x5F3759DF;

        float y = BitConverter.Int32BitsToSingle(FirstGuess - (BitConverter.SingleToInt32Bits(x) >> 1));
        return y * (1.5f - 0.5f * x * y * y);
    }
}
