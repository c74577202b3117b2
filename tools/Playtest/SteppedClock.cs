namespace LaneRunner.Playtest;

/// <summary>A calendar that moves with the frames, in the time zone of its starting moment.</summary>
internal sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Playtest", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(float seconds) => now += TimeSpan.FromSeconds(seconds);
}
