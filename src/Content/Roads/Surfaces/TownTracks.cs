/*
 * Paints the town's paved street and pavements. Both painters lean on Brush.Pave, which divides
 * the strip's length by a count of stones, so the courses close up at the ends whatever that
 * length is.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>The paved street, with pools of lantern light on its pavements.</summary>
internal static class TownTracks
{
    private static readonly Land Pavement = new(Cobble.Darker(0.2f), Roof, PaintPavement);

    public static TrackLook Street { get; } = new(PaintStreet, (Plaster, Paving), Pavement, Pavement, Cobble);

    private static void PaintStreet(Brush brush)
    {
        // Stays visible as mortar, since each stone is laid 0.07 smaller than its cell.
        brush.Fill(Cobble.Darker(0.15f));
        brush.Pave(-6, -4.5f, across: 3, along: 20, Cobble, Cobble.Lighter());
        brush.Pave(4.5f, 6, across: 3, along: 20, Cobble, Cobble.Lighter());
        foreach (float lane in Lane.All)
            brush.Pave(
                lane - 1.38f,
                lane + 1.38f,
                across: 3,
                along: 10,
                Paving.Lighter(0.3f),
                Paving.Lighter(0.65f)
            );
        // The spacing has to divide Brush.Length evenly, or the gap at the join of two chunks
        // differs from the rest.
        foreach (float line in Lane.Dividers)
            brush.Dashes(line, 0.16f, 2.4f, every: 4, Glow);
        brush.Speckle(16, 0.14f, Palette.Pink);
    }

    private static void PaintPavement(Brush brush)
    {
        brush.Pave(0, 4, across: 3, along: 8, Palette.Clay.Lighter(0.1f), Palette.Clay.Lighter(0.35f));
        brush.Pave(4, 12, across: 7, along: 10, Cobble.Darker(0.1f), Cobble.Lighter(0.1f), round: 0.3f);
        // Eight ovals, from 5 down to 1.5, lie on one another. At 0.09 each, the rim gets a single
        // layer and the middle builds up to about half of the glow colour, which gives a soft pool
        // of light.
        for (float size = 5; size > 1; size -= 0.5f)
            brush.Oval(1.5f, Brush.Length / 2, size, size * 1.6f, Glow.WithAlpha(0.09f));
    }
}
