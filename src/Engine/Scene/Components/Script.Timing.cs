namespace LaneRunner.Engine.Scene;

public abstract partial class Script
{
    private List<Routine>? routines;

    /// <summary>Whether any routine of this script is still under way.</summary>
    public bool HasRoutines => routines?.Exists(static routine => !routine.IsDone) ?? false;

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest as the waits end. The routine goes on while
    /// the script is disabled, and dies when the object is deactivated. A name lets it be stopped by name.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(this, steps, name);
        if (!Owner.IsActive || IsDestroyed)
        {
            DebugLog.Error($"{this} can't start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        Owner.World.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops this script's routines that were started under that name, or all of them.</summary>
    public void StopRoutines(string? name = null)
    {
        if (routines is null)
            return;

        foreach (Routine routine in routines)
        {
            if (name is null || routine.Name == name)
                routine.Stop();
        }
    }

    /// <summary>
    /// Calls a method after that much game time, but never before this frame's updates are over. The call
    /// survives deactivation and is dropped when the script is destroyed.
    /// </summary>
    public void CallAfter(float seconds, Action method) => Owner.World.Calls.Add(this, method, seconds, null);

    /// <summary>As <see cref="CallAfter"/>, and then again at each interval, at most once a frame.</summary>
    public void CallRepeatedly(float firstAfter, float interval, Action method) =>
        Owner.World.Calls.Add(this, method, firstAfter, interval);

    /// <summary>Cancels every delayed call of that method. Pass the method itself, not a lambda.</summary>
    public void CancelCall(Action method) => Owner.World.Calls.Cancel(this, method);

    public void CancelCalls() => Owner.World.Calls.Cancel(this, null);

    public bool IsCallPending(Action method) => Owner.World.Calls.IsPending(this, method);
}
