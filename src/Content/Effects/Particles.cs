using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;

namespace LaneRunner.Content.Effects;

/// <summary>The looks and the two kinds of emitter that effects are made of.</summary>
internal static class Particles
{
    private const int TextureSize = 64;
    private const float EdgeSharpness = 24;

    public static readonly Material Sparkle = Material.Translucent(Color.White, EffectTextures.Sparkle);
    public static readonly Material Dot = Material.Translucent(Color.White, EffectTextures.Disc);
    public static readonly Material Ring = Material.Translucent(Color.White, EffectTextures.Ring);
    public static readonly Material Glow = Material.Translucent(Color.White, EffectTextures.Glow);
    public static readonly Material Star = Cut(InsideStar);
    public static readonly Material Plank = Cut(p =>
        MathF.Min(0.26f - MathF.Abs(p.Y), 0.8f - MathF.Abs(p.X + p.Y * 0.6f))
    );

    public static readonly Curve Shrinking = Curve.Linear((0, 0.6f), (0.15f, 1), (0.6f, 0.85f), (1, 0));
    public static readonly Curve Growing = Curve.Linear((0, 0.25f), (0.4f, 0.8f), (1, 1));
    public static readonly Gradient Fading = new(
        (0, Color.White),
        (0.35f, Color.White),
        (1, Color.White.WithAlpha(0))
    );

    /// <summary>One puff. It moves with its object, since at a runner's speed it would be left behind unseen.</summary>
    public static ParticleEmitter Burst(
        Material look,
        int count,
        float size,
        float speed,
        float seconds,
        params Color[] colors
    )
    {
        ParticleEmitter emitter = Emitter(look, size, speed, seconds, colors);
        (emitter.Bursts, emitter.Duration) = ([new ParticleBurst(count)], 0.05f);
        return emitter;
    }

    /// <summary>So many particles a second, for as long as it is shown.</summary>
    public static ParticleEmitter Stream(
        Material look,
        float rate,
        float size,
        float speed,
        float seconds,
        params Color[] colors
    )
    {
        ParticleEmitter emitter = Emitter(look, size, speed, seconds, colors);
        (emitter.Rate, emitter.IsLooping) = (rate, true);
        return emitter;
    }

    /// <summary>Makes the particles swell and fade, in place of shrinking.</summary>
    public static ParticleEmitter Swelling(this ParticleEmitter emitter)
    {
        (emitter.SizeOverLife, emitter.ColorOverLife, emitter.Variation) = (Growing, Fading, 0);
        return emitter;
    }

    /// <summary>Lays the particles flat, so that the road doesn't cut a wide one in half.</summary>
    public static ParticleEmitter Lying(this ParticleEmitter emitter)
    {
        emitter.Facing = ParticleFacing.Up;
        return emitter;
    }

    public static ParticleEmitter Tumbling(this ParticleEmitter emitter, float gravity = 0, float drag = 0)
    {
        (emitter.Spin, emitter.Gravity, emitter.Drag) = (500, gravity, drag);
        return emitter;
    }

    /// <summary>Draws each particle out along the way that it has come in so many seconds.</summary>
    public static ParticleEmitter Streaking(this ParticleEmitter emitter, float seconds)
    {
        (emitter.Facing, emitter.StretchSeconds) = (ParticleFacing.Stretched, seconds);
        return emitter;
    }

    public static ParticleEmitter From(
        this ParticleEmitter emitter,
        EmitterShape shape,
        float radius,
        float coneAngle = 0
    )
    {
        (emitter.Shape, emitter.Radius, emitter.ConeAngle) = (shape, radius, coneAngle);
        return emitter;
    }

    /// <summary>Adds an emitter on a child of its own, and returns the parent. Cones emit along the child's up.</summary>
    public static SceneObject Emitting(
        this SceneObject parent,
        ParticleEmitter emitter,
        Vector3 at = default,
        float pitch = 0
    )
    {
        new SceneObject("Emitter", parent)
        {
            LocalPosition = at,
            LocalRotation = Quaternion.Euler(pitch, 0, 0),
        }.Add(emitter);
        return parent;
    }

    private static ParticleEmitter Emitter(
        Material look,
        float size,
        float speed,
        float seconds,
        Color[] colors
    ) =>
        new()
        {
            Material = look,
            Size = size,
            Speed = speed,
            Lifetime = seconds,
            Palette = colors,
            Variation = 0.35f,
            SizeOverLife = Shrinking,
            IsLocal = true,
        };

    private static float InsideStar(Vector2 point)
    {
        const float Sector = MathF.Tau / 5;
        float fromTip = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(point.X, point.Y), Sector));
        return 0.52f - point.Length * (0.55f * MathF.Cos(fromTip) + 0.95f * MathF.Sin(fromTip));
    }

    /// <summary>A white cut-out, wherever a measure of the points from -1 to 1 is positive.</summary>
    private static Material Cut(Func<Vector2, float> inside) =>
        Material.Translucent(
            Color.White,
            Texture.Paint(TextureSize, TextureSize, uv =>
                Color.White.WithAlpha(Scalar.Clamp01(inside(uv * 2 - Vector2.One) * EdgeSharpness))
            )
        );
}
