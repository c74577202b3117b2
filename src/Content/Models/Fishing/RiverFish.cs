/*
 * Builds the swimming fish as small two-part models. Each entry of All pairs a trunk function with
 * a tail function, a hinge, a scale and a wag rate. Model turns such an entry into an object: it
 * runs both functions, hangs the tail under the body and adds the one clip that Swimming makes.
 * The trunks lie along z around the origin, while each tail is drawn with its hinge at the origin
 * and runs towards -z.
 */
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Fishing;

/// <summary>
/// The fish of the fishing river, in the order of their fish numbers. Each has a body and a tail that wags; they
/// face +z, their back at y = 0 just breaking the water.
/// </summary>
public static class RiverFish
{
    /// <summary>
    /// These names tie the parts made in Model to the tracks made in Swimming, so a part and its
    /// tracks must share one string.
    /// </summary>
    public const string Body = "Body";
    public const string Tail = "Tail";
    public const string Swim = "swim";

    /// <summary>A fish's look: its body and tail shapes, where the tail hinges, its length and how fast it wags.</summary>
    public sealed record Look(
        string Name,
        Func<Shape> Trunk,
        Func<Shape> Fin,
        float TailAt,
        float Length,
        float Beat
    );

    /// <summary>
    /// ForkTail and FanTail run here but only hand back functions, so no shape is built until Model
    /// asks for it. Each hinge lies inside its trunk, as -0.34 does in the perch, whose body ends
    /// at -0.45, which keeps the root of the tail buried. Inserting an entry shifts the number of
    /// the fish after it.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("SunPerch", SunPerch, ForkTail(Amber, Orange, 0.5f), -0.34f, 2.08f, 1.6f),
        new("SilverDart", SilverDart, ForkTail(Ice, Blue, 0.34f), -0.46f, 1.82f, 2.6f),
        new("PuffBall", PuffBall, FanTail(Lemon, 0.26f), -0.3f, 1.95f, 2.2f),
        new("SpeckleTrout", SpeckleTrout, FanTail(Leaf, 0.4f), -0.56f, 2.6f, 1.4f),
        new("SailAngel", SailAngel, ForkTail(Snow, Sky, 0.5f), -0.26f, 2.34f, 1.2f),
        new("MudWhisker", MudWhisker, FanTail(Cocoa, 0.42f), -0.6f, 2.99f, 1f),
        new("LanternKoi", LanternKoi, VeilTail, -0.46f, 2.73f, 0.9f),
        new("NeedlePike", NeedlePike, ForkTail(Teal, Mint, 0.4f), -0.68f, 3.38f, 1.8f),
    ];

    /// <summary>The model of a look, with its swimming clip as the default.</summary>
    public static SceneObject Model(Look look)
    {
        // Length is a factor on all three axes, not the final size: the perch's trunk of 0.9 comes
        // out about 1.87 long.
        var model = new SceneObject(look.Name) { LocalScale = Vector3.One * look.Length };
        SceneObject body = model.Part(Body, look.Trunk());
        // As a child of the body, the tail takes on the body's sway and bob, and its own turn adds
        // to them. TailAt is in the unscaled units of the shapes.
        body.Part(Tail, look.Fin(), pivot: new Vector3(0, 0, look.TailAt));
        FoeFigure.Animate(model, [Swimming(look.Beat)]);
        return model;
    }

    /// <summary>
    /// One loop is one wag, so 1.6 beats a second give a clip of 0.625 seconds; a beat of zero
    /// would leave it without a finite length. The body bobs twice in that time, and the tail runs
    /// a quarter of a loop ahead of the body's sway, so the two don't swing in step.
    /// </summary>
    private static Clip Swimming(float beatsPerSecond) =>
        new Clip(Swim, 1 / beatsPerSecond, ClipWrap.Loop)
            .Turn(Body, phase => new Vector3(0, 7 * Wave(phase), 0))
            .Move(Body, phase => Vector3.Up * (0.03f * Wave(2 * phase)))
            .Turn(Tail, phase => new Vector3(0, 28 * Wave(phase + 0.25f), 0));

    /// <summary>
    /// Only the eye at +x is built, and the mirror adds the other. The pupil's offsets grow with
    /// size and push it outwards and forwards, so that it breaks through the white instead of
    /// vanishing inside it.
    /// </summary>
    private static Shape Eyes(float x, float y, float z, float size = 0.07f) =>
        (
            Ball(size, 8).At(x, y, z).Paint(Snow).Glowing()
            + Ball(size * 0.55f, 6).At(x + size * 0.4f, y + size * 0.1f, z + size * 0.5f).Paint(Ink)
        ).Mirrored();

    /// <summary>
    /// Two wedges tilted 35 degrees opposite ways make the fork. The paint comes after they are
    /// joined and placed, so its limit counts from the hinge: at size 0.5 the tip colour begins
    /// behind z = -0.3.
    /// </summary>
    private static Func<Shape> ForkTail(Color main, Color tip, float size) =>
        () =>
            (
                Wedge(0.04f, size * 0.5f, size).Turned(x: -35).At(0, size * 0.22f, -size * 0.42f)
                + Wedge(0.04f, size * 0.5f, size).Turned(x: 35).At(0, -size * 0.22f, -size * 0.42f)
            ).Paint(p => p.Z < -size * 0.6f ? tip : main);

    /// <summary>
    /// The oval's centre lies 0.38 of its size behind the hinge, less than half, so at size 0.4 it
    /// reaches from 0.048 in front of the hinge to 0.352 behind it.
    /// </summary>
    private static Func<Shape> FanTail(Color main, float size) =>
        () => Ellipsoid(0.05f, size * 1.3f, size, 8).At(0, 0, -size * 0.38f).Paint(main, main.Lighter(0.25f));

    private static Shape VeilTail() =>
        (
            Ellipsoid(0.04f, 0.5f, 0.62f, 10).Turned(x: -18).At(0, 0.06f, -0.3f)
            + Ellipsoid(0.04f, 0.4f, 0.5f, 10).Turned(x: 24).At(0, -0.08f, -0.24f)
        ).Paint(p => p.Z < -0.36f ? Red.Lighter(0.3f) : Snow);

    private static Shape SunPerch()
    {
        // The sine repeats about every 0.29 along z, which puts some three dark bands on the
        // trunk, cut off below y = -0.12. The belly colour goes on afterwards, wherever its
        // function is positive, that is below y = -0.18.
        Shape trunk = Ellipsoid(0.36f, 0.62f, 0.9f, 12)
            .Paint(p => MathF.Sin(p.Z * 22) > 0.4f && p.Y > -0.12f ? Orange.Darker(0.25f) : Amber)
            .PaintWhere(p => -p.Y - 0.18f, Lemon);
        Shape spines = Wedge(0.04f, 0.26f, 0.6f).At(0, 0.3f, -0.04f).Paint(Crimson);
        Shape belly = Wedge(0.04f, 0.14f, 0.3f).Turned(z: 180).At(0, -0.3f, -0.12f).Paint(Orange);
        return trunk + spines + belly + Eyes(0.13f, 0.1f, 0.28f);
    }

    private static Shape SilverDart()
    {
        // The first test that holds wins. Between the dark back and the thin side line a pale
        // strip remains: y = 0.04 fails both tests and gets Mist.
        Shape trunk = Ellipsoid(0.24f, 0.3f, 1.1f, 12)
            .Paint(p =>
                p.Y > 0.05f ? Navy.Lighter(0.2f)
                : MathF.Abs(p.Y) < 0.035f ? Sky
                : Mist
            );
        Shape dorsal = Wedge(0.03f, 0.16f, 0.3f).At(0, 0.16f, -0.05f).Paint(Blue);
        return trunk + dorsal + Eyes(0.08f, 0.04f, 0.42f, 0.05f);
    }

    private static Shape PuffBall()
    {
        // Multiplying the two sines leaves separate spots, where both are near their peaks with
        // the same sign. They are tested first, so they also show on the cream belly.
        Shape trunk = Ball(0.4f, 12)
            .Paint(p =>
                MathF.Sin(p.X * 30) * MathF.Sin(p.Z * 30) > 0.7f ? Cocoa
                : p.Y < -0.1f ? Cream
                : Lemon
            );
        Shape spike = Cone(0.04f, 0.14f, 5).Paint(Sand);
        Shape spikes = Shape.Join([
            .. Enumerable
                .Range(0, 14)
                .Select(i =>
                {
                    // Two rings of seven spikes, about 51 degrees apart. The second ring starts at
                    // i = 7, a full 360 degrees, so its spikes stand straight below those of the
                    // first.
                    float around = i * 360f / 7,
                        up = i < 7 ? 35 : -15;
                    // The spike is moved out before it is turned, so the turn swings it around the
                    // body's centre. Tilting it 55 degrees from upright leaves it 35 above the
                    // level, and 105 leaves it 15 below.
                    return spike.At(0, 0.38f, 0).Turned(x: 90 - up, y: around);
                }),
        ]);
        Shape lips = Torus(0.06f, 0.025f, 8, 4).Turned(x: 90).At(0, -0.04f, 0.4f).Paint(Orange);
        return trunk + spikes + lips + Eyes(0.17f, 0.12f, 0.28f, 0.08f);
    }

    private static Shape SpeckleTrout()
    {
        // The speckles must be tested before the back colour, which would otherwise cover them. At
        // x = 0, y = 0.1, z = 0.06 the sine of 1.5 is about 0.997, so that point is Ink.
        Shape trunk = Ellipsoid(0.3f, 0.38f, 1.4f, 14)
            .Paint(p =>
                MathF.Sin(p.X * 40 + p.Z * 25) > 0.85f && p.Y > 0 ? Ink
                : p.Y > 0.06f ? Pine.Lighter(0.2f)
                : p.Y > -0.06f ? Pink
                : Cream
            );
        Shape dorsal = Wedge(0.03f, 0.16f, 0.3f).At(0, 0.2f, 0).Paint(Pine);
        Shape side = Ellipsoid(0.04f, 0.1f, 0.2f, 6).Turned(z: 40).At(0.14f, -0.12f, 0.28f).Paint(Pink);
        return trunk + dorsal + side.Mirrored() + Eyes(0.1f, 0.06f, 0.5f, 0.05f);
    }

    private static Shape SailAngel()
    {
        Shape trunk = Ellipsoid(0.16f, 0.7f, 0.7f, 12)
            .Turned(z: 0)
            .Paint(p => MathF.Sin(p.Z * 18) > 0.3f ? Blue : Snow);
        Shape sail = Wedge(0.03f, 0.55f, 0.45f).Turned(x: -15).At(0, 0.4f, -0.08f).Paint(Sky, Snow);
        // 195 degrees is a half turn plus 15, so the keel points down and leans back as far as the
        // sail above it does.
        Shape keel = Wedge(0.03f, 0.5f, 0.4f).Turned(x: 195).At(0, -0.38f, -0.08f).Paint(Sky, Snow);
        return trunk + sail + keel + Eyes(0.06f, 0.1f, 0.22f, 0.05f);
    }

    private static Shape MudWhisker()
    {
        Shape trunk = Ellipsoid(0.46f, 0.3f, 1.45f, 12)
            .Paint(p => p.Y < -0.06f ? Cream : Cocoa.Lighter(0.1f));
        // The head is wider than the trunk, 0.56 against 0.46. It is painted after being moved, so
        // its belly line is measured from the middle of the fish and nearly meets the trunk's.
        Shape head = Ellipsoid(0.56f, 0.26f, 0.44f, 10)
            .At(0, -0.02f, 0.5f)
            .Paint(p => p.Y < -0.05f ? Cream : Cocoa);
        Shape whisker = Capsule(new(0.16f, -0.02f, 0.7f), new(0.5f, -0.12f, 0.86f), 0.02f, sides: 4)
            .Paint(Charcoal);
        Shape chin = Capsule(new(0.08f, -0.1f, 0.66f), new(0.16f, -0.3f, 0.72f), 0.015f, sides: 4)
            .Paint(Charcoal);
        Shape dorsal = Wedge(0.03f, 0.2f, 0.24f).At(0, 0.18f, 0.12f).Paint(Cocoa);
        return trunk
            + head
            + whisker.Mirrored()
            + chin.Mirrored()
            + dorsal
            + Eyes(0.2f, 0.08f, 0.56f, 0.045f);
    }

    private static Shape LanternKoi()
    {
        // Low factors in the sine make broad patches instead of stripes, and being tested first
        // they run over both the gold back and the white sides.
        Shape trunk = Ellipsoid(0.36f, 0.42f, 1.1f, 14)
            .Paint(p =>
                MathF.Sin(p.X * 9 + p.Z * 7) > 0.45f ? Red
                : p.Y > 0.08f ? Gold
                : Snow
            );
        Shape dorsal = Wedge(0.03f, 0.16f, 0.44f).At(0, 0.22f, -0.06f).Paint(Gold.Lighter(0.2f));
        Shape side = Ellipsoid(0.04f, 0.2f, 0.3f, 8).Turned(z: 40).At(0.18f, -0.14f, 0.2f).Paint(Snow);
        Shape whisker = Capsule(new(0.05f, -0.04f, 0.54f), new(0.14f, -0.12f, 0.64f), 0.014f, sides: 4)
            .Paint(Gold);
        return trunk + dorsal + side.Mirrored() + whisker.Mirrored() + Eyes(0.14f, 0.07f, 0.38f, 0.05f);
    }

    private static Shape NeedlePike()
    {
        Shape trunk = Ellipsoid(0.24f, 0.28f, 1.5f, 14).Paint(p => p.Y > 0 ? Teal : Mist);
        // The snout starts at z = 0.7, just inside the trunk's tip at 0.75, so that the two join
        // without a gap.
        Shape snout = Capsule(new(0, 0, 0.7f), new(0, -0.01f, 1.15f), 0.035f, sides: 6)
            .Paint(Teal.Darker(0.2f));
        Shape dorsal = Wedge(0.03f, 0.14f, 0.34f).At(0, 0.16f, -0.36f).Paint(Mint);
        // At 0.245 wide against the trunk's 0.24 the band barely stands out at the middle of the
        // flanks. Being shorter, it sinks into the body towards both ends.
        Shape band = Ellipsoid(0.245f, 0.06f, 1.2f, 10).Paint(Mint).At(0, 0.02f, 0);
        return trunk + snout + dorsal + band + Eyes(0.08f, 0.05f, 0.56f, 0.045f);
    }
}
