/*
 * Keeps timers sorted by due time, so that each step need only look at the front of the list.
 */
namespace LaneRunner.Engine.Platform;

/// <summary>One-shot timers on the wall clock. They call back on the game's thread, in order.</summary>
internal sealed class WallTimers : WorldSystem
{
    private readonly List<Timer> timers = [];

    public override FramePhase Phase => FramePhase.Input;

    public IDisposable Start(TimeSpan delay, Action callback)
    {
        var timer = new Timer(World.Options.TimeProvider.GetUtcNow() + delay, callback);
        // Inserting after the last timer due no later keeps equal times in starting order: with
        // dues 5 and 8, another 5 goes to index 1.
        timers.Insert(timers.FindLastIndex(other => other.Due <= timer.Due) + 1, timer);
        return timer;
    }

    public override void Step()
    {
        DateTimeOffset now = World.Options.TimeProvider.GetUtcNow();
        while (timers.Count > 0 && timers[0].Due <= now)
        {
            World.Post(timers[0].Fire);
            timers.RemoveAt(0);
        }
    }

    private sealed class Timer(DateTimeOffset due, Action callback) : IDisposable
    {
        private bool isCancelled;

        public DateTimeOffset Due => due;

        public void Fire()
        {
            // Disposing leaves the timer in the list, so cancellation takes effect here, even
            // after Step has posted it.
            if (!isCancelled)
                callback();
        }

        public void Dispose() => isCancelled = true;
    }
}
