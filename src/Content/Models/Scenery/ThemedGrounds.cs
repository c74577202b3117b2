using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Scenery.Mountain;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery;

/// <summary>
/// An island of ground alone in the sky, for a stage away from the road, dressed for the land that the runner is
/// in: a grassy knoll with standing stones in the meadow, a sandy islet with palms by the sea, a snowy crag with
/// firs on the mountain, and a paved terrace with lanterns in town. Its top is level with the holder.
/// </summary>
public static class ThemedGrounds
{
    private const float Radius = 18;

    /// <summary>Where the ring of props stands, clear of what happens in the middle.</summary>
    private const float RingRadius = 13;

    /// <summary>The islands' templates: each takes a while to shape, so it is built once and copied for each stage.</summary>
    public const string Folder = "Islands/";

    /// <summary>In the order of the themes.</summary>
    private static readonly (string Name, Func<Shape> Shape)[] Lands =
    [
        ("Meadow", Meadow),
        ("Seaside", Seaside),
        ("Mountain", Mountain),
        ("Town", Town),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, shape) in Lands)
            resources.Add(Folder + name, () => shape().ToObject(name));
    }

    /// <summary>The island of a theme, from the first; the first one's beyond the islands, as a stage shows it.</summary>
    public static string PathOf(int theme) =>
        Folder + Lands[theme >= 1 && theme <= Lands.Length ? theme - 1 : 0].Name;

    /// <summary>Gives the holder the four islands, of which it shows the one of the runner's land.</summary>
    public static void Dress(SceneObject holder) =>
        holder.Add(new ThemedLook { lookPaths = [.. Lands.Select(land => Folder + land.Name)] });

    private static Shape Meadow()
    {
        Shape stone = Box(1.2f, 3.2f, 0.8f, bevel: 0.2f).Paint(Palette.Stone, Palette.Slate);
        Shape bush =
            Ball(1.1f, sides: 7).Paint(Palette.Leaf, Palette.Pine)
            + Ball(0.8f, sides: 6).Paint(Palette.Leaf).At(0.9f, -0.2f, 0.3f);
        Shape bushes =
            bush.At(-9, 0.6f, 8)
            + bush.Turned(y: 70).At(10, 0.6f, 6)
            + bush.Turned(y: 140).At(-11, 0.6f, -3)
            + bush.At(8, 0.6f, 14);
        return Ground(Palette.Grass, Palette.Leaf, Palette.Clay, Palette.Bark)
            + Ring(9, _ => stone)
            + bushes
            + Dots(Palette.Lemon, Palette.Pink);
    }

    private static Shape Seaside()
    {
        Shape rock = Rock(1.8f, 1.2f, 1.5f).Paint(Palette.Stone, Palette.Slate);
        return Ground(SeasidePalette.Sand, SeasidePalette.WetSand, Palette.Stone, Palette.Slate)
            + Ring(6, i => Palms.Tree(height: 6 + i % 3, lean: 1.5f, seed: i))
            + rock.At(-10, 0, -6)
            + rock.Turned(y: 80).At(11, 0, -4)
            + Beach.Parasol(SeasidePalette.Coral).At(-8, 0, 11)
            + Beach.Sandcastle().At(9, 0, 11)
            + Beach.BeachBall().At(-5, 0, 13)
            + Dots(SeasidePalette.Coral, SeasidePalette.Foam);
    }

    private static Shape Mountain()
    {
        return Ground(MountainPalette.Snow, MountainPalette.Drift, MountainPalette.Rock, Palette.Slate)
            + Ring(8, i => Firs.SnowFir(height: 5 + i % 3, seed: i))
            + Firs.Drift(2.4f, seed: 1).At(-9, 0, 9)
            + Firs.Drift(2, seed: 2).At(10, 0, 7)
            + Firs.Drift(2.2f, seed: 3).At(-11, 0, -4)
            + Dots(MountainPalette.Ice, MountainPalette.Berry);
    }

    private static Shape Town()
    {
        return Ground(TownPalette.Paving, TownPalette.Cobble, Palette.Clay, Palette.Bark)
            + Ring(8, i => i % 2 == 0 ? Lanterns.Post() : Market.PottedTree())
            + Market.Barrels().At(-9, 0, 10)
            + Market.FlowerPots().At(9, 0, 11)
            + Dots(TownPalette.Lantern, TownPalette.Jade);
    }

    /// <summary>A flat top in two colours, edged by its rim, over a tapering underside of rock or earth.</summary>
    private static Shape Ground(Color top, Color edge, Color side, Color root) =>
        Cylinder(Radius, 0.6f, top: Radius - 0.5f, sides: 28).Paint(top, edge).At(0, -0.6f, 0)
        + Cylinder(Radius - 0.5f, 6, top: 4, sides: 28).Paint(side, root).Turned(x: 180).At(0, -0.6f, 0);

    /// <summary>Props standing round the edge, each turned to face away from the middle.</summary>
    private static Shape Ring(int count, Func<int, Shape> prop) =>
        Enumerable
            .Range(0, count)
            .Select(i => (Index: i, Angle: i * 360f / count + 20))
            .Select(p =>
                prop(p.Index)
                    .Turned(y: p.Angle)
                    .At(
                        RingRadius * MathF.Sin(p.Angle * MathF.PI / 180),
                        0,
                        RingRadius * MathF.Cos(p.Angle * MathF.PI / 180)
                    )
            )
            .Aggregate((a, b) => a + b);

    /// <summary>Small flat specks strewn over the top: flowers, shells, ice or petals.</summary>
    private static Shape Dots(Color first, Color second) =>
        Enumerable
            .Range(0, 40)
            .Select(i => (Angle: i * 137.5f * MathF.PI / 180, Reach: 3 + (i * 7 % 11)))
            .Select(p =>
                Ball(0.18f, sides: 5)
                    .Flat()
                    .Paint(p.Reach % 2 == 0 ? first : second)
                    .At(p.Reach * MathF.Sin(p.Angle), 0.05f, p.Reach * MathF.Cos(p.Angle))
            )
            .Aggregate((a, b) => a + b);
}
