/*
 * Replaces the parked road pieces of one theme with those of another, in small timed steps so that
 * the run can go on meanwhile. RemoveAndLoadSceneMap stores the two themes and the callback, then
 * starts a routine that empties old pools, parks new copies and hands over to the SpawnManager.
 * OnSceneMapLoaded ends the switch; until then isLoading stays true and SceneId still names the
 * old theme. LoadPartofSceneAsset is a separate routine that only refills the first theme's pools.
 */
namespace LaneRunner.Game.Gameplay.Level;

// Swapping one theme's pieces for another's while the run goes on.
public sealed partial class AssetManager
{
    private const float SecondsPerRemoval = 0.1f;
    private const float SecondsPerCopy = 0.2f;
    private const float SecondsPerTopUp = 0.1f;
    private const int CopiesPerRoad = 2;
    private const float ThemeShareOfBar = 0.9f;

    /// <summary>A switch leaves the pools of later themes alone.</summary>
    private const int SweptThemes = 3;

    /// <summary>For each theme, the number of its pieces.</summary>
    public int[] sceneMapNum = [];

    /// <summary>A theme switch is under way.</summary>
    public bool isLoading;

    private int preThemeId;
    private int nextThemeId;
    private OnAssetLoaded? removeAndLoadCallback;

    public void LoadNewGround(int theme)
    {
        DebugLog.Info($"LoadNewGround:{SceneId}->{theme}");
        // Contacts repeated during a switch, or for the theme already current, start nothing.
        if (!isLoading && theme != SceneId)
            RemoveAndLoadSceneMap(SceneId, theme, null);
    }

    public void RemoveAndLoadSceneMap(int previousTheme, int nextTheme, OnAssetLoaded? onLoaded)
    {
        // OnSceneMapLoaded reads the next theme and the callback only at the end, so these fields
        // must keep their values until then.
        preThemeId = previousTheme;
        nextThemeId = nextTheme;
        removeAndLoadCallback = onLoaded;
        StartRoutine(RemoveAndLoadMapAsset(), nameof(RemoveAndLoadMapAsset));
    }

    public void OnSceneMapLoaded()
    {
        // The state is settled before the callback runs, so the callback sees the new theme and
        // may itself ask for another switch.
        isLoading = false;
        SceneId = nextThemeId;
        removeAndLoadCallback?.Invoke();
    }

    /// <summary>Tops up those of the first theme's pools that have been used before.</summary>
    public IEnumerator<Wait> LoadPartofSceneAsset()
    {
        for (int id = 1; id <= sceneMapNum[0]; id++)
        {
            string name = RoadName.Of(1, id);
            if (Parked(1, name) is { } parked)
            {
                // With one copy parked, a piece gets one more, but the BasicRoads piece gets none.
                int wanted = id == BasicRoads ? 1 : CopiesPerRoad;
                for (int copy = parked.Count; copy < wanted; copy++)
                    ParkNewCopy(name, "Scene1");
            }

            loadedAssetPercent += ThemeShareOfBar / sceneMapNum[0];
            yield return Wait.Seconds(SecondsPerTopUp);
        }

        if (TutorialManager.instance.IsTutorial)
            tutorialRoadsNum = tutorialMapRandom!.mapContentArrList.Length;

        loadedAssetPercent = 1f;
        assetLoadedCallBack?.Invoke();
    }

    private IEnumerator<Wait> RemoveAndLoadMapAsset()
    {
        isLoading = true;
        // Concat is lazy, so each stage starts only when the one before has run out. Removal must
        // come first, or it would destroy the copies just added.
        foreach (
            Wait wait in RemoveRoads(preThemeId).Concat(RemoveSpecialRoads()).Concat(AddRoads(nextThemeId))
        )
            yield return wait;

        SpawnManager.Instance.LoadSceneObject(nextThemeId, OnSceneMapLoaded);
    }

    private IEnumerable<Wait> RemoveRoads(int theme)
    {
        for (int id = 1; id <= sceneMapNum[theme - 1]; id++)
        {
            while (DestroyOne(Parked(theme, RoadName.Of(theme, id))))
                yield return Wait.Seconds(SecondsPerRemoval);
        }
        GC.Collect();
    }

    private IEnumerable<Wait> RemoveSpecialRoads()
    {
        // The sweep below skips theme 1 when that is the theme being left, so its boss roads are
        // emptied here by name.
        foreach (SceneObject bossRoad in BossRoadList)
        {
            while (DestroyOne(Parked(1, bossRoad.Name)))
                yield return Wait.Frame;
        }

        for (int theme = 1; theme <= SweptThemes; theme++)
        {
            // The loading road of the theme being left is the one that carries the player.
            if (theme == SceneId || PoolOf(theme) is not { } pool)
                continue;

            // Looks afresh for a pool that still holds a piece at each step; when none does, the
            // null ends the loop.
            while (DestroyOne(pool.Values.FirstOrDefault(parked => parked.Count > 0)))
                yield return Wait.Frame;
            pool.Clear();
        }
        GC.Collect();
    }

    private IEnumerable<Wait> AddRoads(int theme)
    {
        int roads = sceneMapNum[theme - 1];
        for (int id = 1; id <= roads; id++)
        {
            for (int copy = 0; copy < CopiesPerRoad; copy++)
            {
                ParkNewCopy(RoadName.Of(theme, id), $"scene{theme}");
                yield return Wait.Seconds(SecondsPerCopy);
            }
            loadedAssetPercent += ThemeShareOfBar / roads;
        }
    }

    private void ParkNewCopy(string name, string templateFolder)
    {
        // If neither source has the piece, nothing is parked and no error is raised; callers count
        // attempts, so their loops still end.
        var piece = GetRoadSystemObj(name)
            ?? Resources.Find<SceneObject>($"{templateFolder}/{name}")?.Clone();
        if (piece != null)
            addObject(piece, false);
    }

    // The piece leaves its pool first, because the chain goes on taking from it between the steps.
    private static bool DestroyOne(Queue<SceneObject>? parked)
    {
        if (parked is not { Count: > 0 })
            return false;

        parked.Dequeue().Destroy();
        return true;
    }
}
