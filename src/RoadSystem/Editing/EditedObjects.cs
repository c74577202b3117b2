namespace LaneRunner.RoadSystem.Editing;

/// <summary>What the editing components do to their scene objects.</summary>
internal static class EditedObjects
{
    /// <summary>At once, because a tree is rebuilt under the same names within one call.</summary>
    public static void DestroyChildrenNow(this SceneObject parent)
    {
        while (parent.Children.Count > 0)
            parent.Children[^1].DestroyNow();
    }

    public static SceneObject AddChildAt(
        this SceneObject parent,
        string name,
        Vector3 position,
        Quaternion rotation
    )
    {
        SceneObject child = new SceneObject(name, parent);
        child.LocalPosition = position;
        child.LocalRotation = rotation;
        return child;
    }

    /// <summary>Puts back the parts of the local pose that are not free, writing only what differs.</summary>
    public static void Pin(
        this SceneObject target,
        bool freePosition = false,
        bool freeRotation = false,
        bool freeScale = false
    )
    {
        if (!freePosition && target.LocalPosition != Vector3.Zero)
            target.LocalPosition = Vector3.Zero;
        if (!freeRotation && target.LocalRotation != Quaternion.Identity)
            target.LocalRotation = Quaternion.Identity;
        if (!freeScale && target.LocalScale != Vector3.One)
            target.LocalScale = Vector3.One;
    }
}
