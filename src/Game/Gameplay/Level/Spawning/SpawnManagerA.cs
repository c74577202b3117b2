/*
 * Keeps parked copies in lists by template name and lends them by SpawnType. Initialize picks a
 * table of counts by scene and stocks the pools; LoadSceneObject first destroys what is parked,
 * then stocks again. GetSpawnObject takes the longest parked copy or clones a new one, and
 * PutbackSpawnObject hides it and files it again. Parked copies are children of Owner while lent
 * ones are not, and the reload relies on that to tell them apart.
 */
namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The older pool: one list of templates, stocked by a table of counts for each of three scenes.</summary>
public sealed class SpawnManagerA : Script
{
    private const float ProgressOfLoading = 0.1f;

    /// <summary>
    /// Copies to stock by slot: 9 of slot 0, 5 of slot 1, and so on, 103 in 17 slots.
    /// </summary>
    private static readonly int[] DefaultCounts = [9, 5, 3, 12, 6, 2, 4, 5, 1, 2, 1, 8, 12, 7, 6, 2, 18];

    public static SpawnManagerA? instance;

    /// <summary>The slot is the value of the <see cref="SpawnType"/>.</summary>
    public SceneObject[] prefabs = [];
    /// <summary>
    /// Spread into a new array, so that changing one scene's table leaves the others alone.
    /// </summary>
    public int[] prefabsNum1 = [.. DefaultCounts];
    public int[] prefabsNum2 = [.. DefaultCounts];
    public int[] prefabsNum3 = [.. DefaultCounts];

    private readonly Dictionary<string, List<SceneObject>> objectDicPool = [];
    private LoadSceneAssetCallback? callback;

    protected override void OnWake() => instance = this;

    public void Initialize(LoadSceneAssetCallback? onLoaded)
    {
        objectDicPool.Clear();
        callback = onLoaded;
        StartRoutine(LoadAsset(CountsOf(GroundManager.instance.SceneID)));
    }

    public void LoadSceneObject(int sceneID, LoadSceneAssetCallback? onLoaded)
    {
        callback = onLoaded;
        StartRoutine(LoadObjectAsset(CountsOf(sceneID)));
    }

    public SceneObject GetSpawnObject(SpawnType type)
    {
        SceneObject template = prefabs[(int)type];
        // The pattern fails on a missing list and on an empty one alike, and both lead to a new
        // clone.
        if (objectDicPool.GetValueOrDefault(template.Name) is [var first, ..] parked)
        {
            parked.RemoveAt(0);
            // Detached so that a reload, which destroys the children of Owner, spares what is on
            // loan.
            first.SetParent(null);
            return first;
        }

        SceneObject made = SpawnManager.Make(template);
        DebugLog.Info($"Instantiate : {made}");
        return made;
    }

    public void PutbackSpawnObject(SceneObject spawn)
    {
        spawn.SetActive(false);
        spawn.SetParent(Owner);

        // A copy named "Tree(x)" is filed under "Tree". GetSpawnObject looks under the template's
        // full name, so that name must have no bracket after its first character.
        string key = NameBeforeBracket(spawn);
        if (!objectDicPool.TryGetValue(key, out List<SceneObject>? parked))
            objectDicPool[key] = parked = [];

        // A second entry for the same object would let it be lent to two takers at once.
        if (parked.Contains(spawn))
            DebugLog.Info($"{spawn} already exist");
        else
            parked.Add(spawn);
    }

    /// <summary>
    /// The name must match a template's exactly, as no bracket is cut off here. An unknown name
    /// gives slot 0.
    /// </summary>
    public SpawnType GetObjectSpawnType(string name) => SpawnManager.SlotOf(prefabs, name);

    /// <summary>The name up to its first "(", unless it begins with one.</summary>
    internal static string NameBeforeBracket(SceneObject copy) =>
        copy.Name.IndexOf('(', StringComparison.Ordinal) is > 0 and int bracket
            ? copy.Name[..bracket]
            : copy.Name;

    private int[] CountsOf(int sceneID) =>
        sceneID switch
        {
            2 => prefabsNum2,
            3 => prefabsNum3,
            _ => prefabsNum1,
        };

    private IEnumerator<Wait> LoadAsset(int[] counts)
    {
        DebugLog.Info("SpawnManager LoadAsset");
        // Zip stops at the shorter list, so a template beyond the end of the table gets no copies
        // in advance.
        foreach ((SceneObject template, int count) in prefabs.Zip(counts))
        {
            for (int i = 0; i < count; i++)
                PutbackSpawnObject(SpawnManager.Make(template));

            // Each template adds 0.1 / 17, about 0.006, with the default table. The full 0.1 is
            // reached when there are at least as many templates as counts.
            AssetManager.instance.loadedAssetPercent += ProgressOfLoading / counts.Length;
            yield return Wait.Frame;
        }
        callback?.Invoke();
        DebugLog.Info("SpawnManager LoadAsset Finish");
    }

    private IEnumerator<Wait> LoadObjectAsset(int[] counts)
    {
        while (Owner.Children.Count > 0)
        {
            SceneObject parked = Owner.Children[0];
            // Taken off its list before it is destroyed, because GetSpawnObject may be called
            // during the wait and would otherwise lend a destroyed object.
            objectDicPool.GetValueOrDefault(NameBeforeBracket(parked))?.Remove(parked);
            parked.DestroyNow();
            yield return Wait.Frame;
        }
        objectDicPool.Clear();

        foreach ((SceneObject template, int count) in prefabs.Zip(counts))
        {
            for (int i = 0; i < count; i++)
            {
                PutbackSpawnObject(SpawnManager.Make(template));
                // Waits after each copy, where LoadAsset waits after each template: with the
                // default counts and 17 templates, 103 frames against 17.
                yield return Wait.Frame;
            }
        }
        callback?.Invoke();
    }
}
