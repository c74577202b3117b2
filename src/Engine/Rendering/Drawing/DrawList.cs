using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>Everything that one picture shows, in drawing order. It keeps its memory from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> passes = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<UInt128> sortKeys = [];
    private readonly List<FlatBatch> batches = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);
    public ReadOnlySpan<FlatBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal ref DrawPass OpenPass => ref CollectionsMarshal.AsSpan(passes)[^1];

    /// <summary>The <see cref="Renderer.SortingOrder"/> of what is being added now.</summary>
    private int sortingOrder;

    public void AddMesh(Mesh mesh, Material material, in Matrix placement)
    {
        // Solid things go near to far by their far side, which leaves the ground until what covers it is drawn.
        var box = mesh.Bounds.Transformed(placement);
        ref var pass = ref OpenPass;
        float depth = pass.View.DepthOf(box.Center);
        if (!material.IsTransparent)
            depth += Vector3.Dot(box.Extents, Vector3.Abs(pass.View.Forward));

        Add(new DrawCommand(material, mesh, placement, new Run(0, mesh.Triangles.Length)), depth);
    }

    /// <summary>Adds what the renderer shows, in its sorting order.</summary>
    internal void Add(Renderer renderer, in Viewpoint view)
    {
        sortingOrder = renderer.SortingOrder;
        renderer.Submit(this, view);
        sortingOrder = 0;
    }

    /// <summary>Adds the corners of a quad in the world, clockwise. <see cref="AddQuadsSince"/> draws them.</summary>
    public void WriteQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Draws the quads that were written since <see cref="Indices"/> had the given length.</summary>
    public void AddQuadsSince(int firstIndex, Material material, Vector3 centre)
    {
        var run = new Run(firstIndex, indices.Count - firstIndex);
        if (run.Count > 0)
            Add(new DrawCommand(material, null, Matrix.Identity, run), OpenPass.View.DepthOf(centre));
    }

    internal void WriteTriangles(
        ReadOnlySpan<Vertex> corners,
        ReadOnlySpan<int> triangles,
        in Matrix placement
    )
    {
        int first = vertices.Count;
        foreach (var corner in corners)
            vertices.Add(corner with { Position = placement.TransformPoint(corner.Position) });
        foreach (int index in triangles)
            indices.Add(first + index);
    }

    /// <summary>Draws the triangles written since the given index flat, joined to the last batch if alike.</summary>
    internal void AddFlatSince(int firstIndex, Texture? texture, bool isGrey)
    {
        ref var pass = ref OpenPass;
        if (
            pass.Batches.Count > 0
            && batches[^1] is var last
            && last.Texture == texture
            && last.IsGrey == isGrey
        )
        {
            batches[^1] = last with
            {
                Indices = new Run(last.Indices.First, indices.Count - last.Indices.First),
            };
            return;
        }

        batches.Add(new FlatBatch(texture, isGrey, new Run(firstIndex, indices.Count - firstIndex)));
        pass.Batches = pass.Batches with { Count = pass.Batches.Count + 1 };
    }

    internal void BeginPass(DrawPass pass)
    {
        SortOpenPass();
        passes.Add(pass with { Commands = new Run(commands.Count, 0), Batches = new Run(batches.Count, 0) });
    }

    /// <summary>Puts the last pass in order; the list is then ready to be drawn.</summary>
    internal void Finish() => SortOpenPass();

    internal void Clear()
    {
        passes.Clear();
        commands.Clear();
        sortKeys.Clear();
        batches.Clear();
        vertices.Clear();
        indices.Clear();
    }

    private void Add(in DrawCommand command, float depth)
    {
        ref var pass = ref OpenPass;
        sortKeys.Add(SortKey(command.Material, sortingOrder, depth, pass.Commands.Count));
        commands.Add(command);
        pass.Commands = pass.Commands with { Count = pass.Commands.Count + 1 };
    }

    private void SortOpenPass()
    {
        if (sortKeys.Count > 1)
            CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(commands)[^sortKeys.Count..]);
        sortKeys.Clear();
    }

    /// <summary>
    /// The queue, then the sorting order, then the depth, then the arrival, so that equals keep their order.
    /// </summary>
    private static UInt128 SortKey(Material material, int sortingOrder, float depth, int arrival)
    {
        uint bits = BitConverter.SingleToUInt32Bits(material.IsTransparent ? -depth : depth);
        uint rising = (int)bits < 0 ? ~bits : bits | 0x8000_0000;
        uint queue = (uint)Math.Max(material.Queue, 0);
        uint order = (uint)sortingOrder ^ 0x8000_0000;
        return new UInt128((ulong)queue << 32 | order, (ulong)rising << 32 | (uint)arrival);
    }
}
