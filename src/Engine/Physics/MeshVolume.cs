/*
 * Answers rays, region queries and sweeps against a mesh by asking a tree of its triangles for the
 * few that matter. The tree is in local space, so moving the owner needs no refill: queries are
 * carried into local space and results back out. Tree and hull each remember the mesh version they
 * were built from, so refilling the mesh makes both stale.
 */
using LaneRunner.Engine.Physics.Geometry;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Physics;

/// <summary>The triangles of a mesh: a hollow surface, which rays hit only from the front.</summary>
public sealed class MeshVolume : Volume
{
    private readonly TriangleTree tree = new();
    private readonly List<Triangle> nearby = [];
    private int hullVersion;
    private (Mesh? Mesh, int Version) treeSource;

    /// <summary>Refilling the mesh is noticed. Without a mesh the volume is empty.</summary>
    public Mesh? Mesh
    {
        get;
        set => Reshape(out field, value);
    }

    private protected override bool IsOutdated => hullVersion != MeshVersion;

    private int MeshVersion => Mesh?.Version ?? 0;

    /// <summary>Built on first need, because most of a road is never touched.</summary>
    private TriangleTree Tree
    {
        get
        {
            // The mesh is compared as well as its version, because two meshes may share a version
            // number.
            if (treeSource != (Mesh, MeshVersion))
            {
                treeSource = (Mesh, MeshVersion);
                tree.Fill(Mesh is null ? [] : Mesh.Vertices, Mesh is null ? [] : Mesh.Triangles);
            }
            return tree;
        }
    }

    internal override bool Raycast(Ray ray, ref float distance, out Vector3 normal)
    {
        normal = default;
        var local = new LocalRay(ray, Owner.WorldToLocal);
        // With a stretch of 2, a limit of 10 becomes 20 local units, and a hit at 6 returns as 3.
        // A miss leaves the caller's distance alone.
        float reach = distance * local.Stretch;
        if (!local.Exists || !Tree.Raycast(local.Ray, ref reach, out var facing))
            return false;

        distance = reach / local.Stretch;
        normal = local.NormalToWorld(facing);
        return true;
    }

    internal override void CollectSurfaces(in Bounds region, Vector3 origin, List<Surface> surfaces)
    {
        // The surfaces come out relative to origin, although region is in world space.
        var placement = Matrix.Translate(-origin) * Owner.LocalToWorld;
        foreach (var triangle in TrianglesNear(region))
            surfaces.Add(new(triangle.Transformed(placement)));
    }

    internal override bool IsTouchedBy(in Convex arrived, Vector3 motion, out float time)
    {
        time = float.PositiveInfinity;
        // The shape is given at the end of its motion, so the region must also take in where it
        // started.
        foreach (var triangle in TrianglesNear(arrived.Bounds.Including(arrived.Bounds.Moved(-motion))))
        {
            if (
                ConvexSweep.Touches(
                    arrived,
                    motion,
                    Convex.Of(triangle.Transformed(Owner.LocalToWorld)),
                    out float at
                )
            )
                time = MathF.Min(time, at);
            // No later triangle can be touched earlier than 0.
            if (time == 0f)
                break;
        }
        return float.IsFinite(time);
    }

    private protected override Convex BuildHull()
    {
        hullVersion = MeshVersion;
        return Convex.Box(Mesh?.Bounds ?? default, Owner.LocalToWorld);
    }

    /// <summary>The triangles, in local space, that may reach into a region of the world.</summary>
    private List<Triangle> TrianglesNear(in Bounds region)
    {
        // One list serves each call, so a result lasts only until the next.
        nearby.Clear();
        Tree.Collect(region.Transformed(Owner.WorldToLocal), nearby);
        return nearby;
    }
}
