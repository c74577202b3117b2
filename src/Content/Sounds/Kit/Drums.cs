/*
 * Makes percussion from pitch glides, filtered noise and ringing partials. The drums without a
 * pitch are properties that synthesise anew on each read; WoodBlock and Tom take a pitch in hertz.
 */
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>The band's percussion.</summary>
public static class Drums
{
    public static Sound Kick =>
        Sine(0.24f, 170, 62, 52, 48, 46).Struck() + Noise(0.015f).BandPass(1, 2200).Struck() * 0.3f;

    public static Sound Snare =>
        Sine(0.12f, 240, 175).Struck() * 0.6f + Noise(0.2f, 2).BandPass(0.7f, 3200).Struck();

    public static Sound Hat => Noise(0.06f, 3).HighPass(7000).LowPass(12000).Struck();

    public static Sound OpenHat => Noise(0.25f, 4).HighPass(6500).LowPass(12000).Struck();

    public static Sound Shaker => Noise(0.08f, 5).BandPass(1.5f, 6500).Swelling(0.2f);

    public static Sound Crash => Noise(1.8f, 6).HighPass(3800).LowPass(11000, 5000).Struck();

    /// <summary>
    /// Higher partials are weaker and die sooner. Effects also pass this method to Scatter, so its
    /// signature matters.
    /// </summary>
    public static Sound WoodBlock(float hertz) =>
        Ringing(hertz, (1, 1, 0.11f), (2.6f, 0.4f, 0.05f), (4.3f, 0.2f, 0.03f));

    /// <summary>
    /// Tom(100) falls from 150 to 88 Hz under a tap of noise around 700 Hz.
    /// </summary>
    public static Sound Tom(float hertz) =>
        Sine(0.35f, hertz * 1.5f, hertz, hertz * 0.92f, hertz * 0.88f).Struck()
        + Noise(0.05f, 7).BandPass(1, hertz * 7).Struck() * 0.6f;
}
