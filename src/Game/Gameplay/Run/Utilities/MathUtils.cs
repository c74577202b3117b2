/*
 * Steps values and rotations towards a target, and builds a smooth curve through a row of
 * rotations. For the curve, GetSquadIntermediate derives a control rotation at a key through the
 * logarithm and exponential, and GetQuatSquad blends two keys and their two controls with three
 * calls to Slerp. The spline formulas expect quaternions of unit length and do not normalize them.
 * No state is kept here: the damping velocity belongs to the caller.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Smoothing that is safe in a paused frame, and the pieces of a spline through rotations.</summary>
public static class MathUtils
{
    private const float QuarterTurn = MathF.PI / 2f;
    private const float SmallSine = 0.0001f;
    private const float NearlyParallel = 0.00001f;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta) =>
        maxDegreesDelta == 0f || from == to ? from : Quaternion.RotateTowards(from, to, maxDegreesDelta);

    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity
    ) => SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>
    /// With no time elapsed, the value and the caller's velocity both stay as they were.
    /// </summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime
    ) =>
        deltaTime <= 0f
            ? current
            : Scalar.SmoothDamp(current, target, ref velocity, smoothTime, deltaTime, maxSpeed);

    public static float GetQuatLength(Quaternion q) => MathF.Sqrt(Quaternion.Dot(q, q));

    public static Quaternion GetQuatConjugate(Quaternion q) => new(-q.X, -q.Y, -q.Z, q.W);

    public static Quaternion GetQuatLog(Quaternion q)
    {
        // The clamp keeps a W that rounding has pushed past 1 from turning the arc cosine into
        // NaN.
        float angle = MathF.Acos(Scalar.Clamp(q.W, -1f, 1f));
        float sine = MathF.Sin(angle);
        return ScaleAxis(q, MathF.Abs(sine) > SmallSine ? angle / sine : 1f, w: 0f);
    }

    public static Quaternion GetQuatExp(Quaternion q)
    {
        float angle = new Vector3(q.X, q.Y, q.Z).Length;
        float sine = MathF.Sin(angle);
        return ScaleAxis(q, MathF.Abs(sine) > SmallSine ? sine / angle : 1f, MathF.Cos(angle));
    }

    /// <summary>Blends along the great circle as the two stand, even when that is the long way round.</summary>
    public static Quaternion Slerp(Quaternion p, Quaternion q, float t)
    {
        float cosine = Quaternion.Dot(p, q);
        if (1f + cosine <= NearlyParallel)
        {
            // Its dot product with p is zero. Opposite quaternions fix no single arc, and their
            // sine would be a divisor near zero.
            var perpendicular = new Quaternion(-p.Y, p.X, -p.W, p.Z);
            return Mix(p, MathF.Sin((1f - t) * QuarterTurn), perpendicular, MathF.Sin(t * QuarterTurn));
        }

        // A straight blend avoids that same division, and catches a cosine rounded above 1 before
        // Acos.
        if (1f - cosine <= NearlyParallel)
            return Mix(p, 1f - t, q, t);

        float angle = MathF.Acos(cosine);
        float sine = MathF.Sin(angle);
        return Mix(p, MathF.Sin((1f - t) * angle) / sine, q, MathF.Sin(t * angle) / sine);
    }

    /// <summary>
    /// The last weight is 0 at both ends, so the curve meets q0 and q1 exactly, and peaks at 0.5
    /// halfway.
    /// </summary>
    public static Quaternion GetQuatSquad(
        float t,
        Quaternion q0,
        Quaternion q1,
        Quaternion a0,
        Quaternion a1
    ) => Slerp(Slerp(q0, q1, t), Slerp(a0, a1, t), 2f * t * (1f - t));

    /// <summary>The control rotation for the middle one of three, for <see cref="GetQuatSquad"/>.</summary>
    public static Quaternion GetSquadIntermediate(Quaternion q0, Quaternion q1, Quaternion q2)
    {
        // The conjugate is the inverse only at unit length. Neighbours evenly placed around q1
        // have logarithms that cancel, which gives q1 itself.
        Quaternion back = GetQuatConjugate(q1);
        return q1 * GetQuatExp(Mix(GetQuatLog(back * q0), -0.25f, GetQuatLog(back * q2), -0.25f));
    }

    /// <summary>Gathers speed until <paramref name="k1"/>, holds it until <paramref name="k2"/>, then slows to a stop at 1.</summary>
    public static float Ease(float t, float k1, float k2)
    {
        // The distance covered while speed climbs along a sine to 1 by k1; fall is its mirror
        // after k2.
        float rise = k1 / QuarterTurn;
        float fall = (1f - k2) / QuarterTurn;
        float covered;
        if (t < k1)
            covered = rise * (1f - MathF.Cos(t / rise));
        else if (t < k2 || fall == 0f)
            covered = rise + t - k1;
        else
            covered = rise + k2 - k1 + fall * MathF.Sin((t - k2) / fall);

        // Dividing by the whole distance makes the result 1 at t = 1. With k1 = 0.25 and k2 =
        // 0.75, t = 0.5 gives 0.409 / 0.818 = 0.5.
        return covered / (rise + k2 - k1 + fall);
    }

    private static Quaternion ScaleAxis(Quaternion q, float factor, float w) =>
        new(q.X * factor, q.Y * factor, q.Z * factor, w);

    private static Quaternion Mix(Quaternion p, float a, Quaternion q, float b) =>
        new(p.X * a + q.X * b, p.Y * a + q.Y * b, p.Z * a + q.Z * b, p.W * a + q.W * b);
}
