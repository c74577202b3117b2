/*
 * Builds four road pads from painted primitive shapes and short clips. The two round pads hand
 * their finished shape to Springy, which adds the squash clip and a floating arrow sign; the strip
 * and the puddle build a still "Model" and hang one animated part on it. Clips find their target
 * by part name, so the name given to Part must match the one given to Move or Scale.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>What lies in the road to be run onto: bounce pads, and strips that change the speed.</summary>
public static class Pads
{
    private const float StripLength = 6;

    public static SceneObject Mushroom()
    {
        Shape cap = Dome(1.4f, 0.65f, sides: 12).Paint(Plum, Violet.Lighter(0.15f));
        Shape dots =
            Dome(0.25f, 0.07f, sides: 6).Paint(Snow).Turned(x: 24).At(0, 0.44f, 0).Ring(7, 0.98f)
            + Dome(0.36f, 0.08f, sides: 6).Paint(Snow).At(0, 0.62f, 0);
        Shape stalk = Cylinder(0.65f, 0.4f, top: 0.5f, sides: 8).Paint(Cream);
        // The cap starts at 0.35, a little below the stalk's 0.4 top, so no gap shows between
        // them.
        return Springy(stalk + (cap + dots).At(0, 0.35f, 0));
    }

    public static SceneObject Spring()
    {
        Shape coil = Torus(0.65f, 0.08f, sides: 8, tubeSides: 3)
            .Paint(Mist)
            .Turned(z: 6)
            .Row(3, y: 0.2f)
            .At(0, 0.35f, 0);
        // The discs lie 0.02 apart above the plate's 0.22 top, because faces at one height would
        // flicker through each other.
        Shape plate =
            Cylinder(1.3f, 0.22f, sides: 12).Paint(Navy).Topped(Blue)
            + Disc(0.95f).Paint(Snow).At(0, 0.24f, 0)
            + Disc(0.55f).Paint(Blue).At(0, 0.26f, 0);
        return Springy(Cylinder(0.95f, 0.12f, sides: 8).Paint(Navy) + coil + plate.At(0, 0.65f, 0));
    }

    public static SceneObject BoostStrip()
    {
        const float Step = 1.5f;
        Shape bed =
            Box(2.5f, 0.12f, StripLength + 1, bevel: 0).Paint(Navy).At(0, 0.06f, 0)
            + Box(0.18f, 0.2f, StripLength + 1, bevel: 0).Paint(Mint).Glowing().At(1.25f, 0.1f, 0).Mirrored();
        // Paint follows Row, so the blend spans the whole row: z of -3 gives Mint, 0 the halfway
        // mix and 3 Snow.
        Shape arrows = Chevron(2)
            .Scaled(1, 1.2f, 1)
            .Turned(x: 90)
            .Row(3, z: Step * 1.2f)
            .Paint(p => Color.Lerp(Mint, Snow, p.Z / StripLength + 0.5f))
            .Glowing()
            .At(0, 0.16f, -0.9f);
        // The arrows are a separate part, so the loop slides them and leaves the bed still. A
        // cycle covers 1.5 * 1.2 = 1.8, the row's own spacing, so the pattern lines up again when
        // the loop restarts.
        SceneObject strip = bed.ToObject("Model");
        strip.Part("Arrows", arrows);
        return strip.With(Loop(0.3f).Move("Arrows", phase => Vector3.Forward * (Step * 1.2f * phase)));
    }

    public static SceneObject Mud()
    {
        // The sine moves the rim between 0.9 and 1.1 in seven lobes. Warping before scaling
        // stretches the lobes with the puddle: width 2.7 gives half sizes of about 1.35 by 3.25.
        static Shape Spill(float width, float height, Color color) =>
            Disc(1, sides: 28)
                .Warped(p => p * (1 + 0.1f * MathF.Sin(7 * MathF.Atan2(p.X, p.Z))))
                .Scaled(width / 2, 1, width / 2 + 1.9f)
                .Paint(color)
                .At(0, height, 0);

        Shape puddle = Spill(2.7f, 0.06f, Leather) + Spill(2.2f, 0.1f, Cocoa);
        Shape bubble =
            Dome(0.28f, 0.28f, sides: 8).Paint(Bark, Timber)
            + Spot(0.06f, Cream, sides: 4).Glowing().At(-0.08f, 0.2f, -0.2f);
        Shape bubbles = bubble.Repeated(5, (each, i) => each.At(Jitter.Range(-0.6f, 0.6f, i), 0.1f, i - 2));
        SceneObject mud = puddle.ToObject("Model");
        mud.Part("Bubbles", bubbles);
        // Height starts and ends at 0.5, so the loop joins without a jump; the swell takes 0.7 of
        // the cycle and the collapse 0.3.
        return mud.With(Loop(1).Scale("Bubbles", (0f, 1, 0.5f, 1), (0.7f, 1, 1.2f, 1), (1f, 1, 0.5f, 1)));
    }

    /// <summary>A pad under the arrows that say where it sends the runner.</summary>
    private static SceneObject Springy(Shape pad)
    {
        SceneObject model = Moving(pad, 2.8f, 2.8f)
            .With(
                Acting(0.45f)
                    .Scale(
                        "Body",
                        (0f, 1, 1, 1),
                        (0.12f, 1.2f, 0.45f, 1.2f),
                        (0.45f, 0.85f, 1.7f, 0.85f),
                        (1f, 1, 1, 1)
                    )
            );
        // The sign hangs on the model rather than on "Body", so the squash does not distort it,
        // and its own 0.6 second loop runs apart from the 0.45 second bounce.
        var sign = new SceneObject("Sign", model);
        sign.Part("Arrows", Chevron(1.1f).Row(2, y: 0.55f).Paint(Mint, Snow).Glowing(), Vector3.Up * 1.9f);
        sign.With(Loop(0.6f).Move("Arrows", phase => Vector3.Up * (0.2f * Wave(phase))));
        return model;
    }
}
