/*
 * Packs colours into bytes and converts implicitly to and from the float Color, with 255 standing
 * for 1. Lerp blends the bytes directly and also drops fractions.
 */
namespace LaneRunner.Engine.Maths;

/// <summary>A colour in four bytes, as meshes store it. Converting to it truncates.</summary>
public record struct ByteColor(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    private const float Full = byte.MaxValue;

    public byte R = R;
    public byte G = G;
    public byte B = B;
    public byte A = A;

    public static ByteColor White => new(byte.MaxValue, byte.MaxValue, byte.MaxValue);

    public static ByteColor Lerp(ByteColor from, ByteColor to, float t) =>
        new(
            (byte)Scalar.Lerp(from.R, to.R, t),
            (byte)Scalar.Lerp(from.G, to.G, t),
            (byte)Scalar.Lerp(from.B, to.B, t),
            (byte)Scalar.Lerp(from.A, to.A, t)
        );

    public static implicit operator Color(ByteColor c) => new(c.R / Full, c.G / Full, c.B / Full, c.A / Full);

    public static implicit operator ByteColor(Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Clamps before the cast, so that channels outside 0..1 saturate instead of leaving the byte
    /// range; 0.5 becomes 127.5 and then 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * Full);
}
