using LaneRunner.Engine.Canvas.Typesetting;
using SkiaSharp;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>One way to paint one glyph. All lengths are pixels.</summary>
/// <param name="Outline">How far the shape is grown on every side.</param>
/// <param name="Shift">The pen's place within its pixel, which keeps small text evenly spaced.</param>
internal readonly record struct GlyphStyle(Glyph Glyph, float Size, float Outline, float Shift)
{
    /// <summary>White pixels and where they lie from the pen; null for a glyph without ink.</summary>
    public (Raster Raster, Rect Pixels)? Paint()
    {
        using StepTimes.Scope step = StepTimes.Measure("painting glyphs");
        using var path = Glyph.Face.Outline(Glyph.Id, Size);
        if (path.IsEmpty)
            return null;

        float growth = Outline + Glyph.Face.ExtraWeight * Size;
        path.Offset(Shift, 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, growth + 1, growth + 1), outwards: true);
        var raster = Raster.Paint(box.Width, box.Height, canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, ink);
            if (growth <= 0)
                return;
            ink.Style = SKPaintStyle.Stroke;
            ink.StrokeWidth = 2 * growth;
            canvas.DrawPath(path, ink);
        });
        raster.TurnWhite();
        return (raster, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
