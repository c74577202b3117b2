using System.Diagnostics;

namespace LaneRunner.Playtest;

/// <summary>
/// A calendar that moves with the frames, in the time zone of its starting moment, and the real time that the game
/// reads to pace its work, which may stand in for a machine far faster or slower than this one.
/// </summary>
internal sealed class SteppedClock(DateTimeOffset start, RealTime realTime) : TimeProvider
{
    /// <summary>How much real time each reading takes on a slow machine: more than any frame's share of it.</summary>
    private static readonly long LeapTicks = Stopwatch.Frequency / 20;

    private DateTimeOffset now = start.ToUniversalTime();
    private long timestamp;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Playtest", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() =>
        realTime switch
        {
            RealTime.Still => timestamp,
            RealTime.Leaping => timestamp += LeapTicks,
            _ => base.GetTimestamp(),
        };

    public void Advance(float seconds) => now += TimeSpan.FromSeconds(seconds);
}
