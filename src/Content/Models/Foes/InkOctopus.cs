using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A huge plum octopus in a sea captain's cap, risen from the water up to its belt of foam. Eight arms with cream
/// suckers curl about it; it slams with its front pair, hurls with its right and hugs its eyes when the mecha opens up.
/// </summary>
public static class InkOctopus
{
    public const string Idle = "idle";
    public const string Rise = "rise";
    public const string Slam = "slam";
    public const string Hurl = "hurl";
    public const string Hurt = "hurt";
    public const string Cower = "Q.T.E";
    public const string Sink = "sink";

    /// <summary>The tip of the arm that hurls, where thrown things set off.</summary>
    public const string HurlPoint = "Arm1/Mid/Tip/Grip";

    /// <summary>The parts that bullets hit.</summary>
    public const string HeadName = "Head";
    public const string BarrelName = "Barrel";

    public const int Arms = 8;
    public const float Height = 6.4f;

    private const string Body = "Body";
    private const float ArmLength = 1.5f;

    private static readonly Color Skin = Color.Hex(0x9B3FA8);
    private static readonly Color Belly = Color.Hex(0xD77BC7);
    private static readonly Color Spot = Color.Hex(0x6E2682);
    private static readonly Color Sucker = Color.Hex(0xFFE3C8);
    private static readonly Color Foam = Color.Hex(0xE9FBFF);

    /// <summary>The octopus with its clips on a clip player, as the sheets and menus show it.</summary>
    public static SceneObject Model()
    {
        SceneObject holder = Build(out SceneObject model);
        FoeFigure.Animate(
            model,
            [Idling(), Rising(), Slamming(), Hurling(), Flinching(), Cowering(), Sinking()]
        );
        return holder;
    }

    /// <summary>
    /// The octopus of the fight, whose animator rises into the idle, comes back to it after each move and holds the
    /// cower and the sink.
    /// </summary>
    public static SceneObject Fighting(out Animator animator)
    {
        SceneObject holder = Build(out SceneObject model);
        var graph = new AnimatorGraph(nameof(InkOctopus));
        AnimatorState rise = graph.State(Rising());
        AnimatorState idle = graph.State(Idling());
        rise.Then(idle);
        foreach (Clip move in (Clip[])[Slamming(), Hurling(), Flinching()])
            graph.State(move).Then(idle);
        graph.State(Cowering());
        graph.State(Sinking());
        animator = model.Add(new Animator { Graph = graph });
        return holder;
    }

    private static SceneObject Build(out SceneObject model)
    {
        var holder = new SceneObject(nameof(InkOctopus));
        model = new SceneObject("Model", holder);
        Torus(2.6f, 0.45f, 28, 8).Paint(Foam, Palette.Ice).At(0, 0.15f, 0).ToObject("Foam", model);
        Disc(2.6f, 28).Paint(Palette.Sky.Darker(0.1f)).At(0, 0.12f, 0).ToObject("Pool", model);
        SceneObject body = model.Part(Body, Trunk(), pivot: Vector3.Up * 0.6f);
        SceneObject head = body.Part(HeadName, Head(), pivot: Vector3.Up * 2.6f);
        head.Part("Cap", Cap(), pivot: Vector3.Up * 1.75f);
        for (int arm = 0; arm < Arms; arm++)
            Arm(body, arm);
        SceneObject barrel = body.Child("Arm6/Mid/Tip");
        barrel.Part(BarrelName, Barrel(), pivot: new Vector3(0, 0.2f, 0.5f));
        barrel.Part("Staves", Staves(), pivot: new Vector3(0, 0.2f, 0.5f)).SetActive(false);
        return holder.WithShadow(6, 6, 0.35f);
    }

    private static Shape Trunk() =>
        Ellipsoid(3.3f, 2.6f, 2.9f, 16).At(0, 1.1f, 0).Paint(p => p.Z > 0.9f && p.Y < 1.4f ? Belly : Skin);

