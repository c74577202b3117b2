/*
 * Builds the bat as a biped whose arms are its wings, and gives it the clips that the game plays
 * by name. Model passes the body's measures, the shapes from Dressed and the clips to
 * FoeFigure.Build, which makes the first clip the one that plays by itself. Most clips come from
 * FoeClips; Spin and Spit are posed here. Nothing but the poses holds the bat in the air, so each
 * clip has to account for Hover, either through Stance or through a height of its own.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A little bat of glowing embers with a flame for a crest, who whirls in, flaps before the runner and spits
/// sparks. Hot colours: shoot it before it gets close.
/// </summary>
public static class EmberBat
{
    /// <summary>
    /// Name of the Spin clip, played once over a second. It starts 1.3 + 2.5 = 3.8 up at half size
    /// and comes down to Hover by phase 0.8. The yaw of 720 degrees is two whole turns, so the bat
    /// ends facing the way it began.
    /// </summary>
    public const string Action = "action";
    /// <summary>
    /// Same motion as the idle clip under a second name. The third flying clip in Model names
    /// nothing and so takes FoeClips.Fly's default, "run"; it beats three times in the half second
    /// instead of twice.
    /// </summary>
    public const string Fly = "fly";
    /// <summary>
    /// Recoil with side -1, which adds a roll of 18 and a yaw of -20 degrees; "hurt_right" reverses
    /// both signs. The Recoil without a side keeps the name "hurt" and only tips the bat back.
    /// </summary>
    public const string HurtLeft = "hurt_left";
    public const string HurtRight = "hurt_right";

    private const float Hover = 1.3f;

    private static readonly Color Hide = Color.Hex(0x8E1F2B);
    private static readonly Color Ember = Color.Hex(0xFF6A1F);
    private static readonly Color Flame = Color.Hex(0xFFD23A);
    private static readonly Color Membrane = Color.Hex(0xC83A2A);
    /// <summary>
    /// Head and Expression both work from this one skull, so resizing it moves the eyes and brows
    /// along with the surface they lie on.
    /// </summary>
    private static readonly Skull Skull = new(0.7f, 0.62f, 0.62f);
    /// <summary>
    /// Dressed shifts the head and the face by this same offset. Give them different ones and the
    /// features would part from the skull.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.22f, 0.05f);
    /// <summary>
    /// Pose that Spit and the recoils start from and return to. It already contains the hover
    /// height, whereas FoeClips.Fly adds its own, which is why the flying clips are given Pose.Rest
    /// instead. The legs match those in Fly and Spin, so the feet stay tucked when one clip follows
    /// another. Spit reaches its lunge at phase 0.55 of 0.7 s, about 0.39 s after it starts.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Raised(Hover).Legs(-20, 50, toeDown: 30).Arms(10, 70, 10);

    /// <summary>
    /// Keep the idle clip first in the list, since FoeFigure.Animate makes the first one the
    /// default. The limb lengths here have to agree with the shapes in Dressed: 0.3 and 0.32 for
    /// the two halves of the wing, 0.08 for thigh and shin.
    /// </summary>
    public static SceneObject Model() =>
        FoeFigure.Build(
            nameof(EmberBat),
            new Physique
            {
                Ankle = 0.05f,
                Shin = 0.08f,
                Thigh = 0.08f,
                HipReach = 0.1f,
                Neck = 0.34f,
                Shoulder = new(0.2f, 0.28f, -0.05f),
                UpperArm = 0.3f,
                Forearm = 0.32f,
                Ear = new(0.2f, 0.26f, 0),
                Tail = [new(0, 0.02f, -0.2f), new(0, 0, -0.15f), new(0, 0, -0.15f)],
            },
            Dressed(),
            shadow: 0.9f,
            [
                FoeClips.Fly(Pose.Rest, Hover, flaps: 2, seconds: 0.5f, name: FoeFigure.Idle),
                FoeClips.Fly(Pose.Rest, Hover, flaps: 2, seconds: 0.5f, name: Fly),
                FoeClips.Fly(Pose.Rest, Hover, flaps: 3, seconds: 0.5f),
                Spin(),
                Spit(),
                FoeClips.Recoil(Stance, side: -1, name: HurtLeft),
                FoeClips.Recoil(Stance, side: 1, name: HurtRight),
                FoeClips.Recoil(Stance),
                FoeClips.Fall(Stance, from: Hover),
            ]
        );

    /// <summary>The entrance: whirls down from above the road in two turns and spreads its wings.</summary>
    private static Clip Spin() =>
        Once(Action, 1f, phase =>
            Pose.Rest.Lean(yaw: 720 * Ramp(phase, 0, 0.8f))
                .Arms(10, 20 + 60 * Ramp(phase, 0.6f, 1), 60 - 50 * Ramp(phase, 0.6f, 1))
                .Legs(-20, 50, toeDown: 30)
                .Raised(Hover + 2.5f * (1 - Ramp(phase, 0, 0.8f)))
                .Shrunk(0.5f * (1 - Ramp(phase, 0, 0.5f)))
                .Looking(phase > 0.8f ? Face.Joyful : Face.Alert)
        );

    /// <summary>Rears back with wings high, then spits: a lunge of the head and a snap of the wings.</summary>
    private static Clip Spit() =>
        Once(
            FoeFigure.Attack,
            0.7f,
            Through(
                (0, Stance),
                (
                    0.4f,
                    Stance
                        + Pose.Rest.Body(pitch: -25).Arms(-20, 40, 40).Head(pitch: -20).Looking(Face.Joyful)
                ),
                (
                    0.55f,
                    Stance
                        + Pose.Rest.Body(pitch: 30)
                            .Arms(60, 20, 10)
                            .Head(pitch: 20)
                            .Raised(0, 0.4f)
                            .Looking(Face.Joyful)
                ),
                (1, Stance)
            )
        );

    /// <summary>
    /// Limb shapes start at their joint and run down negative Y for the length of the bone, so the
    /// next piece begins where the last one ends. The glowing belly reaches z 0.16 + 0.06 = 0.22,
    /// just proud of the torso's 0.21; any further back and it would sink out of sight. In each
    /// wing the ember colour starts at 0.7 of the width, or x = -0.238 for the upper sail.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = Head().Uplit(0.6f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Cone(0.1f, 0.28f, 5).Turned(z: -20).Paint(Hide, Ember),
            Torso =
                Ellipsoid(0.46f, 0.5f, 0.42f, 10).At(0, 0.12f, 0).Paint(Hide, Ember).Mottled(0.08f, seed: 3)
                + Ellipsoid(0.3f, 0.32f, 0.12f, 8).At(0, 0.1f, 0.16f).Paint(Flame, Ember).Glowing(),
            Arm = Wing(0.3f, 0.34f),
            Forearm =
                Wing(0.32f, 0.42f)
                + Cone(0.035f, 0.12f, 4).Turned(z: 160).At(0, -0.32f, 0).Paint(Palette.Cream),
            Hips = Ellipsoid(0.34f, 0.26f, 0.3f, 8).Paint(Hide),
            Leg = Capsule(Vector3.Zero, new(0, -0.08f, 0), 0.035f, sides: 5).Paint(Hide.Darker(0.2f)),
            Shin = Capsule(Vector3.Zero, new(0, -0.08f, 0), 0.03f, sides: 5).Paint(Hide.Darker(0.2f)),
            Foot = Cone(0.04f, 0.1f, 4)
                .Turned(x: 90)
                .At(0, -0.03f, 0)
                .Repeated(3, (c, i) => c.Turned(y: 25 * (i - 1)))
                .Paint(Palette.Charcoal),
            Tail =
            [
                Cone(0.06f, 0.22f, 5).Turned(x: -90).Paint(Ember, Flame).Glowing(),
                Cone(0.05f, 0.16f, 5).Turned(x: -90).Paint(Ember, Flame).Glowing(),
                Cone(0.04f, 0.2f, 5).Turned(x: -90).Paint(Flame).Glowing(),
            ],
        };

    /// <summary>A leathery sail along the bone, its far edge glowing like a coal.</summary>
    private static Shape Wing(float length, float width) =>
        // Inward of the bone, so that it hangs beneath a raised wing.
        Extrude(
                [
                    (0, 0),
                    (-width, -length * 0.2f),
                    (-width * 0.8f, -length * 0.7f),
                    (-width * 0.3f, -length),
                    (0, -length),
                ],
                0.03f
            )
            .Paint(Membrane, Hide)
            .PaintWhere(p => -p.X - width * 0.7f, Ember)
        + Capsule(Vector3.Zero, new(0, -length, 0), 0.03f, sides: 5).Paint(Hide.Darker(0.2f));

    private static Shape Head()
    {
        Shape skull = Skull.Ball(14).Paint(Hide, Ember);
        Shape snout = Ellipsoid(0.26f, 0.18f, 0.2f, 8).At(0, -0.1f, 0.24f).Paint(Ember);
        // Turned over, the cones point down from -0.17 to -0.24, past the snout's lowest point at
        // -0.19, so the tips show.
        Shape fangs = Cone(0.025f, 0.07f, 4)
            .Turned(x: 180)
            .At(0.05f, -0.17f, 0.3f)
            .Mirrored()
            .Paint(Palette.Snow);
        // Five cones make one flame. Heights run 0.26, 0.29, 0.32, 0.29, 0.26, and the tilt goes
        // from -25 degrees at the front to 31 at the back. The front cones lean back and the rear
        // ones lean forward, so that all the tips gather within about 0.03 of z = 0.
        Shape crest = Shape
            .Join(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Cone(0.08f - 0.008f * i, 0.32f - 0.03f * Math.Abs(i - 2), 5)
                            .Turned(x: -25 + 14 * i)
                            .At(0, 0.24f, 0.12f - 0.07f * i)
                    )
            )
            .Paint(Ember, Flame)
            .Glowing();
        return skull + snout + fangs + crest;
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.16f, 0.17f, Palette.Lemon), right: 26, up: 10);
        // Only the brow is turned, because the call binds before the plus. Eye and brow are made
        // for the right side, and Mirrored supplies the left.
        return (
            eye + Features.Brow(Skull, face, Palette.Ink, right: 24, up: 28, width: 0.7f).Turned(z: -14)
        ).Mirrored();
    }
}
