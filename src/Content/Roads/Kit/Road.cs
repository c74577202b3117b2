using LaneRunner.Game.Gameplay.Level;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>
/// The description of a segment: first its chunks, in order, then the schemes that stand on them. It starts at
/// the origin, level and heading +z.
/// </summary>
public sealed partial class Road(string name, TrackMaterialType track)
{
    /// <summary>Below this a chunk has a single step, and no track node within it.</summary>
    private const float ShortestChunk = 10;
    private const float ShortestGap = 3;

    /// <summary>A chunk's surface is one mesh, which the picture draws whole while any of it is in view.</summary>
    private const float LongestStraightChunk = 400;
    private const float SharpestDegrees = 90;

    /// <summary>Both legs together. Each leg is longer than a mitre reaches back along it.</summary>
    private const float CornerLength = 32;

    /// <summary>How far apart the land is looked at, where land beyond a corner might reach over land before it.</summary>
    private const float LandProbeSpacing = 5;

    /// <summary>Rise for each unit of length. The middle of a slope is half as steep again.</summary>
    private const float SteepestGrade = 0.25f;

    private readonly List<(Stretch Stretch, TrackChunk Chunk)> chunks = [];
    private TrackMaterialType currentTrack = track;
    private Surroundings surroundings;

    /// <summary>The second way, which shares the chunks before the fork.</summary>
    private (int FromChunk, Road Way)? branch;

    /// <summary>A piece that the game's sequences ask for by theme and id.</summary>
    public Road(int theme, int id, TrackMaterialType track)
        : this($"Road_{theme}_{id}", track) { }

    /// <summary>The name of its file.</summary>
    public string Name => name;

    /// <summary>The sum of the chunks' lengths so far.</summary>
    public float Length => chunks.Count == 0 ? 0 : chunks[^1].Stretch.End;

    /// <summary>Changes the track type of the chunks that follow.</summary>
    public Road On(TrackMaterialType type)
    {
        currentTrack = type;
        return this;
    }

    /// <summary>Changes the surroundings of the chunks that follow.</summary>
    public Road Through(Surroundings kind)
    {
        surroundings = kind;
        return this;
    }

    /// <summary>A long one is laid as several equal chunks, so that the picture leaves out those out of view.</summary>
    public Road Straight(float length)
    {
        int parts = Math.Max(1, (int)MathF.Ceiling(length / LongestStraightChunk));
        for (int i = 0; i < parts; i++)
            Add(Next(length / parts));
        return this;
    }

    /// <summary>An arc to the right, or to the left for negative degrees.</summary>
    public Road Bend(float length, float degrees, float rise = 0) =>
        Add(Next(length) with { Degrees = degrees, Rise = rise });

    /// <summary>
    /// A turn of the road all at once, to the right or to the left for negative degrees, half way along two straight
    /// legs. Only a causeway can turn so sharply, since level land beside it would fold over itself.
    /// </summary>
    public Road Corner(float degrees) => Add(Next(CornerLength) with { Degrees = degrees, IsCorner = true });

    public Road Slope(float length, float rise) => Add(Next(length) with { Rise = rise });

    /// <summary>A hole across all lanes. Every build scheme gets its pit and its death volume.</summary>
    public Road Gap(float length) => Add(Next(length) with { IsGap = true });

    public Road Cave(float length, float degrees = 0) =>
        Add(Next(length) with { Degrees = degrees, Surroundings = Surroundings.Cave });

    /// <summary>A stretch of river; a negative rise makes it run down a slope.</summary>
    public Road River(float length, float degrees = 0, float rise = 0) =>
        Add(Next(length) with { Degrees = degrees, Rise = rise, Type = Track.River });

    public Road Water(float length, float degrees = 0) =>
        Add(Next(length) with { Degrees = degrees, Type = Track.OpenWater });

    /// <summary>
    /// Gives the piece a second way, which leaves this one where the chunks laid so far end; <paramref name="lay"/>
    /// lays its own chunks. Chunks of this way follow on as before.
    /// </summary>
    public Road Branch(Action<Road> lay)
    {
        Require(
            chunks.Count > 0 && branch == null,
            "a second way needs chunks to leave from, and there is one."
        );
        var way = new Road($"{name} (second way)", currentTrack) { surroundings = surroundings };
        way.chunks.AddRange(chunks);
        lay(way);
        Require(way.chunks.Count > chunks.Count, "its second way has no chunks of its own.");
        branch = (chunks.Count - 1, way);
        return this;
    }

    /// <summary>The second way, whose distances count from the start of the piece.</summary>
    internal Road BranchWay =>
        branch?.Way ?? throw new UnplayableRoadException(name, "it has no second way.");

    /// <summary>The pose of a spot, on the surface that the game builds from the chunks.</summary>
    public RoadPose PoseAt(Spot spot)
    {
        var (stretch, chunk) = ChunkAt(spot.Distance);
        if (stretch.IsCorner)
            return CornerPoseAt(spot, stretch, chunk);

        float share = (spot.Distance - stretch.Start) / stretch.Length;
        TrackWaypoint centre = WaypointInterpolator
            .InterpolateFromTrackDistance(chunk.interpolatedWaypoints, share)
            .Transformed(chunk.position, chunk.rotation);

        float beyondEdge = MathF.Max(MathF.Abs(spot.Offset) - RoadProfile.HalfWidth, 0);
        float hillside =
            stretch.Surroundings == Surroundings.Valley
                ? beyondEdge * MathF.Tan(RoadProfile.ValleyDegrees * Scalar.DegreesToRadians)
                : 0;
        return new RoadPose(
            centre.position + centre.tangent * spot.Offset + Vector3.Up * (hillside + spot.Height),
            centre.rotation
        );
    }

