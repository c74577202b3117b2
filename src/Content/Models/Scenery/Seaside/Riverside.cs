/*
 * Composes bank scenery as plain shapes, with no scene objects or behaviour. Parts are painted,
 * then repeated, turned and placed; since those steps act about the origin, their order decides
 * where a part lands.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>The plants and falls of the river's banks.</summary>
public static class Riverside
{
    /// <summary>
    /// The stems shrink to 1, 0.88 and 0.76 and lean 9 degrees before they are turned by 0, 130 and
    /// 260, so they lean apart.
    /// </summary>
    public static Shape Reeds() =>
        Tideline.Tuft(2.6f, Palette.Pine, Palette.Lime, blades: 7)
        + (
            Panel(0.08f, 2.6f).Paint(Palette.Leaf)
            + Cylinder(0.16f, 0.8f, sides: 3).Paint(Palette.Bark).At(0, 2.4f, 0)
        ).Repeated(3, (stem, i) => stem.Scaled(1 - i * 0.12f).Turned(x: 9).Turned(y: i * 130));

    public static Shape Hibiscus()
    {
        // Raised before it is turned, so the tilt swings the bloom outward over the bush. Tilts
        // alternate between 30 and 62 degrees.
        Shape flower = Cone(0.5f, 0.2f, sides: 5).Paint(Palette.Pink, Palette.Lemon).Uplit().At(0, 1.55f, 0);
        return Blob(3.8f, 3.4f, 3.8f, seed: 3, detail: 0).Paint(Palette.Pine, Palette.Grass).At(0, 0.7f, 0)
            + flower.Repeated(5, (bloom, i) =>
                bloom.Turned(x: 30 + i % 2 * 32).Turned(y: i * 75).At(0, 0.8f, 0)
            );
    }

    public static Shape Flamingo()
    {
        // Points are x, y, z and radius; the wider last one makes the head.
        Shape neck = Tube(
            [
                (0, 2.1f, 0.5f, 0.17f),
                (0, 2.7f, 0.85f, 0.12f),
                (0, 3.3f, 0.55f, 0.12f),
                (0, 3.7f, 0.85f, 0.22f),
            ],
            sides: 4,
            steps: 1
        );
        Shape beak = Cone(0.17f, 0.6f, sides: 3).Paint(Foam, Palette.Ink).Turned(x: 130).At(0, 3.72f, 0.9f);
        Shape legs = Cylinder(0.06f, 1.8f, sides: 3).Paint(Coral).Row(2, z: 0.25f);
        return (Ellipsoid(0.9f, 0.9f, 1.7f, sides: 5).At(0, 2, 0) + neck).Paint(Palette.Pink).Uplit()
            + beak
            + legs;
    }

    /// <summary>
    /// Scaled before it is placed, so the offset keeps its full length.
    /// </summary>
    public static Shape Flamingos() =>
        Flamingo().Turned(y: 80) + Flamingo().Scaled(0.8f).Turned(y: -110).At(1.4f, 0, 2);

    /// <summary>A cliff with a fall on its face (+z), whose brook runs 12 units on to the river.</summary>
    public static Shape Waterfall()
    {
        // Two sheets share the edge at height 10.5: one slopes over the lip, the other drops to
        // the pool.
        Shape strand =
            Sheet((-0.4f, 12.6f, 2.6f), (0.4f, 12.6f, 2.6f), (0.4f, 10.5f, 5), (-0.4f, 10.5f, 5))
            + Sheet((-0.4f, 10.5f, 5), (0.4f, 10.5f, 5), (0.4f, 0, 6.6f), (-0.4f, 0, 6.6f));
        // Strands 0.8 wide stand 0.8 apart, so they meet edge to edge from -2 to 2.
        Shape fall = strand.Repeated(5, (part, i) =>
            part.Paint(Foam, i % 2 == 0 ? Lagoon : Palette.Ice).At((i - 2) * 0.8f, 0, 0)
        );
        Shape pool = Wash(9, 16).Paint(Lagoon).At(0, 0, 8);
        Shape spray = Blob(2.6f, 2.2f, 2.2f, detail: 0)
            .Paint(Foam)
            .Uplit(2)
            .Row(3, x: 1.6f)
            .At(0, 0.3f, 6.8f);
        Shape cliff =
            SeaRocks.Stack(4.6f, 13, 4)
            + SeaRocks.Stack(4.2f, 16, 5).At(-6, 0, 0)
            + SeaRocks.Stack(3.4f, 9, 6).At(6, 0, 0.5f);
        // The palm stands on the 16 high stack, at the rim 0.6 below its top.
        return cliff + fall.Glowing() + pool + spray + Palms.Tree(6, 2).At(-6, 15.4f, 0);
    }
}
