using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>A flat, unlit picture in the 3D world. It reads rightly when seen along its own forward axis.</summary>
public abstract class WorldGraphic : Renderer
{
    private readonly List<Quad> quads = [];
    private readonly Dictionary<Texture, Material> materials = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>Turns to whichever camera draws it, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var size = FacesCamera ? Vector3.One * (2 * Area.Center.Length + Area.Size.Length) : Area.Size;
            return new Bounds(FacesCamera ? Vector2.Zero : Area.Center, size).Transformed(Owner.LocalToWorld);
        }
    }

    /// <summary>What it covers in its object's own space.</summary>
    private protected abstract Rect Area { get; }

    protected internal override void Submit(DrawList list, in Viewpoint view)
    {
        Shape(quads, Owner.World.System<CanvasSystem>().WorldAtlas);
        var placement = Owner.LocalToWorld;
        if (FacesCamera)
            placement = Matrix.FromAxes(
                view.Right * placement.Scale.X,
                view.Up * placement.Scale.Y,
                view.Forward,
                placement.Position
            );

        for (int i = 0; i < quads.Count; )
        {
            var (texture, first) = (quads[i].Texture, list.Indices.Length);
            for (; i < quads.Count && quads[i].Texture == texture; i++)
                list.WriteQuad(Place(quads[i].A), Place(quads[i].B), Place(quads[i].C), Place(quads[i].D));
            list.AddQuadsSince(first, MaterialFor(texture), placement.Position);
        }

        Vertex Place(Vertex corner) => corner with { Position = placement.TransformPoint(corner.Position) };
    }

    /// <summary>Refills the list, unless what it holds is still right.</summary>
    private protected abstract void Shape(List<Quad> quads, Atlas atlas);

    private Material MaterialFor(Texture texture)
    {
        if (!materials.TryGetValue(texture, out var material))
            materials[texture] = material = Material.Translucent(Color.White, texture);
        return material;
    }
}
