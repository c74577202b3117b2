using System.Xml.Serialization;

namespace LaneRunner.Engine.Maths;

/// <summary>A point or direction in left-handed space: x right, y up, z forward.</summary>
/// <remarks><c>==</c> forgives rounding; <see cref="Equals(Vector3)"/> is exact.</remarks>
public struct Vector3(float x, float y, float z) : IEquatable<Vector3>
{
    private const float Tiny = 1e-5f;

    // XML documents name the parts in lower case, as level data written by designers' tools does.
    [XmlElement("x")]
    public float X = x;

    [XmlElement("y")]
    public float Y = y;

    [XmlElement("z")]
    public float Z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);

    public readonly Vector2 XY => new(X, Y);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public readonly Vector3 Perpendicular => Cross(this, MathF.Abs(Y) < MathF.Abs(X) ? Up : Right).Normalized;

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction at length 1; zero if there is no direction to speak of.</summary>
    public readonly Vector3 Normalized => Length is var length and > Tiny ? this / length : Zero;

    public readonly bool IsFinite => float.IsFinite(X) && float.IsFinite(Y) && float.IsFinite(Z);

    public float this[int axis]
    {
        readonly get =>
            axis switch
            {
                0 => X,
                1 => Y,
                2 => Z,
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
                default:
                    throw new ArgumentOutOfRangeException(nameof(axis));
            }
        }
    }

    public readonly Vector3 WithX(float x) => new(x, Y, Z);

    public readonly Vector3 WithY(float y) => new(X, y, Z);

    public readonly Vector3 WithZ(float z) => new(X, Y, z);

    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) =>
        LerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Vector3 ClampLength(Vector3 v, float maxLength) =>
        v.LengthSquared > maxLength * maxLength ? v.Normalized * maxLength : v;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        float distance = Distance(current, target);
        return distance <= maxStep || distance == 0f
            ? target
            : current + (target - current) / distance * maxStep;
    }

    /// <summary>Right is the cross product of up and forward.</summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>Degrees between two directions, 0..180; 0 if either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        // Adding zero turns a negative zero, which would read as half a turn, into a positive one.
        MathF.Atan2(Cross(from, to).Length, Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

    /// <summary><see cref="Angle"/>, negative if the turn runs backwards about the axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Dot(axis, Cross(from, to)));

    /// <summary>The part of a vector that runs along a direction.</summary>
    public static Vector3 Project(Vector3 v, Vector3 direction) =>
        direction.LengthSquared > 0f ? direction * (Dot(v, direction) / direction.LengthSquared) : Zero;

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    public static Vector3 Reflect(Vector3 v, Vector3 normal) => v - 2f * Project(v, normal);

    /// <summary>Blends direction along an arc and length along a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from == Zero || to == Zero)
            return Lerp(from, to, t);

        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn * from.Normalized * Scalar.Lerp(from.Length, to.Length, t);
    }

    /// <summary>Turns and stretches a vector towards another, each by a limited amount.</summary>
    public static Vector3 RotateTowards(
        Vector3 current,
        Vector3 target,
        float maxDegrees,
        float maxLengthChange = 0f
    )
    {
        if (current == Zero || target == Zero)
            return MoveTowards(current, target, maxLengthChange);

        var turn = Quaternion.RotateTowards(
            Quaternion.Identity,
            Quaternion.FromTo(current, target),
            maxDegrees
        );
        return turn * current.Normalized * Scalar.MoveTowards(current.Length, target.Length, maxLengthChange);
    }

    /// <summary>One step of a critically damped spring that never passes its target.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        const float ShortestSmoothTime = 1e-4f;

        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        float stiffness = 2f / smoothTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        var offset = ClampLength(current - target, maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * deltaTime;
        var next = current - offset + (offset + drift) * decay;
        if (Dot(target - current, next - target) > 0f)
        {
            velocity = Zero;
            return target;
        }

        velocity = (velocity - stiffness * drift) * decay;
        return next;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);

    public static Vector3 operator *(Vector3 v, float factor) =>
        new(v.X * factor, v.Y * factor, v.Z * factor);

    public static Vector3 operator *(float factor, Vector3 v) => v * factor;

    public static Vector3 operator /(Vector3 v, float divisor) =>
        new(v.X / divisor, v.Y / divisor, v.Z / divisor);

    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).LengthSquared < Tiny * Tiny;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() =>
        FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}
