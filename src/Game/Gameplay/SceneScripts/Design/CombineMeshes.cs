using MeshMerger = LaneRunner.Game.Gameplay.Presentation.MeshMerger;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Merges a group of road pieces for good when it wakes, and then removes itself.</summary>
public sealed class CombineMeshes : Component
{
    public bool isCombined;

    protected override void OnWake()
    {
        if (!IsEnabled || isCombined)
            return;

        isCombined = true;
        CombineWithLightMap();
    }

    protected override void OnEnable()
    {
        if (IsSolid(Owner))
            Get<MeshRenderer>()?.IsEnabled = false;
    }

    public void CombineWithLightMap()
    {
        List<MeshRenderer> parts = MeshMerger.PartsOf(Owner);
        MeshMerger.Merge(Owner, parts);
        foreach (MeshRenderer part in parts)
            part.Owner.Destroy();
        this.Destroy();
    }

    /// <summary>The other merge: it moves the group to the origin, and only switches the parts off.</summary>
    public void combineMesh()
    {
        foreach (SceneObject child in Owner.Children)
            child.Position += Owner.Position;
        Owner.Position = Vector3.Zero;
        Owner.Rotation = Quaternion.Identity;

        MeshMerger.TakeFirstMaterial(Owner);
        List<MeshRenderer> parts = Owner.GetAllInChildren<MeshRenderer>().FindAll(part => part.Mesh != null);
        MeshRenderer? lit = parts.Find(part => part.LightmapIndex != Renderer.NoLightmap);
        foreach (MeshRenderer part in parts)
            part.IsEnabled = false;

        MeshRenderer own = Owner.GetOrAdd<MeshRenderer>();
        own.Mesh = Mesh.Combine(parts.Select(part => (part.Mesh!, part.Owner.LocalToWorld)));
        own.LightmapScaleOffset = lit?.LightmapScaleOffset ?? Vector4.Zero;
        own.LightmapIndex = lit?.LightmapIndex ?? Renderer.NoLightmap;
        own.IsEnabled = true;
    }

    public void GetChildMaterial()
    {
        MeshMerger.TakeFirstMaterial(Owner);
        TolvaneLog.Log("添加完毕");
    }

    public void disableThis() => IsEnabled = false;

    public void ableThis() => IsEnabled = true;

    /// <summary>Whether the piece is there to be touched, and so must stay an object of its own.</summary>
    internal static bool IsSolid(SceneObject piece) => piece.Has<MeshVolume>() || piece.Has<BoxVolume>();
}
