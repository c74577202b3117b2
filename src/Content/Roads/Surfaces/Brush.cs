using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using SkiaSharp;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>
/// Paints one strip of ground in world units: x across the road and y along it. What leaves one end of the strip
/// comes in at the other, so that chunks join wherever their textures stop.
/// </summary>
internal sealed class Brush(SKCanvas canvas, SKPaint paint, float left, float right)
{
    public const float Length = RoadProfile.TextureLength;

    /// <summary>Wider than any strip with its gutters.</summary>
    private const float Everywhere = 500;

    private static readonly float[] Repeats = [-Length, 0, Length];

    private int draws;

    public float Left => left;
    public float Right => right;

    /// <summary>The next of a fixed series of numbers between two bounds.</summary>
    public float Any(float least, float most) => Jitter.Range(least, most, draws++);

    public Color Any(Color one, Color other) => Color.Lerp(one, other, Any(0, 1));

    public void Fill(Color color) => Stripe(0, Everywhere, color);

    /// <summary>A line along the road.</summary>
    public void Stripe(float x, float width, Color color) =>
        canvas.DrawRect(x - width / 2, -Length, width, Length * 3, In(color));

    /// <summary>Bars across the whole strip, with spaces as long between them.</summary>
    public void Bands(float length, Color color)
    {
        for (float y = 0; y < Length; y += length * 2)
            Slab(0, y, Everywhere, length, color);
    }

    /// <summary>A line of rounded dashes along the road.</summary>
    public void Dashes(float x, float width, float length, float every, Color color)
    {
        for (float y = every / 2; y < Length; y += every)
            Slab(x, y, width, length, color, round: width / 2);
    }

    /// <summary>A rectangle, by its middle.</summary>
    public void Slab(float x, float y, float width, float length, Color color, float round = 0)
    {
        foreach (float shift in Repeats)
            canvas.DrawRoundRect(
                x - width / 2,
                y + shift - length / 2,
                width,
                length,
                round,
                round,
                In(color)
            );
    }

    /// <summary>A slab with a darker rim.</summary>
    public void Stone(float x, float y, float width, float length, Color color, float round)
    {
        const float Rim = 0.12f;
        Slab(x, y, width, length, color.Darker(0.16f), round);
        Slab(x, y, width - Rim, length - Rim * 2, color, round);
    }

    /// <summary>Covers a range with courses of stones, every second course shifted by half a stone.</summary>
    public void Pave(float from, float to, int across, int along, Color one, Color other, float round = 0.15f)
    {
        const float Joint = 0.07f;
        float width = (to - from) / across;
        float length = Length / along;
        for (int column = 0; column < across; column++)
        {
            for (int row = 0; row < along; row++)
            {
                float x = from + (column + 0.5f) * width;
                float y = (row + column % 2 * 0.5f) * length;
                Stone(x, y, width - Joint, length - Joint, Any(one, other), round);
            }
        }
    }

    public void Oval(float x, float y, float width, float length, Color color)
    {
        foreach (float shift in Repeats)
            canvas.DrawOval(x, y + shift, width / 2, length / 2, In(color));
    }

    /// <summary>Calls for a mark at so many places, spread evenly along the strip and at random across it.</summary>
    public void Strew(int count, Action<float, float> mark, (float From, float To)? across = null)
    {
        var (from, to) = across ?? (left, right);
        for (int i = 0; i < count; i++)
            mark(Any(from, to), (i + Any(0, 1)) * Length / count);
    }

    /// <summary>Ovals of about a width, drawn out along the road because it is seen at a slant.</summary>
    public void Speckle(int count, float width, Color color, (float From, float To)? across = null) =>
        Strew(
            count,
            (x, y) =>
            {
                float size = width * Any(0.6f, 1.3f);
                Oval(x, y, size, size * 1.6f, color);
            },
            across
        );

    /// <summary>Five petals around a heart.</summary>
    public void Flower(float x, float y, float size, Color petal, Color heart)
    {
        const int Petals = 5;
        for (int i = 0; i < Petals; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Petals);
            Oval(x + cos * size * 0.3f, y + sin * size * 0.45f, size * 0.42f, size * 0.63f, petal);
        }
        Oval(x, y, size * 0.3f, size * 0.45f, heart);
    }

    /// <summary>A stripe whose edges wander by <paramref name="sway"/>, so many times in the strip's length.</summary>
    public void Wavy(float from, float to, float sway, int waves, Color color)
    {
        const float Step = 0.03f;
        for (float y = -Step; y < Length + Step; y += Step)
        {
            float turn = y / Length * MathF.Tau * waves;
            float shift = sway * (MathF.Cos(turn) + 0.4f * MathF.Cos(turn * 2 + from));
            canvas.DrawRect(from + shift, y, to - from, Step * 3, In(color));
        }
    }

    /// <summary>Lets a colour grow from nothing at one x to full at another, and cover all beyond it.</summary>
    public void Fade(float from, float to, Color color)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(from, 0),
            new SKPoint(to, 0),
            [ToSkia(color.WithAlpha(0)), ToSkia(color)],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        Fill(Color.White);
        paint.Shader = null;
    }

    private static SKColor ToSkia(ByteColor color) => new(color.R, color.G, color.B, color.A);

    private SKPaint In(Color color)
    {
        paint.Color = ToSkia(color);
        return paint;
    }
}
