namespace LaneRunner.Engine.Scene;

/// <summary>
/// The real time that a routine may spend in one frame, counted from when it last went on. A routine that builds
/// many things checks it after each, and waits for the next frame once it is spent, so that it takes few frames
/// and none of them long. Real time comes from the world's <see cref="WorldOptions.TimeProvider"/>. How many frames
/// a routine takes then depends on the machine, so only work whose result is the same whenever it is done may be
/// paced by it.
/// </summary>
public sealed class FrameBudget(double millisecondsPerFrame)
{
    private readonly TimeProvider clock = World.Current.Options.TimeProvider;
    private long startedAt = World.Current.Options.TimeProvider.GetTimestamp();

    /// <summary>Whether this frame's share is used up.</summary>
    public bool Spent => clock.GetElapsedTime(startedAt).TotalMilliseconds >= millisecondsPerFrame;

    /// <summary>Counts the share again from now, as the routine goes on in a new frame.</summary>
    public void Restart() => startedAt = clock.GetTimestamp();
}
