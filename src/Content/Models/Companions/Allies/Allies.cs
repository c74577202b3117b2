/*
 * Builds the battle companions' models and registers them as one ordered list. Each builder
 * describes its creature in a CompanionBody, then gives Creature.Build that record, a trunk shape
 * and a callback that hangs the moving parts on the torso. The clips turn parts by name, so the
 * names in the record and those given to Part have to agree. A part's shape is modelled round its
 * own pivot, which is the joint it swings on.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Allies;

/// <summary>
/// The six battle companions: Pip the sparrow, Moss the tortoise, Tuck the beaver, Thistle the hedgehog, Nimbus
/// the lamb and Cinder the salamander. Each stands on the creature kit, with its own outline.
/// </summary>
public static class Allies
{
    /// <summary>
    /// A path prefix rather than a whole folder: it ends partway through a model's name.
    /// </summary>
    public const string Folder = "Companions/Model/Companion_";

    /// <summary>
    /// The entries carry no key, so a model is known only by its position, and reordering them
    /// changes what is registered where. They are method references, so listing them here builds
    /// nothing.
    /// </summary>
    public static readonly Func<SceneObject>[] Models = [Pip, Moss, Tuck, Thistle, Nimbus, Cinder];

    public static void Register(ResourceCatalog resources) =>
        NumberedModels.Register(resources, Folder, Models);

    private static SceneObject Pip()
    {
        Color brown = Color.Hex(0xA8693C);
        // The wing names matter beyond matching: the clips beat a wing whose name ends in L the
        // opposite way, which keeps the two sides symmetrical.
        CompanionBody body = new(
            Height: 0.3f,
            Legs: AllyFeet.TwoLegs,
            Wings: ["WingL", "WingR"],
            Tail: "Tail"
        );
        // The edge of the cream lies where the expression is zero, at y = 0.02 + 0.2z, so it
        // slopes up towards the head: y is 0.06 at z = 0.2 but -0.02 at z = -0.2.
        return Creature.Build(
            "Pip",
            body,
            Ellipsoid(0.4f, 0.38f, 0.46f, 12)
                .Paint(brown)
                .PaintWhere(p => -p.Y + 0.02f + 0.2f * p.Z, Palette.Cream),
            torso =>
            {
                torso.Part(
                    CompanionBody.Head,
                    Ball(0.17f, 10).At(0, 0.08f, 0.05f).Paint(Palette.Bark)
                        + Ellipsoid(0.2f, 0.1f, 0.1f, 8).At(0, 0, 0.12f).Paint(Palette.Cream)
                        + Cone(0.05f, 0.14f, 5).Turned(x: 90).At(0, 0.06f, 0.16f).Paint(Palette.Amber)
                        + Creature.Eyes(0.08f, 0.12f, 0.13f, 0.045f),
                    pivot: new Vector3(0, 0.18f, 0.14f)
                );
                // The wing is tilted before it is moved, so the tilt turns it about its own middle
                // and leaves its offset from the shoulder alone.
                Shape wing = Ellipsoid(0.08f, 0.22f, 0.3f, 8)
                    .Paint(Palette.Bark)
                    .Turned(z: -10)
                    .At(0.04f, -0.08f, -0.04f);
                torso.Part("WingR", wing, pivot: new Vector3(0.18f, 0.06f, 0));
                // The left wing is the right one mirrored, with the pivot's x negated to match;
                // change the shape above and both follow.
                torso.Part("WingL", wing.Flipped(), pivot: new Vector3(-0.18f, 0.06f, 0));
                torso.Part(
                    "Tail",
                    Box(0.16f, 0.03f, 0.24f, 0.01f).Turned(x: -30).At(0, 0.05f, -0.1f).Paint(Palette.Bark),
                    pivot: new Vector3(0, 0, -0.2f)
                );
                // The leg starts at zero, the hip, so that it swings from its top. The hip at
                // -0.16 less the leg's 0.14 comes to -0.3, which the body's height of 0.3 cancels
                // to reach the ground.
                Shape leg = Capsule(Vector3.Zero, new(0, -0.14f, 0.02f), 0.02f).Paint(Palette.Amber);
                torso.Part("LegR", leg, pivot: new Vector3(0.07f, -0.16f, 0));
                torso.Part("LegL", leg, pivot: new Vector3(-0.07f, -0.16f, 0));
            },
            shadow: 0.5f,
            trail: brown
        );
    }

    private static SceneObject Moss()
    {
        Color skin = Color.Hex(0x9BC46A);
        Color shell = Color.Hex(0x3F7F3C);
        CompanionBody body = new(Height: 0.2f, Legs: AllyFeet.FourLegs, Tail: "Tail");
        // Each plate is flattened before it is moved, so the squash doesn't lower it as well.
        // Ring(5) applies to the first ball only, and the second sits in the middle of that ring,
        // a little higher.
        Shape plates =
            Ball(0.07f, 6).Scaled(1, 0.35f, 1).At(0, 0.25f, 0.1f).Paint(Palette.Lime).Ring(5)
            + Ball(0.08f, 6).Scaled(1, 0.35f, 1).At(0, 0.3f, 0).Paint(Palette.Lime);
        return Creature.Build(
            "Moss",
            body,
            Dome(0.34f, 0.3f, 14).Paint(shell).Striped(Vector3.Up, 0.1f, shell.Darker(0.2f))
                + Cylinder(0.36f, 0.05f, sides: 14).At(0, -0.03f, 0).Paint(Palette.Straw)
                + plates,
            torso =>
            {
                // The head's pivot at 0.34 and the tail's at -0.34 repeat the dome's first
                // measure, so resizing the shell means moving both.
                torso.Part(
                    CompanionBody.Head,
                    Ellipsoid(0.2f, 0.18f, 0.24f, 10).At(0, 0.02f, 0.08f).Paint(skin)
                        + Creature.Eyes(0.07f, 0.07f, 0.16f, 0.04f)
                        + Box(0.08f, 0.01f, 0.01f, 0).At(0, -0.03f, 0.2f).Paint(Palette.Ink),
                    pivot: new Vector3(0, 0.06f, 0.34f)
                );
                // The numbers run x, z, y, length, radius, with z ahead of y: here the hips are at
                // 0.22 to either side, 0.18 to front and back, and level with the body's pivot.
                AllyFeet.Four(torso, 0.22f, 0.18f, 0, 0.12f, 0.06f, skin, skin.Darker(0.15f));
                torso.Part(
                    "Tail",
                    Cone(0.04f, 0.1f, 5).Turned(x: -100).Paint(skin),
                    pivot: new Vector3(0, 0, -0.34f)
                );
            },
            shadow: 0.8f,
            trail: Palette.Lime
        );
    }

    private static SceneObject Tuck()
    {
        Color fur = Color.Hex(0x8A5530);
        CompanionBody body = new(Height: 0.28f, Legs: AllyFeet.FourLegs, Tail: "Tail");
        return Creature.Build(
            "Tuck",
            body,
            Ellipsoid(0.44f, 0.42f, 0.6f, 12).Paint(fur).PaintWhere(p => -p.Y - 0.08f, fur.Lighter(0.2f)),
            torso =>
            {
                // Mirrored comes before Paint in the ear's chain, so one ear at x = 0.13 yields a
                // pair and both take the darker fur. It touches nothing outside that chain.
                torso.Part(
                    CompanionBody.Head,
                    Ellipsoid(0.34f, 0.3f, 0.3f, 10).At(0, 0.08f, 0.06f).Paint(fur)
                        + Ellipsoid(0.18f, 0.12f, 0.1f, 8).At(0, 0, 0.2f).Paint(Palette.Sand)
                        + Ball(0.035f, 5).At(0, 0.05f, 0.25f).Paint(Palette.Ink)
                        + Box(0.07f, 0.08f, 0.02f, 0.005f).At(0, -0.07f, 0.23f).Paint(Palette.Snow)
                        + Ball(0.06f, 6)
                            .Scaled(1, 1, 0.5f)
                            .At(0.13f, 0.21f, 0.02f)
                            .Mirrored()
                            .Paint(fur.Darker(0.2f))
                        + Creature.Eyes(0.08f, 0.13f, 0.16f, 0.045f),
                    pivot: new Vector3(0, 0.14f, 0.26f)
                );
                // Hip height, leg length and foot together answer to the body's height: -0.12 -
                // 0.12 puts the foot's centre at -0.24, and its flattened radius, 0.05 * 1.15 *
                // 0.6, takes the sole to about -0.27, against a height of 0.28.
                AllyFeet.Four(torso, 0.14f, 0.18f, -0.12f, 0.12f, 0.05f, fur.Darker(0.2f), Palette.Cocoa);
                // The shift of -0.16 is half the tail's 0.32 length, which brings its front end to
                // the pivot so that it wags from the root.
                torso.Part(
                    "Tail",
                    Ellipsoid(0.2f, 0.04f, 0.32f, 8)
                        .At(0, 0, -0.16f)
                        .Paint(Palette.Charcoal)
                        .Striped(Vector3.Forward, 0.05f, Palette.Slate),
                    pivot: new Vector3(0, -0.14f, -0.28f)
                );
            },
            shadow: 0.7f,
            trail: Palette.Timber
        );
    }

    private static SceneObject Thistle()
    {
        Color face = Color.Hex(0xE9C9A0);
        Color spines = Color.Hex(0x5B4636);
        // With no tail or wings named, the clips skip those movements, so no such parts are needed
        // below.
        CompanionBody body = new(Height: 0.22f, Legs: AllyFeet.FourLegs);
        Shape spikes = Shape.Join(
            Enumerable
                .Range(0, 22)
                .Select(i =>
                {
                    // Steps of 137.5 degrees, the golden angle, keep successive spines from lining
                    // up: spine 3 comes to 412.5, which is 52.5 past a full turn.
                    float around = i * 137.5f;
                    // The elevation cycles through 20, 34, 48, 62 and 76 degrees, whatever the
                    // number of spines.
                    float up = 20 + (i % 5) * 14;
                    Vector3 out_ = Quaternion.Euler(-up, around, 0) * Vector3.Forward;
                    // Leaves the front bare for the face. Spine 0 points almost straight ahead,
                    // with z about 0.94, and is dropped; those at 62 or 76 degrees always stay, as
                    // their z can't pass 0.47. The empty shape gives Join something for the
                    // skipped index.
                    if (out_.Z > 0.55f)
                        return Shape.Empty;
                    // The cone is aimed first and then pushed out along the same direction, so it
                    // stands square to the surface. Its shade steps through 0, 0.1 and 0.2 by i %
                    // 3.
                    return Cone(0.045f, 0.16f, 4)
                        .Pointing(out_)
                        .At(out_ * 0.2f)
                        .Paint(spines.Lighter(i % 3 * 0.1f));
                })
        );
        // The spines are laid out on a sphere, then scaled to roughly the trunk's proportions:
        // 0.36 / 0.42 is about 0.86 and 0.5 / 0.42 about 1.19.
        return Creature.Build(
            "Thistle",
            body,
            Ellipsoid(0.42f, 0.36f, 0.5f, 12).Paint(spines) + spikes.Scaled(1, 0.9f, 1.2f),
            torso =>
            {
                // The cone is turned to point forward as a snout. Starting at -0.02 with a length
                // of 0.26, it ends at 0.24, where the nose ball at 0.25 covers the tip.
                torso.Part(
                    CompanionBody.Head,
                    Cone(0.14f, 0.26f, 10).Turned(x: 90).At(0, 0, -0.02f).Paint(face)
                        + Ball(0.04f, 5).At(0, 0, 0.25f).Paint(Palette.Ink)
                        + Creature.Eyes(0.07f, 0.06f, 0.06f, 0.04f)
                        + Ball(0.05f, 6)
                            .Scaled(1, 1, 0.5f)
                            .At(0.1f, 0.12f, -0.02f)
                            .Mirrored()
                            .Paint(face.Darker(0.15f)),
                    pivot: new Vector3(0, 0.02f, 0.26f)
                );
                AllyFeet.Four(torso, 0.12f, 0.14f, -0.1f, 0.1f, 0.04f, face, face.Darker(0.2f));
            },
            shadow: 0.6f,
            trail: Palette.Straw
        );
    }

    private static SceneObject Nimbus()
    {
        Color face = Color.Hex(0x3A3447);
        CompanionBody body = new(Height: 0.36f, Legs: AllyFeet.FourLegs, Tail: "Tail");
        // Nine puffs run from z = 0.3 to -0.3, the length of the trunk, while the cosine and sine,
        // in radians, scatter them sideways and up. Mirroring the joined row makes eighteen and
        // evens out the two sides.
        Shape fleece = Shape
            .Join(
                Enumerable
                    .Range(0, 9)
                    .Select(i =>
                        Ball(0.16f, 8)
                            .At(
                                0.16f * MathF.Cos(i * 0.7f),
                                0.08f * MathF.Sin(i * 1.3f) + 0.04f,
                                0.3f - i * 0.075f
                            )
                            .Paint(Palette.Snow)
                    )
            )
            .Mirrored();
        return Creature.Build(
            "Nimbus",
            body,
            Ellipsoid(0.42f, 0.36f, 0.6f, 10).Paint(Palette.Mist) + fleece,
            torso =>
            {
                // Ears and horns are each turned before they are moved, so they tilt in place
                // rather than swing round the head's pivot.
                torso.Part(
                    CompanionBody.Head,
                    Ellipsoid(0.24f, 0.28f, 0.28f, 10).At(0, 0.02f, 0.08f).Paint(face)
                        + Ball(0.13f, 8).At(0, 0.16f, 0.04f).Paint(Palette.Snow)
                        + Ellipsoid(0.14f, 0.05f, 0.08f, 6)
                            .Turned(z: -30)
                            .At(0.16f, 0.06f, 0.02f)
                            .Mirrored()
                            .Paint(face)
                        + Torus(0.045f, 0.018f, 8, 4)
                            .Turned(y: 90)
                            .At(0.1f, 0.16f, 0.06f)
                            .Mirrored()
                            .Paint(Palette.Straw)
                        + Creature.Eyes(0.06f, 0.06f, 0.2f, 0.04f),
                    pivot: new Vector3(0, 0.12f, 0.32f)
                );
                AllyFeet.Four(torso, 0.12f, 0.2f, -0.12f, 0.2f, 0.04f, face, Palette.Ink);
                torso.Part("Tail", Ball(0.08f, 6).Paint(Palette.Snow), pivot: new Vector3(0, 0.06f, -0.34f));
            },
            shadow: 0.7f,
            trail: Palette.Sky
        );
    }

    private static SceneObject Cinder()
    {
        Color skin = Color.Hex(0xE2452F);
        CompanionBody body = new(Height: 0.16f, Legs: AllyFeet.FourLegs, Tail: "Tail");
        // Row repeats the spot at z = 0.12, -0.02 and -0.16, and Mirrored then doubles the three
        // to six.
        Shape spots = Ball(0.045f, 6)
            .Scaled(1, 0.4f, 1)
            .At(0.08f, 0.09f, 0.12f)
            .Paint(Palette.Gold)
            .Row(3, z: -0.14f)
            .Mirrored();
        return Creature.Build(
            "Cinder",
            body,
            Ellipsoid(0.3f, 0.22f, 0.62f, 10).Paint(skin).PaintWhere(p => -p.Y - 0.04f, Palette.Amber)
                + spots,
            torso =>
            {
                torso.Part(
                    CompanionBody.Head,
                    Ellipsoid(0.28f, 0.16f, 0.3f, 10).At(0, 0.02f, 0.1f).Paint(skin)
                        + Creature.Eyes(0.08f, 0.08f, 0.12f, 0.05f)
                        + Ball(0.05f, 6).At(0, 0.12f, 0.02f).Paint(Palette.Lemon).Glowing(),
                    pivot: new Vector3(0, 0.04f, 0.3f)
                );
                AllyFeet.Four(torso, 0.15f, 0.18f, -0.04f, 0.1f, 0.035f, skin, skin.Darker(0.2f));
                // The tube starts at the pivot and snakes by changing the sign of x. The glowing
                // ball is placed by hand just past its last point, so move the two together; the
                // skin-to-orange paint binds to the tube alone.
                torso.Part(
                    "Tail",
                    Tube(
                            [
                                Vector3.Zero,
                                new(0.06f, 0.02f, -0.2f),
                                new(-0.04f, 0.05f, -0.4f),
                                new(0.02f, 0.12f, -0.52f),
                            ],
                            0.06f,
                            6,
                            4
                        )
                        .Paint(skin, Palette.Orange)
                        + Ball(0.05f, 6).At(0.02f, 0.14f, -0.54f).Paint(Palette.Lemon).Glowing(),
                    pivot: new Vector3(0, 0, -0.28f)
                );
            },
            shadow: 0.6f,
            trail: Palette.Orange
        );
    }
}
