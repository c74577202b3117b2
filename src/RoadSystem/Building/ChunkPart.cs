using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Building;

/// <summary>One child object of a built chunk, with the mesh that every later build refills.</summary>
internal sealed class ChunkPart
{
    private readonly MeshRenderer renderer;

    /// <summary>A copy of the chunk shows the same mesh, but must never refill it.</summary>
    [NotCloned]
    private Mesh? mesh;

    public ChunkPart(string name, SceneObject parent)
    {
        Object = new SceneObject(name, parent);
        renderer = Object.Add<MeshRenderer>();
    }

    public SceneObject Object { get; }

    /// <summary>Switches the part on and readies the builder to fill it.</summary>
    public void Begin(MeshBuilder builder)
    {
        Object.SetActive(true);
        builder.ReuseMesh(mesh);
    }

    /// <summary>Shows what the builder holds and gives that mesh, or null if it holds nothing.</summary>
    public Mesh? Finish(MeshBuilder builder, Material? material)
    {
        if (builder.IsEmpty)
        {
            ShowNothing();
            return null;
        }

        renderer.Material = material;
        return renderer.Mesh = mesh = builder.GetMesh(ignore_uv2: false);
    }

    public void ShowNothing() => renderer.Mesh = null;

    public void Hide() => Object.SetActive(false);
}
