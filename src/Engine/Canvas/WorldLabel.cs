/*
 * Draws a string as quads in the world, working lazily in two steps. Area lays the text out again
 * only when Text has changed, and Shape refills the quads only when the text, shapes or ink differ
 * from the last build. Shape reads Area before it adds quads, so the layout is current by then.
 */
using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Canvas.Typesetting;

namespace LaneRunner.Engine.Canvas;

/// <summary>Text in the 3D world. Lines break only where the text says so.</summary>
public sealed class WorldLabel : WorldGraphic
{
    private const float PixelsPerEm = 64;

    private readonly TextLayout layout = new();
    private string lettered = "";
    private (string, TextShapes, TextInk)? built;

    public string Text { get; set; } = "";

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>Which place of the text lies at the object's position.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    public TextOutline? Outline { get; set; }

    protected internal override bool HasContent => Text.Length > 0;

    private protected override Rect Area
    {
        get
        {
            if (lettered != Text)
            {
                layout.SetText(lettered = Text, readsMarkup: true);
                layout.Wrap(float.PositiveInfinity);
            }
            // The layout is in ems, so a new FontSize only rescales it here, without wrapping
            // again.
            var size = new Vector2(layout.Width, layout.Height(spacing: 1)) * FontSize;
            return new Rect(-Vector2.Scale(size, Alignment.ToPoint()), size);
        }
    }

    private protected override void Shape(List<Quad> quads, Atlas atlas)
    {
        var shapes = new TextShapes(
            layout,
            FontSize,
            LineSpacing: 1,
            Area,
            Alignment,
            atlas,
            PixelsPerEm / FontSize
        );
        // The layout stays the same object when its letters change, so Text has to be part of the
        // key.
        var wanted = (Text, shapes, ink: new TextInk(Color, Outline));
        if (wanted == built)
            return;
        built = wanted;
        quads.Clear();
        shapes.AddTo(quads, wanted.ink);
    }
}
