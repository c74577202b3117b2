using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Scene;

/// <summary>The methods that scripts have asked to have called later.</summary>
internal sealed class DelayedCalls(FrameClock clock)
{
    private readonly List<Call> calls = [];

    public void Add(Script script, Action method, float delay, float? interval) =>
        calls.Add(new Call(script, method, clock.ScaledAfter(delay), interval));

    /// <summary>Cancels a script's calls of one method or, given none, of all.</summary>
    public void Cancel(Script script, Action? method)
    {
        foreach (ref Call call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Matches(script, method))
                call.IsSpent = true;
        }
    }

    public bool IsPending(Script script, Action method)
    {
        foreach (Call call in calls)
        {
            if (call.Matches(script, method))
                return true;
        }
        return false;
    }

    /// <summary>Makes the calls that are due. Those that they ask for wait for the next frame.</summary>
    public void Run()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            Call call = calls[i];
            if (!call.IsLive || call.DueAt > clock.Scaled)
                continue;

            calls[i] = call.Interval is { } interval
                ? call with
                {
                    DueAt = Math.Max(call.DueAt + interval, clock.Scaled),
                }
                : call with
                {
                    IsSpent = true,
                };
            DebugLog.Guard(call.Method, call.Script);
        }
        calls.RemoveAll(static call => !call.IsLive);
    }

    private record struct Call(Script Script, Action Method, double DueAt, float? Interval)
    {
        public bool IsSpent { get; set; }
        public readonly bool IsLive => !IsSpent && !Script.IsDestroyed;

        public readonly bool Matches(Script script, Action? method) =>
            IsLive && ReferenceEquals(Script, script) && (method is null || Method == method);
    }
}
