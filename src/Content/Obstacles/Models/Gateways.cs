/*
 * Builds overhead obstacles from shapes measured against a shared gap height and one of two
 * widths. The signboards and the awning are fixed, and go whole to Standing. The log and the net
 * go to Moving, which takes the hanging shape, the pivot's height and a separate frame, and Swing
 * then adds a looping turn of the part named "Body". Hanging shapes are therefore modelled
 * downward from y 0, so that they turn about their ropes' upper ends.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>Beams with a gap beneath, which are rolled under. All stay below the camera.</summary>
public static class Gateways
{
    /// <summary>The height of the gap: a rolling runner fits, and an upright one plainly doesn't.</summary>
    private const float Gap = 1.65f;
    private const float OneLane = 2.7f;
    private const float AllLanes = 9.6f;

    public static SceneObject Signboard() => Standing(Sign(OneLane, arrows: 1), OneLane, 1);

    public static SceneObject WideSignboard() => Standing(Sign(AllLanes, arrows: 3), 8, 1);

    public static SceneObject SwingingLog()
    {
        const float Top = 3.7f;
        const float Drop = 1.35f;
        // The beam leans from z 1.2 at the ground to -0.1 at height 4, so it passes z 0 at about
        // 3.69. Its copy, turned by 180 degrees, crosses it there, just where the top bar rests at
        // 3.7.
        Shape leg = Beam(new(0, 0, 1.2f), new(0, Top + 0.3f, -0.1f), 0.3f, 0.3f, bevel: 0)
            .Paint(Bark, Timber);
        Shape frame =
            (leg + leg.Turned(y: 180)).At(5.1f, 0, 0).Mirrored()
            + Box(10.8f, 0.22f, 0.22f, bevel: 0).Paint(Timber).At(0, Top, 0);
        Shape mark = Hoop(0.65f, 1.5f, Red) + DownArrow(0.95f).At(0, 0, -0.68f);
        // At rest the log's underside is at 3.7 - 1.35 - 0.62 = 1.73, just above the gap. That is
        // its lowest point, as a swing to either side lifts it.
        Shape log =
            (Trunk(8.8f, 0.62f) + mark.Row(3, x: 3)).At(0, -Drop, 0)
            + Box(0.14f, Drop, 0.14f, bevel: 0).Paint(Straw).At(0, -Drop / 2, 0).Row(4, x: 2.75f);
        return Moving(log, 8, 1.8f, Vector3.Up * Top, frame).With(Swing(degrees: 32, seconds: 1.7f));
    }

    public static SceneObject Awning()
    {
        const int Stripes = 5;
        const float Width = OneLane / Stripes;
        Shape scallop = Extrude(
                [(-0.5f, 1.5f), (-0.5f, 0.14f), (-0.25f, 0), (0.25f, 0), (0.5f, 0.14f), (0.5f, 1.5f)],
                0.1f
            )
            .Scaled(Width, 1, 1);
        // The 2 is the middle index of five stripes and must change with their number. Centres run
        // from -1.08 to 1.08, so the cloth's edges meet the poles at 1.35.
        Shape cloth = scallop.Repeated(Stripes, (each, i) =>
            each.Paint(i % 2 == 0 ? Red : Orange).At((i - 2) * Width, Gap, -0.15f)
        );
        // The cylinder grows from its base, so once laid on its side it starts at x 1.5 and runs 3
        // across to -1.5.
        Shape roll = Cylinder(0.22f, OneLane + 0.3f, sides: 6)
            .Paint(Snow)
            .Turned(z: 90)
            .At(OneLane / 2 + 0.15f, Gap + 1.6f, -0.1f);
        Shape poles = Post(3.7f, Snow, 0.13f).At(OneLane / 2, 0, 0).Mirrored();
        return Standing(cloth + roll + poles + DownArrow(1.4f).At(0, Gap + 0.75f, -0.23f), OneLane, 1);
    }

    public static SceneObject FishingNet()
    {
        const float Drop = 1.6f;
        // Each cord slants 0.8 sideways and its mirror image crosses it. Set 0.53 apart,
        // neighbouring crosses overlap into a mesh.
        Shape cord = Decal([(-0.06f, 0), (0.06f, 0), (0.86f, -Drop), (0.74f, -Drop)])
            .At(-0.4f, 0, 0)
            .Mirrored()
            .Paint(Orange);
        Shape rope = Box(AllLanes, 0.2f, 0.2f, bevel: 0).Paint(Red);
        Shape plaque = Cylinder(0.72f, 0.1f).Turned(x: -90).Paint(Red) + DownArrow(1).At(0, -0.05f, -0.13f);
        Shape net =
            cord.Row(17, x: 0.53f)
            + rope.Row(2, y: Drop).At(0, -Drop / 2, 0)
            + plaque.Row(3, x: 3).At(0, -Drop / 2, -0.12f)
            + Ball(0.25f, sides: 6).Paint(Gold).Row(4, x: 2.8f).At(0, -Drop, -0.05f);
        Shape poles = Post(3.9f, Timber, 0.26f).At(AllLanes / 2 + 0.1f, 0, 0).Mirrored();
        // The pivot at 3.4 leaves the lower rope at 1.8, just over the gap.
        return Moving(net, 8, 1, Vector3.Up * (Gap + Drop + 0.15f), poles)
            .With(Swing(degrees: 7, seconds: 2.2f));
    }

    /// <summary>
    /// Depths step towards the runner: the panel's face is at z -0.25, so arrows at -0.28 aren't
    /// buried in it.
    /// </summary>
    private static Shape Sign(float width, int arrows) =>
        Post(3.7f, Orange).At(width / 2, 0, 0).Mirrored()
        + Box(width, 1.25f, 0.3f).Paint(Red, Orange).At(0, Gap + 1, -0.1f)
        + WarningBoard(width + 0.2f, 0.4f).At(0, Gap + 0.2f, -0.2f)
        + Box(width + 0.5f, 0.18f, 0.6f, bevel: 0).Paint(Amber).At(0, Gap + 1.68f, -0.1f)
        + DownArrow(1.3f).Row(arrows, x: 3).At(0, Gap + 1, -0.28f);

    private static Clip Swing(float degrees, float seconds) =>
        Loop(seconds).Turn("Body", phase => Vector3.Right * (degrees * Wave(phase)));
}
