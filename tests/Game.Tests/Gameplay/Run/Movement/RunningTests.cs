/*
 * Checks the Running and SplineRun movements by swiping at a ProbeRunner, letting world time pass
 * and reading its position, flags and heard hooks. xUnit makes a new instance for each test case,
 * and field initialisers run before the constructor, so the world exists before the road and the
 * runner. Many expected numbers follow from the runner's settings: 30 units a second forwards, a
 * jump speed of 10 and a gravity of 20.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class RunningTests : IDisposable
{
    private const float FloorEnd = 150f;

    private readonly TestWorld world = new();
    private readonly Ground road = Tracks.Straight(0, 50, 100, 200, 300);
    private readonly ProbeRunner runner;

    public RunningTests() => runner = ProbeRunner.On(road, FloorEnd);

    private Character Flags => runner.character;
    private Vector3 Place => runner.Owner.Position;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, "left bump")]
    [InlineData(true, "left")]
    public void A_second_swipe_does_not_leave_the_outer_lane(bool rides, string heard)
    {
        Flags.isRide = rides;

        // Two waits of half a second bring the runner to z = 30, which is why Pace also serves as
        // a distance below. The first swipe reaches the lane at x = -3; the second finds no
        // further lane and is heard as a bump, unless the runner rides.
        Swipe(SwipeDir.Left).Wait(0.5f);
        Swipe(SwipeDir.Left).Wait(0.5f);

        Tracks.AssertNear(new(-3, 0, ProbeRunner.Pace), Place, tolerance: 0.1f);
        Assert.Equal(heard, string.Join(' ', runner.Heard));
    }

    [Fact]
    public void A_wall_refuses_a_lane_change_but_the_swipe_is_noted()
    {
        // The wall fills x from -3 to -2 and z from 0 to 40. In 0.3 seconds the runner covers only
        // 9 units, so it is still beside the wall when checked.
        ProbeRunner.Block(road, new(-2.5f, 1, 20), new(1, 2, 40));

        Swipe(SwipeDir.Left).Wait(0.3f);

        Assert.Equal((Lane.Middle, TurnDir.Left), (Flags.trackId, Flags.turnInput));
        Assert.Empty(runner.Heard);
    }

    [Fact]
    public void A_jump_follows_its_arc_and_a_roll_cuts_it_short()
    {
        // Half a second is the top of the arc: 10 * 0.5 - 20 * 0.25 / 2 = 2.5.
        Swipe(SwipeDir.Up).Wait(0.5f);
        Assert.Equal(2.5f, Place.Y, tolerance: 0.15f);
        Assert.False(runner.running.canJump());

        Swipe(SwipeDir.Down).Wait(0.2f);
        Assert.Equal((false, true), (Flags.isJump, Flags.isRoll));

        world.Wait(0.9f);
        Assert.False(Flags.isRoll);
    }

    [Fact]
    public void A_gap_is_announced_as_a_fall()
    {
        // A lower floor from z = 150 to 250, with its top at y = -7.5, ends the fall and so brings
        // the second call of the hook.
        ProbeRunner.Block(road, new(0, -8, 200), new(12, 1, 100));

        world.WaitUntil(() => runner.Heard.Contains("caught"));

        Assert.Equal(["fall", "caught"], runner.Heard);
        Assert.True(Place.Z > FloorEnd);
    }

    /// <summary>
    /// With lanes 3 units apart the middle one ends at x = 1.5, so 1.2 stays in it and 1.8 does
    /// not. A target at -4, beyond the outer lane's centre, still counts as that lane.
    /// </summary>
    [Theory]
    [InlineData(1.2f, Lane.Middle)]
    [InlineData(1.8f, Lane.Right)]
    [InlineData(-4f, Lane.Left)]
    public void A_pad_throws_the_runner_into_the_lane_of_its_target_each_time(float x, int lane)
    {
        var target = new Vector3(x, 0, 60);
        // The second pass begins near z = 60, so finding the runner at z = 20 half a second later
        // shows that a new bounce starts from its first argument, not from where the runner
        // stands.
        for (int pass = 0; pass < 2; pass++)
        {
            Flags.isCanShift = false;
            Bounce();
            world.Wait(0.5f);
            Assert.True(Flags.isBounce);

            // A call in mid-flight must not restart the bounce: the runner keeps the z = 20 that
            // 0.5 seconds at 40 units a second gave it.
            Bounce();
            Assert.Equal(20f, Place.Z, tolerance: 0.5f);

            world.WaitUntil(() => !Flags.isBounce);
            Tracks.AssertNear(target, Place, tolerance: 1.5f);
            Assert.Equal(lane, Flags.trackId);
        }

        void Bounce() => runner.running.BounceToPosition(Vector3.Zero, target, 40f, 20f, null);
    }

    [Fact]
    public void A_bounce_to_a_target_straight_above_gets_no_endless_speed() =>
        Assert.Equal(0f, Running.GetBounceSpeedY(Vector3.Zero, Vector3.Up * 5f, 40f, 20f));

    [Fact]
    public void A_stopped_runner_still_jumps()
    {
        (runner.speed, runner.currentSpeed) = (0f, 0f);

        Swipe(SwipeDir.Up).Wait(0.5f);

        Tracks.AssertNear(new(0, 2.5f, 0), Place, tolerance: 0.15f);
    }

    [Fact]
    public void A_flight_settles_at_its_height_and_speed_and_allows_no_jump()
    {
        (Flags.isFly, Flags.flyHeight, Flags.flyFixHeight) = (true, 6f, 2f);
        (Flags.flySpeed, Flags.flySpeedMultiplier) = (50f, 1f);

        Swipe(SwipeDir.Up).Wait(1.5f);

        Assert.Equal(8f, Place.Y, tolerance: 0.05f);
        Assert.Equal(50f, runner.speed, tolerance: 0.1f);
        Assert.False(Flags.isJump);
    }

    [Fact]
    public void A_balancing_runner_ignores_swipes_and_leans_no_further_than_its_limit()
    {
        // The tilt carries the runner far sideways, beyond the usual floor's edge at x = 6, so a
        // floor 400 units wide is laid under it.
        ProbeRunner.Block(road, new(0, -0.5f, 50), new(400, 1, 120));
        runner.isBalanceShift = true;
        Controls.Feed.Tilt = Vector3.Right;

        Swipe(SwipeDir.Left).Wait(0.8f);
        float before = Place.X;
        world.Step();

        Assert.Equal(0.8f * runner.roadWidth, Place.X - before, tolerance: 0.01f);
        Assert.Equal(Lane.Middle, Flags.trackId);
    }

    [Fact]
    public void A_strip_speeds_the_runner_up_for_its_time()
    {
        runner.running.StartAcc(1f, null, speedUp: true);
        world.Wait(0.9f);
        Assert.Equal(Flags.MaxSpeed, runner.speed, tolerance: 1f);

        world.Wait(1.2f);
        Assert.Equal(ProbeRunner.Pace, runner.speed, tolerance: 1f);
    }

    [Fact]
    public void A_runner_that_comes_the_other_way_stops_where_the_chain_begins()
    {
        runner.Owner.Position = Vector3.Forward * 140f;
        runner.running.SetRunState(PlebRunState.逆向行走);

        world.Wait(1f);
        Assert.Equal(110f, Place.Z, tolerance: 0.1f);

        // The remaining 110 units take under 3.7 seconds, so a runner that did not stop would be
        // at z = -10 by now.
        world.Wait(4f);
        Assert.False(runner.running.isFindGround);
        Assert.True(Place.Z > 0f);
    }

    [Fact]
    public void A_jump_on_a_spline_lasts_its_time_and_lands_once()
    {
        runner.splineRun.Reset(road.Owner.Add(new Spline { nodes = road.trackNode }));
        runner.SetCharacterState(runner.splineRun);

        Swipe(SwipeDir.Up).Wait(0.5f);
        Assert.Equal(2.5f, runner.splineRun.jumpHeight, tolerance: 0.01f);

        // The jump lasts 2 * 10 / 20 = 1 second, so it is over at 1.05 seconds, and a landing
        // reported twice would show as a second "ground".
        world.Wait(0.55f);
        Assert.False(Flags.isJump);
        Assert.Equal(["ground"], runner.Heard);
    }

    [Fact]
    public void A_runner_stopped_on_a_spline_stays_in_place()
    {
        runner.splineRun.Reset(road.Owner.Add(new Spline { nodes = road.trackNode }));
        runner.SetCharacterState(runner.splineRun);
        runner.StopRun();

        world.Wait(0.5f);

        Tracks.AssertNear(Vector3.Zero, Place);
        Assert.Equal(1f, CharacterState.speedMultiplier);
    }

    private TestWorld Swipe(SwipeDir direction)
    {
        runner.HandleControl(direction);
        return world;
    }
}
