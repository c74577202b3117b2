using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>
/// The festival's jester box: a striped crate with a grinning head on a spring, and at its side a boxing glove on
/// a coil that punches out across the next lane as a runner comes.
/// </summary>
public static class PunchBox
{
    /// <summary>The animator's trigger that throws the punch.</summary>
    public const string Hit = "IsHit";

    public const string Punch = "punch";

    /// <summary>How far the glove reaches across the lane beside the box, from where it rests at the box's side.</summary>
    public const float Reach = 1.6f;

    private const string Arm = "Arm";
    private const string Coil = "Coil";
    private const float GloveHeight = 1.1f;

    /// <summary>Where the head's spring leaves the crate's lid, about which the head bobs.</summary>
    private const float NeckHeight = 1.68f;

    /// <summary>Across from the middle of the lane beside the box: the crate's side, and the glove's middle at rest.</summary>
    private const float CrateSide = -Lane.Width + 0.8f;

    private const float GloveRest = -Lane.Width / 2 + 0.25f;

    /// <summary>The coil between the crate and the glove's cuff, as long as it is at rest.</summary>
    private const float CoilLength = GloveRest - 0.35f - CrateSide;

    /// <summary>The crate, facing the runner, with its head bobbing on its spring.</summary>
    public static SceneObject JesterBox()
    {
        Shape crate =
            Box(1.6f, 1.6f, 1.4f, 0.08f).Paint(Crimson).At(0, 0.8f, 0)
            + Box(0.28f, 1.62f, 1.42f, 0.02f).Paint(Lemon).At(-0.45f, 0.8f, 0)
            + Box(0.28f, 1.62f, 1.42f, 0.02f).Paint(Lemon).At(0.45f, 0.8f, 0)
            + Box(1.7f, 0.14f, 1.5f, 0.04f).Paint(Gold).At(0, 1.62f, 0)
            + Spot(0.22f, Snow).Turned(x: -90).At(0, 0.8f, -0.72f)
            + Spot(0.1f, Violet).Turned(x: -90).At(0, 0.8f, -0.73f);
        Shape spring = Coils(0.22f, 0.7f, 5).Paint(Stone).At(0, 1.68f, 0);
        Shape head =
            Ball(0.42f, 12).Paint(Cream).At(0, 2.7f, 0)
            + Eye(0.09f).At(-0.15f, 2.8f, -0.36f)
            + Eye(0.09f).At(0.15f, 2.8f, -0.36f)
            + Ball(0.1f, 8).Paint(Red).At(0, 2.66f, -0.42f)
            + Torus(0.16f, 0.035f, 10).Turned(x: 90).Scaled(1, 0.5f, 1).Paint(Crimson).At(0, 2.5f, -0.36f)
            + Cone(0.3f, 0.55f, 8).Turned(z: 40).Paint(Violet).At(-0.28f, 3f, 0)
            + Cone(0.3f, 0.55f, 8).Turned(z: -40).Paint(Lemon).At(0.28f, 3f, 0)
            + Ball(0.09f, 6).Paint(Gold).At(-0.62f, 3.32f, 0)
            + Ball(0.09f, 6).Paint(Gold).At(0.62f, 3.32f, 0);
        return Moving(
                (head + spring).At(0, -NeckHeight, 0),
                1.9f,
                1.6f,
                Vector3.Up * NeckHeight,
                still: crate
            )
            .With(Loop(1.2f).Turn("Body", phase => Vector3.Forward * (9 * Wave(phase))));
    }

    /// <summary>
    /// The glove on its coil, resting against the box's side to the left of its origin and punching out to the right.
    /// Its animator idles in a wobble and throws one punch on <see cref="Hit"/>.
    /// </summary>
    public static SceneObject Glove()
    {
        var model = new SceneObject("Glove");
        SceneObject coil = model.Part(
            Coil,
            Coils(0.14f, 1, 6).Turned(z: -90).Paint(Stone),
            new Vector3(CrateSide, GloveHeight, 0)
        );
        coil.LocalScale = new Vector3(CoilLength, 1, 1);
        Shape glove =
            Ellipsoid(0.7f, 0.6f, 0.6f, 12).Paint(Red.Darker(0.15f), Red)
            + Ellipsoid(0.26f, 0.24f, 0.3f, 8).Paint(Red).At(-0.05f, 0.1f, -0.3f)
            + Cylinder(0.24f, 0.22f, sides: 10).Turned(z: 90).Paint(Snow).At(-0.3f, 0, 0);
        model.Part(Arm, glove, new Vector3(GloveRest, GloveHeight, 0));
        model.Add<Animator>().Graph = Graph();
        return model;
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph(nameof(PunchBox));
        AnimatorState idle = graph.State(
            "idle",
            new Clip("idle", 0.9f, ClipWrap.Loop).Move(Arm, phase => Vector3.Up * (0.05f * Wave(phase)))
        );
        AnimatorState punch = graph.State(
            Punch,
            new Clip(Punch, 0.9f)
                .Move(Arm, phase => Vector3.Right * (Reach * Out(phase)))
                .Scale(Coil, phase => new Vector3(1 + Reach / CoilLength * Out(phase), 1, 1))
                .Turn(Arm, phase => new Vector3(0, 0, -15 * Motion.Swell(phase, 0.1f, 0.3f)))
        );
        punch.Then(idle, blendSeconds: 0.1f);
        graph.AnyTo(punch).On(Hit);
        return graph;
    }

    /// <summary>Snaps out in the first tenth, holds, and winds back.</summary>
    private static float Out(float phase) => Motion.Ramp(phase, 0, 0.1f) - Motion.Ramp(phase, 0.45f, 1);

    /// <summary>A coiled spring standing on the origin.</summary>
    private static Shape Coils(float radius, float height, int turns) =>
        Torus(radius, 0.04f, 10, 4)
            .Scaled(1, 0.6f, 1)
            .Repeated(turns, (ring, i) => ring.At(0, height * (i + 0.5f) / turns, 0));
}
