using LaneRunner.Content.Roads.Kit;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>A straight move between two offsets from an obstacle's spot. It needs straight, level road.</summary>
public sealed record Travel(Vector3 From, Vector3 To, float Speed, bool Repeats)
{
    private const float OncomingLength = 16;
    private const float OncomingWithin = 70;

    /// <summary>How far out beyond its lane a sliding obstacle waits on the verge.</summary>
    private const float VergeReach = 5.5f;

    /// <summary>
    /// How much longer than the runner's reaction time, which the game adds, a sliding obstacle stands in its lane
    /// before he reaches it.
    /// </summary>
    private const float StandingSeconds = 0.5f;

    /// <summary>Comes down its lane from beyond its spot, and is met within a few units of it.</summary>
    public static Travel Oncoming { get; } =
        new(Vector3.Forward * (OncomingLength - 3), Vector3.Forward * -3, Speed: 6.5f, Repeats: false);

    /// <summary>From lane to lane and back. Its spot is in the middle lane.</summary>
    public static Travel Crossing { get; } =
        new(Vector3.Right * Lane.Left, Vector3.Right * Lane.Right, Speed: 3.5f, Repeats: true);

    /// <summary>
    /// Waits on the verge beside its lane, the right one for the middle lane, and slides in to stand in it a second
    /// before the runner comes, however fast he runs (with the usual half second to react).
    /// </summary>
    public static Travel FromVerge { get; } =
        new(Vector3.Right * VergeReach, Vector3.Zero, Speed: 8, Repeats: false) { IsOnTime = true };

    /// <summary>Set going by the runner's time to its spot rather than by his distance.</summary>
    public bool IsOnTime { get; init; }

    internal void WriteTo(ObstacleComponentFieldInfoData placement, Spot at, Road road)
    {
        Vector3 from = IsOnTime && at.Offset < Lane.Middle ? -From : From;
        placement.localPosition += placement.localRotation * from;
        if (IsOnTime)
        {
            float seconds = Vector3.Distance(from, To) / Speed;
            placement
                .Moving(To - from, Speed)
                .OnTime(road.TrackPointAt(at.Distance), seconds + StandingSeconds);
        }
        else if (Repeats)
            placement.Patrolling(To - From, Speed);
        else
            placement.Moving(To - From, Speed).Tripped(OncomingWithin);
    }
}
