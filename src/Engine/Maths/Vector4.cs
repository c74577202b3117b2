/*
 * Four-float arithmetic in which W is an axis like the others: it counts in dot products, lengths,
 * blends and both kinds of equality. Nothing here divides by W or treats a point differently from
 * a direction, so that meaning is up to the caller. Length, Distance, Normalized and == all rest
 * on Dot through LengthSquared, and a change to Dot would reach them all.
 */
namespace LaneRunner.Engine.Maths;

/// <summary>Four numbers: a homogeneous point, or a value for a material.</summary>
/// <remarks><c>==</c> forgives rounding; <see cref="Equals(Vector4)"/> is exact.</remarks>
public struct Vector4(float x, float y, float z, float w) : IEquatable<Vector4>
{
    /// <summary>
    /// Serves both as the length that Normalized must exceed before it divides and as the distance
    /// below which == holds.
    /// </summary>
    private const float Tiny = 1e-5f;

    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    /// <summary>
    /// By the usual homogeneous convention, w = 1 lets a matrix move the point and w = 0 keeps a
    /// direction free of translation.
    /// </summary>
    public Vector4(Vector3 xyz, float w)
        : this(xyz.X, xyz.Y, xyz.Z, w) { }

    public static Vector4 Zero => default;
    public static Vector4 One => new(1f, 1f, 1f, 1f);
    /// <summary>
    /// Leaves W out without dividing by it, so a projected point still needs its own division.
    /// </summary>
    public readonly Vector3 XYZ => new(X, Y, Z);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// W is included: (1, 2, 2, 4) gives 1 + 4 + 4 + 16 = 25, hence a Length of 5.
    /// </summary>
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1; zero if there is no direction to speak of.</summary>
    public readonly Vector4 Normalized => Length is var length and > Tiny ? this / length : Zero;

    public readonly bool IsFinite =>
        float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z) && float.IsFinite(W);

    /// <summary>
    /// Indexes 0 to 3 follow the order X, Y, Z, W; anything else throws before a field is touched.
    /// </summary>
    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                2 => Z,
                3 => W,
                _ => throw new ArgumentOutOfRangeException(nameof(axis)),
            };
        set
        {
            switch (axis)
            {
                case 0:
                    X = value;
                    break;
                case 1:
                    Y = value;
                    break;
                case 2:
                    Z = value;
                    break;
                case 3:
                    W = value;
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(axis));
            }
        }
    }

    public readonly Vector4 WithX(float x) => new(x, Y, Z, W);

    public readonly Vector4 WithY(float y) => new(X, y, Z, W);

    public readonly Vector4 WithZ(float z) => new(X, Y, z, W);

    public readonly Vector4 WithW(float w) => new(X, Y, Z, w);

    public readonly void Deconstruct(out float x, out float y, out float z, out float w) =>
        (x, y, z, w) = (X, Y, Z, W);

    public static float Dot(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static float Distance(Vector4 a, Vector4 b) => (a - b).Length;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector4 Scale(Vector4 a, Vector4 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z, a.W * b.W);

    /// <summary>
    /// Each axis is picked on its own, and a NaN on either side carries through to the result.
    /// </summary>
    public static Vector4 Min(Vector4 a, Vector4 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z), MathF.Min(a.W, b.W));

    public static Vector4 Max(Vector4 a, Vector4 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    public static Vector4 Abs(Vector4 v) =>
        new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z), MathF.Abs(v.W));

    /// <summary>
    /// Passing t through Clamp01 keeps the blend between the two ends; LerpUnclamped does the
    /// arithmetic.
    /// </summary>
    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) =>
        LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// At t = 1 rounding can miss the target when the sizes differ greatly: from 100000000 to 1,
    /// the float difference is -100000000 and the result is 0.
    /// </summary>
    public static Vector4 LerpUnclamped(Vector4 from, Vector4 to, float t) => from + (to - from) * t;

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);

    public static Vector4 operator -(Vector4 v) => new(-v.X, -v.Y, -v.Z, -v.W);

    public static Vector4 operator *(Vector4 v, float factor) =>
        new(v.X * factor, v.Y * factor, v.Z * factor, v.W * factor);

    public static Vector4 operator *(float factor, Vector4 v) => v * factor;

    /// <summary>
    /// A zero divisor throws nothing but leaves infinities or NaN, which is why Normalized checks
    /// the length first.
    /// </summary>
    public static Vector4 operator /(Vector4 v, float divisor) =>
        new(v.X / divisor, v.Y / divisor, v.Z / divisor, v.W / divisor);

    /// <summary>
    /// The tolerance covers the whole distance, not each axis. A difference of 0.000006 on two axes
    /// still passes (7.2e-11 &lt; 1e-10), but on all four it fails (1.44e-10).
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => (a - b).LengthSquared < Tiny * Tiny;

    public static bool operator !=(Vector4 a, Vector4 b) => !(a == b);

    /// <summary>
    /// float.Equals takes NaN as equal to NaN, so a vector holding one still equals itself here,
    /// though not under ==.
    /// </summary>
    public readonly bool Equals(Vector4 other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Vector4 other && Equals(other);

    /// <summary>
    /// Must use the same four values as Equals, or equal vectors could land in different hash
    /// buckets.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    /// <summary>
    /// The invariant culture keeps a decimal point whatever the system's language; beyond three
    /// decimals the value is rounded.
    /// </summary>
    public override readonly string ToString() =>
        FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###}, {W:0.###})");
}
