namespace LaneRunner.Content.Roads.Kit;

/// <summary>The range of speeds at which a scheme is laid, in units a second.</summary>
public sealed record Pace(float Slowest, float Fastest)
{
    public static Pace Easy { get; } = new(24, 28);
    public static Pace Medium { get; } = new(30, 34);
    public static Pace Hard { get; } = new(36, 40);

    public float Usual => (Slowest + Fastest) / 2;
}
