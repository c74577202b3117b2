namespace LaneRunner.Engine.Scene;

/// <summary>The resources that a world has built, and the paths that it asked for in vain.</summary>
internal sealed class ResourceCache : WorldSystem
{
    private readonly Dictionary<ResourceEntry, object> built = new(ReferenceEqualityComparer.Instance);

    public SortedSet<string> Missing { get; } = new(StringComparer.OrdinalIgnoreCase);

    public object Build(ResourceEntry entry)
    {
        if (!built.TryGetValue(entry, out object? resource))
        {
            using (StepTimes.Measure(FamilyOf(entry)))
                built[entry] = resource = World.Tree.BuildApart(entry.Build);
        }
        return resource;
    }

    /// <summary>The resource's type and its path's first folder, such as "SceneObject Roles".</summary>
    private static string FamilyOf(ResourceEntry entry)
    {
        int folder = entry.Path.IndexOf('/');
        return folder < 0 ? entry.Type.Name : $"{entry.Type.Name} {entry.Path[..folder]}";
    }

    /// <summary>The entry's resource if it is of that type, or is a template with such a component.</summary>
    public T? BuildAs<T>(ResourceEntry entry)
        where T : class
    {
        if (entry.Type.IsAssignableTo(typeof(T)))
            return (T)Build(entry);

        bool wantsComponent =
            entry.Type == typeof(SceneObject) && typeof(T).IsAssignableTo(typeof(Component));
        return wantsComponent ? ((SceneObject)Build(entry)).Get<T>() : null;
    }
}
