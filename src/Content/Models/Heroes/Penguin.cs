/*
 * Puts together the penguin, a short-legged figure with flippers for arms and a scarf that trails
 * in jointed strips. Figure() passes the proportions, the gait and two colourings of one costume
 * to RoleFigure.Build, and Model() takes the model from the result. Head and expression are
 * modelled about the skull's centre and moved to HeadCentre together, so the face stays on the
 * head. Plumage is mostly one dark shape with the white front painted on by position.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Roles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Heroes;

/// <summary>
/// The fifth hero: a round little penguin who guides climbers, in a knitted hat with ear flaps, a striped scarf
/// and a coil of rope over one shoulder.
/// </summary>
public static class Penguin
{
    private static readonly Color Feathers = Color.Hex(0x2E3658);
    private static readonly Color Front = Color.Hex(0xFBF8F0);
    private static readonly Color Bill = Color.Hex(0xFF9A2E);
    private static readonly Skull Skull = new(0.94f, 0.84f, 0.86f);
    /// <summary>
    /// Dressed moves both the head with its hat and the expression by this offset. The Ear position
    /// in Figure() is a separate number and does not follow it.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 0.34f, 0.04f);

    /// <summary>A waddle: short steps that rock from side to side, flippers out.</summary>
    private static readonly Manner Gait = new Manner
    {
        Waddle = 12,
        Stride = 0.55f,
        ArmsOut = 68,
        Bounce = 0.8f,
        Lean = 2,
        Twist = 0.4f,
    };

    public static SceneObject Model() => Figure().Model;

    /// <summary>
    /// The short legs are matched in Dressed: the leg's axis stops at -0.15 for a Thigh of 0.17 and
    /// the shin's at -0.13 for a Shin of 0.16. Change them as pairs.
    /// </summary>
    public static Biped Figure() =>
        RoleFigure.Build(
            nameof(Penguin),
            new Physique
            {
                Ankle = 0.1f,
                Shin = 0.16f,
                Thigh = 0.17f,
                HipReach = 0.15f,
                Neck = 0.64f,
                Shoulder = new(0.37f, 0.42f, 0),
                UpperArm = 0.2f,
                Ear = new(0.4f, 0.42f, 0.02f),
                Back = 0.32f,
                Tail = [new(0, -0.02f, -0.3f), new(0, 0, -0.1f), new(0, 0, -0.1f)],
                Scarf = [new(0.16f, 0.58f, -0.25f), new(0, 0, -0.27f), new(0, 0, -0.27f)],
            },
            Gait,
            Dressed(hat: Palette.Red, scarf: Palette.Teal, rope: Palette.Straw),
            Dressed(hat: Palette.Blue, scarf: Palette.Gold, rope: Palette.Clay)
        );

    /// <summary>
    /// The hat colour also goes to the ear flaps, which fill the costume's Ear slot in place of
    /// real ears.
    /// </summary>
    private static Costume Dressed(Color hat, Color scarf, Color rope) =>
        new()
        {
            Head = (Head().Uplit(0.8f) + Features.KnitHat(Skull, hat, Palette.Cream, Palette.Cream)).At(
                HeadCentre
            ),
            Expression = face => Expression(face).At(HeadCentre),
            Ear = EarFlap(hat),
            Torso = Body() + Wrap(scarf) + Coil(rope),
            Scarf = ScarfEnds(scarf),
            Arm = Features.Flipper(0.28f, 0.2f, 0.07f).Turned(z: 8).Paint(Feathers),
            Forearm = Features.Flipper(0.24f, 0.16f, 0.06f).At(0, 0.05f, 0).Paint(Feathers.Darker(0.1f)),
            Hips = Ellipsoid(0.74f, 0.5f, 0.62f, 10)
                .At(0, 0.06f, 0)
                .Paint(Feathers)
                .PaintWhere(p => p.Z - 0.08f, Front),
            Leg = Capsule(new(0, -0.02f, 0), new(0, -0.15f, 0), 0.09f).Paint(Feathers),
            Shin = Capsule(new(0, 0, 0), new(0, -0.13f, 0), 0.07f).Paint(Bill.Darker(0.1f)),
            Foot = WebbedFoot(),
            Tail = [Wedge(0.26f, 0.06f, 0.22f).Turned(x: 180).At(0, 0.02f, -0.08f).Paint(Feathers)],
        };

    private static Shape Head()
    {
        // The dark cap comes down to a point between the eyes.
        static float FacePatch(Vector3 p) => MathF.Min(p.Z - 0.1f, 0.04f + 0.6f * MathF.Abs(p.X) - p.Y);

        // FacePatch is positive where the white goes: in front of z = 0.1 and below a V-shaped
        // line. That line is at y = 0.04 in the middle and at 0.04 + 0.6 * 0.2 = 0.16 for x = 0.2,
        // so the white climbs over either eye.
        Shape skull = Skull.Ball(20).Paint(Feathers, Feathers.Lighter(0.12f)).PaintWhere(FacePatch, Front);
        Shape chin = Ellipsoid(0.5f, 0.3f, 0.4f, 10).At(0, -0.24f, 0.18f).Paint(Front);
        Shape beak = Features.Beak(0.22f, 0.22f, Bill).At(0, -0.08f, 0.39f);
        Shape blush = Skull.Wear(Skull.Patch(0.13f, 0.08f).Paint(Palette.Pink), right: 42, up: -14);
        return skull + chin + beak + blush.Mirrored();
    }

    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.2f, 0.25f, Palette.Sky), right: 24, up: 4);
        // The beak from Head() serves as the closed mouth. Joyful and Pained add an open one in
        // the bill's colour just beneath it, at y = -0.135 against -0.08.
        return (eye + Features.Brow(Skull, face, Feathers, right: 24, up: 24, width: 0.8f)).Mirrored()
            + (
                face is Face.Joyful or Face.Pained
                    ? Features.OpenMouth(Bill, 0.16f).At(0, -0.135f, 0.47f)
                    : Shape.Empty
            );
    }

    /// <summary>Hangs from the side of the hat, with a plaited tassel that swings as the ears of others do.</summary>
    private static Shape EarFlap(Color wool) =>
        Ellipsoid(0.08f, 0.3f, 0.2f, 8).At(0.02f, -0.1f, 0).Paint(wool)
        + Tube([new(0.02f, -0.24f, 0), new(0.03f, -0.36f, 0.01f)], 0.025f, 5, 2).Paint(Palette.Cream)
        + Ball(0.04f, 6).At(0.03f, -0.39f, 0.01f).Paint(Palette.Cream);

    /// <summary>
    /// White starts where Z passes 0.06 + 0.3 * |X|: at 0.06 in the middle but 0.12 at x = 0.2,
    /// which leaves the flanks dark. The test comes after the squash to 0.86, so its numbers refer
    /// to the final depth.
    /// </summary>
    private static Shape Body() =>
        Lathe([(0.34f, 0.02f), (0.39f, 0.16f), (0.37f, 0.34f), (0.3f, 0.5f), (0.17f, 0.62f), (0, 0.65f)], 12)
            .Scaled(1, 1, 0.86f)
            .Paint(Feathers.Darker(0.1f), Feathers)
            .PaintWhere(p => p.Z - 0.06f - 0.3f * MathF.Abs(p.X), Front);

    private static Shape Wrap(Color wool) =>
        Torus(0.21f, 0.085f, 12, 5)
            .Turned(x: 4)
            .At(0, 0.6f, 0)
            .Paint(wool)
            .Striped(Vector3.Right, 0.06f, Palette.Cream);

    /// <summary>A climbing rope, coiled and slung across the chest from the left shoulder.</summary>
    private static Shape Coil(Color rope)
    {
        // Turning by -38 lowers the +X side to about 0.34 - 0.36 * sin 38 = 0.12, the height at
        // which the karabiner hangs. The darker twist repeats the same scale and turn and must
        // change along with the loop.
        Shape loop = Torus(0.36f, 0.035f, 16, 4)
            .Scaled(1, 1, 0.9f)
            .Turned(z: -38)
            .At(0.02f, 0.34f, 0)
            .Paint(rope);
        Shape twist = Torus(0.355f, 0.02f, 16, 3)
            .Scaled(1, 1, 0.9f)
            .Turned(z: -38)
            .At(0.02f, 0.34f, 0.012f)
            .Paint(rope.Darker(0.3f));
        Shape karabiner = Torus(0.045f, 0.012f, 8, 3)
            .Turned(x: 90)
            .At(0.24f, 0.12f, 0.33f)
            .Paint(Palette.Stone);
        return loop + twist + karabiner;
    }

    private static Shape[] ScarfEnds(Color wool)
    {
        // The box is shifted so that it begins 0.02 before its joint, then laid backwards along
        // -Z. A length of 0.3 thus reaches 0.28, past the next joint at 0.27, and the strips
        // overlap where the scarf bends.
        static Shape Strip(float width, float length) =>
            Box(width, length, 0.05f, 0.02f).At(0, length / 2 - 0.02f, 0).Turned(x: -90).Uplit(0.9f);

        return
        [
            Strip(0.17f, 0.3f).Paint(wool),
            Strip(0.17f, 0.3f).Paint(wool).Striped(Vector3.Forward, 0.06f, Palette.Cream),
            Strip(0.17f, 0.26f).Paint(wool)
                + Tube([new(-0.06f, 0, -0.26f), new(-0.06f, 0, -0.33f)], 0.016f, 3, 1)
                    .Row(3, x: 0.06f)
                    .Paint(Palette.Cream),
        ];
    }

    private static Shape WebbedFoot()
    {
        Shape sole = Dome(0.5f, 0.09f, 10).Scaled(0.32f, 1, 0.38f).At(0, -0.1f, 0.1f);
        // The toe is moved forward before it is repeated, so turning by -24, 0 and 24 degrees fans
        // the three out from the ankle instead of spinning them on the spot.
        Shape toes = Ball(0.06f, 6)
            .Scaled(1, 0.6f, 1.3f)
            .At(0, -0.08f, 0.28f)
            .Repeated(3, (toe, i) => toe.Turned(y: 24 * (i - 1)));
        return (sole + toes).Paint(Bill);
    }
}
