namespace LaneRunner.Engine.Maths;

/// <summary>Single-precision helpers. Angles are degrees; blends clamp their factor to 0..1.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>-1 below zero, otherwise 1: zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Whether two values differ by no more than rounding would explain.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two others, in 0..1; 0 if they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Blends two angles the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>A blend that starts and ends gently.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    public static float MoveTowardsAngle(float current, float target, float maxStep)
    {
        float delta = DeltaAngle(current, target);
        return MathF.Abs(delta) <= maxStep ? target : current + Sign(delta) * maxStep;
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < 0f || wrapped >= length ? 0f : wrapped;
    }

    /// <summary>Rises from 0 to the length and falls back, over and over.</summary>
    public static float PingPong(float value, float length) =>
        length - MathF.Abs(Repeat(value, 2f * length) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>One step of a critically damped spring that never passes its target.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        var velocities = new Vector3(velocity, 0f, 0f);
        var next = Vector3.SmoothDamp(
            new(current, 0f, 0f),
            new(target, 0f, 0f),
            ref velocities,
            smoothTime,
            deltaTime,
            maxSpeed
        );
        velocity = velocities.X;
        return next.X;
    }

    /// <summary><see cref="SmoothDamp"/> the short way round.</summary>
    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    ) =>
        SmoothDamp(
            current,
            current + DeltaAngle(current, target),
            ref velocity,
            smoothTime,
            deltaTime,
            maxSpeed
        );
}
