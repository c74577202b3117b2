using LaneRunner.Engine.Audio;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>
/// The recipe of a mono sound. It knows its length at once, and makes samples only when it is rendered.
/// Every operation gives a new recipe.
/// </summary>
public sealed partial class Sound(int frames, Func<float[]> render)
{
    public const int Rate = SoundClip.SampleRate;

    public int Frames => frames;

    public float Seconds => (float)frames / Rate;

    public static Sound operator +(Sound first, Sound second) => Mix([first, second]);

    public static Sound operator *(Sound sound, float gain) => sound.Shaped(_ => gain);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>All at once, for as long as the longest.</summary>
    public static Sound Mix(IEnumerable<Sound> sounds)
    {
        Sound[] layers = [.. sounds];
        return Filled(layers.Max(layer => layer.Frames), mix =>
        {
            foreach (Sound layer in layers)
                Add(layer.Render(), mix, 0);
        });
    }

    /// <summary>One after another, starting so many seconds apart.</summary>
    public static Sound Series(int count, float apart, Func<int, Sound> each) =>
        Mix(Enumerable.Range(0, count).Select(i => each(i).At(i * apart)));

    /// <summary>A new buffer, which the caller may change.</summary>
    public float[] Render() => render();

    /// <summary>The same after so many seconds of silence.</summary>
    public Sound At(float seconds) =>
        Filled(FramesIn(seconds) + frames, delayed => Add(Render(), delayed, FramesIn(seconds)));

    /// <summary>In a small room, whose echo makes it longer.</summary>
    public Sound InRoom(float wetness = 0.25f)
    {
        const float EchoSeconds = 0.5f;
        Sound echo = Filled(frames + FramesIn(EchoSeconds), samples =>
        {
            Add(Render(), samples, 0);
            Reverb.AddEcho([.. samples], samples, wetness, EchoSeconds * 1.5f, Reverb.LeftEar);
        });
        return echo.Held(attack: 0f, release: EchoSeconds / 2);
    }

    /// <summary>Adds samples to a longer buffer, from a frame on.</summary>
    internal static void Add(float[] samples, float[] onto, int start, float gain = 1f)
    {
        for (int i = 0; i < samples.Length; i++)
            onto[start + i] += samples[i] * gain;
    }

    internal static Sound Filled(int frames, Action<float[]> fill) =>
        new Sound(frames, () => new float[frames]).Processed(fill);

    private Sound Processed(Action<float[]> change) => new(frames, () =>
        {
            float[] samples = Render();
            change(samples);
            return samples;
        });
}
