using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery;

/// <summary>
/// A theme's horizon: rings of flat, self-lit shapes that travel with the runner, just beyond the fog. Their feet
/// fade into the fog's colour, so the land meets them without an edge. Add the furthest ring first.
/// </summary>
public sealed class Backdrop(Theme theme)
{
    /// <summary>Inside the far plane of a camera that trails the runner.</summary>
    private const float OuterRadius = Theme.ViewDistance - 13;
    private const float RingSpacing = 1.5f;
    private const float Flatness = 0.02f;
    private const float MistTop = 13;

    private static readonly Vector3 ToLight = new Vector3(-0.6f, 0.7f, -0.4f).Normalized;

    private int rings;

    public SceneObject Model { get; } = new($"{theme.Name}Backdrop");

    /// <summary>Round hills, or islands if they are few.</summary>
    public Backdrop Hills(int count, float width, float height, Color color) =>
        Ring(count, i => Hill(width * Vary(i), height * Vary(i + count), color));

    /// <summary>Pointed mountains whose tops have a colour of their own.</summary>
    public Backdrop Peaks(int count, float width, float height, Color color, Color cap) =>
        Ring(count, i => Peak(width * Vary(i), height * Vary(i + count), color, cap, seed: i));

    public Backdrop Clouds(int count, float lowest, float highest, Color? color = null) =>
        Ring(count, i =>
            Cloud(color ?? Palette.Snow, seed: i)
                .Scaled(Vary(i))
                .At(0, i % 2 == 0 ? lowest : Jitter.Range((lowest + highest) / 2, highest, i), 0)
        );

    /// <summary>Shapes of one's own, by index, seen from -z. They show their paint as it is, without light.</summary>
    public Backdrop Ring(int count, Func<int, Shape> shape)
    {
        for (int i = 0; i < count; i++)
        {
            // Each overlaps its neighbours at a depth of its own, and is an object of its own to be culled.
            float radius = OuterRadius - RingSpacing * (rings + i % 2 / 2f);
            float bearing = 360f * (i + 0.37f * rings + Jitter.Range(-0.2f, 0.2f, i, rings)) / count;
            shape(i)
                .Scaled(1, 1, Flatness)
                .Glowing()
                .Warped(point =>
                    Quaternion.Euler(0, float.RadiansToDegrees(point.X / radius), 0)
                    * new Vector3(0, point.Y, radius + point.Z)
                )
                .Turned(y: bearing)
                .Tinted(theme.Horizon, point => 1 - Scalar.Clamp01(point.Y / MistTop))
                .ToObject($"Ring{rings}_{i}", Model, ModelMaterials.Distant);
        }
        rings++;
        return this;
    }

    private float Vary(int index) => Jitter.Range(0.72f, 1.2f, index, rings + 11);

    private static Shape Hill(float width, float height, Color color) =>
        Front(Lathe([(1, 0), (0.74f, 0.36f), (0.5f, 0.72f), (0.27f, 0.93f), (0, 1)], sides: 8))
            .Scaled(width / 2, height, width / 2)
            .Paint(color)
            .Tinted(color.Darker(0.25f), point => Scalar.Clamp01(point.X / width * 2 + 0.2f));

    private static Shape Peak(float width, float height, Color color, Color cap, int seed) =>
        Front(Lathe([(1, 0), (0.62f, 0.34f), (0.3f, 0.7f), (0, 1)], sides: 8))
            .Roughened(0.055f, seed)
            .Paint(color)
            .PaintWhere(point => point.Y - 0.68f - 0.05f * MathF.Sin(point.X * 23), cap)
            .Scaled(width / 2, height, width / 2)
            .Prelit(ToLight, shade: 0.2f);

    private Shape Cloud(Color color, int seed)
    {
        (float X, float Radius)[] puffs = [(-9, 3), (-4.5f, 4.8f), (1.5f, 6.4f), (7, 4.2f), (11, 2.6f)];
        Shape cloud = Shape.Join(
            puffs.Select(
                (puff, i) =>
                    Disc(puff.Radius * Jitter.Range(0.85f, 1.15f, i, seed), sides: 16)
                        .Turned(x: -90)
                        .At(puff.X, puff.Radius * 0.25f, -i)
            )
        );
        return cloud
            .Keep(point => point.Y)
            .Scaled(seed % 3 == 0 ? -1 : 1, 0.85f, 1)
            .Paint(Color.Lerp(color, theme.Zenith, 0.16f), color);
    }

    private static Shape Front(Shape solid) => solid.Keep(point => 0.001f - point.Z);
}
