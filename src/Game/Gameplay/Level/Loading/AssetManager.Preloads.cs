/*
 * Turns the level's semicolon-separated preload list into scene objects in two passes, one entry
 * per frame. The first pass clones each resource, inactive, into a dictionary keyed by path; the
 * second hands sky, start cut-scene and start scene objects to their owners, chosen by path
 * prefix. GetpPreload serves both the second pass and outside callers, and loads on demand what
 * the dictionary lacks.
 */
namespace LaneRunner.Game.Gameplay.Level;

// Objects that a level names to be made before it starts: its sky, its cut-scenes, its boss.
public sealed partial class AssetManager
{
    /// <summary>Loads the start cut-scene, but doesn't play it.</summary>
    public bool SkipStartCG;

    private readonly Dictionary<string, SceneObject> preLoadDic = [];
    private string[] preloadArr = [];

    public void InitPreload()
    {
        // A missing or empty list leaves the array as it was. "a;b;" gives three entries, the last
        // of them empty.
        if (LevelModelManager.Instance.OrNull()?.GetLevelData()?.PreloadList is { Length: > 0 } list)
            preloadArr = list.Split(';');
    }

    public void LoadPreLoadAsset(int index)
    {
        string path = preloadArr[index];
        // Empty entries and repeated paths are skipped here, so a path listed twice still has one
        // instance.
        if (path.Length == 0 || preLoadDic.ContainsKey(path))
            return;
        if (Resources.Load<SceneObject>(path)?.Clone() is not { } loaded)
            return;

        loaded.SetActive(false);
        preLoadDic[path] = loaded;
        TolvaneLog.Log("预加载", $"{index}/{preloadArr.Length}", path);
    }

    public SceneObject? GetpPreload(string path, bool active) =>
        GetpPreload(path, Vector3.Zero, Quaternion.Identity, null, active);

    public SceneObject? GetpPreload(string path, SceneObject? parent) =>
        GetpPreload(path, Vector3.Zero, Quaternion.Identity, parent, true);

    public SceneObject? GetpPreload(string path, Vector3 position, Quaternion rotation) =>
        GetpPreload(path, position, rotation, null, true);

    /// <summary>The one instance of a path, moved to a local pose; null if there is no such resource.</summary>
    /// <param name="active">True activates it; false leaves it as it is.</param>
    public SceneObject? GetpPreload(
        string path,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        bool active
    )
    {
        SceneObject? shared = preLoadDic.GetValueOrDefault(path).OrNull()
            ?? Resources.Load<SceneObject>(path)?.Clone(position, rotation);
        if (shared == null)
            return null;

        // Stored even when loaded on demand, so a later call with this path moves this same object
        // instead of making a second.
        preLoadDic[path] = shared;
        TolvaneLog.Log("读取预加载", path, position, rotation, parent, active);
        if (parent != null)
            shared.Parent = parent;
        if (active)
            shared.SetActive(true);
        // Comes after the parent is set, because the pose is relative to it; scale is reset to
        // one.
        shared.SetLocalPose(position, rotation, Vector3.One);
        return shared;
    }

    private IEnumerable<Wait> Preload()
    {
        InitPreload();
        if (preloadArr.Length == 0)
            yield break;

        for (int i = 0; i < preloadArr.Length; i++)
        {
            LoadPreLoadAsset(i);
            yield return Wait.Frame;
        }
        loadedAssetPercent = PreloadsLoaded;

        foreach (string path in preloadArr)
        {
            PutInPlace(path);
            yield return Wait.Frame;
        }
        loadedAssetPercent = PreloadsPlaced;
    }

    /// <summary>
    /// A path that matches no branch, or a cut-scene while SkipStartCG is set, stays inactive in
    /// the dictionary until GetpPreload asks for it.
    /// </summary>
    private void PutInPlace(string path)
    {
        if (IsUnder("Preload/SkyBox"))
            GetpPreload(path, SkyboxCtrl.instance.GetSkyBoxParent());
        else if (IsUnder("Preload/StartCG") && !SkipStartCG)
            StartCGCtrl.instance!.SetCGObj(GetpPreload(path, active: false));
        else if (IsUnder("Preload/StartScene"))
            GetpPreload(path, StartCGCtrl.instance!.GetStartSceneParent());

        bool IsUnder(string prefix) => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
    }
}
