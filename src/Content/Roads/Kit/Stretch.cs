using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>The description of one chunk: an arc seen from above, and level at both ends.</summary>
internal sealed record Stretch(float Start, float Length, TrackMaterialType Type, Surroundings Surroundings)
{
    /// <summary>Just under two steps, so that every span is one whole run of a texture and joints don't show.</summary>
    private const float LongestSpan = 2 * RoadProfile.Resolution - 1.5f;

    public float Degrees { get; init; }
    public float Rise { get; init; }
    public bool IsGap { get; init; }

    public float End => Start + Length;
    public float Radius => Length / MathF.Abs(Degrees * Scalar.DegreesToRadians);
    public bool IsOpenWater => Type == Track.OpenWater;
    public bool HasShoulders => !IsOpenWater && Surroundings is Surroundings.Land or Surroundings.Cavern;
    public bool HasLand => HasShoulders || Surroundings == Surroundings.Valley;

    public TrackChunk ToChunk()
    {
        int spans = Scalar.CeilingToInt(Length / LongestSpan);
        return new TrackChunk
        {
            trackType = Type,
            waypoints = [.. Enumerable.Range(0, spans + 1).Select(i => WaypointAt((float)i / spans))],
            waypointInterpolatorType =
                Degrees != 0 ? WaypointInterpolatorType.三次插值样条曲线
                : Rise != 0 ? WaypointInterpolatorType.贝塞尔曲线
                : WaypointInterpolatorType.直线,
            trackMeshGenerator =
                IsGap ? new TrackMeshGeneratorEmpty()
                : IsOpenWater ? new TrackMeshGeneratorWater()
                : new TrackMeshGeneratorDefault(),
            roadShoulderMeshGenerator = HasShoulders ? new RoadShoulderMeshGeneratorDefult() : null,
            sidewallMeshGenerator = Sidewall(),
            extraSidewallMeshGenerator = Surroundings == Surroundings.Cavern ? Hall() : null,
            waypointModifier = Surroundings == Surroundings.Cave ? CaveLights() : null,
        };
    }

    private TrackWaypoint WaypointAt(float share)
    {
        float turn = Degrees * Scalar.DegreesToRadians;
        var (sin, cos) = MathF.SinCos(turn * share);
        Vector3 onPlan =
            turn == 0 ? Vector3.Forward * (Length * share) : new Vector3(1 - cos, 0, sin) * (Length / turn);
        float height = Rise * share * share * (3 - 2 * share);
        float grade = Rise / Length * 6 * share * (1 - share);

        return TrackWaypoint.Default with
        {
            position = onPlan + Vector3.Up * height,
            rotation = Quaternion.Euler(-MathF.Atan(grade) * Scalar.RadiansToDegrees, Degrees * share, 0),
            halfWidth = IsOpenWater ? RoadProfile.Reach : RoadProfile.HalfWidth,
            height = RoadProfile.CaveWallHeight,
            leftSegment = new Vector2(-RoadProfile.LanesHalfWidth, 0),
            rightSegment = new Vector2(RoadProfile.LanesHalfWidth, 0),
        };
    }

    private SidewallMeshGenerator Sidewall() =>
        Surroundings switch
        {
            Surroundings.Valley => new SidewallMeshGeneratorHill
            {
                sidewallAngle = RoadProfile.ValleyDegrees,
                sidewallLength = 60,
            },
            Surroundings.Ridge => new SidewallMeshGeneratorWall { sideWallHeight = 60 },
            Surroundings.Cave => new SidewallMeshGeneratorCave { roofHeight = RoadProfile.CaveRoofHeight },
            _ => new SidewallMeshGeneratorEmpty(),
        };

    private static ExtraSidewallMeshGeneratorBigCave Hall() =>
        new()
        {
            width = 26,
            heightAboveFloorMiddle = 18,
            heightAboveFloor = 12,
            heightBelowFloor = 12,
        };

    private static WaypointModifierCaveLighting CaveLights() =>
        new() { lightColor = new ByteColor(255, 240, 215), noLightColor = new ByteColor(140, 135, 175) };
}
