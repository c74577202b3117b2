namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>Draws a painted layer. Each call covers the ones before it, whatever their z.</summary>
public sealed class Painter
{
    private DrawList list;
    private Viewpoint view;
    private Lighting lighting;
    private bool hasPass;

    internal Painter() { }

    /// <summary>What follows shows only inside this rectangle, in screen pixels from the bottom left.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Four corners in order around the quad; either side shows. No texture is plain white.</summary>
    public void Quad(
        Texture? texture,
        in Vertex a,
        in Vertex b,
        in Vertex c,
        in Vertex d,
        bool isGrey = false
    )
    {
        EnsurePass(forModel: false);
        int first = list.Indices.Length;
        list.WriteQuad(a, b, c, d);
        list.AddFlatSince(first, texture, isGrey);
    }

    /// <summary>An upright rectangle that shows the part <paramref name="uv"/> of a texture.</summary>
    public void Rectangle(Texture? texture, Rect area, Rect uv, ByteColor color) =>
        Quad(
            texture,
            new Vertex(area.Min, uv.Min, color),
            new Vertex(new Vector2(area.XMin, area.YMax), new Vector2(uv.XMin, uv.YMax), color),
            new Vertex(area.Max, uv.Max, color),
            new Vertex(new Vector2(area.XMax, area.YMin), new Vector2(uv.XMax, uv.YMin), color)
        );

    /// <summary>Any flat shape, such as a radial fill; the placement takes its corners into the world.</summary>
    public void Triangles(
        Texture? texture,
        ReadOnlySpan<Vertex> corners,
        ReadOnlySpan<int> triangles,
        in Matrix placement,
        bool isGrey = false
    )
    {
        EnsurePass(forModel: false);
        int first = list.Indices.Length;
        list.WriteTriangles(corners, triangles, placement);
        list.AddFlatSince(first, texture, isGrey);
    }

    /// <summary>
    /// A mesh, particles or a trail that lives inside a panel. Renderers that follow each other with no
    /// quad between them are sorted and hide each other by depth, as the parts of one model must.
    /// </summary>
    public void Model(Renderer renderer)
    {
        if (!renderer.IsRunning || !renderer.HasContent)
            return;

        EnsurePass(forModel: true);
        list.Add(renderer, view);
    }

    internal void Paint(IPaintedLayer layer, DrawList target, in Viewpoint viewpoint, Lighting light)
    {
        (list, view, lighting) = (target, viewpoint, light);
        (Clip, hasPass) = (null, false);
        layer.Paint(this);
    }

    private void EnsurePass(bool forModel)
    {
        if (hasPass && list.OpenPass.Clip == Clip && !(forModel && list.OpenPass.Batches.Count > 0))
            return;

        list.BeginPass(new DrawPass(view, lighting) { Clip = Clip });
        hasPass = true;
    }
}
