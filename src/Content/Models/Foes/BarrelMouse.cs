/*
 * Builds the barrel mouse as one object that holds three models: the mouse, its rolling barrel and
 * the barrel in pieces. Model joins them and leaves only the barrel showing, and each of them
 * plays its own set of clips. The mouse is a jointed figure made of measures, a costume and poses,
 * whereas the barrel and the burst are plain parts moved by formulas over the clip's phase. Barrel
 * and burst share their size and stave constants, so that one can take the place of the other.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A harbour mouse in a red bandana who rolls down the road hidden in a cider barrel, then pops out to pester
/// the runner. The barrel, the mouse and the barrel bursting apart are three models that the game swaps.
/// </summary>
public static class BarrelMouse
{
    /// <summary>
    /// Each clip name belongs to one model only: Change and Appear to the mouse, the three barrel
    /// names to the rolling barrel, and Burst to the pieces. Whoever plays one must address the
    /// matching model.
    /// </summary>
    public const string Change = "change";
    public const string Appear = "appear";
    public const string BarrelMove = "barrel_move";
    public const string BarrelRun = "barrel_run";
    public const string BarrelExit = "barrel_exit";
    public const string Burst = "burst";
    public const string BarrelName = "Barrel";
    public const string BurstName = "BarrelBurst";

    /// <summary>
    /// Sets how many pieces fly apart and also the facets of the whole barrel, which has two for
    /// each stave. With ten staves of radius 0.5, each is about 0.31 wide.
    /// </summary>
    private const int Staves = 10;
    private const float BarrelRadius = 0.5f;
    private const float BarrelHeight = 1.15f;

    private static readonly Color Fur = Color.Hex(0x9C8C86);
    private static readonly Color Belly = Color.Hex(0xF1E4DA);
    private static readonly Color Blush = Color.Hex(0xF5A3B5);
    private static readonly Color Bandana = Color.Hex(0xE2342D);
    private static readonly Color Oak = Color.Hex(0xB06A32);
    private static readonly Skull Skull = new(0.8f, 0.7f, 0.78f);
    /// <summary>
    /// Head and Expression are drawn around the origin and both moved up by this, so changing it
    /// keeps the face on the head.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.3f, 0.04f);
    /// <summary>
    /// The base of the mouse's everyday clips and the pose in which Appear ends, so that they join
    /// without a jump.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Torso(pitch: 8).Arms(15, 10, 40);

    /// <summary>The mouse with its barrel, as the road gets it; the game shows one of them at a time.</summary>
    public static SceneObject Model()
    {
        SceneObject mouse = Figure();
        // It starts in its barrel; the game brings the mouse out.
        mouse.Child("Model").SetActive(false);
        // The barrel hangs beside "Model", not under it, so it stays visible while the mouse is
        // switched off, and it follows wherever the whole object goes. It is left active because
        // the mouse begins inside it.
        BarrelModel().SetParent(mouse);
        SceneObject burst = BurstModel();
        burst.SetParent(mouse);
        burst.SetActive(false);
        return mouse;
    }

    /// <summary>
    /// The mouse alone, without a barrel. Its bone lengths go with the limb shapes in Dressed and
    /// must be changed together with them. The result has a child called "Model", which is what
    /// Model() switches off.
    /// </summary>
    public static SceneObject Figure() =>
        FoeFigure.Build(
            "BarrelMouse",
            new Physique
            {
                Ankle = 0.08f,
                Shin = 0.15f,
                Thigh = 0.15f,
                HipReach = 0.12f,
                Neck = 0.5f,
                Shoulder = new(0.25f, 0.36f, 0),
                UpperArm = 0.16f,
                Forearm = 0.17f,
                Ear = new(0.27f, 0.56f, -0.04f),
                Tail = [new(0, 0.05f, -0.2f), new(0, 0.05f, -0.3f), new(0, 0.1f, -0.3f)],
            },
            Dressed(),
            shadow: 1.1f,
            Clips()
        );

    /// <summary>The barrel that the mouse hides in, which waddles and rolls on its own clips.</summary>
    public static SceneObject BarrelModel()
    {
        var barrel = new SceneObject(BarrelName);
        // The waddle and topple clips find this part by the same "Body" string. The barrel's foot
        // is at y = 0, so it tips around its base and not its middle.
        barrel.Part("Body", Barrel());
        FoeFigure.Animate(
            barrel,
            [
                BarrelWaddle(BarrelMove, 0.5f, 8, 0.06f),
                BarrelWaddle(BarrelRun, 0.3f, 14, 0.12f),
                BarrelTopple(),
            ]
        );
        return barrel;
    }

    /// <summary>The barrel flying apart, stave by stave, when the mouse bursts out of it or dies in it.</summary>
    public static SceneObject BurstModel()
    {
        // The box is centred when it is warped, so y / BarrelHeight + 0.5 runs from 0 at the foot
        // to 1 at the top. The push outwards is then 0.41 at both ends and 0.5 halfway, the same
        // as the whole barrel's profile at those heights. Raising the stave onto its foot has to
        // come after, or the bulge would sit at the wrong height.
        var burst = new SceneObject(BurstName);
        // Each stave bows out at its middle, as the barrel does.
        Shape stave = Box(2 * MathF.PI * BarrelRadius / Staves, BarrelHeight, 0.07f, 0.02f)
            .Warped(p =>
                p
                + Vector3.Forward * (BarrelRadius * (0.82f + 0.18f * float.SinPi(p.Y / BarrelHeight + 0.5f)))
            )
            .At(0, BarrelHeight / 2, 0)
            .Paint(Oak.Darker(0.1f), Oak)
            .Striped(Vector3.Up, 0.3f, Oak.Darker(0.25f));
        // The results of Move, Turn and Scale are dropped below, so the code counts on their
        // adding tracks to this very clip. It is handed to Animate only when all the pieces are
        // in.
        Clip flying = new(Burst, 0.9f);
        for (int i = 0; i < Staves; i++)
        {
            // Ten staves stand 36 degrees apart, so the fourth, i = 3, faces 108 degrees.
            float angle = 360f * i / Staves;
            // The number keeps the names apart, which gives each stave tracks of its own.
            string name = "Stave" + i;
            burst.Part(name, stave.Turned(y: angle));
            Vector3 outward = Quaternion.Euler(0, angle, 0) * Vector3.Forward;
            // Neighbouring staves roll opposite ways, so the ring doesn't break up in step.
            float spin = i % 2 == 0 ? 1 : -1;
            // The stave slides outwards until 60% of the clip while it hops. The hop peaks at 0.9
            // near phase 0.36 and is over at about 0.71; the Min holds the sine at its end from
            // there on, where the stave would otherwise sink below the road. Turning the vector of
            // angles by the stave's own heading makes each one tip relative to the way it faces,
            // not all towards the same side.
            flying
                .Move(name, phase =>
                    outward * (1.6f * Ramp(phase, 0, 0.6f))
                    + Vector3.Up * (0.9f * float.SinPi(MathF.Min(1, phase * 1.4f)))
                )
                .Turn(name, phase =>
                    Quaternion.Euler(0, angle, 0)
                    * new Vector3(-80 * Ramp(phase, 0, 0.7f), 0, 30 * spin * phase)
                );
        }
        // The pivot is the lid's own centre, so it tumbles about itself and not about the barrel's
        // foot.
        burst.Part(
            "Lid",
            Disc(BarrelRadius * 0.8f, 16).Paint(Oak.Lighter(0.15f)),
            pivot: Vector3.Up * BarrelHeight
        );
        // The height includes the barrel's own 1.15: the lid starts there, is at 2.5 halfway
        // through and comes back to 1.15 at the end. That is still in mid-air, so it shrinks to
        // nothing over the last fifth.
        flying
            .Move("Lid", phase =>
                Vector3.Up * (BarrelHeight + 1.8f * float.SinPi(phase) * (1 - phase * 0.5f))
            )
            .Turn("Lid", phase => new Vector3(540 * phase, 0, 200 * phase))
            .Scale("Lid", phase => Vector3.One * (1 - Ramp(phase, 0.8f, 1)));
        FoeFigure.Animate(burst, [flying]);
        return burst;
    }

    /// <summary>
    /// The barrel is upright and on the ground when the wave is zero and lifts on each side, two
    /// hops to a loop. The lift makes up for the edge of the foot dipping as it rocks: 8 degrees at
    /// a radius of 0.41 lowers it by about 0.057, against a hop of 0.06. Raise rock and hop
    /// together.
    /// </summary>
    private static Clip BarrelWaddle(string name, float seconds, float rock, float hop) =>
        new Clip(name, seconds, ClipWrap.Loop)
            .Turn("Body", phase => new Vector3(4, 0, rock * Wave(phase)))
            .Move("Body", phase => Vector3.Up * (hop * MathF.Abs(Wave(phase))));

    /// <summary>Tips onto its side and rolls off the road.</summary>
    private static Clip BarrelTopple() =>
        new Clip(BarrelExit, 0.9f)
            .Turn("Body", phase =>
                new Vector3(0, 0, -90 * Ramp(phase, 0, 0.35f))
                + new Vector3(0, 360 * Ramp(phase, 0.35f, 1), 0)
            )
            .Move("Body", phase => new Vector3(
                BarrelRadius * Ramp(phase, 0, 0.35f) + 3 * Ramp(phase, 0.35f, 1),
                0,
                0
            ));

    /// <summary>
    /// Ready-made clips bent to this mouse's Stance, then two of its own for trading places with
    /// the barrel. Change leaves Stance, leaps, and ends curled up and shrunk, so it doesn't lead
    /// back into the other clips. Appear goes the other way: it starts small and tucked in and ends
    /// on Stance. Poses that start from Pose.Rest alone drop the stance on purpose of the curl.
    /// </summary>
    private static IEnumerable<Clip> Clips() =>
        [
            FoeClips.Idle(Stance),
            FoeClips.Run(Stance, stride: 0.9f, bounce: 0.12f, seconds: 0.34f),
            FoeClips.Hop(Stance, height: 0.6f),
            FoeClips.Lunge(Stance, reach: 0.5f),
            FoeClips.Recoil(Stance),
            FoeClips.Fall(Stance),
            Once(
                Change,
                0.7f,
                Through(
                    (0, Stance),
                    (
                        0.35f,
                        Stance
                            + Pose.Rest.Raised(0.7f)
                                .Legs(60, 90)
                                .Arms(90, 20, 90)
                                .Stretched(0.1f)
                                .Looking(Face.Joyful)
                    ),
                    (
                        0.75f,
                        Pose.Rest.Body(pitch: 60).Legs(100, 120).Arms(120, 0, 120).Raised(0.2f).Shrunk(0.4f)
                    ),
                    (1, Pose.Rest.Body(pitch: 80).Legs(100, 120).Arms(120, 0, 120).Shrunk(0.7f))
                )
            ),
            Once(
                Appear,
                0.6f,
                Through(
                    (0, Pose.Rest.Legs(60, 100).Arms(100, 20, 90).Shrunk(0.5f).Raised(0.4f)),
                    (
                        0.4f,
                        Pose.Rest.Arms(160, 40, 10)
                            .Legs(-10, 10, toeDown: 40)
                            .Raised(1)
                            .Stretched(0.15f)
                            .Looking(Face.Joyful)
                    ),
                    (0.8f, Stance + Pose.Rest.Legs(40, 80).Stretched(-0.15f).Looking(Face.Joyful)),
                    (1, Stance)
                )
            ),
        ];

    /// <summary>
    /// Each limb starts at its joint and stops just short of the bone's end, as the upper arm does
    /// at 0.15 of 0.16. The face is a function of the mood, so only it varies while the rest of the
    /// head stays as it is.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = Head().Uplit(0.8f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Features.RoundEar(0.2f, Fur, Blush).Turned(x: -10),
            Torso = Body(),
            Arm = Capsule(Vector3.Zero, new(0, -0.15f, 0), 0.065f, 0.06f).Paint(Fur),
            Forearm =
                Capsule(Vector3.Zero, new(0, -0.12f, 0), 0.055f, 0.05f).Paint(Fur)
                + Features.Paw(0.12f, Blush).Scaled(1, 0.7f, 1),
            Hips = Ellipsoid(0.46f, 0.34f, 0.4f)
                .At(0, 0.04f, 0)
                .Paint(Fur)
                .PaintWhere(p => p.Z - 0.08f, Belly),
            Leg = Capsule(new(0, -0.02f, 0), new(0, -0.14f, 0), 0.08f, 0.07f).Paint(Fur),
            Shin = Capsule(Vector3.Zero, new(0, -0.13f, 0), 0.055f, 0.05f).Paint(Fur),
            Foot = Ellipsoid(0.16f, 0.09f, 0.3f, 8).At(0, -0.06f, 0.07f).Paint(Blush),
            Tail =
            [
                Capsule(Vector3.Zero, new(0, 0.05f, -0.2f), 0.035f, 0.03f, sides: 5).Paint(Blush),
                Capsule(Vector3.Zero, new(0, 0.05f, -0.3f), 0.03f, 0.025f, sides: 5).Paint(Blush),
                Capsule(Vector3.Zero, new(0, 0.1f, -0.3f), 0.025f, 0.015f, sides: 5).Paint(Blush),
            ],
        };

    private static Shape Head()
    {
        // The pale mask needs z to be more than 0.25 + y, so it spreads downwards: at y = -0.2 it
        // starts at z = 0.05, at y = 0 only at 0.25.
        Shape skull = Skull.Ball(16).Paint(Fur.Darker(0.1f), Fur).PaintWhere(p => p.Z - 0.25f - p.Y, Belly);
        Shape snout = Ellipsoid(0.36f, 0.28f, 0.4f, 10).At(0, -0.1f, 0.3f).Paint(Belly);
        Shape nose = Ball(0.065f, 8).At(0, -0.05f, 0.5f).Paint(Palette.Pink, Blush.Darker(0.2f));
        // Two copies fan out in steps of 12 degrees on one cheek; the mirroring in the return line
        // supplies the other cheek. The knot and the scarf's tails are left unmirrored and stay on
        // the one side.
        Shape whiskers = Tube([new(0.1f, -0.1f, 0.45f), new(0.3f, -0.06f, 0.42f)], 0.008f, 3, 1)
            .Repeated(2, (w, i) => w.Turned(z: -12 * i))
            .Paint(Palette.Cocoa);
        Shape knot = Ball(0.07f, 6).Scaled(1, 0.7f, 1).At(0.2f, 0.27f, -0.22f).Paint(Bandana.Darker(0.1f));
        // A copy of the skull, 7% larger so that the cloth lies over the fur. Keep retains what is
        // positive, so the hem slopes: it runs at y = 0.02 at the front, where z is 0.4, and at
        // 0.22 at the back, where z is -0.4.
        Shape scarf = Skull
            .Ball(14)
            .Scaled(1.07f, 1.07f, 1.07f)
            .Keep(p => p.Y - 0.12f + 0.25f * p.Z)
            .Paint(Bandana)
            .Mottled(0.07f, seed: 4);
        Shape tails = Box(0.08f, 0.2f, 0.03f, 0.01f).Turned(z: 30).At(0.27f, 0.17f, -0.26f).Paint(Bandana);
        Shape tooth = Box(0.07f, 0.06f, 0.02f, 0.01f).At(0, -0.26f, 0.38f).Paint(Palette.Snow);
        return skull + snout + nose + whiskers.Mirrored() + scarf + knot + tails + tooth;
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.15f, 0.19f, Palette.Ink), right: 24, up: 10);
        // This gives the brow its shape for the mood. The extra 12 degrees below are added for
        // Alert and Joyful only, and before the mirroring, so that both brows slant alike.
        Shape brow = Features.Brow(Skull, face, Fur.Darker(0.45f), right: 24, up: 30, width: 0.6f);
        // Scheming brows: low over the nose, whatever the mood.
        return (eye + brow.Turned(z: face is Face.Alert or Face.Joyful ? -12 : 0)).Mirrored()
            + (
                face is Face.Joyful or Face.Pained
                    ? Features.OpenMouth(Palette.Crimson, 0.12f).At(0, -0.2f, 0.4f)
                    : Shape.Empty
            );
    }

    /// <summary>
    /// The profile closes at 0.48, just under the neck joint at 0.5. The belly colour covers what
    /// lies further forward than z = 0.12.
    /// </summary>
    private static Shape Body() =>
        Lathe([(0.24f, 0), (0.27f, 0.14f), (0.22f, 0.34f), (0.1f, 0.46f), (0, 0.48f)], 10)
            .Paint(Fur)
            .PaintWhere(p => p.Z - 0.12f, Belly)
        + Box(0.5f, 0.05f, 0.4f, 0.02f).At(0, 0.05f, 0).Paint(Palette.Leather)
        + Box(0.1f, 0.08f, 0.04f, 0.01f).At(0, 0.05f, 0.22f).Paint(Palette.Gold);

    /// <summary>An oak barrel with two gold hoops and a pair of eyes glinting through a knot hole.</summary>
    private static Shape Barrel()
    {
        // Starting and ending the profile at radius zero closes the barrel at the bottom and top.
        // The radii between them, 0.41 at the ends and 0.5 in the middle, must stay in step with
        // the stave's curve in BurstModel, or the barrel would jump when it bursts.
        Shape staves = Lathe(
                [
                    (0, 0),
                    (BarrelRadius * 0.82f, 0),
                    (BarrelRadius, BarrelHeight * 0.5f),
                    (BarrelRadius * 0.82f, BarrelHeight),
                    (0, BarrelHeight),
                ],
                Staves * 2
            )
            .Flat()
            .Paint(Oak.Darker(0.1f), Oak)
            .Striped(Vector3.Right, 0.16f, Oak.Darker(0.25f));
        // At 0.25 from either end the barrel is about 0.45 in radius, so hoops of 0.46 sit half
        // sunk in the wood.
        Shape hoops =
            Torus(BarrelRadius * 0.92f, 0.035f, 20, 4).At(0, 0.25f, 0).Paint(Palette.Gold)
            + Torus(BarrelRadius * 0.92f, 0.035f, 20, 4).At(0, BarrelHeight - 0.25f, 0).Paint(Palette.Gold);
        // The wood is about 0.48 from the axis at this height, so the flat dark oval, reaching
        // 0.52, shows in front of it. The eyes are centred at 0.52 and so stand out from the dark.
        Shape hole = Ellipsoid(0.34f, 0.16f, 0.06f, 10)
            .At(0, BarrelHeight * 0.62f, BarrelRadius - 0.01f)
            .Paint(Palette.Ink);
        Shape eyes = Ball(0.04f, 6)
            .At(0.07f, BarrelHeight * 0.63f, BarrelRadius + 0.02f)
            .Mirrored()
            .Paint(Palette.Lemon)
            .Glowing();
        // Raised by 0.005 so that it doesn't share a plane with the closed top of the staves and
        // flicker.
        Shape lid = Disc(BarrelRadius * 0.8f, 16).At(0, BarrelHeight + 0.005f, 0).Paint(Oak.Lighter(0.15f));
        return staves + hoops + hole + eyes + lid;
    }
}
