/*
 * Rebuilds a scheme as live objects that a designer can move, and adds new support objects to it.
 * TransObstacleGroup loads the stored data, which fills the record arrays and makes the owned
 * parts; DeserializeObstacles then makes the borrowed kinds from those arrays, so it has work only
 * once they are filled. Objects made here are not entered in the loan lists that PutbackObstacles
 * empties. Of the methods that add one new object, only those for coin rows and containers also
 * extend the group's arrays.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Obstacles;

// The level designer's tools: live objects from the records, and new support objects.
public sealed partial class ObstacleGroup
{
    public bool showGizmos;

    protected override void OnDrawGuides()
    {
        if (!showGizmos)
            return;

        // Half a unit is half the height of the cube, so the box stands on the enemy's position.
        foreach (EnemyControl enemy in enemys)
            Guides.Box(new Bounds(enemy.Owner.Position + enemy.Owner.Up * 0.5f, Vector3.One), Color.Green);
    }

    /// <summary>
    /// Without the proxy, or with data of another type, the cast gives null and CreateObstacleGroup
    /// leaves the group as it was.
    /// </summary>
    public void TransObstacleGroup() =>
        CreateObstacleGroup(
            Get<DataSerializableProxyBehavior>()?.GetDataSerializable() as ObstacleGroupData,
            isPlaying: false
        );

    /// <summary>Makes unpooled objects from the records of each kind of which nothing is live yet.</summary>
    public void DeserializeObstacles()
    {
        // The test is per kind, not per record: with five prop records and one live prop, the
        // other four are not made. This keeps a second call from doubling the objects.
        if (Lacks<ObstacleComponent>())
            PlaceObstaclesToEdit();
        if (Lacks<DefendEnemyObstacle>())
            PlaceDefendersToEdit();
        if (Lacks<PropSpawn>())
        {
            foreach (PropSpawnInfo info in propSpawnInfos)
                MakeToEdit<PropSpawn>(SpawnType.道具, info.spawnID)?.DeSerialize(info);
        }
        if (Lacks<PickupSpawn>())
        {
            foreach (PickupSpawnGroup row in pickupGroups)
                row.Deserialize();
        }
        if (Lacks<BaseBuffProp>())
        {
            foreach (BuffPropInfo info in buffPropInfos)
                MakeToEdit<BaseBuffProp>(SpawnType.道具赛道具, info.spawnID)?.DeSerialize(info);
        }
    }

    public void CreateCoinSpline()
    {
        PickupSpawnGroup row = AddChild<PickupSpawnGroup>("金币", Layers.Item);
        row.Owner.Add<SpawnCreater>();
        pickupGroups = [.. pickupGroups, row];
    }

    /// <summary>Adds a camera box that starts from the follow camera's present settings.</summary>
    public void CreateCameraParameterRecored()
    {
        // The rig and its follow camera are looked up before the box is made, so a scene without
        // them gets no half-filled box.
        SceneObject rig = Scenes.Find("CameraBox")
            ?? throw new InvalidOperationException("The scene has no CameraBox.");
        Camera camera = rig.GetInChildren<Camera>()!;
        CameraFollow follow = rig.Require<CameraFollow>();

        var box = AddTrigger<CameraParameterRecorder, SphereVolume>("替换相机参数", Layers.Obstacle);
        (box.fileOfView, box.farClipPlane) = (camera.FieldOfView, camera.FarClip);
        (box.targetPos, box.targetRot) = (follow.targetPos, follow.targetRot);
    }

    public void CreateObstacleContainer()
    {
        obstacleContainers =
        [
            .. obstacleContainers,
            AddTrigger<ObstacleContainer, BoxVolume>(ContainerName, Layers.Obstacle),
        ];
        // Containers are numbered by place from 1, and an empty slot still uses up its number:
        // slots 0 and 2 get ids 1 and 3. Records find their container by this id, so a change of
        // order would send them elsewhere.
        for (int i = 0; i < obstacleContainers.Length; i++)
        {
            if (obstacleContainers[i].OrNull() is { } container)
                (container.containerId, container.Owner.Name) = (i + 1, $"{ContainerName}{i + 1}");
        }
    }

    public void CreateEnemy()
    {
        EnemyControl enemy = AddChild<EnemyControl>(EnemyName);
        enemy.start = new SceneObject("start", enemy.Owner)
        {
            LocalRotation = Quaternion.Euler(0f, 180f, 0f),
        };
        enemy.end = new SceneObject("end", enemy.Owner);
    }

    public void CreateRoadMode() => AddTrigger<SwitchRoadMode, BoxVolume>(RoadModeName, Layers.Obstacle);

    public void CreateStoryControl() => AddTrigger<StoryControl, BoxVolume>(StoryName, Layers.Obstacle);

    public void CreateTutorialShow() => AddTrigger<TutorialShow, SphereVolume>(TutorialName, Layers.Item);

    public void CreatBoss() => AddChild<BossObstacle>(BossName);

    public void CreatNPC() => AddChild<PlebObstacle>(PlebName);

    public void CreateCameraShaker() => AddTrigger<ShakeCameraTrigger, BoxVolume>(ShakeName, Layers.Obstacle);

    public void CreateDefendEnemyStop() => AddChild<DefendEnemyStop>(DefendStopName);

    public void CreateForceRollTrigger() =>
        AddTrigger<ForceRollTrigger, BoxVolume>(ForceRollName, Layers.Obstacle);

    public void CreateFlyControlTrigger()
    {
        var trigger = AddTrigger<FlySplineTrigger, BoxVolume>("飞行控制器", Layers.Obstacle);
        trigger.splineController = trigger.Owner.Add<SplineController>();
    }

    private bool Lacks<T>()
        where T : Component => Owner.GetInChildren<T>() == null;

    /// <summary>
    /// Null when the spawn manager makes nothing for the id; the callers then pass over the record.
    /// The object goes directly under the scheme, not into a container.
    /// </summary>
    private T? MakeToEdit<T>(SpawnType type, int id)
        where T : Component
    {
        SceneObject? made = SpawnManager.Instance.GetSpawnObjectInEdit(type, id);
        made?.SetParent(Owner);
        return made?.Require<T>();
    }

    private void PlaceObstaclesToEdit()
    {
        foreach (ObstacleComponentFieldInfo info in obstacleInfoList)
        {
            SpawnManager.Instance.ImportLightData();
            if (SpawnManager.Instance.GetSpawnObjectInEdit(info.obstacleID) is not { } made)
                continue;

            // Parent first, since the recorded pose is relative to it. With isPlaying false that
            // is the container's own object, not the moving child that Spawn may use.
            made.SetParent(ParentFor(info.containerId, isPlaying: false));
            made.SetLocalPose(info.localPosition, info.localRotation, info.localScale);
            made.Require<ObstacleComponent>().Deserialize(info, false);
        }
    }

    private void PlaceDefendersToEdit()
    {
        // One slot for each record, null where nothing was made, so both arrays keep the same
        // indices.
        defendEnemyObstacle = Array.ConvertAll(defendEnemyObstacleData, data =>
        {
            var defender = MakeToEdit<DefendEnemyObstacle>(SpawnType.防守关障碍物, data.obstacleID);
            if (defender != null)
                ObstacleGroupTransition.TransDefendEnemyObstacle(defender, data);
            return defender;
        });
    }
}
