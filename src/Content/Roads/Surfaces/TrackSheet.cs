/*
 * Turns a TrackLook into one texture that holds the floor, kerb, rock and both sides' land as
 * columns side by side. Paint goes through Picture, which makes the bitmap and the texture, and
 * calls Strip once per column; Strip clips the canvas and sets its scale so that painters can work
 * in world units. The Rects state where each column lies, without its gutters. Tile uses the same
 * path for a single strip that fills a repeating texture.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Rendering;
using SkiaSharp;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>
/// The layout and painting of a track type's textures. Each is a column of the sheet's full height: the road is
/// seen at a slant, and anything above or below a texture would bleed into it in the distance.
/// </summary>
internal static class TrackSheet
{
    public const int Width = 1024;
    public const int Height = 512;
    public const float VergeWidth = 12;
    /// <summary>
    /// What the verge leaves of the land, so that the two together end at RoadProfile.Reach.
    /// </summary>
    public const float FieldWidth = RoadProfile.Reach - RoadProfile.KerbEnd - VergeWidth;

    /// <summary>Pixels painted beyond each side of a column.</summary>
    private const int Gutter = 8;
    private const int TileSize = 512;

    /// <summary>
    /// Each column is placed from the one before, so they must stay in this order. With its gutter
    /// the last ends at 840 + 176 + 8 = 1024, exactly Width: widening one means narrowing another
    /// or enlarging the sheet.
    /// </summary>
    public static readonly Rect Floor = new(Gutter, 0, 352, Height);
    public static readonly Rect Kerb = After(Floor, 16);
    public static readonly Rect LeftVerge = After(Kerb, 128);
    public static readonly Rect LeftField = After(LeftVerge, 56);
    public static readonly Rect RightVerge = After(LeftField, 128);
    public static readonly Rect RightField = After(RightVerge, 56);
    public static readonly Rect Rock = After(RightField, 176);

    public static Texture Paint(TrackLook look) => Picture(Width, Height, TextureWrap.Clamp, canvas =>
        {
            Strip(canvas, Floor, -RoadProfile.HalfWidth, RoadProfile.HalfWidth, look.Floor);
            Strip(canvas, Kerb, 0, 1, brush => PaintKerb(brush, look.Kerb));
            PaintLand(canvas, LeftVerge, LeftField, look.Left);
            PaintLand(canvas, RightVerge, RightField, look.Right);
            Strip(canvas, Rock, 0, 36, brush => PaintRock(brush, look.Rock));
        });

    /// <summary>A texture of its own that repeats, as water needs.</summary>
    public static Texture Tile(float halfWidth, Action<Brush> draw) =>
        Picture(TileSize, TileSize, TextureWrap.Repeat, canvas =>
            Strip(canvas, new Rect(0, 0, TileSize, TileSize), -halfWidth, halfWidth, draw)
        );

    /// <summary>
    /// Two gutters lie between neighbours, one for each: Floor ends at 360, so Kerb starts at 376.
    /// </summary>
    private static Rect After(Rect column, int width) =>
        new(column.X + column.Width + Gutter * 2, 0, width, Height);

    private static Texture Picture(int width, int height, TextureWrap wrap, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);

        Texture texture = Texture.FromBitmap(bitmap);
        texture.Wrap = wrap;
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }

    /// <summary>
    /// Maps left to right onto the column's width and Brush.Length onto its height. Each strip gets
    /// a new Brush, so its random series starts afresh and two sides with the same Land come out
    /// alike.
    /// </summary>
    private static void Strip(SKCanvas canvas, Rect pixels, float left, float right, Action<Brush> draw)
    {
        // Undoes the clip and the transforms; without it the next column's clip would be cut down
        // by this one's.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { IsAntialias = true };
        // Set before the transforms, so it is in pixels. It lets paint into the gutters but not
        // into the next column.
        canvas.ClipRect(SKRect.Create(pixels.X - Gutter, 0, pixels.Width + Gutter * 2, pixels.Height));
        canvas.Translate(pixels.X, 0);
        canvas.Scale(pixels.Width / (right - left), pixels.Height / Brush.Length);
        // The last transform acts first: on the floor, -HalfWidth moves to 0, scales to 0 and
        // lands on pixel 8.
        canvas.Translate(-left, 0);
        draw(new Brush(canvas, paint, left, right));
    }

    private static void PaintKerb(Brush brush, (Color One, Color Other) blocks)
    {
        brush.Fill(blocks.One);
        brush.Bands(2, blocks.Other);
    }

    private static void PaintLand(SKCanvas canvas, Rect verge, Rect field, Land land)
    {
        Strip(canvas, verge, 0, VergeWidth, brush =>
        {
            brush.Fill(land.Field);
            land.Verge(brush);
            // Ends in plain field colour at the outer edge, to meet the field's inner edge.
            brush.Fade(VergeWidth - 2.5f, VergeWidth, land.Field);
        });
        Strip(canvas, field, 0, FieldWidth, brush =>
        {
            brush.Fill(land.Field);
            Color patch = land.Patch.WithAlpha(0.5f);
            brush.Strew(14, (x, y) => brush.Oval(x, y, brush.Any(7, 16), brush.Any(4, 9), patch));
            // Runs backwards, clear at 4 and full at 0, so no patch is cut off where the field
            // meets the verge.
            brush.Fade(4, 0, land.Field);
        });
    }

    private static void PaintRock(Brush brush, Color rock)
    {
        brush.Fill(rock.Darker(0.35f));
        // Stones are 42 / 14 = 3 wide, and one column lies beyond each side of the 0 to 36 strip
        // to cover the gutters.
        brush.Pave(-3, 39, across: 14, along: 3, rock.Darker(0.2f), rock.Lighter(0.12f), round: 0.9f);
        brush.Speckle(30, 0.7f, rock.Lighter(0.3f).WithAlpha(0.4f));
    }
}
