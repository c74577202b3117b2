/*
 * Assembles trees from a tapering Trunk and a mass of foliage, which Crown or Leaves supplies to
 * the broadleaved kinds and stacked cones to the fir. The Detail argument passes down to the
 * foliage, where anything but Near gives coarser shapes and drops small extras such as apples.
 * Crowns are made around the origin and then lifted, and must sit low enough to swallow the
 * trunk's upper end.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>Single trees. Their trunks reach into the ground, so that they can stand on a hillside.</summary>
public static class Trees
{
    private const float RootDepth = 1;

    /// <summary>
    /// The crown reaches about 0.39 of its size below its centre, so here it starts near 3.2 and
    /// covers the trunk's top at 4.4. Keep that overlap when changing either height.
    /// </summary>
    public static Shape Oak(Detail detail = Detail.Near) =>
        Trunk(0.62f, 4.4f, Palette.Bark)
        + Crown(detail, 6.6f, Palette.Leaf, Palette.Lime, seed: 1).At(0, 5.8f, 0);

    public static Shape Cherry(Detail detail = Detail.Near) =>
        Trunk(0.45f, 3.8f, Palette.Bark.Darker())
        + Crown(detail, 5.6f, Palette.Pink, Color.Hex(0xFFE3EC), seed: 2).Uplit().At(0, 4.9f, 0);

    public static Shape Maple(Detail detail = Detail.Near) =>
        Trunk(0.5f, 4.2f, Palette.Bark)
        + Crown(detail, 5.8f, Color.Hex(0xD9A33C), MeadowPalette.Buttercup, seed: 3).At(0, 5.5f, 0);

    public static Shape AppleTree(Detail detail = Detail.Near)
    {
        Shape crown = Leaves(detail, 4.8f, 4.2f, seed: 4)
            .Paint(MeadowPalette.Fern, MeadowPalette.Grass)
            .Mottled();
        // Apples sit 2.25 from the axis of a crown 2.4 in radius, so they are partly sunk in the
        // leaves. Even ones are raised by 24 degrees, odd ones lowered by 10. A count of zero
        // leaves them out from afar.
        Shape apples = Rock(0.55f, 0.55f, 0.55f, detail: 0)
            .Smooth()
            .Paint(Palette.Red)
            .Repeated(detail == Detail.Near ? 6 : 0, (apple, i) =>
                apple.At(0, 0, 2.25f).Turned(x: i % 2 == 0 ? -24 : 10, y: 60 * i)
            );
        return Trunk(0.4f, 2.8f, Palette.Leather) + (crown + apples).At(0, 4.1f, 0);
    }

    public static Shape Birch(Detail detail = Detail.Near)
    {
        Shape trunk = Trunk(0.3f, 5.4f, Palette.Snow).Uplit();
        // A band must stay wider than the trunk it wraps, which has narrowed to about 0.284 at the
        // lowest scar. Tilts alternate between -10 and 10 degrees.
        Shape scars = Lathe([(0.3f, 0), (0.29f, 0.2f)], sides: 5)
            .Paint(Palette.Charcoal)
            .Repeated(detail == Detail.Near ? 3 : 0, (scar, i) =>
                scar.Turned(z: i % 2 * 20 - 10).At(0, 1.3f + i, 0)
            );
        Shape crown = Leaves(detail, 3.9f, 5.6f, seed: 5)
            .Paint(MeadowPalette.Grass, Color.Hex(0xD2F07A))
            .Mottled()
            .Uplit();
        return trunk + scars + crown.At(0, 6.9f, 0);
    }

    public static Shape Poplar(Detail detail = Detail.Near) =>
        Trunk(0.36f, 2.6f, Palette.Bark)
        + Leaves(detail, 3.4f, 10, seed: 6)
            .Tapered(0.55f)
            .Paint(MeadowPalette.Fern, MeadowPalette.Grass)
            .Mottled()
            .At(0, 6.4f, 0);

    public static Shape Fir(Detail detail = Detail.Near)
    {
        int sides = detail == Detail.Near ? 7 : 5;
        // Radii run 3.1, 2.48, 1.86, 1.24 and bases 1.8, 3.8, 5.8, 7.8, so cones overlap and the
        // lowest hides the trunk's top. A sixth tier would have no radius left.
        Shape Tier(int i) =>
            Cone(3.1f - 0.62f * i, 4 - 0.25f * i, sides)
                .Flat()
                .Paint(Color.Lerp(Palette.Pine, Palette.Leaf, 0.12f * i), MeadowPalette.Grass)
                .Turned(y: 26 * i)
                .At(0, 1.8f + 2 * i, 0);
        return Trunk(0.45f, 2.2f, Palette.Bark) + Shape.Join(Enumerable.Range(0, 4).Select(Tier)).Mottled();
    }

    /// <summary>An old giant of the forest, whose crown hangs over the road from the verge.</summary>
    public static Shape ElderOak(Detail detail = Detail.Near)
    {
        // The bough leaves the trunk at 7.5 and ends inside the crown, which is shifted towards
        // +z, so the overhang looks carried.
        Shape bough = Beam(new(0, 7.5f, 0), new(0, 13.5f, 5), 0.9f, 0.9f, bevel: 0).Paint(Palette.Bark);
        Shape crown = Crown(detail, 11, MeadowPalette.Fern, MeadowPalette.Grass, seed: 7).Uplit(0.9f);
        return Trunk(1.35f, 13, Palette.Bark) + bough + crown.At(0, 15.5f, 2.5f);
    }

    /// <summary>A heap of foliage about as wide as its size, centred on the origin.</summary>
    internal static Shape Crown(Detail detail, float size, Color beneath, Color top, int seed)
    {
        // Lobes are laid out for a crown of size 1. The seed also turns them by 40 degrees a step,
        // so that angle repeats every three seeds.
        Shape lobes = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Rock(0.58f, 0.5f, 0.58f, seed + i, detail: 0)
                        .At(0, -0.14f, 0.3f)
                        .Turned(y: 120 * i + 40 * seed)
                )
        );
        Shape heap = Leaves(detail, 0.84f, 0.74f, seed).At(0, 0.08f, 0) + lobes;
        // Painting the joined heap runs one blend from beneath to top across all the lumps.
        return heap.Scaled(size).Paint(beneath, top).Mottled(0.05f, seed).Uplit(0.35f);
    }

    /// <summary>The coarse lump is made larger, because its flat sides cut off more.</summary>
    private static Shape Leaves(Detail detail, float width, float height, int seed) =>
        detail == Detail.Near
            ? Rock(width, height, width, seed)
            : Rock(width, height, width, seed, detail: 0).Scaled(1.1f);

    /// <summary>
    /// The foot is twice the given radius at the root depth, narrows to the radius at 1.4 radii
    /// above ground, and ends at 0.7 of it.
    /// </summary>
    private static Shape Trunk(float radius, float height, Color color) =>
        Lathe([(radius * 2, -RootDepth), (radius, radius * 1.4f), (radius * 0.7f, height)], sides: 5)
            .Paint(color.Darker(0.15f), color);
}
