using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    private Mesh? ownMesh;
    private (Mesh? Mesh, int MeshVersion, int PoseVersion)? measuredAt;

    /// <summary>Shared: a change shows on every renderer and collider that uses it.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, after it has been replaced by a copy that is this renderer's alone.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (ownMesh is null || ownMesh != Mesh)
                Mesh = ownMesh = Mesh?.Copy() ?? new Mesh();
            return ownMesh;
        }
    }

    /// <summary>A coarser stand-in for the mesh, drawn from <see cref="FarDepth"/> on.</summary>
    public Mesh? FarMesh { get; set; }
    public float FarDepth { get; set; } = 50;

    public override Bounds Bounds
    {
        get
        {
            var state = (Mesh, Mesh?.Version ?? 0, Owner.PoseVersion);
            if (measuredAt != state)
                (measuredAt, field) = (state, (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld));
            return field;
        }
    }

    protected internal override bool HasContent =>
        Mesh is { Triangles.IsEmpty: false } && Material is not null;

    protected internal override void Submit(DrawList list, in Viewpoint view)
    {
        bool isFar = FarMesh is not null && view.DepthOf(Bounds.ClosestPoint(view.Position)) >= FarDepth;
        list.AddMesh(isFar ? FarMesh! : Mesh!, Material!, Owner.LocalToWorld);
    }
}
