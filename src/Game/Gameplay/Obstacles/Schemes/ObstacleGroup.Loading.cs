/*
 * Builds a scheme from one ObstacleGroupData. Containers, pickup rows, camera boxes, characters
 * and triggers become live children at once, while obstacles, props and buff props only become
 * records that ShowObstacles and the streaming later turn into borrowed objects. Most lists go
 * through RecordLists.Convert with one function that makes the object and one that fills it from
 * its record. The containers must load before anything that ParentFor places, because it looks
 * them up by id.
 */
using static LaneRunner.Game.Gameplay.Obstacles.ObstacleGroupTransition;

namespace LaneRunner.Game.Gameplay.Obstacles;

// Building a scheme from its record.
public sealed partial class ObstacleGroup
{
    private const string ContainerName = "障碍组容器";
    private const string EnemyName = "怪物";
    private const string RoadModeName = "道路切换";
    private const string BossName = "Boss";
    private const string PlebName = "NPC";
    private const string StoryName = "剧情";
    private const string TutorialName = "新手教学";
    private const string ShakeName = "震屏触发器";
    private const string DefendStopName = "主角停止点";
    private const string ForceRollName = "强制下滑控制器";
    private const string FlySplineName = "飞行引导线";

    /// <summary>The type of a camera box that applies to every scheme of its piece.</summary>
    private const int CameraBoxOfPiece = 1;

    /// <summary>
    /// Null data changes nothing. The isPlaying flag decides whether things in a container may hang
    /// on its moving child, and whether a camera box of the whole piece leaves the scheme.
    /// </summary>
    public void CreateObstacleGroup(ObstacleGroupData? data, bool isPlaying)
    {
        if (data == null)
            return;

        canUseDriver = data.canUseDriver;
        obstacleInfoList = RecordLists.Convert<ObstacleComponentFieldInfo, ObstacleComponentFieldInfoData>(
            data.obstacleInfoList,
            TransObstacleComponentFiledInfo
        );
        // If the rows or shake triggers were loaded first, ParentFor would not find these
        // containers and would put those objects directly under the scheme.
        LoadContainers(data.obstacleContainerList ?? []);
        propSpawnInfos = RecordLists.Convert<PropSpawnInfo, PropSpawnInfoData>(
            data.propSpawnInfos,
            TransPropSpawnInfo
        );
        buffPropInfos = RecordLists.Convert<BuffPropInfo, BuffPropInfoData>(
            data.buffPropInfos,
            TransBuffPropInfo
        );
        pickupGroups = RecordLists.Convert(
            data.pickupGroups,
            row => AddChild<PickupSpawnGroup>(row.name, Layers.Item, ParentFor(row.containerId, isPlaying)),
            (row, record) => TransPickupGroup(row, record, isPlaying)
        );
        cameraParmRecord = Array.ConvertAll(data.cameraParameterRecord ?? [], box =>
            LoadCameraBox(box, isPlaying)
        );
        LoadCharacters(data);
        LoadTriggers(data, isPlaying);
    }

    private T AddChild<T>(string? name, Layer layer = default, SceneObject? parent = null)
        where T : Component, new() => new SceneObject(name ?? "", parent ?? Owner) { Layer = layer }.Add<T>();

    /// <summary>
    /// The volume goes on before T, so T joins an object that already has its trigger volume.
    /// LoadCameraBox relies on finding that volume on the same object.
    /// </summary>
    private T AddTrigger<T, TVolume>(string? name, Layer layer)
        where T : Component, new()
        where TVolume : Volume, new()
    {
        TVolume volume = AddChild<TVolume>(name, layer);
        volume.IsTrigger = true;
        return volume.Owner.Add<T>();
    }

    private void LoadContainers(ObstacleContainerFieldInfoData?[] records)
    {
        obstacleContainerList = new ObstacleContainerFieldInfo?[records.Length];
        obstacleContainers = new ObstacleContainer?[records.Length];
        for (int i = 0; i < records.Length; i++)
        {
            // A null record leaves null at the same index of both arrays, so ResetContainers can
            // pair them by index.
            if (records[i] is not { } record)
                continue;

            // Kept beside the container, since ResetContainers reads it again when the run begins.
            var info = new ObstacleContainerFieldInfo();
            TransObstacleContainerFieldInfo(info, record);
            var container = AddTrigger<ObstacleContainer, BoxVolume>(
                $"{ContainerName}{i + 1}",
                Layers.Obstacle
            );
            // The name counts places but the id comes from the record: one at index 2 with
            // containerId 5 is named with a 3, yet ParentFor finds it under 5.
            container.containerId = record.containerId;
            container.Deserialize(info);
            (obstacleContainerList[i], obstacleContainers[i]) = (info, container);
        }
    }

