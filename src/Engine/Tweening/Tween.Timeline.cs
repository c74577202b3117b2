/*
 * Keeps a tween's clock: Advance uses up the delay, Seek then moves the position forward or back
 * through the loops, and Show displays one moment of one loop. Sequences call Seek and
 * ReturnToStart on their nested tweens directly, without Advance. Callbacks may pause, rewind or
 * kill the tween in the middle of a step, so the step compares Orders before it goes on.
 */
namespace LaneRunner.Engine.Tweening;

public abstract partial class Tween
{
    private double delayPassed;
    private double position;
    private int loop;
    private bool hasStarted;
    private bool isRestartDue;
    private bool isCompleting;

    /// <summary>
    /// Zero length is handled apart, because zero times infinity is not a number. A loop count of 0
    /// plays once.
    /// </summary>
    internal double TotalSeconds =>
        LoopSeconds > 0 ? LoopSeconds * (Loops < 0 ? double.PositiveInfinity : Math.Max(Loops, 1)) : 0;

    private protected double LoopSeconds { get; set; }

    private double StartOfLoop => loop == 0 ? 0 : loop * LoopSeconds;
    private double EndOfLoop => double.IsFinite(LoopSeconds) ? (loop + 1) * LoopSeconds : position;
    private bool IsInLastLoop => !double.IsFinite(LoopSeconds) || EndOfLoop >= TotalSeconds;

    /// <summary>
    /// Time left over from the delay is not lost: with 0.1 s still to wait, a step of 0.25 s moves
    /// the tween by 0.15 s. A negative speed counts as zero.
    /// </summary>
    internal void Advance(float seconds)
    {
        double step = seconds * Math.Max(Speed, 0f);
        double waited = Math.Min(step, Delay - delayPassed);
        delayPassed += waited;
        if (delayPassed >= Delay)
            Seek(position + step - waited, notifies: true);
    }

    /// <summary>Moves to a time after the delay. Callbacks run only on the way forward.</summary>
    internal void Seek(double time, bool notifies)
    {
        if (IsDead)
            return;

        // A time equal to the position goes forward, so a tween of no length still starts and
        // completes on a seek to 0.
        time = Math.Clamp(time, 0, TotalSeconds);
        if (time < position)
            SeekBack(time);
        else if (!IsComplete)
            SeekForward(time, notifies);
    }

    internal void ReturnToStart()
    {
        if (IsDead)
            return;

        (position, loop, IsComplete, isRestartDue) = (0, 0, false, false);
        if (hasStarted)
            ShowStart();
    }

    /// <summary>Takes the start value. Called once, when the delay is first over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a moment of one loop.</summary>
    private protected abstract void Show(double seconds, bool notifies);

    private protected virtual void ShowStart() => Show(0, notifies: false);

    private protected float Shape(float share) =>
        EaseCurve?.Evaluate(share * EaseCurve.EndTime) ?? Ease.At(share);

    private void SeekForward(double time, bool notifies)
    {
        int orders = Orders;
        if (!hasStarted)
        {
            hasStarted = true;
            Begin();
            Notify(Started, notifies);
        }

        while (!WasInterrupted(orders))
        {
            // With three loops of 2 s, a seek from 0 to 5 stops at 2 and at 4, calling Looped each
            // time, then moves on to 5. The last loop does not end here; its callbacks come after
            // the while.
            bool endsLoop = !IsInLastLoop && time >= EndOfLoop;
            MoveWithinLoop(endsLoop ? EndOfLoop : time, notifies);
            if (!endsLoop || WasInterrupted(orders))
                break;

            loop++;
            // Only marked here, so a step that lands exactly on the end still shows the end value;
            // the next move shows the start first.
            isRestartDue = LoopStyle == LoopStyle.Restart;
            Notify(Looped, notifies);
            if (time == position)
                break;
        }

        if (position >= TotalSeconds && !WasInterrupted(orders))
        {
            // Set before the callbacks, so that a restart from Completed is not undone.
            IsComplete = true;
            Notify(Looped, notifies);
            Notify(Completed, notifies);
        }
    }

    private void SeekBack(double time)
    {
        (IsComplete, isRestartDue) = (false, false);
        loop = (int)(time / LoopSeconds);
        MoveWithinLoop(time, notifies: false);
    }

    private void MoveWithinLoop(double time, bool notifies)
    {
        if (isRestartDue)
            ShowStart();
        (position, isRestartDue) = (time, false);

        // The end is hit exactly, whatever the rounding of the sums that led there.
        double seconds = time >= EndOfLoop && double.IsFinite(LoopSeconds) ? LoopSeconds : time - StartOfLoop;
        // Loops count from 0, so the second runs backward: 0.5 s into a loop of 2 s it shows 1.5
        // s.
        bool isBackward = LoopStyle == LoopStyle.BackAndForth && loop % 2 == 1;
        Show(isBackward ? LoopSeconds - seconds : seconds, notifies);
    }

    private bool WasInterrupted(int orders) => Orders != orders || Target is { IsDestroyed: true };

    private void Notify(Action? callback, bool notifies)
    {
        if (notifies && callback is not null)
            DebugLog.Guard(callback, Target);
    }
}
