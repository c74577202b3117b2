using System.Runtime.CompilerServices;

namespace LaneRunner.Game.Gameplay.Level;

// The pools of road pieces, and where a piece comes from when its pool is empty.
public sealed partial class AssetManager
{
    public const int MostThemes = 4;

    /// <summary>The resource folder of the road segments.</summary>
    public const string SegmentFolder = "Segments";

    /// <summary>How many threads decode segments ahead of a load.</summary>
    private static readonly int DecodingWorkers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>Every theme has the pieces from 1 up to this one.</summary>
    private const int BasicRoads = 5;
    private const int RainbowRoadId = 1;

    /// <summary>How long the straight road is that stands in for a segment that can't be read.</summary>
    private const float StandInLength = 120;

    /// <summary>Where pieces are parked, far above the road.</summary>
    public static readonly Vector3 initLocation = new(0f, 1000f, 0f);

    public int countThemes = MostThemes;

    /// <summary>For each theme, the road that carries the player while the theme is left.</summary>
    public SceneObject[] LoadingRoadList = [];

    /// <summary>For each theme, its boss road.</summary>
    public SceneObject[] BossRoadList = [];

    /// <summary>For each theme, the parked pieces by name.</summary>
    private readonly Dictionary<string, Queue<SceneObject>>[] dicArrys =
    [
        .. Enumerable.Range(0, MostThemes).Select(_ => new Dictionary<string, Queue<SceneObject>>()),
    ];

    /// <summary>An endless run on a weak device parks only one copy of each piece.</summary>
    private static bool SavesMemory =>
        SDKManager.instance is { lowDevice: true }
        && QualityManager.isLow
        && !GameControl.instance.isLevelMode;

    /// <summary>
    /// Each segment file decoded once. A piece built from it copies the chunks that it interpolates and turns the
    /// records into objects of its own, so the decoded segment serves every copy of every piece for the whole game.
    /// </summary>
    private static readonly ConditionalWeakTable<DataFile, Task<Decoded>> decodedSegments = new();

    /// <summary>
    /// Starts decoding on other threads, side by side and in this order, the segments of pieces that are about to be
    /// laid in that order, so that laying them waits for little or nothing.
    /// </summary>
    public static void DecodeAhead(IEnumerable<string> names)
    {
        List<(DataFile File, TaskCompletionSource<Decoded> Decoding)> queued = [];
        foreach (string name in names)
        {
            if (
                Resources.Find<DataFile>($"{SegmentFolder}/{name}") is { } file
                && !decodedSegments.TryGetValue(file, out _)
            )
            {
                var decoding = new TaskCompletionSource<Decoded>(
                    TaskCreationOptions.RunContinuationsAsynchronously
                );
                decodedSegments.Add(file, decoding.Task);
                queued.Add((file, decoding));
            }
        }
        // Each worker takes every so many files, so that the first are done first.
        int workers = Math.Min(queued.Count, DecodingWorkers);
        for (int first = 0; first < workers; first++)
        {
            var share = queued.Where((_, i) => i % workers == first).ToList();
            Task.Run(() => DataSerializer.Apart(() => DecodeInTurn(share)));
        }
    }

    /// <summary>A piece's segment; null, and reported if the file is there, when it can't be read.</summary>
    public static Segment? LoadRoadSystemSegment(string name)
    {
        if (Resources.Find<DataFile>($"{SegmentFolder}/{name}") is not { } file)
            return null;

        if (Finished(decodedSegments.GetValue(file, DecodeHere)).Segment is not { } segment)
        {
            DebugLog.Error($"The road segment {file.Name}.bytes is damaged, and can't be laid.");
            return null;
        }
        return segment;
    }

    private static void DecodeInTurn(List<(DataFile File, TaskCompletionSource<Decoded> Decoding)> queued)
    {
        foreach ((DataFile file, TaskCompletionSource<Decoded> decoding) in queued)
        {
            try
            {
                decoding.SetResult(Decode(file));
            }
            catch (Exception failure)
            {
                // Handed to the load, which meets it where it lays the piece, as if it had decoded the file itself.
                decoding.SetException(failure);
            }
        }
    }

    private static Task<Decoded> DecodeHere(DataFile file)
    {
        using StepTimes.Scope step = StepTimes.Measure("reading segments");
        return Task.FromResult(Decode(file));
    }

    /// <summary>What the load still waits for of a segment decoded on a worker shows as a step of its own.</summary>
    private static Decoded Finished(Task<Decoded> decoding)
    {
        if (decoding.IsCompletedSuccessfully)
            return decoding.Result;

        using StepTimes.Scope step = StepTimes.Measure("reading segments");
        return decoding.GetAwaiter().GetResult();
    }

    private static Decoded Decode(DataFile file)
    {
        if (DataSerializer.Deserialize(file.Bytes, SegmentFactory.Instance) is not Segment segment)
            return new Decoded(null);

        segment.id = file.Name;
        return new Decoded(segment);
    }

    /// <summary>
    /// The segment of a piece that the road can't do without, or a straight road in place of one that is missing
    /// or damaged, which is reported.
    /// </summary>
    public static Segment LoadRoadSystemSegmentOrStandIn(string name)
    {
        return LoadRoadSystemSegment(name) ?? StandInFor(name);
    }

