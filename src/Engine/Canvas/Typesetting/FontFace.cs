using HarfBuzzSharp;
using SkiaSharp;

namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>One font file: unhinted outlines and measures in ems, the same on every machine.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 1000;

    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly SKFont outlines;
    private readonly Font shaper;

    public FontFace(string path, float extraWeight)
    {
        var typeface = SKTypeface.FromFile(path)
            ?? throw new FileNotFoundException("Cannot read a font.", path);
        outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        ExtraWeight = extraWeight;
    }

    /// <summary>How far each outline is grown on every side, in ems, to match a heavier face.</summary>
    public float ExtraWeight { get; }

    public Glyph Find(int codePoint)
    {
        shaper.TryGetNominalGlyph(codePoint, out uint id);
        return new Glyph(this, (ushort)id, shaper.GetHorizontalGlyphAdvance(id) / (float)UnitsPerEm);
    }

    /// <summary>What is added to the first character's advance when the second follows it.</summary>
    public float Kerning(char first, char second)
    {
        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddUtf16([first, second]);
        pair.GuessSegmentProperties();
        shaper.Shape(pair, NoLigatures);
        return pair.Length == 2
            ? pair.GlyphPositions[0].XAdvance / (float)UnitsPerEm - Find(first).Advance
            : 0;
    }

    /// <summary>A new path for the glyph at a size in pixels, with y down from the baseline.</summary>
    public SKPath Outline(ushort id, float size)
    {
        var path = outlines.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm));
        return path;
    }
}
