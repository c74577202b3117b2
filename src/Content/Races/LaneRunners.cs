/*
 * Dresses two figures through RoleFigure and hands back their models. Courier and Baker each give
 * Build a name, a Physique, a Manner and a Costume of shapes, and keep just the Model of the
 * result. The private methods make those shapes from painted primitives, in the space of the part
 * that wears them, with +z to the front. Head and face are separate shapes that meet through a
 * shared Skull and HeadCentre. A call builds a new figure, which Rivals relies on, since it moves
 * the figure under a runner of its own.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Races;

/// <summary>
/// The folk who carry goods down the endless road, to be caught and robbed of them: a mole courier with a
/// bulging satchel, and a hedgehog baker in a tall hat with a loaf under the arm.
/// </summary>
internal static class LaneRunners
{
    private static readonly Color MoleFur = Color.Hex(0x4A3F55);
    /// <summary>
    /// Within this class the name hides the palette's own Pink, which RaceModels paints with, so
    /// the two files can differ in shade.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xF4A6B8);
    private static readonly Color Spines = Color.Hex(0x7A5634);
    private static readonly Color HedgehogFace = Color.Hex(0xF2D7B0);
    /// <summary>
    /// MoleHead makes the ball of the head from this skull and Squint sets the eyes on it, so a
    /// change of size here moves both together. Passing Squint another skull would sink the eyes or
    /// leave them floating.
    /// </summary>
    private static readonly Skull MoleSkull = new(0.92f, 0.78f, 0.9f);
    private static readonly Skull HedgehogSkull = new(0.96f, 0.84f, 0.94f);
    /// <summary>
    /// Moves a finished head from its own origin to its place on the neck. Head and Expression are
    /// moved apart from each other, so both need this same offset for the face to stay on the
    /// skull.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.3f, 0.03f);

    /// <summary>Short, quick steps, hunched over the satchel.</summary>
    private static readonly Manner Scurry = new()
    {
        Bounce = 1.2f,
        Lean = 18,
        Stride = 0.85f,
    };

    /// <summary>A proud, rolling trot.</summary>
    private static readonly Manner Trot = new()
    {
        Bounce = 0.9f,
        Lean = 6,
        Twist = 1.2f,
        Stride = 0.9f,
    };

    /// <summary>
    /// The cap is added to the head before the shift by HeadCentre, so its offsets count from the
    /// middle of the skull: raised 0.32 there, it ends at 0.32 + 0.3 = 0.62. The satchel is part of
    /// the Torso shape and so follows the body, not the arm beside it. Expression is a function
    /// because the face is built anew for each mood, while the head under it stays the same.
    /// </summary>
    public static SceneObject Courier() =>
        RoleFigure
            .Build(
                "Courier",
                new Physique
                {
                    Neck = 0.5f,
                    Ear = new(0.3f, 0.5f, -0.05f),
                    Tail = [],
                },
                Scurry,
                new Costume
                {
                    Head = (MoleHead() + PostCap()).At(HeadCentre),
                    Expression = face => Squint(MoleSkull, face).At(HeadCentre),
                    Ear = Features.RoundEar(0.06f, MoleFur, Pink),
                    Torso = Coat(Sky, Navy) + Satchel(),
                    Arm = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.1f, 0.09f).Paint(Sky),
                    Forearm = Features.Paw(0.24f, Pink),
                    Hips = Ellipsoid(0.56f, 0.34f, 0.44f).Paint(Navy),
                    Leg = Capsule(new(0, -0.03f, 0), new(0, -0.23f, 0), 0.12f, 0.11f).Paint(Navy),
                    Shin = Capsule(new(0, 0, 0), new(0, -0.22f, 0), 0.11f, 0.1f).Paint(Navy),
                    Foot = Features.Boot(Bark, Cocoa, length: 0.4f, width: 0.26f),
                }
            )
            .Model;

    /// <summary>
    /// Put together like the courier, with its own skull passed to Squint to match HedgehogHead.
    /// The loaf belongs to the Torso, so it stays against the body while the arm swings past it.
    /// </summary>
    public static SceneObject Baker() =>
        RoleFigure
            .Build(
                "Baker",
                new Physique
                {
                    Neck = 0.54f,
                    Ear = new(0.3f, 0.55f, -0.05f),
                    Tail = [],
                },
                Trot,
                new Costume
                {
                    Head = (HedgehogHead() + ChefHat()).At(HeadCentre),
                    Expression = face => Squint(HedgehogSkull, face).At(HeadCentre),
                    Ear = Features.RoundEar(0.07f, Spines, HedgehogFace),
                    Torso = Apron() + Loaf(),
                    Arm = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.1f, 0.09f).Paint(Snow),
                    Forearm = Features.Paw(0.22f, HedgehogFace),
                    Hips = Ellipsoid(0.58f, 0.36f, 0.46f).Paint(Snow.Darker(0.05f)),
                    Leg = Capsule(new(0, -0.03f, 0), new(0, -0.23f, 0), 0.12f, 0.11f).Paint(Charcoal),
                    Shin = Capsule(new(0, 0, 0), new(0, -0.22f, 0), 0.11f, 0.1f).Paint(Charcoal),
                    Foot = Features.Boot(Red, Crimson, length: 0.4f, width: 0.27f),
                }
            )
            .Model;

    /// <summary>
    /// The pieces overlap on the way forward: skull at the origin, muzzle at z 0.4, nose at 0.58.
    /// The whisker is modelled on the +x side and mirrored for the other, so its points must stay
    /// off the centre line.
    /// </summary>
    private static Shape MoleHead() =>
        MoleSkull.Ball(18).Paint(MoleFur.Darker(0.1f), MoleFur.Lighter(0.1f))
        + Ellipsoid(0.3f, 0.24f, 0.36f, 10).At(0, -0.1f, 0.4f).Paint(MoleFur.Lighter(0.15f))
        + Ball(0.1f, 8).At(0, -0.08f, 0.58f).Paint(Pink)
        + Tube([new(0.1f, -0.12f, 0.52f), new(0.28f, -0.1f, 0.5f)], 0.006f, 3, 2).Mirrored().Paint(Snow);

    /// <summary>
    /// Built around the skull's own centre, as MoleHead is; the caller adds the hat and then moves
    /// the whole to HeadCentre.
    /// </summary>
    private static Shape HedgehogHead()
    {
        Shape face = HedgehogSkull.Ball(18).Paint(HedgehogFace.Darker(0.1f), HedgehogFace);
        // A cone stands upright until it is turned; 90 degrees about x points it forward along +z.
        // The quills use negative angles to point backwards.
        Shape snout = Cone(0.16f, 0.3f, 8).Turned(x: 90).At(0, -0.1f, 0.45f).Paint(HedgehogFace);
        Shape nose = Ball(0.07f, 6).At(0, -0.1f, 0.62f).Paint(Ink);
        // Fourteen cones share one root behind the skull and differ just in their angles. The
        // remainder i % 3 picks the tilt, -70, -92 or -114 degrees, from up and back to slightly
        // downwards; the whole division i / 3 picks the column, from -72 to 72 degrees in steps of
        // 36. So i = 7 gives tilt -92 in the middle column, at 0, and the last column holds two
        // quills, for i = 12 and 13.
        Shape quills = Shape.Join(
            Enumerable
                .Range(0, 14)
                .Select(i =>
                    Cone(0.09f, 0.34f, 5)
                        .Turned(x: -70 - (i % 3) * 22, y: (i / 3) * 36 - 72)
                        .At(0, 0.1f, -0.18f)
                        .Paint(Spines, Spines.Darker(0.3f))
                )
        );
        return face + snout + nose + quills;
    }

    /// <summary>
    /// Makes the face for one mood, in the skull's space, so the caller still has to move it to
    /// HeadCentre. The mood reaches the eye through Skull.Eye and decides whether there is a mouth.
    /// </summary>
    private static Shape Squint(Skull skull, Face face)
    {
        Shape eye = skull.Wear(Skull.Eye(face, 0.16f, 0.17f, Ink), right: 24, up: 8);
        // The cheek patch lies further out and lower than the eye, at 38 degrees against 24 and at
        // -8 against 8, so the two do not cover each other.
        Shape blush = skull.Wear(Skull.Patch(0.12f, 0.07f).Paint(Pink), right: 38, up: -8);
        // Eye and blush are made for one side and mirrored together. The mouth lies on the centre
        // line, so it is added after the mirroring, which would otherwise lay a second one over
        // it. Moods other than Joyful add Shape.Empty, which keeps the sum valid.
        return (eye + blush).Mirrored()
            + (face is Face.Joyful ? Features.OpenMouth(Pink, 0.2f).At(0, -0.22f, 0.38f) : Shape.Empty);
    }

    /// <summary>A postal cap with a gold badge and a short peak.</summary>
    private static Shape PostCap() =>
        (
            Cylinder(0.26f, 0.16f, sides: 12).Paint(Navy)
            + Ellipsoid(0.36f, 0.04f, 0.26f, 10).At(0, 0, 0.2f).Paint(Ink)
            + Ball(0.05f, 6).At(0, 0.08f, 0.26f).Paint(Gold)
        ).At(0, 0.32f, 0);

    /// <summary>
    /// The puffed crown sits 0.3 above the band and the whole hat 0.3 above the skull's centre, so
    /// the crown's middle is 0.6 up before HeadCentre is added. The fixed seed belongs to the
    /// crown's lumpy outline.
    /// </summary>
    private static Shape ChefHat() =>
        (
            Cylinder(0.24f, 0.2f, sides: 12).Paint(Snow, Mist)
            + Blob(0.6f, 0.32f, 0.6f, seed: 2).At(0, 0.3f, 0).Paint(Snow)
        ).At(0, 0.3f, -0.02f);

    /// <summary>
    /// The profile pairs are radius and height, from the hem up to a closed top at radius 0, turned
    /// about the upright axis and then flattened to 0.86 from front to back. The paint rule crosses
    /// zero at height 0.1, which is where the trim meets the cloth.
    /// </summary>
    private static Shape Coat(Color cloth, Color trim) =>
        Lathe([(0.3f, 0.06f), (0.32f, 0.26f), (0.28f, 0.44f), (0.18f, 0.56f), (0, 0.6f)], 12)
            .Scaled(1, 1, 0.86f)
            .Paint(cloth)
            .PaintWhere(p => 0.1f - p.Y, trim);

    /// <summary>A fat mail satchel on the right hip, its strap over the left shoulder.</summary>
    private static Shape Satchel() =>
        Box(0.3f, 0.26f, 0.16f, bevel: 0.05f).At(0.3f, 0.12f, 0.08f).Paint(Leather, Timber)
        + Box(0.06f, 0.06f, 0.02f, bevel: 0.01f).At(0.3f, 0.18f, 0.17f).Paint(Gold)
        + Tube([new(0.3f, 0.22f, 0.06f), new(0.05f, 0.45f, 0.26f), new(-0.24f, 0.56f, 0.02f)], 0.025f, 4, 3)
            .Paint(Bark)
        + Box(0.22f, 0.14f, 0.02f, bevel: 0.01f).Turned(z: 12).At(0.28f, 0.3f, 0.08f).Paint(Snow);

    /// <summary>
    /// The same cut as Coat but 0.01 wider, with the colours parting at height 0.5. The panel in
    /// front depends on that width: the skirt bulges to 0.33 * 0.86 = 0.284, and the panel, centred
    /// at 0.27 and 0.03 thick, reaches 0.285. A wider skirt would swallow it.
    /// </summary>
    private static Shape Apron() =>
        Lathe([(0.31f, 0.06f), (0.33f, 0.26f), (0.3f, 0.44f), (0.19f, 0.56f), (0, 0.6f)], 12)
            .Scaled(1, 1, 0.86f)
            .Paint(Snow)
            .PaintWhere(p => p.Y - 0.5f, Red)
        + Box(0.34f, 0.36f, 0.03f, bevel: 0.01f).At(0, 0.22f, 0.27f).Paint(Snow.Darker(0.08f));

    /// <summary>A long crusty loaf held under the left arm.</summary>
    private static Shape Loaf() =>
        (
            Ellipsoid(0.24f, 0.2f, 0.6f, 10).Paint(Timber, Straw)
            + Shape.Join(
                Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Box(0.18f, 0.03f, 0.04f, bevel: 0.01f).At(0, 0.1f, -0.15f + i * 0.15f).Paint(Cream)
                    )
            )
        ).At(-0.34f, 0.3f, 0.05f);
}
