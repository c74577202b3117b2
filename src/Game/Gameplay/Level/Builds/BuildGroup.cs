namespace LaneRunner.Game.Gameplay.Level;

/// <summary>
/// One set of scenery of a ground piece, with its death volumes and blocking boxes. Its builds are borrowed
/// from the pools, either all at once or one by one as the player comes near.
/// </summary>
public sealed partial class BuildGroup : Script
{
    private const float SquaredShowDistance = 30000f;
    private const float HideDistanceBehind = 50f;
    private const string RoadModelName = "model";

    public BuildInfo[] buildList = [];
    public DeadTrigger[] deadZone = [];
    public SceneObject[] boxCollider = [];

    /// <summary>One holder for each name among the builds that are merged.</summary>
    private readonly List<SceneObject> combines = [];

    /// <summary>The instance that is out for each entry of <see cref="buildList"/>.</summary>
    private SceneObject?[] builds = [];
    private RoadBakingData? roadBakingData;
    private BuildLoadType buildLoadType;

    /// <summary>A reused piece wakes its last set a frame before one is chosen, and that must not stream.</summary>
    private bool isInUse;

    protected override void OnUpdate()
    {
        if (isInUse && !IsBuildLoadStatic() && World.Current.IsPlaying)
            UpdateBuildList();
    }

    protected override void OnDisable() => StopRoutines();

    public void CreateBuildGroup(BuildGroupData? data)
    {
        if (data == null)
            return;

        buildList = RecordLists.Convert<BuildInfo, BuildInfoData>(
            data.buildList,
            BuildGroupTransition.TransBuildInfo
        );
        deadZone = RecordLists.Convert(
            data.deadZone,
            _ => new SceneObject("", Owner).Add<DeadTrigger>(),
            BuildGroupTransition.TransDeadTriggerInfo
        );
        boxCollider = RecordLists.Convert(
            data.boxCollider,
            _ => new SceneObject("", Owner),
            BuildGroupTransition.TransBoxColliderInfo
        );
    }

    public void Init(BuildLoadType loadType)
    {
        Array.Resize(ref builds, buildList.Length);
        buildLoadType = loadType;
        isInUse = true;
    }

    public bool IsBuildLoadStatic() => buildLoadType == BuildLoadType.仅允许静态加载;

    public void SetRoadBakingData(RoadBakingData? data) => roadBakingData = data;

    /// <summary>Places every build at once, and merges like ones over the next frames.</summary>
    public void ShowBuild()
    {
        for (int i = 0; i < buildList.Length; i++)
        {
            BuildInfo info = buildList[i];
            builds[i] = Take(info);
            if (builds[i] is { } build)
                Place(build, info, build.Tag == Tags.Combine ? HolderOf(build.Name) : Owner);
            else
                DebugLog.Error($"建筑对象\"{info.buildName}\"不存在!");
        }
        ApplyLightmaps(Owner.Parent!, roadBakingData);
        StartRoutine(Combine());
    }

    /// <summary>Returns every build, so that the next use of the piece starts over.</summary>
    public void DestroyBuild()
    {
        isInUse = false;
        StopRoutines();
        foreach (SceneObject holder in combines)
            holder.Get<CombineBuildMaterial>()?.ResetChildMaterial();

        for (int i = 0; i < builds.Length; i++)
        {
            PutBack(i);
            buildList[i].isSpawned = false;
        }

        foreach (SceneObject holder in combines)
            holder.Destroy();
        combines.Clear();
    }

    private void UpdateBuildList()
    {
        Vector3 playerPosition = PlayerControl.Instance.Owner.Position;
        Vector3 forward = PlayerControl.Instance.RunningForward;
        for (int i = 0; i < buildList.Length; i++)
        {
            BuildInfo info = buildList[i];
            if (!info.isSpawned)
            {
                Vector3 offset = Owner.TransformPoint(info.localPosition) - playerPosition;
                if (offset.LengthSquared < SquaredShowDistance)
                    StreamIn(i);
            }
            else if (
                builds[i].OrNull() is { } build
                && Vector3.Dot(forward, build.Position - playerPosition) < -HideDistanceBehind
            )
            {
                info.isHide = true;
                PutBack(i);
            }
        }
    }

    private void StreamIn(int index)
    {
        BuildInfo info = buildList[index];
        (info.isSpawned, info.isHide) = (true, false);
        builds[index] = Take(info);
        if (builds[index] is { } build)
            Place(build, info, Owner);
    }

    /// <summary>
    /// A build that has handed itself back to the pools (a collected coin) may be lent to another piece by now,
    /// so only a build still held here goes back.
    /// </summary>
    private void PutBack(int index)
    {
        if (builds[index].OrNull() is { } build && LiesUnder(build, Owner))
            SpawnManager.Instance.PutbackSpawnObject(build);
        builds[index] = null;
    }

    /// <summary>Under the group itself, or under one of its holders of like builds.</summary>
    private static bool LiesUnder(SceneObject build, SceneObject group) =>
        build.Parent == group || build.Parent?.Parent == group;

    private static SceneObject? Take(BuildInfo info)
    {
        SpawnManager pools = SpawnManager.Instance;
        if (pools.GetBuildPrefab(info.buildName) is not { } template)
            return null;

        SceneObject? build = pools.GetSpawnObjectByPrefab(template, false);
        build?.Name = template.Name;
        return build;
    }

    private static void Place(SceneObject build, BuildInfo info, SceneObject parent)
    {
        build.SetParent(parent, keepWorldPose: false);
        build.SetLocalPose(info.localPosition, Quaternion.Euler(info.localRotation), info.localScale);
        build.SetActive(true);
        if (info.buildCompInfo != null)
            build.Get<BuildComponent>()?.Deserialize(info.buildCompInfo);
    }

    private SceneObject HolderOf(string buildName)
    {
        foreach (SceneObject holder in combines)
        {
            if (holder.Name == buildName)
                return holder;
        }
        combines.Add(new SceneObject(buildName, Owner));
        return combines[^1];
    }

    private static void ApplyLightmaps(SceneObject road, RoadBakingData? baking)
    {
        List<MeshRenderer> renderers = road.Child(RoadModelName).GetAllInChildren<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            LightmapBakingData? baked = baking?.roadBakingData?.ElementAtOrDefault(i);
            renderers[i].LightmapIndex = baked?.lightmapIndex ?? Renderer.NoLightmap;
            if (baked != null)
                renderers[i].LightmapScaleOffset = baked.lightmapTilingOffset;
        }
    }

    private IEnumerator<Wait> Combine()
    {
        foreach (SceneObject holder in combines)
        {
            if (holder.Children.Count <= 1)
                continue;

            holder.Add<CombineBuildMaterial>().CombineWithLightMap();
            yield return Wait.Frame;
        }
    }
}
