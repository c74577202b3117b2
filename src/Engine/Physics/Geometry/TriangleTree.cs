namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>A tree of boxes over a mesh's triangles. Filling it again reuses its memory.</summary>
internal sealed class TriangleTree
{
    /// <summary>How far beside a triangle a ray still hits it; closes the hairline cracks between meshes.</summary>
    public const float RayMargin = 0.005f;

    private const int LeafSize = 4;

    // Depth first, so that a walk needs no stack: it goes to the next node or skips a whole branch.
    private readonly List<Node> nodes = [];
    private Triangle[] triangles = [];
    private float[] sortKeys = [];

    public void Fill(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        int count = indices.Length / 3;
        if (triangles.Length < count)
            (triangles, sortKeys) = (new Triangle[count], new float[count]);
        for (int i = 0; i < count; i++)
            triangles[i] = new(
                vertices[indices[3 * i]],
                vertices[indices[3 * i + 1]],
                vertices[indices[3 * i + 2]]
            );

        nodes.Clear();
        if (count > 0)
            AddBranch(0, count);
    }

    /// <summary>Adds the triangles whose boxes meet a region.</summary>
    public void Collect(in Bounds region, List<Triangle> found)
    {
        for (int i = 0; i < nodes.Count; )
        {
            var node = nodes[i];
            if (!node.Bounds.Intersects(region))
            {
                i = node.AfterBranch;
                continue;
            }

            foreach (ref var triangle in triangles.AsSpan(node.First, node.Count))
            {
                if (triangle.Bounds.Intersects(region))
                    found.Add(triangle);
            }
            i++;
        }
    }

    /// <summary>Finds the first front that a ray meets within a distance, and shortens the distance to it.</summary>
    public bool Raycast(Ray ray, ref float distance, out Vector3 facing)
    {
        facing = default;
        bool found = false;
        for (int i = 0; i < nodes.Count; )
        {
            var node = nodes[i];
            if (!node.Bounds.Raycast(ray, out float entry) || entry > distance)
            {
                i = node.AfterBranch;
                continue;
            }

            foreach (ref var triangle in triangles.AsSpan(node.First, node.Count))
            {
                if (
                    triangle.Raycast(ray.Origin, ray.Direction, RayMargin, out float reach)
                    && reach <= distance
                )
                    (found, distance, facing) = (true, reach, triangle.Facing);
            }
            i++;
        }

        return found;
    }

    private void AddBranch(int first, int count)
    {
        var span = triangles.AsSpan(first, count);
        var bounds = span[0].Bounds;
        foreach (ref var triangle in span)
            bounds = bounds.Including(triangle.Bounds);

        int index = nodes.Count;
        nodes.Add(default);
        bool isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            SortAlongLongestSide(span, bounds.Size);
            AddBranch(first, count / 2);
            AddBranch(first + count / 2, count - count / 2);
        }
        nodes[index] = new(bounds.Grown(RayMargin), first, isLeaf ? count : 0, nodes.Count);
    }

    private void SortAlongLongestSide(Span<Triangle> span, Vector3 size)
    {
        int axis =
            size.X > size.Y && size.X > size.Z ? 0
            : size.Y > size.Z ? 1
            : 2;
        var keys = sortKeys.AsSpan(0, span.Length);
        for (int i = 0; i < span.Length; i++)
            keys[i] = (span[i].A + span[i].B + span[i].C)[axis];
        keys.Sort(span);
    }

    /// <summary>Only a leaf has triangles of its own.</summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int AfterBranch);
}
