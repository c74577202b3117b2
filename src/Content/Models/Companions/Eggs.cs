/*
 * Builds an egg as one painted shape on a single animated part. Whole and Hatching compose the
 * shape about the egg's middle, and Build hangs it at half its height and attaches the animator
 * graph. The clips find the part by the name in Shell, so cracks and eye move with the egg.
 * Outside triggers start the hop or bring back the idle rocking.
 */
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
        Build(name, Egg(shell, marking) + Cracks() + Peeping(peeping), rock: 12, cracked: true);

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
        // The cracked egg loops in half the time, and its roll is also multiplied by a wave at
        // twice the rate, so its rocking swells and dies away within the loop.
        AnimatorState idle = graph.State(
            "Idle",
            new Clip("Idle", cracked ? 1.2f : 2.4f, ClipWrap.Loop).Turn(Shell, phase => new Vector3(
                0,
                0,
                rock * Wave(phase) * (cracked ? MathF.Abs(Wave(2 * phase)) : 1)
            ))
        );
        // The lift is half a sine while the ramp runs from 0.1 to 0.8 of the clip, so the egg
        // leaves the ground at 0.07 seconds, rises by 0.35 and lands at 0.56.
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

    /// <summary>
    /// Eight whole waves fit round the egg, so each band closes on itself. The upper band reaches
    /// down to -0.06 - 0.06 = -0.12 and the lower one up to -0.17 + 0.05 = -0.12, so they do not
    /// overlap.
    /// </summary>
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

    /// <summary>A dark zigzag split around the front of the egg's top half, just proud of the shell.</summary>
    private static Shape Cracks() =>
        Tube(
                Enumerable
                    .Range(0, 11)
                    .Select(i =>
                    {
                        float angle = float.DegreesToRadians(-70 + 14 * i);
                        float y = i % 2 == 0 ? 0.17f : 0.25f;
                        // ShellRadius repeats the size and taper that Egg uses, so change them
                        // together. At y 0.17 the shell's radius is about 0.313, which puts the
                        // split at 0.319.
                        float radius = ShellRadius(y) + 0.006f;
                        return new Vector3(radius * MathF.Sin(angle), y, radius * MathF.Cos(angle));
                    }),
                0.02f,
                4,
                1
            )
            .Paint(Palette.Ink);

    /// <summary>The shell's radius at a height from its middle.</summary>
    private static float ShellRadius(float y) =>
        0.35f * MathF.Sqrt(1 - y * y / (Height * Height / 4)) * (1 - 0.18f * y / Height);

    /// <summary>
    /// The dark opening reaches 0.35 forward where the shell reaches about 0.339, so it just breaks
    /// the surface; the eye and its glint are centred further forward to show before it.
    /// </summary>
    private static Shape Peeping(Color colour) =>
        Ellipsoid(0.26f, 0.14f, 0.1f).Paint(Palette.Ink.Lighter(0.1f)).At(0, 0.08f, 0.3f)
        + Ball(0.07f, 6).Scaled(1.2f, 0.8f, 0.5f).Paint(colour).At(-0.06f, 0.08f, 0.33f)
        + Ball(0.045f, 6).Paint(Palette.Snow).Glowing().At(0.06f, 0.09f, 0.34f);
}
