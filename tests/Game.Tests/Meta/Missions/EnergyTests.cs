/*
 * Checks how PhysicalSystem turns elapsed time into energy, and how unlimited energy, restarts and
 * the gauge treat the result. The tests move the world's clock and then read the count or
 * countdown, which settles the time passed since the last stamp. The Clock helper puts count,
 * countdown and stamp into a known state so that the arithmetic is exact.
 */
namespace LaneRunner.Game.Tests.Meta.Missions;

public sealed class EnergyTests
{
    private static readonly DateTimeOffset Start = new(2025, 6, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// From 40 with 120 seconds left, 1000 seconds give one point after 120 and two more after 600,
    /// and the last 280 bring the countdown to 20, so 43. Twelve hours would give 144 points but
    /// stop at 100. A full gauge still counts down, and negative time changes nothing.
    /// </summary>
    [Theory]
    [InlineData(40, 120, 100, 40, 20)]
    [InlineData(40, 120, 1000, 43, 20)]
    [InlineData(99, 10, 400, 100, 300)]
    [InlineData(100, 300, 100, 100, 200)]
    [InlineData(10, 300, 3 * 3600, 46, 300)]
    [InlineData(10, 300, 12 * 3600, 100, 300)]
    [InlineData(40, 120, -3600, 40, 120)]
    public void The_clock_adds_a_point_every_five_minutes_up_to_the_limit(
        int count,
        int remain,
        int seconds,
        int countAfter,
        int remainAfter
    ) =>
        MetaRig.Run(world =>
        {
            PhysicalSystem clock = Clock(world, count, remain);

            world.Clock.Advance(TimeSpan.FromSeconds(seconds));

            Assert.Equal((countAfter, remainAfter), (clock.getPhysicalPoint(), clock.remainTime));
        });

    [Fact]
    public void A_clock_set_back_credits_nothing_and_counts_on_from_the_new_time() =>
        MetaRig.Run(world =>
        {
            PhysicalSystem clock = Clock(world, 40, 120);

            world.Clock.Advance(TimeSpan.FromHours(-1));
            // This read is needed: it moves the stamp back to the new time. Without it the later
            // advance would still end before the old stamp and credit nothing.
            Assert.Equal((40, 120), (clock.getPhysicalPoint(), clock.remainTime));
            // The 120 seconds finish the running point and eleven full intervals follow: 40 + 12 =
            // 52.
            world.Clock.Advance(TimeSpan.FromSeconds(120 + 300 * 11));

            Assert.Equal((52, 300), (clock.getPhysicalPoint(), clock.remainTime));
        });

    [Fact]
    public void A_restart_credits_the_same_time_only_once()
    {
        using var folder = new TemporaryFolder();
        MetaRig.Run(folder.Path, world =>
        {
            world.Clock.Now = Start;
            PhysicalSystem clock = PhysicalSystem.Instance;
            // A clock without a save starts at 100, so this leaves 40.
            Assert.True(clock.costPhysicalPoint(60));
            world.Clock.Advance(TimeSpan.FromSeconds(1000));
            // Three intervals use 900 of the 1000 seconds, and the other 100 leave 200 until the
            // next point.
            Assert.Equal(43, clock.getPhysicalPoint());
        });
        MetaRig.Run(folder.Path, world =>
        {
            // Each launch has its own world clock, so it is set to the moment the first launch
            // ended. No time has passed, and a second credit would show as more than 43.
            world.Clock.Now = Start + TimeSpan.FromSeconds(1000);
            PhysicalSystem clock = PhysicalSystem.Instance;
            Assert.Equal((43, 200), (clock.getPhysicalPoint(), clock.remainTime));

            world.Clock.Advance(TimeSpan.FromSeconds(200));
            Assert.Equal(44, clock.getPhysicalPoint());
        });
    }

    [Fact]
    public void A_vip_has_unlimited_energy_whatever_was_saved() =>
        MetaRig.Run(world =>
        {
            PlayerUtils.Save(PhysicalSystem.Permanent_Physical, 0);
            // Given before the clock is first used, so that it meets the VIP item together with a
            // saved flag of 0.
            MetaRig.Give(ItemID.VIP, 1);
            PhysicalSystem clock = PhysicalSystem.Instance;

            // The cost is accepted but not taken, as the count afterwards is still the limit;
            // buying points is refused.
            Assert.True(clock.costPhysicalPoint(80));
            Assert.False(clock.buyPhysicalByPoint(10));
            Assert.Equal(PhysicalSystem.Physical_Limit, clock.getPhysicalPoint());
        });

    [Fact]
    public void The_countdown_reads_minutes_and_two_digit_seconds() =>
        MetaRig.Run(world =>
        {
            ModelLevelManager levels = LevelRows.Manager(world, LevelRows.Levels(1));
            // 245 seconds are 4 minutes and 5 seconds, which also checks the leading zero.
            Clock(world, 50, 245);

            Assert.Equal("4:05", levels.getRemainTimeForRecoverPhysicalString());
        });

    /// <summary>
    /// A full gauge shows its count without a countdown. Unlimited energy replaces the count with
    /// 无限 and activates the button.
    /// </summary>
    [Theory]
    [InlineData(50, false, "x50", "4:05", false)]
    [InlineData(100, false, "x100", "", false)]
    [InlineData(50, true, "无限", "", true)]
    public void The_gauge_shows_the_count_and_the_time_to_the_next_point(
        int count,
        bool unlimited,
        string shown,
        string countdown,
        bool buyShown
    ) =>
        MetaRig.Run(world =>
        {
            LevelRows.Manager(world, LevelRows.Levels(1));
            Clock(world, count, 245).isPermanentPhysical = unlimited;
            var button = new SceneObject("Buy");
            // Starts inactive so that the unlimited case can only pass if the gauge activates it.
            button.SetActive(false);
            var gauge = new SceneObject("Gauge").Add(
                new UI_Physical
                {
                    physicalPoint = new SceneObject("Count").Add<Label>(),
                    remainTime = new SceneObject("Countdown").Add<Label>(),
                    button = button,
                }
            );
            world.Step();

            Assert.Equal(
                (shown, countdown, buyShown),
                (gauge.physicalPoint.Text, gauge.remainTime!.Text, button.IsActiveSelf)
            );
        });

    /// <summary>A clock that has just run, at the given count and countdown.</summary>
    private static PhysicalSystem Clock(TestWorld world, int count, int remain)
    {
        // The instance comes first because a new clock fills the gauge, which would overwrite a
        // count given earlier.
        PhysicalSystem clock = PhysicalSystem.Instance;
        MetaRig.Give(ItemID.Physical, count);
        clock.remainTime = remain;
        // Without this stamp, time before the helper ran could be credited to the test.
        clock.Last_Change_Time = ModelLevelUtil.GetNowTime();
        return clock;
    }
}
