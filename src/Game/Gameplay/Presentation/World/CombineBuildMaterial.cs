namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Draws a group of like buildings as one mesh. Each must be a single renderer on its root.</summary>
public sealed class CombineBuildMaterial : Component
{
    /// <summary>Merges as soon as the component wakes.</summary>
    public bool combinePrefab;

    protected override void OnWake()
    {
        if (combinePrefab)
            CombineWithLightMap();
    }

    public void GetChildMaterial() => MeshMerger.TakeFirstMaterial(Owner);

    public void CombineWithLightMap()
    {
        GetChildMaterial();
        List<MeshRenderer> parts = MeshMerger.PartsOf(Owner);
        MeshMerger.Merge(Owner, parts);
        foreach (MeshRenderer part in parts)
            part.DestroyNow();
    }

    /// <summary>Undoes the merge, so that the buildings can go back to their pool.</summary>
    public void ResetChildMaterial()
    {
        Get<MeshRenderer>()?.Mesh = null;
        if (Owner.Children.Count == 0)
            return;

        string name = Owner.Children[0].Name;
        MeshRenderer template = SpawnManager.Instance.GetBuildPrefab(name)?.Get<MeshRenderer>()
            ?? throw new InvalidOperationException($"There is no build {name} with a mesh on its root.");
        foreach (SceneObject building in Owner.Children)
        {
            MeshRenderer restored = building.GetOrAdd<MeshRenderer>();
            restored.Mesh = template.Mesh;
            restored.FarMesh = template.FarMesh;
            restored.FarDepth = template.FarDepth;
            restored.Material = template.Material;
            restored.LightmapIndex = template.LightmapIndex;
            restored.LightmapScaleOffset = template.LightmapScaleOffset;
        }
    }
}
