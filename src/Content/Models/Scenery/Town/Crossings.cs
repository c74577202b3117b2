using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Models.Scenery.Town;

/// <summary>What spans the street. It all clears the highest jump and the camera.</summary>
public static class Crossings
{
    private const float Half = 7.6f;
    private const float Clear = 11;

    /// <summary>
    /// An arched footbridge of stone between two houses, with lanterns on its rail. From afar its lanterns and houses
    /// are plainer.
    /// </summary>
    public static Shape Bridge(Detail detail = Detail.Near)
    {
        static Vector3 Arch(float x) => new(x, Clear + 1.2f - 0.018f * x * x, 0);
        Shape deck = Slab(1.8f, 0.8f, 3.4f)
            .Repeated(11, (stone, i) =>
                stone
                    .Paint(i % 2 == 0 ? Paving : Paving.Darker(0.1f))
                    .Turned(z: -(i - 5) * 2.2f)
                    .At(Arch((i - 5) * 1.7f))
            );
        Shape rail = Tube(
                [Arch(-9) + Vector3.Up, Arch(0) + Vector3.Up * 1.1f, Arch(9) + Vector3.Up],
                0.12f,
                sides: 3
            )
            .Paint(Lacquer)
            .At(0, 0, -1.6f);
        Shape lanterns = Lanterns.Paper(0.6f, detail: detail).Row(3, x: 4.5f).At(0, Clear + 1.6f, -1.9f);
        Shape ends = Houses
            .House(Plaster, Roof, storeys: 4, detail: detail)
            .Turned(y: 180)
            .At(Half + 3.4f, 0, 0)
            .Mirrored();
        return deck.Uplit(0.3f) + rail + lanterns + ends;
    }

    /// <summary>A gateway of two red columns under a tiled roof, with a gilded plaque.</summary>
    public static Shape Gate()
    {
        Shape columns = (
            Slab(1.2f, 0.8f, 1.2f).Paint(Cobble)
            + Cylinder(0.45f, Clear + 1, sides: 8)
                .Paint(Lacquer.Darker(0.45f), Lacquer.Darker(0.15f))
                .At(0, 0.8f, 0)
        )
            .At(Half, 0, 0)
            .Mirrored();
        Shape beams =
            Slab(2 * Half + 3, 0.7f, 1).Paint(Lacquer).At(0, Clear + 0.3f, 0)
            + Slab(2 * Half + 1, 0.4f, 0.8f).Paint(Jade).At(0, Clear - 1, 0);
        Shape plaque =
            Slab(3, 1.3f, 0.2f).Paint(Palette.Gold).At(0, Clear - 0.6f, -0.55f)
            + Slab(2.4f, 0.8f, 0.1f).Paint(Lacquer).At(0, Clear - 0.35f, -0.67f);
        return columns + beams + plaque + Houses.TiledRoof(2 * Half + 5, 3.2f, Roof).At(0, Clear + 1, 0);
    }

    /// <summary>
    /// The old town wall where a tunnel goes through it: brick far to each side, battlements, and a gatehouse over
    /// the opening, which is as wide and high as the tunnel. Lanterns light the opening on both faces.
    /// </summary>
    public static Shape Wall()
    {
        const float Opening = 6.2f;
        const float Height = 16;
        const float Reach = 64;
        const float Thick = 5;
        Shape Brick(float width, float height) =>
            Box(width, height, Thick, bevel: 0)
                .Paint(Cobble.Darker(0.15f), Paving)
                .Striped(Vector3.Up, 1.1f, Cobble.Darker(0.05f))
                .Mottled(0.05f);
        float span = Reach - Opening;
        Shape sides = Brick(span, Height).At(Opening + span / 2, Height / 2, 0).Mirrored();
        Shape lintel = Brick(2 * Opening, Height - 11).At(0, 11 + (Height - 11) / 2, 0);
        Shape battlements = Slab(1.6f, 1.4f, Thick + 0.4f).Paint(Paving).Row(36, x: 3.6f).At(0, Height, 0);
        Shape gatehouse =
            Slab(16, 4.2f, Thick + 1).Paint(Plaster).Uplit(0.3f).At(0, Height, 0)
            + Panel(1.2f, 1.6f).Paint(Glow).Glowing().Row(4, x: 3.4f).At(0, Height + 1.2f, -Thick / 2 - 0.53f)
            + Houses.TiledRoof(19, Thick + 4, Roof).At(0, Height + 4.2f, 0);
        Shape lanterns = Lanterns.Paper(1.1f).At(Opening + 1.2f, 9.8f, -Thick / 2 - 0.7f).Mirrored();
        Shape faces = lanterns + lanterns.Turned(y: 180);
        return (sides + lintel).Uplit(0.25f) + battlements + gatehouse + faces;
    }

    /// <summary>A banner of cloth hung between the masts, painted with a lantern.</summary>
    public static Shape Banner()
    {
        Shape cloth = Panel(8, 2.4f).TwoSided().Paint(Lacquer).At(0, Clear - 1.2f, 0);
        Shape emblem = Disc(0.9f, sides: 10).Turned(x: -90).Paint(Glow).Glowing().At(0, Clear, -0.05f);
        Shape edge = Slab(8.4f, 0.25f, 0.25f).Paint(Palette.Gold).At(0, Clear + 1.15f, 0);
        return Lanterns.Masts() + cloth + emblem + edge;
    }
}
