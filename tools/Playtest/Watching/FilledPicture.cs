using LaneRunner.Engine.Rendering;

namespace LaneRunner.Playtest.Watching;

/// <summary>How much of a picture its commonest colour covers, as a player would take it in at a glance.</summary>
internal static class FilledPicture
{
    /// <summary>Pixels this far apart in every channel count as one colour: a shaded flat face stays one.</summary>
    private const int Tolerance = 24;

    /// <summary>Every so many pixels in each direction are looked at; a fill is never finer than that.</summary>
    private const int Stride = 6;

    /// <summary>The commonest colour, and the share of the picture that lies within the tolerance of it.</summary>
    public static (ByteColor Colour, float Share) Commonest(Texture picture)
    {
        ReadOnlySpan<ByteColor> pixels = picture.Pixels;
        var bins = new Dictionary<int, int>();
        int looked = 0;
        for (int y = 0; y < picture.Height; y += Stride)
        for (int x = 0; x < picture.Width; x += Stride)
        {
            ByteColor pixel = pixels[y * picture.Width + x];
            int bin = (pixel.R / Tolerance << 16) | (pixel.G / Tolerance << 8) | (pixel.B / Tolerance);
            bins[bin] = bins.GetValueOrDefault(bin) + 1;
            looked++;
        }
        if (looked == 0)
            return (default, 0);

        int top = bins.MaxBy(pair => pair.Value).Key;
        var colour = new ByteColor(
            (byte)(((top >> 16) & 0xFF) * Tolerance + Tolerance / 2),
            (byte)(((top >> 8) & 0xFF) * Tolerance + Tolerance / 2),
            (byte)((top & 0xFF) * Tolerance + Tolerance / 2)
        );
        int near = 0;
        for (int y = 0; y < picture.Height; y += Stride)
        for (int x = 0; x < picture.Width; x += Stride)
            if (IsNear(pixels[y * picture.Width + x], colour))
                near++;
        return (colour, (float)near / looked);
    }

    private static bool IsNear(ByteColor a, ByteColor b) =>
        Math.Abs(a.R - b.R) <= Tolerance
        && Math.Abs(a.G - b.G) <= Tolerance
        && Math.Abs(a.B - b.B) <= Tolerance;
}
