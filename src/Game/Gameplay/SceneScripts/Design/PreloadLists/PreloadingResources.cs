namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A tool that writes a sequencer's preload list, by simulating a run along it.</summary>
public sealed class PreloadingResources : Script
{
    public MapRandomInfo[] mapRandomList = [];

    /// <summary>The folder of packaged resources to write into; the game's own unless set.</summary>
    public string? packageFolder;

    private readonly SegmentCache segmentList = new();
    private RunSimulation run = new(isBuildStatic: false);

    /// <summary>Lists the sequencers of the direct children.</summary>
    public void AddMapRandomInfoOneKey()
    {
        List<MapRandomInfo> found = [];
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Has(out MapRandom? sequencer))
                found.Add(new MapRandomInfo { mapRandom = sequencer, buildStatic = false });
        }
        mapRandomList = [.. found];
    }

    /// <summary>Writes the list. A missing segment or scheme is logged, and then nothing is written.</summary>
    /// <returns>Whether the file was written.</returns>
    public bool Calculate(MapRandom? sequencer, string listName, bool buildStatic)
    {
        Clear();
        if (sequencer == null || sequencer.mapContentArrList.Length == 0)
            return false;

        run = new RunSimulation(buildStatic);
        bool isComplete = Simulate(new SequenceWalk(sequencer));
        if (isComplete)
            ExportXML(listName);

        Clear();
        return isComplete;
    }

    public void Clear()
    {
        segmentList.Clear();
        run = new RunSimulation(isBuildStatic: false);
    }

    public void ExportXML(string listName)
    {
        string folder = Path.Combine(packageFolder ?? PackageFolder.Path, PreloadingData.Folder);
        new XMLReader<PreloadingData>(folder, listName + ".xml").ExportXMLDataInEditorMode(run.Result);
    }

    public SegmentSequence? ReadSegment(int theme, int mapId) => segmentList.ReadSegment(theme, mapId);

    public static List<TrackWaypoint>? GetSegmentWayPoints(Segment segment) =>
        SegmentLayout.Of(segment, DebugLog.Error)?.WayPoints;

    /// <summary>A way point in the frame of its segment's model. The very first carries no chunk pose.</summary>
    public static Vector3 TransformLocalPos(TrackWaypoint point) =>
        RoadModelConfig.GetWaypointPosition(point);

    public static Quaternion TransformLocalRot(TrackWaypoint point) =>
        RoadModelConfig.GetWaypointRotation(point);

    /// <summary>A way point on the simulated road, whose segments are chained by moving them only.</summary>
    public static Vector3 TransformPos(TrackWaypoint point, Vector3 offset) =>
        TransformLocalPos(point) + offset;

    public static Quaternion TransformRot(TrackWaypoint point, Quaternion rotation) =>
        rotation * TransformLocalRot(point);

    /// <summary>Gives each key of the target the value that the source holds for it.</summary>
    public static void DictionaryCopy<TKey, TValue>(
        IDictionary<TKey, TValue> target,
        IReadOnlyDictionary<TKey, TValue> source
    )
        where TKey : notnull
    {
        foreach (TKey key in target.Keys.ToArray())
            target[key] = source[key];
    }

    private bool Simulate(SequenceWalk walk)
    {
        Dictionary<SequenceWalk.Piece, RunSimulation.Stretch> stretches = [];
        foreach (var piece in walk.Pieces)
        {
            if (Read(piece) is not { } stretch)
                return false;
            stretches[piece] = stretch;
        }

        foreach (var (current, next) in walk.Pairs)
        {
            if (current.Content.speed > 0f)
                run.CalculateSegment(stretches[current], stretches[next], current.Content.speed);
            else
                DebugLog.Error($"{current}速度不大于0");
        }

        foreach (var stretch in stretches.Values)
            run.NameAllOf(stretch);
        return true;
    }

    private RunSimulation.Stretch? Read(SequenceWalk.Piece piece)
    {
        MapContent content = piece.Content;
        if (ReadSegment(piece.Theme, content.mapID) is not { } segment)
            return null;

        ObstacleGroupData[] schemes = segment.obstacles ?? [];
        BuildGroupData[] scenery = segment.builds ?? [];
        if (content.obstacleID > schemes.Length || content.decorationID > scenery.Length)
        {
            DebugLog.Error($"{piece}不存在");
            return null;
        }

        if (GetSegmentWayPoints(segment) is not { } points)
            return null;

        var obstacles = schemes.ElementAtOrDefault(content.obstacleID - 1)?.obstacleInfoList ?? [];
        var builds = scenery.ElementAtOrDefault(content.decorationID - 1)?.buildList ?? [];
        return new(
            [points[0].position, .. points.Skip(1).Select(TransformLocalPos)],
            [
                .. obstacles.Select(record => new RunSimulation.PlacedObstacle(
                    record.obstacleID,
                    record.localPosition
                )),
            ],
            [.. builds.Select(record => record.buildName).OfType<string>()]
        );
    }
}
