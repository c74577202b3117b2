using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Scenery.Meadow.Plants;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>Neighbours joined into one mesh, which keeps the objects along the road few.</summary>
internal static class Clusters
{
    private const float GoldenAngle = 137.5f;

    /// <summary>A strip along z whose flowers look at the runner. From afar they are specks of colour.</summary>
    public static Shape FlowerBed(Detail detail, Color first, Color second)
    {
        Shape Plant(int i)
        {
            Color color = i % 3 == 0 ? second : first;
            float height = Jitter.Range(0.45f, 0.85f, i);
            return detail == Detail.Near
                ? Flower(color, height)
                : Shapes.Disc(0.32f, sides: 4).Paint(color).Turned(x: -50).At(0, height, 0);
        }

        return Strip(7, Plant, seed: 1).Scaled(1.25f, 1.25f, 1)
            + Strip(detail == Detail.Near ? 4 : 0, _ => Tuft(), seed: 2);
    }

    public static Shape Sunflowers() =>
        Strip(4, i => Sunflower().Scaled(Jitter.Range(0.85f, 1.15f, i)), seed: 3);

    public static Shape Toadstools(Color cap) =>
        Toadstool(cap).Scaled(1.9f) + Toadstool(cap).Scaled(1.1f).At(0.5f, 0, -1.4f) + Fern().At(0.2f, 0, 2);

    public static Shape Ferns() => Strip(3, i => Fern().Scaled(1.3f - 0.2f * i).Turned(y: 25 * i), seed: 4);

    public static Shape OldStump() =>
        Stump() + Toadstool(Palette.Timber).At(0.3f, 0, -1.3f) + Tuft().At(-0.6f, 0, 1.2f);

    public static Shape Stones() =>
        MossyStone(1) + MossyStone(2).Scaled(0.55f).At(0.4f, 0, -1.4f) + Tuft().At(-0.5f, 0, 1.3f);

    /// <summary>It runs away from the road on both sides, and hides where one kind of ground meets another.</summary>
    public static Shape Hedgerow() =>
        Shape
            .Join(
                Enumerable
                    .Range(0, 12)
                    .Select(i =>
                        Shapes
                            .Rock(4.4f, 3.6f, 3, i, detail: 0)
                            .Scaled(1 + 0.08f * i)
                            .At(8.6f + 2.9f * i + 0.14f * i * i, 0.6f, 0)
                    )
            )
            .Paint(MeadowPalette.Fern, MeadowPalette.Grass)
            .Mirrored()
            .Mottled()
            .Uplit(0.4f) + Sill();

    public static Shape Knoll() =>
        Shapes
            .Lathe([(22, -1), (15, 3.6f), (8, 7.4f), (0, 8.6f)], sides: 9)
            .Paint(MeadowPalette.Grass, Palette.Lime)
        + Trees.Oak(Detail.Far).At(2, 8, 0)
        + Trees.Poplar(Detail.Far).At(-7, 6.8f, 4);

    /// <summary>One tree on the darker grass of its shade.</summary>
    public static Shape Shaded(Shape tree) => tree + Shade(tree.Bounds.Size.X * 0.42f);

    /// <summary>Models on a spiral about the origin, each with a turn and a size of its own.</summary>
    public static Shape Group(float spacing, params Shape[] models) =>
        Shape.Join(
            models.Select(
                (model, i) =>
                    model
                        .Scaled(Jitter.Range(0.8f, 1.15f, i, models.Length))
                        .At(0, 0, spacing * MathF.Sqrt(i + 0.3f))
                        .Turned(y: GoldenAngle * i)
            )
        );

    /// <summary>Flat stones across the road, which end one paving and begin the next.</summary>
    private static Shape Sill() =>
        Shapes.Box(11.2f, 0.04f, 2, bevel: 0).Paint(MeadowPalette.Moss)
        + Shapes.Box(1.4f, 0.1f, 1.6f, bevel: 0).Paint(MeadowPalette.Flagstone).Row(7, x: 1.56f);

    private static Shape Shade(float radius) =>
        Shapes
            .Disc(radius, sides: 8)
            .Paint(p => Color.Lerp(MeadowPalette.Fern, MeadowPalette.Moss, p.Length / radius))
            .At(0, 0.07f, 0);

    private static Shape Strip(int count, Func<int, Shape> plant, int seed)
    {
        const float Length = 6;
        const float HalfWidth = 0.75f;
        return Shape.Join(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    plant(i)
                        .At(
                            Jitter.Range(-HalfWidth, HalfWidth, i, seed),
                            0,
                            Length * ((i + 0.5f) / count - 0.5f)
                        )
                )
        );
    }
}
