namespace LaneRunner.Engine.Scene;

/// <summary>The scenes that can be loaded, by index or name.</summary>
public sealed class SceneCatalog
{
    private readonly List<SceneEntry> entries = [];

    public IReadOnlyList<SceneEntry> Entries => entries;

    /// <summary>Registers a builder. The roots that it makes wake together, in the order of their making.</summary>
    public void Add(int index, string name, Action build)
    {
        if (Find(index) is not null || Find(name) is not null)
            throw new ArgumentException($"There already is a scene {index} or '{name}'.", nameof(name));
        entries.Add(new SceneEntry(index, name, build));
    }

    public SceneEntry? Find(int index) => entries.Find(entry => entry.Index == index);

    public SceneEntry? Find(string name) =>
        entries.Find(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>One scene of the catalog.</summary>
public sealed record SceneEntry(int Index, string Name, Action Build)
{
    /// <summary>Builds the scene apart from the running one and gives its roots, for tools to inspect.</summary>
    public SceneObject[] Draft() => World.Current.Tree.Draft(Build);
}
