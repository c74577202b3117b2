/*
 * Assembles the badger road boss from three things: the measures of its skeleton, a costume of
 * shapes for its joints, and a graph of its clips. Model hands them all to RoadBoss.Build. The
 * clips are written as poses added to one Stance, and the costume's shapes are each drawn around
 * their own joint. Head and face share one Skull and one HeadCentre, so that the features stay on
 * the skin.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The first road boss: a burly quarry badger in a miner's helmet with a lamp, dungarees and a sack of rocks over
/// one shoulder, who stomps down the road ahead and hurls boulders back at the runner.
/// </summary>
public static class BadgerBoss
{
    /// <summary>
    /// Given to RoadBoss.Build separately; the measures and shapes below are written without it.
    /// </summary>
    private const float Size = 2.4f;

    private static readonly Color Fur = Color.Hex(0x4A4850);
    private static readonly Color Stripe = Color.Hex(0xF4F1EA);
    private static readonly Color Denim = Color.Hex(0x2F63B8);
    private static readonly Color Helmet = Color.Hex(0xF6C425);
    private static readonly Color Sack = Color.Hex(0xC49A5B);
    /// <summary>
    /// Sets both the ball of the head and the curve that the eyes are bent onto. Changing it moves
    /// the eyes along, but the snout, hat and mouth have fixed positions and need adjusting by
    /// hand.
    /// </summary>
    private static readonly Skull Skull = new(0.98f, 0.84f, 0.96f);
    /// <summary>
    /// The head and its features are drawn around the origin, because Wear measures its angles from
    /// there, and are moved here only when finished. Both must be moved by the same amount.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.32f, 0.06f);
    /// <summary>
    /// The landing ends on this pose and the attacks start and end on it, so one can follow another
    /// without a jump. A change here shifts the poses that are added to it as well.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Torso(pitch: 12).Arms(10, 25, 30).Legs(8, 14);

    /// <summary>
    /// The attacks carry the names "attack0", "attack1" and "attack2". The first two are one throw
    /// mirrored by its side argument, -1 or 1, and OverHead has its number written into it, so a
    /// further Hurl needs a number other than 2. The bone lengths here go with the capsules in
    /// Dressed: change one and the limbs no longer fill their joints.
    /// </summary>
    public static SceneObject Model() =>
        RoadBoss.Build(
            nameof(BadgerBoss),
            new Physique
            {
                Ankle = 0.12f,
                Shin = 0.2f,
                Thigh = 0.22f,
                HipReach = 0.22f,
                Neck = 0.7f,
                Shoulder = new(0.42f, 0.55f, 0),
                UpperArm = 0.26f,
                Forearm = 0.26f,
                Ear = new(0.32f, 0.62f, -0.1f),
                Tail = [new(0, 0.05f, -0.3f), new(0, 0, -0.12f), new(0, 0, -0.12f)],
            },
            Dressed(),
            Size,
            RoadBossGraph.OnFoot(
                Stance,
                Landing(),
                FoeClips.Run(Stance, stride: 0.8f, bounce: 0.1f, seconds: 0.5f, name: "run"),
                [Hurl(0, -1), Hurl(1, 1), OverHead()]
            )
        );

    /// <summary>Drops onto the road from above, lands in a crouch and beats its chest.</summary>
    private static Clip Landing() =>
        Once(
            "enter",
            1.6f,
            Through(
                (0, (Stance + Pose.Rest.Arms(150, 40, 10).Legs(-10, 20)).Raised(6)),
                (0.3f, (Stance + Pose.Rest.Legs(70, 110).Arms(40, 60, 30)).Stretched(-0.2f)),
                (0.5f, Stance + Pose.Rest.Arms(90, 10, 120).Looking(Face.Joyful)),
                (0.6f, Stance + Pose.Rest.Arms(60, 10, 140).Looking(Face.Joyful)),
                (0.7f, Stance + Pose.Rest.Arms(90, 10, 120).Looking(Face.Joyful)),
                (1, Stance)
            )
        );

    /// <summary>Swings a boulder from the sack underarm with one paw and lets it fly back over the road.</summary>
    private static Clip Hurl(int number, int side) =>
        Once(
            "attack" + number,
            1f,
            Through(
                (0, Stance),
                (
                    0.35f,
                    Stance
                        + Pose.Rest.Torso(pitch: 20, yaw: -30 * side)
                            .Arm(side, -70, 20, 10)
                            .Looking(Face.Joyful)
                ),
                (
                    0.55f,
                    Stance
                        + Pose.Rest.Torso(pitch: -5, yaw: 25 * side)
                            .Arm(side, 140, 10, 0)
                            .Looking(Face.Joyful)
                ),
                (1, Stance)
            )
        );

    /// <summary>Raises both paws overhead and heaves something big.</summary>
    private static Clip OverHead() =>
        Once(
            "attack2",
            1.3f,
            Through(
                (0, Stance),
                (0.4f, Stance + Pose.Rest.Torso(pitch: -20).Arms(170, 20, 40).Legs(20, 40)),
                (0.6f, Stance + Pose.Rest.Torso(pitch: 25).Arms(100, 20, 0).Looking(Face.Joyful)),
                (1, Stance)
            )
        );

    /// <summary>
    /// Limbs run from zero down their bone and stop a little short of the next joint: the upper arm
    /// is drawn to 0.24 on a bone of 0.26, and the capsule's round end covers the rest. Expression
    /// is a function because the poses change the face, while the head under it stays the same.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = (Head() + HardHat()).Uplit(0.8f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Features.RoundEar(0.1f, Fur, Palette.Pink.Darker(0.2f)),
            Torso = Body() + Bag(),
            Arm = Capsule(Vector3.Zero, new(0, -0.24f, 0), 0.13f, 0.12f, sides: 8).Paint(Fur),
            Forearm =
                Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.12f, 0.11f, sides: 8).Paint(Fur)
                + Features.Paw(0.24f, Fur.Darker(0.3f)).At(0, 0.02f, 0)
                + Cone(0.03f, 0.1f, 4)
                    .Turned(x: 150)
                    .At(0, -0.34f, 0.08f)
                    .Row(3, x: 0.05f)
                    .Paint(Palette.Cream),
            Hips = Ellipsoid(0.8f, 0.46f, 0.64f, 12).At(0, 0.04f, 0).Paint(Denim.Darker(0.15f), Denim),
            Leg = Capsule(new(0, -0.02f, 0), new(0, -0.2f, 0), 0.15f, 0.13f, sides: 8).Paint(Denim),
            Shin = Capsule(Vector3.Zero, new(0, -0.18f, 0), 0.12f, 0.11f, sides: 8).Paint(Denim.Darker(0.1f)),
            Foot = Features.Boot(Palette.Leather, Palette.Charcoal, length: 0.5f, width: 0.32f),
            Tail = [Blob(0.2f, 0.18f, 0.3f, seed: 4).At(0, 0, -0.1f).Paint(Fur)],
        };

    /// <summary>
    /// A colour goes on where its function is positive. The middle stripe is 0.14 wide to each side
    /// at the front and narrows behind the centre, to 0.06 at z = -0.4. The cheeks turn white
    /// beyond 0.34 from the middle, and sooner higher up: beyond 0.24 at y = 0.2. What neither
    /// function reaches stays Fur and forms the dark bands.
    /// </summary>
    private static Shape Head()
    {
        // The white stripe runs from the nose over the crown, between two black bands.
        Shape skull = Skull
            .Ball(18)
            .Paint(Fur)
            .PaintWhere(p => 0.14f - MathF.Abs(p.X) - 0.2f * MathF.Max(0, -p.Z), Stripe)
            .PaintWhere(p => MathF.Abs(p.X) - 0.34f + 0.5f * MathF.Max(0, p.Y), Stripe);
        // The snout reaches z = 0.56, past the skull's front at 0.48, and the nose is centred
        // right on that tip.
        Shape snout = Ellipsoid(0.36f, 0.28f, 0.44f, 10).At(0, -0.12f, 0.34f).Paint(Stripe);
        Shape nose = Ellipsoid(0.16f, 0.1f, 0.1f, 8).At(0, -0.06f, 0.56f).Paint(Palette.Ink);
        Shape jaw = Box(0.3f, 0.08f, 0.1f, 0.03f).At(0, -0.26f, 0.44f).Paint(Stripe.Darker(0.1f));
        return skull + snout + nose + jaw;
    }

    private static Shape HardHat()
    {
        Shape dome = Dome(0.5f, 0.42f, 14).At(0, 0.14f, -0.02f).Paint(Helmet.Darker(0.1f), Helmet);
        Shape brim = Cylinder(0.56f, 0.04f, sides: 14).At(0, 0.13f, 0.02f).Paint(Helmet.Darker(0.2f));
        // The housing starts at z = 0.44 and is 0.1 long, so the lens at 0.545 lies just in front
        // of its end and isn't lost in the same plane. The glow belongs to the lens alone.
        Shape lamp =
            Cylinder(0.1f, 0.1f, sides: 8).Turned(x: 90).At(0, 0.34f, 0.44f).Paint(Palette.Stone)
            + Disc(0.085f, 8).Turned(x: 90).At(0, 0.34f, 0.545f).Paint(Palette.Lemon).Glowing();
        return dome + brim + lamp;
    }

    private static Shape Expression(Face face)
    {
        // Skull names both the field and its type here: Wear runs on this badger's skull, Eye is
        // static. Wear turns distance into angle, so a point 0.075 to the side of the eye's middle
        // lands about 8.8 degrees further round, near 35 degrees from the nose.
        Shape eye = Skull.Wear(Skull.Eye(face, 0.15f, 0.17f, Palette.Red), right: 26, up: 6);
        // This turn comes after the brow is placed, so it goes around the centre of the head and
        // shifts the brow as well as tilting it. It must precede the mirroring, which gives the
        // other brow the opposite slant.
        Shape brow = Features.Brow(Skull, face, Palette.Ink, right: 24, up: 22, width: 1.1f).Turned(z: -14);
        // Only these two faces open the mouth; the others add an empty shape. The mouth lies on
        // the midline and so stays out of the mirroring, which would double it.
        Shape mouth = face is Face.Joyful or Face.Pained
            ? Features.OpenMouth(Palette.Crimson, 0.24f).At(0, -0.25f, 0.47f)
            : Shape.Empty;
        return (eye + brow).Mirrored() + mouth;
    }

    private static Shape Body()
    {
        // The profile is pairs of radius and height, closed at 0.7, where the neck sits.
        // Flattening z to 0.82 brings the widest front to about 0.37, so the bib, whose face is at
        // 0.38, just stands clear of the fur.
        Shape chest = Lathe([(0.4f, -0.04f), (0.45f, 0.2f), (0.42f, 0.46f), (0.26f, 0.66f), (0, 0.7f)], 12)
            .Scaled(1, 1, 0.82f)
            .Paint(Fur);
        Shape bib = Box(0.5f, 0.34f, 0.1f, 0.04f).At(0, 0.2f, 0.33f).Paint(Denim);
        // One box per side passes right through the chest, and its 0.8 depth lets it show as a
        // strap both in front and behind.
        Shape straps = Box(0.08f, 0.56f, 0.8f, 0.02f)
            .At(0.17f, 0.36f, 0)
            .Mirrored()
            .Paint(Denim.Darker(0.1f));
        Shape buttons = Ball(0.035f, 5).At(0.17f, 0.36f, 0.385f).Mirrored().Paint(Palette.Gold);
        return chest + bib + straps + buttons;
    }

    /// <summary>A lumpy sack of rocks slung over the left shoulder.</summary>
    private static Shape Bag() =>
        Blob(0.55f, 0.62f, 0.45f, seed: 11).At(-0.28f, 0.5f, -0.42f).Paint(Sack.Darker(0.15f), Sack)
        + Rock(0.24f, 0.2f, 0.24f, seed: 3).At(-0.3f, 0.85f, -0.42f).Paint(Palette.Stone)
        + Torus(0.12f, 0.04f, 8, 3).At(-0.28f, 0.8f, -0.42f).Paint(Palette.Straw);
}
