/*
 * Builds the town's distant scenery as one model by chaining layers onto a Backdrop. Build hands
 * Roofline to Ring as a function, and the index it receives keys the Jitter draws that set one
 * stretch apart from another. The two colours are only read, so no state passes between stretches.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Town;

/// <summary>Dusky hills under rosy clouds, and the roofs and towers of the town's far quarters with their lit windows.</summary>
internal static class TownBackdrop
{
    private static readonly Color Far = Color.Hex(0x7A5C9E);
    private static readonly Color Near = Color.Hex(0x5B4A8A);

    public static SceneObject Build() =>
        new Backdrop(Theme.Town)
            .Clouds(count: 16, lowest: 26, highest: 50, Color.Hex(0xFFC2B0))
            .Peaks(count: 8, width: 72, height: 24, Far, cap: Far.Lighter(0.2f))
            .Hills(count: 10, width: 46, height: 11, Near)
            .Ring(count: 14, Roofline)
            .Model;

    /// <summary>A stretch of far roofs with a tower among them, as a dark shape with a few warm windows.</summary>
    private static Shape Roofline(int index)
    {
        Color dark = Near.Darker(0.25f);
        Shape roofs = Shape.Join(
            Enumerable
                .Range(0, 4)
                .Select(i =>
                {
                    float height = Jitter.Range(4, 7, index, i);
                    return (
                        Box(5, height, 1, bevel: 0).At(0, height / 2, 0)
                        + Cone(3.4f, 2.2f, sides: 4).Turned(y: 45).Scaled(1, 1, 0.3f).At(0, height, 0)
                    ).At((i - 1.5f) * 5.2f, 0, 0);
                })
        );
        // Tiers step up by 3.4 but are 3 tall, so the walls span 0 to 3, 3.4 to 6.4 and 6.8 to
        // 9.8. The 1.2 high roof on each lower tier hides the 0.4 gap.
        Shape tower = Shape.Join(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    Box(3 - i * 0.7f, 3, 1, bevel: 0).At(0, 1.5f + i * 3.4f, 0)
                    + Cone(2.6f - i * 0.5f, 1.2f, sides: 4)
                        .Turned(y: 45)
                        .Scaled(1, 1, 0.3f)
                        .At(0, 3 + i * 3.4f, 0)
                )
        );
        // Centres reach 3.5 at most, so a window's top, at 3.95, stays below even the lowest wall,
        // 4 high. At z -0.6 its back meets the wall's face at -0.5.
        Shape windows = Shape.Join(
            Enumerable
                .Range(0, 5)
                .Select(i =>
                    Box(0.8f, 0.9f, 0.2f, bevel: 0)
                        .At(
                            (i - 2) * 4.1f + Jitter.Range(-0.8f, 0.8f, index, i),
                            Jitter.Range(1.5f, 3.5f, i, index),
                            -0.6f
                        )
                )
        );
        // The windows join after the dark paint, which would otherwise cover their glow.
        return (roofs + tower.At(Jitter.Range(-6, 6, index), 0, 0.2f)).Paint(dark)
            + windows.Paint(TownPalette.Glow);
    }
}
