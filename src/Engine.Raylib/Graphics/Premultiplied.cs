namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>In graphics memory colours are multiplied by their alpha, so filtering leaves no dark fringes.</summary>
internal static class Premultiplied
{
    private const int Full = byte.MaxValue;

    public static ByteColor From(ByteColor c) =>
        c.A == Full ? c : new(Scale(c.R, c.A, Full), Scale(c.G, c.A, Full), Scale(c.B, c.A, Full), c.A);

    public static ByteColor Undo(ByteColor c)
    {
        // Added light has colour but no alpha.
        byte alpha = Math.Max(Math.Max(c.R, c.G), Math.Max(c.B, c.A));
        return alpha == 0
            ? c
            : new(Scale(c.R, Full, alpha), Scale(c.G, Full, alpha), Scale(c.B, Full, alpha), alpha);
    }

    private static byte Scale(int channel, int numerator, int denominator) =>
        (byte)((channel * numerator + denominator / 2) / denominator);
}
