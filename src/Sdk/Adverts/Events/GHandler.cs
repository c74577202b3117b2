using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Adverts;

/// <summary>The module's one-shot timers, which follow the wall clock.</summary>
public static class GHandler
{
    /// <summary>Disposing of the result cancels the action, even if it already waits in the handler's queue.</summary>
    public static IDisposable WaitForMillSeconds(int milliseconds, Action action)
    {
        var timer = new PendingAction(action);
        Clock.After(TimeSpan.FromMilliseconds(milliseconds), () =>
            Handler.Instance.ExecuteOnMainThread(timer.Run)
        );
        return timer;
    }

    private sealed class PendingAction(Action? action) : IDisposable
    {
        public void Run() => action?.Invoke();

        public void Dispose() => action = null;
    }
}
