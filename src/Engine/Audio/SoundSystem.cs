namespace LaneRunner.Engine.Audio;

/// <summary>Keeps the time of everything that plays, and steers the mixer if there is one.</summary>
public sealed class SoundSystem : WorldSystem
{
    /// <summary>Raised for each clip that starts, heard or not.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>Set by a host that has a sound device. Without it no sample is ever made.</summary>
    public Mixer? Mixer { get; set; }

    public override FramePhase Phase => FramePhase.Audio;

    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>The sources that are playing or paused.</summary>
    internal List<SoundSource> Busy { get; } = [];

    public override void Step()
    {
        SoundListener? ears = Listeners.Find(static listener => listener.IsRunning);
        bool isAudible = ears is not null || Listeners.Count == 0;
        for (int i = Busy.Count - 1; i >= 0; i--)
        {
            SoundSource source = Busy[i];
            if (Mixer is not null)
                source.Steer(isAudible ? source.GainsAt(ears) : Vector2.Zero);
            if (!source.Advance(Time.RealDelta))
                Busy.RemoveAt(i);
        }
    }

    internal Playback Start(SoundSource source, SoundClip clip, float volume, float startSeconds)
    {
        if (!Busy.Contains(source))
            Busy.Add(source);
        Started?.Invoke(clip);
        return new Playback(clip, volume, startSeconds, Mixer);
    }
}
