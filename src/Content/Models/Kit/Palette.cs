namespace LaneRunner.Content.Models.Kit;

/// <summary>The colours that all models share. A theme or a character adds a few of its own.</summary>
public static class Palette
{
    // Neutrals. Nothing is pure black or white.
    public static readonly Color Ink = Color.Hex(0x2B2140);
    public static readonly Color Charcoal = Color.Hex(0x454059);
    public static readonly Color Slate = Color.Hex(0x6F7690);
    public static readonly Color Stone = Color.Hex(0xA3A7B5);
    public static readonly Color Mist = Color.Hex(0xD5DCE6);
    public static readonly Color Snow = Color.Hex(0xF7FAFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);

    // Earth and wood.
    public static readonly Color Cocoa = Color.Hex(0x4F2F27);
    public static readonly Color Bark = Color.Hex(0x7A4B2E);
    public static readonly Color Leather = Color.Hex(0xA05F32);
    public static readonly Color Timber = Color.Hex(0xC98A4B);
    public static readonly Color Straw = Color.Hex(0xEBC46C);
    public static readonly Color Sand = Color.Hex(0xF3DDA4);
    public static readonly Color Clay = Color.Hex(0xCF6F47);

    // Plants.
    public static readonly Color Pine = Color.Hex(0x1F7A55);
    public static readonly Color Leaf = Color.Hex(0x3FA548);
    public static readonly Color Grass = Color.Hex(0x7CC94A);
    public static readonly Color Lime = Color.Hex(0xB7E05A);

    // Water and sky.
    public static readonly Color Navy = Color.Hex(0x2A4480);
    public static readonly Color Blue = Color.Hex(0x2F7FE0);
    public static readonly Color Sky = Color.Hex(0x6CC3F5);
    public static readonly Color Ice = Color.Hex(0xC5EEFA);
    public static readonly Color Teal = Color.Hex(0x14A9A6);
    public static readonly Color Mint = Color.Hex(0x7FE3C4);

    // Warm and saturated: hazards, rewards and heroes.
    public static readonly Color Crimson = Color.Hex(0xB92740);
    public static readonly Color Red = Color.Hex(0xEE3F3B);
    public static readonly Color Orange = Color.Hex(0xFF8326);
    public static readonly Color Amber = Color.Hex(0xFFAE2B);
    public static readonly Color Gold = Color.Hex(0xFFCE33);
    public static readonly Color Lemon = Color.Hex(0xFFEE7A);

    // Blossom and magic.
    public static readonly Color Pink = Color.Hex(0xFF8FB1);
    public static readonly Color Violet = Color.Hex(0x9A62E0);
    public static readonly Color Plum = Color.Hex(0x5F3A8C);

    /// <summary>What a colour is multiplied by in deep shade.</summary>
    public static readonly Color Shade = Color.Hex(0x302850);

    /// <summary>Darker and cooler, by an amount from 0 to 1.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) =>
        color * Color.Lerp(Color.White, Shade, amount);

    /// <summary>Lighter and warmer, by an amount from 0 to 1.</summary>
    public static Color Lighter(this Color color, float amount = 0.2f) =>
        Color.Lerp(color, Cream.WithAlpha(color.A), amount);
}
