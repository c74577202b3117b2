namespace LaneRunner.Game.Gameplay.Level;

// What a sequence can ever place, wherever the walk is.
public sealed partial class MapRandom
{
    private int LoadMapInfoPreMapID;

    public int GetSceneMapCount(int scene)
    {
        if (HasScene(scene))
            return mapContentArrList[scene - 1].mapContents.Length;

        ReportMissingScene(scene);
        return 0;
    }

    /// <summary>The theme of every scene.</summary>
    public int[] GetAllSceneID()
    {
        int[] themes = Array.ConvertAll(mapContentArrList, scene => scene.SceneID);
        foreach (int theme in themes)
            DebugLog.Info(NumberText.Of(theme));
        return themes;
    }

    /// <summary>The roads in a scene. A library counts as one, and a list of groups as all of its groups.</summary>
    public int GetRoadCount(int scene)
    {
        int count = mapContentArrList[scene - 1]
            .mapContents.Sum(entry => entry.type == MapType.随机 ? 1 : RunsOf(entry).Sum(run => run.Length));
        DebugLog.Info($"GetRoadCount:{count}");
        return count;
    }

    /// <summary>The pieces to build before a run, by theme and then by piece id.</summary>
    public Dictionary<int, Dictionary<int, LoadMapInfo>> GetAllMapID()
    {
        Dictionary<int, Dictionary<int, LoadMapInfo>> themes = [];
        foreach (MapContentArr scene in mapContentArrList)
        {
            themes.TryAdd(scene.SceneID, []);
            foreach (MapContent piece in scene.mapContents.SelectMany(RunsOf).SelectMany(run => run))
                CountPiece(themes[scene.SceneID], piece.mapID);
        }

        foreach (var (theme, pieces) in themes)
        {
            DebugLog.Info($"{theme}--------------------------->");
            foreach (LoadMapInfo piece in pieces.Values)
                DebugLog.Info($"地图ID:{piece.mapID}  加载次数:{piece.num}");
        }
        return themes;
    }

    /// <summary>
    /// Every row of pieces that one pass through an entry can place. A command has none, nor has a broken
    /// entry, which is logged.
    /// </summary>
    public List<MapContent[]> RunsOf(MapContent entry)
    {
        try
        {
            return entry.type switch
            {
                MapType.特殊 => [],
                MapType.指定 =>
                [
                    [entry],
                ],
                MapType.随机 => [.. Library(entry.mapID).GetMapContentArray(entry.speed).Chunk(1)],
                MapType.打组 => RunsOf([Group(entry.mapID)], entry.speed),
                MapType.随机组 => RunsOf(GroupsOf(GroupList(entry.mapID)), entry.speed),
                _ => throw UnknownType(),
            };
        }
        catch (InvalidDataException broken)
        {
            Report(entry, broken);
            return [];
        }
    }

    private static List<MapContent[]> RunsOf(IEnumerable<MapLib> groups, float speed) =>
        [.. groups.Select(group => group.GetMapContentArray(speed)).Where(run => run.Length > 0)];

    private IEnumerable<MapLib> GroupsOf(MapLib list) =>
        list.Items.Select(PieceCode.ParseNumber).Select(Group);

    private void CountPiece(Dictionary<int, LoadMapInfo> pieces, int mapId)
    {
        if (!pieces.TryAdd(mapId, new LoadMapInfo(mapId, 1)) && mapId == LoadMapInfoPreMapID)
            pieces[mapId].num = 2;
        LoadMapInfoPreMapID = mapId;
    }
}
