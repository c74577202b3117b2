/*
 * Makes sandstone rocks, from single boulders to an arch over the road, and the gulls that go with
 * them. Boulder and Layered hold the two stone finishes: mottled shading for loose rocks, and
 * level bands for the stack and the arch. Turf is put on after the stone colours so that it covers
 * them. Seeds and indices drive the variation.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>Sandstone that the sea has worn.</summary>
public static class SeaRocks
{
    public static Shape Skerry() =>
        Wash(7, 6)
        + Boulder(3.6f, 4, 1)
        + Boulder(2.2f, 2, 2).At(2, 0, -0.8f)
        + Gull().Turned(y: 200).At(0, 1.6f, 0);

    /// <summary>A layered pillar with a cap of turf.</summary>
    public static Shape Stack(float radius = 4, float height = 13, int seed = 0)
    {
        // Rim radii as multiples of the radius, from the foot up. With height 13 the rims lie at
        // -0.6, 2.65, 5.9, 9.15 and 12.4, and a last point at 13 closes the top. The foot is sunk
        // so that no gap shows at the ground.
        float[] widths = [1.25f, 0.95f, 1, 0.8f, 0.92f];
        Shape pillar = Lathe(
            [.. widths.Select((width, i) => (radius * width, height * i / 4 - 0.6f)), (0, height)],
            sides: 6
        );
        return Layered(pillar.Roughened(radius * 0.12f, seed), height / 4).Topped(Palette.Grass, 30);
    }

    /// <summary>
    /// The palm's 12.4 is the top rim of a default Stack, so a change to that height or its rims
    /// must move the palm too.
    /// </summary>
    public static Shape Stacks() =>
        Wash(17, 14)
        + Stack()
        + Stack(2.4f, 6.5f, seed: 1).At(4.8f, 0, -2)
        + Palms.Tree(6, 1.5f).Scaled(0.8f).At(0, 12.4f, 0);

    public static Shape Islet() =>
        Wash(19, 16)
        + Dome(7, 1.6f, sides: 9).Paint(WetSand, Sand).Uplit()
        + Palms.Pair().At(0, 1.3f, 0)
        + Boulder(3.4f, 4, 5).At(4.5f, 0, -2);

    /// <summary>It spans the road, clear of the highest jump and of the camera.</summary>
    public static Shape Arch()
    {
        // Points are x, y, z and radius. Both feet start at -2, below ground, and the underside
        // over the road is about 12 to 13 high (15 - 3 and 16 - 2.7) before roughening.
        Shape span = Tube(
            [
                (-12.5f, -2, 0, 5.2f),
                (-11, 8, 0, 3.3f),
                (-6, 15, 0, 3),
                (4, 16, 0, 2.7f),
                (11, 9.5f, 0, 3.4f),
                (13, -2, 0, 5.6f),
            ],
            sides: 6,
            steps: 2
        );
        return Layered(span.Roughened(0.5f, 3), 3).Topped(Palette.Grass, 32)
            + Wash(13, 15).At(13.5f, 0, 0)
            + Boulder(6, 7, 6).At(-17, 0, -3)
            + Palms.Tree(6, 1.5f).Scaled(0.8f).At(-4, 17.4f, 0);
    }

    /// <summary>A line of rocks outward from both kerbs, which hides where one kind of land meets another.</summary>
    public static Shape RockyShore() =>
        Shape.Join(
            from side in (int[])[-1, 1]
            from i in Enumerable.Range(0, 11)
            let width = 4.4f + i * 1.5f
            select Boulder(width, width * Jitter.Range(0.55f, 0.95f, i, side), i + side + 1)
                .Topped(Palette.Grass, 30)
                .At(side * (8.8f + i * 2.9f + i * i * 0.45f), 0, Jitter.Range(-1, 1, i, side + 3))
        );

    /// <summary>
    /// Faces +z and is modelled near the origin, so a caller lifts it to its perch.
    /// </summary>
    public static Shape Gull() =>
        Ellipsoid(0.6f, 0.6f, 1.2f, sides: 4).Paint(Foam).Topped(Palette.Mist).At(0, 0.3f, 0)
        + Ball(0.25f, sides: 4).Paint(Foam).At(0, 0.78f, 0.35f)
        + Cone(0.1f, 0.35f, sides: 3).Paint(Palette.Amber).Turned(x: 90).At(0, 0.78f, 0.5f);

    /// <summary>Gulls on the wing, high over the origin.</summary>
    public static Shape Flock() =>
        (
            Sheet((0, 0, 0.4f), (0, -0.3f, -0.4f), (0.8f, 0.5f, 0)).Paint(Foam)
            + Sheet((0.5f, 0.15f, -0.2f), (0.8f, 0.5f, 0.1f), (1.7f, 0.2f, 0)).Paint(Palette.Mist)
        )
            .Mirrored()
            .Repeated(4, (bird, i) =>
                bird.Turned(z: i * 11 - 16).At(i * 3.4f - 5, 16 + Jitter.Range(0, 4, i), i % 2 * 4)
            )
            .Glowing();

    /// <summary>
    /// Width serves for both x and z. Boulders placed together take different seeds, or they would
    /// repeat one shape.
    /// </summary>
    internal static Shape Boulder(float width, float height, int seed) =>
        Rock(width, height, width, seed, detail: 0)
            .Paint(Sandstone.Darker(0.3f), Sandstone.Lighter())
            .Mottled();

    /// <summary>
    /// Bands alternate by whole layers of height: with a layer of 3, a face centred at 4 gives 1
    /// and is lighter. The cast cuts towards zero, so faces just below ground share the first
    /// band's colour.
    /// </summary>
    private static Shape Layered(Shape rock, float layer) =>
        rock.PaintFaces(centre => (int)(centre.Y / layer) % 2 == 0 ? Sandstone : Sandstone.Lighter(0.35f))
            .Mottled();
}
