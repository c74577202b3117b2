using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Level;

/// <summary>
/// The object pool of a run world. It lends instances by kind and 1-based id and parks them, inactive, when
/// they come back. The taker places, parents and activates what it takes.
/// </summary>
public sealed partial class SpawnManager : Script
{
    private const string ScenePath = "Managers/SpawnManager";
    private const string MusicItemName = "MusicItem";

    /// <summary>New instances are made here, out of sight.</summary>
    public static readonly Vector3 ParkingPoint = new(0f, 1000f, 0f);

    public static SpawnManager instance;

    /// <summary>
    /// The obstacle templates, each built when it is first asked for. In all these lists the slot is the id less one.
    /// </summary>
    public SceneObject?[] prefabs = [];

    /// <summary>The resource paths of the obstacle templates that are yet to be built.</summary>
    public string?[] prefabPaths = [];

    /// <summary>The resource names of the obstacle templates.</summary>
    public string?[] prefabNames = [];
    public SceneObject?[] pickups = [];
    public SceneObject?[] props = [];
    public SceneObject?[] buffProps = [];

    /// <summary>Bosses and fish, each built when it is first asked for.</summary>
    public SceneObject?[] bossPrefabs = [];

    /// <summary>The resource paths of the boss and fish templates that are yet to be built.</summary>
    public string?[] bossPaths = [];

    /// <summary>The enemy templates, each built when it is first asked for.</summary>
    public SceneObject?[] enemys = [];

    /// <summary>The resource paths of the enemy templates that are yet to be built.</summary>
    public string?[] enemyPaths = [];
    public SceneObject?[] defendEnemyObstacles = [];

    /// <summary>The roadside builds, which are found by name.</summary>
    public SceneObject?[] builds = [];

    /// <summary>The pickup ids from which a row draws its treasure box.</summary>
    public int[] goldLinePickupInds = [];
    public SceneObject? sleighCar;
    public ObstacleLoadInfo[] obstacleLoadInfo = [];

    /// <summary>Logs every take and put-back.</summary>
    public bool showLog;

    /// <summary>The fish layouts read so far, by segment name.</summary>
    public Dictionary<string, FishGroupData> fishGroupList = [];

    /// <summary>The parked instances by template name, longest parked first.</summary>
    private readonly Dictionary<string, List<SceneObject>> objectDicPool = [];

    /// <summary>How many instances of each build had to be made because none was parked.</summary>
    private readonly Dictionary<string, int> fishCount = [];

    /// <summary>Equal to null outside a run world; a late put-back may still be made on it.</summary>
    public static SpawnManager Instance
    {
        get
        {
            if (instance == null && Scenes.Find(ScenePath)?.Get<SpawnManager>() is { } found)
                instance = found;
            return instance!;
        }
    }

    /// <summary>Holds the pickups that skills make during a run, so that a reset can return them all.</summary>
    public SceneObject musicItem { get; private set; }

    protected override void OnWake()
    {
        instance = this;
        musicItem = Scenes.Find(MusicItemName) ?? new SceneObject(MusicItemName);
    }

    protected override void OnDestroy()
    {
        if (fishCount.Count > 0)
            DebugLog.Error(string.Concat(fishCount.Select(made => $"{made.Key}={made.Value}; ")));
    }

    public SceneObject? GetSpawnObject(SpawnType type, int id)
    {
        if (TemplatesOf(type) is not { } templates)
            return null;
        if (id < 1)
        {
            DebugLog.Info($"Spawn ids start at 1: kind {(int)type}, id {id}");
            return null;
        }
        if (BuiltAt(type, templates, id) is not { } template)
            return null;

        if (type is SpawnType.障碍物 or SpawnType.收集物)
            DrawSpawnAddShow(type, templates, id - 1);
        return GetSpawnObjectByPrefab(template, false);
    }

