using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Models.Scenery.Mountain;

/// <summary>A high white range under a deep blue sky, with snowy foothills before it.</summary>
internal static class MountainBackdrop
{
    public static SceneObject Build() =>
        new Backdrop(Theme.Mountain)
            .Clouds(count: 16, lowest: 40, highest: 62)
            .Peaks(count: 13, width: 84, height: 58, Color.Hex(0x8E9CD6), cap: Palette.Snow)
            .Peaks(count: 17, width: 70, height: 34, Color.Hex(0xA9B8E6), cap: Color.Hex(0xF2F6FF))
            .Hills(count: 21, width: 64, height: 13, Color.Hex(0xDDE7F8))
            .Ring(count: 15, FirStand)
            .Model;

    /// <summary>Dark firs on the nearest ridge, against the white.</summary>
    private static Shape FirStand(int index) =>
        Shape.Join(
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    Shapes
                        .Cone(1.6f, Jitter.Range(5, 8, i, index), sides: 5)
                        .Paint(MountainPalette.Fir.Darker(0.3f), MountainPalette.Fir)
                        .At(i * 2.4f - 4.8f, 0, 0)
                )
        );
}
