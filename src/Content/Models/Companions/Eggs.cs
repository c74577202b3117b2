using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// A pet before it hatches: its egg, in the pet's colours and markings, and the same egg hatching, cracked, with
/// an eye peeping out. It rocks by itself and hops when it is tapped.
/// </summary>
public static class Eggs
{
    private const string Shell = "Shell";
    private const float Height = 0.9f;

    public static SceneObject Whole(string name, Color shell, Color marking) =>
        Build(name, Egg(shell, marking), rock: 4, cracked: false);

    public static SceneObject Hatching(string name, Color shell, Color marking, Color peeping) =>
        Build(name, Cracked(Egg(shell, marking)) + Peeping(peeping), rock: 12, cracked: true);

    private static SceneObject Build(string name, Shape egg, float rock, bool cracked)
    {
        var model = new SceneObject(name);
        model.Part(Shell, egg.Standing(-Height * 0.5f), pivot: Vector3.Up * (Height * 0.5f));
        model.Add<Animator>().Graph = Graph(name, rock, cracked);
        return model.WithShadow(0.6f, 0.5f);
    }

    private static AnimatorGraph Graph(string name, float rock, bool cracked)
    {
        var graph = new AnimatorGraph(name);
        AnimatorState idle = graph.State(
            "Idle",
            new Clip("Idle", cracked ? 1.2f : 2.4f, ClipWrap.Loop).Turn(Shell, phase => new Vector3(
                0,
                0,
                rock * Wave(phase) * (cracked ? MathF.Abs(Wave(2 * phase)) : 1)
            ))
        );
        AnimatorState hop = graph.State(
            CompanionGraph.Touched,
            new Clip(CompanionGraph.Touched, 0.7f)
                .Move(Shell, phase => Vector3.Up * (0.35f * float.SinPi(Ramp(phase, 0.1f, 0.8f))))
                .Scale(Shell, phase => new Vector3(
                    1 + 0.12f * Swell(phase, 0.05f, 0.1f),
                    1 - 0.12f * Swell(phase, 0.05f, 0.1f),
                    1
                ))
        );
        hop.To(idle).After(CompanionGraph.TouchedUntil).Blend(0.2f);
        graph.AnyTo(hop).On("IsTouch");
        graph.AnyTo(idle).On("IsPlayIdle");
        return graph;
    }

    private static Shape Egg(Color shell, Color marking) =>
        Ellipsoid(0.7f, Height, 0.7f, 14)
            .Warped(p =>
                p with
                {
                    X = p.X * (1 - 0.18f * p.Y / Height),
                    Z = p.Z * (1 - 0.18f * p.Y / Height),
                }
            )
            .Paint(shell.Lighter(0.15f), shell)
            .PaintWhere(p => 0.06f - MathF.Abs(p.Y - 0.06f * MathF.Sin(8 * MathF.Atan2(p.Z, p.X))), marking)
            .PaintWhere(
                p => 0.05f - MathF.Abs(p.Y + 0.22f - 0.05f * MathF.Sin(8 * MathF.Atan2(p.Z, p.X) + 1)),
                marking.Lighter(0.2f)
            );

    /// <summary>A dark zigzag split around the front of the egg's top half.</summary>
    private static Shape Cracked(Shape egg) =>
        egg.PaintWhere(
            p =>
                0.018f
                - MathF.Abs(
                    p.Y
                        - 0.2f
                        - 0.06f * MathF.Abs(((MathF.Atan2(p.X, p.Z) * 4 / MathF.PI) % 1 + 1) % 1 - 0.5f) * 2
                )
                - (p.Z < 0 ? 1 : 0),
            Palette.Ink
        );

    private static Shape Peeping(Color colour) =>
        Ellipsoid(0.26f, 0.14f, 0.1f).Paint(colour.Darker(0.4f)).At(0, 0.15f, 0.3f)
        + Ball(0.05f, 6).Paint(Palette.Snow).Glowing().At(0.05f, 0.15f, 0.34f);
}
