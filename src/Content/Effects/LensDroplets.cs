using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Presentation;

namespace LaneRunner.Content.Effects;

/// <summary>
/// Water on the lens: where the boat goes under a waterfall or past a bomb, drops splash over the picture and run
/// off. Three patterns of drops, one drawn at random each time.
/// </summary>
internal static class LensDroplets
{
    private const int Patterns = 3;
    private const int DropsPerPattern = 26;
    private const int TextureSize = 256;

    // Painted side by side on other threads from the first time that the class is used, and shared by every run.
    private static readonly Task<Texture>[] Paintings =
    [
        .. Enumerable.Range(1, Patterns).Select(seed => Task.Run(() => Pattern(seed))),
    ];

    /// <summary>Starts painting the drops for the runs to come, as the menus do when they open.</summary>
    public static void PaintAhead() => GC.KeepAlive(Paintings);

    /// <summary>Puts the droplets before the lens, and returns their effect.</summary>
    internal static CameraEffect Build(SceneObject lens)
    {
        // The planes are measured by a camera at the origin that never draws.
        var measure = new SceneObject("DropletMeasure");
        Camera ruler = measure.Add(new Camera { FieldOfView = lens.Require<Camera>().FieldOfView });
        measure.SetActive(false);

        Material drops = Material.Translucent(Color.White.WithAlpha(0f));
        CameraEffectPlane planes = lens.Add(
            new CameraEffectPlane
            {
                Cam = ruler,
                MainCam = lens,
                WaterDropletMat = drops,
            }
        );
        return lens.Add(
            new CameraEffect
            {
                WaterDroplets = [.. Paintings.Select(Finished)],
                DropletMat = drops,
                TempColor = Color.White.WithAlpha(0f),
                camPlane = planes,
            }
        );
    }

    /// <summary>The texture, once painted: what a run still waits for shows as a step of its own.</summary>
    private static Texture Finished(Task<Texture> painting)
    {
        using StepTimes.Scope step = StepTimes.Measure("painting lens drops");
        return painting.GetAwaiter().GetResult();
    }

    /// <summary>Round drops of every size, with a bright rim toward the light and a clear middle.</summary>
    private static Texture Pattern(int seed)
    {
        var random = new Random(seed);
        (Vector2 Centre, float Radius)[] dropsAt =
        [
            .. Enumerable
                .Range(0, DropsPerPattern)
                .Select(_ =>
                    (
                        new Vector2(random.NextSingle(), random.NextSingle()),
                        0.015f + 0.05f * random.NextSingle() * random.NextSingle()
                    )
                ),
        ];
        Color water = Color.Hex(0xDDF4FF);
        return Texture.Paint(TextureSize, TextureSize, uv =>
        {
            float alpha = 0f;
            foreach ((Vector2 centre, float radius) in dropsAt)
            {
                Vector2 off = (uv - centre) / radius;
                float reach = off.Length;
                if (reach >= 1f)
                    continue;
                float rim = reach * reach * reach;
                float glint = MathF.Max(0f, -off.X - off.Y) * 0.5f;
                // The last tenth of the radius fades out, so that the edge is soft at any size.
                float edge = MathF.Min(1f, (1f - reach) * 10f);
                alpha = MathF.Max(alpha, (0.2f + 0.6f * rim + glint) * edge);
            }
            return water.WithAlpha(MathF.Min(alpha, 1f));
        });
    }
}