    /// <summary>
    /// On the surface as its sections span it: a lane runs straight up to the mitre, and on from there along the
    /// other leg, so that the inside lane turns sooner than the middle and the outside one later.
    /// </summary>
    private static RoadPose CornerPoseAt(Spot spot, Stretch stretch, TrackChunk chunk)
    {
        TrackWaypoint[] sections = chunk.interpolatedWaypoints;
        float steps = (sections.Length - 1) * (spot.Distance - stretch.Start) / stretch.Length;
        int from = Math.Min((int)steps, sections.Length - 2);
        Vector3 start = AcrossSection(sections[from], spot.Offset);
        Vector3 end = AcrossSection(sections[from + 1], spot.Offset);

        Vector3 position = chunk.position + chunk.rotation * Vector3.Lerp(start, end, steps - from);
        Quaternion rotation = chunk.rotation * Quaternion.LookAlong(end - start, Vector3.Up);
        return new RoadPose(position + Vector3.Up * spot.Height, rotation);
    }

    /// <summary>A section is wider than the road where it lies across a mitre, by as much as it slants.</summary>
    private static Vector3 AcrossSection(TrackWaypoint section, float offset) =>
        section.position + section.tangent * (offset * section.halfWidth / RoadProfile.HalfWidth);

    internal Stretch StretchAt(float distance) => ChunkAt(distance).Stretch;

    internal void Require(bool isPlayable, string reason)
    {
        if (!isPlayable)
            throw new UnplayableRoadException(name, reason);
    }

    private (Stretch Stretch, TrackChunk Chunk) ChunkAt(float distance)
    {
        Require(
            chunks.Count > 0 && distance >= 0 && distance <= Length,
            $"{distance} is off the road, which is {Length} long."
        );
        return chunks.FindLast(chunk => chunk.Stretch.Start <= distance);
    }

    private Stretch Next(float length) => new(Length, length, currentTrack, surroundings);

    private Road Add(Stretch stretch)
    {
        if (stretch.IsOpenWater)
            stretch = stretch with { Surroundings = Surroundings.Land };
        Check(stretch);

        TrackChunk chunk = stretch.ToChunk();
        chunk.InitPosition(chunks.LastOrDefault().Chunk);
        chunk.Init(RoadProfile.Resolution);
        chunks.Add((stretch, chunk));
        if (stretch.HasLand)
            RequireClearOfLandBeforeCorner(stretch);
        return this;
    }

    /// <summary>
    /// Land beyond a corner may lie where the land before it does: the two would be drawn in the same plane there,
    /// and flicker.
    /// </summary>
    private void RequireClearOfLandBeforeCorner(Stretch land)
    {
        int corner = chunks.FindLastIndex(chunk => chunk.Stretch.IsCorner);
        foreach (var (earlier, _) in chunks.Take(Math.Max(corner, 0)))
        {
            Require(
                !earlier.HasLand || !Overlaps(earlier, land),
                $"the land of the chunk at {land.Start} reaches over that of the chunk at {earlier.Start}: "
                    + "lay a longer causeway between them."
            );
        }
    }

    private bool Overlaps(Stretch land, Stretch other)
    {
        for (float along = land.Start; along <= land.End; along += LandProbeSpacing)
        {
            for (float side = -RoadProfile.Reach; side <= RoadProfile.Reach; side += LandProbeSpacing)
            {
                Vector3 point = PoseAt((along, side)).Position;
                for (float across = other.Start; across <= other.End; across += LandProbeSpacing)
                {
                    Vector3 local = PoseAt(new Spot(across)).ToLocal(point);
                    if (MathF.Abs(local.X) < RoadProfile.Reach && MathF.Abs(local.Z) < LandProbeSpacing / 2)
                        return true;
                }
            }
        }
        return false;
    }

    private void Check(Stretch stretch)
    {
        string which = $"the chunk at {stretch.Start}";
        float shortest = stretch.IsGap ? ShortestGap : ShortestChunk;
        Require(obstacleSchemes.Count + buildSchemes.Count == 0, "chunks come before schemes.");
        Require(stretch.Length >= shortest, $"{which} is shorter than {shortest}.");
        Require(MathF.Abs(stretch.Degrees) <= SharpestDegrees, $"{which} turns too far: split the bend.");
        if (stretch.IsCorner)
        {
            // Only a sharper turn does the game meet as one corner, taking the runner's lane round it.
            Require(
                MathF.Abs(stretch.Degrees) > Ground.SharpCornerDegrees,
                $"{which} turns too gently for a corner: make it a bend."
            );
            Require(
                stretch.Surroundings == Surroundings.Ridge,
                $"{which} turns on land: lay it on a causeway."
            );
            return;
        }
        Require(
            stretch.Radius >= RoadProfile.Reach,
            $"{which} is too sharp, and its land would fold over: give it 1.75 of length for each degree."
        );
        Require(
            MathF.Abs(stretch.Rise) <= stretch.Length * SteepestGrade,
            $"{which} is steeper than 1 in 4."
        );
        Require(!stretch.IsOpenWater || stretch.Rise == 0, $"{which} is open water, which lies level.");
        Require(!stretch.IsGap || chunks.Count > 0, "a piece needs ground under its start.");
    }
}
