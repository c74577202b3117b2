/*
 * Holds the town's shades, muted for stone and roofs and warm for lanterns and their glow, as
 * read-only fields that are set once from hex literals and then shared.
 */
namespace LaneRunner.Content.Themes;

/// <summary>The colours of the lantern-lit town.</summary>
public static class TownPalette
{
    public static readonly Color Paving = Color.Hex(0xB3A3B0);
    public static readonly Color Cobble = Color.Hex(0x7D7096);
    public static readonly Color Plaster = Color.Hex(0xF5DFC0);
    public static readonly Color Lacquer = Color.Hex(0xC4393F);
    public static readonly Color Roof = Color.Hex(0x35507F);
    public static readonly Color Jade = Color.Hex(0x3FA58C);
    public static readonly Color Lantern = Color.Hex(0xFF8A3D);
    public static readonly Color Glow = Color.Hex(0xFFD873);
}
