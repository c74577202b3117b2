using LaneRunner.Content.Roads.Kit;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>A straight move between two offsets from an obstacle's spot. It needs straight, level road.</summary>
public sealed record Travel(Vector3 From, Vector3 To, float Speed, bool Repeats)
{
    private const float OncomingLength = 16;
    private const float OncomingWithin = 70;

    /// <summary>Comes down its lane from beyond its spot, and is met within a few units of it.</summary>
    public static Travel Oncoming { get; } =
        new(Vector3.Forward * (OncomingLength - 3), Vector3.Forward * -3, Speed: 6.5f, Repeats: false);

    /// <summary>From lane to lane and back. Its spot is in the middle lane.</summary>
    public static Travel Crossing { get; } =
        new(Vector3.Right * Lane.Left, Vector3.Right * Lane.Right, Speed: 3.5f, Repeats: true);

    internal void WriteTo(ObstacleComponentFieldInfoData placement)
    {
        placement.localPosition += placement.localRotation * From;
        if (Repeats)
            placement.Patrolling(To - From, Speed);
        else
            placement.Moving(To - From, Speed).Tripped(OncomingWithin);
    }
}
