/*
 * Gathers the meadow's shades as shared read-only values, each made once from a hex literal when
 * the class is initialised, so one edit here reaches the code that reads the field.
 */
namespace LaneRunner.Content.Themes;

/// <summary>The colours of the meadow and forest.</summary>
public static class MeadowPalette
{
    public static readonly Color Grass = Color.Hex(0x7CC94A);
    public static readonly Color Moss = Color.Hex(0x4FA645);
    public static readonly Color Fern = Color.Hex(0x2C8450);
    public static readonly Color Path = Color.Hex(0xDCCBA6);
    public static readonly Color Earth = Color.Hex(0x9C8260);
    public static readonly Color Flagstone = Color.Hex(0xC4C2B4);
    public static readonly Color Buttercup = Color.Hex(0xFFE45C);
    public static readonly Color Blossom = Color.Hex(0xFFB3C9);
}
