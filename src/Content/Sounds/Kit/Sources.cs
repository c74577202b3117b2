namespace LaneRunner.Content.Sounds.Kit;

/// <summary>What every sound starts from. Given several frequencies, an oscillator glides through them.</summary>
public static class Sources
{
    /// <summary>Overtones and filters stay below this, well clear of half the sample rate.</summary>
    internal const float HighestHertz = 16000f;

    public static Sound Sine(float seconds, params float[] hertz) =>
        Oscillator(seconds, hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Sound Saw(float seconds, params float[] hertz) => Oscillator(seconds, hertz, SawAt);

    public static Sound Square(float seconds, params float[] hertz) =>
        Oscillator(seconds, hertz, static (phase, step) =>
            SawAt(phase, step) - SawAt(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step)
        );

    /// <summary>White noise, the same for the same seed.</summary>
    public static Sound Noise(float seconds, int seed = 1) => Sound.Filled(Sound.FramesIn(seconds), samples =>
        {
            var random = new Random(seed);
            for (int i = 0; i < samples.Length; i++)
                samples[i] = random.NextSingle() * 2 - 1;
        });

    /// <summary>A struck body. Each overtone has a ratio to the pitch, a level, and the seconds it takes to die.</summary>
    public static Sound Ringing(float hertz, params (float Ratio, float Level, float Seconds)[] overtones)
    {
        float seconds = overtones.Max(overtone => overtone.Seconds);
        Sound body = Sound.Filled(Sound.FramesIn(seconds), samples =>
        {
            foreach ((float ratio, float level, float lasts) in overtones)
            {
                if (hertz * ratio < HighestHertz)
                    AddDyingSine(samples.AsSpan(0, Sound.FramesIn(lasts)), hertz * ratio, level);
            }
        });
        return body.Held(Sound.Instant, seconds / 10);
    }

    /// <summary>The frequency so far along a list of them, moving evenly in pitch.</summary>
    internal static float Glide(float[] hertz, float progress)
    {
        if (hertz.Length == 1)
            return hertz[0];

        float place = progress * (hertz.Length - 1);
        int from = Math.Min((int)place, hertz.Length - 2);
        return hertz[from] * MathF.Pow(hertz[from + 1] / hertz[from], place - from);
    }

    private static Sound Oscillator(float seconds, float[] hertz, Func<float, float, float> wave) =>
        Sound.Filled(Sound.FramesIn(seconds), samples =>
        {
            float phase = 0f;
            for (int i = 0; i < samples.Length; i++)
            {
                float step = Glide(hertz, (float)i / samples.Length) / Sound.Rate;
                samples[i] = wave(phase, step);
                phase += step;
                if (phase >= 1f)
                    phase -= 1f;
            }
        });

    // The drop is rounded over the sample on each side of it. A sheer one would alias.
    private static float SawAt(float phase, float step)
    {
        float after = MathF.Max(0f, 1 - phase / step);
        float before = MathF.Max(0f, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    // Each sample follows from the two before it, which is far cheaper than a sine and a power.
    private static void AddDyingSine(Span<float> samples, float hertz, float level)
    {
        const double LevelAtEnd = 0.001;
        double turn = Math.Tau * hertz / Sound.Rate;
        double decay = Math.Pow(LevelAtEnd, 1.0 / samples.Length);
        double pull = 2 * decay * Math.Cos(turn);
        double now = 0,
            next = level * decay * Math.Sin(turn);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)now;
            (now, next) = (next, pull * next - decay * decay * now);
        }
    }
}