    /// <summary>A straight road in place of a segment that can't be laid, which is reported.</summary>
    public static Segment StandInFor(string name)
    {
        DebugLog.Error($"A straight road stands in for the segment {name}.");
        SegmentSequence straight = SegmentSequence.GenerateStraightSegment(StandInLength, LookOfTheme(name));
        straight.id = name;
        return straight;
    }

    /// <summary>The first chunk of a sound basic piece of the same theme, whose road and verges a stand-in takes.</summary>
    private static TrackChunk? LookOfTheme(string name)
    {
        if (RoadName.ThemeOf(name) is not { } theme)
            return null;

        return Enumerable
            .Range(1, BasicRoads)
            .Select(piece => RoadName.Of(theme, piece))
            .Where(sibling => sibling != name)
            .Select(sibling => LoadRoadSystemSegment(sibling) as SegmentSequence)
            .FirstOrDefault(sibling => sibling?.chunks is { Length: > 0 })
            ?.chunks![0];
    }

    public SceneObject? GetRoad(int theme, int mapId) => getObject(RoadName.Of(theme, mapId), theme);

    public SceneObject? GetRainbowRoad(int theme) => GetRoad(theme, RainbowRoadId);

    public SceneObject? GetBossRoad() => getObject(BossRoadList[SceneId - 1].Name, SceneId);

    public SceneObject? GetLoadingRoad()
    {
        TolvaneLog.Log($"GetLoadingRoad:{SceneId}");
        return getObject(LoadingRoadList[SceneId - 1].Name, SceneId);
    }

    public int GetNextMapId(int theme)
    {
        DebugLog.Info($"GetNextMapId:{theme}");
        return Chance.Range(1, GetMaxSubID(theme) + 1);
    }

    public int GetMaxSubID(int theme) => BasicRoads;

    /// <summary>The piece that has been parked longest, or else a new one. The caller places and activates it.</summary>
    public SceneObject? getObject(string name, int theme)
    {
        if (Parked(theme, name) is { Count: > 0 } parked)
        {
            SceneObject piece = parked.Dequeue();
            piece.Parent = null;
            return piece;
        }

        if (LoadingRoadList.Concat(BossRoadList).FirstOrDefault(road => road.Name == name) is { } template)
            return template.Clone(initLocation, Quaternion.Identity);

        return GetRoadSystemObj(name) ?? CloneStandIn(name, theme);
    }

    /// <summary>Takes a piece back. A parked piece is inactive, whatever the flag says.</summary>
    public void addObject(SceneObject piece, bool active)
    {
        piece.Position = initLocation;
        if (piece.Name.StartsWith("Tutorial", StringComparison.Ordinal))
        {
            piece.Destroy();
            return;
        }

        piece.Name = piece.Name.Replace(SceneObject.CloneSuffix, "", StringComparison.Ordinal);
        if (RoadName.ThemeOf(piece.Name) is not { } theme || PoolOf(theme) is not { } pool)
            return;

        string group = $"Map{theme}";
        piece.Parent = Owner.Find(group) ?? new SceneObject(group, Owner);
        piece.SetActive(false);

        if (!pool.TryGetValue(piece.Name, out var parked))
            pool[piece.Name] = parked = [];

        if (parked.Contains(piece))
            TolvaneLog.Log($"{piece}already exist");
        else if (parked.Count > 0 && SavesMemory)
            piece.Destroy();
        else
            parked.Enqueue(piece);
    }

    /// <summary>Builds a piece from its segment file; null when there is none or it makes no road.</summary>
    public SceneObject? GetRoadSystemObj(string name)
    {
        using StepTimes.Scope step = StepTimes.Measure("laying roads");
        if (LoadRoadSystemSegment(name) is not { } segment)
            return null;

        var root = new SceneObject(name);
        var model = new SceneObject(RoadModelConfig.ModelName, root);
        RoadModelConfig.CreateChunkFromSegmentGenerator(segment, root, model);
        if (!root.Has<Ground>())
        {
            root.DestroyNow();
            return null;
        }

        AddFish(root);
        return root;
    }

    private static void AddFish(SceneObject piece)
    {
        var known = SpawnManager.Instance.fishGroupList;
        var layout = known.GetValueOrDefault(piece.Name) ?? FishGroup.ImportXMLDataInPlayingMode(piece.Name);
        if (layout == null)
            return;

        RoadModelConfig.CreateFishMode(piece, layout);
        known.TryAdd(piece.Name, layout);
    }

    /// <summary>A template serves for a piece that has no segment file, but is reported.</summary>
    private static SceneObject? CloneStandIn(string name, int theme)
    {
        string path = $"Scene{theme}/{name}";
        if (Resources.Load<SceneObject>(path)?.Clone() is not { } piece)
        {
            TolvaneLog.Log($"{path} 不存在!");
            return null;
        }

        DebugLog.Error($"*********map: {piece.Name} error********");
        piece.Name = name;
        return piece;
    }

    private Dictionary<string, Queue<SceneObject>>? PoolOf(int theme) =>
        theme <= countThemes ? dicArrys.ElementAtOrDefault(theme - 1) : null;

    private Queue<SceneObject>? Parked(int theme, string name) => PoolOf(theme)?.GetValueOrDefault(name);

    /// <summary>A file's segment, or null for one that is damaged, which stays known as damaged.</summary>
    private sealed record Decoded(Segment? Segment);
}
