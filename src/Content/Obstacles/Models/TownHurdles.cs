using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Scenery.Town;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The low, wide things of the town, which are jumped.</summary>
public static class TownHurdles
{
    /// <summary>A long box of red flowers on the cobbles, edged in gold.</summary>
    public static SceneObject Planter()
    {
        Shape box =
            Box(2.6f, 0.6f, 0.9f, bevel: 0.05f).Paint(Lacquer.Darker(0.25f), Lacquer).At(0, 0.3f, 0)
            + Box(2.7f, 0.1f, 1, bevel: 0).Paint(Gold).At(0, 0.62f, 0);
        Shape flowers = Shape.Join(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Blob(0.5f, 0.4f, 0.5f, seed: i).Paint(Leaf).At((i - 2.5f) * 0.42f, 0.75f, 0)
                    + Ball(0.14f, sides: 4)
                        .Paint(i % 2 == 0 ? Orange : Lemon)
                        .At((i - 2.5f) * 0.42f, 0.95f, -0.2f)
                )
        );
        Shape chevrons = Chevron(0.5f).Paint(Lemon).Glowing().At(0, 0.3f, -0.46f).Row(3, x: 0.8f);
        return Tumbling(box + flowers + chevrons, 2.7f, 1.1f, middle: 0.5f);
    }

    /// <summary>A big paper lantern blown loose, that comes rolling down the street.</summary>
    public static SceneObject RollingLantern()
    {
        const float Size = 1.8f;
        Shape lantern = Lanterns.Paper(Size, tassel: false).At(0, Size / 2, 0).Turned(z: 90);
        return Rolling(lantern, Size / 2);
    }

    /// <summary>A lantern that the wind has caught by its tassel: it swerves from lane to lane as it rolls.</summary>
    public static SceneObject WindblownLantern()
    {
        const float Size = 1.8f;
        Shape lantern = Lanterns.Paper(Size, tassel: true).At(0, Size / 2, 0).Turned(z: 90);
        return Rolling(lantern, Size / 2);
    }

    /// <summary>A ginger cat that darts across the street, tail up.</summary>
    public static SceneObject StreetCat()
    {
        Shape body = Ellipsoid(0.7f, 0.55f, 1.2f, sides: 8).Paint(Orange, Amber).At(0, 0.5f, 0);
        Shape head =
            Ball(0.36f, sides: 8).Paint(Orange).At(0, 0.85f, -0.6f)
            + Cone(0.13f, 0.26f, sides: 3).Paint(Orange).At(0.18f, 1.1f, -0.6f).Mirrored()
            + Eye(0.08f).At(0.13f, 0.92f, -0.9f).Mirrored()
            + Spot(0.05f, Pink).At(0, 0.82f, -0.96f);
        Shape stripes = Box(0.74f, 0.06f, 0.12f, bevel: 0)
            .Paint(Amber.Darker(0.3f))
            .Row(3, z: 0.3f)
            .At(0, 0.78f, 0);
        Shape legs = Cylinder(0.08f, 0.35f, sides: 4)
            .Paint(Orange.Darker(0.15f))
            .At(0.2f, 0, 0)
            .Mirrored()
            .Row(2, z: 0.7f);
        Shape tail = Tube(
                [(0, 0.6f, 0.55f, 0.08f), (0, 1, 0.8f, 0.07f), (0.1f, 1.3f, 0.7f, 0.05f)],
                sides: 4,
                steps: 1
            )
            .Paint(Orange);
        return Moving(body + head + stripes + legs + tail, 1.2f, 1.6f).With(Scuttle());
    }
}
