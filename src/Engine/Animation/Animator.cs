namespace LaneRunner.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on a figure. Parameters that the graph lacks are ignored. Hiding
/// the object takes it back to the first state and the initial values; disabling only freezes it.
/// </summary>
public sealed partial class Animator : ClipDriver
{
    [Cloned]
    private readonly List<Playback> fading = [];

    [Cloned]
    private AnimatorGraph? graph;

    [Cloned]
    private Playback? current;

    [Cloned]
    private float blendSecondsLeft;

    /// <summary>A new graph blends into its first state and takes over the values of the same names.</summary>
    public AnimatorGraph? Graph
    {
        get => graph;
        set
        {
            if (value == graph)
                return;

            values = ValuesFor(value);
            graph = value;
            Enter(value?.States[0], current?.Time > 0f ? AnimatorTransition.DefaultBlendSeconds : 0f);
        }
    }

    public override IEnumerable<Clip> Clips => graph?.States.Select(state => state.Clip) ?? [];

    /// <summary>Multiplies the pace of every state and blend.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>During a transition, this is already the state that it leads to.</summary>
    public AnimatorState? State => current?.State;

    /// <summary>The passes made through the current state's clip. It runs on past 1.</summary>
    public float NormalizedTime => current?.Time ?? 0f;

    public bool IsInTransition => fading.Count > 0;

    public bool IsIn(string state) => State?.Name == state;

    public bool IsInTagged(string tag) => State?.Tag == tag;

    /// <summary>Goes to a state, or starts it again; false, with a warning, if the graph has none of that name.</summary>
    public bool Play(string state, float normalizedTime = 0f, float blendSeconds = 0f)
    {
        if (graph?.Find(state) is not { } found)
        {
            DebugLog.Warning($"{this} has no state '{state}'.");
            return false;
        }

        Enter(found, blendSeconds, normalizedTime);
        return true;
    }

    /// <summary>Starts the current state again.</summary>
    public void Replay(float normalizedTime = 0f) => Enter(State, 0f, normalizedTime);

    public override void Advance(float seconds)
    {
        TakeTransition();
        if (current is not { } playing)
            return;

        seconds *= Speed;
        float fadeFactor = FadeFactor(ref blendSecondsLeft, seconds);
        if (fadeFactor == 0f)
            fading.Clear();
        for (int i = 0; i < fading.Count; i++)
            fading[i] = Run(fading[i], seconds, fading[i].Weight * fadeFactor);
        current = Run(playing, seconds, 1f - (1f - playing.Weight) * fadeFactor);

        Rig.Apply();
        SendDueEvents();
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive || graph is null)
            return;

        for (int slot = 0; slot < values.Length; slot++)
            values[slot] = graph.Parameters[slot].Initial;
        Enter(graph.States[0], 0f);
    }

    private Playback Run(Playback playback, float seconds, float weight)
    {
        Clip clip = playback.State.Clip;
        float time = playback.Time + seconds * playback.Pace;
        ClipTiming.CollectEvents(clip, clip.Wrap, playback.Time, time, DueEvents);
        Rig.Add(Owner, clip, ClipTiming.PhaseAt(time, clip.Wrap), weight);
        return playback with { Time = time, Weight = weight };
    }

    private void TakeTransition()
    {
        unseenSinceFrame = null;
        if (current is not { } playing)
            return;

        current = playing with { Pace = playing.State.PassesPerSecond(values) };
        if (FindTransition(playing.State, playing.Time) is { } transition)
            Enter(transition.Target, transition.BlendSeconds);
    }

    private AnimatorTransition? FindTransition(AnimatorState state, float time)
    {
        foreach (AnimatorTransition transition in graph!.AnyStateTransitions)
        {
            if (transition.MayLeave(state) && transition.TryTake(values, time))
                return transition;
        }
        foreach (AnimatorTransition transition in state.Transitions)
        {
            if (transition.TryTake(values, time))
                return transition;
        }
        return null;
    }

    private void Enter(AnimatorState? state, float blendSeconds, float time = 0f)
    {
        if (state is null || blendSeconds <= 0f)
            fading.Clear();
        else if (current is { Weight: > 0f } left)
            fading.Add(left);

        blendSecondsLeft = blendSeconds;
        current = state is null
            ? null
            : new Playback(state, time, state.PassesPerSecond(values), IsInTransition ? 0f : 1f);
    }

    /// <summary>A state under way: its normalised time, its passes per second and its share of the pose.</summary>
    private readonly record struct Playback(AnimatorState State, float Time, float Pace, float Weight);
}
