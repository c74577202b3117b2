using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>A cartoon voice without words: a buzz, shaped into vowels by the two resonances of a mouth.</summary>
/// <param name="Hertz">The pitch at which it speaks.</param>
/// <param name="Smallness">Above 1 the mouth is smaller than a grown person's.</param>
internal sealed record Throat(float Hertz, float Smallness = 1.25f)
{
    /// <summary>Pulses a second, for a purr, a trill or a machine; 0 for a clear voice.</summary>
    public float Rasp { get; init; }

    /// <summary>Glides through the vowels ("aeiou") and through the pitches, which are multiples of its own.</summary>
    public Sound Say(string vowels, float seconds, params float[] tune)
    {
        float[] pitches = [.. tune.Select(step => step * Hertz)];
        Sound buzz = Saw(seconds, pitches);
        Sound jaw = buzz.BandPass(3.5f, [.. vowels.Select(vowel => ResonancesOf(vowel).Jaw * Smallness)]);
        Sound tongue = buzz.BandPass(5f, [.. vowels.Select(vowel => ResonancesOf(vowel).Tongue * Smallness)]);
        return (Sine(seconds, pitches) * 0.3f + jaw + tongue)
            .LowPass(4500)
            .Wavering(6.5f, 0.015f)
            .Fluttering(Rasp, 0.7f)
            .Held(0.015f, seconds * 0.4f);
    }

    private static (float Jaw, float Tongue) ResonancesOf(char vowel) =>
        vowel switch
        {
            'a' => (800, 1250),
            'e' => (520, 1850),
            'i' => (310, 2300),
            'o' => (480, 850),
            'u' => (330, 750),
            _ => throw new FormatException($"'{vowel}' is no vowel."),
        };
}
