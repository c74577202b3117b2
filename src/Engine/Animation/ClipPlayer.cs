namespace LaneRunner.Engine.Animation;

/// <summary>
/// Plays clips by name. Asking for the clip that is playing never restarts it, so a script may ask in
/// every frame. Hiding the object stops the player; disabling the component only freezes it.
/// </summary>
public sealed class ClipPlayer : ClipDriver
{
    public const float DefaultFadeSeconds = 0.3f;

    [Cloned]
    private readonly List<ClipState> states = [];

    [Cloned]
    private readonly Queue<ClipState> queued = [];

    [Cloned]
    private ClipState? latest;

    [Cloned]
    private float fadeSecondsLeft;

    [Cloned]
    private ClipWrap wrap;

    /// <summary>What plays when no name is given. It is the first clip added, unless set.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>Whether the default clip starts each time the player is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Setting this sets the wrap mode of every clip's state.</summary>
    public ClipWrap Wrap
    {
        get => wrap;
        set
        {
            wrap = value;
            foreach (ClipState state in states)
                state.Wrap = value;
        }
    }

    /// <summary>In the order in which the clips were added.</summary>
    public IReadOnlyList<ClipState> States => states;

    public override IEnumerable<Clip> Clips => states.Select(state => state.Clip);

    public bool IsAnyPlaying => states.Exists(static state => state.IsPlaying);

    /// <summary>The state of the clip that was last asked for, while it plays.</summary>
    public ClipState? Current => latest is { IsPlaying: true } ? latest : null;

    /// <summary>The state of a clip that must be there.</summary>
    public ClipState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"{this} has no clip '{name}'.");

    /// <summary>The state under a clip's name. The clip is added if there is none.</summary>
    public ClipState this[Clip clip] => Find(clip.Name) ?? Add(clip)[clip.Name];

    /// <summary>Adds clips. One with a name that is taken replaces the older clip.</summary>
    public ClipPlayer Add(params IEnumerable<Clip> clips)
    {
        foreach (Clip clip in clips)
        {
            if (Find(clip.Name) is { } old)
            {
                Stop(clip.Name);
                states.Remove(old);
            }
            states.Add(new ClipState(clip) { Wrap = wrap });
            if (DefaultClip is null || DefaultClip.Name == clip.Name)
                DefaultClip = clip;
        }
        return this;
    }

    /// <summary>Adds a clip as the default, to be played whenever the object is shown.</summary>
    public ClipPlayer AlwaysPlay(Clip clip)
    {
        Add(clip);
        (DefaultClip, PlaysOnEnable) = (clip, true);
        if (IsRunning)
            Play();
        return this;
    }

    public ClipState? Find(string name)
    {
        foreach (ClipState state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    public bool HasClip(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Plays the default clip; false if there is none.</summary>
    public bool Play() => DefaultClip is not null && Play(DefaultClip);

    /// <summary>Plays a clip from its state's time and stops the others; false, with a warning, if unknown.</summary>
    public bool Play(string name) => CrossFade(name, 0f);

    public bool Play(Clip clip) => CrossFade(clip, 0f);

    /// <summary>Plays a clip from its start, even while it plays.</summary>
    public bool Restart(string name)
    {
        Stop(name);
        return Play(name);
    }

    /// <summary>Fades into a clip. The others play on until they have faded out, and are then rewound.</summary>
    public bool CrossFade(string name, float seconds = DefaultFadeSeconds)
    {
        if (FindOrWarn(name) is not { } state)
            return false;

        if (state != Current)
            queued.Clear();
        Begin(state, seconds);
        return true;
    }

    public bool CrossFade(Clip clip, float seconds = DefaultFadeSeconds) =>
        CrossFade(this[clip].Name, seconds);

    /// <summary>Plays a clip from its start once those before it have ended, or now if none plays.</summary>
    public bool PlayQueued(string name)
    {
        if (FindOrWarn(name) is not { } state)
            return false;

        queued.Enqueue(state);
        StartQueued();
        return true;
    }

    /// <summary>Stops and rewinds what plays, and forgets the queue. The pose stays as it is.</summary>
    public void Stop()
    {
        queued.Clear();
        foreach (ClipState state in states)
            state.Stop();
    }

    /// <summary>Stops one clip, and with it any that are fading out in its favour.</summary>
    public void Stop(string name)
    {
        if (Find(name) is not { } state)
            return;

        if (state == latest)
            ShiftWeights(0f);
        state.Stop();
    }

    /// <summary>Poses the figure now, as the playing clips stand.</summary>
    public void Sample()
    {
        float total = 0f;
        foreach (ClipState state in states)
        {
            if (state.Weight > 0f)
                Rig.Add(Owner, state.Clip, state.Phase, state.Weight);
            total += state.Weight;
        }

        if (total == 0f)
            return;
        if (fadeSecondsLeft > 0f && total < 1f)
            Rig.AddHeld(1f - total);
        Rig.Apply();
    }

    /// <summary>Poses the figure as a clip would at a normalised time, without playing or stopping anything.</summary>
    public void ShowPose(string name, float normalizedTime = 0f)
    {
        if (FindOrWarn(name) is not { } state)
            return;

        Rig.Add(Owner, state.Clip, Scalar.Clamp01(normalizedTime), 1f);
        Rig.Apply();
    }

    public override void Advance(float seconds)
    {
        if (!IsAnyPlaying && queued.Count == 0)
            return;

        foreach (ClipState state in states)
        {
            if (state.IsPlaying)
                state.Advance(seconds, DueEvents);
        }
        if (fadeSecondsLeft > 0f)
            ShiftWeights(FadeFactor(ref fadeSecondsLeft, seconds));
        Sample();

        if (!IsAnyPlaying)
        {
            states.ForEach(static state => state.Stop());
            StartQueued();
        }
        SendDueEvents();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable && !IsAnyPlaying)
            Play();
    }

    protected override void OnDisable()
    {
        if (!Owner.IsActive)
            Stop();
    }

    private void Begin(ClipState state, float fadeSeconds)
    {
        bool isUnderWay = state == Current;
        if (!IsAnyPlaying)
            Rig.Hold();

        (latest, state.IsPlaying) = (state, true);
        fadeSecondsLeft = isUnderWay ? MathF.Min(fadeSecondsLeft, fadeSeconds) : fadeSeconds;
        if (fadeSecondsLeft <= 0f)
            ShiftWeights(0f);
    }

    private void ShiftWeights(float fadeFactor)
    {
        foreach (ClipState state in states)
        {
            if (state == latest)
                state.Weight = 1f - (1f - state.Weight) * fadeFactor;
            else if (fadeFactor > 0f)
                state.Weight *= fadeFactor;
            else
                state.Stop();
        }
    }

    private void StartQueued()
    {
        if (IsAnyPlaying || !queued.TryDequeue(out ClipState? next))
            return;

        next.Time = next.Speed < 0f ? next.Length : 0f;
        Begin(next, 0f);
    }

    private ClipState? FindOrWarn(string name)
    {
        ClipState? state = Find(name);
        if (state is null)
            DebugLog.Warning($"{this} has no clip '{name}'.");
        return state;
    }
}
