using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using Hue = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Models.Scenery.Mountain;

/// <summary>What lies in the snow beside the road.</summary>
public static class Snowfield
{
    /// <summary>A pole that marks the road's edge under deep snow: orange at its top, so it is found again.</summary>
    /// <remarks>From afar, where it is a few pixels wide, it is a three-sided pole.</remarks>
    public static Shape MarkerPole(float height = 2.2f, Detail detail = Detail.Near) =>
        Cylinder(0.07f, height, sides: detail == Detail.Far ? 3 : 5)
            .Paint(Palette.Snow)
            .PaintWhere(p => p.Y - height * 0.65f, Palette.Orange)
        + Ball(0.1f, sides: detail == Detail.Far ? 3 : 5).Paint(Palette.Red).At(0, height, 0);

    /// <summary>Low shrubs with snow on them and red berries, which from afar are three-sided dots.</summary>
    public static Shape Shrub(int seed = 0, Detail detail = Detail.Near) =>
        Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Blob(1.3f, 0.9f, 1.2f, seed + i, detail: 0)
                        .Paint(Hue.Fir.Darker(0.2f), Hue.Fir)
                        .Topped(Hue.Snow, 40)
                        .At(i * 0.9f - 0.9f, 0.35f, Jitter.Range(-0.3f, 0.3f, i, seed))
                )
        )
        + Ball(0.12f, sides: detail == Detail.Far ? 3 : 4)
            .Paint(Hue.Berry)
            .Repeated(5, (berry, i) => berry.At(i * 0.5f - 1, 0.75f + i % 2 * 0.2f, -0.55f));

    /// <summary>A cluster of blue ice crystals that catches the light.</summary>
    public static Shape Crystals(int seed = 0) =>
        Shape
            .Join(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        Cylinder(0.28f, Jitter.Range(0.8f, 2, i, seed), top: 0, sides: 5)
                            .Paint(Hue.Glacier, Hue.Ice.Lighter(0.4f))
                            .Turned(
                                x: Jitter.Range(-25, 25, i, seed + 1),
                                z: Jitter.Range(-30, 30, i, seed + 2)
                            )
                            .At(
                                Jitter.Range(-0.6f, 0.6f, i, seed + 3),
                                0,
                                Jitter.Range(-0.5f, 0.5f, i, seed + 4)
                            )
                    )
            )
            .Uplit(0.8f) + Firs.Drift(0.9f, seed);

    /// <summary>Skis and poles stood in a drift.</summary>
    public static Shape SkiRack()
    {
        Shape ski(Color color, int i) =>
            Box(0.16f, 2, 0.05f, bevel: 0.02f)
                .Paint(color.Darker(0.2f), color)
                .Turned(z: i * 6 - 9)
                .At(i * 0.32f - 0.48f, 1.05f, 0);
        return ski(Palette.Red, 0)
            + ski(Palette.Red, 1)
            + ski(Palette.Sky, 2)
            + ski(Palette.Sky, 3)
            + Cylinder(0.04f, 1.5f, sides: 4).Paint(Palette.Slate).Turned(z: 14).At(0.9f, 0, 0.2f)
            + Firs.Drift(0.9f, 3).At(0, 0, 0.2f);
    }

    /// <summary>A frozen pond with a rim of snow.</summary>
    public static Shape FrozenPond() =>
        Disc(5, sides: 12).Scaled(1.4f, 1, 1).Paint(Hue.Ice, Hue.Glacier.Lighter(0.3f)).At(0, 0.06f, 0)
        + Shape.Join(
            Enumerable
                .Range(0, 9)
                .Select(i => Firs.Drift(1.4f, i).At(7 * MathF.Cos(i * 0.7f), 0, 5 * MathF.Sin(i * 0.7f)))
        )
        + Decal([(-2, 0), (1.5f, 0.3f), (2.5f, 0.1f), (1.4f, 0.5f)])
            .Paint(Palette.Snow)
            .Turned(x: -90)
            .At(0, 0.09f, 1);

    /// <summary>A snow house with its round door towards +z.</summary>
    public static Shape Igloo() =>
        Dome(2.6f, 2.3f, sides: 10)
            .Paint(Hue.Drift, Hue.Snow)
            .Striped(Vector3.Up, 0.55f, Hue.Drift.Lighter(0.3f))
            .Uplit(0.4f)
        + Cylinder(0.9f, 1.1f, sides: 8).Turned(x: 90).Paint(Hue.Drift).At(0, 0.5f, 2.4f)
        + Disc(0.65f, sides: 8).Turned(x: 90).Paint(Palette.Navy).At(0, 0.7f, 3.02f);

    /// <summary>A dark rock that the snow has half buried.</summary>
    public static Shape Crag(float width = 6, float height = 5, int seed = 0) =>
        Rock(width, height, width * 0.8f, seed, detail: 1)
            .Paint(Hue.Rock.Darker(0.35f), Hue.Rock)
            .Topped(Hue.Snow, 42)
            .Mottled() + Firs.Drift(width * 0.35f, seed).At(width * 0.3f, 0, width * 0.2f);
}
