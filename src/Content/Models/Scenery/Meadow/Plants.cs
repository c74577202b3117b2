/*
 * Builds small roadside plants and stones by joining painted primitives from the kit into a single
 * Shape. Calls in a chain apply in order, so a part is shaped and turned about its own origin
 * before being moved or repeated around the centre. Blade supplies the stalks and leaves, Bloom
 * the flower heads, and Sunflower and Crystals reuse whole plants. Nothing is stored between
 * calls; optional colours fall back to a palette entry, and seeds vary the rocks.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>The small things that grow and lie by the road.</summary>
public static class Plants
{
    /// <summary>Its head looks up and towards -z, where the runner comes from.</summary>
    public static Shape Flower(Color? petals = null, float height = 0.8f) =>
        Blade(0.06f, height).Paint(MeadowPalette.Fern)
        + Bloom(petals ?? Palette.Snow).Turned(x: -38).Uplit().At(0, height, -0.03f);

    public static Shape Sunflower() => Flower(Palette.Gold, 0.95f).Scaled(2.5f) + Tuft().Scaled(1.2f);

    /// <summary>
    /// Later blades are shorter and lean further: scales 1, 0.88, 0.76 and 0.64 with leans of 10,
    /// 18, 26 and 34 degrees. The 137 degree steps keep them from lining up.
    /// </summary>
    public static Shape Tuft() =>
        Blade(0.14f, 0.9f)
            .Paint(MeadowPalette.Moss, Palette.Lime)
            .Repeated(4, (blade, i) => blade.Scaled(1 - 0.12f * i).Turned(x: 10 + 8 * i, y: 137 * i))
            .Uplit(1.5f);

    /// <summary>
    /// The leaf moves out by its own radius before it is tilted, so it rises from near the centre;
    /// Ring then copies it around.
    /// </summary>
    public static Shape Fern() =>
        Disc(0.8f, sides: 4)
            .Scaled(0.36f, 1, 1)
            .At(0, 0, 0.8f)
            .Turned(x: -38)
            .Paint(MeadowPalette.Fern, Palette.Lime)
            .TwoSided()
            .Ring(6)
            .Uplit(1.2f);

    /// <summary>
    /// Successive reeds sink by 0.2, which gives three heights from one model.
    /// </summary>
    public static Shape Reeds() =>
        (
            Blade(0.09f, 2.1f).Paint(MeadowPalette.Moss, Palette.Lime)
            + Lathe([(0, 1.3f), (0.13f, 1.55f), (0, 1.95f)], sides: 3).Paint(Palette.Bark)
        ).Repeated(3, (reed, i) => reed.Turned(x: 9).At(0, -0.2f * i, 0.2f).Turned(y: 120 * i));

    public static Shape Toadstool(Color? cap = null)
    {
        Shape stalk = Lathe([(0.2f, 0), (0.13f, 0.55f)], sides: 5).Paint(Palette.Cream).Uplit();
        // The dots float just above the hat, whose profile is about 0.76 high at radius 0.25.
        Shape dots = Disc(0.09f, sides: 4).Paint(Palette.Cream).Turned(x: 33).At(0, 0.79f, 0.25f).Ring(3);
        Shape hat = Lathe([(0.54f, 0.48f), (0.4f, 0.7f), (0, 0.86f)], sides: 7)
            .Smooth()
            .Paint(cap ?? Palette.Clay);
        return stalk + hat + dots;
    }

    public static Shape Bush(int seed = 0) =>
        (
            Rock(2.3f, 2, 2.3f, seed, detail: 0).At(0, 0.55f, 0)
            + Rock(1.7f, 1.4f, 1.7f, seed + 1, detail: 0).At(1.1f, 0.35f, -0.4f)
        )
            .Paint(MeadowPalette.Fern, MeadowPalette.Grass)
            .Mottled()
            .Uplit(0.4f);

    /// <summary>
    /// The inner disc lies 0.01 higher, as two discs in one plane would flicker.
    /// </summary>
    public static Shape Stump() =>
        Lathe([(0.95f, -0.1f), (0.64f, 0.3f), (0.58f, 0.95f)], sides: 7).Paint(Palette.Bark).Mottled(0.12f)
        + Disc(0.58f, sides: 7).Paint(Palette.Straw).At(0, 0.95f, 0)
        + Disc(0.3f, sides: 7).Paint(Palette.Timber).At(0, 0.96f, 0);

    public static Shape MossyStone(int seed = 0) =>
        Rock(1.9f, 1.6f, 1.6f, seed, detail: 0)
            .Paint(MeadowPalette.Flagstone)
            .Topped(MeadowPalette.Moss, 30)
            .At(0, 0.35f, 0);

    /// <summary>Crystals and pale toadstools that shine in a cave, narrow enough to stand between lane and wall.</summary>
    public static Shape Crystals(Color? color = null)
    {
        Color glow = color ?? Palette.Mint;
        Shape shard = Lathe([(0.16f, -0.2f), (0.3f, 1.3f), (0, 1.9f)], sides: 4)
            .Paint(glow.Darker(0.45f), glow.Lighter(0.4f))
            .Mottled(0.14f);
        // The side shards lean outwards, and their feet start below ground so the tilt does not
        // lift them clear.
        Shape shards =
            shard
            + shard.Scaled(0.7f).Turned(z: 28).At(-0.3f, 0, 0.1f)
            + shard.Scaled(0.55f).Turned(z: -32).At(0.3f, 0, 0.2f);
        return (shards + Toadstool(glow).Scaled(0.7f).At(1.5f, 0, 0)).Glowing();
    }

    internal static Shape Mossy(Shape rocks) =>
        rocks
            .Paint(MeadowPalette.Flagstone.Darker(0.1f), Palette.Sand)
            .Topped(MeadowPalette.Grass, 52)
            .Mottled()
            .Uplit(0.3f);

    /// <summary>The head of a flower, looking up.</summary>
    internal static Shape Bloom(Color petals) =>
        Disc(0.16f, sides: 4).Scaled(1, 1, 1.25f).Paint(petals).Ring(5, radius: 0.19f)
        + Lathe([(0.12f, 0.01f), (0, 0.09f)], sides: 5).Paint(Palette.Amber);

    /// <summary>
    /// The wide end starts at -0.1, so the ground hides it even when a blade leans.
    /// </summary>
    private static Shape Blade(float radius, float height) => Lathe([(radius, -0.1f), (0, height)], sides: 3);
}
