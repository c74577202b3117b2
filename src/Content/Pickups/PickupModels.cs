/*
 * Models the pickups by joining simple painted solids and flat decals. The order within a chain
 * matters: a turn after a shift swings the part round the origin, and a Paint colours only what
 * has been joined before it. Medal serves both coins and Sprig both leafy fruits, so a change to
 * either shows on two models.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Pickups;

/// <summary>Coins and fruit, upright and centred on the origin.</summary>
public static class PickupModels
{
    public static Shape Coin() => Medal(Color.Hex(0xFF9D0A), Color.Hex(0xFFE01F), Lemon);

    public static Shape DoubleCoin() => Medal(Color.Hex(0xE0356F), Gold, Snow).Scaled(1.2f);

    /// <summary>
    /// The lobe stands 0.16 off centre before it is mirrored, so two lobes overlap with a groove
    /// between them. The sprig joins after Paint and keeps its own greens.
    /// </summary>
    public static Shape Peach() =>
        Ellipsoid(0.9f, 1.1f, 1.05f, sides: 8)
            .At(0.16f, 0, 0)
            .Mirrored()
            .Paint(Amber.Lighter(), Color.Hex(0xFF6F86)) + Sprig(2).At(0, 0.5f, 0);

    public static Shape Watermelon()
    {
        // Seven points at steps of 30 degrees trace the lower half of a circle, from (radius, 0)
        // through (0, -radius) to (-radius, 0), and leave a flat top.
        static Shape Slice(float radius, float depth, Color color) =>
            Extrude(
                    Enumerable
                        .Range(0, 7)
                        .Select(i => (radius * float.CosPi(i / 6f), -radius * float.SinPi(i / 6f))),
                    depth
                )
                .Paint(color);

        // Each seed is lowered first and turned afterwards, so the three fan out at -48, 0 and 48
        // degrees round the middle of the flat top.
        Shape seeds = Box(0.07f, 0.15f, 0.38f, bevel: 0)
            .Paint(Ink)
            .At(0, -0.38f, 0)
            .Repeated(3, (seed, i) => seed.Turned(z: (i - 1) * 48));
        // Smaller layers are deeper, 0.28, 0.31 and 0.34, so each stands out on both faces, and
        // the small lifts keep their flat tops from coinciding. The final lift of 0.4 centres a
        // half disc that reaches down to -0.85.
        return (
            Slice(0.85f, 0.28f, Leaf)
            + Slice(0.74f, 0.31f, Cream).At(0, 0.01f, 0)
            + Slice(0.66f, 0.34f, Red).At(0, 0.02f, 0)
            + seeds
        )
            .At(0, 0.4f, 0)
            .Turned(z: 20);
    }

    public static Shape Strawberry()
    {
        Shape berry = Lathe([(0, -0.65f), (0.3f, -0.42f), (0.56f, 0.1f), (0.46f, 0.42f), (0, 0.5f)], sides: 8)
            .Paint(Red);
        Shape seed = Decal([(0, 0.07f), (0.045f, 0), (0, -0.07f), (-0.045f, 0)]).Turned(y: 180).Paint(Lemon);
        // The rings lie just outside the skin: at height -0.22 the profile is 0.40 wide from the
        // axis and the ring 0.42. The lower seeds tilt by 25 degrees to follow the berry's taper
        // there.
        return berry
            + seed.At(0, 0.14f, 0).Ring(8, 0.57f)
            + seed.Turned(x: 25).At(0, -0.22f, 0).Ring(8, 0.42f)
            + Sprig(5).At(0, 0.47f, 0);
    }

    /// <summary>A pair of joined quavers, bright from every side.</summary>
    public static Shape MusicNote()
    {
        Shape head = Ellipsoid(0.42f, 0.32f, 0.26f).Turned(z: 20).Paint(Violet, Pink);
        Shape stem = Cylinder(0.045f, 0.75f, sides: 6).Paint(Plum);
        // The second head and stem sit 0.46 across and 0.1 up from the first, and the bar tilts by
        // 10 degrees to follow that rise.
        return (
            head.At(-0.22f, -0.3f, 0)
            + head.At(0.24f, -0.2f, 0)
            + stem.At(-0.06f, 0.06f, 0)
            + stem.At(0.4f, 0.16f, 0)
            + Box(0.56f, 0.12f, 0.07f, bevel: 0.02f).Turned(z: 10).Paint(Plum).At(0.17f, 0.46f, 0)
        ).Glowing();
    }

    /// <summary>Self-lit, with its shine painted on, so that it is bright from every side in 76 triangles.</summary>
    private static Shape Medal(Color field, Color rim, Color emblem)
    {
        Shape face = Disc(0.44f, sides: 10).At(0, 0.13f, 0).Paint(field);
        // Painted while the medal lies flat, where Z is what becomes height once it is turned
        // upright; the rim therefore pales towards the top, and at Z = 0.4 it is 0.7 of the way to
        // Snow.
        Shape edge = Lathe([(0.62f, 0), (0.44f, 0.13f)])
            .Paint(p => p.Y > 0.1f ? Color.Lerp(rim, Snow, p.Z + 0.3f) : field.Darker(0.15f - p.Z * 0.3f));
        // The turn brings the face to Z = -0.13, and the star at -0.15 floats just before it, so
        // the two surfaces do not flicker.
        Shape side =
            (face + edge).Turned(x: -90) + Decal(Outlines.Star(0.35f, 0.17f)).Paint(emblem).At(0, 0, -0.15f);
        return (side + side.Turned(y: 180)).Glowing();
    }

    /// <summary>
    /// Leaves are flat, so they need both sides to be seen from below. The stalk is joined last,
    /// which keeps it out of the ring and the leaf paint.
    /// </summary>
    private static Shape Sprig(int leaves) =>
        Decal([(0, 0), (0.17f, 0.25f), (0, 0.55f), (-0.17f, 0.25f)])
            .TwoSided()
            .Turned(x: 60)
            .Ring(leaves)
            .Turned(y: 70)
            .Paint(Leaf, Grass) + Cylinder(0.05f, 0.25f, sides: 3).Paint(Pine);
}
