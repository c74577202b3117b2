namespace LaneRunner.Engine.Rendering;

/// <summary>Joins the meshes that show beneath an object, in their present poses.</summary>
public static class MeshMerger
{
    public const string MergedName = "Merged";

    /// <summary>All of them as one mesh in the root's space: a figure's pose for a collider, say.</summary>
    public static Mesh Bake(SceneObject root) => Combine(root, ShownIn(root), renderer => renderer.Mesh);

    /// <summary>
    /// Makes scenery that never moves cheap to draw. Renderers that share a material and a layer are switched
    /// off, and one new child draws for them. Those that an object beneath the root watches for visibility are left alone,
    /// since the new child is no longer beneath that object.
    /// </summary>
    public static void MergeStatic(SceneObject root)
    {
        var groups = ShownIn(root)
            .Where(renderer => !IsWatchedBelow(root, renderer))
            .GroupBy(renderer => (renderer.Material, renderer.Owner.Layer))
            .Where(group => group.Count() > 1);

        foreach (var group in groups)
        {
            var merged = new SceneObject(MergedName, root) { Layer = group.Key.Layer };
            var whole = merged.Add(
                new MeshRenderer
                {
                    Mesh = Combine(root, group, renderer => renderer.Mesh),
                    Material = group.Key.Material,
                }
            );
            if (group.Any(renderer => renderer.FarMesh is not null))
            {
                whole.FarMesh = Combine(root, group, renderer => renderer.FarMesh ?? renderer.Mesh);
                whole.FarDepth = group.Max(renderer => renderer.FarMesh is null ? 0 : renderer.FarDepth);
            }

            foreach (var renderer in group)
                renderer.IsEnabled = false;
        }
    }

    /// <summary>
    /// Makes jointed figures that move cheap to draw: the parts beneath the root that share a material, a layer and
    /// a sorting order are switched off, and one <see cref="PosedBatch"/> draws them as they move. Those that an
    /// object beneath the root watches for visibility are left alone. The coarser meshes of parts stand in from the farthest
    /// depth from which any of them does.
    /// </summary>
    public static void MergeJointed(SceneObject root)
    {
        var groups = ShownIn(root)
            .Where(renderer => !IsWatchedBelow(root, renderer))
            .GroupBy(renderer => (renderer.Material, renderer.Owner.Layer, renderer.SortingOrder))
            .Where(group => group.Count() > 1);

        foreach (var group in groups)
        {
            var posed = new SceneObject(MergedName, root) { Layer = group.Key.Layer };
            posed.Add(
                new PosedBatch
                {
                    Parts = [.. group],
                    Material = group.Key.Material,
                    SortingOrder = group.Key.SortingOrder,
                    FarDepth = group.Any(renderer => renderer.FarMesh is not null)
                        ? group
                            .Where(renderer => renderer.FarMesh is not null)
                            .Max(renderer => renderer.FarDepth)
                        : float.PositiveInfinity,
                }
            );
            foreach (var renderer in group)
                renderer.IsEnabled = false;
        }
    }

    private static bool IsWatchedBelow(SceneObject root, Renderer renderer)
    {
        for (var owner = renderer.Owner; owner is not null && owner != root; owner = owner.Parent)
        {
            if (owner.Listens(RenderSystem.VisibilityHooks))
                return true;
        }
        return false;
    }

    private static IEnumerable<MeshRenderer> ShownIn(SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsEnabled && renderer.HasContent);

    private static Mesh Combine(
        SceneObject root,
        IEnumerable<MeshRenderer> renderers,
        Func<MeshRenderer, Mesh?> meshOf
    )
    {
        var toRoot = root.WorldToLocal;
        return Mesh.Combine(
            renderers.Select(renderer => (meshOf(renderer)!, toRoot * renderer.Owner.LocalToWorld))
        );
    }
}
