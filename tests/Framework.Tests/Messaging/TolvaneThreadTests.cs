/*
 * Tests the job runner, which executes queued actions on a worker thread and their completions on
 * the main thread during world frames. Since completions need frames, the tests step the world
 * repeatedly until a condition holds. Lists written by a job are read only after its completion
 * has been seen.
 */
namespace LaneRunner.Framework.Tests;

public sealed class TolvaneThreadTests : IDisposable
{
    /// <summary>
    /// Bounds each wait, so a stalled worker fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Jobs_run_in_order_off_the_main_thread_and_complete_one_a_frame()
    {
        List<(int Job, int Thread)> worked = [];
        List<int> frames = [];
        foreach (var job in Enumerable.Range(0, 3))
        {
            TolvaneThread.Instance.RunAction(
                () => worked.Add((job, Environment.CurrentManagedThreadId)),
                () => frames.Add(Time.Frame)
            );
        }

        // The last completion implies that all three jobs have ended, so the worker's list can be
        // read without a lock afterwards.
        StepUntil(() => frames.Count == 3);

        Assert.Equal([0, 1, 2], worked.Select(work => work.Job));
        Assert.DoesNotContain(worked, work => work.Thread == Environment.CurrentManagedThreadId);
        Assert.Equal([0, 1, 2], frames.Select(frame => frame - frames[0]));
    }

    [Fact]
    public void Failing_jobs_are_logged_and_later_ones_still_run()
    {
        world.ExpectsExceptions = true;
        // The job and its completion both throw. Two log entries show that the completion runs
        // even after its job has failed.
        TolvaneThread.Instance.RunAction(() => throw new IOException(), () => throw new FormatException());
        StepUntil(() => world.Log.Count == 2);

        var done = false;
        TolvaneThread.Instance.RunAction(null, () => done = true);
        StepUntil(() => done);

        Assert.Equal(2, world.Log.Count);
    }

    [Fact]
    public void Destruction_lets_the_running_job_end_and_runs_nothing_more()
    {
        // The first meeting proves that the job is running before Destroy is called, and the
        // second lets it end only afterwards. Without both, the job might finish too early or not
        // have started at all.
        using var meeting = new Barrier(2);
        using var ranLate = new ManualResetEventSlim();
        TolvaneThread.Instance.RunAction(
            () => _ = meeting.SignalAndWait(Patience) && meeting.SignalAndWait(Patience),
            ranLate.Set
        );
        // This job is still queued behind the blocked one at destruction, so neither it nor its
        // completion may set the event.
        TolvaneThread.Instance.RunAction(ranLate.Set, ranLate.Set);
        world.Step();
        Assert.True(meeting.SignalAndWait(Patience));

        TolvaneThread.Destroy();
        world.Step();
        Assert.True(meeting.SignalAndWait(Patience));

        // The wait gives the worker time to start something late, and the frames after it give a
        // late completion its chance.
        Assert.False(ranLate.Wait(100));
        world.Step(3);
        Assert.False(ranLate.IsSet);
    }

    /// <summary>
    /// SpinUntil evaluates the condition on the calling thread, so each probe also advances the
    /// main thread by one frame.
    /// </summary>
    private void StepUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => world.Step() is not null && condition(), Patience));
}
