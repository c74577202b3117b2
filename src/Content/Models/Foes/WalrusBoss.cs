/*
 * Builds the walrus boss from primitive shapes and pose arithmetic. Model hands RoadBoss.Build the
 * joint measures, the costume from Dressed, the size and a graph of clips. Dressed gathers the
 * shapes, with the limbs modelled around their own joints, while the clips work from the shared
 * Stance. Skull and HeadCentre tie the head and the changing face together, so both must keep
 * using the same two values.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The second road boss: a walrus harbour master in a peaked cap and a cable-knit jumper, with great tusks, a
/// drooping moustache and an anchor on a chain, who waddles down the boardwalk and slings crab pots behind him.
/// </summary>
public static class WalrusBoss
{
    private const float Size = 2.3f;

    private static readonly Color Hide = Color.Hex(0xB9785A);
    private static readonly Color Whisker = Color.Hex(0xE8D6C0);
    private static readonly Color Jumper = Color.Hex(0x1F3F73);
    private static readonly Color Cap = Color.Hex(0xF6F3EA);
    /// <summary>
    /// The head's ball, the eyes and the brows are placed by this one skull, so resizing it carries
    /// them along. The muzzle, moustache, tusks, nose and cap stand at fixed offsets and have to be
    /// moved by hand.
    /// </summary>
    private static readonly Skull Skull = new(0.9f, 0.74f, 0.86f);
    private static readonly Vector3 HeadCentre = new(0, 0.26f, 0.08f);
    /// <summary>
    /// Arriving ends in this pose, and BellyBump starts and ends in it, so a change here also
    /// changes what those clips blend from and to.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Torso(pitch: -4).Arms(10, 35, 20).Legs(0, 8, outward: 8);

    /// <summary>
    /// The attack list holds the clips named attack0, attack1 and attack2, in that order. Sling's
    /// number goes only into its name, while its side picks the arm and the sense of the torso's
    /// twist: side -1 turns the factor -20 into +20.
    /// </summary>
    public static SceneObject Model() =>
        RoadBoss.Build(
            nameof(WalrusBoss),
            new Physique
            {
                Ankle = 0.08f,
                Shin = 0.13f,
                Thigh = 0.15f,
                HipReach = 0.26f,
                Neck = 0.78f,
                Shoulder = new(0.5f, 0.6f, 0),
                UpperArm = 0.24f,
                Forearm = 0.24f,
                Ear = new(0.36f, 0.1f, -0.1f),
                Tail = [new(0, 0.05f, -0.38f), new(0, 0, -0.1f), new(0, 0, -0.1f)],
            },
            Dressed(),
            Size,
            RoadBossGraph.OnFoot(Stance, Arriving(), Waddle(), [Sling(0, -1), Sling(1, 1), BellyBump()])
        );

    /// <summary>Belly-slides in from the side of the road, then heaves itself up with a bellow.</summary>
    private static Clip Arriving() =>
        Once(
            "enter",
            1.8f,
            Through(
                (0, Pose.Rest.Lean(pitch: 80).Arms(150, 30, 0).Legs(-20, 0).Raised(0.3f, -5)),
                (0.4f, Pose.Rest.Lean(pitch: 80).Arms(150, 30, 0).Legs(-20, 0).Raised(0.3f)),
                (0.65f, Stance + Pose.Rest.Legs(30, 50).Stretched(-0.15f)),
                (0.8f, Stance + Pose.Rest.Head(pitch: -25).Arms(60, 70, 20).Looking(Face.Joyful)),
                (1, Stance)
            )
        );

    /// <summary>
    /// One swing value drives the whole gait, which keeps the limbs in step. At swing 1 the leg on
    /// side -1 gets the angles 30 and 40 and the other leg -30 and 20; at swing -1 they trade
    /// places.
    /// </summary>
    private static Clip Waddle() => Loop("run", 0.6f, phase =>
        {
            float swing = Wave(phase);
            // Each arm takes the opposite sign to the leg on its side. The absolute value in
            // Raised keeps the bob from dipping below the stance.
            return Stance
                + Pose.Rest.Lean(roll: 9 * swing)
                    .Leg(-1, 30 * swing, 20 + 20 * MathF.Max(0, swing))
                    .Leg(1, -30 * swing, 20 + 20 * MathF.Max(0, -swing))
                    .Arm(-1, -20 * swing, 40, 30)
                    .Arm(1, 20 * swing, 40, 30)
                    .Torso(yaw: 8 * swing)
                    .Raised(0.06f * MathF.Abs(Wave(phase + 0.25f)))
                    .InWind(0.6f);
        });

    /// <summary>Whirls the anchor round on its chain and lets a crab pot fly back over the lanes.</summary>
    private static Clip Sling(int number, int side) =>
        Once("attack" + number, 1.2f, phase =>
            Stance
            + Pose.Rest.Arm(side, 100 + 60 * Wave(2 * Ramp(phase, 0, 0.6f)), 60, 10)
                .Torso(yaw: -20 * side * Swell(phase, 0.5f, 0.65f))
                .Looking(phase > 0.5f ? Face.Joyful : Face.Alert)
        );

    /// <summary>Rears up on its tail and slams its belly down, shaking the boards.</summary>
    private static Clip BellyBump() =>
        Once(
            "attack2",
            1.2f,
            Through(
                (0, Stance),
                (0.4f, Stance + Pose.Rest.Lean(pitch: -15).Arms(120, 50, 10).Raised(0.4f).Stretched(0.1f)),
                (
                    0.55f,
                    Stance + Pose.Rest.Lean(pitch: 25).Arms(40, 70, 0).Stretched(-0.2f).Looking(Face.Joyful)
                ),
                (1, Stance)
            )
        );

    /// <summary>
    /// Limbs hang from a joint at the origin down -y, and their lengths follow the Physique: the
    /// arm's capsule ends at 0.22 for an UpperArm of 0.24, the leg's at 0.14 for a Thigh of 0.15,
    /// and the rounded ends cover the joint. Change both together. Expression gets the same
    /// HeadCentre shift as Head, or the face would leave the head.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = (Head() + PeakedCap()).Uplit(0.8f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Torso = Body() + Anchor(),
            Arm = Capsule(Vector3.Zero, new(0, -0.22f, 0), 0.15f, 0.13f, sides: 8).Paint(Jumper),
            Forearm =
                Features.Flipper(0.34f, 0.24f, 0.09f).Paint(Hide.Darker(0.1f))
                + Torus(0.11f, 0.04f, 8, 3).At(0, 0.02f, 0).Paint(Jumper.Lighter(0.2f)),
            Hips = Ellipsoid(0.98f, 0.56f, 0.8f, 12).At(0, 0.06f, 0).Paint(Hide.Darker(0.15f), Hide),
            Leg = Capsule(Vector3.Zero, new(0, -0.14f, 0), 0.14f, 0.12f, sides: 7).Paint(Hide),
            Shin = Capsule(Vector3.Zero, new(0, -0.12f, 0), 0.11f, 0.1f, sides: 7).Paint(Hide.Darker(0.1f)),
            Foot = Features
                .Flipper(0.32f, 0.28f, 0.07f)
                .Turned(x: 90)
                .At(0, -0.1f, 0.1f)
                .Paint(Hide.Darker(0.25f)),
            Tail = [Features.Flipper(0.3f, 0.36f, 0.06f).Turned(x: -80).Paint(Hide.Darker(0.25f))],
        };

    private static Shape Head()
    {
        Shape skull = Skull.Ball(18).Paint(Hide.Darker(0.1f), Hide);
        // Half the pad's width, 0.14, is more than its offset of 0.11, so the mirrored pads
        // overlap in the middle and leave no gap.
        Shape muzzle = Ellipsoid(0.28f, 0.24f, 0.26f, 10).At(0.11f, -0.16f, 0.36f).Mirrored().Paint(Whisker);
        // Five bristles fan outwards: i = 0 runs from x 0 to 0.1 and i = 4 from 0.16 to 0.3. The
        // first root lies on the middle line, where the mirrored half meets it.
        Shape moustache = Shape
            .Join(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Tube(
                            [new(0.04f * i, -0.14f, 0.47f), new(0.1f + 0.05f * i, -0.3f, 0.42f)],
                            0.02f,
                            4,
                            1
                        )
                    )
            )
            .Mirrored()
            .Paint(Whisker.Darker(0.1f));
        // The lathe's point is at the top, so the half turn makes it hang: from -0.26 the tusk
        // reaches down to -0.62.
        Shape tusks = Lathe([(0.045f, 0), (0.035f, 0.2f), (0, 0.36f)], 6)
            .Turned(x: 180)
            .At(0.1f, -0.26f, 0.4f)
            .Mirrored()
            .Paint(Palette.Snow, Palette.Cream);
        Shape nose = Ellipsoid(0.14f, 0.08f, 0.08f, 6).At(0, -0.06f, 0.47f).Paint(Hide.Darker(0.4f));
        return skull + muzzle + moustache + tusks + nose;
    }

    /// <summary>
    /// The band's radius of 0.42 must stay above the crown's where they overlap. The crown widens
    /// from 0.4 to about 0.413 at the band's upper edge, so the band still shows.
    /// </summary>
    private static Shape PeakedCap() =>
        Cylinder(0.4f, 0.18f, top: 0.46f, sides: 14).At(0, 0.26f, -0.02f).Paint(Cap)
        + Cylinder(0.42f, 0.07f, sides: 14).At(0, 0.23f, -0.02f).Paint(Palette.Ink)
        + Box(0.5f, 0.04f, 0.24f, 0.02f).Turned(x: 12).At(0, 0.24f, 0.4f).Paint(Palette.Ink)
        + Ball(0.06f, 6).Scaled(1, 1, 0.3f).At(0, 0.3f, 0.42f).Paint(Palette.Gold);

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.12f, 0.14f, Palette.Navy), right: 26, up: 12);
        // The turn is about the skull's centre, not the brow's own, so it shifts the brow along
        // the head as well as tilting it.
        Shape brow = Features
            .Brow(Skull, face, Whisker.Darker(0.3f), right: 24, up: 28, width: 1.2f)
            .Turned(z: -10);
        return (eye + brow).Mirrored();
    }

    /// <summary>
    /// The profile closes at 0.78, the height of Neck in the Physique. Flattening by 0.88 puts the
    /// belly's front at about 0.54 * 0.88 = 0.475, which is what the anchor's z offsets rely on.
    /// </summary>
    private static Shape Body() =>
        Lathe([(0.48f, -0.04f), (0.54f, 0.2f), (0.5f, 0.46f), (0.34f, 0.72f), (0, 0.78f)], 14)
            .Scaled(1, 1, 0.88f)
            .Paint(Jumper.Darker(0.1f), Jumper)
            .Striped(Vector3.Right, 0.08f, Jumper.Lighter(0.08f))
        + Torus(0.32f, 0.08f, 14, 4).At(0, 0.7f, 0).Paint(Jumper.Lighter(0.15f));

    /// <summary>A ship's anchor hung on a chain across the chest.</summary>
    private static Shape Anchor()
    {
        // Seven links run from x -0.3 to 0.3, and the sine lets them sag from 0.55 at the ends to
        // 0.25 at i = 3. Odd links are turned a quarter before they are moved, so that neighbours
        // interlock.
        Shape chain = Torus(0.05f, 0.015f, 6, 3)
            .Turned(y: 90)
            .At(0, 0, 0)
            .Repeated(7, (link, i) =>
                link.Turned(z: 90 * (i % 2)).At(-0.3f + 0.1f * i, 0.55f - 0.3f * float.SinPi(i / 6f), 0.47f)
            );
        Shape shank = Cylinder(0.03f, 0.34f, sides: 6).At(0, 0.02f, 0.5f).Paint(Palette.Stone);
        // Keep leaves the part where its function is positive, here the lower half of the ring. It
        // has to come before At, because the cut goes through the ring's own centre; after the
        // move it would leave just a sliver.
        Shape arms = Torus(0.14f, 0.03f, 10, 3)
            .Turned(x: 90)
            .Keep(p => -p.Y)
            .At(0, 0.1f, 0.5f)
            .Paint(Palette.Stone);
        return chain.Paint(Palette.Gold) + shank + arms;
    }
}
