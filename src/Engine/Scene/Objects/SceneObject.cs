namespace LaneRunner.Engine.Scene;

/// <summary>A named node of the scene tree, with a pose and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    private bool isDying;

    /// <summary>Makes an object in the running scene or, inside a builder, in what is being built.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, World.Current)
    {
        if (parent == null)
            World.Tree.AddNewRoot(this);
        else
            Link(parent);
        IsActive = ShouldBeActive;
    }

    private SceneObject(string name, World world)
    {
        Name = name;
        World = world;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Layer Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in the running scene and switched on, and so are all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it lies outside the running scene, as a pattern for clones. It gets no hooks.</summary>
    public bool IsTemplate => !Root.IsPlaced;

    /// <summary>Whether this root stands in the running scene.</summary>
    internal bool IsPlaced { get; set; }

    /// <summary>Whether this root survives scene loads.</summary>
    internal bool IsKept { get; private set; }

    private bool ShouldBeActive => IsActiveSelf && !isDying && (parent?.IsActive ?? IsPlaced);

    /// <summary>Runs a builder apart from the scene, so that nothing it makes wakes.</summary>
    public static T BuildTemplate<T>(Func<T> build) => World.Current.Tree.BuildApart(build);

    /// <summary>Switches the object. Wake, enable and disable hooks run before this returns.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        World.Tree.RefreshActivity(this);
    }

    /// <summary>Lets a root and all beneath it survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (parent is null)
            IsKept = true;
        else if (!Root.IsKept)
            DebugLog.Warning($"'{Path}' is no root, so it can't be kept across scenes by itself.");
    }

    public override string ToString() => Path;

    /// <summary>Brings <see cref="IsActive"/> up to date here and below, listing those that changed.</summary>
    internal void PropagateActivity(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        changed.Add(this);
        foreach (SceneObject child in children)
            child.PropagateActivity(changed);
    }

    internal override void DestroyImmediately()
    {
        if (isDying)
            return;

        isDying = true;
        World.Tree.RefreshActivity(this);
        RaiseDestroyHooks();
        MarkDestroyed();
        Unlink();
    }

    private void RaiseDestroyHooks()
    {
        isDying = true;
        foreach (Component component in components)
            component.BeginDestruction();

        // A hook may move or destroy its siblings.
        foreach (SceneObject child in children.ToArray())
        {
            if (ReferenceEquals(child.parent, this))
                child.RaiseDestroyHooks();
        }
    }

    private void MarkDestroyed()
    {
        isDying = IsDestroyed = true;
        foreach (Component component in components)
            component.MarkDestroyed();
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }
}
