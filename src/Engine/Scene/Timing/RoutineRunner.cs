namespace LaneRunner.Engine.Scene;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        routine.Advance();
        if (!routine.IsDone)
            running.Add(routine);
    }

    public void Resume(RoutinePass pass)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Poll(pass);
        running.RemoveAll(static routine => routine.IsDone);
    }
}

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePass
{
    FixedStep,
    AfterUpdates,
    EndOfFrame,
}
