namespace LaneRunner.Engine.Animation;

/// <summary>How far and how fast one <see cref="ClipPlayer"/> is playing one of its clips.</summary>
public sealed class ClipState
{
    private float endPhase;

    internal ClipState(Clip clip) => Clip = clip;

    public Clip Clip { get; }

    public string Name => Clip.Name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length => Clip.Length;

    /// <summary>Negative plays backward; set <see cref="Time"/> to the length first.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip. It runs on past the length unless the clip plays once.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    public ClipWrap Wrap { get; set; }

    /// <summary>True from its start until it ends, is stopped or has faded out.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>Its share of the pose. A clip that ends during a fade keeps its share until the fade is over.</summary>
    internal float Weight { get; set; }

    internal float Phase => IsPlaying ? ClipTiming.PhaseAt(NormalizedTime, EffectiveWrap) : endPhase;

    private ClipWrap EffectiveWrap => Wrap == ClipWrap.Default ? Clip.Wrap : Wrap;

    internal void Advance(float seconds, Queue<ClipEvent> due)
    {
        float from = NormalizedTime;
        Time += seconds * Speed;
        ClipTiming.CollectEvents(Clip, EffectiveWrap, from, NormalizedTime, due);

        bool isPastEnd = Speed < 0f ? Time <= 0f : Time >= Length;
        if (isPastEnd && EffectiveWrap == ClipWrap.Once)
            (endPhase, IsPlaying, Time) = (Phase, false, 0f);
    }

    /// <summary>Rewinds only a clip that was playing, so that one primed for later keeps its time.</summary>
    internal void Stop()
    {
        if (IsPlaying)
            Time = 0f;
        (IsPlaying, Weight) = (false, 0f);
    }
}
