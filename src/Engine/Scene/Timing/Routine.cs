namespace LaneRunner.Engine.Scene;

/// <summary>A sequence of steps that a script runs over several frames.</summary>
public sealed class Routine : IPending
{
    private readonly Script script;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueAt;
    private int waitingSinceFrame;
    private Routine? caller;

    internal Routine(Script script, IEnumerator<Wait> steps, string? name)
    {
        this.script = script;
        this.steps = steps;
        Name = name;
    }

    public string? Name { get; }

    /// <summary>Whether it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    private FrameClock Clock => script.Owner.World.Clock;

    public void Stop() => IsDone = true;

    /// <summary>Goes on if the wait ends at this point of the frame.</summary>
    internal void Poll(RoutinePass pass)
    {
        try
        {
            if (!IsDone && IsDue(pass))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Advance()
    {
        try
        {
            if (RunToNextWait())
                return;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        IsDone = true;
        if (caller is { IsDone: false })
            caller.Advance();
    }

    private bool RunToNextWait()
    {
        do
        {
            if (IsDone || !steps.MoveNext())
                return false;
            wait = steps.Current;
        } while (wait.Condition is Routine { IsDone: true });

        // A routine that waits for another goes on in the very frame in which that one ends.
        if (wait.Condition is Routine callee)
            callee.caller = this;

        waitingSinceFrame = Clock.Frame;
        dueAt =
            wait.Kind == WaitKind.RealTime
                ? Clock.RealAfter(wait.Duration)
                : Clock.ScaledAfter(wait.Duration);
        return true;
    }

    private bool IsDue(RoutinePass pass) =>
        wait.Kind switch
        {
            WaitKind.FixedStep => pass == RoutinePass.FixedStep,
            WaitKind.EndOfFrame => pass == RoutinePass.EndOfFrame,
            _ when pass != RoutinePass.AfterUpdates || Clock.Frame == waitingSinceFrame => false,
            WaitKind.GameTime => Clock.Scaled >= dueAt,
            WaitKind.RealTime => Clock.Real >= dueAt,
            _ => wait.Condition is IPending work ? work.IsDone : ((Func<bool>)wait.Condition!)(),
        };

    private void Fail(Exception exception)
    {
        IsDone = true;
        DebugLog.Exception(exception, script);
    }
}