    /// <summary>The great round head with its eyes, brows and a wide grin.</summary>
    private static Shape Head()
    {
        Shape dome = Ellipsoid(3.2f, 3.5f, 3f, 18)
            .At(0, 0.6f, -0.2f)
            .Paint(p => MathF.Sin(p.X * 3.1f) * MathF.Cos(p.Y * 2.7f + p.Z) > 0.72f ? Spot : Skin);
        Shape eye =
            Ellipsoid(0.95f, 1.1f, 0.5f, 12).At(0.68f, 0.55f, 1.1f).Paint(Palette.Snow)
            + Ball(0.26f, 10).At(0.72f, 0.5f, 1.36f).Paint(Palette.Ink)
            + Ball(0.09f, 6).At(0.8f, 0.62f, 1.46f).Paint(Palette.Snow).Glowing();
        Shape brow = Capsule(new(0.3f, 1.02f, 1.25f), new(1.05f, 1.32f, 1.0f), 0.12f, sides: 6).Paint(Spot);
        Shape grin =
            Ellipsoid(1.5f, 0.45f, 0.3f, 12).At(0, -0.45f, 1.25f).Paint(Palette.Crimson)
            + Box(1.1f, 0.14f, 0.1f, bevel: 0.03f).At(0, -0.34f, 1.38f).Paint(Palette.Snow);
        Shape cheek = Ellipsoid(0.5f, 0.3f, 0.2f, 8).At(1.15f, -0.15f, 1.0f).Paint(Palette.Pink);
        return dome + (eye + brow + cheek).Mirrored() + grin;
    }

    /// <summary>A navy captain's cap with a white band, a black peak and a gold anchor badge.</summary>
    private static Shape Cap() =>
        Cylinder(1.05f, 0.55f, top: 1.2f, bevel: 0.08f, sides: 18).Paint(Palette.Navy)
        + Cylinder(1.08f, 0.16f, sides: 18).Paint(Palette.Snow)
        + Ellipsoid(1.6f, 0.12f, 0.8f, 12).At(0, 0.05f, 0.85f).Paint(Palette.Ink)
        + (Torus(0.14f, 0.04f, 10, 4).Turned(x: 90) + Box(0.05f, 0.3f, 0.05f, bevel: 0))
            .At(0, 0.32f, 1.12f)
            .Paint(Palette.Gold)
            .Glowing();

    /// <summary>An arm of three joints, reaching out and down from the body at its place round the ring.</summary>
    private static void Arm(SceneObject body, int index)
    {
        float angle = 360f * (index + 0.5f) / Arms;
        var root = new SceneObject("Arm" + index, body)
        {
            LocalPosition = Quaternion.Euler(0, angle, 0) * new Vector3(0, 0.35f, 1.35f),
            LocalRotation = Quaternion.Euler(20, angle, 0),
        };
        root.Part("Shape", Segment(0.42f, 0.34f), pivot: Vector3.Zero);
        SceneObject mid = root.Part("Mid", Segment(0.34f, 0.25f), pivot: Vector3.Forward * ArmLength);
        SceneObject tip = mid.Part("Tip", Segment(0.25f, 0.1f), pivot: Vector3.Forward * ArmLength);
        new SceneObject("Grip", tip) { LocalPosition = Vector3.Forward * ArmLength };
    }

    /// <summary>A tapering length of arm along +z with a row of suckers underneath.</summary>
    private static Shape Segment(float from, float to) =>
        Capsule(Vector3.Zero, Vector3.Forward * ArmLength, from, to, sides: 10).Paint(Skin)
        + Disc(from * 0.4f, 8)
            .Turned(x: 180)
            .At(0, -from * 0.85f, 0)
            .Row(3, z: ArmLength / 3)
            .At(0, 0, ArmLength / 2)
            .Paint(Sucker);

    /// <summary>The powder barrel that it clutches; shot enough, it bursts into staves.</summary>
    private static Shape Barrel() =>
        Cylinder(0.5f, 1.1f, top: 0.45f, bevel: 0.05f, sides: 12).Paint(Palette.Timber).At(0, -0.55f, 0)
        + Torus(0.5f, 0.05f, 12, 4).At(0, -0.3f, 0).Paint(Palette.Charcoal)
        + Torus(0.48f, 0.05f, 12, 4).At(0, 0.3f, 0).Paint(Palette.Charcoal)
        + Ball(0.12f, 6).At(0, 0.6f, 0).Paint(Palette.Red).Glowing();

