using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Level;

// The designers' tools on the road sequences: copying a scene, and measuring each level's road.
public sealed partial class GroundManager
{
    public MapRandom? formMap;
    public int formScene;
    public MapRandom? toMap;
    public int toScene;

    // The state of a measurement.
    public MapContentArr[] mapContentArrList = [];
    public int curMapIndex;
    public MapContent? curMapContent;
    public int curSceneID;
    public float mapRoadDistance;
    private readonly SegmentCache segmentList = new();

    /// <summary>Replaces the entries of one scene by copies of another's.</summary>
    public void EditorCopyMap()
    {
        MapContent[] from = formMap!.mapContentArrList[formScene].mapContents;
        toMap!.mapContentArrList[toScene].mapContents = Array.ConvertAll(from, CombineMapRandom.CopyOf);
        TolvaneLog.Log("===复制完成===");
    }

    /// <summary>Logs, for each level sequence among the children, the length of its named pieces.</summary>
    public void CalculateLevelDistance()
    {
        segmentList.Clear();
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Get<MapRandom>() is { } sequence)
                TolvaneLog.Log(child.Name + "总路段长度:" + GetRoadDistance(sequence));
        }
        segmentList.Clear();
    }

    /// <summary>
    /// Walks the entries as one list: a tutorial command skips its roads, a boss command ends the walk, and
    /// each named piece adds its road's length. Pieces drawn at random don't count.
    /// </summary>
    public float GetRoadDistance(MapRandom sequence)
    {
        mapRoadDistance = 0f;
        mapContentArrList = sequence.mapContentArrList;
        for (
            curMapIndex = 0;
            GetMapContent(mapContentArrList, out curSceneID, curMapIndex) is { } entry;
            curMapIndex++
        )
        {
            curMapContent = entry;
            if (entry is { type: MapType.特殊, mapID: Special_Type_Tutorial })
                curMapIndex += (int)entry.speed;
            else if (entry is { type: MapType.特殊, mapID: Special_Type_Boss })
                break;
            else if (entry.type == MapType.指定)
                mapRoadDistance += RoadLength(curSceneID, entry.mapID);
        }
        return mapRoadDistance;
    }

    public SegmentSequence? ReadSegment(int theme, int mapId) => segmentList.ReadSegment(theme, mapId);

    /// <summary>The entry at an index of all the scenes' entries in a row, and its scene's theme (-1 past the end).</summary>
    public static MapContent? GetMapContent(MapContentArr[] scenes, out int theme, int index)
    {
        foreach (MapContentArr scene in scenes)
        {
            if (index < scene.mapContents.Length)
            {
                theme = scene.SceneID;
                return scene.mapContents[index];
            }
            index -= scene.mapContents.Length;
        }
        theme = -1;
        return null;
    }

    private float RoadLength(int theme, int mapId)
    {
        float length = 0f;
        foreach (TrackChunk chunk in ReadSegment(theme, mapId)?.chunks ?? [])
        {
            chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
            if (chunk.IsValid())
                length += chunk.LastWaypoint().trackDistanceAbsolute;
        }
        return length;
    }
}