    private CameraParameterRecorder LoadCameraBox(CameraParameterRecorderData record, bool isPlaying)
    {
        var box = AddTrigger<CameraParameterRecorder, SphereVolume>(record.name, Layers.Obstacle);
        SphereVolume sphere = box.Require<SphereVolume>();
        (sphere.Center, sphere.Radius) = (record.colliderCenter, record.colliderRadius);
        TransCameraParamRecord(box, record);
        // In play such a box moves up to the scheme's parent, so switching off the scheme does not
        // switch it off. With keepWorldPose false it keeps its local pose, now relative to that
        // parent.
        if (isPlaying && record.type == CameraBoxOfPiece)
            box.Owner.SetParent(Owner.Parent, keepWorldPose: false);
        return box;
    }

    private void LoadCharacters(ObstacleGroupData data)
    {
        enemys = RecordLists.Convert(data.enemys, _ => AddChild<EnemyControl>(EnemyName), TransEnemyControl);
        bossList = RecordLists.Convert(
            data.bossList,
            _ => AddChild<BossObstacle>(BossName),
            (boss, record) => boss.SetData(record)
        );
        // LoadSpecial gives null when no object can be made for the record, and the slot stays
        // null, so users of the list must test each entry.
        ObstaclesBaseList = Array.ConvertAll(data.ObstaclesBaseDataList ?? [], LoadSpecial);
        plebs = RecordLists.Convert(
            data.plebs,
            _ => AddChild<PlebObstacle>(PlebName),
            (pleb, record) => pleb.SetData(record)
        );
        defendEnemyStop = RecordLists.Convert(
            data.defendEnemyStop,
            _ => AddChild<DefendEnemyStop>(DefendStopName),
            TransDefendEnemyStop
        );

        // Kept as records, from which PlaceDefenders borrows when the scheme is shown. Outside
        // play the defenders are made at once; that test asks the world, not the isPlaying
        // argument.
        defendEnemyObstacleData = data.defendEnemyObstacle ?? [];
        if (!World.Current.IsPlaying)
            PlaceDefendersToEdit();
    }

    private ObstaclesBase? LoadSpecial(ObstaclesBaseData record)
    {
        ObstaclesBase? special = ObstaclesBase.CreatObj(record.classType);
        special?.Owner.SetParent(Owner);
        special?.SetData(record);
        return special;
    }

    private void LoadTriggers(ObstacleGroupData data, bool isPlaying)
    {
        roadModes = RecordLists.Convert(
            data.roadModes,
            _ => AddChild<SwitchRoadMode>(RoadModeName, Layers.Obstacle),
            TransSwitchRoadMode
        );
        storyControl = RecordLists.Convert(
            data.storyControl,
            _ => AddChild<StoryControl>(StoryName, Layers.Obstacle),
            TransStoryControl
        );
        tutorialShow = RecordLists.Convert(
            data.tutorialShow,
            _ => AddChild<TutorialShow>(TutorialName, Layers.Item),
            TransTutorialShow
        );
        // Of the triggers loaded here, only these name a container and so can move with it; the
        // others sit directly under the scheme.
        shakeCameraTriggers = RecordLists.Convert(
            data.shakeCameraTriggers,
            shake =>
                AddChild<ShakeCameraTrigger>(
                    ShakeName,
                    Layers.Obstacle,
                    ParentFor(shake.containerId, isPlaying)
                ),
            TransShakeCameraTrigger
        );
        forceRollTriggers = RecordLists.Convert(
            data.forceRollTriggers,
            _ => AddChild<ForceRollTrigger>(ForceRollName, Layers.Obstacle),
            TransForceRollTrigger
        );
        flySplineTriggers = RecordLists.Convert(
            data.flySplineTriggers,
            _ => AddChild<FlySplineTrigger>(FlySplineName, Layers.Obstacle),
            TransFlySplineTrigger
        );
    }
}
