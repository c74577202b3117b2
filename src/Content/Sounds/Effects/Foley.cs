/*
 * Makes short noises from filtered noise and shaped tones, for effects to layer. Bubble and Clink
 * are single grains that Splash and Sparkle pass to Scatter, which repeats them at varied pitches.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>The noises that many effects are layered from.</summary>
internal static class Foley
{
    public static Sound Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds).BandPass(2.2f, hertz).LowPass(6000).Swelling(0.35f) * 2f;

    /// <summary>
    /// The pitch drops as it sounds: for 100 hertz it starts at 200, passes 100 and ends at 70.
    /// </summary>
    public static Sound Thump(float hertz, float seconds = 0.2f) =>
        Sine(seconds, hertz * 2, hertz, hertz * 0.7f).Struck().Driven(1.6f);

    public static Sound Burst(float seconds, params float[] hertz) =>
        Noise(seconds, 8).LowPass(hertz).Struck() * 2f;

    public static Sound Bubble(float hertz) => Sine(0.08f, hertz, hertz * 1.9f).Struck();

    public static Sound Whistle(float seconds, params float[] hertz) =>
        Sine(seconds, hertz).Wavering(7, 0.015f).Held(0.02f, seconds / 3) * 0.5f;

    public static Sound Spring(float seconds, float from, float to) =>
        (Sine(seconds, from, to, to * 1.1f) + Saw(seconds, from, to, to * 1.1f).BandPass(3, 700, 1800))
            .Wavering(17, 0.13f)
            .Struck();

    public static Sound Clink(float hertz) =>
        Ringing(hertz, (1, 0.7f, 0.25f), (1.51f, 0.3f, 0.15f), (2.76f, 0.2f, 0.08f));

    /// <summary>
    /// The bubbles' spacing follows the length: a splash of 0.9 seconds spaces its seven by 0.1.
    /// </summary>
    public static Sound Splash(float seconds) =>
        Noise(seconds, 9).BandPass(0.8f, 1200, 3500, 1800).Struck() * 1.6f
        + Scatter(7, seconds / 9, 450, Bubble) * 0.4f;

    public static Sound Sparkle(int count) => Scatter(count, 0.055f, 2100, Clink) * 0.3f;

    /// <summary>Many small things falling, each fainter, at uneven times and pitches up to an octave above one.</summary>
    public static Sound Scatter(int count, float apart, float hertz, Func<float, Sound> each)
    {
        // Seeded by the count, so the same count gives the same pitches and delays each time, and
        // changing it reshuffles them all.
        var random = new Random(count);
        // With seven grains the last has i = 6 and a loudness of 1 - 0.8 * 6 / 7, about 0.31.
        return Sound.Series(count, apart, i =>
            each(hertz * (1 + random.NextSingle())).At(apart * random.NextSingle() / 2)
            * (1 - 0.8f * i / count)
        );
    }
}
