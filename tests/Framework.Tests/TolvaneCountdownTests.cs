/*
 * Tests the countdown by feeding it time steps directly, with no world or clock. It counts only
 * after a restart and calls its listener when the time runs out.
 */
namespace LaneRunner.Framework.Tests;

public sealed class TolvaneCountdownTests
{
    [Fact]
    public void It_is_idle_until_restarted_and_then_expires_once()
    {
        List<int> expiredAt = [];
        var step = 0;
        var countdown = new TolvaneCountdown(2, () => expiredAt.Add(step));

        countdown.Update(5);
        countdown.RestTime();
        // From 2 the steps of 0.6 leave 1.4, 0.8 and 0.2, and the fourth passes zero. The time is
        // then held at 0, and the remaining four updates do nothing.
        for (step = 1; step <= 8; step++)
            countdown.Update(0.6f);

        Assert.Equal([4], expiredAt);
        Assert.Equal((0f, 1), (countdown.time, countdown.completeCount));
    }

    [Fact]
    public void A_callback_can_restart_it()
    {
        var countdown = new TolvaneCountdown();
        countdown.AddListener(countdown.RestTime);

        countdown.RestTime(1);
        // The overshoot of 0.5 is not carried over, and finishing must not overwrite the time that
        // the callback has just set.
        countdown.Update(1.5f);

        Assert.Equal(1, countdown.time);
    }
}
