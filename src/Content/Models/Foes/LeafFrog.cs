/*
 * Builds a posable frog and, apart from it, the lily pad left on the road. Model hands
 * FoeFigure.Build the joint measurements, the costume from Dressed and the list of clips, some
 * made here and the rest by FoeClips from the shared Stance. Dressed draws on Head, Expression and
 * Toes for its shapes, so body lengths live in Model while the meshes that must fit them live in
 * Dressed. DroppedPad makes a separate, hidden object that shares only the colours and the Blossom
 * shape with the frog.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A squat pond frog under a lily-pad hood, who rises out of the meadow with a shimmer, hops into the lane and
/// belly-flops at the runner.
/// </summary>
public static class LeafFrog
{
    /// <summary>
    /// Names the clip that Rise builds, the entrance out of the grass.
    /// </summary>
    public const string Action = "action";

    /// <summary>Sails through the air at the runner, arms out in front and legs kicking behind.</summary>
    public const string Leap = "leap";

    /// <summary>The hood that it leaves on the road when it bursts.</summary>
    public const string DroppedPadName = "DroppedPad";

    private static readonly Color Skin = Color.Hex(0x5BC23C);
    private static readonly Color Belly = Color.Hex(0xE8F0A0);
    private static readonly Color Pad = Color.Hex(0x2D8A4A);
    private static readonly Color Bloom = Color.Hex(0xF46FA8);
    /// <summary>
    /// Head makes its ball from this and Expression its eyes, but the bulges, mouth and pad stand
    /// at fixed offsets, so a new size here means checking those by eye.
    /// </summary>
    private static readonly Skull Skull = new(0.96f, 0.6f, 0.78f);
    /// <summary>
    /// Dressed shifts both the head and each expression by this amount; moving only one of them
    /// would pull the face off the skull.
    /// </summary>
    private static readonly Vector3 HeadCentre = new(0, 0.18f, 0.08f);
    /// <summary>
    /// The squat that the clips share. Rise ends on it and BellyFlop starts and ends on it, which
    /// lets them join the idle without a jump; Sailing alone poses from Pose.Rest, so changes here
    /// don't reach it.
    /// </summary>
    private static readonly Pose Stance = Pose
        .Rest.Legs(40, 80, toeDown: -30, outward: 25)
        .Arms(20, 25, 30)
        .Torso(pitch: -10);

    /// <summary>
    /// Two hops are made: the low, quick one is filed under FoeFigure.Run, while the higher one
    /// passes no name and so keeps the default of FoeClips.Hop. The limb lengths given here are
    /// matched by hand in Dressed.
    /// </summary>
    public static SceneObject Model() =>
        FoeFigure.Build(
            nameof(LeafFrog),
            new Physique
            {
                Ankle = 0.08f,
                Shin = 0.16f,
                Thigh = 0.16f,
                HipReach = 0.2f,
                Neck = 0.36f,
                Shoulder = new(0.3f, 0.28f, 0.08f),
                UpperArm = 0.14f,
                Forearm = 0.16f,
                Ear = new(0.3f, 0.2f, 0),
                Tail = [new(0, 0, -0.2f), new(0, 0, -0.1f), new(0, 0, -0.1f)],
            },
            Dressed(),
            shadow: 1.3f,
            [
                FoeClips.Idle(Stance, sway: 3),
                FoeClips.Hop(Stance, height: 0.5f, seconds: 0.5f, name: FoeFigure.Run),
                FoeClips.Hop(Stance, height: 1.1f, seconds: 0.8f),
                Rise(),
                BellyFlop(),
                Sailing(),
                FoeClips.Recoil(Stance),
                FoeClips.Fall(Stance),
            ]
        );

    /// <summary>The entrance that the game fades in over: it grows up out of the grass and shakes itself.</summary>
    private static Clip Rise() =>
        Once(
            Action,
            1f,
            Through(
                (0, Stance.Shrunk(0.9f).Raised(-0.2f)),
                (0.5f, Stance.Shrunk(0.2f).Stretched(0.2f)),
                (0.65f, (Stance + Pose.Rest.Lean(roll: 12)).Stretched(-0.1f).Looking(Face.Joyful)),
                (0.8f, (Stance + Pose.Rest.Lean(roll: -12)).Looking(Face.Joyful)),
                (1, Stance)
            )
        );

    /// <summary>Leaps up and lands flat on its belly where the runner is.</summary>
    private static Clip BellyFlop() =>
        Once(
            FoeFigure.Attack,
            0.9f,
            Through(
                (0, Stance),
                (0.2f, (Stance + Pose.Rest.Legs(30, 40)).Stretched(-0.25f)),
                (
                    0.5f,
                    Pose.Rest.Body(pitch: 45)
                        .Arms(150, 40, 0)
                        .Legs(-30, 0, toeDown: 50)
                        .Raised(1.2f, 0.6f)
                        .Stretched(0.15f)
                        .Looking(Face.Joyful)
                ),
                (
                    0.7f,
                    Pose.Rest.Body(pitch: 80)
                        .Arms(170, 60, 0)
                        .Legs(-40, 0)
                        .Raised(0.3f, 1.1f)
                        .Stretched(-0.3f)
                        .Looking(Face.Joyful)
                ),
                (1, Stance)
            )
        );

    /// <summary>Flat out and face first, it flies at the runner; the loop kicks its legs and flaps its hands.</summary>
    private static Clip Sailing() => Loop(Leap, 0.4f, phase =>
        {
            // Drives the legs in opposition. At kick = 1 the first leg gets -35 + 25 = -10 and 20
            // + 30 = 50, while the other gets -60 and 20; at -1 they swap. Max cuts off the
            // negative half, so only one leg at a time bends beyond 20.
            float kick = Wave(phase);
            // The head's pitch of -40 works against the body's 70 or so, which keeps the face
            // towards the runner while the frog lies flat.
            return Pose
                .Rest.Body(pitch: 70 + 6 * Wave(phase + 0.25f))
                .Arms(165, 35 + 15 * kick, 10)
                .Leg(-1, -35 + 25 * kick, 20 + 30 * MathF.Max(0, kick), toeDown: 45)
                .Leg(1, -35 - 25 * kick, 20 + 30 * MathF.Max(0, -kick), toeDown: 45)
                .Head(pitch: -40)
                .Raised(0.4f, 0.2f)
                .Stretched(0.12f)
                .Looking(Face.Joyful)
                .InWind(1);
        });

    /// <summary>
    /// The lily pad and its bloom, fallen flat on the road where the frog burst, under <paramref name="parent"/> and
    /// hidden until then.
    /// </summary>
    public static SceneObject DroppedPad(SceneObject parent)
    {
        // Keep cuts a wedge by its angle from -z: straight back the angle is 0, giving -0.3, which
        // is removed; straight ahead it is pi, giving about 2.84, which stays. The notch is thus
        // 0.6 radians wide, about 34 degrees.
        Shape pad = Cylinder(0.62f, 0.05f, sides: 16)
            .Keep(p => MathF.Abs(MathF.Atan2(p.X, -p.Z)) - 0.3f)
            .At(0, 0.03f, 0)
            .Paint(Pad, Pad.Lighter(0.2f))
            .Striped(Vector3.Right, 0.14f, Pad.Darker(0.2f));
        // The bloom is scaled before it is placed, so the 1.3 enlarges the petals and leaves the
        // offset alone.
        SceneObject dropped = (pad + Blossom().Scaled(1.3f).At(0.18f, 0.1f, 0.12f)).ToObject(
            DroppedPadName,
            parent
        );
        dropped.LocalRotation = Quaternion.AngleAxis(35, Vector3.Up);
        // Stays hidden until a caller switches it on, which nothing in this class does.
        dropped.SetActive(false);
        return dropped;
    }

    /// <summary>
    /// Each petal is pushed out along +z before it is turned, so the turns of 0, 60 and on to 300
    /// degrees spread the six round the origin instead of spinning them in place. Paint is applied
    /// to the joined petals before the ball is added, so the centre keeps its own lemon.
    /// </summary>
    private static Shape Blossom() =>
        Shape
            .Join(
                Enumerable
                    .Range(0, 6)
                    .Select(i => Ellipsoid(0.08f, 0.04f, 0.16f, 5).At(0, 0, 0.06f).Turned(x: -35, y: 60 * i))
            )
            .Paint(Bloom, Bloom.Lighter(0.4f)) + Ball(0.04f, 5).Paint(Palette.Lemon);

    /// <summary>
    /// Limb shapes start at their joint and run down -y. Their lengths sit close to those in
    /// Model's Physique, such as a 0.15 leg on a 0.16 thigh and a hand at -0.16 on a 0.16 forearm,
    /// so change both together or gaps open at the joints. The torso's belly patch is painted after
    /// the squash in z, so its 0.12 limit is measured on the flattened shape.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = Head().Uplit(0.7f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Torso = Lathe([(0.3f, -0.05f), (0.36f, 0.1f), (0.3f, 0.26f), (0, 0.32f)], 12)
                .Scaled(1, 1, 0.85f)
                .Paint(Skin)
                .PaintWhere(p => p.Z - 0.12f, Belly)
                .Mottled(0.05f, seed: 7),
            Arm = Capsule(Vector3.Zero, new(0, -0.13f, 0), 0.07f, 0.06f, sides: 6).Paint(Skin),
            Forearm =
                Capsule(Vector3.Zero, new(0, -0.14f, 0), 0.05f, sides: 6).Paint(Skin)
                + Toes(0.05f).At(0, -0.16f, 0),
            Hips = Ellipsoid(0.62f, 0.34f, 0.5f, 10)
                .At(0, 0.04f, -0.04f)
                .Paint(Skin)
                .PaintWhere(p => p.Z - 0.12f, Belly),
            Leg = Capsule(Vector3.Zero, new(0, -0.15f, 0), 0.11f, 0.08f, sides: 7)
                .Paint(Skin)
                .Mottled(0.06f, seed: 2),
            Shin = Capsule(Vector3.Zero, new(0, -0.15f, 0), 0.07f, 0.05f, sides: 6).Paint(Skin),
            Foot = Toes(0.08f).Scaled(1.3f, 1, 1.6f).At(0, -0.06f, 0.05f),
        };

    /// <summary>Three webbed toes with round tips, fanned along +z.</summary>
    private static Shape Toes(float size) =>
        Shape
            .Join(
                Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        (
                            Capsule(Vector3.Zero, new(0, 0, size * 2.2f), size * 0.3f, sides: 4)
                            + Ball(size * 0.45f, 5).At(0, 0, size * 2.2f)
                        ).Turned(y: 30 * (i - 1))
                    )
            )
            .Paint(Belly.Darker(0.1f));

    /// <summary>
    /// Everything here is placed about the skull's own centre; Dressed lifts the result into
    /// position afterwards.
    /// </summary>
    private static Shape Head()
    {
        // The pale area is where y < 0.3z - 0.1, a sloping line: at z = 0.3 it reaches up to
        // -0.01, at z = -0.3 only to -0.19, so the chin is pale and the nape stays green.
        Shape skull = Skull
            .Ball(16)
            .Paint(Skin.Darker(0.1f), Skin)
            .PaintWhere(p => -p.Y - 0.1f + 0.3f * p.Z, Belly);
        // Expression sets the eyes at the same x, 0.02 higher and further forward, so they sit on
        // the front of these bulges; move the two together.
        Shape bulge = Ball(0.2f, 10).At(0.24f, 0.24f, 0.14f).Mirrored().Paint(Skin);
        // The lily pad sits on the crown like a beret, notched at the back, with a bloom over one eye.
        Shape pad = Cylinder(0.5f, 0.04f, sides: 16)
            .Keep(p => MathF.Abs(MathF.Atan2(p.X, -p.Z)) - 0.25f)
            .Turned(x: -8)
            .At(0, 0.38f, -0.06f)
            .Paint(Pad, Pad.Lighter(0.2f))
            .Striped(Vector3.Right, 0.12f, Pad.Darker(0.2f));
        // The bloom is placed in head space, not on the pad, so it won't follow if the pad is
        // moved or tilted.
        return skull + bulge + pad + Blossom().At(-0.24f, 0.46f, 0.08f);
    }

    /// <summary>
    /// Called with a face to draw, it returns eyes and mouth in the same space as Head. The eye is
    /// made for one side and mirrored; the mouth already spans the middle, so it is added after.
    /// </summary>
    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Eye(face, 0.2f, 0.2f, Palette.Amber).At(0.24f, 0.26f, 0.33f);
        // Joyful and Pained share the open mouth. Each other face gets a thin line through three
        // points whose ends are 0.05 above the middle, so it curves upwards.
        Shape grin = face is Face.Joyful or Face.Pained
            ? Features.OpenMouth(Palette.Crimson, 0.3f).At(0, -0.1f, 0.38f)
            : Tube([new(-0.26f, -0.05f, 0.34f), new(0, -0.1f, 0.4f), new(0.26f, -0.05f, 0.34f)], 0.012f, 4, 4)
                .Paint(Palette.Ink);
        return eye.Mirrored() + grin;
    }
}
