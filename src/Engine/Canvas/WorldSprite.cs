using LaneRunner.Engine.Canvas.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>A sprite in the 3D world, centred on its object.</summary>
public sealed class WorldSprite : WorldGraphic
{
    private const int Oversampling = 2;

    public Sprite? Sprite { get; set; }

    /// <summary>World units for each unit of the sprite's size.</summary>
    public float Scale { get; set; } = 0.01f;

    protected internal override bool HasContent => Sprite != null;

    private protected override Rect Area =>
        Sprite == null ? default : new Rect(Sprite.Size * (-Scale / 2), Sprite.Size * Scale);

    private protected override void Shape(List<Quad> quads, Atlas atlas)
    {
        quads.Clear();
        if (Sprite == null)
            return;

        var (width, height) = Sprite.Size * Oversampling;
        quads.Add(
            Quad.Over(
                Area,
                atlas.TileFor(Sprite, Scalar.CeilingToInt(width), Scalar.CeilingToInt(height)),
                Color
            )
        );
    }
}
