/*
 * Models the rabbit and the load it carries, and has RoleFigure.Build make a figure of it in two
 * colourings. Dressed joins jacket, satchel and staff into a single torso shape, so the luggage
 * moves with the body and has no joints of its own. The face is a function from a Face to a shape,
 * set at the same offset as the head. Measurements are hand-fitted between the methods, so a
 * change to the jacket or skull calls for a look at what rests on it.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Heroes;

/// <summary>
/// The third hero: a courier rabbit in a short jacket, with very long ears, a satchel of letters and a lucky
/// staff topped with a four-leaf clover slung across the back.
/// </summary>
public static class Rabbit
{
    private static readonly Color Fur = Color.Hex(0xCFC6DD);
    private static readonly Color Belly = Color.Hex(0xFBF6F2);
    private static readonly Color Blush = Color.Hex(0xF4A6BE);
    private static readonly Color Lining = Color.Hex(0x4A3A5C);
    /// <summary>
    /// Eyes, brows and blush are worn on this skull and follow its size. Cheeks, nose, teeth and
    /// mouth have fixed depths near its front and need refitting if it changes.
    /// </summary>
    private static readonly Skull Skull = new(0.9f, 0.82f, 0.84f);
    public static readonly Vector3 HeadCentre = new(0, 0.36f, 0.02f);

    /// <summary>Springy, with long light strides and the arms tucked in.</summary>
    private static readonly Manner Gait = new Manner
    {
        Bounce = 1.9f,
        Stride = 1.1f,
        Lean = 4,
        ArmsOut = 34,
    };

    public static SceneObject Model() => Figure().Model;

    /// <summary>
    /// Just the ears, thighs and shins are set here; the rest of the Physique keeps its defaults.
    /// The long leg values go with the long Leg and Shin shapes in Dressed.
    /// </summary>
    public static Biped Figure() =>
        RoleFigure.Build(
            nameof(Rabbit),
            new Physique
            {
                Ear = new(0.15f, 0.66f, -0.08f),
                Thigh = 0.28f,
                Shin = 0.27f,
            },
            Gait,
            Dressed(jacket: Color.Hex(0x2E9D5B), bag: Palette.Leather, shoes: Palette.Red),
            Dressed(jacket: Palette.Plum, bag: Palette.Straw.Darker(0.25f), shoes: Palette.Teal)
        );

    /// <summary>
    /// The shin is fur down to y = -0.2 and white below that, which makes a sock above the shoe.
    /// Inside the lambda, Expression means the method of this class, not the costume property being
    /// set.
    /// </summary>
    private static Costume Dressed(Color jacket, Color bag, Color shoes) =>
        new()
        {
            Head = Head().Uplit(0.8f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = Features.LongEar(0.78f, 0.26f, Fur, Blush, bend: 0.22f).Turned(x: -8, z: -10),
            Torso = Jacket(jacket) + Satchel(bag) + Staff(),
            Arm = Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.1f, 0.09f).Paint(jacket),
            Forearm =
                Lathe([(0.09f, -0.14f), (0.08f, 0), (0, 0.06f)], 8).Paint(jacket)
                + Torus(0.085f, 0.03f, 8, 4).At(0, -0.13f, 0).Paint(Palette.Cream)
                + Features.Paw(0.19f, Belly),
            Hips = Ellipsoid(0.54f, 0.34f, 0.44f).At(0, 0.02f, 0).Paint(Palette.Sand.Darker(0.25f)),
            Leg = Capsule(new(0, -0.03f, 0), new(0, -0.24f, 0), 0.12f, 0.1f)
                .Paint(Palette.Sand.Darker(0.25f)),
            Shin = Lathe([(0.085f, -0.29f), (0.09f, -0.1f), (0.1f, 0.03f)], 8)
                .Paint(Fur)
                .PaintWhere(p => -0.2f - p.Y, Palette.Snow),
            Foot =
                Features.Boot(shoes, Palette.Snow, length: 0.52f, width: 0.25f)
                + Box(0.2f, 0.03f, 0.05f, 0.01f).At(0, -0.02f, 0.12f).Paint(Palette.Snow),
            Tail = [Blob(0.28f, 0.26f, 0.26f, seed: 5).At(0, 0.02f, -0.06f).Paint(Belly)],
        };

    private static Shape Head()
    {
        // The pale muzzle covers points with y below 0.9 * z - 0.45. At z = 0.42 that is
        // everything under about -0.07, but at z = 0.2 only what lies under -0.27, so the patch
        // narrows away towards the throat.
        Shape skull = Skull
            .Ball(20)
            .Paint(Fur.Darker(0.1f), Fur)
            .PaintWhere(p => 0.1f - p.Y + 0.9f * p.Z - 0.55f, Belly);
        Shape cheek = Ellipsoid(0.22f, 0.17f, 0.16f, 10).At(0.085f, -0.15f, 0.34f).Paint(Belly);
        Shape nose = Ellipsoid(0.11f, 0.075f, 0.07f, 8).At(0, -0.085f, 0.425f).Paint(Palette.Pink, Blush);
        Shape teeth =
            Box(0.11f, 0.085f, 0.03f, 0.012f).At(0, -0.255f, 0.385f).Paint(Palette.Snow)
            + Box(0.006f, 0.07f, 0.035f, 0).At(0, -0.255f, 0.392f).Paint(Palette.Mist);
        Shape blush = Skull.Wear(Skull.Patch(0.14f, 0.08f).Paint(Blush), right: 44, up: -18);
        return skull + cheek.Mirrored() + nose + teeth + blush.Mirrored();
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.23f, 0.27f, Palette.Plum), right: 26, up: 6);
        Shape brow = Features.Brow(Skull, face, Lining, right: 26, up: 30, width: 0.9f);
        Shape mouth = Tube(
                [
                    (0, -0.2f, 0.415f, 0.009f),
                    (0.045f, -0.225f, 0.405f, 0.01f),
                    (0.09f, -0.2f, 0.385f, 0.007f),
                ],
                4,
                2
            )
            .Paint(Lining);
        // Pained and Glum lose the smiling line. Pained then gets the open mouth in its place,
        // while Joyful shows both and Glum has no mouth drawn here.
        Shape half = eye + brow + (face is Face.Pained or Face.Glum ? Shape.Empty : mouth);
        return half.Mirrored()
            + (
                face is Face.Joyful or Face.Pained
                    ? Features.OpenMouth(Belly, 0.22f).At(0, -0.29f, 0.35f)
                    : Shape.Empty
            );
    }

    private static Shape Jacket(Color cloth)
    {
        // The open front is a V on the +Z side with a half width of 0.05 + 0.25 * y: 0.1 at y =
        // 0.2 and 0.175 at y = 0.5. Squashing the depth afterwards does no harm, since the test on
        // Z looks only at its sign.
        Shape body = Lathe([(0.29f, 0.1f), (0.3f, 0.26f), (0.27f, 0.44f), (0.17f, 0.57f), (0, 0.61f)], 12)
            .Paint(cloth.Darker(0.15f), cloth.Lighter(0.1f))
            .PaintWhere(p => MathF.Min(p.Z, 0.05f + 0.25f * p.Y - MathF.Abs(p.X)), Belly)
            .Scaled(1, 1, 0.82f);
        Shape hem = Lathe([(0.28f, 0.05f), (0.31f, 0.07f), (0.31f, 0.13f), (0.29f, 0.15f)], 12)
            .Scaled(1, 1, 0.82f)
            .Paint(cloth.Darker(0.35f));
        Shape collar = Torus(0.19f, 0.06f, 10, 5).At(0, 0.56f, 0).Paint(Palette.Cream);
        Shape badge = Extrude(Outlines.Star(0.06f, 0.03f), 0.03f)
            .At(0.14f, 0.38f, 0.235f)
            .Paint(Palette.Gold);
        return body + hem + collar + badge;
    }

    /// <summary>Slung from the right shoulder to the left hip, with a letter sticking out of it.</summary>
    private static Shape Satchel(Color leather)
    {
        // Turned by 42 degrees, the ring climbs on the +X side to about 0.33 + 0.31 * sin 42 =
        // 0.54 and drops on the other to about 0.12, close to where the bag is hung at y = 0.1.
        Shape strap = Torus(0.31f, 0.028f, 14, 4)
            .Scaled(1, 1, 0.84f)
            .Turned(z: 42)
            .At(0, 0.33f, 0)
            .Paint(leather.Darker(0.2f));
        Shape bag = Box(0.36f, 0.28f, 0.14f, 0.05f).Paint(leather);
        Shape flap = Box(0.37f, 0.14f, 0.03f, 0.015f).At(0, 0.08f, 0.075f).Paint(leather.Darker(0.25f));
        Shape buckle = Box(0.07f, 0.06f, 0.02f, 0.01f).At(0, 0.02f, 0.095f).Paint(Palette.Gold);
        Shape letter =
            Box(0.2f, 0.13f, 0.015f, 0).Turned(z: 12).At(0.06f, 0.16f, -0.01f).Paint(Palette.Snow)
            + Box(0.05f, 0.05f, 0.02f, 0).Turned(z: 12).At(0.12f, 0.19f, -0.01f).Paint(Palette.Red);
        // Bag, flap, buckle and letter are modelled facing +Z and then turned as one, so the flap
        // ends up facing outwards from the hip. Parts added to the bag belong inside these
        // brackets.
        return strap + (bag + flap + buckle + letter).Turned(y: -70).At(-0.32f, 0.1f, 0.05f);
    }

    private static Shape Staff()
    {
        Vector3 foot = new(-0.28f, -0.06f, -0.3f);
        Vector3 head = new(0.5f, 1.12f, -0.32f);
        Shape pole = Capsule(foot, head, 0.03f, sides: 6).Paint(Palette.Timber, Palette.Bark);
        // Four hearts, each of two lobes, that meet in the middle.
        Shape leaf = Ball(0.05f, 6).Scaled(1, 1, 0.45f).At(0.03f, 0, 0).Mirrored().At(0, 0.075f, 0);
        Shape clover =
            leaf.Repeated(4, (heart, i) => heart.Turned(z: 90 * i + 45)).Paint(Palette.Leaf, Palette.Lime)
            + Ball(0.03f, 6).Paint(Palette.Pine);
        Shape bow = Torus(0.04f, 0.014f, 8, 3).Turned(x: 90).At(0, -0.13f, 0).Paint(Palette.Red);
        // The pole leans 0.78 across for 1.18 up, about 33.5 degrees, so the top is turned by -34
        // to line up with it. The added (0.04, 0.06) follows the same slope and carries the clover
        // just past the pole's end. Moving foot or head alters the lean, and the angle here has to
        // be changed to suit.
        return pole + (clover + bow).Turned(z: -34).At(head + new Vector3(0.04f, 0.06f, 0));
    }
}
