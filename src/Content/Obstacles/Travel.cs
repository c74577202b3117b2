using LaneRunner.Content.Roads.Kit;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>
/// A move between two offsets from an obstacle's spot: straight, or along a curve through <see cref="Through"/>; set
/// going by the runner's distance, or by his time to the spot (<see cref="IsOnTime"/>). It needs straight, level road.
/// </summary>
public sealed record Travel(Vector3 From, Vector3 To, float Speed, bool Repeats)
{
    private const float OncomingLength = 16;
    private const float OncomingWithin = 70;

    /// <summary>The spline time of a curve mover's path, as its template has it.</summary>
    internal const float SplineSeconds = 10;

    /// <summary>How far out beyond its lane a sliding obstacle waits on the verge.</summary>
    private const float VergeReach = 5.5f;

    /// <summary>Comes down its lane from beyond its spot, and is met within a few units of it.</summary>
    public static Travel Oncoming { get; } =
        new(Vector3.Forward * (OncomingLength - 3), Vector3.Forward * -3, Speed: 6.5f, Repeats: false);

    /// <summary>From lane to lane and back. Its spot is in the middle lane.</summary>
    public static Travel Crossing { get; } =
        new(Vector3.Right * Lane.Left, Vector3.Right * Lane.Right, Speed: 3.5f, Repeats: true);

    /// <summary>
    /// Waits on the verge beside its lane, the right one for the middle lane, and slides in to stand in it for the
    /// runner's time to react, half a second, before he comes, however fast he runs.
    /// </summary>
    public static Travel FromVerge { get; } =
        new(Vector3.Right * VergeReach, Vector3.Zero, Speed: 8, Repeats: false) { IsOnTime = true };

    /// <summary>
    /// Comes down the road as <see cref="Oncoming"/> does, but swerves into its own lane on the way from the one
    /// nearer the middle, or the right one for the middle lane, along a smooth curve through <see cref="Through"/>.
    /// </summary>
    public static Travel Swerving { get; } =
        new(new Vector3(Lane.Width, 0, OncomingLength - 3), Vector3.Forward * -3, Speed: 6.5f, Repeats: false)
        {
            Through = [new Vector3(0.15f * Lane.Width, 0, 4)],
        };

    /// <summary>Points of a curve between the ends, for a mover that follows one.</summary>
    public Vector3[] Through { get; init; } = [];

    /// <summary>Follows a curve, whose template moves along a spline.</summary>
    public bool IsCurve => Through.Length > 0;

    /// <summary>Set going by the runner's time to its spot rather than by his distance.</summary>
    public bool IsOnTime { get; init; }

    internal void WriteTo(ObstacleComponentFieldInfoData placement, Spot at, Road road)
    {
        if (IsCurve)
        {
            WriteCurveTo(placement, at.Offset > Lane.Middle ? -1 : 1);
            return;
        }

        Vector3 from = IsOnTime && at.Offset < Lane.Middle ? -From : From;
        placement.localPosition += placement.localRotation * from;
        if (IsOnTime)
        {
            float seconds = Vector3.Distance(from, To) / Speed;
            placement.Moving(To - from, Speed);
            // A key frame's time lies within the slide: the game adds the runner's time to react, for which the
            // obstacle then stands in the lane. The key-frame point is where the road tool's estimate puts it:
            // headed from the mover's own start point, which no record holds, to its end, for the slide's time.
            Vector3 by =
                (placement.PointB - new MoveObstacleAttribute().PointA).Normalized * (Speed * seconds);
            placement.OnTime(
                road.TrackPointAt(placement.localPosition + placement.localRotation * by),
                seconds,
                by
            );
        }
        else if (Repeats)
            placement.Patrolling(To - From, Speed);
        else
            placement.Moving(To - From, Speed).Tripped(OncomingWithin);
    }

    /// <summary>
    /// The spline's points, from the lane to one side of the spot's, are kept from where the curve begins; the mover
    /// spends its template's length of spline time on them.
    /// </summary>
    private void WriteCurveTo(ObstacleComponentFieldInfoData placement, float side)
    {
        Vector3[] points =
        [
            .. new[] { From }.Concat(Through).Append(To).Select(point => point with { X = point.X * side }),
        ];
        float length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        // It waits where its curve begins, as a straight mover waits at its start.
        placement.localPosition += placement.localRotation * points[0];
        placement.splineNodePos = [.. points.Select(point => point - points[0])];
        placement.splineNodeRot = [.. points.Select(_ => Quaternion.Identity)];
        (placement.isLoop, placement.AutoClose) = (false, false);
        placement.moveSpeed = SplineSeconds * Speed / length;
        placement.Tripped(OncomingWithin);
    }
}
