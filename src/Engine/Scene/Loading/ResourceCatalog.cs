namespace LaneRunner.Engine.Scene;

/// <summary>The packaged content: how to make each resource, by its path. Paths have no extension and ignore case.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, List<ResourceEntry>> byPath = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Every entry, ordered by path.</summary>
    public IEnumerable<ResourceEntry> Entries =>
        byPath
            .Values.SelectMany(atPath => atPath)
            .OrderBy(entry => entry.Path, StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a builder, which runs on first use. One path can hold one resource of each type.</summary>
    public void Add<T>(string path, Func<T> build)
        where T : class
    {
        if (!byPath.TryGetValue(path, out List<ResourceEntry>? atPath))
            byPath[path] = atPath = [];
        if (atPath.Exists(entry => entry.Type == typeof(T)))
            throw new ArgumentException($"There already is a {typeof(T).Name} at '{path}'.", nameof(path));

        atPath.Add(new ResourceEntry(path, typeof(T), build));
    }

    /// <summary>Registers each matching file beneath a folder, under the prefix and its relative path.</summary>
    public void AddFiles<T>(string folder, string pattern, string pathPrefix, Func<string, T> read)
        where T : class
    {
        foreach (string file in Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories))
        {
            string relative = Path.ChangeExtension(Path.GetRelativePath(folder, file), null);
            Add(pathPrefix + relative.Replace('\\', '/'), () => read(file));
        }
    }

    public bool Contains(string path) => byPath.ContainsKey(path);

    internal IReadOnlyList<ResourceEntry> At(string path) => byPath.GetValueOrDefault(path) ?? [];
}

/// <summary>One resource of the catalog, not yet built.</summary>
public sealed record ResourceEntry(string Path, Type Type, Func<object> Build);
