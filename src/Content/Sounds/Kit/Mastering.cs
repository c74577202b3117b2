using LaneRunner.Engine.Audio;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>Brings every clip to a set loudness, so that recipes need only balance their own layers.</summary>
public static class Mastering
{
    /// <summary>The root mean square of a piece of music: -20 dB.</summary>
    private const float MusicLevel = 0.1f;

    /// <summary>The root mean square of an effect's loudest moment: -17 dB.</summary>
    private const float EffectLevel = 0.14f;
    private const float MomentSeconds = 0.1f;

    /// <summary>Peaks above the knee are bent so that they never pass the ceiling.</summary>
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;

    /// <summary>What is lower only makes speakers flap.</summary>
    private const float LowestHertz = 35f;

    /// <param name="loudness">1 for most effects; less for those that are heard all the time.</param>
    public static SoundClip ToClip(this Sound effect, string name, float loudness = 1f) =>
        new(name, effect.Seconds, samples =>
        {
            effect.HighPass(LowestHertz).Held(0f, 0.01f).Render().CopyTo(samples, 0);
            Amplify(samples, loudness * EffectLevel / LoudestMoment(samples));
        });

    internal static void LevelMusic(float[] stereo)
    {
        double energy = 0;
        foreach (float sample in stereo)
            energy += sample * sample;
        Amplify(stereo, MusicLevel / (float)Math.Sqrt(energy / stereo.Length));
    }

    private static float LoudestMoment(float[] samples)
    {
        int window = Sound.FramesIn(MomentSeconds);
        double energy = 0,
            most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0f : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }

    private static void Amplify(float[] samples, float gain)
    {
        const float Room = Ceiling - Knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i] * gain;
            float over = MathF.Abs(sample) - Knee;
            samples[i] = over <= 0f ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample);
        }
    }
}
