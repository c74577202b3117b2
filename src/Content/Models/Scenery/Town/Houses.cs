using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Models.Scenery.Town;

/// <summary>The town's buildings. Their fronts face +z, and their windows are lit for the evening.</summary>
public static class Houses
{
    /// <summary>
    /// A narrow house of plaster and timber, its roof turned up at the eaves. From afar its corner posts are flat
    /// on its front and its windows have no bars.
    /// </summary>
    public static Shape House(
        Color wall,
        Color roof,
        int storeys = 2,
        float width = 5,
        Detail detail = Detail.Near
    )
    {
        float height = 3.2f * storeys;
        // Rows of copies are centred, so the lowest one is lifted to the ground floor.
        float lift = (storeys - 1) * 1.6f;
        Shape walls = Slab(width, height, 5).Paint(wall.Darker(0.12f), wall);
        Shape post =
            detail == Detail.Near
                ? Slab(0.3f, height, 0.2f).At(0, 0, 2.52f)
                : Panel(0.3f, height).At(0, 0, 2.6f);
        Shape beams =
            Slab(width + 0.2f, 0.3f, 5.2f).Paint(Palette.Cocoa).Row(storeys, y: 3.2f).At(0, lift + 3.05f, 0)
            + post.Paint(Palette.Cocoa).At(width / 2 - 0.15f, 0, 0).Mirrored();
        Shape pane = Panel(1.1f, 1.3f).Paint(Glow).Glowing();
        Shape window =
            detail == Detail.Near ? pane + Panel(0.12f, 1.3f).Paint(Palette.Cocoa).At(0, 0, 0.02f) : pane;
        Shape windows = window.At(width / 4, 0, 0).Mirrored().Row(storeys, y: 3.2f).At(0, lift + 1.3f, 2.53f);
        Shape door = Panel(1.2f, 2.1f).Paint(Lacquer.Darker(0.3f)).At(0, 0, 2.54f);
        return walls.Uplit(0.35f)
            + beams
            + windows
            + door
            + TiledRoof(width + 1.4f, 6, roof).At(0, height, 0);
    }

    /// <summary>A row of three houses of different heights and colours.</summary>
    public static Shape Row(Detail detail = Detail.Near) =>
        House(Plaster, Roof, detail: detail).At(-5.4f, 0, 0)
        + House(Jade.Lighter(0.45f), Lacquer, storeys: 3, detail: detail)
        + House(Palette.Pink.Lighter(0.3f), Roof.Lighter(0.2f), detail: detail).At(5.4f, 0, 0.3f);

    /// <summary>A wide tea house with a balcony and lanterns along its eaves.</summary>
    public static Shape TeaHouse(Detail detail = Detail.Near)
    {
        Shape house = House(Plaster, Jade.Darker(0.2f), storeys: 2, width: 9, detail);
        Shape balcony =
            Slab(9.4f, 0.3f, 1.4f).Paint(Lacquer).At(0, 3.2f, 3.1f)
            + Slab(0.14f, 0.9f, 0.14f).Paint(Lacquer).Row(8, x: 1.3f).At(0, 3.5f, 3.7f)
            + Slab(9.4f, 0.14f, 0.14f).Paint(Lacquer).At(0, 4.35f, 3.7f);
        Shape lanterns = Lanterns.Paper(0.7f, detail: detail).Row(4, x: 2.6f).At(0, 6.1f, 3.4f);
        Shape sign = Slab(3, 0.8f, 0.2f).Paint(Palette.Gold).At(0, 2.3f, 2.6f);
        return house + balcony + lanterns + sign;
    }

    /// <summary>A tower of three roofs, each narrower than the one below.</summary>
    public static Shape Pagoda()
    {
        Shape tiers = Shape.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                {
                    float width = 6 - i * 1.1f;
                    float floor = i * 3.4f;
                    return (
                        Slab(width - 1.6f, 3, width - 1.6f).Paint(i % 2 == 0 ? Lacquer : Plaster).Uplit(0.3f)
                        + Panel(0.9f, 1.2f)
                            .Paint(Glow)
                            .Glowing()
                            .At(0, 0.9f, 0)
                            .Ring(4, (width - 1.6f) / 2 + 0.03f)
                        + TiledRoof(width, width, Roof).At(0, 3, 0)
                    ).At(0, floor, 0);
                })
        );
        Shape spire =
            Cylinder(0.12f, 2.6f, sides: 4).Paint(Palette.Gold)
            + Ball(0.3f, sides: 5).Paint(Palette.Gold).Row(3, y: 0.7f).At(0, 0.5f, 0);
        return Slab(6.4f, 0.6f, 6.4f).Paint(Cobble) + tiers.At(0, 0.6f, 0) + spire.At(0, 14.8f, 0);
    }

    /// <summary>A roof of dark tiles whose eaves curl up at the corners, standing on the origin.</summary>
    public static Shape TiledRoof(float width, float depth, Color color)
    {
        Shape tiles = Lathe([(0.72f, 0), (0.62f, 0.08f), (0.45f, 0.4f), (0.2f, 0.95f), (0, 1.1f)], sides: 4)
            .Turned(y: 45)
            .Scaled(width, 1.9f, depth)
            .Warped(p =>
                p
                + Vector3.Up * (0.45f * MathF.Pow(MathF.Abs(p.X * 2 / width) * MathF.Abs(p.Z * 2 / depth), 2))
            )
            .Paint(color.Darker(0.15f), color.Lighter(0.15f))
            .Flat();
        Shape ridge = Slab(0.6f, 0.35f, 0.6f).Paint(Palette.Gold).At(0, 2.05f, 0);
        return tiles + ridge;
    }
}
