namespace LaneRunner.Engine.Platform;

/// <summary>The date and time of day. No two readings are alike, even while a test's clock stands still.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Current.System<State>().Read();

    public static DateTime Now =>
        DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(UtcNow, World.Current.Options.TimeProvider.LocalTimeZone),
            DateTimeKind.Local
        );

    public static DateTime Today => Now.Date;

    /// <summary>
    /// Calls back once, at the start of the first frame after the delay has passed on the wall clock.
    /// Neither the time scale nor a scene load affects it. Dispose of the result to cancel.
    /// </summary>
    public static IDisposable After(TimeSpan delay, Action callback) =>
        World.Current.System<WallTimers>().Start(delay, callback);

    private sealed class State : WorldSystem
    {
        private long lastTicks;

        public DateTime Read()
        {
            // One tick on, so that a reading is later than the same moment cut to milliseconds.
            long ticks = World.Current.Options.TimeProvider.GetUtcNow().UtcTicks + 1;
            bool wasSetBack = lastTicks - ticks > TimeSpan.TicksPerSecond;
            lastTicks = wasSetBack ? ticks : Math.Max(ticks, lastTicks + 1);
            return new DateTime(lastTicks, DateTimeKind.Utc);
        }
    }
}
