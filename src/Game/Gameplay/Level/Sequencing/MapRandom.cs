namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The sequencer: a designer's description of a run's road, and the walk through it.</summary>
/// <remarks>The walk goes through the scenes' entries in order, and after the last starts over.</remarks>
public sealed partial class MapRandom : Script
{
    private const int NotDrawn = -1;

    /// <summary>The sequencer that started last.</summary>
    public static MapRandom? self;

    /// <summary>The scenes.</summary>
    public MapContentArr[] mapContentArrList = [];

    /// <summary>The libraries.</summary>
    public MapLib[] mapLib = [new("3_1,3_2,3_3,3_4,3_5,3_15", "纯岩石")];

    /// <summary>The groups.</summary>
    public MapLib[] mapPackage = [new("1_16,1_17", "连续螃蟹难")];

    /// <summary>The lists of groups.</summary>
    public MapLib[] mapPackageIDsArr = [new("1,2", "连续螃蟹难")];

    /// <summary>Repeats only the entries from the start id to the end id, counted from 1.</summary>
    public bool isDebug;
    public int mapContentStartID;
    public int mapContentEndID;

    /// <summary>The number of the current scene, from 1.</summary>
    public int SceneID;

    /// <summary>The index of the current entry in its scene.</summary>
    public int SceneMapId;

    /// <summary>The index of the next piece in the group that is being played.</summary>
    public int ArrayMapId;

    /// <summary>Which of a list's groups is being played.</summary>
    public int RandomPackMapId = NotDrawn;

    /// <summary>How often the walk has left each scene.</summary>
    public int[] sceneLoopCount = [];

    // The code that was drawn last.
    public int GroundID;
    public int ObstaclesID;
    public int DecorationID;
    public int PathID;

    /// <summary>The number of entries in all scenes, commands included.</summary>
    public int EntryCount => mapContentArrList.Sum(scene => scene.mapContents.Length);

    private MapContentArr CurrentScene => mapContentArrList[SceneID - 1];

    protected override void OnStart()
    {
        self = this;
        int chosenScene = SceneID;
        ResetMapRandom();
        if (isDebug)
        {
            SceneID = chosenScene;
            SceneMapId = Math.Max(0, mapContentStartID - 1);
        }
    }

    public void ResetMapRandom()
    {
        SceneID = 1;
        sceneLoopCount = new int[mapContentArrList.Length];
        GoToEntry(0);
    }

    /// <summary>The next piece or command. Broken entries are logged and passed; null if all are.</summary>
    public MapConfig? GetNextMapContent()
    {
        int entries = EntryCount;
        for (int tried = 0; tried < entries; tried++)
        {
            MapContent entry = FindEntry();
            try
            {
                return Play(entry);
            }
            catch (InvalidDataException broken)
            {
                Report(entry, broken);
                GoToEntry(SceneMapId + 1);
            }
        }

        DebugLog.Error($"{this} has no entry that can be played.");
        return null;
    }

    /// <summary>Passes so many entries and gives the one after them.</summary>
    public MapConfig? SkipMap(int count)
    {
        SceneMapId += count;
        return GetNextMapContent();
    }

    /// <summary>Jumps to an entry and gives it, if it exists. Both numbers count from 1.</summary>
    public MapConfig? GotoNewSceneAndMap(int scene, int entry)
    {
        if (!HasScene(scene) || entry < 1 || entry > GetSceneMapCount(scene))
            return null;

        SceneID = scene;
        GoToEntry(entry - 1);
        return GetNextMapContent();
    }

    /// <summary>Reads a code, and keeps it as the one drawn last.</summary>
    public PieceCode ParseConfig(string text)
    {
        var code = PieceCode.Parse(text);
        (GroundID, ObstaclesID, DecorationID, PathID) = code;
        return code;
    }

    /// <summary>The theme of the current scene.</summary>
    public int GetFirstSceneID() => CurrentScene.SceneID;

    public int GetSceneMapID() => SceneMapId;

    private bool HasScene(int scene) => scene >= 1 && scene <= mapContentArrList.Length;

    private void GoToEntry(int index)
    {
        SceneMapId = index;
        ArrayMapId = 0;
        RandomPackMapId = NotDrawn;
    }

    /// <summary>Moves on to a scene that has entries left. At least one scene must have any.</summary>
    private MapContent FindEntry()
    {
        if (!HasScene(SceneID))
        {
            ReportMissingScene(SceneID);
            SceneID = 1;
        }

        if (isDebug && SceneMapId >= mapContentEndID)
            GoToEntry(mapContentStartID - 1);
        SceneMapId = Math.Max(0, SceneMapId);

        Array.Resize(ref sceneLoopCount, mapContentArrList.Length);
        while (SceneMapId >= CurrentScene.mapContents.Length)
        {
            sceneLoopCount[SceneID - 1]++;
            SceneID = SceneID % mapContentArrList.Length + 1;
            GoToEntry(0);
        }
        return CurrentScene.mapContents[SceneMapId];
    }

    private MapConfig Play(MapContent entry)
    {
        int theme = CurrentScene.SceneID;
        if (entry.type is MapType.指定 or MapType.特殊)
        {
            SceneMapId++;
            return entry.ToConfig(theme);
        }

        PieceCode code = entry.type switch
        {
            MapType.随机 => DrawFrom(Library(entry.mapID)),
            MapType.打组 => NextOf(Group(entry.mapID)),
            MapType.随机组 => NextOf(DrawnGroup(GroupList(entry.mapID))),
            _ => throw UnknownType(),
        };
        return entry.ToConfig(theme, code);
    }

    private PieceCode DrawFrom(MapLib library)
    {
        PieceCode code = ParseConfig(Chance.Pick(library.Items));
        SceneMapId++;
        return code;
    }

    private PieceCode NextOf(MapLib group)
    {
        string[] codes = group.Items;
        PieceCode code = ParseConfig(codes[ArrayMapId++]);
        if (ArrayMapId == codes.Length)
            GoToEntry(SceneMapId + 1);
        return code;
    }

    private MapLib DrawnGroup(MapLib list)
    {
        string[] numbers = list.Items;
        if (RandomPackMapId < 0)
            RandomPackMapId = Chance.Range(0, numbers.Length);
        return Group(PieceCode.ParseNumber(numbers[RandomPackMapId]));
    }

    private MapLib Library(int number) => Row(mapLib, number, $"There is no library {number}.");

    private MapLib Group(int number) => Row(mapPackage, number, "打组ID超过组数量");

    private MapLib GroupList(int number) =>
        Row(mapPackageIDsArr, number, $"There is no group list {number}.");

    private static MapLib Row(MapLib[] table, int number, string complaint) =>
        table.ElementAtOrDefault(number - 1) ?? throw new InvalidDataException(complaint);

    private static InvalidDataException UnknownType() => new("The type of entry is unknown.");

    private static void Report(MapContent entry, InvalidDataException broken) =>
        DebugLog.Error($"{broken.Message}  {entry}");

    private static void ReportMissingScene(int scene) => DebugLog.Error($"sceneID：{scene}无效！");
}
