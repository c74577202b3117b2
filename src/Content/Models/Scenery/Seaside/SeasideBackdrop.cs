/*
 * Chains the seaside's distant scenery onto a Backdrop and returns its finished Model; Sail is
 * passed as a method and supplies a shape for an index.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>A wide sky over a few islands and far sails.</summary>
internal static class SeasideBackdrop
{
    public static SceneObject Build() =>
        new Backdrop(Theme.Seaside)
            .Clouds(count: 20, lowest: 24, highest: 52)
            .Peaks(count: 9, width: 70, height: 23, Color.Hex(0x9ADBE0), cap: Color.Hex(0x9FE3BE))
            .Hills(count: 9, width: 44, height: 12, Color.Hex(0x5CC9A8))
            .Ring(count: 13, Sail)
            .Model;

    /// <summary>
    /// Scales about the origin by 0.7 to 1.1, chosen from the index, so the mainsail's tip lies
    /// between 7 and 11.
    /// </summary>
    private static Shape Sail(int index) =>
        (
            Seacraft.Sheet((0, 1, 0), (0, 10, 0), (-4, 1, 0)).Paint(Palette.Snow)
            + Seacraft.Sheet((0.4f, 1, 0), (0.4f, 8.6f, 0), (3.2f, 1, 0)).Paint(SeasidePalette.Coral)
        ).Scaled(Jitter.Range(0.7f, 1.1f, index));
}
