/*
 * Paints the seaside's grounds: boardwalk, sea floor, river and open water. The three TrackLooks
 * pair a floor painter with the Land on each side, and TrackSheet calls them with a Brush measured
 * in world units. PaintOpenWater belongs to no look here and is handed out as a method instead.
 * Painters work from the bottom layer up, and their random sizes come from the brush's fixed
 * series, so an added or removed call to Any changes the marks that follow it in the same strip.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>The boardwalk between dunes and sea, the sea floor, the river and the open water.</summary>
internal static class SeasideTracks
{
    /// <summary>Greyer than new wood, so that coins, hazards and the runner stand out on it.</summary>
    private static readonly Color Bleached = Color.Hex(0xD6B992);
    private static readonly Color Seam = Color.Hex(0x8C6F56);
    private static readonly Color Seabed = Color.Hex(0x58B7BC);
    /// <summary>
    /// Sits below Seabed and above the looks on purpose: static initializers run in textual order,
    /// and these values are read as soon as the next ones are made.
    /// </summary>
    private static readonly Land Dunes = new(Sand, WetSand, PaintDunes);
    private static readonly Land Shore = new(Sea, Lagoon, PaintShore);
    private static readonly Land Reef = new(Seabed.Darker(0.2f), Palette.Teal.Darker(0.3f), PaintReef);
    private static readonly Land Bank = new(Palm, Palette.Lime, PaintBank);

    public static TrackLook Boardwalk { get; } =
        new(PaintPlanks, (Foam, Palette.Teal), Dunes, Shore, WetSand);

    public static TrackLook SeaFloor { get; } =
        new(PaintRipples, (Coral, Palette.Pink.Lighter()), Reef, Reef, Color.Hex(0x4C86B8));

    public static TrackLook River { get; } =
        new(PaintCurrent, (WetSand, Palette.Mist), Bank, Bank, Palette.Stone);

    /// <summary>
    /// Reads its sides from the brush, so it fits strips of different widths, where the floor
    /// painters count on fixed distances from the centre line. The strip must be wider than 4, or
    /// the range inside turns round.
    /// </summary>
    public static void PaintOpenWater(Brush brush)
    {
        // Shallow enough to run through: the sand shows.
        brush.Fill(Color.Lerp(Lagoon, Sea, 0.3f));
        (float, float) inside = (brush.Left + 2, brush.Right - 2);
        // Marks wrap along the strip but not across it. The widest oval is 4, so a centre kept 2
        // from the side lets it touch the edge without being cut.
        brush.Strew(
            16,
            (x, y) => brush.Oval(x, y, brush.Any(2, 4), brush.Any(1, 2), Sand.WithAlpha(0.2f)),
            inside
        );
        brush.Strew(12, (x, y) => brush.Oval(x, y, brush.Any(0.8f, 2), 0.2f, Foam.WithAlpha(0.6f)), inside);
    }

    /// <summary>
    /// Lays a narrow deck at each side, from 4.5 to 6 off the centre, and one deck per lane, over a
    /// ground of seam colour that shows through as the gaps.
    /// </summary>
    private static void PaintPlanks(Brush brush)
    {
        const int Planks = 16;
        brush.Fill(Seam);
        (float X, float Width)[] decks =
        [
            (-5.25f, 1.5f),
            (5.25f, 1.5f),
            .. Lane.All.Select(lane => (lane, Lane.Width)),
        ];
        foreach (var (x, width) in decks)
        {
            // Width alone tells the side decks from the lanes, which works while Lane.Width is
            // more than their 1.5.
            Color wood = width < Lane.Width ? Bleached.Darker(0.15f) : Bleached;
            for (int plank = 0; plank < Planks; plank++)
            {
                // Plank 0 is centred on the strip's end, so half of it shows at each end and the
                // joint between chunks falls inside a plank.
                float y = plank * Brush.Length / Planks;
                // The length of 0.92 doesn't follow from Planks, so a new count needs a new length
                // to keep the gaps. The 0.12 off the width leaves a seam of 0.06 at each side.
                brush.Slab(x, y, width - 0.12f, 0.92f, brush.Any(wood, wood.Lighter(0.5f)), round: 0.08f);
                // A line of grain; at most 0.3 off the plank's middle, it stays within the 0.46 to
                // the plank's edge.
                brush.Slab(
                    x + brush.Any(-0.4f, 0.4f),
                    y + brush.Any(-0.3f, 0.3f),
                    width / 2,
                    0.05f,
                    wood.Darker(0.1f)
                );
                brush.Oval(x - width / 2 + 0.25f, y, 0.1f, 0.14f, Seam);
                brush.Oval(x + width / 2 - 0.25f, y, 0.1f, 0.14f, Seam);
            }
        }
    }

    private static void PaintRipples(Brush brush)
    {
        Color pale = Color.Lerp(Palette.Ice, Sand, 0.6f);
        brush.Fill(Seabed);
        // The bare seabed left between these pale bands is what separates the lanes.
        foreach (float lane in Lane.All)
            brush.Wavy(lane - 1.3f, lane + 1.3f, 0.08f, 4, pale);
        brush.Strew(44, (x, y) => brush.Oval(x, y, brush.Any(1, 2.2f), 0.25f, Seabed.WithAlpha(0.35f)));
        brush.Speckle(18, 0.9f, Foam.WithAlpha(0.22f));
        foreach (float line in Lane.Dividers)
            brush.Dashes(line, 0.22f, 0.4f, every: 2, Foam);
    }

    private static void PaintCurrent(Brush brush)
    {
        brush.Fill(Foam);
        // Narrower than the strip, so the foam beneath stays visible along both banks. The deeper
        // water next has 2 waves to this one's 4, so the two edges drift apart and together.
        brush.Wavy(-5.2f, 5.2f, 0.12f, 4, Lagoon);
        brush.Wavy(-4.4f, 4.4f, 0.15f, 2, Color.Lerp(Lagoon, Sea, 0.6f));
        brush.Strew(30, (x, y) => brush.Oval(x, y, 0.3f, brush.Any(1.5f, 3.5f), Lagoon.WithAlpha(0.55f)));
        foreach (float line in Lane.Dividers)
            brush.Dashes(line, 0.14f, 2.2f, every: 4, Foam.WithAlpha(0.8f));
    }

    private static void PaintDunes(Brush brush)
    {
        brush.Strew(30, (x, y) => brush.Oval(x, y, brush.Any(1.5f, 3.5f), 0.35f, WetSand.WithAlpha(0.5f)));
        brush.Speckle(24, 0.2f, Foam);
        brush.Strew(4, (x, y) => brush.Flower(x, y, 0.7f, Coral, Coral.Lighter()), (1, 8));
    }

    /// <summary>
    /// Builds the beach from the water inward. Field is already the colour of the sea, but the
    /// lagoon has to cover it first so that the water can deepen outward.
    /// </summary>
    private static void PaintShore(Brush brush)
    {
        brush.Fill(Lagoon);
        // Full sea colour by 10, so the verge runs into the field, which has the same colour,
        // without a visible step.
        brush.Fade(5, 10, Sea);
        brush.Wavy(5.4f, 5.6f, 0.4f, 1, Foam.WithAlpha(0.4f));
        // Foam, wet sand and dry sand are each narrower than the last, leaving bands of about 0.6
        // and 1. They start at -3 because the sway moves both edges of a stripe, here by up to
        // 0.56, and would otherwise bare the kerb side.
        brush.Wavy(-3, 4, 0.4f, 1, Foam);
        brush.Wavy(-3, 3.4f, 0.4f, 1, WetSand);
        brush.Wavy(-3, 2.4f, 0.3f, 1, Sand);
        brush.Speckle(10, 0.2f, Foam, (0, 2));
    }

    private static void PaintReef(Brush brush)
    {
        brush.Speckle(18, 1.8f, Seabed.WithAlpha(0.6f));
        brush.Speckle(30, 0.35f, Palette.Mint.WithAlpha(0.7f));
        // At 9 a flower of 0.9 reaches 9.46, just short of the fade at 9.5.
        brush.Strew(6, (x, y) => brush.Flower(x, y, 0.9f, Coral, Sand), (1, 9));
        brush.Strew(5, (x, y) => brush.Flower(x, y, 0.7f, Palette.Violet, Palette.Pink), (1, 9));
    }

    private static void PaintBank(Brush brush)
    {
        brush.Speckle(50, 0.5f, Palette.Lime.WithAlpha(0.4f));
        // The sand's edge wanders between about 2.1 and 3.1, so the specks below, centred within
        // 2, lie on sand and the flowers from 4 on grass.
        brush.Wavy(-3, 2.6f, 0.35f, 2, Sand);
        brush.Speckle(22, 0.3f, WetSand, (0, 2));
        brush.Strew(6, (x, y) => brush.Flower(x, y, 0.7f, Coral, Palette.Lemon), (4, 9));
    }
}
