using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Rendering;

/// <summary>
/// Triangles with their vertex data. The triangle (a, b, c) faces along cross(b - a, c - a), which is
/// clockwise seen from the front. Every list but the vertices and the triangles may be empty.
/// </summary>
public sealed class Mesh : IAsset
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector4> tangents = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Vector2> secondUvs = [];
    private readonly List<ByteColor> colors = [];
    private readonly List<int> triangles = [];

    public string Name { get; set; } = "";

    /// <summary>Rises with every change, so that whoever keeps a copy knows when to take it again.</summary>
    public int Version { get; private set; }

    /// <summary>The box around the vertices; it follows them by itself.</summary>
    public Bounds Bounds { get; private set; }

    public int VertexCount => vertices.Count;
    public ReadOnlySpan<Vector3> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(normals);
    public ReadOnlySpan<Vector4> Tangents => CollectionsMarshal.AsSpan(tangents);
    public ReadOnlySpan<Vector2> Uvs => CollectionsMarshal.AsSpan(uvs);
    public ReadOnlySpan<Vector2> SecondUvs => CollectionsMarshal.AsSpan(secondUvs);
    public ReadOnlySpan<ByteColor> Colors => CollectionsMarshal.AsSpan(colors);

    /// <summary>Vertex indices, three for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        Refill(vertices, values);
        Bounds = Bounds.Around(values);
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Refill(normals, values);

    public void SetTangents(ReadOnlySpan<Vector4> values) => Refill(tangents, values);

    public void SetUvs(ReadOnlySpan<Vector2> values) => Refill(uvs, values);

    public void SetSecondUvs(ReadOnlySpan<Vector2> values) => Refill(secondUvs, values);

    public void SetColors(ReadOnlySpan<ByteColor> values) => Refill(colors, values);

    /// <summary>Set the vertices first: an index that names none is refused.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException("A triangle takes three indices.", nameof(indices));
        if (!AreAllVertices(indices))
            throw new ArgumentException($"Mesh \"{Name}\" has no vertex for an index.", nameof(indices));

        Refill(triangles, indices);
    }

    /// <summary>Empties the mesh and keeps its memory for the next filling.</summary>
    public void Clear()
    {
        SetVertices([]);
        normals.Clear();
        tangents.Clear();
        uvs.Clear();
        secondUvs.Clear();
        colors.Clear();
        triangles.Clear();
    }

    /// <summary>Gives each vertex the mean facing of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(normals, vertices.Count);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();

        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var facing = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += facing;
            sums[b] += facing;
            sums[c] += facing;
        }

        // Not Normalized, which takes the sum of tiny triangles for zero.
        foreach (ref var sum in sums)
            sum = sum.LengthSquared > 0 ? sum / sum.Length : Vector3.Zero;
        Version++;
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name };
        copy.SetVertices(Vertices);
        copy.SetNormals(Normals);
        copy.SetTangents(Tangents);
        copy.SetUvs(Uvs);
        copy.SetSecondUvs(SecondUvs);
        copy.SetColors(Colors);
        copy.SetTriangles(Triangles);
        return copy;
    }

    /// <summary>One mesh out of several, each at its placement. Mirrored parts keep facing outward.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix Placement)> parts)
    {
        var whole = new Mesh();
        foreach (var (part, placement) in parts)
            whole.Append(part, placement);
        return whole;
    }

    /// <summary>Adds another mesh at a placement to what this one holds. Mirrored parts keep facing outward.</summary>
    public void Append(Mesh part, in Matrix placement)
    {
        var first = vertices.Count;
        var normalPlacement = placement.Inverse.Transposed;

        foreach (var vertex in part.Vertices)
            vertices.Add(placement.TransformPoint(vertex));

        AppendPadded(uvs, part.Uvs, first, Vector2.Zero);
        AppendPadded(secondUvs, part.SecondUvs, first, Vector2.Zero);
        AppendPadded(colors, part.Colors, first, ByteColor.White);
        AppendPadded(normals, part.Normals, first, Vector3.Up);
        for (var i = 0; i < part.normals.Count; i++)
            normals[first + i] = normalPlacement.TransformVector(part.normals[i]).Normalized;

        var (second, third) = placement.Determinant < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < part.triangles.Count; i += 3)
        {
            triangles.Add(first + part.triangles[i]);
            triangles.Add(first + part.triangles[i + second]);
            triangles.Add(first + part.triangles[i + third]);
        }

        var added = Bounds.Around(Vertices[first..]);
        Bounds = first == 0 ? added : Bounds.Including(added);
        Version++;
    }

    /// <summary>Keeps a list as long as the vertices once any part has brought values for it.</summary>
    private void AppendPadded<T>(List<T> list, ReadOnlySpan<T> values, int first, T filler)
    {
        if (list.Count == 0 && values.IsEmpty)
            return;

        while (list.Count < first)
            list.Add(filler);
        list.AddRange(values);
        while (list.Count < vertices.Count)
            list.Add(filler);
    }

    private bool AreAllVertices(ReadOnlySpan<int> indices) =>
        indices.IsEmpty || (VertexCount > 0 && !indices.ContainsAnyExceptInRange(0, VertexCount - 1));

    private void Refill<T>(List<T> list, ReadOnlySpan<T> values)
    {
        // Copied rather than cleared and added, because the values may be the list's own.
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
        Version++;
    }
}
