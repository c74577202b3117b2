/*
 * Models three busts out of simple solids. Each public method colours and places its pieces, joins
 * them with + and passes the sum to Bust, which wraps it in a new scene object. Pieces that come
 * in pairs are built for one side and doubled by Mirrored, while middle and one-sided pieces stay
 * outside that call. Turns and scales are about the origin, the head's middle, so the order of At,
 * Turned and Scaled decides where a piece ends up.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Portraits;

/// <summary>
/// Head and shoulders of the crew who speak in the story but have no figure of their own yet, modelled like the
/// heroes: a round skull, worn eyes and one signature thing each. Each faces +z, its head's middle at the origin.
/// </summary>
public static class CrewBusts
{
    /// <summary>
    /// Centre of all three torsos. At their height of 0.72 they span y from -1.08 to -0.36, so a
    /// change here moves them away from the collar, pack and straps, which have positions of their
    /// own.
    /// </summary>
    private static readonly Vector3 Shoulders = new(0, -0.72f, -0.04f);

    /// <summary>Ripple, the otter: sleek brown fur, a broad pale muzzle and a sailor's cap.</summary>
    public static SceneObject Otter()
    {
        Color fur = Palette.Leather;
        var skull = new Skull(0.92f, 0.76f, 0.8f);
        Shape head = skull.Ball(20).Paint(fur.Darker(0.25f), fur.Lighter(0.08f)).Uplit(0.6f);
        Shape muzzle = Ellipsoid(0.58f, 0.34f, 0.36f, 14)
            .At(0, -0.15f, 0.27f)
            .Paint(Palette.Sand, Palette.Cream);
        Shape nose = Ellipsoid(0.17f, 0.11f, 0.1f, 8)
            .At(0, -0.07f, 0.44f)
            .Paint(Palette.Ink, Palette.Charcoal);
        Shape ear = Ellipsoid(0.17f, 0.15f, 0.09f, 8).At(0.37f, 0.24f, -0.06f).Paint(fur.Darker(0.2f));
        Shape whiskers =
            Tube([new(0.2f, -0.12f, 0.4f), new(0.42f, -0.1f, 0.36f)], 0.008f, 3, 1).Paint(Palette.Cream)
            + Tube([new(0.2f, -0.16f, 0.4f), new(0.41f, -0.19f, 0.35f)], 0.008f, 3, 1).Paint(Palette.Cream);
        // Turned comes after At, so the cap swings back around the head's middle as well as
        // tilting: its base centre goes from z -0.02 to about -0.09. The band needs the same turn
        // to stay level with it, and its extra 0.01 of radius keeps it outside the crown. The
        // bobble is placed directly where the tilted top ends up.
        Shape cap =
            Cylinder(0.3f, 0.13f, sides: 16).At(0, 0.32f, -0.02f).Turned(x: -12).Paint(Palette.Snow)
            + Cylinder(0.31f, 0.05f, sides: 16).At(0, 0.31f, -0.02f).Turned(x: -12).Paint(Palette.Navy)
            + Ball(0.05f, 6).At(0, 0.47f, -0.05f).Paint(Palette.Red);
        Shape shirt = Ellipsoid(0.96f, 0.72f, 0.62f, 16)
            .At(Shoulders)
            .Paint(Palette.Teal.Darker(0.3f), Palette.Teal);
        Shape collar = Torus(0.27f, 0.06f, 14, 6).At(0, -0.38f, 0.02f).Paint(Palette.Snow);
        return Bust(
            "Otter",
            head
                + muzzle
                + nose
                + (ear + Eyes(skull, Palette.Bark, 25) + whiskers).Mirrored()
                + cap
                + shirt
                + collar
        );
    }

    /// <summary>Clover, the rabbit: snow-white, tall pink-lined ears, and a four-leaf clover tucked behind one.</summary>
    public static SceneObject Rabbit()
    {
        var skull = new Skull(0.86f, 0.8f, 0.78f);
        Shape head = skull.Ball(20).Paint(Palette.Mist, Palette.Snow).Uplit(0.5f);
        // Spans x from -0.03 to 0.21, so it overlaps its mirror image by 0.06 and the two meet
        // without a gap.
        Shape cheek = Ellipsoid(0.24f, 0.2f, 0.2f, 10).At(0.09f, -0.17f, 0.3f).Paint(Palette.Snow);
        Shape blush = Skull.Patch(0.13f, 0.09f).At(0.27f, -0.12f, 0.33f).Paint(Palette.Pink.Lighter(0.3f));
        Shape nose = Ellipsoid(0.09f, 0.07f, 0.07f, 8).At(0, -0.09f, 0.4f).Paint(Palette.Pink);
        Shape teeth = Box(0.1f, 0.08f, 0.04f, 0.01f).At(0, -0.29f, 0.37f).Paint(Palette.Snow);
        Shape ear =
            Capsule(new(0.15f, 0.3f, -0.06f), new(0.27f, 0.98f, -0.12f), 0.1f, 0.085f)
                .Paint(Palette.Mist, Palette.Snow)
            + Capsule(new(0.16f, 0.38f, 0), new(0.27f, 0.92f, -0.05f), 0.055f, 0.05f)
                .Paint(Palette.Pink.Lighter(0.25f));
        Shape leaf = Ellipsoid(0.12f, 0.03f, 0.1f, 8).At(0.07f, 0, 0);
        // The leaf lies off the axis, from x 0.01 to 0.13, so quarter turns about the origin lay
        // out a cross. Only then is it tipped forward and moved; moving it first would swing it
        // around the head.
        Shape clover = (leaf.Turned(y: 0) + leaf.Turned(y: 90) + leaf.Turned(y: 180) + leaf.Turned(y: 270))
            .Turned(x: 70)
            .Paint(Palette.Leaf, Palette.Grass)
            .At(-0.3f, 0.36f, 0.12f);
        Shape vest = Ellipsoid(0.92f, 0.72f, 0.6f, 16)
            .At(Shoulders)
            .Paint(Palette.Leaf.Darker(0.3f), Palette.Grass);
        return Bust(
            "Rabbit",
            head
                + nose
                + teeth
                + clover
                + vest
                + (cheek + blush + ear + Eyes(skull, Palette.Violet, 24)).Mirrored()
        );
    }

    /// <summary>Rummage, the raccoon: grey, with a bandit's mask, round ears and a bulging pack on his back.</summary>
    public static SceneObject Raccoon()
    {
        var skull = new Skull(0.98f, 0.8f, 0.82f);

        // The mask runs across the eyes and stops short of the ears.
        static float Band(Vector3 p) =>
            MathF.Min(0.11f - MathF.Abs(p.Y - 0.02f + 0.25f * p.X * p.X), p.Z - 0.05f);

        // Band is positive only where both its terms are: within 0.11 of a centre line at y = 0.02
        // - 0.25x², and in front of z 0.05. The line sinks from 0.02 at the middle to -0.02 at x
        // 0.4.
        Shape head = skull
            .Ball(20)
            .Paint(Palette.Slate, Palette.Stone)
            .PaintWhere(Band, Palette.Charcoal)
            .Uplit(0.5f);
        // Once turned, the cone's length runs along z, so the scale widens and flattens it but
        // leaves its length of 0.3. From z 0.3 its tip reaches 0.6, where the nose sits.
        Shape muzzle = Cone(0.2f, 0.3f, 12)
            .Turned(x: 90)
            .Scaled(1.2f, 0.8f, 1)
            .At(0, -0.14f, 0.3f)
            .Paint(Palette.Snow);
        Shape nose = Ball(0.065f, 8).At(0, -0.13f, 0.6f).Paint(Palette.Ink);
        Shape ear =
            Cone(0.13f, 0.2f, 8)
                .Scaled(1, 1, 0.5f)
                .At(0.32f, 0.3f, -0.04f)
                .Turned(z: -18)
                .Paint(Palette.Slate)
            + Cone(0.08f, 0.13f, 8).Scaled(1, 1, 0.3f).At(0.32f, 0.31f, 0).Turned(z: -18).Paint(Palette.Snow);
        Shape brow = Skull.Patch(0.16f, 0.06f).Paint(Palette.Snow);
        Shape coat = Ellipsoid(0.96f, 0.72f, 0.62f, 16).At(Shoulders).Paint(Palette.Navy, Palette.Blue);
        Shape pack = Box(0.9f, 0.86f, 0.44f, 0.12f)
            .At(0, -0.42f, -0.5f)
            .Paint(Palette.Amber.Darker(0.2f), Palette.Amber);
        // Runs from z -0.49 to 0.17, so its back end is buried in the pack, whose front is at
        // -0.28.
        Shape strap = Box(0.1f, 0.5f, 0.66f, 0.03f).At(0.26f, -0.58f, -0.16f).Paint(Palette.Bark);
        return Bust(
            "Raccoon",
            head
                + muzzle
                + nose
                + coat
                + pack
                + (
                    ear + strap + skull.Wear(brow, right: 26, up: 26) + Eyes(skull, Palette.Amber, 27)
                ).Mirrored()
        );
    }

    private static Shape Eyes(Skull skull, Color iris, float right) =>
        skull.Wear(Skull.Eye(Face.Alert, 0.22f, 0.25f, iris), right, up: 4);

    private static SceneObject Bust(string name, Shape shape)
    {
        var bust = new SceneObject(name);
        bust.Part("Bust", shape);
        // Returns the holder, not the part inside it that carries the shape.
        return bust;
    }
}
