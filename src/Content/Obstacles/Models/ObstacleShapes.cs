using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The pieces that several obstacles share.</summary>
internal static class ObstacleShapes
{
    /// <summary>A board in the slanted stripes that mark a hazard.</summary>
    public static Shape WarningBoard(float width, float height)
    {
        const float Pitch = 0.8f;
        (float top, float slant) = (height / 2, height * 0.3f);
        Shape stripes = Decal([
                (slant - 0.2f, -top),
                (slant + 0.2f, -top),
                (0.2f - slant, top),
                (-0.2f - slant, top),
            ])
            .Row(Scalar.CeilingToInt(width / Pitch), x: Pitch)
            .Keep(p => width / 2 - p.X)
            .Keep(p => width / 2 + p.X);
        return Box(width, height, 0.2f, bevel: 0).Paint(Red) + stripes.Paint(Snow).Glowing().At(0, 0, -0.13f);
    }

    /// <summary>A flat arrowhead that points up, seen from -z.</summary>
    public static Shape Chevron(float width) =>
        Decal(Outlines.Symmetric((0, 0.36f), (0.5f, -0.04f), (0.5f, -0.36f), (0, 0.04f))).Scaled(width);

    /// <summary>The mark of all that is rolled under.</summary>
    public static Shape DownArrow(float width) => Chevron(width).Turned(z: 180).Paint(Snow).Glowing();

    /// <summary>Where the posts of an arch over the road stand, outside the kerbs.</summary>
    public const float ArchHalfWidth = 6.1f;

    /// <summary>The height of an arch's board, over the camera's head.</summary>
    public const float ArchHeight = 8.6f;

    /// <summary>Two posts outside the kerbs and a board across the road, with an emblem on its face.</summary>
    public static Shape ArchFrame(Color color, Shape emblem) =>
        Post(ArchHeight, color, radius: 0.2f).At(ArchHalfWidth, 0, 0).Mirrored()
        + Box(2 * ArchHalfWidth + 0.6f, 1.3f, 0.3f).Paint(color.Darker(0.1f), color).At(0, ArchHeight, 0)
        + emblem.At(0, ArchHeight, -0.2f);

    /// <summary>An arch over the road, in one piece.</summary>
    public static SceneObject Arch(Color color, Shape emblem) =>
        Standing(ArchFrame(color, emblem), 2 * ArchHalfWidth, 1);

    public static Shape Post(float height, Color color, float radius = 0.17f) =>
        Lathe([(radius, 0), (radius, height - radius), (0, height)], sides: 6).Paint(color.Darker(), color);

    /// <summary>A trunk along x, centred on the origin, with pale cut ends.</summary>
    public static Shape Trunk(float length, float radius)
    {
        float half = length / 2;
        Shape bark = Lathe(
                [(radius * 0.9f, -half), (radius, -half / 2), (radius, half / 2), (radius * 0.9f, half)],
                sides: 7
            )
            .Paint(Color.Hex(0xD9622B))
            .Mottled(0.14f);
        Shape cut = Lathe([(radius * 0.9f, half), (radius * 0.6f, half + 0.14f), (0, half + 0.14f)], sides: 7)
            .Paint(Sand);
        return (bark + cut + cut.Scaled(1, -1, 1)).Turned(z: 90);
    }

    /// <summary>A painted ring around something that lies along x.</summary>
    public static Shape Hoop(float radius, float width, Color color, int sides = 7) =>
        Lathe([(radius, -width / 2), (radius, width / 2)], sides).Paint(color).Turned(z: 90);

    /// <summary>A braced wooden box, standing on the origin.</summary>
    /// <param name="lid">
    /// The lid's wood, framed by slats as the sides are; without it the lid is the frame's colour, which from the
    /// runner's height is most of what shows of a crate, so a pale frame wants a lid.
    /// </param>
    public static Shape Chest(float width, float height, Color wood, Color frame, Color? lid = null)
    {
        (float x, float y, float edge) = (width / 2, height / 2, width * 0.13f);
        Shape Slat(float across, float up) =>
            Decal([(-across, -up), (across, -up), (across, up), (-across, up)]);
        Shape brace = Slat(MathF.Sqrt(x * x + y * y) - edge, edge / 2)
            .Turned(z: float.RadiansToDegrees(MathF.Atan2(y, x)));
        Shape face =
            Slat(x, edge / 2).Row(2, y: height - edge) + Slat(edge / 2, y).Row(2, x: width - edge) + brace;
        Shape sides = face.Paint(frame).Turned(y: 180).Ring(4, x + 0.02f);
        Shape box = Box(width, height, width, bevel: 0).Paint(wood.Darker(0.25f), wood);
        Shape shell = lid is { } top
            ? box.Topped(top)
                + Slat(x, edge / 2).Row(2, y: width - edge).Paint(frame).Turned(x: 90).At(0, y + 0.02f, 0)
                + Slat(edge / 2, x).Row(2, x: width - edge).Paint(frame).Turned(x: 90).At(0, y + 0.02f, 0)
            : box.Topped(frame);
        return (shell + sides).At(0, y, 0);
    }

    /// <summary>One eye that looks at the runner.</summary>
    public static Shape Eye(float radius) =>
        Ball(radius, sides: 6).Paint(Snow) + Spot(radius * 0.55f, Ink).At(0, 0, -radius);

    /// <summary>A flat dot, seen from -z.</summary>
    public static Shape Spot(float radius, Color color, int sides = 8) =>
        Disc(radius, sides).Turned(x: -90).Paint(color);

    public static Shape Pennant(float width, float drop, Color color) =>
        Decal([(-width / 2, 0), (width / 2, 0), (0, -drop)]).Paint(color);

    /// <summary>A model in one piece, over its shadow.</summary>
    public static SceneObject Standing(Shape shape, float width, float depth) =>
        shape.Grounded(0.6f, 0.2f).ToObject("Model").WithShadow(width, depth);

    /// <summary>
    /// A model in one piece, as <see cref="Standing"/>, that can be knocked tumbling: its part "Body" turns about
    /// its middle, which stands at <paramref name="middle"/> above the ground.
    /// </summary>
    public static SceneObject Tumbling(Shape shape, float width, float depth, float middle) =>
        Moving(shape.Grounded(0.6f, 0.2f).At(0, -middle, 0), width, depth, Vector3.Up * middle);

    /// <summary>A model whose part "Body" moves over a shadow that stays.</summary>
    public static SceneObject Moving(
        Shape body,
        float width,
        float depth,
        Vector3 pivot = default,
        Shape? still = null
    )
    {
        SceneObject model = still?.ToObject("Model") ?? new SceneObject("Model");
        model.Part("Body", body, pivot);
        return model.WithShadow(width, depth);
    }

    /// <summary>Something round along x that turns as it comes towards the runner.</summary>
    public static SceneObject Rolling(Shape body, float radius) =>
        Moving(body, 2.6f, 1.6f, Vector3.Up * radius)
            .With(Loop(0.6f).Turn("Body", phase => Vector3.Right * (-360 * phase)));
}
