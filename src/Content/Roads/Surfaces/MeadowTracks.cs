/*
 * Paints the floors and verges of the meadow and forest tracks. Each TrackLook holds painter
 * methods rather than pictures; TrackSheet runs them later, with a Brush scaled to the strip.
 * Floor painters have x = 0 on the centre line and must fill their own ground, while verge
 * painters have x = 0 at the kerb and start on a ground already filled with the Land's field
 * colour. Later strokes cover earlier ones, so the order of calls is the order of layers.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Themes.MeadowPalette;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>The dirt path through the meadow, and the flagstones of the forest.</summary>
internal static class MeadowTracks
{
    /// <summary>
    /// The two lands must stay above the looks that use them: static initializers run from top to
    /// bottom, and a look set up first would hold null.
    /// </summary>
    private static readonly Land Pasture = new(Grass, Moss, PaintFlowers);
    private static readonly Land Undergrowth = new(Moss, Fern, PaintLeaves);

    public static TrackLook Meadow { get; } =
        new(PaintPath, (Palette.Timber, Palette.Leather), Pasture, Pasture, Earth);

    public static TrackLook Forest { get; } =
        new(
            PaintFlagstones,
            (Palette.Stone, Palette.Slate.Lighter()),
            Undergrowth,
            Undergrowth,
            Palette.Stone
        );

    private static void PaintPath(Brush brush)
    {
        Color trodden = Color.Lerp(MeadowPalette.Path, Earth, 0.4f);
        brush.Fill(Grass);
        brush.Wavy(-5.05f, 5.05f, 0.1f, 4, Moss);
        // Same sway and number of waves as the moss beneath but 0.15 narrower on each side, so a
        // thin mossy rim follows the edge of the dirt.
        brush.Wavy(-4.9f, 4.9f, 0.1f, 4, trodden);
        foreach (float lane in Lane.All)
            brush.Wavy(lane - 1.25f, lane + 1.25f, 0.06f, 3, MeadowPalette.Path);
        // The largest of these patches is 1.1 × 1.3 = 1.43 wide, so from a centre at 4.2 it
        // reaches about 4.9, where the dirt ends.
        brush.Speckle(26, 1.1f, MeadowPalette.Path.Lighter(0.5f).WithAlpha(0.3f), (-4.2f, 4.2f));
        brush.Speckle(70, 0.16f, Earth.WithAlpha(0.55f), (-4.7f, 4.7f));
        brush.Speckle(30, 0.2f, Palette.Cream.WithAlpha(0.8f), (-4.7f, 4.7f));
        foreach (float line in Lane.Dividers)
        {
            // Two tones of tuft in a band 0.2 wide mark where one lane ends and the next begins.
            brush.Speckle(30, 0.26f, Moss, (line - 0.1f, line + 0.1f));
            brush.Speckle(40, 0.2f, Grass, (line - 0.1f, line + 0.1f));
        }
    }

    private static void PaintFlagstones(Brush brush)
    {
        brush.Fill(Moss);
        brush.Speckle(160, 0.3f, Fern.WithAlpha(0.6f));
        foreach (float lane in Lane.All)
        {
            for (int row = 0; row < 6; row++)
            {
                // The middle lane is set half a row further on, so its joints don't line up with
                // its neighbours'. Row 0 lies at 0 in the outer lanes and at a twelfth of the
                // length in the middle one; a stone that crosses the strip's end comes in again at
                // the other.
                float y = (row + (lane == Lane.Middle ? 0.5f : 0)) * Brush.Length / 6;
                Color stone = brush.Any(Flagstone.Darker(0.1f), Flagstone.Lighter(0.45f));
                brush.Stone(
                    lane + brush.Any(-0.05f, 0.05f),
                    y,
                    brush.Any(2.6f, 2.8f),
                    2.5f,
                    stone,
                    round: 0.45f
                );
            }
        }
        brush.Speckle(50, 0.3f, Moss.WithAlpha(0.25f));
        brush.Speckle(14, 0.2f, Palette.Straw);
    }

    private static void PaintFlowers(Brush brush)
    {
        brush.Bands(4, Palette.Lime.WithAlpha(0.22f));
        brush.Speckle(90, 0.35f, Moss.WithAlpha(0.5f));
        // A flower of 0.6 reaches at most 0.31 from its centre, so these clear the kerb at 0 and
        // end before 9.5, where PaintLand starts to fade the verge out.
        brush.Strew(14, (x, y) => brush.Flower(x, y, 0.6f, Palette.Snow, Buttercup), (0.5f, 9));
        brush.Strew(8, (x, y) => brush.Flower(x, y, 0.6f, Blossom, Buttercup), (0.5f, 9));
        brush.Speckle(20, 0.22f, Buttercup);
    }

    private static void PaintLeaves(Brush brush)
    {
        brush.Speckle(16, 2.2f, Fern.WithAlpha(0.4f));
        brush.Speckle(12, 1.4f, Grass.WithAlpha(0.45f));
        brush.Speckle(36, 0.25f, Palette.Straw.WithAlpha(0.8f));
        brush.Strew(7, (x, y) => brush.Flower(x, y, 0.5f, Palette.Ice, Buttercup), (0.5f, 8));
    }
}
