using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>The description of one chunk: an arc seen from above, and level at both ends.</summary>
internal sealed record Stretch(float Start, float Length, TrackMaterialType Type, Surroundings Surroundings)
{
    /// <summary>Just under two steps, so that every span is one whole run of a texture and joints don't show.</summary>
    private const float LongestSpan = 2 * RoadProfile.Resolution - 1.5f;

    /// <summary>Under the game's step between track nodes, so that each of a corner's way points makes one node.</summary>
    private const float CornerStep = RoadProfile.Resolution - 1;

    public float Degrees { get; init; }
    public float Rise { get; init; }
    public bool IsGap { get; init; }

    /// <summary>The chunk turns all at once, half way along, where its two straight legs meet at a mitre.</summary>
    public bool IsCorner { get; init; }

    public float End => Start + Length;
    public float Radius => Length / MathF.Abs(Degrees * Scalar.DegreesToRadians);
    public bool IsOpenWater => Type == Track.OpenWater;
    public bool HasShoulders => !IsOpenWater && Surroundings is Surroundings.Land or Surroundings.Cavern;
    public bool HasLand => HasShoulders || Surroundings == Surroundings.Valley;

    public TrackChunk ToChunk()
    {
        if (IsCorner)
            return CornerChunk();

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

    /// <summary>
    /// Its way points are already as dense as the game's, so that the legs keep their headings up to the mitre. There
    /// the section lies along the bisector, and is as much wider as it takes to reach both legs' edges.
    /// </summary>
    private TrackChunk CornerChunk()
    {
        float leg = Length / 2;
        int steps = Scalar.CeilingToInt(leg / CornerStep);
        float mitre = 1 / MathF.Cos(Degrees / 2 * Scalar.DegreesToRadians);
        Quaternion turn = Quaternion.Euler(0, Degrees, 0);
        Vector3 corner = Vector3.Forward * leg;

        TrackWaypoint[] points = new TrackWaypoint[2 * steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float along = leg * i / steps;
            points[i] = Section(Vector3.Forward * along, 0, 1);
            points[steps + i] = Section(corner + turn * (Vector3.Forward * along), Degrees, 1);
        }
        points[steps] = Section(corner, Degrees / 2, mitre);

        return new TrackChunk
        {
            trackType = Type,
            waypoints = points,
            waypointInterpolatorType = WaypointInterpolatorType.直线,
            trackMeshGenerator = new TrackMeshGeneratorDefault(),
            sidewallMeshGenerator = Sidewall(),
        };
    }

    private static TrackWaypoint Section(Vector3 position, float heading, float widening) =>
        TrackWaypoint.Default with
        {
            position = position,
            rotation = Quaternion.Euler(0, heading, 0),
            halfWidth = RoadProfile.HalfWidth * widening,
            height = RoadProfile.CaveWallHeight,
            leftSegment = new Vector2(-RoadProfile.LanesHalfWidth * widening, 0),
            rightSegment = new Vector2(RoadProfile.LanesHalfWidth * widening, 0),
        };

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
