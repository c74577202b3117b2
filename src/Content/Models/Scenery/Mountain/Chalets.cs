/*
 * Models the mountain's buildings and the structures that stand beside or span the road. Each
 * method makes its parts around their own origin, moves them into place and joins them, often
 * modelling one side and calling Mirrored for the other. Many positions are worked out from
 * neighbouring sizes, so a changed height or width usually means moving the parts that touch it.
 * Snow banks and trees come from Firs.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using Hue = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Models.Scenery.Mountain;

/// <summary>What people have built on the mountain: houses, the cable car and the flags of the piste.</summary>
public static class Chalets
{
    /// <summary>A timber house under a deep roof of snow, its front towards +z, with lit windows.</summary>
    public static Shape Chalet(Color shutters, int seed = 0)
    {
        // The storeys stack without gaps: stone from 0 to 2.2, timber from 2.2 to 4.8, then the
        // gable up to 7.2.
        Shape walls =
            Box(6, 2.2f, 5, bevel: 0).Paint(Palette.Stone.Darker(0.2f), Palette.Stone).At(0, 1.1f, 0)
            + Box(6, 2.6f, 5, bevel: 0)
                .Paint(Hue.Cabin.Darker(0.2f), Hue.Cabin)
                .Striped(Vector3.Up, 0.4f, Hue.Cabin.Darker(0.35f))
                .At(0, 3.5f, 0)
            + Gable(6, 2.4f, 5).Paint(Hue.Cabin).At(0, 4.8f, 0);
        // One tilted slab is mirrored into two. Its upper end lands at about x -0.03, y 7.25, so
        // the halves meet over the ridge, while the lower end overhangs the wall by about 0.5.
        Shape roof = Box(4.3f, 0.5f, 6.4f, bevel: 0.1f)
            .Paint(Hue.Drift, Hue.Snow)
            .Turned(z: -34)
            .At(1.75f, 6.05f, 0)
            .Mirrored();
        // Shutters are mirrored while the window is still at the origin, so they flank the pane
        // and not the house.
        Shape window =
            Box(1, 1, 0.1f, bevel: 0).Paint(Palette.Amber, Palette.Lemon).Glowing()
            + Box(0.4f, 1.1f, 0.08f, bevel: 0).Paint(shutters).At(0.72f, 0, 0.02f).Mirrored();
        Shape windows = window.Row(2, x: 3).At(0, 3.5f, 2.55f) + window.At(-1.6f, 1.3f, 2.55f);
        Shape door = Box(1.2f, 1.9f, 0.12f, bevel: 0)
            .Paint(shutters.Darker(0.3f), shutters)
            .At(1.4f, 0.95f, 2.55f);
        Shape balcony = Box(6.4f, 0.5f, 0.2f, bevel: 0).Paint(Hue.Cabin.Lighter(0.2f)).At(0, 2.5f, 2.8f);
        // The lower part is buried in the roof, leaving about 1 showing above the slope.
        Shape chimney = Box(0.8f, 2, 0.8f, bevel: 0)
            .Paint(Palette.Stone)
            .Topped(Hue.Snow)
            .At(-1.5f, 6.5f, -1);
        // The seed changes only this snow drift; the house itself stays the same.
        return walls + roof + windows + door + balcony + chimney + Firs.Drift(1.4f, seed).At(-3.6f, 0, 2);
    }

    /// <summary>A lattice tower of the cable car, with a cabin hanging from each side of its arm.</summary>
    public static Shape LiftPylon()
    {
        const float Height = 15;
        Shape leg = Beam(new(-1.2f, 0, 0), new(-0.35f, Height, 0), 0.35f, 0.35f)
            .Paint(Palette.Slate, Palette.Stone);
        Shape tower =
            leg + leg.Flipped() + Box(2, 0.2f, 0.3f, bevel: 0).Paint(Palette.Slate).Row(4, y: 3).At(0, 6, 0);
        Shape arm = Box(7, 0.5f, 0.6f, bevel: 0).Paint(Palette.Orange).At(0, Height, 0);
        // The lit band is 0.04 deeper than the cabin but narrower, so it shows on the front and
        // back only. The hanger's top is 3 above the cabin's centre.
        Shape cabin =
            Box(1.6f, 1.7f, 1.4f, bevel: 0.15f).Paint(Palette.Red.Darker(0.2f), Palette.Red)
            + Box(1.3f, 0.6f, 1.44f, bevel: 0).Paint(Hue.Ice).Glowing().At(0, 0.3f, 0)
            + Box(0.12f, 2.2f, 0.12f, bevel: 0).Paint(Palette.Charcoal).At(0, 1.9f, 0);
        // Hung at 11.8, the hanger ends at 14.8, just inside the arm, whose underside is at 14.75.
        // Mirrored applies to the cabin alone.
        return tower + arm + cabin.At(3.2f, Height - 3.2f, 0).Mirrored() + Firs.Drift(2, 4);
    }

    /// <summary>A line of bright pennants over the road, clear of the highest jump and of the camera.</summary>
    public static Shape Pennants()
    {
        // Shared by masts, rope and flags, so the three stay aligned when the span changes.
        const float Half = 8.5f;
        Shape masts = Cylinder(0.14f, 11, sides: 5).Paint(Hue.Cabin).At(Half, 0, 0).Mirrored();
        Shape rope = Tube(
                [new Vector3(-Half, 10.7f, 0), new(0, 9.6f, 0), new(Half, 10.7f, 0)],
                0.04f,
                sides: 3
            )
            .Paint(Palette.Charcoal);
        Color[] colours = [Palette.Red, Palette.Lemon, Palette.Sky, Palette.Mint, Palette.Orange];
        Shape flags = Shape.Join(
            Enumerable
                .Range(0, 13)
                .Select(i =>
                {
                    // Centres the 13 flags, from -7.5 to 7.5. Their height follows a parabola
                    // through the rope's three points: 9.6 in the middle, about 10.46 at the outer
                    // flags and 10.7 at the masts. Change the rope's heights and this formula
                    // together.
                    float x = (i - 6) * 1.25f;
                    return Decal([(-0.45f, 0), (0.45f, 0), (0, -0.85f)])
                        .Paint(colours[i % colours.Length])
                        .TwoSided()
                        .At(x, 9.6f + 1.1f * x * x / (Half * Half), 0);
                })
        );
        return masts + rope + flags;
    }

    /// <summary>A rock arch that spans the road, capped with snow.</summary>
    public static Shape IceArch()
    {
        // The ends go down to -2, so the arch's feet are buried in the ground.
        Shape span = Tube(
            [
                (-12, -2, 0, 4.8f),
                (-10.5f, 8, 0, 3.2f),
                (-5, 14.5f, 0, 2.8f),
                (5, 15, 0, 2.6f),
                (11, 8.5f, 0, 3.3f),
                (12.5f, -2, 0, 5),
            ],
            sides: 6,
            steps: 2
        );
        // Turning by 180 degrees points the tips down. Lengths cycle through 1.5, 2.5 and 3.5, and
        // roots drop by 0.5 a step from the middle. The lowest tip is at 7.1, at x 8, which limits
        // the clearance beneath.
        Shape icicles = Shape.Join(
            Enumerable
                .Range(0, 9)
                .Select(i =>
                    Cone(0.35f, 1.5f + i % 3, sides: 4)
                        .Turned(x: 180)
                        .Paint(Palette.Snow, Hue.Ice)
                        .At(i * 2 - 8, 12.6f - MathF.Abs(i - 4) * 0.5f, 0)
                )
        );
        // Icicles join after the roughening and snow, so they keep their own shape and colours.
        return span.Roughened(0.5f, 5).Paint(Hue.Rock.Darker(0.3f), Hue.Rock).Topped(Hue.Snow, 40).Mottled()
            + icicles
            + Firs.SnowFir(Detail.Near, 6, 3).At(-3, 16.2f, 0);
    }
}
