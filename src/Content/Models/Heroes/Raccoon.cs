/*
 * Assembles the raccoon in working clothes and gives it to RoleFigure.Build with its proportions,
 * its gait and two sets of colours. The costume is composed in Dressed, where tools and clothes
 * become one torso shape and the tail stays a list of separate links. Markings such as the mask,
 * the trouser line and the ear tips are painted by functions of position, positive where the
 * colour belongs, and later coats go over earlier ones. Head, cap and expression share the skull's
 * size and the same offset, which keeps them fitted together.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Heroes;

/// <summary>
/// The fourth hero: a raccoon who mends anything in town, in dungarees with a tool belt, a masked face and a
/// ringed tail.
/// </summary>
public static class Raccoon
{
    private static readonly Color Fur = Color.Hex(0x8F8CA0);
    private static readonly Color Pale = Color.Hex(0xEDEAF2);
    private static readonly Color Mask = Color.Hex(0x3A3548);
    private static readonly Skull Skull = new(1.02f, 0.8f, 0.84f);
    public static readonly Vector3 HeadCentre = new(0, 0.34f, 0.03f);

    /// <summary>A swagger, with the shoulders rolling.</summary>
    private static readonly Manner Gait = new Manner
    {
        Twist = 1.5f,
        Lean = 9,
        ArmsOut = 48,
    };

    public static SceneObject Model() => Figure().Model;

    public static Biped Figure() =>
        RoleFigure.Build(
            nameof(Raccoon),
            new Physique { Ear = new(0.3f, 0.6f, -0.06f), HipReach = 0.16f },
            Gait,
            Dressed(denim: Color.Hex(0x3D66B8), shirt: Palette.Amber, cap: Palette.Red),
            Dressed(denim: Palette.Pine, shirt: Palette.Pink, cap: Palette.Teal)
        );

    /// <summary>
    /// The shin's profile swells to 0.135 between y = -0.14 and -0.2, and the lighter denim starts
    /// at -0.125, so the bulge reads as a turned-up cuff. The sleeve is darkened below -0.1 in the
    /// same way.
    /// </summary>
    private static Costume Dressed(Color denim, Color shirt, Color cap) =>
        new()
        {
            Head = (Head().Uplit(0.8f) + Cap(cap)).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Ear(),
            Torso = Dungarees(denim, shirt) + ToolBelt(),
            Arm = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.105f, 0.095f).Paint(shirt),
            Forearm =
                Lathe([(0.09f, -0.13f), (0.085f, 0), (0, 0.06f)], 8)
                    .Paint(shirt)
                    .PaintWhere(p => -0.1f - p.Y, shirt.Darker(0.2f)) + Features.Paw(0.2f, Mask),
            Hips = Ellipsoid(0.58f, 0.36f, 0.46f).At(0, 0.02f, 0).Paint(denim),
            Leg = Capsule(new(0, -0.03f, 0), new(0, -0.23f, 0), 0.13f, 0.12f).Paint(denim),
            Shin = Lathe(
                    [(0.115f, -0.22f), (0.135f, -0.2f), (0.135f, -0.14f), (0.11f, -0.12f), (0.1f, 0.03f)],
                    9
                )
                .Paint(denim)
                .PaintWhere(p => -0.125f - p.Y, denim.Lighter(0.3f)),
            Foot =
                Features.Boot(Palette.Bark, Palette.Charcoal, length: 0.44f, width: 0.3f)
                + Torus(0.1f, 0.02f, 7, 3).Scaled(1.3f, 1, 1).At(0, -0.03f, 0.1f).Paint(Palette.Cocoa),
            Tail = Tail(),
        };

    private static Shape Head()
    {
        // The band of the mask runs across the eyes and dips onto the cheeks.
        static float Band(Vector3 p) => 0.1f - MathF.Abs(p.Y - 0.03f + 0.35f * p.X * p.X);

        // The order of the coats matters. On the centre line the pale fur reaches up to y = -0.04
        // and the mask down to -0.07, and the mask wins the overlap by coming last. Its band is
        // 0.2 high around y = 0.03 - 0.35 * x * x: from -0.07 to 0.13 in the middle, but from
        // about -0.13 to 0.07 at x = 0.4.
        Shape skull = Skull
            .Ball(18)
            .Paint(Fur.Darker(0.1f), Fur.Lighter(0.1f))
            .PaintWhere(p => MathF.Min(-0.04f - p.Y + 0.2f * p.X * p.X, p.Z), Pale)
            .PaintWhere(p => MathF.Min(Band(p), p.Z - 0.12f), Mask);
        Shape snout = Tube(
                [(0, -0.13f, 0.24f, 0.17f), (0, -0.13f, 0.42f, 0.11f), (0, -0.11f, 0.53f, 0.05f)],
                8,
                2
            )
            .Scaled(1.1f, 1, 1)
            .Paint(Pale)
            .Uplit(0.5f);
        Shape nose = Ellipsoid(0.13f, 0.09f, 0.1f, 8)
            .At(0, -0.09f, 0.54f)
            .Paint(Palette.Ink, Palette.Charcoal);
        Shape ruff = Features.Tuft(new(0.36f, -0.16f, 0.04f), new(0.6f, -0.24f, -0.04f), 0.12f).Paint(Pale);
        // The pink end is painted while the pencil still lies along X from -0.2 to 0.2, so X -
        // 0.15 picks out its last stretch. After the turn and the move the same test would no
        // longer match the tip.
        Shape pencil = Capsule(new(-0.2f, 0, 0), new(0.2f, 0, 0), 0.025f, sides: 6)
            .Paint(Palette.Gold)
            .PaintWhere(p => p.X - 0.15f, Palette.Pink)
            .Turned(y: 70, z: 8)
            .At(0.44f, 0.17f, -0.12f);
        return skull + snout + nose + ruff.Mirrored() + pencil;
    }

    /// <summary>A cap worn back to front, out of the way of the work.</summary>
    private static Shape Cap(Color cloth)
    {
        // Scaling the skull's own ball by 1.05 lifts the cloth just off the fur and lets the cap
        // follow the skull's size. The cut at y = 0.13 is also the top of the mask on the centre
        // line.
        Shape crown = Skull.Ball(14).Scaled(1.05f).Keep(p => p.Y - 0.13f).Paint(cloth.Darker(0.15f), cloth);
        // Cutting comes before moving, while the disc is still centred, so that exactly the rear
        // half is kept.
        Shape peak = Cylinder(0.5f, 0.035f, sides: 10)
            .Scaled(0.5f, 1, 0.52f)
            .Keep(p => -p.Z)
            .Turned(x: 12)
            .At(0, 0.15f, -0.3f)
            .Paint(cloth.Darker(0.3f));
        // The crown's top is at half the skull's height times 1.05, or 0.525 of it; 0.53 rests the
        // button there whatever the height.
        Shape button = Ball(0.035f, 6).At(0, Skull.Height * 0.53f, 0).Paint(cloth.Lighter(0.3f));
        return crown + peak + button;
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.22f, 0.24f, Palette.Amber), right: 27, up: 5);
        Shape brow = Features.Brow(Skull, face, Pale, right: 27, up: 25);
        Shape smirk = Tube(
                [(0, -0.19f, 0.51f, 0.01f), (0.08f, -0.21f, 0.46f, 0.011f), (0.16f, -0.18f, 0.39f, 0.007f)],
                4,
                2
            )
            .Paint(Mask);
        // The smirk is dropped for Pained and Glum. The open mouth is a separate choice, made for
        // Joyful and Pained, so Joyful has both and Glum neither.
        Shape half = eye + brow + (face is Face.Pained or Face.Glum ? Shape.Empty : smirk);
        return half.Mirrored()
            + (
                face is Face.Joyful or Face.Pained
                    ? Features.OpenMouth(Pale, 0.27f).At(0, -0.25f, 0.38f)
                    : Shape.Empty
            );
    }

    private static Shape Ear()
    {
        Shape leaf = Lathe([(0.13f, -0.06f), (0.15f, 0.06f), (0.09f, 0.18f), (0, 0.25f)], 8)
            .Smooth()
            .Scaled(1, 1, 0.5f);
        // The lining is the front half of the same leaf, made smaller and pushed forward. The leaf
        // is about 0.15 * 0.5 = 0.075 deep in front; the lining reaches about half that plus 0.05,
        // near 0.088, and so shows through the fur instead of being buried.
        Shape inside = leaf.Keep(p => p.Z).Scaled(0.6f, 0.65f, 0.5f).At(0, 0.02f, 0.05f).Paint(Pale);
        return (leaf.Paint(Mask, Fur).PaintWhere(p => p.Y - 0.2f, Pale) + inside).Turned(y: 10, z: -24);
    }

    private static Shape Dungarees(Color denim, Color shirt)
    {
        Shape body = Lathe([(0.3f, 0.08f), (0.31f, 0.26f), (0.28f, 0.44f), (0.18f, 0.58f), (0, 0.62f)], 12)
            .Scaled(1, 1, 0.82f)
            .Paint(shirt.Darker(0.1f), shirt)
            .PaintWhere(p => 0.21f - p.Y, denim);
        // The bib spans roughly y = 0.19 to 0.41, so its lower edge covers the line at 0.21 where
        // the shirt turns to denim and the dungarees look like one piece.
        Shape bib = Box(0.3f, 0.22f, 0.05f, 0.02f).Turned(x: -6).At(0, 0.3f, 0.235f).Paint(denim);
        Shape straps =
            Beam(new(0.11f, 0.37f, 0.245f), new(0.13f, 0.58f, 0.05f), 0.07f, 0.03f, 0.01f)
            + Beam(new(0.13f, 0.58f, 0.05f), new(0.12f, 0.36f, -0.23f), 0.07f, 0.03f, 0.01f);
        Shape buttons = Cylinder(0.025f, 0.02f).Turned(x: 90).At(0.11f, 0.37f, 0.255f);
        Shape pocket = Box(0.14f, 0.1f, 0.02f, 0.01f).At(0, 0.29f, 0.265f);
        // Straps and buttons are modelled for one side and mirrored. Body, bib and pocket are
        // centred on x = 0 and stay out of the mirroring, which would double them.
        return body
            + bib
            + (straps.Paint(denim) + buttons.Paint(Palette.Gold)).Mirrored()
            + pocket.Paint(denim.Darker(0.2f));
    }

    /// <summary>A broad leather belt with pouches, a spanner on the right and a screwdriver on the left.</summary>
    private static Shape ToolBelt()
    {
        Shape belt = Lathe([(0.3f, 0.02f), (0.34f, 0.04f), (0.34f, 0.13f), (0.31f, 0.15f)], 12)
            .Scaled(1, 1, 0.84f)
            .Paint(Palette.Leather);
        Shape pouch = Box(0.15f, 0.17f, 0.1f, 0.03f, steps: 1).Paint(Palette.Leather.Darker(0.25f));
        Shape pouches =
            pouch.Turned(y: 40).At(0.2f, 0.02f, 0.18f) + pouch.Turned(y: -120).At(-0.22f, 0.02f, -0.16f);
        // Tilting about Z before turning about Y makes the spanner lean backwards along the hip.
        // With the two turns swapped it would lean out sideways from the body.
        Shape spanner = (
            Beam(new(0, -0.12f, 0), new(0, 0.14f, 0), 0.045f, 0.02f, 0.008f)
            + Torus(0.045f, 0.018f, 8, 3).Turned(x: 90).At(0, 0.17f, 0)
            + Torus(0.035f, 0.015f, 8, 3).Turned(x: 90).At(0, -0.14f, 0)
        )
            .Paint(Palette.Stone)
            .Turned(z: -20)
            .Turned(y: 90)
            .At(0.335f, 0.03f, 0.02f);
        Shape screwdriver = (
            Capsule(new(0, 0, 0), new(0, 0.1f, 0), 0.03f, sides: 6).Paint(Palette.Red)
            + Cylinder(0.01f, 0.14f, sides: 4).At(0, -0.13f, 0).Paint(Palette.Mist)
        )
            .Turned(z: 12)
            .At(-0.32f, 0.16f, 0.08f);
        Shape buckle = Box(0.1f, 0.1f, 0.04f, 0.01f).At(0, 0.085f, 0.29f).Paint(Palette.Stone);
        return belt + pouches + spanner + screwdriver + buckle;
    }

    /// <summary>A bushy tail with dark rings.</summary>
    private static Shape[] Tail()
    {
        static Shape Link(params (float Radius, float Along)[] profile) => Lathe(profile, 8).Smooth();

        // Later links begin further ahead of their own joint, at -0.04, -0.1 and -0.16, so each
        // sinks into the one before and a bend leaves no gap. The last closes to a radius of 0 for
        // the tip.
        Shape[] links =
        [
            Link((0.08f, -0.04f), (0.14f, 0.14f), (0.18f, 0.3f), (0.14f, 0.42f)),
            Link((0.12f, -0.1f), (0.2f, 0.04f), (0.22f, 0.2f), (0.2f, 0.34f), (0.14f, 0.44f)),
            Link((0.14f, -0.16f), (0.22f, 0), (0.18f, 0.24f), (0.1f, 0.37f), (0, 0.42f)),
        ];
        // The stripes are laid along Y while the link is upright, which makes them rings around
        // the tail; the turn then points it backwards. Painting after the turn would need the
        // stripes to run along Z.
        return
        [
            .. links.Select(link =>
                link.Paint(Fur).Striped(Vector3.Up, 0.11f, Mask).Turned(x: -90).Uplit(0.5f)
            ),
        ];
    }
}
