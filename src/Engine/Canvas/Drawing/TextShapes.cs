/*
 * Turns a text layout into textured quads, layer by layer, in the order in which they must be
 * painted. AddTo chooses the colour, growth and offset of each layer; AddLayer walks the lines
 * with a pen measured in pixels, fetches each glyph's tile from the atlas and divides by the
 * density to get back to the box's units.
 */
using LaneRunner.Engine.Canvas.Typesetting;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>The quads of a laid-out text in a box, with every glyph on whole pixels.</summary>
/// <param name="Density">Pixels for each unit of the box.</param>
internal readonly record struct TextShapes(
    TextLayout Layout,
    float FontSize,
    float LineSpacing,
    Rect Box,
    Alignment Alignment,
    Atlas Atlas,
    float Density
)
{
    private const float MaxPixelSize = 400;
    private const float SmallPixelSize = 36;
    private const int StepsPerPixel = 3;

    /// <summary>All shadows first, then all outlines, so that neither covers a neighbouring letter.</summary>
    public void AddTo(List<Quad> quads, TextInk ink)
    {
        float outlineWidth = ink.Outline?.Width ?? 0;
        if (ink.Shadow is { } shadow)
            AddLayer(quads, Faded(shadow.Color), outlineWidth, shadow.Offset, takesMarkup: false);
        if (ink.Outline is { } outline)
            AddLayer(quads, Faded(outline.Color), outlineWidth, Vector2.Zero, takesMarkup: false);
        AddLayer(quads, ink.Color, 0, Vector2.Zero, takesMarkup: true);

        Color Faded(Color color) => color.WithAlpha(color.A * ink.Color.A);
    }

    private void AddLayer(List<Quad> quads, Color color, float outlineWidth, Vector2 offset, bool takesMarkup)
    {
        // Caps the painted size, not the shown one: size 100 at density 8 is painted at density 4,
        // and dividing by that same 4 below stretches the tiles to full size.
        float density = Math.Min(Density, MaxPixelSize / FontSize);
        float size = FontSize * density;
        // Small text places the pen in thirds of a pixel, at the price of up to three tiles for a
        // glyph.
        float steps = size < SmallPixelSize ? StepsPerPixel : 1;
        var place = Alignment.ToPoint();
        // Shares out the spare height: a box of 100 with a text of 40 and a place.Y of 0.5 starts
        // 30 below the box's top.
        float top = Box.YMax - (Box.Height - Layout.Height(LineSpacing) * FontSize) * (1 - place.Y);
        var shift = new Vector2(MathF.Round(offset.X * density), MathF.Round(offset.Y * density));

        for (int row = 0; row < Layout.Lines.Count; row++)
        {
            var line = Layout.Lines[row];
            float pen = (Box.XMin + (Box.Width - line.Width * FontSize) * place.X) * density;
            float baseline = MathF.Round(
                top * density - (Fonts.Ascent + row * Fonts.LineHeight * LineSpacing) * size
            );
            for (int i = line.Start; i < line.End; i++)
            {
                var letter = Layout.Letters[i];
                float step = MathF.Round(pen * steps);
                // A pen at 10.4 with three steps gives step 31, column 10 and a shift of one
                // third. Floor keeps the shift from turning negative left of zero.
                float column = MathF.Floor(step / steps);
                pen += letter.Advance * size;
                var style = new GlyphStyle(
                    letter.Glyph,
                    size,
                    outlineWidth * density,
                    (step - column * steps) / steps
                );
                // The pen has already advanced, so a glyph without a tile, such as a space, still
                // takes its room.
                if (Atlas.TileFor(style) is not var (tile, pixels))
                    continue;

                var area = new Rect(
                    (pixels.Min + new Vector2(column, baseline) + shift) / density,
                    pixels.Size / density
                );
                // A marked letter keeps its own colour but fades with the rest of the text.
                var tint =
                    takesMarkup && letter.Color is { } marked ? marked.WithAlpha(marked.A * color.A) : color;
                quads.Add(Quad.Over(area, tile, tint));
            }
        }
    }
}
