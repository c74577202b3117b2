using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>One note, held for so many seconds. It may ring on beyond them.</summary>
public delegate Sound Instrument(float hertz, float seconds);

/// <summary>The band's pitched instruments, all about equally loud.</summary>
public static class Instruments
{
    public static Sound Marimba(float hertz, float seconds) =>
        Ringing(hertz, (1, 1, 0.7f + seconds), (2, 0.12f, 0.35f), (4, 0.35f, 0.22f), (9.8f, 0.08f, 0.05f));

    /// <summary>Small steel bars.</summary>
    public static Sound Chime(float hertz, float seconds) =>
        Ringing(
            hertz,
            (1, 0.9f, 0.5f + 2 * seconds),
            (2, 0.15f, 0.4f),
            (3, 0.2f, 0.3f),
            (5.4f, 0.08f, 0.12f)
        );

    /// <summary>A small guitar: the higher an overtone, the sooner it dies.</summary>
    public static Sound Pluck(float hertz, float seconds)
    {
        const float PluckedAt = 0.18f;
        (float, float, float) Overtone(int n) =>
            (n, MathF.Sin(n * MathF.PI * PluckedAt) / n, (0.45f + 1.5f * seconds) / (0.8f + 0.2f * n));

        return Ringing(hertz, [.. Enumerable.Range(1, 14).Select(Overtone)]);
    }

    public static Sound Flute(float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        Sound tone =
            Sine(length, hertz) * 0.5f + Sine(length, 2 * hertz) * 0.16f + Sine(length, 3 * hertz) * 0.07f;
        Sound breath = Noise(length).BandPass(4, 2 * hertz) * 0.1f;
        return (tone.Wavering(5.2f, 0.004f) + breath).Held(0.03f, 0.08f);
    }

    /// <summary>Two horns a hair apart, brightest just after the attack.</summary>
    public static Sound Brass(float hertz, float seconds)
    {
        float length = seconds + 0.03f;
        Sound horns = Saw(length, hertz * 0.998f) * 0.45f + Saw(length, hertz * 1.003f) * 0.22f;
        Sound blare = horns.LowPass(hertz * 7).Struck() * 0.6f;
        return (horns.LowPass(hertz * 3.2f) + blare).Wavering(5.5f, 0.003f).Held(0.02f, 0.07f);
    }

    /// <summary>A hollow, woody lead.</summary>
    public static Sound Reed(float hertz, float seconds) =>
        Square(seconds + 0.02f, hertz)
            .LowPass(hertz * 5, hertz * 2.5f)
            .Wavering(5.8f, 0.004f)
            .Held(0.008f, 0.07f) * 0.38f;

    /// <summary>A soft bed for chords.</summary>
    public static Sound Strings(float hertz, float seconds)
    {
        float length = seconds + 0.2f;
        Sound section = Saw(length, hertz * 0.996f) + Saw(length, hertz) + Saw(length, hertz * 1.005f);
        return section.LowPass(1500).Held(0.15f, 0.3f) * 0.35f;
    }

    /// <summary>Round, with enough overtones to be heard from a small speaker.</summary>
    public static Sound Bass(float hertz, float seconds)
    {
        Sound finger = Saw(seconds, hertz).LowPass(1400, 350) * -0.55f;
        return (Sine(seconds, hertz) * 0.4f + finger).Held(0.005f, 0.05f);
    }

    public static Sound GrowlBass(float hertz, float seconds) =>
        Saw(seconds, hertz).LowPass(1600, 300).Driven(2f).LowPass(2200).Held(0.004f, 0.04f) * 0.7f;
}
