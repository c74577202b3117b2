/*
 * Builds a hero from shapes made in code, as one body with two colour schemes. Figure hands
 * RoleFigure.Build the body's measures, the gait and two costumes, and Dressed makes each costume
 * from four colours with the help of the methods below it. The measures in the Physique and the
 * sizes in the shapes are separate numbers that have to be changed together. The face is a
 * function of Face, apart from the head, so that it can be made for each expression.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Heroes;

/// <summary>
/// The sixth hero: a small inventor inside a robot suit of her own making, whose face is lights on the visor of
/// a round helmet. A cape streams from the shoulders, and a little jet pack rides on the back.
/// </summary>
public static class Robot
{
    private static readonly Color Visor = Color.Hex(0x1C2446);
    private static readonly Skull Helmet = new(1.04f, 0.94f, 0.96f);

    /// <summary>The visor's glass, a little proud of the shell, on which the face lights up.</summary>
    private static readonly Skull Screen = new(1.07f, 0.97f, 0.99f);

    /// <summary>
    /// The head and its expressions are built around the origin and both moved here, which keeps
    /// the face on the visor. The Ear in Figure repeats the height of 0.38 and must follow a
    /// change.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 0.38f, 0.02f);

    /// <summary>Upright and stiff in the suit, with little bob.</summary>
    private static readonly Manner Gait = new Manner
    {
        Twist = 0.35f,
        Bounce = 0.6f,
        Lean = 3,
        Waddle = 1,
        Stride = 0.9f,
        ArmsOut = 30,
    };

    public static SceneObject Model() => Figure().Model;

    public static Biped Figure() =>
        RoleFigure.Build(
            nameof(Robot),
            new Physique
            {
                Shin = 0.22f,
                Thigh = 0.22f,
                HipReach = 0.16f,
                Neck = 0.57f,
                Shoulder = new(0.34f, 0.44f, 0),
                UpperArm = 0.2f,
                Forearm = 0.23f,
                Ear = new(0.5f, 0.38f, 0),
                Back = 0.3f,
                Caped = true,
                Scarf = [new(0, 0.52f, -0.24f), new(0, 0, -0.28f), new(0, 0, -0.3f)],
            },
            Gait,
            Dressed(shell: Palette.Snow, trim: Palette.Red, cape: Palette.Violet, light: Palette.Mint),
            Dressed(
                shell: Palette.Gold.Lighter(0.3f),
                trim: Palette.Teal,
                cape: Palette.Crimson,
                light: Palette.Lemon
            )
        );

    /// <summary>
    /// PaintWhere comes after Paint, which would cover it, and before the next piece is added: on
    /// the forearm it colours what lies below y = -0.12 as a cuff, and a hand already joined on at
    /// -0.23 would take the trim colour too.
    /// </summary>
    private static Costume Dressed(Color shell, Color trim, Color cape, Color light) =>
        new()
        {
            Head = Head(shell, trim, light).At(HeadCentre),
            Expression = face => Expression(face, light).At(HeadCentre),
            Ear = EarPod(trim, light),
            Torso = Chest(shell, trim, light) + JetPack(shell, trim),
            Scarf = Cape(cape),
            Arm =
                Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.08f).Paint(Palette.Slate)
                + Ball(0.15f, 10).Scaled(1, 0.85f, 1).At(0, -0.01f, 0).Paint(trim),
            Forearm =
                Lathe([(0.1f, -0.16f), (0.12f, -0.1f), (0.11f, 0.02f), (0, 0.05f)], 9)
                    .Paint(shell)
                    .PaintWhere(p => -0.12f - p.Y, trim)
                + Ball(0.12f, 8).At(0, -0.23f, 0.01f).Paint(Palette.Slate)
                + Capsule(new(-0.04f, -0.22f, 0.06f), new(-0.07f, -0.26f, 0.12f), 0.04f, sides: 5)
                    .Paint(Palette.Slate),
            Hips = Box(0.5f, 0.28f, 0.4f, 0.1f).At(0, 0.02f, 0).Paint(Palette.Slate),
            Leg = Capsule(new(0, -0.02f, 0), new(0, -0.2f, 0), 0.085f).Paint(Palette.Charcoal),
            Shin = Lathe([(0.15f, -0.2f), (0.14f, -0.08f), (0.1f, 0.02f), (0, 0.04f)], 9)
                .Paint(shell)
                .PaintWhere(p => p.Y + 0.04f, trim),
            Foot =
                Box(0.28f, 0.14f, 0.42f, 0.06f).At(0, -0.07f, 0.06f).Paint(trim)
                + Box(0.3f, 0.05f, 0.44f, 0.02f).At(0, -0.12f, 0.06f).Paint(Palette.Charcoal),
        };

    private static Shape Head(Color shell, Color trim, Color light)
    {
        // Positive inside the visor, zero on its edge and negative outside, as the smaller of two
        // measures: in front of z = 0.14, and within a band that sags and narrows towards the
        // sides. At x = 0 the band runs from y = -0.24 to 0.16, at x = 0.3 from about -0.236 to
        // 0.134.
        static float OnVisor(Vector3 p) =>
            MathF.Min(
                p.Z - 0.14f,
                0.2f - MathF.Abs(p.Y + 0.04f + 0.12f * p.X * p.X) - 0.05f * MathF.Abs(p.X)
            );

        Shape dome = Helmet
            .Ball(20)
            .Paint(shell.Darker(0.12f), shell)
            .PaintWhere(p => 0.07f - MathF.Abs(p.X), trim);
        // Cut before it is painted, because the gradient runs between the lowest and highest
        // points the shape has at that moment.
        Shape glass = Screen.Ball(20).Keep(OnVisor).Paint(Visor.Lighter(0.08f), Visor);
        Shape glint = Screen.Wear(
            Skull.Patch(0.16f, 0.05f).Paint(Palette.Snow.WithAlpha(0.9f)),
            right: -28,
            up: 16
        );
        // Glowing applies to the ball alone, so the rod is still shaded.
        Shape antenna =
            Cylinder(0.025f, 0.2f, sides: 6).At(0.14f, 0.4f, -0.05f).Paint(Palette.Stone)
            + Ball(0.055f, 8).At(0.14f, 0.62f, -0.05f).Paint(light).Glowing();
        return dome + glass + glint + antenna;
    }

    private static Shape Expression(Face face, Color light)
    {
        Shape eye = Screen.Wear(Features.ScreenEye(face, 0.17f, 0.2f, light), right: 21, up: 3);
        // A curve of 1 puts the ends at 0.02 and the middle at -0.02, a smile; -1 turns it over
        // into a frown.
        Shape Mouth(float curve) =>
            Screen.Wear(
                Tube(
                        [
                            new(-0.08f, 0.02f * curve, 0.01f),
                            new(0, -0.02f * curve, 0.01f),
                            new(0.08f, 0.02f * curve, 0.01f),
                        ],
                        0.012f,
                        4,
                        2
                    )
                    .Paint(light)
                    .Glowing(),
                right: 0,
                up: -17
            );
        // Only the eye is mirrored, since the mouth already sits on the middle line. A face not
        // named here gets the smile.
        return eye.Mirrored()
            + face switch
            {
                Face.Joyful => Screen.Wear(
                    Skull.Patch(0.14f, 0.08f).Paint(light).Glowing(),
                    right: 0,
                    up: -17
                ),
                Face.Pained or Face.Glum => Mouth(-1),
                _ => Mouth(1),
            };
    }

    /// <summary>A round speaker on each side of the helmet, with a ring of light.</summary>
    private static Shape EarPod(Color trim, Color light) =>
        Cylinder(0.12f, 0.07f, bevel: 0.02f, sides: 12).Turned(z: -90).Paint(trim)
        + Torus(0.075f, 0.015f, 10, 3).Turned(z: 90).At(0.072f, 0, 0).Paint(light).Glowing()
        + Cylinder(0.012f, 0.16f, sides: 4).Turned(x: -30).At(0.04f, 0.05f, 0).Paint(Palette.Stone);

    private static Shape Chest(Color shell, Color trim, Color light)
    {
        Shape body = Box(0.6f, 0.48f, 0.46f, 0.16f, 2).At(0, 0.33f, 0).Paint(shell.Darker(0.1f), shell);
        // Squeezed to 0.26 * 0.85 = 0.221 in depth, it stays behind the body's front at 0.23, and
        // its top at 0.13 runs up into the body, which starts at 0.33 - 0.24 = 0.09.
        Shape belly = Lathe([(0.24f, 0), (0.26f, 0.06f), (0.25f, 0.13f)], 12)
            .Scaled(1, 1, 0.85f)
            .Paint(Palette.Slate);
        Shape plate = Box(0.34f, 0.24f, 0.05f, 0.05f).At(0, 0.36f, 0.225f).Paint(trim);
        // The plate's front is at 0.225 + 0.025 = 0.25, so the light at 0.255 lies just clear of
        // it.
        Shape core =
            Skull.Patch(0.14f, 0.14f, 12).At(0, 0.37f, 0.255f).Paint(light.Lighter(0.4f), light).Glowing()
            + Torus(0.075f, 0.016f, 12, 3).Turned(x: 90).At(0, 0.37f, 0.252f).Paint(Palette.Stone);
        Shape collar = Torus(0.17f, 0.05f, 12, 4).At(0, 0.58f, 0).Paint(Palette.Slate);
        Shape bolts = Ball(0.022f, 5).At(0.2f, 0.48f, 0.22f).Mirrored().Paint(Palette.Stone);
        return body + belly + plate + core + collar + bolts;
    }

    private static Shape JetPack(Color shell, Color trim)
    {
        Shape tank =
            Capsule(new(0, 0.18f, 0), new(0, 0.48f, 0), 0.09f, sides: 8).Paint(shell)
            + Cylinder(0.07f, 0.06f, top: 0.05f, sides: 8)
                .Turned(x: 180)
                .At(0, 0.15f, 0)
                .Paint(Palette.Charcoal)
            + Disc(0.045f, 8).Turned(x: 180).At(0, 0.085f, 0).Paint(Palette.Orange).Glowing();
        // Moved aside before it is mirrored, or both tanks would land in the same place. The box
        // that joins them is centred already.
        return tank.At(0.11f, 0, -0.3f).Mirrored()
            + Box(0.3f, 0.2f, 0.08f, 0.03f).At(0, 0.36f, -0.26f).Paint(trim);
    }

    /// <summary>Three widening panels of cloth, with a scalloped hem.</summary>
    private static Shape[] Cape(Color cloth)
    {
        // The outline is drawn upright and then laid back, so its Y becomes -Z and the cloth
        // trails behind.
        static Shape Cloth(params (float X, float Y)[] half) =>
            Extrude(Outlines.Symmetric(half), 0.035f).Turned(x: -90).Uplit(0.9f);

        // Each panel starts as wide as the one before it ends, 0.25 and then 0.3, and begins at
        // -0.02 so that the seams overlap. The gold hem is where the outline's Y is over 0.24.
        return
        [
            Cloth((0.18f, -0.02f), (0.25f, 0.3f)).Paint(cloth),
            Cloth((0.25f, -0.02f), (0.3f, 0.31f)).Paint(cloth),
            Cloth((0.3f, -0.02f), (0.33f, 0.3f), (0.22f, 0.35f), (0.11f, 0.3f), (0, 0.35f))
                .Paint(cloth)
                .PaintWhere(p => -p.Z - 0.24f, Palette.Gold),
        ];
    }
}
