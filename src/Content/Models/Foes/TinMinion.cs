/*
 * Builds the tin chicks, with or without a bomb, and the rocket, each as a tree of named parts
 * that clips move by name, so a part renamed in the builder must be renamed in the clips too. A
 * chick's waiting and dying run in a state graph steered by two numbers, and the end of its death
 * clip calls out so that it can be removed. The held bomb and the rocket carry clips of their own
 * instead, outside that graph.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The robot's minions: wind-up tin chicks that it flings onto the lanes. A plain one is tapped away; a bomb one
/// hugs a lit bomb and, kicked back, flies at the robot. And the homing rocket from its back pod.
/// </summary>
public static class TinMinion
{
    /// <summary>
    /// Takes 1 for toddling and 2 for hopping, and starts at 1. Any other number leaves the chick
    /// in the wait it is in.
    /// </summary>
    public const string IdleId = "idleID";
    public const string HurtId = "hurtID";
    /// <summary>
    /// Called at the very end of the death clip, once body and feet have shrunk to nothing.
    /// </summary>
    public const string DeathEnd = "DieAnimEnd";
    public const string BombStart = "bombStart";
    public const string BombIdle = "bombIdle";
    /// <summary>
    /// Names two different clips, the rocket's roll and the bomb's tumble. They don't clash, as
    /// each belongs to its own object.
    /// </summary>
    public const string Fly = "fly";
    public const string BombName = "Bomb";
    public const string HintName = "bombHint";

    /// <summary>The hurt number that the fight sets to end a minion.</summary>
    private const int Dying = 2;

    private static readonly Color Tin = Color.Hex(0xF5D547);
    private static readonly Color BombTin = Color.Hex(0xF0703A);
    private static readonly Color Wing = Color.Hex(0xE9A92A);

    public static SceneObject Plain() => Build("TinMinion", Tin, bomb: false);

    public static SceneObject Bombing() => Build("BombMinion", BombTin, bomb: true);

    /// <summary>A stubby rocket with fins and a flame, that flies nose first along +z.</summary>
    public static SceneObject Missile()
    {
        var missile = new SceneObject("Missile");
        Shape body = Capsule(new(0, 0, -0.5f), new(0, 0, 0.4f), 0.22f, 0.18f, sides: 10)
            .Paint(Palette.Snow, Palette.Red)
            .Striped(Vector3.Forward, 0.25f, Palette.Red);
        Shape nose = Cone(0.19f, 0.35f, 10).Turned(x: 90).At(0, 0, 0.45f).Paint(Palette.Red, Palette.Crimson);
        // The fin is moved off the axis before it is copied, so the turns of 0, 90, 180 and 270
        // degrees spread the four round the hull. Turned first, they would all end up on top.
        Shape fins = Wedge(0.04f, 0.3f, 0.3f)
            .At(0, 0.2f, -0.45f)
            .Repeated(4, (fin, i) => fin.Turned(z: 90 * i))
            .Paint(Palette.Navy);
        Shape eyes = Ball(0.05f, 5).At(0.09f, 0.1f, 0.45f).Mirrored().Paint(Palette.Snow).Glowing();
        // The hull is modelled round its own axis and raised by the pivot, so the roll in the clip
        // spins it in place and doesn't swing it round a line on the ground.
        missile.Part("Body", body + nose + fins + eyes, pivot: Vector3.Up * 0.3f);
        // Hangs from the rocket and not from the hull, so it doesn't roll along. Its pivot
        // therefore has to repeat the hull's height of 0.3.
        missile.Part(
            "Flame",
            Cone(0.16f, 0.6f, 6).Turned(x: -90).Paint(Palette.Orange, Palette.Lemon).Glowing(),
            pivot: new Vector3(0, 0.3f, -0.65f)
        );
        FoeFigure.Animate(
            missile,
            [
                new Clip(Fly, 0.3f, ClipWrap.Loop)
                    .Turn("Body", phase => new Vector3(0, 0, 360 * phase))
                    .Scale("Flame", phase => new Vector3(1, 1, 1 + 0.3f * Wave(2 * phase))),
            ]
        );
        return missile;
    }

    /// <summary>
    /// What hangs from the body (key, wings, bomb) rocks, hops and shrinks with it. The feet and
    /// the hint hang from the minion itself, so the body's motion leaves them where they are.
    /// </summary>
    private static SceneObject Build(string name, Color tin, bool bomb)
    {
        var minion = new SceneObject(name);
        SceneObject body = minion.Part("Body", Body(tin), pivot: Vector3.Up * 0.2f);
        body.Part(
            "Key",
            Cylinder(0.03f, 0.15f, sides: 5).Turned(x: -90).Paint(Palette.Stone)
                + Torus(0.1f, 0.03f, 8, 3).Turned(x: 90).At(0.1f, 0, -0.15f).Mirrored().Paint(Palette.Stone),
            pivot: new Vector3(0, 0.35f, -0.38f)
        );
        foreach (int side in new[] { -1, 1 })
        {
            minion.Part(
                side < 0 ? "FootL" : "FootR",
                Ellipsoid(0.16f, 0.08f, 0.24f, 6).At(0, 0.04f, 0.05f).Paint(Palette.Orange),
                pivot: new Vector3(0.13f * side, 0, 0)
            );
            body.Part(
                side < 0 ? "WingL" : "WingR",
                Ellipsoid(0.08f, 0.26f, 0.2f, 6).At(0.02f * side, -0.1f, 0).Paint(Wing),
                pivot: new Vector3(0.36f * side, 0.35f, 0)
            );
        }
        minion.Add<Animator>().Graph = Graph(name);
        if (bomb)
        {
            // The 0.7 goes into the shape and not into the part's scale, because the lighting and
            // fizzing clips set that scale to values around 1.
            SceneObject held = body.Part(
                BombName,
                BombBoat.Bomb().Scaled(0.7f, 0.7f, 0.7f),
                pivot: new Vector3(0, 0.3f, 0.45f)
            );
            // With clips of its own, the bomb can be lit or sent tumbling whatever state the
            // chick's graph is in.
            FoeFigure.Animate(held, [Lighting(), Fizzing(), Spinning()]);
            // A red cone pointing down from above the chick, hidden until something finds it by
            // name and switches it on.
            minion
                .Part(
                    HintName,
                    Cone(0.14f, 0.3f, 4).Turned(x: 180).Paint(Palette.Red).Glowing(),
                    pivot: Vector3.Up * 1.5f
                )
                .SetActive(false);
        }
        return minion.WithShadow(0.8f, 0.8f);
    }

    /// <summary>Two ways to wait, picked by number, and a death that calls for the minion's removal at its end.</summary>
    private static AnimatorGraph Graph(string name)
    {
        var graph = new AnimatorGraph(name).Parameter(IdleId, 1);
        AnimatorState toddle = graph.State("idle1", Toddling());
        AnimatorState hop = graph.State("idle2", Hopping());
        AnimatorState die = graph.State("die", Popping()).Tagged("down");
        toddle.To(hop).When(IdleId, 2);
        hop.To(toddle).When(IdleId, 1);
        // The hurt number is a plain value and may still be 2 while the chick dies, so without the
        // tag this transition would start the death over and over. No transition leads out of it.
        graph.AnyTo(die).When(HurtId, Dying).NotFrom("down");
        return graph;
    }

    /// <summary>
    /// The two feet take opposite halves of the same wave, so one is always down while the other
    /// lifts: at a wave of 0.5 the left is raised 0.04 and the right 0. The key makes one whole
    /// turn, so the loop has no visible seam.
    /// </summary>
    private static Clip Toddling() =>
        new Clip("idle1", 0.4f, ClipWrap.Loop)
            .Turn("Body", phase => new Vector3(0, 0, 10 * Wave(phase)))
            .Move("FootL", phase => new Vector3(-0.13f, 0.08f * MathF.Max(0, Wave(phase)), 0))
            .Move("FootR", phase => new Vector3(0.13f, 0.08f * MathF.Max(0, -Wave(phase)), 0))
            .Turn("Key", phase => new Vector3(0, 0, 360 * phase))
            .Turn("WingL", phase => new Vector3(0, 0, -20 * Wave(2 * phase)))
            .Turn("WingR", phase => new Vector3(0, 0, 20 * Wave(2 * phase)));

    /// <summary>
    /// The absolute value keeps the body from sinking below 0.2, so it bounces where a bare wave
    /// would dip: a wave of -0.6 gives 0.2 + 0.25 * 0.6 = 0.35. The feet have no track here and
    /// stay on the ground.
    /// </summary>
    private static Clip Hopping() =>
        new Clip("idle2", 0.5f, ClipWrap.Loop)
            .Move("Body", phase => Vector3.Up * (0.2f + 0.25f * MathF.Abs(Wave(phase / 2))))
            .Turn("Key", phase => new Vector3(0, 0, 720 * phase))
            .Turn("WingL", phase => new Vector3(0, 0, -50 * MathF.Abs(Wave(phase / 2))))
            .Turn("WingR", phase => new Vector3(0, 0, 50 * MathF.Abs(Wave(phase / 2))));

    /// <summary>Its spring gives: the body bounces up spinning, and it shrinks away.</summary>
    private static Clip Popping() =>
        new Clip("die", 0.8f)
            .Move("Body", phase => Vector3.Up * (0.2f + 1.2f * float.SinPi(MathF.Min(1, phase * 1.2f))))
            .Turn("Body", phase => new Vector3(0, 720 * phase, 40 * phase))
            .Scale("Body", phase => Vector3.One * (1 - Ramp(phase, 0.6f, 1)))
            .Scale("FootL", phase => Vector3.One * (1 - Ramp(phase, 0.3f, 0.6f)))
            .Scale("FootR", phase => Vector3.One * (1 - Ramp(phase, 0.3f, 0.6f)))
            .Call(1, DeathEnd);

    /// <summary>
    /// Grows from 0.4 to full size with a short overshoot of at most 0.15. It ends at 1, the middle
    /// of the fizzing clip's 0.94 to 1.06, so the one can follow the other without a jump.
    /// </summary>
    private static Clip Lighting() =>
        new Clip(BombStart, 0.5f).Scale(BombName, phase =>
            Vector3.One * (0.4f + 0.6f * Ramp(phase, 0, 0.7f) + 0.15f * Swell(phase, 0.6f, 0.8f))
        );

    private static Clip Fizzing() =>
        new Clip(BombIdle, 0.3f, ClipWrap.Loop).Scale(BombName, phase =>
            Vector3.One * (1 + 0.06f * Wave(phase))
        );

    /// <summary>Kicked back at the robot, the bomb tumbles end over end.</summary>
    private static Clip Spinning() =>
        new Clip(Fly, 0.4f, ClipWrap.Loop).Turn(BombName, phase => new Vector3(360 * phase, 180 * phase, 0));

    private static Shape Body(Color tin)
    {
        // Raised so that the part's origin lies near the bottom of the egg, at 0.3 - 0.39 = -0.09
        // from it. The toddle then rocks the chick from its base and not about its middle.
        Shape egg = Ellipsoid(0.72f, 0.78f, 0.72f, 12)
            .At(0, 0.3f, 0)
            .Paint(tin.Darker(0.15f), tin)
            .Striped(Vector3.Up, 0.18f, tin.Lighter(0.12f));
        Shape beak = Cone(0.1f, 0.18f, 6).Turned(x: 90).At(0, 0.4f, 0.33f).Paint(Palette.Orange);
        // The glint is set 0.06 further forward than the dark eye, or the smaller ball would
        // vanish inside the larger.
        Shape eyes =
            Ball(0.07f, 6).At(0.13f, 0.5f, 0.29f).Mirrored().Paint(Palette.Ink)
            + Ball(0.025f, 4).At(0.14f, 0.52f, 0.35f).Mirrored().Paint(Palette.Snow).Glowing();
        Shape comb = Ball(0.07f, 5).At(0, 0.7f, 0.05f).Row(3, z: 0.09f).Paint(Palette.Red);
        // The first offset sets the ring's radius to 0.36, half the egg's width, and the second
        // lifts the finished ring. At 0.05 + 0.22 = 0.27 it runs close to the egg's widest height
        // of 0.3, so the rivets sit on the surface.
        Shape rivets = Ball(0.025f, 4).At(0, 0.05f, 0.36f).Ring(8).At(0, 0.22f, 0).Paint(Palette.Stone);
        return egg + beak + eyes + comb + rivets;
    }
}
