/*
 * Builds the crab as a tree of parts: a body that carries the eyes, two claws and two sets of
 * legs, with the shapes coming from small helpers. Model hands that tree to AnimalClips.Build
 * along with four clips. The clips find parts by name, so "ClawL", "ClawR", "LegsL" and "LegsR"
 * must read the same in Model and in Snapping. Paired shapes are modelled at positive X, and the
 * other side is a flipped or mirrored copy.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>A big shore crab on stalk eyes, claws up and snapping, who guards the beach to be shot.</summary>
public static class Crab
{
    /// <summary>
    /// Height of the body's pivot, which Legs also uses: the feet end at 0.45 - 0.05 - 0.40 = 0, so
    /// a change here keeps them on the ground.
    /// </summary>
    private const float Height = 0.45f;

    private static readonly Color Shell = Color.Hex(0xF0562E);
    private static readonly Color Under = Color.Hex(0xFFD9A8);

    public static SceneObject Model() =>
        AnimalClips.Build(
            nameof(Crab),
            1.5f,
            model =>
            {
                SceneObject body = model.Part(AnimalClips.Body, Body(), pivot: Vector3.Up * Height);
                body.Part(AnimalClips.Head, Eyes(), pivot: new Vector3(0, 0.12f, 0.3f));
                body.Part("ClawL", Claw().Flipped(), pivot: new Vector3(-0.45f, 0, 0.3f));
                body.Part("ClawR", Claw(), pivot: new Vector3(0.45f, 0, 0.3f));
                // One shape serves both sides, so it must come through Flipped unchanged. Its legs
                // sit at z 0.12, -0.03 and -0.18 with yaws of -25, 0 and 25 degrees, fanning the
                // front one forward and the last one back.
                Shape leg = Legs();
                body.Part("LegsL", leg.Flipped(), pivot: new Vector3(-0.36f, -0.05f, -0.05f));
                body.Part("LegsR", leg, pivot: new Vector3(0.36f, -0.05f, -0.05f));
            },
            [
                Snapping(),
                AnimalClips.Flinch(back: 0.2f),
                AnimalClips.KeelOver(Height, roll: 180),
                AnimalClips.Pinch(),
            ]
        );

    /// <summary>Sways on its legs and snaps each claw in turn.</summary>
    private static Clip Snapping() =>
        AnimalClips
            .Breathing(lookAround: 10)
            .Turn("ClawL", phase => new Vector3(-20 * Swell(phase, 0.1f, 0.2f), 0, 0))
            .Turn("ClawR", phase => new Vector3(-20 * Swell(phase, 0.55f, 0.65f), 0, 0))
            .Turn("LegsL", phase => new Vector3(0, 0, 6 * Wave(2 * phase)))
            .Turn("LegsR", phase => new Vector3(0, 0, 6 * Wave(2 * phase)));

    /// <summary>
    /// Sizes are full widths, so the top is at 0.21 and the bumps, at 0.19, sit on the curve.
    /// </summary>
    private static Shape Body() =>
        Ellipsoid(0.95f, 0.42f, 0.72f, 12).Paint(Under, Shell).PaintWhere(p => p.Y - 0.02f, Shell)
        + Ball(0.05f, 4).At(0.2f, 0.19f, 0.05f).Mirrored().Paint(Shell.Lighter(0.3f))
        + Ellipsoid(0.3f, 0.06f, 0.1f, 6).At(0, 0.02f, 0.36f).Paint(Palette.Crimson);

    private static Shape Eyes()
    {
        Shape stalk = Capsule(Vector3.Zero, new(0.1f, 0.22f, 0), 0.03f, sides: 5).Paint(Shell);
        // The eyeball's lowest point, 0.26 - 0.04 = 0.22, meets the tip of the stalk.
        Shape eye =
            Ball(0.08f, 8).At(0.1f, 0.26f, 0).Paint(Palette.Snow).Glowing()
            + Ball(0.045f, 6).At(0.11f, 0.27f, 0.05f).Paint(Palette.Ink);
        return (stalk + eye).Mirrored();
    }

    /// <summary>An arm raised forward and out, ending in a two-part pincer.</summary>
    private static Shape Claw()
    {
        Shape arm = Capsule(Vector3.Zero, new(0.2f, 0.22f, 0.2f), 0.07f, 0.06f, sides: 6).Paint(Shell);
        // The cones tilt 70 and 100 degrees from upright, leaving the pincer 30 degrees open. They
        // are joined to the arm in one shape, so a clip can only turn the whole claw.
        Shape pincer =
            Ellipsoid(0.26f, 0.22f, 0.34f, 8).At(0.22f, 0.3f, 0.32f).Paint(Shell, Shell.Lighter(0.15f))
            + Cone(0.07f, 0.2f, 5).Turned(x: 70).At(0.22f, 0.36f, 0.46f).Paint(Shell.Darker(0.1f), Under)
            + Cone(0.06f, 0.16f, 5).Turned(x: 100).At(0.22f, 0.24f, 0.46f).Paint(Shell.Darker(0.1f), Under);
        return arm + pincer;
    }

    /// <summary>Three jointed legs on one side, splayed out and down to the sand.</summary>
    private static Shape Legs() =>
        Shape
            .Join(
                Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        Tube(
                                [new(0, 0, 0), new(0.3f, 0.12f, 0), new(0.45f, -Height + 0.05f, 0)],
                                0.035f,
                                5,
                                2
                            )
                            .Turned(y: -25 + 25 * i)
                            .At(0, 0, 0.12f - 0.15f * i)
                    )
            )
            .Paint(Shell.Darker(0.15f), Shell);
}
