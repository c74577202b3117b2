namespace LaneRunner.Engine.Scene;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    /// <summary>Setting it keeps the world pose; see <see cref="SetParent"/> to keep the local one.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public SceneObject Root => parent?.Root ?? this;
    public ChildList Children => new(children);

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => parent?.children ?? (IsPlaced ? World.Tree.Roots : null);

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of another object, or a root.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        newParent = newParent.OrNull();
        if (ReferenceEquals(newParent, parent) || IsDestroyed)
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' can't become a child of '{newParent.Path}'.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        (bool wasPlaced, bool wasKept) = (Root.IsPlaced, Root.IsKept);

        Unlink();
        IsKept = newParent is null && wasKept;
        if (newParent is not null)
            Link(newParent);
        else if (wasPlaced)
            World.Tree.Place(this);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        TellPlaced(keepWorldPose ? Placement.AtGivenPose : Placement.AsInOldParent);
        World.Tree.RefreshActivity(this);
    }

    /// <summary>Whether this is the given object or lies anywhere beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) =>
        ReferenceEquals(this, ancestor) || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name, or at the end of a path "a/b". It may be inactive.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
        {
            if (
                first.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a child that the template must have.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This object and all beneath it, parents before their children.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        CollectSubtree(found, includeInactive);
        return found;
    }

    public void SetLayerOfSubtree(Layer layer)
    {
        Layer = layer;
        foreach (SceneObject child in children)
            child.SetLayerOfSubtree(layer);
    }

    private void CollectSubtree(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectSubtree(found, includeInactive);
        }
    }

    private void TellPlaced(Placement placement)
    {
        foreach (Component component in components)
            component.Placed(placement);
    }

    private void Link(SceneObject newParent)
    {
        parent = newParent;
        newParent.children.Add(this);
    }

    private void Unlink()
    {
        Siblings?.Remove(this);
        parent = null;
        IsPlaced = false;
    }
}
