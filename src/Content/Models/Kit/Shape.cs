using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Models.Kit;

/// <summary>
/// Coloured triangles on their way to becoming one mesh. Start from <see cref="Shapes"/> and join with +.
/// A shape never changes: each operation gives a new one, so any shape can be used many times.
/// </summary>
public sealed partial class Shape
{
    // A join keeps its parts until its facets are first read, so that a long chain of + copies each facet once
    // and not once for every part that follows it.
    private Facet[]? joined;
    private Shape[]? parts;

    internal Shape(IEnumerable<Facet> made)
        : this(made is Facet[] array ? [.. array] : [.. made]) { }

    /// <summary>Takes the array for its own, keeping the facets that have an area unless all are known to.</summary>
    private Shape(Facet[] owned, bool haveArea = false)
    {
        joined = haveArea ? owned : WithArea(owned);
        TriangleCount = joined.Length;
    }

    private Shape(Shape[] parts)
    {
        this.parts = parts;
        TriangleCount = parts.Sum(part => part.TriangleCount);
    }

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

    public static Shape Empty { get; } = new([], haveArea: true);

    public int TriangleCount { get; }

    public Bounds Bounds
    {
        get
        {
            Facet[] all = Facets;
            if (all.Length == 0)
                return default;

            Vector3 min = all[0].A.Position,
                max = min;
            foreach (Facet facet in all)
            {
                min = Vector3.Min(
                    Vector3.Min(min, facet.A.Position),
                    Vector3.Min(facet.B.Position, facet.C.Position)
                );
                max = Vector3.Max(
                    Vector3.Max(max, facet.A.Position),
                    Vector3.Max(facet.B.Position, facet.C.Position)
                );
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    private IEnumerable<Corner> Corners => Facets.SelectMany(facet => facet.Corners);

    /// <summary>The triangles, in the order of the parts that were joined.</summary>
    private Facet[] Facets => joined ?? Flatten();

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes) => new([.. shapes]);

    /// <summary>Copies the parts' facets into one array, walking nested joins without recursion.</summary>
    private Facet[] Flatten()
    {
        var all = new Facet[TriangleCount];
        int at = 0;
        var pending = new Stack<Shape>();
        pending.Push(this);
        while (pending.TryPop(out Shape? shape))
        {
            if (shape.joined is { } own)
            {
                own.CopyTo(all, at);
                at += own.Length;
                continue;
            }
            Shape[] inner = shape.parts!;
            for (int i = inner.Length - 1; i >= 0; i--)
                pending.Push(inner[i]);
        }
        return joined = all;
    }

    public Mesh ToMesh(string name = "")
    {
        using StepTimes.Scope step = StepTimes.Measure("model meshes");
        Facet[] all = Facets;
        Dictionary<Corner, int> indexOf = new(all.Length, CornerComparer.Instance);
        List<Corner> distinct = new(all.Length);
        var triangles = new int[all.Length * 3];
        int at = 0;
        foreach (Facet facet in all)
        {
            triangles[at++] = IndexOf(facet.A);
            triangles[at++] = IndexOf(facet.B);
            triangles[at++] = IndexOf(facet.C);
        }

        var mesh = new Mesh { Name = name };
        mesh.SetVertices([.. distinct.Select(corner => corner.Position)]);
        mesh.SetNormals([.. distinct.Select(corner => corner.Normal)]);
        mesh.SetColors([.. distinct.Select(corner => (ByteColor)corner.Color)]);
        mesh.SetTriangles(triangles);
        return mesh;

        int IndexOf(Corner corner)
        {
            ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOf, corner, out bool exists);
            if (!exists)
            {
                index = distinct.Count;
                distinct.Add(corner);
            }
            return index;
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
        Facet[] all = Facets;
        var changed = new Facet[all.Length];
        for (int i = 0; i < all.Length; i++)
            changed[i] = change(all[i]);
        return new Shape(changed);
    }
}
