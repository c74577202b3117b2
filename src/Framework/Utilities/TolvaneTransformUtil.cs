using System.Globalization;

namespace LaneRunner.Framework;

/// <summary>Resetting, searching and sorting scene objects.</summary>
public static class TolvaneTransformUtil
{
    public static void ResetTransLocal(SceneObject target) => target.ResetLocalPose();

    public static void ResetTransLocal(SceneObject target, SceneObject? parent)
    {
        target.Parent = parent;
        ResetTransLocal(target);
    }

    /// <summary>The child with that name or path, or else the first match in each child's subtree in turn.</summary>
    public static SceneObject? Find(SceneObject root, string name)
    {
        var found = root.Find(name);
        for (var i = 0; found == null && i < root.Children.Count; i++)
            found = Find(root.Children[i], name);
        return found;
    }

    /// <summary>Puts an object and everything below it on a layer.</summary>
    public static void SetLayer(SceneObject? root, Layer layer) => root.OrNull()?.SetLayerOfSubtree(layer);

    /// <summary>Sorts by name as text (1, 10, 2), with absent entries last.</summary>
    public static void TrasnsSortStr(SceneObject?[] objects) => Array.Sort(objects, TrasnsCompareString);

    /// <summary>Sorts by the number in the name (1, 2, 10), with absent entries last.</summary>
    public static void TrasnsSortInt(SceneObject?[] objects) => Array.Sort(objects, TrasnsCompareInt);

    public static int TrasnsCompareString(SceneObject? a, SceneObject? b) =>
        a == null || b == null
            ? TrasnsCompareNull(a, b)
            : CultureInfo.InvariantCulture.CompareInfo.Compare(a.Name, b.Name);

    public static int TrasnsCompareInt(SceneObject? a, SceneObject? b) =>
        a == null || b == null
            ? TrasnsCompareNull(a, b)
            : TolvaneStringUtil.ToInt(a.Name).CompareTo(TolvaneStringUtil.ToInt(b.Name));

    public static int TrasnsCompareNull(SceneObject? a, SceneObject? b) => (a == null).CompareTo(b == null);
}
