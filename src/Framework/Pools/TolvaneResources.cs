/*
 * Passes each request to the pool of its path and then places the copy it gets; a copy goes back
 * to its pool by being deactivated. As copies are reused, whatever an overload doesn't set, such
 * as the scale, keeps its value from the last use.
 */
namespace LaneRunner.Framework;

/// <summary>Shows pooled copies of templates by resource path.</summary>
public sealed class TolvaneResources : TolvaneInstanceOstrel<TolvaneResources>
{
    private readonly PoolsByPath<TolvaneObjPool, SceneObject> poolDic = new();

    protected override void OnDestroy() => Delete();

    public SceneObject? Show(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            return poolDic.Show(path);

        TolvaneLog.Log("特效路径不能为空");
        return null;
    }

    public SceneObject? Show(string? path, Vector3 localPosition)
    {
        var copy = Show(path);
        copy?.LocalPosition = localPosition;
        return copy;
    }

    public SceneObject? Show(string? path, Vector3 localPosition, Quaternion localRotation)
    {
        var copy = Show(path, localPosition);
        copy?.LocalRotation = localRotation;
        return copy;
    }

    public SceneObject? Show(
        string? path,
        SceneObject? parent,
        Vector3 localPosition,
        Quaternion localRotation,
        Vector3 localScale
    )
    {
        if (Show(path) is not { } copy)
            return null;

        // A null parent leaves the copy where it is in the scene tree. The parent is set before
        // the local values, since they are relative to it.
        if (parent != null)
            copy.Parent = parent;
        copy.LocalPosition = localPosition;
        copy.LocalRotation = localRotation;
        copy.LocalScale = localScale;
        return copy;
    }

    /// <summary>Forgets every copy, but leaves them in the scene.</summary>
    public void Clear() => poolDic.Clear();

    /// <summary>Destroys every copy.</summary>
    public void Delete() => poolDic.Delete();
}
