using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>
/// Draws the moving parts of jointed figures that share a material as one mesh, posed afresh whenever a part has
/// moved. A crowd then costs one draw for each material rather than one for each limb. The parts themselves are
/// switched off; a part whose object is switched off is left out. From <see cref="FarDepth"/> on, the parts'
/// coarser meshes stand in, where they have them.
/// </summary>
public sealed class PosedBatch : Renderer
{
    private readonly Mesh posed = new() { Name = "Posed" };
    private int[] posedAt = [];
    private bool isPosedFar;

    /// <summary>All share this renderer's material and layer.</summary>
    public MeshRenderer[] Parts { get; set; } = [];

    public float FarDepth { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds
    {
        get
        {
            Bounds? whole = null;
            foreach (var part in Parts)
            {
                if (part.Owner.IsActive && part.HasContent)
                    whole = whole?.Including(part.Bounds) ?? part.Bounds;
            }
            return whole ?? default;
        }
    }

    protected internal override bool HasContent =>
        Material is not null && Array.Exists(Parts, part => part.Owner.IsActive && part.HasContent);

    protected internal override void Submit(DrawList list, in Viewpoint view)
    {
        bool isFar = view.DepthOf(Bounds.ClosestPoint(view.Position)) >= FarDepth;
        if (HasMoved() || isFar != isPosedFar)
            Pose(isFar);
        list.AddMesh(posed, Material!, Matrix.Identity);
    }

    private bool HasMoved()
    {
        if (posedAt.Length != Parts.Length * 2)
            posedAt = new int[Parts.Length * 2];

        bool hasMoved = false;
        for (int i = 0; i < Parts.Length; i++)
        {
            var part = Parts[i];
            int shape = part.Owner.IsActive ? part.Mesh?.Version ?? 0 : -1;
            hasMoved |= posedAt[2 * i] != part.Owner.PoseVersion || posedAt[2 * i + 1] != shape;
            (posedAt[2 * i], posedAt[2 * i + 1]) = (part.Owner.PoseVersion, shape);
        }
        return hasMoved;
    }

    /// <summary>Writes every shown part into the one mesh, in the world's space.</summary>
    private void Pose(bool isFar)
    {
        isPosedFar = isFar;
        posed.Clear();
        foreach (var part in Parts)
        {
            if (part.Owner.IsActive && part.HasContent)
                posed.Append(isFar ? part.FarMesh ?? part.Mesh! : part.Mesh!, part.Owner.LocalToWorld);
        }
    }
}
