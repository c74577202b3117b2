/*
 * Fills the pools in routines that spread the work over frames and end by invoking the callback.
 * Init runs LoadAsset, which stocks coins and then the builds and obstacles that an XML list
 * names, replacing the template arrays as it goes. LoadSceneObject runs LoadObjectAsset, which
 * destroys the parked instances and stocks again from the templates present by then. Both use the
 * one callback field, so a load must finish before the next one starts.
 */
namespace LaneRunner.Game.Gameplay.Level;

public delegate void LoadSceneAssetCallback();

// Filling the pools: before a run, and again when the road changes its theme.
public sealed partial class SpawnManager
{
    private const float ProgressAtStart = 0.76f;
    private const float ProgressOfCoins = 0.14f;
    private const int CoinsPerFrame = 10;
    private const int PickupParticleCount = 10;
    private const int MostObstacleCopiesOnLow = 5;
    private const int CopiesAfterThemeSwitch = 3;

    /// <summary>Where the roadside builds' templates lie, each named as its build.</summary>
    private const string BuildFolder = "Build/";

    /// <summary>How many coins are made in advance.</summary>
    public int CoinNum = 50;

    private LoadSceneAssetCallback? callback;

    /// <summary>Starts with empty pools, makes what the run will need, and then calls back.</summary>
    public void Init(LoadSceneAssetCallback? onLoaded)
    {
        objectDicPool.Clear();
        callback = onLoaded;
        StartRoutine(LoadAsset());
    }

    /// <summary>Destroys what is parked, refills the pools from the present templates, and then calls back.</summary>
    public void LoadSceneObject(int sceneID, LoadSceneAssetCallback? onLoaded)
    {
        callback = onLoaded;
        StartRoutine(LoadObjectAsset());
    }

    private IEnumerator<Wait> LoadAsset()
    {
        DebugLog.Info("SpawnManager LoadAsset");
        AssetManager assets = AssetManager.instance;
        assets.loadedAssetPercent = ProgressAtStart;
        ImportLightData();

        // Without a coin template the loop ends at once. With 50 coins each adds 0.14 / 50 =
        // 0.0028, which takes the progress from 0.76 to 0.90.
        for (int i = 0; i < CoinNum && TemplateAt(pickups, PickupID.Coin) is { } coin; i++)
        {
            Stock(coin, 1);
            assets.loadedAssetPercent += ProgressOfCoins / CoinNum;
            // Yields after coins 1, 11, 21 and so on, so 50 coins take five frames.
            if (i % CoinsPerFrame == 0)
                yield return Wait.Frame;
        }

        if (!QualityManager.isLow)
            Stock(assets.pickUpParticle, PickupParticleCount);

        // Without a list, the template arrays stay as they were and no builds or obstacles are
        // stocked.
        if (ReadPreloadList() is { } list)
        {
            PreloadBuilds(list);
            PreloadObstacles(list);
        }
        yield return Wait.Frame;

        callback?.Invoke();
        DebugLog.Info("SpawnManager LoadAsset Finish");
    }

    private static PreloadingData? ReadPreloadList() =>
        XMLReader<PreloadingData>.ImportXMLDataInPlayingMode(
            GameControl.instance.isLevelMode
                ? $"PreloadingData/Level{GroundManager.instance.levelID}"
                : "PreloadingData/Endless"
        );

    private void PreloadBuilds(PreloadingData list)
    {
        var loaded = new List<SceneObject?>();
        foreach (PreloadingBuildData entry in list.buildDataList)
        {
            SceneObject? template = Resources.Load<SceneObject>(BuildFolder + entry.buildName);
            // A build that fails to load keeps its place as null, which GetBuildPrefab skips.
            loaded.Add(template);
            if (template == null)
                DebugLog.Error($"Build: {entry.buildName}");
            else
                Stock(template, entry.count, entry.buildName);
        }
        builds = [.. loaded];
    }

    /// <summary>An obstacle that the list does not name is absent for the whole run.</summary>
    private void PreloadObstacles(PreloadingData list)
    {
        prefabs = new SceneObject?[prefabNames.Length];
        // The paths stay null, so ObstacleAt has nothing to build an unlisted obstacle from and
        // returns null.
        prefabPaths = new string?[prefabNames.Length];
        foreach (PreloadingObstacleData entry in list.obstacleDataList)
        {
            // Ids start at 1. An id of 0 gives slot -1, for which ElementAtOrDefault returns null,
            // so the entry is logged and skipped like one past the end.
            int slot = entry.obstacleID - 1;
            string? name = prefabNames.ElementAtOrDefault(slot);
            if (name == null || Resources.Load<SceneObject>($"Obstacle/{name}") is not { } template)
            {
                DebugLog.Error($"Obstacle: {entry.obstacleID}");
                continue;
            }

            prefabs[slot] = template;
            int count = QualityManager.isLow ? Math.Min(entry.count, MostObstacleCopiesOnLow) : entry.count;
            Stock(template, count, name);
        }
    }

    private IEnumerator<Wait> LoadObjectAsset()
    {
        // Takes the first child on each pass, and so relies on DestroyNow removing it from the
        // children at once; with a deferred destroy the same object would come up again. What is
        // put back during the wait joins the children and is destroyed too.
        while (Owner.Children.Count > 0)
        {
            // The run goes on taking from the pools meanwhile, and must never be handed this one.
            SceneObject parked = Owner.Children[0];
            objectDicPool.GetValueOrDefault(parked.Name)?.Remove(parked);
            parked.DestroyNow();
            yield return Wait.Frame;
        }
        objectDicPool.Clear();
        GC.Collect();

        if (TemplateAt(pickups, PickupID.Coin) is { } coin)
            Stock(coin, CoinNum);

        // A snapshot of the templates built so far. Slots still null are dropped by OfType, and an
        // obstacle or enemy first built during the loop gets no copies from it.
        SceneObject?[] templates = [.. prefabs, .. builds, .. enemys, .. defendEnemyObstacles];
        foreach (SceneObject template in templates.OfType<SceneObject>())
        {
            // One copy a frame, so 20 templates take 60 frames before the callback runs.
            for (int i = 0; i < CopiesAfterThemeSwitch; i++)
            {
                Stock(template, 1);
                yield return Wait.Frame;
            }
        }
        callback?.Invoke();
    }

    /// <summary>
    /// Makes copies and parks them through PutbackSpawnObject, which hides them and files them by
    /// name. Takes look under the template's name, so a name given here must equal it, or the
    /// copies would never be found.
    /// </summary>
    private void Stock(SceneObject template, int count, string? name = null)
    {
        for (int i = 0; i < count; i++)
        {
            SceneObject copy = Make(template);
            copy.Name = name ?? copy.Name;
            PutbackSpawnObject(copy);
        }
    }
}
