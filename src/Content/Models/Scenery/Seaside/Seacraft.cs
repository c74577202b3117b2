using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>The small pieces that many of the seaside's models share.</summary>
internal static class Seacraft
{
    public static readonly Color Sandstone = Color.Hex(0xE2AE84);

    /// <summary>A sheet with two sides and no thickness, fanned out from its first corner.</summary>
    public static Shape Sheet(params (float X, float Y, float Z)[] corners) =>
        Loft([
            [.. corners.Select(corner => new Vector3(corner.X, corner.Y, corner.Z))],
        ]);

    public static Shape Post(float radius, float height) => Cylinder(radius, height, sides: 5);

    public static Shape Slab(float width, float height, float depth) =>
        Box(width, height, depth, bevel: 0).Standing();

    /// <summary>A flat panel that faces +z and stands on the origin: a door, a window, a stripe.</summary>
    public static Shape Panel(float width, float height) =>
        Sheet((-width / 2, 0, 0), (width / 2, 0, 0), (width / 2, height, 0), (-width / 2, height, 0));

    /// <summary>The foam around what stands in water, high enough not to flicker with it from afar.</summary>
    public static Shape Wash(float width, float depth) =>
        Cone(0.5f, 0.3f, sides: 9).Keep(p => p.Y - 0.001f).Scaled(width, 1, depth).Paint(Foam).Glowing();

    /// <summary>Wedges of two colours in turn around the upright axis, as on a parasol or a ball.</summary>
    public static Shape Gored(this Shape shape, int pairs, Color one, Color other) =>
        shape.PaintFaces(centre => MathF.Sin(MathF.Atan2(centre.X, centre.Z) * pairs) > 0 ? one : other);
}
