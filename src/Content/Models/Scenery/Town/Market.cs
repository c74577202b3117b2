using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Models.Scenery.Town;

/// <summary>The small things of the street: stalls, pots, trees and the strip along the kerb.</summary>
public static class Market
{
    /// <summary>
    /// A stall under a striped canopy, its counter heaped with fruit. Its front faces +z. From afar the fruit is
    /// coarser, the lantern plain, and only the canopy's top is striped.
    /// </summary>
    public static Shape Stall(Color canopy, Detail detail = Detail.Near)
    {
        Shape counter =
            Slab(3.6f, 1.1f, 1.6f).Paint(Palette.Timber.Darker(0.2f), Palette.Timber)
            + Slab(3.8f, 0.14f, 1.8f).Paint(Palette.Cocoa).At(0, 1.1f, 0);
        Shape fruit = Shape.Join(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                    Ball(0.26f, sides: detail == Detail.Near ? 5 : 3)
                        .Paint(
                            i % 3 == 0 ? Lantern
                            : i % 3 == 1 ? Palette.Lemon
                            : Lacquer
                        )
                        .At((i % 5 - 2) * 0.6f, 1.4f + i / 5 * 0.22f, (i / 5 - 0.5f) * 0.5f)
                )
        );
        Shape poles = Cylinder(0.08f, 2.8f, sides: 4).Paint(Palette.Cocoa).At(1.75f, 0, 0.8f).Mirrored();
        Shape cloth = Canopy(canopy, detail).Turned(x: -14).At(0, 2.9f, 0.2f);
        Shape lantern = Lanterns.Paper(0.55f, detail: detail).At(1.6f, 2.7f, 1.2f);
        return counter.Uplit(0.3f) + fruit + poles + cloth + lantern;
    }

    /// <summary>Two stalls side by side.</summary>
    public static Shape Stalls(Detail detail = Detail.Near) =>
        Stall(Lacquer, detail).At(-2.3f, 0, 0) + Stall(Jade, detail).At(2.3f, 0, 0.4f);

    /// <summary>A tree trimmed round, in blossom or in leaf. From afar its crown is coarser.</summary>
    public static Shape Tree(Color crown, int seed = 0, Detail detail = Detail.Near)
    {
        Shape Lump(float width, float height, int lumpSeed) =>
            detail == Detail.Near
                ? Blob(width, height, width, lumpSeed)
                : Blob(width, height, width, lumpSeed, detail: 0);
        Shape trunk = Cylinder(0.3f, 2.6f, top: 0.2f, sides: 5).Paint(Palette.Bark);
        Shape leaves =
            Lump(3.6f, 3, seed).Paint(crown.Darker(0.2f), crown).At(0, 3.6f, 0)
            + Lump(2.2f, 2, seed + 1).Paint(crown.Lighter(0.1f)).At(0.9f, 4.6f, 0.4f);
        return trunk + leaves.Mottled(0.08f, seed);
    }

    /// <summary>A tree in a square stone box, as on a square.</summary>
    public static Shape PottedTree(Detail detail = Detail.Near) =>
        Slab(1.8f, 0.8f, 1.8f).Paint(Cobble.Lighter(0.3f))
        + Tree(Palette.Pink.Lighter(0.2f), seed: 3, detail).At(0, 0.8f, 0);

    /// <summary>
    /// Afar, the leaves are a plain mound and the flowers one dab each, and neither the pot nor the mound is closed
    /// beneath, where nothing sees it.
    /// </summary>
    public static Shape FlowerPots(Detail detail = Detail.Near)
    {
        Shape Body() =>
            detail == Detail.Near
                ? Cylinder(0.42f, 0.6f, top: 0.55f, sides: 6)
                : Lathe([(0.42f, 0), (0.55f, 0.6f), (0, 0.6f)], sides: 6);
        Shape Leaves(float x) =>
            detail == Detail.Near
                ? Blob(0.9f, 0.6f, 0.9f, seed: (int)x)
                : Lathe([(0.45f, 0), (0, 0.45f)], sides: 5).At(0, -0.05f, 0);
        Shape Flowers(Color flower) =>
            detail == Detail.Near
                ? Ball(0.16f, sides: 4).Paint(flower).Ring(3, 0.25f)
                : Ball(0.22f, sides: 3).Paint(flower);
        Shape Pot(Color flower, float x) =>
            (
                Body().Paint(Palette.Clay)
                + Leaves(x).Paint(Palette.Leaf).At(0, 0.55f, 0)
                + Flowers(flower).At(0, 0.95f, 0)
            ).At(x, 0, 0);
        return Pot(Lacquer, -0.8f) + Pot(Glow, 0.3f) + Pot(Palette.Pink, 1.2f);
    }

    public static Shape Barrels() =>
        Cylinder(0.55f, 1.2f, sides: 7)
            .Paint(Palette.Timber)
            .Striped(Vector3.Up, 0.4f, Palette.Charcoal)
            .At(-0.7f, 0, 0)
        + Cylinder(0.55f, 1.2f, sides: 7)
            .Paint(Palette.Timber)
            .Striped(Vector3.Up, 0.4f, Palette.Charcoal)
            .At(0.5f, 0, 0.3f)
        + Chests();

    public static Shape Well()
    {
        Shape ring = Cylinder(1.2f, 0.9f, sides: 8).Paint(Cobble, Paving).Mottled();
        Shape water = Disc(1, sides: 8).Paint(Palette.Navy).At(0, 0.8f, 0);
        Shape frame =
            Cylinder(0.1f, 2.6f, sides: 4).Paint(Palette.Cocoa).At(1.1f, 0, 0).Mirrored()
            + Houses.TiledRoof(3, 2.4f, Roof).At(0, 2.5f, 0);
        return ring + water + frame;
    }

    /// <summary>Sixteen units of kerb along x, with the road on its +z side: a low wall, pots and a bollard.</summary>
    public static Shape KerbStrip(Detail detail = Detail.Near) =>
        Slab(16, 0.7f, 0.8f).Paint(Cobble.Lighter(0.15f), Paving).Mottled()
        + FlowerPots(detail).Scaled(0.8f).At(-4, 0.7f, 0)
        + Cylinder(0.3f, 1, sides: 6).Paint(Palette.Charcoal).At(4, 0, 0.8f)
        + Lanterns.Paper(0.5f, Glow, detail: detail).At(4, 1.5f, 0.8f);

    /// <summary>Sixteen units of canal along x, behind a railing: dark water with floating lights.</summary>
    public static Shape CanalStrip()
    {
        Shape water = Box(16, 0.1f, 5, bevel: 0)
            .Paint(Roof.Darker(0.35f), Roof.Darker(0.1f))
            .At(0, 0.04f, -2.9f);
        Shape lights = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Cone(0.35f, 0.4f, sides: 5).Paint(Glow).Glowing().At(i * 5 - 5, 0.1f, -2 - i % 2 * 1.6f)
                )
        );
        Shape rail =
            Slab(0.2f, 1, 0.2f).Paint(Lacquer).Row(6, x: 3.2f)
            + Slab(16, 0.16f, 0.16f).Paint(Lacquer).At(0, 0.9f, 0);
        Shape bank = Slab(16, 0.3f, 0.6f).Paint(Cobble);
        return water + lights + bank + rail;
    }

    /// <summary>
    /// A slab of cloth striped across. Stripes cut every face that they cross, so from afar a plain slab with strips
    /// of the second colour laid on its top, where the stripes are seen, stands in.
    /// </summary>
    private static Shape Canopy(Color color, Detail detail)
    {
        const float Width = 4.2f;
        const float Thickness = 0.2f;
        const float Depth = 2.4f;
        const float Stripe = 0.35f;
        Shape slab = Box(Width, Thickness, Depth, bevel: 0).Paint(color);
        if (detail == Detail.Near)
            return slab.Striped(Vector3.Right, Stripe, Plaster);

        // Clear of the slab by enough that the depth test never mixes the two from afar. The stripes lie where
        // the near canopy's do: every other band from its left edge on.
        const float Lift = Thickness / 2 + 0.02f;
        const int Strips = 6;
        Shape strip = Panel(Stripe, Depth).Turned(x: 90).Paint(Plaster);
        strip = strip.At(new Vector3(0, Lift, 0) - strip.Bounds.Center);
        return slab + strip.Repeated(Strips, (one, i) => one.At(-Width / 2 + Stripe * (2 * i + 0.5f), 0, 0));
    }

    private static Shape Chests() =>
        Slab(0.9f, 0.9f, 0.9f).Paint(Palette.Straw.Darker(0.2f), Palette.Straw).At(1.6f, 0, -0.4f)
        + Slab(0.7f, 0.7f, 0.7f).Paint(Palette.Straw).Turned(y: 20).At(1.6f, 0.9f, -0.4f);
}
