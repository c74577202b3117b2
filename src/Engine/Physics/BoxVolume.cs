/*
 * Describes one box, kept in its object's own space, in three ways: a ray test, triangles for
 * CapsuleMover to slide along, and a convex hull. Each applies the object's matrix, so turning and
 * scaling need no change to Center or Size. Rays are taken into local space, while triangles and
 * hull are brought out of it.
 */
using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxVolume : Volume
{
    public Vector3 Center
    {
        get;
        set => Reshape(out field, value);
    }

    /// <summary>
    /// The initial value goes straight to the backing field, without a call to Reshape.
    /// </summary>
    public Vector3 Size
    {
        get;
        set => Reshape(out field, value);
    } = Vector3.One;

    /// <summary>
    /// Abs makes a negative size describe the same box as a positive one.
    /// </summary>
    private Bounds LocalBox => new(Center, Vector3.Abs(Size));

    internal override bool Raycast(Ray ray, ref float distance, out Vector3 normal)
    {
        normal = default;
        var local = new LocalRay(ray, Owner.WorldToLocal);
        // An entry at or behind the ray's start is no hit. The limit is scaled to local units: at
        // a Stretch of 0.5, 10 becomes 5, and an entry at 3 returns as 6.
        if (
            !local.Exists
            || !LocalBox.Raycast(local.Ray, out float entry)
            || entry <= 0f
            || entry > distance * local.Stretch
        )
            return false;

        distance = entry / local.Stretch;
        normal = local.NormalToWorld(EnteredFace(local.Ray));
        return true;
    }

    internal override void CollectSurfaces(in Bounds region, Vector3 origin, List<Surface> surfaces)
    {
        // The object's matrix applies first, then the shift, so the triangles come out relative to
        // origin.
        var placement = Matrix.Translate(-origin) * Owner.LocalToWorld;
        var center = placement.TransformPoint(Center);
        var half = LocalBox.Extents;
        ReadOnlySpan<Vector3> axes =
        [
            placement.Right * half.X,
            placement.Up * half.Y,
            placement.Forward * half.Z,
        ];
        for (int i = 0; i < axes.Length; i++)
        {
            var (outwards, u, v) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            // Mirroring by a negative scale reverses the winding; swapping u and v turns the
            // one-sided faces outwards again.
            if (Vector3.Dot(Vector3.Cross(u, v), outwards) < 0f)
                (u, v) = (v, u);
            AddFace(center + outwards, u, v);
            // The opposite face looks the other way, so its edges are exchanged.
            AddFace(center - outwards, v, u);
        }

        void AddFace(Vector3 middle, Vector3 u, Vector3 v)
        {
            surfaces.Add(
                new(new Triangle(middle - u - v, middle + u - v, middle + u + v)) { IsOneSided = true }
            );
            surfaces.Add(
                new(new Triangle(middle - u - v, middle + u + v, middle - u + v)) { IsOneSided = true }
            );
        }
    }

    private protected override Convex BuildHull() => Convex.Box(LocalBox, Owner.LocalToWorld);

    /// <summary>Of the faces turned towards a ray, it enters through the one whose plane it reaches last.</summary>
    private Vector3 EnteredFace(Ray ray)
    {
        var (face, latest) = (Vector3.Zero, float.NegativeInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            float direction = ray.Direction[axis];
            float reach =
                ((direction > 0f ? LocalBox.Min : LocalBox.Max)[axis] - ray.Origin[axis]) / direction;
            // A ray parallel to this pair of faces never enters through them, and its division by
            // zero is discarded here. On a tie the earlier axis wins.
            if (direction == 0f || reach <= latest)
                continue;

            (face, latest) = (Vector3.Zero, reach);
            face[axis] = -Scalar.Sign(direction);
        }
        return face;
    }
}
