using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering.Drawing;
using SkiaSharp;

namespace LaneRunner.Engine.Rendering;

/// <summary>
/// A picture of RGBA pixels, not premultiplied. Rows are stored and counted from the top, as in a file;
/// texture coordinates have v = 1 at the top.
/// </summary>
public sealed class Texture : IAsset
{
    private readonly ByteColor[] pixels;
    private PixelRegion changed;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new ByteColor[width * height];
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; set; }
    public TextureFilter Filter { get; set; }

    /// <summary>Rises with every change of the pixels.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<ByteColor> Pixels => pixels;
    public PixelRegion Whole => new(0, 0, Width, Height);

    /// <summary>Rises with every <see cref="Release"/>.</summary>
    public int Releases { get; private set; }

    /// <summary>What a camera has seen and the window has yet to draw into the pixels.</summary>
    internal DrawList? Exposure { get; set; }

    public ByteColor this[int column, int row] => pixels.AsSpan(row * Width, Width)[column];

    /// <summary>A picture whose colour is a function of the texture coordinate.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var uv = new Vector2((column + 0.5f) / width, 1 - (row + 0.5f) / height);
                texture.pixels[row * width + column] = (ByteColor)colorAt(uv);
            }
        }
        return texture;
    }

    public static Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.SetPixels(0, 0, bitmap);
        return texture;
    }

    /// <summary>Reads a PNG or another common picture format; null when the bytes are none.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : FromBitmap(bitmap);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), MemoryMarshal.AsBytes(Pixels));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void SetPixels(ReadOnlySpan<ByteColor> rows) => SetPixels(Whole, rows);

    public void SetPixels(PixelRegion region, ReadOnlySpan<ByteColor> rows)
    {
        if (Whole.Union(region) != Whole || rows.Length != region.Width * region.Height)
            throw new ArgumentException("The pixels do not fit the region or the texture.", nameof(region));

        for (var row = 0; row < region.Height; row++)
        {
            var target = pixels.AsSpan((region.Top + row) * Width + region.Left);
            rows.Slice(row * region.Width, region.Width).CopyTo(target);
        }
        changed = changed.Union(region);
        Version++;
    }

    /// <summary>Copies a bitmap of any pixel format to the given place.</summary>
    public void SetPixels(int left, int top, SKBitmap bitmap)
    {
        using var converted = new SKBitmap(Layout(bitmap.Width, bitmap.Height));
        using var source = bitmap.PeekPixels();
        if (!source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes))
            throw new ArgumentException("The bitmap cannot be read as RGBA.", nameof(bitmap));

        var region = new PixelRegion(left, top, bitmap.Width, bitmap.Height);
        SetPixels(region, MemoryMarshal.Cast<byte, ByteColor>(converted.GetPixelSpan()));
    }

    /// <summary>
    /// Gives up its copy in graphics memory: the window makes a new one, from the pixels, when the texture is next
    /// drawn. A camera's picture that is drawn anew each frame needs no copy in between.
    /// </summary>
    public void Release()
    {
        Releases++;
        changed = Whole;
    }

    /// <summary>For the window: the region that has changed since the last call.</summary>
    public PixelRegion TakeChanges()
    {
        var region = changed;
        changed = default;
        return region;
    }

    /// <summary>For the window: what must be drawn into this texture before it is shown, if anything.</summary>
    public DrawList? TakeExposure()
    {
        var exposure = Exposure;
        Exposure = null;
        return exposure;
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
