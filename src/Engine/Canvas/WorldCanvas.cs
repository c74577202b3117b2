using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>
/// An interface that stands in the 3D world: its object carries the top rectangle, and the images and labels beneath
/// it are laid out in canvas units as on a screen, then painted in place, parents first, by the cameras that see its
/// layer. Its object's scale turns canvas units into world units. It takes no pointer.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    private const float Invisible = 1f / 255;

    /// <summary>Batches after the first lie this much nearer, so that what is drawn later stays in front.</summary>
    private const float LayerGap = 0.001f;

    private readonly List<(Graphic Graphic, float Alpha)> graphics = [];
    private readonly Dictionary<Texture, Material> materials = [];

    /// <summary>Pixels painted into the atlas for each canvas unit.</summary>
    public float PixelsPerUnit { get; set; } = 2;

    /// <summary>Turns to whichever camera draws it, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Rect area = Owner.Require<CanvasRect>().Area;
            Vector3 size = FacesCamera
                ? Vector3.One * (2 * area.Center.Length + area.Size.Length)
                : new Vector3(area.Size.X, area.Size.Y, 0);
            return new Bounds(FacesCamera ? Vector2.Zero : area.Center, size).Transformed(Owner.LocalToWorld);
        }
    }

    protected internal override void Submit(DrawList list, in Viewpoint view)
    {
        graphics.Clear();
        Collect(Owner, 1);
        if (graphics.Count == 0)
            return;

        var atlas = Owner.World.System<CanvasSystem>().WorldAtlas;
        Matrix root = Owner.LocalToWorld;
        Matrix toRoot = root.Inverse;
        Matrix placement = FacesCamera
            ? Matrix.FromAxes(view.Right * root.Scale.X, view.Up * root.Scale.Y, view.Forward, root.Position)
            : root;

        int batches = 0;
        Texture? texture = null;
        int first = list.Indices.Length;
        foreach (var (graphic, alpha) in graphics)
        {
            Matrix relative = toRoot * graphic.Owner.LocalToWorld;
            Matrix place = placement * relative;
            float scale = Math.Max(relative.Right.Length, relative.Up.Length);
            var tint = graphic.Tint;
            tint.A *= alpha * Scalar.Clamp01(graphic.FadeAlpha);
            if (tint.A < Invisible || !(scale > Invisible) || graphic.Color.A < Invisible)
                continue;

            foreach (var quad in graphic.QuadsFor(atlas, scale, PixelsPerUnit))
            {
                if (quad.Texture != texture && texture is not null)
                {
                    Close(list, first, texture, root.Position, view, batches++);
                    first = list.Indices.Length;
                }
                texture = quad.Texture;
                list.WriteQuad(Place(quad.A), Place(quad.B), Place(quad.C), Place(quad.D));
            }

            Vertex Place(Vertex corner) =>
                new(place.TransformPoint(corner.Position), corner.Uv, (Color)corner.Color * tint);
        }
        if (texture is not null)
            Close(list, first, texture, root.Position, view, batches);
    }

    private void Collect(SceneObject node, float alpha)
    {
        foreach (var component in node.Components)
        {
            if (component is AlphaGroup { IsRunning: true } group)
                alpha *= Scalar.Clamp01(group.Alpha);
        }
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && !graphic.ShowsOnlyWhenFocused)
                graphics.Add((graphic, alpha));
        }
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Collect(child, alpha);
        }
    }

    private void Close(
        DrawList list,
        int first,
        Texture texture,
        Vector3 centre,
        in Viewpoint view,
        int batch
    ) => list.AddQuadsSince(first, MaterialFor(texture), centre - view.Forward * (LayerGap * batch));

    private Material MaterialFor(Texture texture)
    {
        if (!materials.TryGetValue(texture, out var material))
            materials[texture] = material = Material.Translucent(Color.White, texture);
        return material;
    }
}
