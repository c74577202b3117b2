using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Figures;

/// <summary>An ellipsoid head, centred on the origin, and the cartoon features that lie on it.</summary>
public sealed record Skull(float Width, float Height, float Depth)
{
    public Shape Ball(int sides = 18) => Ellipsoid(Width, Height, Depth, sides);

    /// <summary>
    /// Bends a feature onto the surface. Its x and y count from a spot that is so many degrees to the right
    /// of the nose and above it, and its z is the height over the skin.
    /// </summary>
    public Shape Wear(Shape feature, float right, float up) =>
        feature.Warped(point =>
        {
            float yaw = right + float.RadiansToDegrees(point.X * 2 / Width);
            float pitch = up + float.RadiansToDegrees(point.Y * 2 / Height);
            Vector3 outward = Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward;
            return Vector3.Scale(outward, new Vector3(Width, Height, Depth) / 2 + Vector3.One * point.Z);
        });

    /// <summary>A right eye, ready to be worn. It looks a little towards the nose.</summary>
    public static Shape Eye(Face face, float width, float height, Color iris)
    {
        Shape Line(params (float X, float Y)[] points) =>
            Tube(points.Select(p => new Vector3(p.X * width, p.Y * height, 0.012f)), width * 0.1f, 4, 2)
                .Paint(Palette.Ink);
        Shape Spot(float size, float x, float y, float z, int sides = 12) =>
            Patch(width * size, height * size, sides).At(x * width, y * height, z);

        return face switch
        {
            Face.Glum => Line((-0.45f, 0.05f), (-0.05f, -0.17f), (0.5f, -0.22f)),
            Face.Blinking => Line((-0.45f, -0.05f), (0, -0.2f), (0.5f, -0.05f)),
            Face.Joyful => Line((-0.45f, -0.15f), (-0.2f, 0.12f), (0.2f, 0.12f), (0.48f, -0.15f)),
            Face.Pained => Line((0.45f, 0.25f), (-0.4f, -0.05f)) + Line((-0.4f, -0.05f), (0.45f, -0.25f)),
            _ => Spot(1.07f, 0.03f, 0.06f, 0.004f, 14).Paint(Palette.Ink)
                + Spot(1, 0, 0, 0.01f, 14).Paint(Palette.Mist, Palette.Snow).Glowing()
                + Spot(0.82f, -0.08f, 0, 0.02f).Paint(iris.Lighter(0.25f), iris.Darker(0.6f))
                + Spot(0.54f, -0.1f, 0.02f, 0.028f).Paint(Palette.Ink)
                + Spot(0.22f, 0.04f, 0.15f, 0.038f, 8).Paint(Palette.Snow).Glowing(),
        };
    }

    /// <summary>An oval that faces +z and bulges just enough to lie on a round head.</summary>
    public static Shape Patch(float width, float height, int sides = 10) =>
        Lathe([(0.5f, 0), (0, 0.01f)], sides).Turned(x: 90).Scaled(width, height, 1);
}
