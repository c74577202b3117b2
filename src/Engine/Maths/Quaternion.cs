namespace LaneRunner.Engine.Maths;

/// <summary>A rotation. The default, all-zero value acts as the identity. Angles are degrees.</summary>
/// <remarks>
/// <c>a * b</c> applies <c>b</c> first. <c>==</c> compares rotations and forgives rounding;
/// <see cref="Equals(Quaternion)"/> is exact.
/// </remarks>
public struct Quaternion(float x, float y, float z, float w) : IEquatable<Quaternion>
{
    private const float SameRotationDot = 0.999999f;

    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    private Quaternion(Vector3 axis, float w)
        : this(axis.X, axis.Y, axis.Z, w) { }

    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    public readonly Quaternion Inverse => new(-Axis, OrIdentity.W);

    /// <summary>The same rotation at length 1; the identity for zero or NaN.</summary>
    public readonly Quaternion Normalized =>
        MathF.Sqrt(Dot(this, this)) is var length and > 1e-10f ? new(Axis / length, W / length) : Identity;

    /// <summary>Pitch, yaw and roll as <see cref="Euler(Vector3)"/> takes them, each in [0, 360).</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            const double StraightUpOrDown = 0.9999999;

            double x = X,
                y = Y,
                z = Z,
                w = OrIdentity.W;
            double pitchSine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
            if (Math.Abs(pitchSine) > StraightUpOrDown)
            {
                // Yaw and roll now turn about one axis, so yaw takes it all.
                return new(pitchSine > 0 ? 90f : 270f, WrappedDegrees(2 * Math.Atan2(y, w)), 0f);
            }

            return new(
                WrappedDegrees(Math.Asin(pitchSine)),
                WrappedDegrees(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
                WrappedDegrees(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z))
            );
        }
    }

    private readonly Vector3 Axis => new(X, Y, Z);

    private readonly Quaternion OrIdentity => W == 0f && X == 0f && Y == 0f && Z == 0f ? Identity : this;

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        var (sx, cx) = float.SinCosPi(x / 360f);
        var (sy, cy) = float.SinCosPi(y / 360f);
        var (sz, cz) = float.SinCosPi(z / 360f);
        return new(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz
        );
    }

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn about an axis, clockwise as seen from the axis's tip.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var (sine, cosine) = float.SinCosPi(degrees / 360f);
        return axis == Vector3.Zero ? Identity : new(axis.Normalized * sine, cosine);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        to = to.Normalized;
        var axis = Vector3.Cross(from, to);
        bool opposite = axis == Vector3.Zero && Vector3.Dot(from, to) < 0f;
        return AngleAxis(Vector3.Angle(from, to), opposite ? from.Perpendicular : axis);
    }

    /// <inheritdoc cref="LookAlong(Vector3, Vector3)"/>
    public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vector3.Up);

    /// <summary>Points +z along a direction with +y as near to up as it can be; the identity for zero or NaN.</summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized;
        if (forward == Vector3.Zero || !forward.IsFinite)
            return Identity;

        var right = Vector3.Cross(up.Normalized, forward).Normalized;
        return right == Vector3.Zero
            ? FromTo(Vector3.Forward, forward)
            : FromAxes(right, Vector3.Cross(forward, right), forward);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>Degrees of the shortest turn between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse * b;
        return 2f * MathF.Atan2(turn.Axis.Length, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
    }

    /// <summary>A cheap blend the short way round, slightly faster in the middle.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t)
    {
        t = Scalar.Clamp01(t);
        return Mix(from.OrIdentity, 1f - t, to.OrIdentity, t);
    }

    /// <summary>A blend the short way round at an even pace.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        SlerpUnclamped(from, to, Scalar.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion from, Quaternion to, float t)
    {
        const float AlmostStraight = 0.9995f;

        from = from.OrIdentity;
        to = to.OrIdentity;
        float cosine = MathF.Abs(Dot(from, to));
        if (cosine > AlmostStraight)
            return Mix(from, 1f - t, to, t);

        float arc = MathF.Acos(cosine);
        return Mix(from, MathF.Sin((1f - t) * arc), to, MathF.Sin(t * arc));
    }

    public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
    {
        float angle = Angle(current, target);
        return angle <= maxDegrees || angle == 0f
            ? target
            : SlerpUnclamped(current, target, maxDegrees / angle);
    }

    public static Quaternion operator *(Quaternion a, Quaternion b)
    {
        a = a.OrIdentity;
        b = b.OrIdentity;
        return new(
            a.W * b.Axis + b.W * a.Axis + Vector3.Cross(a.Axis, b.Axis),
            a.W * b.W - Vector3.Dot(a.Axis, b.Axis)
        );
    }

    public static Vector3 operator *(Quaternion rotation, Vector3 v)
    {
        var twice = 2f * Vector3.Cross(rotation.Axis, v);
        return v + rotation.W * twice + Vector3.Cross(rotation.Axis, twice);
    }

    public static bool operator ==(Quaternion a, Quaternion b) =>
        MathF.Abs(Dot(a.OrIdentity, b.OrIdentity)) > SameRotationDot;

    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => Axis.Equals(other.Axis) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() => new Vector4(X, Y, Z, W).ToString();

    private static Quaternion FromAxes(Vector3 right, Vector3 up, Vector3 forward)
    {
        var basis = Matrix.FromAxes(right, up, forward, Vector3.Zero);
        var q = System.Numerics.Quaternion.CreateFromRotationMatrix(basis.Numerics);
        return new(q.X, q.Y, q.Z, q.W);
    }

    private static Quaternion Mix(Quaternion a, float weightA, Quaternion b, float weightB)
    {
        weightB *= Scalar.Sign(Dot(a, b));
        return new Quaternion(a.Axis * weightA + b.Axis * weightB, a.W * weightA + b.W * weightB).Normalized;
    }

    private static float WrappedDegrees(double radians)
    {
        // Without this, rounding just below zero would read back as almost a full turn.
        const double Noise = 1e-4;

        double degrees = double.RadiansToDegrees(radians);
        if (degrees < 0)
            degrees += 360;
        return degrees < Noise || degrees > 360 - Noise ? 0f : (float)degrees;
    }
}
