using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Models.Kit;

/// <summary>
/// Coloured triangles on their way to becoming one mesh. Start from <see cref="Shapes"/> and join with +.
/// A shape never changes: each operation gives a new one, so any shape can be used many times.
/// </summary>
public sealed partial class Shape
{
    private readonly Facet[] facets;

    internal Shape(IEnumerable<Facet> facets) => this.facets = [.. facets.Where(facet => facet.HasArea)];

    public static Shape Empty { get; } = new([]);

    public int TriangleCount => facets.Length;

    public Bounds Bounds => Bounds.Around([.. Corners.Select(corner => corner.Position)]);

    private IEnumerable<Corner> Corners => facets.SelectMany(facet => facet.Corners);

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes) =>
        new(shapes.SelectMany(shape => shape.facets));

    public Mesh ToMesh(string name = "")
    {
        using StepTimes.Scope step = StepTimes.Measure("model meshes");
        Dictionary<Corner, int> indexOf = [];
        List<Corner> distinct = [];
        List<int> triangles = [];
        foreach (Corner corner in Corners)
        {
            if (indexOf.TryAdd(corner, distinct.Count))
                distinct.Add(corner);
            triangles.Add(indexOf[corner]);
        }

        var mesh = new Mesh { Name = name };
        mesh.SetVertices([.. distinct.Select(corner => corner.Position)]);
        mesh.SetNormals([.. distinct.Select(corner => corner.Normal)]);
        mesh.SetColors([.. distinct.Select(corner => (ByteColor)corner.Color)]);
        mesh.SetTriangles([.. triangles]);
        return mesh;
    }

    /// <summary>An object that draws the shape, in the shared lit material unless given another.</summary>
    public SceneObject ToObject(string name, SceneObject? parent = null, Material? material = null)
    {
        var part = new SceneObject(name, parent);
        part.Add(new MeshRenderer { Mesh = ToMesh(name), Material = material ?? ModelMaterials.Solid });
        return part;
    }

    private Shape With(Func<Corner, Corner> change) => new(facets.Select(facet => facet.With(change)));
}
