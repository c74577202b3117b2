/*
 * Builds the otter from shapes laid out in code. Figure() hands RoleFigure.Build the proportions,
 * the manner of moving and two costumes of the same cut in different colours, and Model() passes
 * on the finished figure's model. Dressed gathers a costume from the private shape methods, giving
 * the expression as a function of the face and the other parts as ready shapes. Nothing is cached
 * here, so each call to Figure() or Model() goes through the build again.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Heroes;

/// <summary>The second hero: a river otter who sails, in a striped jersey, a little white cap and yellow boots.</summary>
public static class Otter
{
    private static readonly Color Fur = Color.Hex(0x8E5B3D);
    private static readonly Color DarkFur = Color.Hex(0x6B4030);
    private static readonly Color Muzzle = Color.Hex(0xF1DDBD);
    /// <summary>
    /// Head() and Expression() share this size, so eyes and brows put on with Wear follow a change
    /// to it. The snout, chin, nose and mouth sit at fixed coordinates and have to be moved by
    /// hand.
    /// </summary>
    private static readonly Skull Skull = new(1.02f, 0.76f, 0.86f);
    public static readonly Vector3 HeadCentre = new(0, 0.32f, 0.03f);

    /// <summary>Low over the ground, leaning far in and swinging the shoulders.</summary>
    private static readonly Manner Gait = new Manner
    {
        Bounce = 0.7f,
        Lean = 14,
        Twist = 1.35f,
        Stride = 1.05f,
    };

    public static SceneObject Model() => Figure().Model;

    /// <summary>
    /// The class name doubles as the name given to Build, so renaming the class changes that too.
    /// The three Tail offsets belong with the three links from Tail(); keep the two in step.
    /// </summary>
    public static Biped Figure() =>
        RoleFigure.Build(
            nameof(Otter),
            new Physique
            {
                Neck = 0.56f,
                Ear = new(0.4f, 0.45f, -0.04f),
                HipReach = 0.16f,
                Tail = [new(0, 0.03f, -0.18f), new(0, 0, -0.34f), new(0, 0, -0.36f)],
            },
            Gait,
            Dressed(stripe: Palette.Navy, kerchief: Palette.Red, boots: Palette.Amber),
            Dressed(stripe: Palette.Red, kerchief: Palette.Teal, boots: Palette.Sky)
        );

    /// <summary>
    /// The stripe colour also dyes the cap band and collar and, darkened by 0.3, the hips and legs.
    /// Limbs are modelled around their own origin and hang down from it: the arm's axis runs from 0
    /// to -0.2. The head is uplit before the cap is added, which keeps that step off the cap.
    /// </summary>
    private static Costume Dressed(Color stripe, Color kerchief, Color boots) =>
        new()
        {
            Head = (Head().Uplit(0.8f) + Cap(stripe)).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Features.RoundEar(0.085f, DarkFur, Muzzle.Darker(0.2f)),
            Torso = Jersey(stripe) + Kerchief(kerchief, stripe),
            Arm = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.105f, 0.095f)
                .Paint(Palette.Snow)
                .Striped(Vector3.Up, 0.06f, stripe),
            Forearm =
                Lathe([(0.09f, -0.12f), (0.085f, 0), (0, 0.06f)], 8).Paint(Palette.Snow)
                + Features.Paw(0.2f, DarkFur),
            Hips = Ellipsoid(0.58f, 0.36f, 0.46f).At(0, 0.02f, 0).Paint(stripe.Darker(0.3f)),
            Leg = Capsule(new(0, -0.03f, 0), new(0, -0.23f, 0), 0.13f, 0.12f).Paint(stripe.Darker(0.3f)),
            Shin = Lathe(
                    [(0.125f, -0.3f), (0.12f, -0.14f), (0.13f, -0.05f), (0.14f, -0.02f), (0.1f, 0.03f)],
                    9
                )
                .Paint(boots.Darker(0.1f), boots)
                .PaintWhere(p => p.Y + 0.06f, Palette.Snow),
            Foot = Features.Boot(boots, boots.Darker(0.45f), length: 0.44f, width: 0.29f),
            Tail = Tail(),
        };

    private static Shape Head()
    {
        Shape skull = Skull.Ball(20).Paint(DarkFur, Fur.Lighter(0.08f));
        Shape snout = Ellipsoid(0.56f, 0.3f, 0.34f, 12).At(0, -0.14f, 0.29f).Paint(Muzzle).Uplit(0.5f);
        Shape chin = Ellipsoid(0.3f, 0.16f, 0.2f, 8).At(0, -0.26f, 0.28f).Paint(Muzzle.Darker(0.08f));
        Shape nose = Ellipsoid(0.19f, 0.11f, 0.11f, 8)
            .At(0, -0.07f, 0.46f)
            .Paint(Palette.Ink, Palette.Charcoal);
        Shape whiskers = Tube(
                [new(0.15f, -0.13f, 0.44f), new(0.3f, -0.11f, 0.43f), new(0.44f, -0.07f, 0.37f)],
                0.007f,
                3,
                2
            )
            .Repeated(2, (whisker, i) => whisker.Turned(z: -10 * i).At(0, -0.04f * i, 0))
            .Paint(Palette.Snow);
        Shape brows = Skull.Wear(Skull.Patch(0.3f, 0.18f).Paint(Muzzle), right: 27, up: 24);
        return skull + snout + chin + nose + (whiskers + brows).Mirrored();
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.2f, 0.22f, Palette.Cocoa), right: 28, up: 6);
        Shape brow = Features.Brow(Skull, face, DarkFur, right: 28, up: 26, width: 0.8f);
        Shape grin = Tube(
                [(0, -0.18f, 0.455f, 0.01f), (0.08f, -0.23f, 0.43f, 0.011f), (0.17f, -0.2f, 0.38f, 0.007f)],
                4,
                2
            )
            .Paint(DarkFur);
        // Joyful gets the grin and the open mouth, Pained the open mouth alone, Glum neither, and
        // other faces just the grin. The open mouth is added after the mirroring because it
        // already sits on the centre line.
        Shape half = eye + brow + (face is Face.Pained or Face.Glum ? Shape.Empty : grin);
        return half.Mirrored()
            + (
                face is Face.Joyful or Face.Pained
                    ? Features.OpenMouth(Muzzle, 0.26f).At(0, -0.27f, 0.39f)
                    : Shape.Empty
            );
    }

    /// <summary>A sailor's white cap, worn tipped over one eye, with a band of the jersey's colour.</summary>
    private static Shape Cap(Color band)
    {
        Shape crown = Lathe([(0.2f, 0), (0.23f, 0.1f), (0.22f, 0.16f), (0, 0.19f)], 12)
            .Paint(Palette.Snow, Palette.Mist);
        Shape brim = Lathe([(0.27f, 0), (0.31f, 0.03f), (0.3f, 0.1f), (0.25f, 0.11f), (0.2f, 0.04f)], 12)
            .Paint(Palette.Snow)
            .Uplit(0.7f);
        Shape stripe = Torus(0.225f, 0.022f, 12, 4).At(0, 0.09f, 0).Paint(band);
        // Tilted first and moved second, so the cap tips about its own base. The other way round
        // it would swing about the skull's centre and land elsewhere.
        return (crown + brim + stripe).Turned(x: -8, z: -16).At(0.08f, 0.3f, -0.04f);
    }

    private static Shape Jersey(Color stripe)
    {
        Shape body = Lathe([(0.31f, 0.08f), (0.32f, 0.26f), (0.29f, 0.44f), (0.19f, 0.57f), (0, 0.61f)], 12)
            .Scaled(1, 1, 0.84f)
            .Paint(Palette.Snow)
            .Striped(Vector3.Up, 0.07f, stripe);
        Shape belt = Lathe([(0.29f, 0.03f), (0.33f, 0.05f), (0.33f, 0.12f), (0.3f, 0.14f)], 12)
            .Scaled(1, 1, 0.84f)
            .Paint(Palette.Cocoa);
        Shape compass =
            Cylinder(0.065f, 0.04f, sides: 10).Turned(x: 90).At(0.16f, 0.085f, 0.26f).Paint(Palette.Gold)
            + Disc(0.05f, 10).Turned(x: 90).At(0.16f, 0.085f, 0.305f).Paint(Palette.Ice);
        return body + belt + compass;
    }

    /// <summary>The square collar on the back, and the knotted kerchief in front.</summary>
    private static Shape Kerchief(Color cloth, Color collar)
    {
        // Around y = 0.44 the jersey reaches 0.29 * 0.84, about 0.244, behind the centre, hence
        // -0.245 here. The panel is 0.44 wide, so painting beyond 0.18 leaves a white border of
        // 0.04 down either side.
        Shape back = Box(0.44f, 0.3f, 0.03f, 0.012f)
            .Turned(x: -18)
            .At(0, 0.45f, -0.245f)
            .Paint(collar)
            .PaintWhere(p => MathF.Abs(p.X) - 0.18f, Palette.Snow);
        Shape knot = Ball(0.065f, 8).At(0, 0.5f, 0.225f).Paint(cloth);
        Shape ends = Extrude(Outlines.Symmetric((0.05f, 0), (0.11f, -0.16f), (0, -0.12f)), 0.025f)
            .Turned(x: 14)
            .At(0, 0.5f, 0.235f)
            .Paint(cloth.Darker(0.1f));
        Shape loop = Torus(0.19f, 0.045f, 10, 4).Turned(x: 10).At(0, 0.55f, 0).Paint(cloth);
        return back + knot + ends + loop;
    }

    /// <summary>Thick at the root and flattened, tapering like a rudder.</summary>
    private static Shape[] Tail()
    {
        // Along runs up the Y axis at first. The flattening has to come before the turn, while Z
        // is still the thickness; turning by -90 then lays the link out backwards along -Z, the
        // way the Tail offsets run.
        static Shape Link(params (float Radius, float Along)[] profile) =>
            Lathe(profile, 10).Smooth().Scaled(1.25f, 1, 0.75f).Turned(x: -90).Paint(Fur).Uplit(0.5f);

        // Links overlap to cover the joints: the first ends at 0.36, while the second joint lies
        // at 0.34 and its link starts 0.04 ahead of that, at 0.30. Radii match where links meet,
        // 0.15 and then 0.1.
        return
        [
            Link((0.13f, -0.06f), (0.17f, 0.12f), (0.15f, 0.36f)),
            Link((0.15f, -0.04f), (0.13f, 0.2f), (0.1f, 0.38f)),
            Link((0.1f, -0.04f), (0.07f, 0.22f), (0, 0.42f)),
        ];
    }
}
