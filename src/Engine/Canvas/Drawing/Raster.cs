/*
 * Paints with Skia into an array of pixels that can then be prepared for an atlas. TurnWhite and
 * BleedColors change that array in place, while Padded returns a larger raster. The pixel at a
 * column and row has the index row * width + column.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Freshly painted pixels on their way into an atlas: rows from the top, not premultiplied.</summary>
internal sealed class Raster(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public ByteColor[] Pixels { get; } = new ByteColor[width * height];

    public static Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(layout);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        // Reading into a bitmap of another alpha type does the conversion: half-covered white,
        // held as 128, 128, 128, 128, becomes 255, 255, 255, 128.
        using var straight = new SKBitmap(layout.WithAlphaType(SKAlphaType.Unpremul));
        using var painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var raster = new Raster(width, height);
        MemoryMarshal.Cast<byte, ByteColor>(straight.GetPixelSpan()).CopyTo(raster.Pixels);
        return raster;
    }

    /// <summary>
    /// Alpha stays as painted, so the shape survives and a vertex colour can tint it.
    /// </summary>
    public void TurnWhite()
    {
        foreach (ref var pixel in Pixels.AsSpan())
            pixel.R = pixel.G = pixel.B = byte.MaxValue;
    }

    /// <summary>Gives clear pixels the colour of a neighbour, or filtering would draw a dark fringe.</summary>
    public void BleedColors()
    {
        for (int i = 0; i < Pixels.Length; i++)
        {
            if (Pixels[i].A > 0)
                continue;
            int column = i % width;
            // The first neighbour with ink wins. The column checks keep a row's ends from
            // borrowing across the line break: at width 4, pixel 4 does not look at pixel 3.
            _ =
                (column > 0 && Borrow(i, i - 1))
                || (column < width - 1 && Borrow(i, i + 1))
                || (i >= width && Borrow(i, i - width))
                || (i + width < Pixels.Length && Borrow(i, i + width));
        }
    }

    /// <summary>A copy whose edge pixels are repeated outward, so that atlas neighbours never show through.</summary>
    public Raster Padded(int margin)
    {
        var padded = new Raster(width + 2 * margin, height + 2 * margin);
        for (int row = 0; row < padded.Height; row++)
        {
            // Rows beyond the picture read its nearest row: with height 5 and margin 2, rows 0 to
            // 2 read row 0 and rows 6 to 8 read row 4.
            var source = Pixels.AsSpan(Math.Clamp(row - margin, 0, height - 1) * width, width);
            var target = padded.Pixels.AsSpan(row * padded.Width, padded.Width);
            target[..margin].Fill(source[0]);
            source.CopyTo(target[margin..]);
            target[^margin..].Fill(source[^1]);
        }
        return padded;
    }

    private bool Borrow(int clear, int neighbour)
    {
        if (Pixels[neighbour].A == 0)
            return false;
        // Alpha stays 0, so a borrowed colour is not lent on and the bleeding reaches just one
        // pixel.
        Pixels[clear] = Pixels[neighbour] with { A = 0 };
        return true;
    }
}
