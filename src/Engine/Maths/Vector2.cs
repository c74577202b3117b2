/*
 * Plane vector arithmetic on two floats: operations return new values, and one axis changes in
 * place only through its field or the indexer's setter. Lengths, distances and the forgiving ==
 * all come down to Dot by way of LengthSquared. Angles are left to Vector3: the implicit
 * conversion lays both directions in the plane z = 0, and the sign of a turn is read about the
 * forward axis.
 */
namespace LaneRunner.Engine.Maths;

/// <summary>A point or direction in a plane: x right, y up.</summary>
/// <remarks><c>==</c> forgives rounding; <see cref="Equals(Vector2)"/> is exact.</remarks>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    /// <summary>
    /// Normalized gives zero up to and including this length, and == holds for points less than
    /// this far apart.
    /// </summary>
    private const float Tiny = 1e-5f;

    public float X = x;
    public float Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1f, 1f);
    public static Vector2 Right => new(1f, 0f);
    public static Vector2 Left => new(-1f, 0f);
    public static Vector2 Up => new(0f, 1f);
    public static Vector2 Down => new(0f, -1f);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    /// <summary>
    /// Takes no square root, so a comparison can use it directly against a squared limit, as
    /// ClampLength does.
    /// </summary>
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1; zero if there is no direction to speak of.</summary>
    public readonly Vector2 Normalized => Length is var length and > Tiny ? this / length : Zero;

    /// <summary>
    /// One NaN or infinite axis is enough to make this false.
    /// </summary>
    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y);

    /// <summary>
    /// Axis 0 is X and 1 is Y; any other index throws, for reading and writing alike.
    /// </summary>
    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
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
                default:
                    throw new ArgumentOutOfRangeException(nameof(axis));
            }
        }
    }

    public readonly Vector2 WithX(float x) => new(x, Y);

    public readonly Vector2 WithY(float y) => new(X, y);

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>
    /// Chosen axis by axis, so the result may be neither input: (1, 5) and (3, 2) give (1, 2).
    /// </summary>
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) =>
        LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// A t outside 0..1 runs past the ends: from (2, 0) to (6, 0), 1.5 gives (8, 0).
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Only a vector that is too long changes: (3, 4) held to 2.5 has 25 &gt; 6.25 and becomes
    /// (0.6, 0.8) * 2.5 = (1.5, 2).
    /// </summary>
    public static Vector2 ClampLength(Vector2 v, float maxLength) =>
        v.LengthSquared > maxLength * maxLength ? v.Normalized * maxLength : v;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        float distance = Distance(current, target);
        // A step that covers the distance lands exactly on the target instead of passing it. From
        // (0, 0) to (3, 4) a step of 1 gives (0.6, 0.8). The zero test matters for a negative
        // step, where coincident points would otherwise divide 0 by 0 and yield NaN.
        return distance <= maxStep || distance == 0f
            ? target
            : current + (target - current) / distance * maxStep;
    }

    /// <summary>Positive if <paramref name="b"/> lies anticlockwise of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Degrees between two directions, 0..180.</summary>
    public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from, to);

    /// <summary>Degrees from one direction to another, positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        Vector3.SignedAngle(from, to, Vector3.Forward);

    /// <summary>
    /// Loses nothing, so it needs no cast; Angle and SignedAngle rely on it to call Vector3.
    /// </summary>
    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0f);

    /// <summary>
    /// Drops z, so it has to be asked for with a cast.
    /// </summary>
    public static explicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2 operator -(Vector2 v) => new(-v.X, -v.Y);

    public static Vector2 operator *(Vector2 v, float factor) => new(v.X * factor, v.Y * factor);

    public static Vector2 operator *(float factor, Vector2 v) => v * factor;

    public static Vector2 operator /(Vector2 v, float divisor) => new(v.X / divisor, v.Y / divisor);

    /// <summary>
    /// Not transitive: points at x = 0, 0.000008 and 0.000016 equal their neighbours, but the outer
    /// two differ. A NaN axis makes it false, even for a vector against itself.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).LengthSquared < Tiny * Tiny;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    /// <summary>
    /// Hashes the exact values that Equals compares. Vectors that are merely == may hash apart, so
    /// nearly equal keys are not found in a dictionary.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
