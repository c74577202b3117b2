namespace LaneRunner.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, in scaled time; it outlives a hidden target
/// and ends with a destroyed one. One that has completed can be restarted; one that was killed cannot.
/// </summary>
public abstract partial class Tween : IPending
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    private bool isKilled;
    private bool isPaused;

    private protected Tween(Entity? target)
    {
        Target = target;
        World.Current.System<TweenSystem>().Add(this);
    }

    /// <summary>What it changes, or belongs to.</summary>
    public Entity? Target { get; }

    public string? Id { get; internal set; }

    /// <summary>Its own time scale, which may change while it plays. A nested tween follows its sequence.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The seconds of one loop.</summary>
    public float Duration => (float)LoopSeconds;

    /// <summary>The seconds of all loops, without the delay; infinite if it loops forever.</summary>
    public float FullDuration => (float)TotalSeconds;

    public bool IsComplete { get; private set; }

    /// <summary>Playing or paused: neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsDead;

    public bool IsPlaying => IsActive && !isPaused;

    bool IPending.IsDone => !IsActive;

    internal bool IsDead => isKilled || HasLostTarget;
    internal bool IsNested { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }

    private protected virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>Grows with every order, so that a step notices when one of its callbacks gave one.</summary>
    private protected int Orders { get; private set; }

    /// <summary>Goes on after a pause or a rewind.</summary>
    public void Play()
    {
        isPaused = false;
        World.Current.System<TweenSystem>().Add(this);
    }

    public void Pause()
    {
        isPaused = true;
        Orders++;
    }

    /// <summary>Puts the start value back and pauses. The delay will pass again.</summary>
    public void Rewind()
    {
        Pause();
        delayPassed = 0;
        ReturnToStart();
        World.Current.System<TweenSystem>().Add(this);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween just stops at the end of its loop.</summary>
    public void Complete()
    {
        if (!IsActive || isCompleting)
            return;

        Orders++;
        isCompleting = true;
        bool isEndless = double.IsInfinity(TotalSeconds);
        Seek(isEndless ? EndOfLoop : TotalSeconds, notifies: !isEndless);
        IsComplete |= isEndless;
        isCompleting = false;
    }

    /// <summary>Ends it for good: where it stands and without callbacks, unless it is to complete first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        isKilled = true;
        Orders++;
    }
}
