/*
 * Builds beach furniture and toys from thin sheets, lathed profiles and beams, coloured by the
 * caller or from the palettes. SunSpot combines Parasol, Deckchair and BeachBall into one group;
 * the rest stand alone. Base shapes are reused with different paint, and flat markings sit
 * slightly off the surface behind them so that they stay visible.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>What holidaymakers bring to the sand.</summary>
public static class Beach
{
    public static Shape Parasol(Color color)
    {
        // The profile starts and ends on the axis, which gives the canopy an underside as well.
        // Its eight sides are twice the gore count, so colours can change at the edges.
        Shape canopy = Lathe([(0, 3.2f), (2.1f, 2.85f), (2.1f, 3.1f), (1.2f, 3.75f), (0, 4)], sides: 8);
        return (
            canopy.Gored(4, color, Foam).Uplit() + Cylinder(0.08f, 4.3f, sides: 3).Paint(Palette.Cream)
        ).Turned(z: 9);
    }

    public static Shape Deckchair(Color color)
    {
        Shape strip =
            Sheet((-0.2f, 0.5f, -0.2f), (0.2f, 0.5f, -0.2f), (0.2f, 1.7f, -1.1f), (-0.2f, 1.7f, -1.1f))
            + Sheet((-0.2f, 0.5f, -0.2f), (0.2f, 0.5f, -0.2f), (0.2f, 0.7f, 0.9f), (-0.2f, 0.7f, 0.9f));
        // Three strips 0.4 wide, pale in the middle, span -0.6 to 0.6, just inside the frame at
        // 0.66.
        Shape cloth = strip.Paint(Foam) + strip.Paint(color).At(0.4f, 0, 0).Mirrored();
        Shape frame =
            Beam(new(0.66f, 0, 0.5f), new(0.66f, 1.8f, -1.15f), 0.12f, 0.12f, bevel: 0)
            + Beam(new(0.66f, 0, -1.1f), new(0.66f, 0.75f, 0.95f), 0.12f, 0.12f, bevel: 0);
        return cloth.Uplit() + frame.Mirrored().Paint(Palette.Timber);
    }

    public static Shape BeachBall() => Ball(0.6f, sides: 6).Gored(3, Palette.Sky, Palette.Lemon).Standing();

    /// <summary>
    /// The chair faces +z when made, so 150 degrees turns it mostly towards -z.
    /// </summary>
    public static Shape SunSpot(Color color) =>
        Parasol(color).At(0, 0, 0.6f)
        + Deckchair(color).Turned(y: 150).At(0.9f, 0, -1.2f)
        + BeachBall().At(-1.3f, 0, -1.6f);

    public static Shape Sandcastle()
    {
        static Shape Tower(float radius, float height) =>
            Lathe(
                [(radius * 1.2f, 0), (radius, height), (radius * 1.3f, height), (0, height + radius * 1.4f)],
                sides: 5
            );

        // The ring's 45 degree turn puts the small towers at about 1.1 on both axes, on the slab's
        // corners.
        Shape walls =
            Slab(2.2f, 0.9f, 2.2f) + Tower(0.42f, 1.3f).Ring(4, 1.55f).Turned(y: 45) + Tower(0.65f, 2.1f);
        Shape flag = Sheet((0, 2.9f, 0), (0, 3.7f, 0), (0.9f, 3.35f, 0)).Paint(Palette.Teal);
        // Gates stand 0.02 in front of the slab's faces at 1.1.
        Shape gate = Panel(0.6f, 0.7f).Paint(Palette.Bark).Ring(4, 1.12f);
        // Only the walls are painted here, since the flag and gates already have their colours.
        return walls.Paint(WetSand, Palette.Straw) + flag + gate;
    }

    /// <summary>Three boards, stuck upright in the sand.</summary>
    public static Shape Surfboards()
    {
        Color[] colors = [Palette.Teal, Palette.Lemon, Palette.Pink];
        // Boards fan out with turns of 9, 0 and -9 degrees at x -1.1, 0 and 1.1. The count follows
        // the colours, but this spacing is centred for three. Stripes at 0.09 clear the board's
        // half thickness of 0.07.
        return Extrude(Outlines.Symmetric((0.3f, -0.2f), (0.55f, 1.5f), (0.4f, 2.8f), (0, 3.6f)), 0.14f)
            .Repeated(colors.Length, (board, i) =>
                (board.Paint(colors[i]) + Panel(0.2f, 3.1f).Paint(Foam).Ring(2, 0.09f))
                    .Turned(z: (1 - i) * 9)
                    .At((i - 1) * 1.1f, 0, i % 2 * 0.4f)
            )
            .Uplit();
    }
}
