namespace LaneRunner.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots, in real time whatever the time scale.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How much of a sound at the listener's side is taken from the far ear.</summary>
    private const float PanDepth = 0.6f;

    private readonly List<Playback> oneShots = [];
    private Playback? main;
    private float startSeconds;
    private bool isPaused;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was playing.</summary>
    [Cloned]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopMain();
            field = value;
        }
    }

    /// <summary>From 0 to 1. One-shots follow it too.</summary>
    [Cloned]
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    [Cloned]
    public float Pitch
    {
        get;
        set => field = value > 0f ? value : 0f;
    } = 1f;

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it fades evenly from <see cref="MinDistance"/> to silence at <see cref="MaxDistance"/>.</summary>
    public bool IsPositional { get; set; }

    public float MinDistance { get; set; } = 1f;

    public float MaxDistance { get; set; } = 500f;

    /// <summary>Whether its clip or a one-shot is sounding. A paused source is not playing.</summary>
    public bool IsPlaying => !isPaused && IsBusy;

    /// <summary>How far into the clip it is. Set before <see cref="Play"/>, it is where the clip starts.</summary>
    public float Seconds
    {
        get => main?.Seconds ?? startSeconds;
        set
        {
            startSeconds = MathF.Max(0f, value);
            if (main is not null)
                StartMain();
        }
    }

    private bool IsBusy => main is not null || oneShots.Count > 0;

    private static SoundSystem Sounds => World.Current.System<SoundSystem>();

    /// <summary>Goes on after a pause; otherwise starts the clip anew. A source that is off stays silent.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        if (!isPaused || main is null)
            StartMain();
        isPaused = false;
    }

    /// <summary>Plays a clip on top of whatever is playing. A paused clip stays paused, and the one-shot waits with it.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1f)
    {
        if (IsRunning)
            oneShots.Add(Sounds.Start(this, clip, volume, 0f));
    }

    public void Pause() => isPaused = IsBusy;

    public void Resume() => isPaused = false;

    /// <summary>Stops the clip and cuts every one-shot.</summary>
    public void Stop()
    {
        foreach (Playback oneShot in oneShots)
            oneShot.Stop();
        oneShots.Clear();
        StopMain();
        startSeconds = 0f;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>The loudness in the left and the right ear.</summary>
    internal Vector2 GainsAt(SoundListener? listener)
    {
        float gain = IsMuted ? 0f : Volume;
        if (!IsPositional || listener is null || !IsBusy)
            return new Vector2(gain, gain);

        Vector3 offset = Owner.Position - listener.Owner.Position;
        if (offset.Length > MinDistance)
            gain *= 1f - Scalar.Clamp01((offset.Length - MinDistance) / (MaxDistance - MinDistance));
        float pan = PanDepth * Vector3.Dot(offset.Normalized, listener.Owner.Rotation * Vector3.Right);
        return new Vector2(gain * MathF.Min(1f, 1f - pan), gain * MathF.Min(1f, 1f + pan));
    }

    internal void Steer(Vector2 gains)
    {
        main?.Steer(gains, Pitch, Loops, isPaused);
        foreach (Playback oneShot in oneShots)
            oneShot.Steer(gains, Pitch, loops: false, isPaused);
    }

    /// <summary>False once nothing is left to play.</summary>
    internal bool Advance(float seconds)
    {
        if (isPaused)
            return true;

        if (main?.Advance(seconds * Pitch, Loops) == false)
            main = null;
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!oneShots[i].Advance(seconds * Pitch, loops: false))
                oneShots.RemoveAt(i);
        }
        return IsBusy;
    }

    private void StartMain()
    {
        main?.Stop();
        main = Clip is null ? null : Sounds.Start(this, Clip, 1f, startSeconds);
        startSeconds = 0f;
    }

    private void StopMain()
    {
        main?.Stop();
        main = null;
        isPaused &= IsBusy;
    }
}
