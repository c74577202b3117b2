/*
 * Builds the gull as two figures, a living one and a tumbling double, from the same skeleton and
 * costume. Model makes both, hangs the double under the living gull and hides it. Figure and
 * DeadModel each call Build with their own name and clips, and Build passes these to
 * FoeFigure.Build with the shared Physique and Dressed. Hover ties the flight clips, the stance,
 * the dead gull's drop and its feathers to one height.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A chip-thieving gull in a striped bandana and an eye patch, who swoops over the lanes. When it is shot down,
/// a dazed gull tumbling in a puff of feathers takes its place.
/// </summary>
public static class PirateGull
{
    /// <summary>
    /// Names a clip with the same settings as the idle, one flap in 0.8 seconds, so a change to one
    /// should usually be made to both in Clips.
    /// </summary>
    public const string Fly = "fly";
    public const string Tumble = "tumble";
    public const string DeadName = "Dead";

    /// <summary>
    /// Height of flight above the road. The dead gull's fall starts here too, so the swap from
    /// living to dead shows no jump in height.
    /// </summary>
    private const float Hover = 1.5f;

    private static readonly Color Plumage = Color.Hex(0xF7F7F2);
    private static readonly Color Mantle = Color.Hex(0x8C9AAE);
    private static readonly Color Bill = Color.Hex(0xFFC21F);
    private static readonly Color Bandana = Color.Hex(0x2F6FD6);
    private static readonly Skull Skull = new(0.66f, 0.62f, 0.7f);
    private static readonly Vector3 HeadCentre = new(0, 0.26f, 0.08f);
    /// <summary>
    /// Already raised by Hover, so poses added to it in Swoop give offsets from flying height: -0.9
    /// at the bottom of the dive leaves the gull 1.5 - 0.9 = 0.6 up. Recoil and Fall use it too,
    /// while the flying clips take Pose.Rest with Hover as a separate argument.
    /// </summary>
    private static readonly Pose Stance = Pose.Rest.Raised(Hover).Legs(-20, 50, toeDown: 30).Arms(10, 70, 10);

    /// <summary>The gull and its tumbling double, which the game shows when it dies.</summary>
    public static SceneObject Model()
    {
        SceneObject gull = Figure();
        SceneObject dead = DeadModel();
        // As a child of the living gull, the double shares its place and needs no positioning when
        // it is shown.
        dead.SetParent(gull);
        dead.SetActive(false);
        return gull;
    }

    /// <summary>
    /// The living gull alone, without the double that Model adds.
    /// </summary>
    public static SceneObject Figure() => Build(nameof(PirateGull), Clips());

    /// <summary>Dizzy and bald of a few feathers, it spins down to the road and lies flat.</summary>
    public static SceneObject DeadModel()
    {
        // Ramp ends at phase 0.7, or 0.84 seconds in, by when the gull has turned -540 degrees,
        // one and a half turns, and dropped from Hover to 0. The swell after that is a small
        // bounce, and the lean of -90 over the last stretch lays it flat.
        SceneObject dead = Build(
            DeadName,
            [
                Once(Tumble, 1.2f, phase =>
                    Pose.Rest.Body(pitch: -540 * Ramp(phase, 0, 0.7f), roll: 30 * Wave(phase))
                        .Arms(40, 100, 30)
                        .Legs(30, 10)
                        .Raised(Hover * (1 - Ramp(phase, 0, 0.7f)) + 0.3f * Swell(phase, 0.8f, 0.85f))
                        .Lean(pitch: -90 * Ramp(phase, 0.7f, 1))
                        .Looking(Face.Glum)
                ),
            ]
        );
        // One shape serves for all six feathers; each gets its own turn as it is attached.
        Shape feather = Ellipsoid(0.08f, 0.02f, 0.22f, 5).Paint(Plumage, Mantle);
        // Sets the feathers 60 degrees apart on a ring of radius 0.5 at height 1.5 + 0.4 = 1.9:
        // number 0 lies ahead at +z and number 3 behind. They hang on the object that Build
        // returned and not on a limb, so the ring doesn't spin with the body.
        for (int i = 0; i < 6; i++)
            dead.Part(
                "Feather" + i,
                feather.Turned(y: 60 * i, z: 25),
                pivot: new Vector3(0, Hover + 0.4f, 0)
                    + Quaternion.Euler(0, 60 * i, 0) * Vector3.Forward * 0.5f
            );
        return dead;
    }

    /// <summary>
    /// The third flight passes no name and so keeps the default of FoeClips.Fly; the others are the
    /// same flight under other names or with a different beat.
    /// </summary>
    private static IEnumerable<Clip> Clips() =>
        [
            FoeClips.Fly(Pose.Rest, Hover, flaps: 1, seconds: 0.8f, name: FoeFigure.Idle),
            FoeClips.Fly(Pose.Rest, Hover, flaps: 1, seconds: 0.8f, name: Fly),
            FoeClips.Fly(Pose.Rest, Hover, flaps: 2, seconds: 0.7f),
            FoeClips.Fly(Pose.Rest, Hover, flaps: 2, seconds: 0.6f, name: FoeFigure.Move),
            Swoop(),
            FoeClips.Recoil(Stance),
            FoeClips.Fall(Stance, from: Hover),
        ];

    /// <summary>Folds its wings and dives at the runner beak first, then climbs away.</summary>
    private static Clip Swoop() =>
        Once(
            FoeFigure.Attack,
            0.9f,
            Through(
                (0, Stance),
                (
                    0.3f,
                    Stance + Pose.Rest.Body(pitch: -20).Arms(-30, 100, 10).Raised(0.4f).Looking(Face.Joyful)
                ),
                (
                    0.55f,
                    Stance
                        + Pose.Rest.Body(pitch: 50).Arms(-40, 20, 20).Raised(-0.9f, 0.8f).Looking(Face.Joyful)
                ),
                (0.8f, Stance + Pose.Rest.Body(pitch: -10).Arms(20, 110, 0).Raised(0.2f, 0.3f)),
                (1, Stance)
            )
        );

    /// <summary>
    /// The living and the dead gull both come through here, so a change of proportions reaches both
    /// and they stay alike at the swap.
    /// </summary>
    private static SceneObject Build(string name, IEnumerable<Clip> clips) =>
        FoeFigure.Build(
            name,
            new Physique
            {
                Ankle = 0.05f,
                Shin = 0.12f,
                Thigh = 0.1f,
                HipReach = 0.1f,
                Neck = 0.46f,
                Shoulder = new(0.22f, 0.36f, -0.05f),
                UpperArm = 0.34f,
                Forearm = 0.4f,
                Ear = new(0.2f, 0.3f, -0.1f),
                Tail = [new(0, 0.05f, -0.25f), new(0, 0, -0.1f), new(0, 0, -0.1f)],
            },
            Dressed(),
            shadow: 1.1f,
            clips
        );

    /// <summary>
    /// The wing lengths of 0.34 and 0.4 repeat UpperArm and Forearm in Build; alter them in both
    /// places or the wing parts at the elbow. Grey is painted where z is below -0.12, which colours
    /// the back and leaves the breast white.
    /// </summary>
    private static Costume Dressed() =>
        new()
        {
            Head = Head().Uplit(0.8f).At(HeadCentre),
            Expression = face => Expression(face).At(HeadCentre),
            Torso = Lathe([(0.22f, -0.05f), (0.27f, 0.12f), (0.22f, 0.32f), (0.12f, 0.44f), (0, 0.46f)], 10)
                .Paint(Plumage)
                .PaintWhere(p => -p.Z - 0.12f, Mantle),
            Arm = Wing(0.34f, 0.3f),
            Forearm = Wing(0.4f, 0.26f) + Primaries(),
            Hips = Ellipsoid(0.4f, 0.26f, 0.36f, 8).Paint(Plumage),
            Leg = Capsule(Vector3.Zero, new(0, -0.1f, 0), 0.04f, sides: 5).Paint(Plumage),
            Shin = Capsule(Vector3.Zero, new(0, -0.12f, 0), 0.025f, sides: 5).Paint(Palette.Orange),
            Foot = Wedge(0.16f, 0.03f, 0.18f).At(0, -0.05f, 0.06f).Paint(Palette.Orange),
            Tail = [Wedge(0.24f, 0.04f, 0.22f).At(0, 0, -0.08f).Paint(Mantle, Palette.Charcoal)],
        };

    /// <summary>Black-tipped flight feathers fanning from the end of the wing.</summary>
    private static Shape Primaries() =>
        Ellipsoid(0.07f, 0.3f, 0.025f, 5)
            .At(0, -0.12f, 0)
            .Repeated(4, (feather, i) => feather.Turned(z: -10 * i).At(-0.05f * i, -0.36f, 0))
            .Paint(Palette.Charcoal, Plumage);

    /// <summary>A long grey wing inward of the bone, with pale trailing feathers.</summary>
    private static Shape Wing(float length, float width) =>
        Extrude([(0, 0.03f), (-width, -length * 0.1f), (-width * 0.7f, -length), (0, -length)], 0.04f)
            .Paint(Mantle)
            .PaintWhere(p => -p.X - width * 0.6f, Plumage)
        + Capsule(Vector3.Zero, new(0, -length, 0), 0.04f, sides: 5).Paint(Mantle.Darker(0.1f));

    private static Shape Head()
    {
        Shape skull = Skull.Ball(14).Paint(Plumage);
        Shape beak = Features.Beak(0.16f, 0.36f, Bill).At(0, -0.08f, 0.3f);
        // Placed by hand 0.28 ahead of the beak's own position and slightly lower, so it has to be
        // moved whenever the beak is.
        Shape spot = Ball(0.03f, 5).At(0, -0.12f, 0.58f).Paint(Palette.Red);
        // A copy of the skull enlarged by 8 per cent, so that the cloth lies outside the plumage
        // and doesn't share its surface. Keep retains y > 0.1 - 0.3z, a slanting hem: 0.01 at z =
        // 0.3 and 0.19 at z = -0.3.
        Shape scarf = Skull
            .Ball(12)
            .Scaled(1.08f, 1.08f, 1.08f)
            .Keep(p => p.Y - 0.1f + 0.3f * p.Z)
            .Paint(Bandana)
            .Striped(Vector3.Right, 0.08f, Palette.Snow);
        // Sits at the back where the hem ends, about y = 0.2 at z = -0.33; if the cut of the scarf
        // changes, the knot must follow.
        Shape knot =
            Ball(0.06f, 6).At(0, 0.18f, -0.33f).Paint(Bandana)
            + Box(0.06f, 0.22f, 0.02f, 0.01f).Turned(x: 30).At(0.04f, 0.06f, -0.38f).Paint(Bandana);
        return skull + beak + spot + scarf + knot;
    }

    /// <summary>
    /// Only the eye and the brow answer to the face; the patch is the same for all. The two sides
    /// differ, so nothing is mirrored and each piece is set at its own angle.
    /// </summary>
    private static Shape Expression(Face face)
    {
        Shape eye = Skull.Wear(Skull.Eye(face, 0.14f, 0.16f, Palette.Gold), right: 30, up: 6);
        // The patch mirrors the eye's placing, -30 against 30 at the same height. The strap is
        // turned after it has been worn on the skull, so it slants about the head's centre and not
        // its own.
        Shape patch =
            Skull.Wear(Skull.Patch(0.2f, 0.2f).Paint(Palette.Ink), right: -30, up: 6)
            + Skull.Wear(Box(0.5f, 0.025f, 0.01f, 0).Paint(Palette.Ink), right: -30, up: 22).Turned(z: -20);
        // The brow takes the skull and its angles directly, so it isn't passed through Wear; at 24
        // up it sits 18 degrees above the open eye.
        return eye
            + patch
            + Features.Brow(Skull, face, Mantle.Darker(0.4f), right: 30, up: 24, width: 0.6f).Turned(z: -10);
    }
}
