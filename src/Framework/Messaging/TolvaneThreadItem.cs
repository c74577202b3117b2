namespace LaneRunner.Framework;

/// <summary>How far a background job has come.</summary>
internal enum TolvaneThreadState
{
    /// <summary>The slot is free.</summary>
    NONE,

    /// <summary>The background action is waiting or running.</summary>
    RUN,

    /// <summary>The background action is done and the completion is due.</summary>
    STOP,
}

/// <summary>A reusable slot for one background job.</summary>
internal sealed class TolvaneThreadItem
{
    /// <summary>The action that runs on the worker.</summary>
    public Action? async;

    /// <summary>The action that then runs on the main thread.</summary>
    public Action? queue;

    public TolvaneThreadState state;

    /// <summary>What the background action threw, kept for the main thread to log.</summary>
    public Exception? failure;

    public void SetItem(Action? work, Action? completion, TolvaneThreadState newState) =>
        (async, queue, state, failure) = (work, completion, newState, null);

    public void SetItem(TolvaneThreadItem other) =>
        (async, queue, state, failure) = (other.async, other.queue, other.state, other.failure);

    public void Clear() => SetItem(null, null, TolvaneThreadState.NONE);
}
