/*
 * Assembles the coast's buildings from slabs, panels and lathed profiles. A building is modelled
 * around its own floor and then lifted onto its base; Deck is the legged platform under the stilt
 * house, the lookout and the pier's pavilion. Flat panels stand a few hundredths outside the
 * walls, because in the same plane they would flicker.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>The buildings of the coast. Their doors face +z.</summary>
public static class Seafront
{
    public static Shape BeachHut(Color color)
    {
        // Half an outline, mirrored into a gable. The walls end up 1.8 from the centre on all four
        // sides, which the boards at 1.83 and the door at 1.87 clear in turn.
        Shape walls = Extrude(Outlines.Symmetric((1.8f, 0), (1.8f, 3.2f), (0, 4.6f)), 3.6f).Paint(color);
        Shape boards = Panel(0.4f, 3.2f).Paint(Foam).Row(3, x: 1.2f).Ring(4, 1.83f);
        Shape roof = Beam(new(0, 4.75f, 0), new(2.3f, 2.95f, 0), 0.25f, 4.4f, bevel: 0)
            .Mirrored()
            .Paint(color.Darker(0.3f));
        Shape door = Panel(1.3f, 2.4f).Paint(Palette.Navy).At(0, 0.3f, 1.87f);
        // The base reaches from z -2 to 3, which leaves a porch before the door.
        return (walls + boards + door).Uplit(0.4f) + roof + Slab(4, 0.3f, 5).Paint(Driftwood).At(0, 0, 0.5f);
    }

    public static Shape HutRow() =>
        BeachHut(Palette.Sky).At(-6, 0, 0) + BeachHut(Palette.Pink) + BeachHut(Palette.Mint).At(6, 0, 0);

    /// <summary>A thatched house on legs, at home on a bank or in the shallows.</summary>
    public static Shape StiltHouse()
    {
        Shape openings = Panel(1.1f, 1.2f).Paint(Palette.Cocoa).At(0, 3.6f, 0).Ring(4, 2.03f);
        // The profile runs from the underside out to the eave and up to the tip. Two radii at
        // height 6.9 make the step between tiers. The walls reach 5.4, just into the thatch at
        // 5.3.
        Shape thatch = Lathe([(0, 5.3f), (4.2f, 5), (2.2f, 6.9f), (2.5f, 6.9f), (0, 9)], sides: 7)
            .Paint(Palette.Timber, Palette.Straw);
        return Deck(5.6f, 2.4f)
            + Slab(4, 2.8f, 4).Paint(Palette.Teal.Lighter()).At(0, 2.6f, 0)
            + openings
            + thatch.Mottled();
    }

    public static Shape Lookout()
    {
        Shape cabin =
            Slab(2.6f, 2.3f, 2.6f).Paint(Foam)
            + Panel(1.8f, 0.9f).Paint(Palette.Navy).At(0, 1, 0).Ring(4, 1.33f);
        // Turned by 45 degrees so that the four-sided cone's edges line up with the square cabin.
        Shape roof = Cone(2.7f, 1.3f, sides: 4).Turned(y: 45).Paint(Coral).At(0, 2.3f, 0);
        Shape flag =
            Cylinder(0.06f, 2, sides: 3).Paint(Foam)
            + Sheet((0, 1.1f, 0), (0, 2, 0), (1.5f, 1.6f, 0)).Paint(Palette.Lemon);
        Shape ramp = Beam(new(0, 0, 4.2f), new(0, 3.6f, 1.8f), 1.2f, 0.15f, bevel: 0).Paint(Driftwood);
        // The deck's floor is at 3.8, so the cabin at 3.7 sinks in slightly and leaves no gap.
        return Deck(3.8f, 3.5f) + ramp + (cabin.Uplit(0.4f) + roof + flag.At(0, 3.4f, 0)).At(0, 3.7f, 0);
    }

    public static Shape Lighthouse()
    {
        const float Storey = 3.4f;
        // Six rims make five storeys, narrowing from 3 to 1.8 at height 17, where the lamp room is
        // set.
        Shape tower = Lathe(Enumerable.Range(0, 6).Select(i => (3 - i * 0.24f, i * Storey)), sides: 10)
            .PaintFaces(centre => (int)(centre.Y / Storey) % 2 == 0 ? Foam : Palette.Red.Lighter(0.15f));
        Shape top =
            Cylinder(2, 0.9f, top: 2.8f, sides: 8).Paint(Palette.Navy)
            + Cylinder(1.4f, 2.2f, sides: 6).Paint(Palette.Lemon).Glowing().At(0, 0.9f, 0)
            + Cone(2.2f, 2, sides: 8).Paint(Palette.Navy).At(0, 3.1f, 0);
        Shape windows = Panel(0.7f, 1.2f).Paint(Palette.Navy).At(0, 8, 0).Ring(5, 2.46f);
        // Keep leaves only the rock above y 0.
        Shape rock = Rock(14, 8, 14, seed: 4)
            .Keep(p => p.Y)
            .Paint(Sandstone)
            .Topped(Palette.Grass, 28)
            .Mottled();
        return Wash(18, 18) + rock + (tower.Uplit(0.4f) + windows + top.At(0, 5 * Storey, 0)).At(0, 2.6f, 0);
    }

    /// <summary>It runs from the origin out towards -z, to a pavilion.</summary>
    public static Shape Pier()
    {
        // Bays 4 long, centred at -2 to -18, join into a walkway from 0 to -20.
        Shape planks = Slab(3, 0.3f, 4)
            .Repeated(5, (bay, i) => bay.Paint(Driftwood.Lighter(i % 2 * 0.25f)).At(0, 1.1f, -2 - 4 * i));
        Shape piles = Cylinder(0.28f, 2.3f, sides: 4)
            .Paint(Palette.Bark)
            .Topped(Foam)
            .At(1.6f, 0, -9)
            .Mirrored()
            .Row(3, z: 7.5f);
        Shape pavilion =
            Deck(6, 1.15f)
            + Cylinder(2, 3, sides: 8).Gored(4, Foam, Palette.Navy).At(0, 1.3f, 0)
            + Lathe([(0, 4.2f), (3.4f, 4.1f), (1.2f, 5.5f), (0, 7.2f)], sides: 8)
                .Gored(4, Palette.Teal, Foam);
        // The pavilion's deck begins at -19, overlapping the planks by 1, and lies 0.05 higher so
        // that the two tops do not coincide.
        return planks + piles + pavilion.At(0, 0, -22);
    }

    /// <summary>
    /// Legs stand on the diagonals at 0.58 of the width, short of the corners at 0.71. The floor's
    /// top is at height + 0.3.
    /// </summary>
    private static Shape Deck(float width, float height) =>
        Cylinder(0.22f, height, sides: 4).Paint(Palette.Bark).Ring(4, width * 0.58f).Turned(y: 45)
        + Slab(width, 0.3f, width).Paint(Driftwood).At(0, height, 0);
}
