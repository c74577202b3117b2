using System.Diagnostics;

namespace LaneRunner.Engine.Scene;

/// <summary>
/// The real time that a routine may spend in one frame, counted from when it last went on. A routine that builds
/// many things checks it after each, and waits for the next frame once it is spent, so that it takes few frames
/// and none of them long.
/// </summary>
public sealed class FrameBudget(double millisecondsPerFrame)
{
    private long startedAt = Stopwatch.GetTimestamp();

    /// <summary>Whether this frame's share is used up.</summary>
    public bool Spent => Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds >= millisecondsPerFrame;

    /// <summary>Counts the share again from now, as the routine goes on in a new frame.</summary>
    public void Restart() => startedAt = Stopwatch.GetTimestamp();
}
