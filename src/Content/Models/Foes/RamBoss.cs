/*
 * Builds the ram from three things that RoadBoss.Build joins: a physique of joint positions, a
 * costume of shapes worn on those joints, and a set of clips that RoadBossGraph.OnFoot completes
 * with the moves shared by bosses on two legs. The ram's own clips add poses to one stance and end
 * in it, so each hands over to the run from the same attitude. The shapes are modelled before
 * scaling, and the size is applied once to the finished figure.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The third road boss: a mountain ram in a fleece as thick as a snowdrift, with great curled horns, a woollen
/// poncho and a cowbell, who bounds down the pass and kicks snowballs and ice back at the runner.
/// </summary>
public static class RamBoss
{
    /// <summary>
    /// Scales the model and, in RoadBoss.Build, the height of the life point, which hangs outside
    /// the scaled model. The physique and shapes are measured before this factor: the neck's 0.72
    /// comes out as 0.72 * 2.2 = 1.58.
    /// </summary>
    private const float Size = 2.2f;

    private static readonly Color Fleece = Color.Hex(0xF4EFE4);
    /// <summary>
    /// Inside this class the plain name Face in an expression means this colour, so the clips have
    /// to write Figures.Face.Joyful to reach the facial expression.
    /// </summary>
    private static readonly Color Face = Color.Hex(0x5A4638);
    private static readonly Color Horn = Color.Hex(0xD9B27A);
    private static readonly Color Poncho = Color.Hex(0xC8322F);
    /// <summary>
    /// Gives both the skull's surface and the places of eyes and brows on it, so those follow a
    /// change here. Muzzle, fringe and horns have fixed offsets and must be moved by hand.
    /// </summary>
    private static readonly Skull Skull = new(0.7f, 0.8f, 0.86f);
    /// <summary>
    /// Applied alike to the head and to the expression. If only one of them used it, the eyes would
    /// come away from the skull.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.3f, 0.14f);
    private static readonly Pose Stance = Pose
        .Rest.Torso(pitch: 10)
        .Head(pitch: 8)
        .Arms(15, 20, 30)
        .Legs(10, 20);

    /// <summary>
    /// A clip's place in the attack list is the AttackInd that plays it: 0 and 1 kick to either
    /// side, 2 butts. Reordering the list changes which throw the fight gets, whatever the clips
    /// are called.
    /// </summary>
    public static SceneObject Model() =>
        RoadBoss.Build(
            nameof(RamBoss),
            new Physique
            {
                Ankle = 0.14f,
                Shin = 0.24f,
                Thigh = 0.22f,
                HipReach = 0.2f,
                Neck = 0.72f,
                Shoulder = new(0.44f, 0.52f, 0),
                UpperArm = 0.24f,
                Forearm = 0.24f,
                Ear = new(0.3f, 0.36f, 0),
                Tail = [new(0, 0.08f, -0.36f), new(0, 0, -0.08f), new(0, 0, -0.08f)],
            },
            Dressed(),
            Size,
            RoadBossGraph.OnFoot(
                Stance,
                Bounding(),
                FoeClips.Run(Stance, stride: 1.2f, bounce: 0.25f, seconds: 0.45f, name: "run"),
                [Kick(0, -1), Kick(1, 1), Butt()]
            )
        );

    /// <summary>Leaps down from a crag in one great bound and lands with its head lowered.</summary>
    private static Clip Bounding() =>
        Once(
            "enter",
            1.4f,
            Through(
                (0, (Stance + Pose.Rest.Legs(-30, 60).Arms(60, 40, 20)).Raised(5, -3)),
                (0.35f, (Stance + Pose.Rest.Legs(-40, 20, toeDown: 40).Arms(100, 50, 0)).Raised(2, -1)),
                (0.55f, (Stance + Pose.Rest.Legs(60, 100)).Stretched(-0.2f)),
                (0.75f, Stance + Pose.Rest.Torso(pitch: 30).Head(pitch: 30).Looking(Figures.Face.Joyful)),
                (1, Stance)
            )
        );

    /// <summary>Turns and bucks, kicking snow back up the road with one hoof.</summary>
    private static Clip Kick(int number, int side) =>
        Once(
            "attack" + number,
            1f,
            Through(
                (0, Stance),
                (
                    0.35f,
                    Stance + Pose.Rest.Lean(pitch: 20, yaw: 30 * side).Leg(side, 40, 90).Arms(60, 40, 40)
                ),
                (
                    0.5f,
                    Stance
                        + Pose.Rest.Lean(pitch: 35, yaw: 30 * side)
                            .Leg(side, -80, 0, toeDown: 40)
                            .Arms(90, 50, 20)
                            .Looking(Figures.Face.Joyful)
                ),
                (1, Stance)
            )
        );

    /// <summary>Rears up and brings its horns down on the road, throwing up ice.</summary>
    private static Clip Butt() =>
        Once(
            "attack2",
            1.2f,
            Through(
                (0, Stance),
                (0.4f, Stance + Pose.Rest.Lean(pitch: -20).Head(pitch: -30).Arms(130, 40, 30).Raised(0.3f)),
                (
                    0.55f,
                    Stance
                        + Pose.Rest.Lean(pitch: 40)
                            .Head(pitch: 40)
                            .Arms(40, 50, 20)
                            .Looking(Figures.Face.Joyful)
                ),
                (1, Stance)
            )
        );

    /// <summary>
    /// The expression is a function because eyes and brows are rebuilt from the face asked for,
    /// while the other shapes are fixed. Limb shapes are shifted down to hang below their joints,
    /// and the ear is shifted before it is turned, so that it tilts about its joint and not about
    /// its own middle.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = (Head() + Horns()).Uplit(0.8f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Ellipsoid(0.26f, 0.1f, 0.14f, 6)
                .At(0.1f, -0.04f, 0)
                .Turned(z: -25)
                .Paint(Face, Face.Lighter(0.2f)),
            Torso = Wool(0.56f, 0.7f, seed: 1) + PonchoCloth() + Bell(),
            Arm = Blob(0.3f, 0.32f, 0.3f, seed: 4).At(0, -0.08f, 0).Paint(Fleece),
            Forearm =
                Capsule(Vector3.Zero, new(0, -0.22f, 0), 0.08f, 0.07f, sides: 6).Paint(Face)
                + Cylinder(0.09f, 0.08f, sides: 6).At(0, -0.3f, 0).Paint(Palette.Charcoal),
            Hips = Wool(0.5f, 0.42f, seed: 2).At(0, -0.14f, 0),
            Leg = Blob(0.3f, 0.3f, 0.3f, seed: 6).At(0, -0.1f, 0).Paint(Fleece),
            Shin = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.07f, 0.06f, sides: 6).Paint(Face),
            Foot =
                Cylinder(0.1f, 0.12f, sides: 6)
                    .Scaled(1, 1, 1.3f)
                    .At(0, -0.14f, 0.03f)
                    .Paint(Palette.Charcoal)
                + Box(0.02f, 0.1f, 0.12f, 0).At(0, -0.09f, 0.1f).Paint(Palette.Ink),
            Tail = [Blob(0.22f, 0.2f, 0.2f, seed: 9).Paint(Fleece)],
        };

    /// <summary>A cloud of fleece: a lumpy blob for each part of the body that wears it.</summary>
    private static Shape Wool(float radius, float height, int seed) =>
        Blob(radius * 2, height, radius * 1.7f, seed: seed)
            .Roughened(0.03f, seed)
            .At(0, height / 2, 0)
            .Paint(Fleece.Darker(0.08f), Fleece);

    private static Shape Head()
    {
        Shape skull = Skull.Ball(16).Paint(Face, Face.Lighter(0.1f));
        Shape muzzle = Ellipsoid(0.4f, 0.34f, 0.4f, 10).At(0, -0.22f, 0.24f).Paint(Face.Lighter(0.15f));
        // Lies at the front tip of the muzzle, whose centre at 0.24 plus half its depth of 0.4
        // gives z = 0.44.
        Shape nostrils = Ellipsoid(0.05f, 0.03f, 0.02f, 5)
            .At(0.07f, -0.2f, 0.44f)
            .Mirrored()
            .Paint(Palette.Ink);
        Shape fringe = Blob(0.6f, 0.26f, 0.5f, seed: 3).At(0, 0.32f, 0.02f).Paint(Fleece);
        return skull + muzzle + nostrils + fringe;
    }

    /// <summary>Two thick ridged horns that sweep back and curl forward round the ears.</summary>
    private static Shape Horns()
    {
        // Circles in the y-z plane, going back first because z falls as the sine rises, while the
        // terms in t alone drift outward and down so that the curl never closes on itself. It
        // starts at (0.26, 0.5, -0.02) and at t = 1.1 has turned 5.5 radians, most of a circle, to
        // about (0.35, 0.33, 0.16).
        Vector3 Curl(float t) =>
            new(
                0.26f + 0.2f * t + 0.18f * MathF.Sin(t * 5),
                0.28f + 0.22f * MathF.Cos(t * 5) - 0.1f * t,
                -0.02f - 0.26f * MathF.Sin(t * 5)
            );
        // Twelve points have eleven gaps, so t runs from 0 to 1.1 in steps of 0.1. The divisor
        // must stay a float, or integer division would put all but the last point at t = 0.
        Shape horn = Tube(Enumerable.Range(0, 12).Select(i => Curl(i / 11f * 1.1f)), 0.1f, 6, 2)
            .Tapered(0.7f)
            .Paint(Horn.Darker(0.15f), Horn)
            .Striped(Vector3.Right, 0.05f, Horn.Darker(0.25f));
        // The curve keeps x at 0.26 or more, so the horn and its mirror image stay on their own
        // sides of the head.
        return horn.Mirrored();
    }

    /// <summary>
    /// Only one side is modelled and then mirrored, so both eyes always show the same expression.
    /// </summary>
    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.14f, 0.13f, Palette.Amber), right: 34, up: 6);
        // The turn comes after the brow is placed on the skull, so it swings the brow round the
        // middle of the head as well as tilting it.
        Shape brow = Features.Brow(Skull, face, Palette.Ink, right: 30, up: 24, width: 0.9f).Turned(z: -16);
        return (eye + brow).Mirrored();
    }

    /// <summary>
    /// Flattened to 0.85 in depth, the same ratio as Wool's 1.7 to 2, so the cloth keeps clear of
    /// the fleece all round: its hem radius is 0.62 against the torso's 0.56.
    /// </summary>
    private static Shape PonchoCloth() =>
        Cone(0.62f, 0.5f, 14)
            .At(0, 0.2f, 0)
            .Scaled(1, 1, 0.85f)
            .Paint(Poncho)
            .Striped(Vector3.Up, 0.12f, Palette.Gold);

    /// <summary>
    /// The collar reaches forward to z = 0.1 + 0.3 = 0.4, which is where the back of the bell lies,
    /// 0.52 - 0.12. Move one and the other must follow, or the bell hangs in the air.
    /// </summary>
    private static Shape Bell() =>
        Cylinder(0.12f, 0.2f, top: 0.08f, sides: 8)
            .Turned(x: 180)
            .At(0, 0.6f, 0.52f)
            .Paint(Palette.Gold, Palette.Amber)
        + Torus(0.3f, 0.03f, 12, 3).At(0, 0.66f, 0.1f).Paint(Palette.Leather);
}
