namespace LaneRunner.Engine.Scene;

public sealed partial class SceneObject
{
    public const string CloneSuffix = "(Clone)";

    /// <summary>
    /// Copies this object and all beneath it into the scene. Without a parent the copy is a root; either
    /// way it takes over the local pose. An active copy wakes before this returns.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null) =>
        Clone(localPosition, localRotation, parent, Placement.AsInOldParent);

    /// <summary>As <see cref="Clone(SceneObject?)"/>, with a local pose that is set before the copy wakes.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Clone(position, rotation, parent, Placement.AtGivenPose);

    private SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent, Placement placement)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Path}' is destroyed and can't be cloned.");

        parent = parent.OrNull();
        var cloner = new Cloner();
        SceneObject copy = CopyTree(cloner);
        cloner.CopySettings();

        copy.Name += CloneSuffix;
        copy.SetLocalPose(position, rotation, localScale);
        if (parent is null)
            World.Tree.AddNewRoot(copy);
        else
            copy.Link(parent);
        copy.InvalidatePose();
        if (parent is not null)
            copy.TellPlaced(placement);
        World.Tree.RefreshActivity(copy);
        return copy;
    }

    private SceneObject CopyTree(Cloner cloner)
    {
        var copy = new SceneObject(Name, World)
        {
            Tag = Tag,
            Layer = Layer,
            IsActiveSelf = IsActiveSelf,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };
        cloner.Pair(this, copy);

        foreach (Component component in components)
            copy.Attach(cloner.CreateTwin(component));
        foreach (SceneObject child in children)
            child.CopyTree(cloner).Link(copy);
        return copy;
    }
}
