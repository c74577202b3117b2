/*
 * Keeps the mountain's snow, ice, rock and cabin shades as read-only fields, built from hex
 * literals on the class's initialisation and shared from then on without being made again.
 */
namespace LaneRunner.Content.Themes;

/// <summary>The colours of the snowy mountain.</summary>
public static class MountainPalette
{
    public static readonly Color Snow = Color.Hex(0xF7FAFF);
    public static readonly Color Drift = Color.Hex(0xD3E2F7);
    public static readonly Color Ice = Color.Hex(0xA5D3F2);
    public static readonly Color Glacier = Color.Hex(0x6FA9E0);
    public static readonly Color Rock = Color.Hex(0x7C82A3);
    public static readonly Color Fir = Color.Hex(0x256B62);
    public static readonly Color Cabin = Color.Hex(0x9A5B3A);
    public static readonly Color Berry = Color.Hex(0xE0485A);
}
