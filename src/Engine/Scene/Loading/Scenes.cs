namespace LaneRunner.Engine.Scene;

/// <summary>Loads scenes, and searches the running one. Searches see active objects only.</summary>
public static class Scenes
{
    /// <summary>Long enough for a loading screen to be drawn before the work is done.</summary>
    private const int BackgroundFrames = 4;

    /// <summary>The running scene; none before the first load.</summary>
    public static SceneEntry? Current => Director.Current;

    public static bool IsLoading => Director.IsLoading;
    public static ChildList Roots => new(World.Current.Tree.Roots);

    private static SceneDirector Director => World.Current.System<SceneDirector>();
    private static SceneCatalog Catalog => World.Current.Options.Scenes;

    /// <summary>Replaces all but the kept objects with that scene, at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Director.Request(Known(Catalog.Find(name), name), frames: 1);

    /// <inheritdoc cref="Load(string)"/>
    public static SceneLoad Load(int index) => Director.Request(Known(Catalog.Find(index), index), frames: 1);

    /// <summary>As <see cref="Load(string)"/>, over a few frames and with progress.</summary>
    public static SceneLoad LoadInBackground(string name) =>
        Director.Request(Known(Catalog.Find(name), name), BackgroundFrames);

    /// <inheritdoc cref="LoadInBackground(string)"/>
    public static SceneLoad LoadInBackground(int index) =>
        Director.Request(Known(Catalog.Find(index), index), BackgroundFrames);

    /// <summary>The first object of that name at any depth, or the end of a path "a/b" that starts at one.</summary>
    public static SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        if (slash < 0)
            return Search(Roots, path, static (candidate, name) => candidate.Name == name);

        (string Head, string Tail) split = (path[..slash], path[(slash + 1)..]);
        return Search(Roots, split, static (candidate, split) =>
            candidate.Name == split.Head && candidate.Find(split.Tail) is { IsActive: true }
        )
            ?.Find(split.Tail);
    }

    public static SceneObject? FindTagged(string tag) =>
        Search(Roots, tag, static (candidate, tag) => candidate.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) =>
        [
            .. ActiveRoots()
                .SelectMany(root => root.Subtree(includeInactive: false))
                .Where(found => found.Tag == tag),
        ];

    public static T? FindFirst<T>()
        where T : class => Search(Roots, 0, static (candidate, _) => candidate.Has<T>())?.Get<T>();

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    private static IEnumerable<SceneObject> ActiveRoots() => Roots.Where(root => root.IsActive);

    private static SceneEntry Known(SceneEntry? scene, object key) =>
        scene ?? throw new ArgumentException($"There is no scene '{key}'.");

    private static SceneObject? Search<TKey>(
        ChildList objects,
        TKey key,
        Func<SceneObject, TKey, bool> matches
    )
    {
        foreach (SceneObject candidate in objects)
        {
            if (!candidate.IsActive)
                continue;
            if ((matches(candidate, key) ? candidate : Search(candidate.Children, key, matches)) is { } found)
                return found;
        }
        return null;
    }
}
