namespace LaneRunner.Engine.Audio;

/// <summary>Sums what is playing into stereo samples, for a sound device or a test to pull.</summary>
public sealed class Mixer
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>While set, the output is silent and every sound keeps its place.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Fills the buffer, left and right in turn, at <see cref="SoundClip.SampleRate"/>. Any thread may call.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsSuspended)
            return;

        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }
            limiter.Apply(stereo);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }
}
