namespace LaneRunner.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at a share of the time. Back and elastic eases leave 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0f || t >= 1f)
            return Scalar.Clamp01(t);

        return ease switch
        {
            Ease.Default => Ease.OutQuad.At(t),
            Ease.Linear => t,
            Ease.Step => 0f,
            _ => InFamily(ease, t),
        };
    }

    // Each family lists its in, out and in-out forms, and the last two are mirror images of the first.
    private static float InFamily(Ease ease, float t)
    {
        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => Swell(t),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => Swell(t) * MathF.Cos((1f - t) * MathF.Tau / ElasticPeriod),
            Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
            Ease.InBounce => BounceHeight(1f - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Unknown ease."),
        };

    private static float Swell(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>A ball dropped from height 1 that keeps half its speed in each of three bounces.</summary>
    private static float BounceHeight(float t)
    {
        const float FallTimes = 1f + 2f * (0.5f + 0.25f + 0.125f);
        float sinceTop = t * FallTimes;
        float speed = 1f;
        for (int bounce = 0; bounce < 3 && sinceTop > speed; bounce++)
        {
            sinceTop -= speed * 1.5f;
            speed /= 2f;
        }
        return speed * speed - sinceTop * sinceTop;
    }
}
