namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// A designer's tool that merges several road sequences into the one on its own object: their scenes one after
/// the other, and their libraries and groups with the numbers that point at them moved along.
/// </summary>
public sealed class CombineMapRandom : Script
{
    public MapRandom[] mapRandoms = [];
    public int mapContentArrOffset;
    public int randomOffset;
    public int packageOffset;

    public void Combine()
    {
        (mapContentArrOffset, randomOffset, packageOffset) = (0, 0, 0);
        if (mapRandoms.Length == 0)
        {
            DebugLog.Error("待合并的地图配置为空！");
            return;
        }

        MapRandom target = Owner.GetOrAdd<MapRandom>();
        var scenes = new MapContentArr[mapRandoms.Sum(source => source.mapContentArrList.Length)];
        var libraries = new MapLib[mapRandoms.Sum(source => source.mapLib.Length)];
        var groups = new MapLib[mapRandoms.Sum(source => source.mapPackage.Length)];
        foreach (MapRandom source in mapRandoms)
        {
            ConcatMapContentArr(source.mapContentArrList, scenes);
            ConcatMapLibs(source.mapLib, libraries, randomOffset);
            ConcatMapLibs(source.mapPackage, groups, packageOffset);
            mapContentArrOffset += source.mapContentArrList.Length;
            randomOffset += source.mapLib.Length;
            packageOffset += source.mapPackage.Length;
        }
        (target.mapContentArrList, target.mapLib, target.mapPackage) = (scenes, libraries, groups);
    }

    public void ConcatMapContentArr(MapContentArr[] sources, MapContentArr[] target)
    {
        for (int i = 0; i < sources.Length; i++)
        {
            var scene = new MapContentArr { SceneID = sources[i].SceneID };
            scene.mapContents = new MapContent[sources[i].mapContents.Length];
            CopyMapContents(sources[i].mapContents, scene.mapContents);
            target[mapContentArrOffset + i] = scene;
        }
    }

    public static void ConcatMapLibs(MapLib[] sources, MapLib[] target, int offset)
    {
        for (int i = 0; i < sources.Length; i++)
            target[offset + i] = new MapLib(sources[i].maps, sources[i].info);
    }

    /// <summary>Copies the entries, moving the library and group numbers by the offsets of their source.</summary>
    public void CopyMapContents(MapContent[] sources, MapContent[] target)
    {
        for (int i = 0; i < sources.Length; i++)
        {
            MapContent copy = CopyOf(sources[i]);
            if (copy.type == MapType.随机)
                copy.mapID += randomOffset;
            else if (copy.type == MapType.打组)
                copy.mapID += packageOffset;
            target[i] = copy;
        }
    }

    /// <summary>A new entry with the same type, piece, obstacles, speed, decoration and path.</summary>
    public static MapContent CopyOf(MapContent entry) =>
        new()
        {
            type = entry.type,
            mapID = entry.mapID,
            obstacleID = entry.obstacleID,
            speed = entry.speed,
            decorationID = entry.decorationID,
            pathID = entry.pathID,
        };
}
