namespace LaneRunner.Engine.Scene;

/// <summary>The packaged content of the current world. Everyone who asks for a path gets the same instance.</summary>
public static class Resources
{
    /// <summary>The paths that <see cref="Load{T}"/> did not find. Tests and the playtest tool fail on any.</summary>
    public static IReadOnlyCollection<string> Missing => Cache.Missing;

    private static ResourceCache Cache => World.Current.System<ResourceCache>();
    private static ResourceCatalog Catalog => World.Current.Options.Resources;

    /// <summary>A resource that should exist. If it doesn't, that is recorded and the result is null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        T? resource = Find<T>(path);
        if (resource is null && Cache.Missing.Add(path))
            DebugLog.Warning($"There is no {typeof(T).Name} at '{path}'.");
        return resource;
    }

    /// <summary>A resource without which the caller can't go on.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>A resource that may rightly be absent.</summary>
    public static T? Find<T>(string path)
        where T : class
    {
        foreach (ResourceEntry entry in Catalog.At(path))
        {
            if (Cache.BuildAs<T>(entry) is { } resource)
                return resource;
        }
        return null;
    }

    /// <summary>Whether the catalog holds a resource of that type at the path, without building it.</summary>
    public static bool Has<T>(string path)
        where T : class => Catalog.At(path).Any(entry => entry.Type.IsAssignableTo(typeof(T)));

    /// <summary>Every such resource in a folder and beneath it, ordered by path.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. EntriesIn(folder).Select(Cache.BuildAs<T>).OfType<T>()];

    /// <summary>The catalog's entries in a folder and beneath it, ordered by path, without building them.</summary>
    public static IEnumerable<ResourceEntry> EntriesIn(string folder)
    {
        string prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return Catalog.Entries.Where(entry =>
            entry.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
        );
    }

    /// <summary>The catalog's entries at a path, without building them.</summary>
    public static IEnumerable<ResourceEntry> EntriesAt(string path) => Catalog.At(path);

    /// <summary>The resource of a catalog entry, for tools that walk the whole catalog.</summary>
    public static object Build(ResourceEntry entry) => Cache.Build(entry);
}
