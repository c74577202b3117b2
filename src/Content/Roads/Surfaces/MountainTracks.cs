/*
 * Paints the snow track: three layers of work per lane on the floor, and soft drifts on the land
 * at both sides. TrackSheet calls the painters through Piste and Snowfield, and has filled the
 * verge with Snow before PaintDrifts begins.
 */
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>Three trodden sledge runs between snowfields.</summary>
internal static class MountainTracks
{
    private static readonly Land Snowfield = new(Snow, Drift, PaintDrifts);

    public static TrackLook Piste { get; } = new(PaintRuns, (Snow, Glacier), Snowfield, Snowfield, Glacier);

    private static void PaintRuns(Brush brush)
    {
        brush.Fill(Snow);
        foreach (float lane in Lane.All)
        {
            brush.Stripe(lane, 2.7f, Color.Lerp(Drift, Ice, 0.25f));
            brush.Speckle(8, 0.9f, Snow.WithAlpha(0.45f), (lane - 0.9f, lane + 0.9f));
            brush.Wavy(lane - 0.86f, lane - 0.7f, 0.03f, 1, Glacier.WithAlpha(0.2f));
            brush.Wavy(lane + 0.7f, lane + 0.86f, 0.03f, 1, Glacier.WithAlpha(0.2f));
            // Footprints alternate 0.25 to the left and right of the lane's middle, 2 apart; lane
            // / 4 shifts the outer lanes' prints so that the three runs don't march in step.
            for (int step = 0; step < 8; step++)
                brush.Oval(lane + (step % 2 - 0.5f) * 0.5f, step * 2 + lane / 4, 0.26f, 0.55f, Ice);
        }
        foreach (float line in Lane.Dividers)
            brush.Dashes(line, 0.18f, 2, every: 4, Glacier);
        brush.Speckle(70, 0.14f, Snow);
    }

    private static void PaintDrifts(Brush brush)
    {
        brush.Strew(16, (x, y) =>
        {
            // Drawn once and kept, because another call to Any would give the second oval a
            // different width.
            float width = brush.Any(1.5f, 3.5f);
            brush.Oval(x, y, width, 2.2f, Drift.WithAlpha(0.8f));
            // Snow laid 0.35 further out covers most of the drift and leaves a shaded crescent on
            // the kerb side.
            brush.Oval(x + 0.35f, y, width, 2, Snow);
        });
        brush.Speckle(30, 0.16f, Ice);
    }
}
