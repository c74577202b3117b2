/*
 * Builds the collision and impact clips by layering thumps, noise bursts, ringing tones and
 * whistles from Foley and Sources. Each entry in All pairs a clip name with a function that mixes
 * the layers, and sometimes a loudness setting. Scatter takes a function from pitch to sound, so
 * Pebble, Clink, Bubble and Drums.WoodBlock can all serve as its grains.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Effects.Foley;
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>What things on the road sound like when the runner meets them.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// Each read makes a new array, and a recipe's layers are synthesised only when its function is
    /// called. At binds before the multiplier, and both before the plus, so in StoneThud only the
    /// pebbles are delayed. BellClang's triples are frequency ratio, level and ring time: 0.5 of
    /// 587 Hz gives a 293.5 Hz hum that outlasts the higher partials.
    /// </summary>
    public static Effect[] All =>
        [
            new("PopShot", () => Thump(220, 0.05f) * 0.6f + Burst(0.04f, 4000, 1200) * 0.5f, Effect.Frequent),
            new(
                "BulletSpawn",
                () => Whistle(0.12f, 700, 1400, 900) * 0.6f + Burst(0.03f, 5000),
                Effect.Frequent
            ),
            new("WoodCrack", () =>
                Burst(0.09f, 6000, 1500) * 0.7f
                + Thump(130, 0.12f) * 0.6f
                + Scatter(6, 0.04f, 380, Drums.WoodBlock) * 0.7f
            ),
            new("StoneThud", () =>
                Thump(75, 0.3f) + Burst(0.3f, 1800, 300) + Scatter(5, 0.05f, 1300, Pebble).At(0.06f)
            ),
            new("SoftThump", () =>
                Thump(115, 0.16f) * 0.7f + Noise(0.32f).BandPass(0.8f, 1500, 700).Struck()
            ),
            new("BellClang", () =>
                Ringing(
                    587,
                    (0.5f, 0.3f, 1.6f),
                    (1, 1, 1.4f),
                    (1.19f, 0.5f, 1),
                    (2, 0.5f, 0.8f),
                    (2.67f, 0.35f, 0.45f),
                    (4.1f, 0.2f, 0.2f)
                ) + Burst(0.03f, 5000)
            ),
            new(
                "Squeak",
                () => Whistle(0.11f, 900, 1700, 1500) + Whistle(0.16f, 1600, 1800, 1000).At(0.12f),
                0.8f
            ),
            new("Splat", () =>
                Noise(0.28f).BandPass(3, 2400, 600, 300).Fluttering(38, 0.6f).Struck() * 4f
                + Scatter(4, 0.05f, 220, Bubble) * 0.5f
            ),
            new("Boing", () => Spring(0.55f, 130, 294)),
            new("Boost", () =>
                Whoosh(0.6f, 500, 2000, 4500)
                + Saw(0.55f, 147, 440, 587).LowPass(600, 3000).Swelling(0.3f) * 0.4f
            ),
            new("CoinShower", () => Burst(0.08f, 1500) * 0.5f + Scatter(14, 0.04f, 1500, Clink), 0.8f),
        ];

    /// <summary>
    /// Filtering leaves only a narrow band of the noise around the pitch, so the gain of 2 lifts
    /// the grain against StoneThud's other layers. Its signature must stay one float to Sound for
    /// Scatter to accept it.
    /// </summary>
    private static Sound Pebble(float hertz) => Noise(0.03f).BandPass(4, hertz).Struck() * 2f;
}
