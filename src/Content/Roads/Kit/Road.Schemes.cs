using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Builds;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Roads.Kit;

// What stands on the chunks, and the finished segment.
public sealed partial class Road
{
    private readonly List<ObstacleGroupData> obstacleSchemes = [];
    private readonly List<BuildGroupData> buildSchemes = [];
    private readonly List<(float Distance, Vector2 Offset)> viewBends = [];
    private bool useSpline;
    private BuildLoadType buildLoadType;

    /// <summary>Adds an obstacle scheme. Their ids count from 1.</summary>
    public Road Obstacles(Action<ObstacleScheme> place)
    {
        var scheme = new ObstacleScheme(this);
        foreach (var (distance, offset) in viewBends)
            scheme.ViewBend(distance, offset);
        place(scheme);
        obstacleSchemes.Add(scheme.Record);
        return this;
    }

    /// <summary>Every obstacle scheme added after this bends the view at a distance along the road.</summary>
    public Road ViewBend(float distance, Vector2 offset)
    {
        viewBends.Add((distance, offset));
        return this;
    }

    /// <summary>Adds an obstacle scheme that is known to have a way through it at a pace.</summary>
    public Road Obstacles(Pace pace, HazardSet hazards, Action<SafeLine> lead) =>
        Obstacles(scheme =>
        {
            var line = new SafeLine(scheme, pace, hazards);
            lead(line);
            line.Finish();
        });

    /// <summary>Adds a build scheme. Their ids count from 1, and a road always has the first.</summary>
    public Road Scenery(Action<BuildScheme> place)
    {
        BuildScheme scheme = FittedScheme();
        place(scheme);
        buildSchemes.Add(scheme.Record);
        return this;
    }

    /// <summary>Has the runner follow a spline through the track nodes.</summary>
    public Road AlongSpline()
    {
        useSpline = true;
        return this;
    }

    /// <summary>Shows the scenery as a whole when the piece is laid, instead of as the runner comes near.</summary>
    public Road WithStaticScenery()
    {
        buildLoadType = BuildLoadType.仅允许静态加载;
        return this;
    }

    /// <summary>The contents of its file.</summary>
    public byte[] ToBytes()
    {
        Require(chunks.Count > 0, "it has no chunks.");
        var segment = new SegmentSequence
        {
            chunks = [.. chunks.Select(chunk => chunk.Chunk)],
            obstacles = [.. obstacleSchemes],
            builds = buildSchemes.Count > 0 ? [.. buildSchemes] : [FittedScheme().Record],
            useSpline = useSpline,
            buildLoadType = buildLoadType,
            branch = SecondWay(),
        };
        byte[] bytes = DataSerializer.Serialize(segment, SegmentFactory.Instance);
        Require(bytes.Length > 0, "it is more than a file can hold.");
        return bytes;
    }

    /// <summary>The segment as the game reads it from the file.</summary>
    public SegmentSequence ToSegment()
    {
        var segment = (SegmentSequence)DataSerializer.Deserialize(ToBytes(), SegmentFactory.Instance)!;
        segment.id = name;
        return segment;
    }

    private TrackBranch? SecondWay()
    {
        if (branch is not var (from, way))
            return null;

        Require(chunks.Count > from + 1, "its first way ends where the second leaves it.");
        return new TrackBranch
        {
            fromChunk = from,
            chunks = [.. way.chunks.Skip(from + 1).Select(c => c.Chunk)],
        };
    }

    private BuildScheme FittedScheme()
    {
        var scheme = new BuildScheme(this, seed: buildSchemes.Count);
        Fit(scheme, chunks.Select(chunk => chunk.Stretch), previous: null);
        // The chunks before the fork are fitted once, with the first way.
        if (branch is var (from, way))
            scheme.OnBranch(onWay =>
                Fit(onWay, way.chunks.Skip(from + 1).Select(c => c.Stretch), chunks[from].Stretch)
            );
        return scheme;
    }

    private static void Fit(BuildScheme scheme, IEnumerable<Stretch> stretches, Stretch? previous)
    {
        foreach (Stretch stretch in stretches)
        {
            Fitter.Fit(scheme, stretch, previous?.Surroundings ?? Surroundings.Land);
            previous = stretch;
        }
    }
}