    public SceneObject? GetSpawnObject(int obstacleID)
    {
        if (ObstacleAt(obstacleID) is { } template)
            return WithLightData(Take(template));

        DebugLog.Info($"ID: {obstacleID} 的障碍物不存在！");
        return null;
    }

    /// <summary>
    /// A copy of a template outside the pools, for a pickup that a road skill lays loose (the coin and music skills) and
    /// for the editing tools. Bosses, fish and road foes have none.
    /// </summary>
    public SceneObject? GetSpawnObjectInEdit(SpawnType type, int id) =>
        type is not (SpawnType.Boss1 or SpawnType.Fish or SpawnType.小怪)
        && TemplatesOf(type) is { } templates
        && BuiltAt(type, templates, id) is { } template
            ? Make(template)
            : null;

    /// <summary>Takes from the oldest obstacle list, whose slots the kinds number from 0.</summary>
    public SceneObject GetSpawnObject(SpawnType type) =>
        Take(ObstacleAt((int)type + 1) ?? throw new InvalidOperationException($"No template for {type}."));

    public SceneObject? GetSpawnObjectByPrefab(SceneObject? prefab, bool isBuild)
    {
        if (prefab == null)
        {
            DebugLog.Info("There is no template to take an instance of.");
            return null;
        }
        if (showLog)
            DebugLog.Info($"spawnManager::Creat: {prefab.Name}");

        SceneObject? taken = TakeParked(prefab.Name);
        if (taken == null && isBuild)
            fishCount[prefab.Name] = fishCount.GetValueOrDefault(prefab.Name) + 1;
        return WithLightData(taken ?? Make(prefab));
    }

    public SceneObject? GetBossObject(int bossID) => BossAt(bossID) is { } template ? Take(template) : null;

    public void PutbackSpawnObject(SceneObject? spawn)
    {
        if (spawn == null)
            return;
        if (Owner == null)
        {
            spawn.Destroy();
            return;
        }
        if (showLog)
            DebugLog.Info($"spawnManager::删除障碍 {spawn.Name}");

        PoolLoan.EndAll(spawn);
        spawn.Name = TemplateNameOf(spawn);
        spawn.SetActive(false);
        spawn.SetParent(Owner);

        if (!objectDicPool.TryGetValue(spawn.Name, out List<SceneObject>? parked))
            objectDicPool[spawn.Name] = parked = [];
        if (!parked.Contains(spawn))
            parked.Add(spawn);
    }

    /// <summary>Returns the pickups that skills and the phone-credit dropper have made.</summary>
    public void ClearMusicItem()
    {
        if (GroundManager.instance.telephoneFare != null)
            PlayerControl.Instance.Get<PlayerTelephoneFare>()?.ClearAll();

        while (musicItem.Children.Count > 0)
            PutbackSpawnObject(musicItem.Children[0]);
    }

    /// <summary>A roadside build by name. One that the run's list leaves out is built on its first use.</summary>
    public SceneObject? GetBuildPrefab(string? buildName)
    {
        foreach (SceneObject? build in builds)
        {
            if (build != null && build.Name == buildName)
                return build;
        }
        if (buildName is null || Resources.Find<SceneObject>(BuildFolder + buildName) is not { } template)
            return null;

        builds = [.. builds, template];
        return template;
    }

    /// <summary>A new sleigh, which is not pooled.</summary>
    public SceneObject GetSleighCarModel() =>
        sleighCar?.Clone() ?? throw new InvalidOperationException("This world has no sleigh.");

    public string? GetObstacleLoadInfo(int levelId) =>
        Array.Find(obstacleLoadInfo, row => row.levelId == levelId) is { } info
            ? $"{info.obstacleInfo};{info.buildInfo}"
            : null;

    public SpawnType GetObjectSpawnType(string name) =>
        (SpawnType)
            Math.Max(
                0,
                Enumerable.Range(1, prefabs.Length).FirstOrDefault(id => ObstacleAt(id)?.Name == name) - 1
            );

