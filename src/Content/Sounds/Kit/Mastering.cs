using LaneRunner.Engine.Audio;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>
/// Brings every clip to a set loudness, so that recipes need only balance their own layers. Loudness is weighed as
/// the ear hears it, so a whistle and a thump of the same setting seem equally loud.
/// </summary>
public static class Mastering
{
    /// <summary>The weighted root mean square of a piece of music: -20 dB.</summary>
    private const float MusicLevel = 0.1f;

    /// <summary>The weighted root mean square of an effect's loudest moment: -16.5 dB.</summary>
    private const float EffectLevel = 0.15f;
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
            Amplify(samples, loudness * EffectLevel / (float)Loudness.OfLoudest(samples, MomentSeconds));
        });

    internal static void LevelMusic(float[] stereo) =>
        Amplify(stereo, MusicLevel / (float)Loudness.Of(stereo, channels: 2));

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
