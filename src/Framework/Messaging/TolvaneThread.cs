using static LaneRunner.Framework.TolvaneThreadState;

namespace LaneRunner.Framework;

/// <summary>Runs jobs on a pool thread, and then their completions on the main thread, one a frame.</summary>
public sealed class TolvaneThread : TolvaneInstanceOstrel<TolvaneThread>
{
    // There is no lock. While isRun is set, only the worker touches threadList; itemList is always
    // the main thread's.
    private readonly List<TolvaneThreadItem> threadList = [];
    private readonly List<TolvaneThreadItem> itemList = [];
    private volatile bool isRun;
    private volatile bool isDestroy;

    /// <summary>Adds a job. The background action must not call the engine; the completion may.</summary>
    public void RunAction(Action? background, Action? completion) =>
        FreeSlot(itemList).SetItem(background, completion, RUN);

    protected override void OnUpdate()
    {
        var startsPass = false;
        if (!isRun)
        {
            Move(STOP, threadList, itemList);
            startsPass = Move(RUN, itemList, threadList);
        }

        CompleteOne();

        if (startsPass && !isDestroy)
        {
            isRun = true;
            ThreadPool.QueueUserWorkItem(static runner => runner.RunPass(), this, preferLocal: false);
        }
    }

    // A running pass keeps threadList, and stops after its current job.
    protected override void OnDestroy()
    {
        isDestroy = true;
        itemList.Clear();
    }

    private void RunPass()
    {
        foreach (var job in threadList)
        {
            if (job.state != RUN || isDestroy)
                continue;

            job.failure = Attempt(job.async);
            job.state = STOP;
        }
        isRun = false;
    }

    private void CompleteOne()
    {
        if (itemList.Find(static slot => slot.state == STOP) is not { } job)
            return;

        Report(job.failure);
        Report(Attempt(job.queue));
        job.Clear();
    }

    private static Exception? Attempt(Action? action)
    {
        try
        {
            action?.Invoke();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    private static void Report(Exception? failure)
    {
        if (failure is not null)
            DebugLog.Exception(failure);
    }

    private static bool Move(
        TolvaneThreadState state,
        List<TolvaneThreadItem> from,
        List<TolvaneThreadItem> to
    )
    {
        var moved = false;
        foreach (var job in from)
        {
            if (job.state != state)
                continue;

            FreeSlot(to).SetItem(job);
            job.Clear();
            moved = true;
        }
        return moved;
    }

    private static TolvaneThreadItem FreeSlot(List<TolvaneThreadItem> slots)
    {
        var free = slots.Find(static slot => slot.state == NONE);
        if (free is null)
            slots.Add(free = new TolvaneThreadItem());
        return free;
    }
}
