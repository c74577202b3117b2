using System.Runtime.InteropServices;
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
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> secondUvs = [];
    private readonly List<ByteColor> colors = [];
    private readonly List<int> triangles = [];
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
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
        secondUvs.Clear();
        colors.Clear();
        triangles.Clear();
        foreach (var part in Parts)
        {
            if (part.Owner.IsActive && part.HasContent)
                Append(isFar ? part.FarMesh ?? part.Mesh! : part.Mesh!, part.Owner.LocalToWorld);
        }

        posed.Clear();
        posed.SetVertices(CollectionsMarshal.AsSpan(vertices));
        posed.SetNormals(CollectionsMarshal.AsSpan(normals));
        posed.SetUvs(CollectionsMarshal.AsSpan(uvs));
        posed.SetSecondUvs(CollectionsMarshal.AsSpan(secondUvs));
        posed.SetColors(CollectionsMarshal.AsSpan(colors));
        posed.SetTriangles(CollectionsMarshal.AsSpan(triangles));
    }

    private void Append(Mesh part, in Matrix placement)
    {
        int first = vertices.Count;
        var normalPlacement = placement.Inverse.Transposed;
        foreach (var vertex in part.Vertices)
            vertices.Add(placement.TransformPoint(vertex));

        // A mesh without a list of its own gets what the drawing would have assumed for it.
        for (int i = 0; i < part.VertexCount; i++)
        {
            normals.Add(
                i < part.Normals.Length
                    ? normalPlacement.TransformVector(part.Normals[i]).Normalized
                    : Vector3.Up
            );
            var uv = i < part.Uvs.Length ? part.Uvs[i] : Vector2.Zero;
            uvs.Add(uv);
            secondUvs.Add(i < part.SecondUvs.Length ? part.SecondUvs[i] : uv);
            colors.Add(i < part.Colors.Length ? part.Colors[i] : ByteColor.White);
        }

        // Mirrored parts keep facing outward.
        var (second, third) = placement.Determinant < 0 ? (2, 1) : (1, 2);
        var corners = part.Triangles;
        for (int i = 0; i < corners.Length; i += 3)
        {
            triangles.Add(first + corners[i]);
            triangles.Add(first + corners[i + second]);
            triangles.Add(first + corners[i + third]);
        }
    }
}
