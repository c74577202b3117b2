using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Models.Kit;

/// <summary>
/// Coloured triangles on their way to becoming one mesh. Start from <see cref="Shapes"/> and join with +.
/// A shape never changes: each operation gives a new one, so any shape can be used many times.
/// </summary>
public sealed partial class Shape
{
    private readonly Facet[] facets;

    internal Shape(IEnumerable<Facet> facets)
        : this(facets is Facet[] array ? [.. array] : [.. facets]) { }

    /// <summary>Takes the array for its own, keeping the facets that have an area unless all are known to.</summary>
    private Shape(Facet[] owned, bool haveArea = false) => facets = haveArea ? owned : WithArea(owned);

    private static Facet[] WithArea(Facet[] owned)
    {
        int kept = 0;
        for (int i = 0; i < owned.Length; i++)
        {
            if (owned[i].HasArea)
                owned[kept++] = owned[i];
        }
        if (kept < owned.Length)
            Array.Resize(ref owned, kept);
        return owned;
    }

    public static Shape Empty { get; } = new([]);

    public int TriangleCount => facets.Length;

    public Bounds Bounds => Bounds.Around([.. Corners.Select(corner => corner.Position)]);

    private IEnumerable<Corner> Corners => facets.SelectMany(facet => facet.Corners);

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        var joined = new Facet[parts.Sum(part => part.facets.Length)];
        int at = 0;
        foreach (Shape part in parts)
        {
            part.facets.CopyTo(joined, at);
            at += part.facets.Length;
        }
        return new Shape(joined, haveArea: true);
    }

    public Mesh ToMesh(string name = "")
    {
        using StepTimes.Scope step = StepTimes.Measure("model meshes");
        Dictionary<Corner, int> indexOf = new(facets.Length);
        List<Corner> distinct = new(facets.Length);
        List<int> triangles = new(facets.Length * 3);
        foreach (Facet facet in facets)
        {
            Add(facet.A);
            Add(facet.B);
            Add(facet.C);
        }

        var mesh = new Mesh { Name = name };
        mesh.SetVertices([.. distinct.Select(corner => corner.Position)]);
        mesh.SetNormals([.. distinct.Select(corner => corner.Normal)]);
        mesh.SetColors([.. distinct.Select(corner => (ByteColor)corner.Color)]);
        mesh.SetTriangles([.. triangles]);
        return mesh;

        void Add(Corner corner)
        {
            if (indexOf.TryAdd(corner, distinct.Count))
                distinct.Add(corner);
            triangles.Add(indexOf[corner]);
        }
    }

    /// <summary>An object that draws the shape, in the shared lit material unless given another.</summary>
    public SceneObject ToObject(string name, SceneObject? parent = null, Material? material = null)
    {
        var part = new SceneObject(name, parent);
        part.Add(new MeshRenderer { Mesh = ToMesh(name), Material = material ?? ModelMaterials.Solid });
        return part;
    }

    private Shape With(Func<Corner, Corner> change) => Map(facet => facet.With(change));

    /// <summary>Each facet changed, in order.</summary>
    private Shape Map(Func<Facet, Facet> change)
    {
        var changed = new Facet[facets.Length];
        for (int i = 0; i < facets.Length; i++)
            changed[i] = change(facets[i]);
        return new Shape(changed);
    }
}
