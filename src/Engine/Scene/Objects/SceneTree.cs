namespace LaneRunner.Engine.Scene;

/// <summary>The roots of the running scene, and the wave of hooks that follows a change of activity.</summary>
internal sealed class SceneTree
{
    // Used as a stack of ranges: a hook that switches another object starts a wave within the wave.
    private readonly List<SceneObject> changed = [];

    // While a builder runs, new roots gather here instead of entering the scene.
    private List<SceneObject>? draft;

    public List<SceneObject> Roots { get; } = [];

    public void AddNewRoot(SceneObject root)
    {
        if (draft is null)
            Place(root);
        else
            draft.Add(root);
    }

    public void Place(SceneObject root)
    {
        root.IsPlaced = true;
        Roots.Add(root);
    }

    public T BuildApart<T>(Func<T> build)
    {
        List<SceneObject>? outer = draft;
        draft = [];
        try
        {
            return build();
        }
        finally
        {
            draft = outer;
        }
    }

    /// <summary>Runs a scene's builder and gives the roots that it made, still asleep.</summary>
    public SceneObject[] Draft(Action build) =>
        BuildApart(() =>
        {
            build();
            return draft!.Where(made => made.Parent is null && !made.IsDestroyed).ToArray();
        });

    /// <summary>Puts roots into the scene together: each can find all the others when it wakes.</summary>
    public void Enter(SceneObject[] roots)
    {
        foreach (SceneObject root in roots)
            Place(root);
        RefreshActivity(roots);
    }

    public void DestroyRoots(bool includeKept)
    {
        foreach (SceneObject root in Roots.ToArray())
        {
            if (root.Parent is null && (includeKept || !root.IsKept))
                root.DestroyImmediately();
        }
    }

    public void RefreshActivity(params ReadOnlySpan<SceneObject> tops)
    {
        int first = changed.Count;
        foreach (SceneObject top in tops)
            top.PropagateActivity(changed);
        int end = changed.Count;

        // The engine's own components go first, so that a waking script finds them ready for use.
        RefreshComponents(first, end, scripts: false);
        RefreshComponents(first, end, scripts: true);
        changed.RemoveRange(first, end - first);
    }

    private void RefreshComponents(int first, int end, bool scripts)
    {
        for (int i = first; i < end; i++)
        {
            foreach (Component component in changed[i].Components)
            {
                if (component is Script == scripts)
                    component.RefreshState();
            }
        }
    }
}
