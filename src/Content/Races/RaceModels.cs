/*
 * Builds plain shapes by adding up painted primitives; nothing here is kept between calls or knows
 * of scripts, triggers or shadows. RaceTemplates calls these methods and wraps the results in
 * scene objects, where it raises them, and it spins several about the upright line through their
 * origin. Keep a shape balanced about x = 0 and z = 0, or it will wobble as it turns. The order of
 * the sums does not matter, but within a piece Turned comes before At, so that the piece turns
 * about its own middle.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Races;

/// <summary>The race's boxes and the things that racers throw at each other, centred on the origin.</summary>
internal static class RaceModels
{
    /// <summary>A gift box with a question mark, bright enough to be steered for from afar.</summary>
    public static Shape MysteryBox() =>
        Box(1.1f, 1.1f, 1.1f, bevel: 0.12f).Paint(Violet, Pink)
        + Box(1.16f, 0.22f, 1.16f, bevel: 0.03f).Paint(Gold)
        + Box(0.22f, 1.16f, 1.16f, bevel: 0.03f).Paint(Gold)
        + Torus(0.2f, 0.07f, tubeSides: 5).Turned(y: 45).Paint(Gold).At(0, 0.66f, 0)
        + Extrude(QuestionMark(), 0.1f).Paint(Snow).At(0, 0, -0.6f)
        + Extrude(QuestionMark(), 0.1f).Paint(Snow).Turned(y: 180).At(0, 0, 0.6f);

    /// <summary>A red envelope with a gold coin seal.</summary>
    public static Shape RedPacket() =>
        Box(0.9f, 1.25f, 0.22f, bevel: 0.06f).Paint(Red, Crimson)
        + Wedge(0.9f, 0.3f, 0.24f).Turned(z: 180).Paint(Crimson).At(0, 0.5f, 0)
        + Cylinder(0.2f, 0.06f, sides: 12).Turned(x: 90).Paint(Gold).At(0, 0.2f, -0.14f);

    /// <summary>
    /// Two discs stood on edge, with their faces along z. The second lies 0.05 further back, less
    /// than its 0.08 thickness, so the coins cut into each other while their faces stay in
    /// different planes and do not flicker.
    /// </summary>
    public static Shape Coins() =>
        Cylinder(0.3f, 0.08f, sides: 12).Turned(x: 90).Paint(Gold)
        + Cylinder(0.3f, 0.08f, sides: 12).Turned(x: 90).Paint(Amber).At(0.22f, -0.18f, 0.05f);

    /// <summary>A rocket with fins and a glowing nose, flying along +z.</summary>
    public static Shape SeekerBomb() =>
        Cylinder(0.22f, 1.1f, sides: 8).Turned(x: 90).Paint(Snow, Mist)
        + Cone(0.22f, 0.45f, sides: 8).Turned(x: 90).Paint(Red).At(0, 0, 0.55f)
        + Box(0.08f, 0.5f, 0.3f, bevel: 0.02f).Paint(Orange).At(0, 0, -0.45f)
        + Box(0.5f, 0.08f, 0.3f, bevel: 0.02f).Paint(Orange).At(0, 0, -0.45f)
        + Ball(0.14f, sides: 6).Paint(Lemon).At(0, 0, -0.65f);

    /// <summary>A curved peel with three flaps, lying flat.</summary>
    public static Shape BananaPeel() =>
        Ellipsoid(0.5f, 0.18f, 0.5f, sides: 8).Paint(Lemon, Gold)
        + Ellipsoid(0.2f, 0.08f, 0.55f, sides: 6).Turned(y: 0).Paint(Gold).At(0, 0.04f, 0.42f)
        + Ellipsoid(0.2f, 0.08f, 0.55f, sides: 6).Turned(y: 120).Paint(Gold).At(0.36f, 0.04f, -0.21f)
        + Ellipsoid(0.2f, 0.08f, 0.55f, sides: 6).Turned(y: 240).Paint(Gold).At(-0.36f, 0.04f, -0.21f)
        + Cylinder(0.06f, 0.18f, sides: 5).Paint(Bark).At(0, 0.16f, 0);

    /// <summary>
    /// The sizes and offsets scale with the radius, so the thrown bubble of 0.7 and the hit of 1.3
    /// look alike. The white glint sits about 0.85 radii from the centre, from the offsets 0.4,
    /// 0.45 and 0.6, and its own 0.22 carries it to 1.07, just through the surface.
    /// </summary>
    public static Shape WaterBubble(float radius) =>
        Ball(radius, sides: 14).Paint(Ice, Sky)
        + Ball(radius * 0.22f, sides: 6).Paint(Snow).At(-radius * 0.4f, radius * 0.45f, -radius * 0.6f);

    /// <summary>A little saucer with a dome, its lamps lit.</summary>
    public static Shape Ufo() =>
        Ellipsoid(2.2f, 0.4f, 2.2f, sides: 14).Paint(Slate, Mist)
        + Ellipsoid(0.9f, 0.6f, 0.9f, sides: 10).Paint(Mint).At(0, 0.25f, 0)
        + Torus(0.95f, 0.07f, sides: 14, tubeSides: 4).Paint(Lemon).At(0, -0.05f, 0)
        + Cone(0.7f, 1.6f, sides: 10).Turned(x: 180).Paint(Lemon.Lighter(0.3f)).At(0, -0.9f, 0);

    /// <summary>
    /// The white core has a seed of its own and sits 0.3 higher, so it is not merely the outer blob
    /// made smaller.
    /// </summary>
    public static Shape Blast() =>
        Blob(1.6f, 1.4f, 1.6f, seed: 3).Paint(Orange, Lemon)
        + Blob(1f, 0.9f, 1f, seed: 5).Paint(Snow).At(0, 0.3f, 0);

    /// <summary>
    /// Six drops ring a larger ball. A step of 1.05 radians is close to a sixth of a turn, as 6 *
    /// 1.05 = 6.3 against 6.283 for the full circle; another count of drops needs another step. The
    /// heights run 0, 0.2, 0.4 and then repeat, so i = 4 stands at 0.2.
    /// </summary>
    public static Shape Splash() =>
        Shape.Join(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Ball(0.3f, sides: 6)
                        .Paint(Sky)
                        .At(MathF.Cos(i * 1.05f) * 0.8f, 0.2f * (i % 3), MathF.Sin(i * 1.05f) * 0.8f)
                )
        ) + Ball(0.5f, sides: 8).Paint(Ice);

    /// <summary>A red ring of aim over a racer's head.</summary>
    public static Shape TargetMark() =>
        Torus(0.5f, 0.08f, sides: 16, tubeSides: 4).Turned(x: 90).Paint(Red)
        + Box(0.08f, 0.36f, 0.08f, bevel: 0.02f).Paint(Red).At(0, 0.5f, 0)
        + Box(0.08f, 0.36f, 0.08f, bevel: 0.02f).Paint(Red).At(0, -0.5f, 0)
        + Ball(0.1f, sides: 6).Paint(Crimson);

    /// <summary>
    /// One closed outline for Extrude, with the last point joining the first. It climbs the outer
    /// edge of the hook, goes down the right side of the stem to y = -0.1 and comes back along the
    /// inner edge, about 0.12 away. The order of the points is the outline, so a new point must go
    /// between its neighbours or the edges will cross.
    /// </summary>
    private static IEnumerable<(float X, float Y)> QuestionMark() =>
        [
            (-0.2f, 0.18f),
            (-0.2f, 0.32f),
            (0f, 0.42f),
            (0.2f, 0.32f),
            (0.2f, 0.14f),
            (0.06f, 0.04f),
            (0.06f, -0.1f),
            (-0.06f, -0.1f),
            (-0.06f, 0.1f),
            (0.08f, 0.2f),
            (0.08f, 0.28f),
            (0f, 0.31f),
            (-0.08f, 0.26f),
            (-0.08f, 0.18f),
        ];
}
