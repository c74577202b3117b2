namespace LaneRunner.Engine.Audio;

/// <summary>A sound of known length. Its samples are made only once something is to be heard.</summary>
public sealed class SoundClip : IAsset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="synthesise">
    /// Fills a silent buffer of the clip's length, left and right in turn for two channels. It runs once,
    /// on a pool thread, so it must not touch the world.
    /// </param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);

        Name = name;
        Channels = channels;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        samples = new(() =>
            Task.Run(() =>
            {
                float[] buffer = new float[Frames * Channels];
                DebugLog.Guard(() => synthesise(buffer), name);
                return buffer;
            })
        );
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public static SoundClip FromSamples(string name, float[] samples, int channels = 1) =>
        new(name, (float)samples.Length / channels / SampleRate, buffer => Fill(buffer, samples), channels);

    /// <summary>Starts the synthesis unless it has begun already, and gives its samples.</summary>
    public Task<float[]> Render() => samples.Value;

    private static void Fill(float[] buffer, float[] samples) =>
        Array.Copy(samples, buffer, Math.Min(samples.Length, buffer.Length));
}
