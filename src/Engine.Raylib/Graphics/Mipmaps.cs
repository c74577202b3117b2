namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>
/// The smaller images of a texture, each half as wide and high as the one before (but never below one pixel), every
/// pixel the mean of the two by two beneath it, in premultiplied colour as graphics memory holds it.
/// </summary>
internal static class Mipmaps
{
    /// <summary>The first smaller image of a picture in straight colour, into the start of <paramref name="into"/>.</summary>
    public static void FirstFromStraight(
        ReadOnlySpan<ByteColor> picture,
        int width,
        int height,
        Span<ByteColor> into
    )
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < halfHeight; y++)
        {
            var (upper, lower) = Rows(y, width, height);
            for (int x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                into[y * halfWidth + x] = Mean(
                    Premultiplied.From(picture[upper + left]),
                    Premultiplied.From(picture[upper + right]),
                    Premultiplied.From(picture[lower + left]),
                    Premultiplied.From(picture[lower + right])
                );
            }
        }
    }

    /// <summary>
    /// The next smaller image over the start of the one given. A pixel is written only after every pixel that it is
    /// made of has been read, since none of those lies before it.
    /// </summary>
    public static void HalveInPlace(Span<ByteColor> image, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < halfHeight; y++)
        {
            var (upper, lower) = Rows(y, width, height);
            for (int x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                image[y * halfWidth + x] = Mean(
                    image[upper + left],
                    image[upper + right],
                    image[lower + left],
                    image[lower + right]
                );
            }
        }
    }

    /// <summary>Where the two rows beneath a smaller row begin; a picture one row high has only the one.</summary>
    private static (int Upper, int Lower) Rows(int y, int width, int height) =>
        (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);

    private static ByteColor Mean(ByteColor a, ByteColor b, ByteColor c, ByteColor d) =>
        new(
            (byte)((a.R + b.R + c.R + d.R + 2) / 4),
            (byte)((a.G + b.G + c.G + d.G + 2) / 4),
            (byte)((a.B + b.B + c.B + d.B + 2) / 4),
            (byte)((a.A + b.A + c.A + d.A + 2) / 4)
        );
}
