/*
 * Names the seaside's shades, from dry and wet sand to water, foam and coral, as read-only fields
 * set once from hex literals, so that scenery can share them by name.
 */
namespace LaneRunner.Content.Themes;

/// <summary>The colours of the seaside, its river and its sea floor.</summary>
public static class SeasidePalette
{
    public static readonly Color Sand = Color.Hex(0xF6E0A6);
    public static readonly Color WetSand = Color.Hex(0xDDBB80);
    public static readonly Color Driftwood = Color.Hex(0xD9A066);
    public static readonly Color Lagoon = Color.Hex(0x45D3D0);
    public static readonly Color Sea = Color.Hex(0x1E9BD7);
    public static readonly Color Foam = Color.Hex(0xF2FDFB);
    public static readonly Color Coral = Color.Hex(0xFF8A7A);
    public static readonly Color Palm = Color.Hex(0x3DB56A);
}
