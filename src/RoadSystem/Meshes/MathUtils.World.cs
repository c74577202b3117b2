using System.Diagnostics;
using System.Globalization;

namespace LaneRunner.RoadSystem.Meshes;

// What draws on the world's chance and clocks.
public abstract partial class MathUtils
{
    public static float RandomSign() => Chance.Value < 0.5f ? -1f : 1f;

    public static Vector3 InsideUnitHemisphere() => InsideUnitHemisphere(Vector3.Up);

    /// <summary>A random unit direction. It may lie on either side of <paramref name="up"/>.</summary>
    public static Vector3 InsideUnitHemisphere(Vector3 up)
    {
        Vector3 point = Chance.InsideUnitSphere;
        return (MathF.Abs(Vector3.Dot(point, up)) * point).Normalized;
    }

    /// <summary>The numbers from min up to but not including max, shuffled.</summary>
    public static int[] RandomArrayInRange(int min, int max)
    {
        int[] numbers = [.. Enumerable.Range(min, max - min)];
        for (int swaps = Chance.Range(2 * numbers.Length, 3 * numbers.Length); swaps > 0; swaps--)
        {
            var (a, b) = (Chance.Range(0, numbers.Length), Chance.Range(0, numbers.Length));
            (numbers[a], numbers[b]) = (numbers[b], numbers[a]);
        }

        return numbers;
    }

    public static float SmoothDamp(
        float current,
        float target,
        ref float currentVelocity,
        float smoothTime,
        float maxSpeed = float.PositiveInfinity
    ) => SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>Logs the seconds that the square root and <see cref="InvSqrt"/> take for the same work.</summary>
    public static void BenchmarkInvSqrt()
    {
        DebugLog.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"Slow time: {Measure(MathF.Sqrt)} Fast time: {Measure(InvSqrt)}"
            )
        );

        static float Measure(Func<float, float> step)
        {
            const int Rounds = 100_000;

            long start = Stopwatch.GetTimestamp();
            float sum = 10f;
            for (int i = 0; i < Rounds; i++)
                sum += step(sum);

            return (float)Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
    }
}
