/*
 * Lays tweens and callbacks out on one timeline and plays them by seeking each entry to the
 * cursor. Place nests a tween and keeps the entries sorted by start; Show then walks them forward,
 * or backward without callbacks. Entries that the cursor falls back behind are reset, which lets
 * their calls run again in the next loop.
 */
namespace LaneRunner.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Each tween takes its start value when its turn comes.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> entries = [];
    /// <summary>
    /// Start of the last Then or ThenWait, before the tween's own delay: after a tween with a delay
    /// of 0.5 placed at 2, With still counts from 2.
    /// </summary>
    private double lastStart;
    private double cursor;

    internal TweenSequence(Entity? target)
        : base(target) { }

    /// <summary>
    /// Calls have no target and are left out, so the sequence ends once all its other tweens are
    /// dead, while one that holds only calls, or nothing, lives on.
    /// </summary>
    private protected override bool HasLostTarget =>
        base.HasLostTarget
        || (
            entries.Exists(static entry => !entry.IsCall)
            && entries.TrueForAll(static entry => entry.IsCall || entry.Tween.IsDead)
        );

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => Place(lastStart = LoopSeconds, tween);

    /// <summary>Plays a tween together with what was last added by <c>Then</c>.</summary>
    public TweenSequence With(Tween tween) => Place(lastStart, tween);

    /// <summary>Plays a tween from a given time on.</summary>
    public TweenSequence At(float seconds, Tween tween) => Place(seconds, tween);

    public TweenSequence Then(Action call) => Then(new Call().WhenDone(call));

    public TweenSequence At(float seconds, Action call) => At(seconds, new Call().WhenDone(call));

    public TweenSequence ThenWait(float seconds)
    {
        lastStart = LoopSeconds;
        LoopSeconds += MathF.Max(0f, seconds);
        return this;
    }

    private protected override void Show(double seconds, bool notifies)
    {
        if (
            (Ease != Ease.Default || EaseCurve is not null)
            && LoopSeconds > 0
            && double.IsFinite(LoopSeconds)
        )
            seconds = Scalar.Clamp01(Shape((float)(seconds / LoopSeconds))) * LoopSeconds;

        bool isBackward = seconds < cursor;
        cursor = seconds;
        if (isBackward)
            ShowBackward();
        else
            ShowForward(notifies);
    }

    /// <summary>
    /// With the cursor already at 0, the inherited version would seek entries at 0 forward; walking
    /// back resets them instead.
    /// </summary>
    private protected override void ShowStart()
    {
        cursor = 0;
        ShowBackward();
    }

    private void ShowForward(bool notifies)
    {
        // A call may pause or kill this sequence; the entries after it are then left alone in this
        // step.
        int orders = Orders;
        for (int i = 0; i < entries.Count && entries[i].Start <= cursor && Orders == orders; i++)
            entries[i].Seek(cursor, notifies);
    }

    // Last to first, so that where two tweens change one value the earlier start value is what remains.
    private void ShowBackward()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            if (cursor > entry.Start)
                entry.Seek(cursor, notifies: false);
            else if (entry.IsEntered)
                entry.Leave();
        }
    }

    private TweenSequence Place(double seconds, Tween tween)
    {
        if (tween.IsNested || tween == this)
            throw new ArgumentException("A tween can be nested only once.", nameof(tween));

        tween.IsNested = true;
        // A nested tween is sought past its delay, so the delay has to be added to the start here.
        var entry = new Entry(seconds + tween.Delay, tween);
        // Goes after entries with the same start, so ties run in the order they were added.
        // ShowForward needs the sorting, as it stops at the first later start.
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        LoopSeconds = Math.Max(LoopSeconds, entry.End);
        return this;
    }

    private sealed class Entry(double start, Tween tween)
    {
        public double Start => start;
        public double End => start + tween.TotalSeconds;
        public Tween Tween => tween;
        public bool IsCall => tween is Call;
        public bool IsEntered { get; private set; }

        /// <summary>
        /// Past its end an entry gets its exact total, so rounding in the subtraction cannot leave
        /// it just short of complete.
        /// </summary>
        public void Seek(double cursor, bool notifies)
        {
            IsEntered = true;
            tween.Seek(cursor >= End ? tween.TotalSeconds : cursor - start, notifies);
        }

        /// <summary>
        /// Clears completion as well, without which Seek would ignore the tween on the next way
        /// forward.
        /// </summary>
        public void Leave()
        {
            IsEntered = false;
            tween.ReturnToStart();
        }
    }

    /// <summary>A tween of no length, there only for its callback.</summary>
    private sealed class Call() : Tween(target: null)
    {
        private protected override void Show(double seconds, bool notifies) { }
    }
}
