/*
 * Bakes a hand-built scheme into data in two stages. SerializeObstacles first numbers the
 * containers, then turns obstacles, props and buff props into info arrays and destroys their
 * objects, while pickup rows, triggers and the other special objects stay live and are only
 * gathered into the group's arrays. TransObstacleGroupData then copies those arrays into the
 * ObstacleGroupData behind a proxy. The second stage reads only what the group's fields hold, so
 * the gathering has to be complete before it runs.
 */
using System.Diagnostics.CodeAnalysis;
using static LaneRunner.Game.Gameplay.Obstacles.ObstacleGroupTransition;

namespace LaneRunner.Game.Gameplay.Obstacles;

// Turning a scheme that was built by hand into its record.
public sealed partial class ObstacleGroup
{
    /// <summary>
    /// Replaces the live obstacles, props and pickups by their records and writes the scheme's record. A kind
    /// of which nothing is live keeps the records that it has.
    /// </summary>
    public void SerializeObstacles()
    {
        // Comes first because the container ids given here are looked up below for pickup rows and
        // shake triggers.
        BakeContainers();
        // Checked before anything is destroyed, so a scheme with an unnumbered obstacle keeps its
        // live objects and its data record is not written. The containers have been renumbered by
        // then.
        if (Array.Find(All<ObstacleComponent>(), obstacle => obstacle.obstacleID == 0) is { } unnumbered)
        {
            TolvaneLog.Error($"{unnumbered.Owner.Name} 的 ObstacleID == 0");
            return;
        }
        Bake(ref obstacleInfoList, (ObstacleComponent obstacle) => obstacle.Serialized());
        Bake(ref propSpawnInfos, (PropSpawn prop) => prop.Serialize());

        // Rows are not destroyed, and the array is replaced even when none are found, unlike the
        // kinds that go through Bake.
        pickupGroups = All<PickupSpawnGroup>();
        foreach (PickupSpawnGroup row in pickupGroups)
        {
            row.containerId = ContainerIdOf(row);
            row.Serialize();
        }

        shakeCameraTriggers = All<ShakeCameraTrigger>();
        foreach (ShakeCameraTrigger shake in shakeCameraTriggers)
            shake.containerId = ContainerIdOf(shake);

        Bake(ref buffPropInfos, (BaseBuffProp prop) => prop.Serialize());
        // Runs after the baking, so whatever was destroyed along with a baked object is no longer
        // found here.
        CollectSupportObjects();
        TransObstacleGroupData(Get<DataSerializableProxyBehavior>());
    }

    public void TransObstacleGroupData(DataSerializableProxyBehavior? target)
    {
        // Without a target, or when its data is of another type, nothing is written and no error
        // is raised.
        if (target.OrNull()?.GetDataSerializable() is not ObstacleGroupData data)
            return;

        data.canUseDriver = canUseDriver;
        Write(out data.obstacleInfoList, obstacleInfoList, TransObstacleComponentFiledInfoData);
        Write(out data.obstacleContainerList, obstacleContainerList, TransObstacleContainerFieldInfoData);
        Write(out data.propSpawnInfos, propSpawnInfos, TransPropSpawnInfoData);
        Write(out data.buffPropInfos, buffPropInfos, TransBuffPropInfoData);
        Write(out data.pickupGroups, pickupGroups, TransPickupGroupData);
        Write(out data.cameraParameterRecord, cameraParmRecord, WriteCameraBox);
        Write(out data.enemys, enemys, TransEnemyControlData);
        data.bossList = Array.ConvertAll(bossList, boss => boss.GetData());
        // OfType leaves out null entries, so this list can be shorter than the group's array.
        data.ObstaclesBaseDataList =
        [
            .. ObstaclesBaseList.OfType<ObstaclesBase>().Select(special => special.GetData()),
        ];
        data.plebs = Array.ConvertAll(plebs, pleb => pleb.GetData());
        Write(out data.roadModes, roadModes, TransSwitchRoadModeData);
        Write(out data.storyControl, storyControl, TransStoryControlData);
        Write(out data.tutorialShow, tutorialShow, TransTutorialShowData);
        Write(out data.shakeCameraTriggers, shakeCameraTriggers, TransShakeCameraTriggerData);
        Write(out data.defendEnemyStop, defendEnemyStop, TransDefendEnemyStopData);
        Write(out data.defendEnemyObstacle, defendEnemyObstacle, TransDefendEnemyObstacleData);
        // The group keeps the very array that the record holds, so a change to an element shows in
        // both.
        defendEnemyObstacleData = data.defendEnemyObstacle;
        Write(out data.forceRollTriggers, forceRollTriggers, TransForceRollTriggerData);
        Write(out data.flySplineTriggers, flySplineTriggers, TransFlySplineTriggersData);
    }