    public void DrawSpawnAddShow(SpawnType type, SceneObject?[] templates, int slot) =>
        SpawnManagerLog.instance.OrNull()?.DrawSpawnAddShow(type, templates, slot);

    public void DrawSpawnAddHit(SpawnType type, int slot) =>
        SpawnManagerLog.instance.OrNull()?.DrawSpawnAddHit(type, slot);

    /// <summary>The first slot whose template has the name, or else the first of all.</summary>
    internal static SpawnType SlotOf(SceneObject?[] templates, string name) =>
        (SpawnType)Math.Max(0, Array.FindIndex(templates, template => template?.Name == name));

    internal static SceneObject Make(SceneObject template) =>
        template.Clone(ParkingPoint, Quaternion.Identity);

    private static string TemplateNameOf(SceneObject spawn) =>
        spawn.Name.Replace(SceneObject.CloneSuffix, "", StringComparison.Ordinal);

    private static SceneObject? TemplateAt(SceneObject?[] templates, int id) =>
        id >= 1 && id <= templates.Length ? templates[id - 1].OrNull() : null;

    /// <summary>An obstacle's template, which a run that never meets the obstacle never builds.</summary>
    private SceneObject? ObstacleAt(int id) => BuiltAt(prefabs, prefabPaths, id);

    /// <summary>An enemy's template, which a run that never meets the enemy never builds.</summary>
    public SceneObject? EnemyAt(int id) => BuiltAt(enemys, enemyPaths, id);

    /// <summary>A boss's or a fish's template, which a run that never meets it never builds.</summary>
    public SceneObject? BossAt(int id) => BuiltAt(bossPrefabs, bossPaths, id);

    /// <summary>Lists bosses or fish by their paths, before or after those listed, each to be built when first asked for.</summary>
    public void ListBosses(IEnumerable<string> paths, bool isFirst = false)
    {
        string?[] added = [.. paths];
        string?[] listed = [.. bossPaths, .. new string?[bossPrefabs.Length - bossPaths.Length]];
        var unbuilt = new SceneObject?[added.Length];
        bossPrefabs = isFirst ? [.. unbuilt, .. bossPrefabs] : [.. bossPrefabs, .. unbuilt];
        bossPaths = isFirst ? [.. added, .. listed] : [.. listed, .. added];
    }

    private SceneObject? BuiltAt(SpawnType type, SceneObject?[] templates, int id) =>
        type switch
        {
            SpawnType.障碍物 => ObstacleAt(id),
            SpawnType.小怪 => EnemyAt(id),
            SpawnType.Boss1 or SpawnType.Fish => BossAt(id),
            _ => TemplateAt(templates, id),
        };

    /// <summary>A template of a list whose slots are built when first asked for, from the paths of a list beside it.</summary>
    private static SceneObject? BuiltAt(SceneObject?[] templates, string?[] paths, int id)
    {
        if (id < 1 || id > templates.Length)
            return null;
        if (templates[id - 1] is null && paths.ElementAtOrDefault(id - 1) is { } path)
        {
            templates[id - 1] = Resources.Require<SceneObject>(path);
            paths[id - 1] = null;
        }
        return templates[id - 1].OrNull();
    }

    private SceneObject?[]? TemplatesOf(SpawnType type) =>
        type switch
        {
            SpawnType.Boss1 or SpawnType.Fish => bossPrefabs,
            SpawnType.障碍物 => prefabs,
            SpawnType.收集物 => pickups,
            SpawnType.道具 => props,
            SpawnType.道具赛道具 => buffProps,
            SpawnType.小怪 => enemys,
            SpawnType.防守关障碍物 => defendEnemyObstacles,
            _ => null,
        };

    private SceneObject Take(SceneObject template) => TakeParked(template.Name) ?? Make(template);

    private SceneObject? TakeParked(string templateName)
    {
        if (objectDicPool.GetValueOrDefault(templateName) is not [var first, ..] parked)
            return null;

        parked.RemoveAt(0);
        first.SetParent(null);
        return first;
    }
}