    private static Shape Staves() =>
        Shape.Join(
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    Box(0.16f, 0.9f, 0.05f, bevel: 0.02f)
                        .Turned(z: 35 * (i - 2), x: 20 * (i % 2))
                        .At((i - 2) * 0.3f, 0, 0.1f * i)
                        .Paint(Palette.Timber.Darker(0.1f))
                )
        );

    private static Vector3 Curl(int arm, float phase, float amount) =>
        new(amount * Wave(phase + arm / (float)Arms), 8 * Wave(phase + 0.25f + arm / (float)Arms), 0);

    private static Clip Waving(Clip clip, float amount, float speed = 1)
    {
        for (int arm = 0; arm < Arms; arm++)
        {
            int each = arm;
            clip.Turn($"Arm{each}/Mid", phase => Curl(each, speed * phase, amount))
                .Turn($"Arm{each}/Mid/Tip", phase => Curl(each, speed * phase + 0.15f, amount * 1.4f));
        }
        return clip;
    }

    /// <summary>Bobs in the water, breathing, its arms rolling one after the other.</summary>
    private static Clip Idling() =>
        Waving(new Clip(Idle, 3f, ClipWrap.Loop), 18)
            .Move(Body, phase => Vector3.Up * (0.6f + 0.15f * Wave(phase)))
            .Scale(HeadName, phase => new Vector3(1 + 0.03f * Wave(phase), 1 - 0.03f * Wave(phase), 1))
            .Turn("Cap", phase => new Vector3(0, 0, 4 * Wave(phase)));

    /// <summary>Comes up out of the water with a shake of the head.</summary>
    private static Clip Rising() =>
        Waving(new Clip(Rise, 2f), 25)
            .Move(Body, phase => Vector3.Up * (-Height + (Height + 0.6f) * Ramp(phase, 0, 0.7f)))
            .Turn(HeadName, phase => new Vector3(0, 12 * Wave(3 * phase) * Ramp(phase, 0.6f, 1), 0));

    /// <summary>Raises its two front arms high and brings them down on the water before the boat.</summary>
    private static Clip Slamming() =>
        Waving(new Clip(Slam, 1.4f), 10)
            .Move(Body, phase => Vector3.Up * (0.6f + 0.4f * Swell(phase, 0.45f, 0.6f)))
            .Turn("Arm0", phase => new Vector3(
                20 - 110 * Swell(phase, 0.45f, 0.55f) + 40 * Ramp(phase, 0.55f, 0.65f),
                0,
                0
            ))
            .Turn("Arm7", phase => new Vector3(
                20 - 110 * Swell(phase, 0.45f, 0.55f) + 40 * Ramp(phase, 0.55f, 0.65f),
                0,
                0
            ))
            .Turn(HeadName, phase => new Vector3(
                -12 * Swell(phase, 0.45f, 0.55f) + 18 * Swell(phase, 0.65f, 0.8f),
                0,
                0
            ));

    /// <summary>Swings its right front arm back and flings it forward.</summary>
    private static Clip Hurling() =>
        Waving(new Clip(Hurl, 1f), 10)
            .Turn("Arm1", phase => new Vector3(
                20 - 90 * Swell(phase, 0.35f, 0.45f) + 70 * Swell(phase, 0.6f, 0.75f),
                0,
                0
            ))
            .Turn(HeadName, phase => new Vector3(0, -15 * Swell(phase, 0.35f, 0.6f), 0));

    /// <summary>A quick shudder at a hit.</summary>
    private static Clip Flinching() =>
        new Clip(Hurt, 0.4f)
            .Turn(HeadName, phase => new Vector3(-10 * Swell(phase, 0.2f, 0.6f), 6 * Wave(3 * phase), 0))
            .Scale(HeadName, phase => new Vector3(
                1 + 0.08f * Swell(phase, 0.2f, 0.5f),
                1 - 0.08f * Swell(phase, 0.2f, 0.5f),
                1
            ));

    /// <summary>Hugs its eyes with its front arms and quakes, while the mecha fires at it.</summary>
    private static Clip Cowering() =>
        new Clip(Cower, 0.6f, ClipWrap.Loop)
            .Move(Body, phase => Vector3.Up * (0.3f + 0.05f * Wave(4 * phase)))
            .Turn("Arm0", _ => new Vector3(-105, 20, 0))
            .Turn("Arm7", _ => new Vector3(-105, -20, 0))
            .Turn("Arm0/Mid", _ => new Vector3(-40, 0, 0))
            .Turn("Arm7/Mid", _ => new Vector3(-40, 0, 0))
            .Scale(HeadName, phase => new Vector3(1.05f, 0.92f + 0.03f * Wave(4 * phase), 1.05f));

    /// <summary>Reels, goes limp and sinks out of sight, its cap left bobbing a moment longer.</summary>
    private static Clip Sinking() =>
        Waving(new Clip(Sink, 2.5f), 30, speed: 2)
            .Turn(HeadName, phase => new Vector3(0, 0, 25 * Wave(phase) * (1 - Ramp(phase, 0.5f, 1))))
            .Move(Body, phase => Vector3.Up * (0.6f - (Height + 1) * Ramp(phase, 0.35f, 1)))
            .Move("Foam", phase => Vector3.Up * (-0.6f * Ramp(phase, 0.8f, 1)));
}
