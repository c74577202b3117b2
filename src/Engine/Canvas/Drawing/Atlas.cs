using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Paints sprites and glyphs when they are first drawn, onto shared pages so that they batch.</summary>
internal sealed class Atlas(string name, int pageSide, int margin, TextureFilter filter)
{
    private readonly List<(Texture Texture, ShelfPacker Packer)> pages = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Tile> sprites = [];
    private readonly Dictionary<GlyphStyle, GlyphTile?> glyphs = [];

    /// <summary>Every texture that it painted, pages and backdrops alike, with the frame in which it was last drawn.</summary>
    private readonly Dictionary<Texture, int> drawnAt = new(ReferenceEqualityComparer.Instance);
    private Tile? white;

    /// <summary>Rises when the atlas is emptied, which outdates every tile.</summary>
    public int Generation { get; private set; }

    /// <summary>The frame in which it last painted a picture.</summary>
    public int PaintedAt { get; private set; }

    /// <summary>The size of all its textures together.</summary>
    public long PixelCount { get; private set; }

    /// <summary>The part of them that its pictures fill, their margins included.</summary>
    public long FilledPixels { get; private set; }

    public int PictureCount => sprites.Count + glyphs.Count;

    public Tile White => white ??= Add(Raster.Paint(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.White)));

    /// <summary>A drawing is painted at the given size in pixels; a texture is used at its own.</summary>
    public Tile TileFor(Sprite sprite, int width, int height)
    {
        if (sprite.Drawing is not { } drawing)
            return new Tile(sprite.Texture!, new Rect(0, 0, 1, 1));
        if (sprites.TryGetValue((sprite, width, height), out var tile))
            return tile;

        var raster = drawing.Paint(width, height);
        raster.BleedColors();
        return sprites[(sprite, width, height)] = Add(raster);
    }

    public GlyphTile? TileFor(GlyphStyle style)
    {
        if (!glyphs.TryGetValue(style, out var tile))
            glyphs[style] = tile = style.Paint() is var (raster, pixels)
                ? new GlyphTile(Add(raster), pixels)
                : null;
        return tile;
    }

    /// <summary>Notes that a picture on the texture is drawn in this frame; a texture that is not its own is let be.</summary>
    public void NoteDrawn(Texture texture)
    {
        ref int frame = ref CollectionsMarshal.GetValueRefOrNullRef(drawnAt, texture);
        if (!Unsafe.IsNullRef(ref frame))
            frame = Time.Frame;
    }

    /// <summary>
    /// The pixels of its textures on which nothing has been drawn for so many frames: the pictures of panels that
    /// have closed, or of sizes that a picture passed through on its way to its own.
    /// </summary>
    public long UnseenPixels(int frames)
    {
        long unseen = 0;
        foreach (var (texture, frame) in drawnAt)
        {
            if (Time.Frame - frame > frames)
                unseen += (long)texture.Width * texture.Height;
        }
        return unseen;
    }

    public void Clear()
    {
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        drawnAt.Clear();
        white = null;
        PixelCount = FilledPixels = 0;
        Generation++;
    }

    private Tile Add(Raster raster)
    {
        PaintedAt = Time.Frame;
        var padded = raster.Padded(margin);
        FilledPixels += (long)padded.Width * padded.Height;
        var (texture, left, top) = FindRoom(padded.Width, padded.Height);
        texture.SetPixels(new PixelRegion(left, top, padded.Width, padded.Height), padded.Pixels);

        var (width, height) = ((float)texture.Width, (float)texture.Height);
        float bottom = top + margin + raster.Height;
        return new Tile(
            texture,
            new Rect(
                (left + margin) / width,
                1 - bottom / height,
                raster.Width / width,
                raster.Height / height
            )
        );
    }

    private (Texture Texture, int Left, int Top) FindRoom(int width, int height)
    {
        // A backdrop would take most of a page.
        if (width > pageSide / 2 || height > pageSide / 4)
            return (NewTexture(width, height), 0, 0);

        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((NewTexture(pageSide, pageSide), new ShelfPacker(pageSide)));
            if (pages[i].Packer.Place(width, height) is var (left, top))
                return (pages[i].Texture, left, top);
        }
    }

    private Texture NewTexture(int width, int height)
    {
        PixelCount += width * height;
        var texture = new Texture(width, height) { Name = name, Filter = filter };
        drawnAt[texture] = Time.Frame;
        return texture;
    }
}
