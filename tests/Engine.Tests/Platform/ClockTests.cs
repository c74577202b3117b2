/*
 * Checks that readings taken back to back still differ, and that timers go off by due time as the
 * world waits.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Engine.Tests.Platform;

public sealed class ClockTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Readings_of_a_standing_clock_rise_and_are_later_than_their_own_millisecond()
    {
        DateTime first = Clock.Now;
        DateTime second = Clock.Now;

        // A tick is 100 ns, so a reading cut to whole milliseconds would leave 0 here.
        Assert.NotEqual(0, first.Ticks % TimeSpan.TicksPerMillisecond);
        // The second reading is later, but by at most 10 ticks, one microsecond.
        Assert.InRange((second - first).Ticks, 1, 10);
    }

    [Fact]
    public void Timers_fire_once_in_order_at_time_scale_zero_unless_cancelled()
    {
        List<string> fired = [];
        Time.Scale = 0f;
        // Registered first but due last, so firing in order of registration would fail.
        Clock.After(TimeSpan.FromSeconds(2), () => fired.Add("late"));
        Clock.After(TimeSpan.FromSeconds(1), () => fired.Add("early"));
        Clock.After(TimeSpan.FromSeconds(1), () => fired.Add("cancelled")).Dispose();

        world.Wait(1.5f);
        Assert.Equal(["early"], fired);
        world.Wait(3f);
        Assert.Equal(["early", "late"], fired);
    }
}