    /// <summary>
    /// Replaces the whole record array rather than merging into it; fill gets the new record first
    /// and the live object second.
    /// </summary>
    private static void Write<TRecord, TLive>(
        [NotNull] out TRecord[]? records,
        TLive?[] live,
        Action<TRecord, TLive> fill
    )
        where TRecord : new() => records = RecordLists.Convert(live, fill);

    private static void WriteCameraBox(CameraParameterRecorderData record, CameraParameterRecorder box)
    {
        // The sphere's shape lives on a separate component, so it is copied here, apart from the
        // recorder's own values.
        SphereVolume sphere = box.Require<SphereVolume>();
        (record.colliderCenter, record.colliderRadius) = (sphere.Center, sphere.Radius);
        TransCameraParamRecordData(record, box);
    }

    /// <summary>
    /// Looks at the direct parent only. The result 0 means no container there, and cannot clash
    /// with a real id because numbering starts at 1.
    /// </summary>
    private static int ContainerIdOf(Component content) =>
        content.Owner.Parent?.Get<ObstacleContainer>()?.containerId ?? 0;

    /// <summary>
    /// Inactive objects are included, so parts that are switched off in the scheme are recorded
    /// too.
    /// </summary>
    private T[] All<T>()
        where T : Component => [.. Owner.GetAllInChildren<T>(includeInactive: true)];

    private void BakeContainers()
    {
        ObstacleContainer[] containers = All<ObstacleContainer>();
        // With no container beneath the owner, the ones already known are used again, less null
        // and destroyed entries.
        if (containers.Length == 0)
            containers =
            [
                .. obstacleContainers.OfType<ObstacleContainer>().Where(known => !known.IsDestroyed),
            ];

        // Ids follow the order of the array, so three containers get 1, 2 and 3. They are assigned
        // afresh on each bake, and a container's id can change when others are added or removed.
        for (int i = 0; i < containers.Length; i++)
            containers[i].containerId = i + 1;
        obstacleContainers = containers;
        obstacleContainerList = Array.ConvertAll(containers, container => container.Serialized());
    }

    /// <summary>Goes from last to first, so that an object is recorded before its parent is destroyed.</summary>
    private void Bake<TLive, TInfo>(ref TInfo[] infos, Func<TLive, TInfo> describe)
        where TLive : Component
    {
        TLive[] live = All<TLive>();
        // Sized to the live objects, so record i describes live object i even though the loop runs
        // backwards. With none live, the old array stays and the loop does nothing.
        if (live.Length > 0)
            infos = new TInfo[live.Length];

        for (int i = live.Length - 1; i >= 0; i--)
        {
            infos[i] = describe(live[i]);
            // The object goes at once, so its record must already be taken on the line before.
            live[i].Owner.DestroyNow();
        }
    }

    /// <summary>
    /// Each array is overwritten with what is found now; a kind with nothing left ends up empty
    /// instead of keeping its former entries.
    /// </summary>
    private void CollectSupportObjects()
    {
        // A camera box on an obstacle belongs to that obstacle's record.
        cameraParmRecord = Array.FindAll(All<CameraParameterRecorder>(), box =>
            !box.Owner.Has<ObstacleComponent>()
        );
        enemys = All<EnemyControl>();
        bossList = All<BossObstacle>();
        ObstaclesBaseList = All<ObstaclesBase>();
        plebs = All<PlebObstacle>();
        roadModes = All<SwitchRoadMode>();
        storyControl = All<StoryControl>();
        tutorialShow = All<TutorialShow>();
        defendEnemyStop = All<DefendEnemyStop>();
        defendEnemyObstacle = All<DefendEnemyObstacle>();
        forceRollTriggers = All<ForceRollTrigger>();
        flySplineTriggers = All<FlySplineTrigger>();
    }
}
