using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>Where a crest reaches the clouds: their banks heap up on both verges, and past them the fog closes in.</summary>
public static class CloudBank
{
    /// <summary>From the kerb outward, how far each puff of a verge's bank lies and how big it is.</summary>
    private static readonly (float Out, float Up, float Along, float Size)[] Puffs =
    [
        (0.8f, 0.5f, -1.4f, 1.7f),
        (2.2f, 1.2f, 0.8f, 2.6f),
        (4.2f, 2.4f, -0.6f, 3.6f),
        (6.8f, 3.8f, 1.4f, 4.4f),
        (5.4f, 6.4f, -1.8f, 3.2f),
        (8.8f, 6.8f, 0.4f, 3.8f),
        (3.0f, 4.2f, 2.6f, 2.2f),
        (7.4f, 9.2f, -0.8f, 2.8f),
    ];

    /// <summary>Below this height a puff's underside darkens to the shade of a cloud's belly.</summary>
    private const float BellyHeight = 3;

    public static SceneObject Model()
    {
        Shape bank = Shape.Join(
            Puffs.Select(
                (puff, i) =>
                    Ellipsoid(puff.Size * 1.5f, puff.Size, puff.Size * 1.2f, sides: 12)
                        .Turned(y: 25 * i)
                        .At(Kerb + puff.Out, puff.Up, puff.Along)
            )
        );
        return bank.Paint(Snow)
            .Tinted(Mist, point => 0.6f * (1 - Scalar.Clamp01(point.Y / BellyHeight)))
            .Glowing()
            .Mirrored()
            .ToObject("Model");
    }

    /// <summary>Just outside the outer lanes, where nothing that runs can touch it.</summary>
    private static float Kerb => ArchHalfWidth - 1.5f;
}
