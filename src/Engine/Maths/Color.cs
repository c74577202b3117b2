/*
 * Holds a colour as four floats and builds it from hex digits, from hue, saturation and value, or
 * by arithmetic on other colours. Hex input goes through ByteColor and its implicit conversion,
 * which divides by 255. The operators treat opacity like the other channels and clamp nothing, so
 * sums and brightened colours can leave 0..1 until a conversion to ByteColor clamps them.
 */
using System.Globalization;

namespace LaneRunner.Engine.Maths;

/// <summary>Red, green, blue and opacity, each normally in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>
    /// Declaring the fields replaces the properties that the record would generate; each needs its
    /// initialiser, or the constructor's argument would be lost.
    /// </summary>
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    /// <summary>
    /// The default value bypasses the constructor, so its opacity is 0 and not the parameter's
    /// default of 1.
    /// </summary>
    public static Color Clear => default;
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>How bright the colour looks, 0..1.</summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new ByteColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Hex(string)"/>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The length check comes first, so the digits always fit a uint. The number style refuses
        // signs, spaces and a "0x" prefix.
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(
                digits,
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out uint value
            )
        )
            return false;

        // With eight digits the lowest byte is the opacity and is shifted out before the rest is
        // read: "FF000080" gives red from 0xFF0000 and an opacity of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    /// <summary>An opaque colour from hue, saturation and value, each in 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // Each channel is the same trapezoid over six sectors of hue, shifted by its offset.
            // At hue 0, red's sector is 5, which clamps to 0 and leaves the full value; green's 3
            // and blue's 1 both clamp to 1 and leave value * (1 - saturation). Repeat makes hue 1
            // equal to hue 0.
            float sector = Scalar.Repeat(offset + hue * 6f, 6f);
            return value * (1f - saturation * Scalar.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <summary>Weighs both ends, so that 0 and 1 give them exactly.</summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from * (1 - t) + to * t;

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker below 1, brighter above, and just as opaque.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales opacity too, which LerpUnclamped relies on; Shaded is the variant that keeps it.
    /// </summary>
    public static Color operator *(Color c, float factor) =>
        new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public static Color operator *(float factor, Color c) => c * factor;

    public static Color operator /(Color c, float divisor) =>
        new(c.R / divisor, c.G / divisor, c.B / divisor, c.A / divisor);

    public static explicit operator Vector4(Color c) => new(c.R, c.G, c.B, c.A);

    public static explicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public override readonly string ToString() => $"RGBA{(Vector4)this}";
}
