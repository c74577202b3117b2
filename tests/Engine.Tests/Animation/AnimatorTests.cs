/*
 * Drives an Animator through a small state graph and checks its states, parameters, events and the
 * joints it moves. The constructor gives a Figure an Animator with the graph from Runner, and each
 * test then sets parameters or plays states and lets the TestWorld run. The clips make time
 * readable from the pose: in "jump" the arm's x equals the phase, and "run" holds the leg at x =
 * 4. A joint that the current state does not move goes back to rest, so its position also shows
 * how far a blend has come.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Testing;

namespace LaneRunner.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Allows for about one frame of drift, as a frame of 1/60 second moves a one-second clip by
    /// 0.017.
    /// </summary>
    private const float Near = 0.03f;

    private readonly TestWorld world = new();
    private readonly Figure figure = Figure.Make();
    private readonly Animator animator;

    public AnimatorTests() => animator = figure.Owner.Add(new Animator { Graph = Runner() });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_one_frame_pulse_is_seen_whether_raised_in_an_update_or_a_late_update(bool isLate)
    {
        world.Step();
        figure.Owner.Add(new Pulse { IsLate = isLate });

        // Enough frames for the pulse to rise and fall again. The state must have changed although
        // the flag is already back at 0.
        world.Step(3);

        Assert.True(animator.IsIn("jump"));
        Assert.Equal(0f, animator.ValueOf("IsJump"));
    }

    [Fact]
    public void A_state_blends_in_sends_its_last_event_and_leaves_at_its_exit_time()
    {
        animator.Play("jump", blendSeconds: 0.5f);
        world.Wait(0.25f);
        Assert.True(animator.IsInTransition);
        // Halfway through the blend the leg is midway between the 4 of "run" and its rest at 0.
        Assert.Equal(2f, figure.Leg.LocalPosition.X, Near);

        world.Wait(0.7f);
        Assert.Equal((true, false), (animator.IsIn("jump"), animator.IsInTransition));

        // Now 2.45 seconds in: "jump" ended after 1 and "run" has looped since, so its normalized
        // time counts on beyond 1. The event sits at the very end of the clip and must still be
        // sent, once.
        world.Wait(1.5f);
        Assert.True(animator.IsIn("run"));
        Assert.True(animator.NormalizedTime > 1f);
        Assert.Equal(0f, figure.Arm.LocalPosition.X);
        Assert.Equal(["landed"], figure.Heard);
    }

    [Fact]
    public void A_trigger_waits_for_the_other_conditions_and_is_used_once()
    {
        animator.Trigger("Hit");
        animator.Trigger("hit");
        world.Step(2);
        // The trigger alone is not enough, as Life is still 3; it has to stay pending until Life
        // is 0.
        Assert.True(animator.IsIn("run"));

        animator.Set("Life", 0);
        world.Wait(0.5f);
        animator.Set("IsJump", true);
        world.Wait(0.5f);

        Assert.True(animator.IsInTagged("Dead"));
        // One second after the fall begins its clip is just done. A trigger still pending would
        // have restarted the state, and IsJump cannot leave it because of NotFrom("Dead").
        Assert.Equal(1f, animator.NormalizedTime, Near);
    }

    [Fact]
    public void A_flag_that_stays_on_does_not_restart_its_state()
    {
        animator.Set("IsJump", true);

        world.Wait(0.5f);

        // The transition from any state also matches while "jump" is playing; entering it again in
        // each frame would hold the time near 0.
        Assert.Equal(0.5f, animator.NormalizedTime, Near);
    }

    [Fact]
    public void Playing_at_a_time_and_advancing_by_nothing_poses_at_once()
    {
        animator.Play("jump");
        animator.Replay(0.4f);
        // A step of zero applies the pose without moving time, so the arm can be read with no
        // frame of the world in between.
        animator.Advance(0f);

        Assert.Equal(0.4f, figure.Arm.LocalPosition.X, Near);
    }

    [Fact]
    public void A_new_graph_keeps_values_and_releases_the_old_joints_and_hiding_starts_over()
    {
        var ride = new AnimatorGraph("Ride").Parameter("Life", 5f);
        ride.State(Figure.Hold("sit", "Arm", 3f));
        animator.Set("Life", 2);
        world.Step();

        animator.Graph = ride;
        world.Wait(0.5f);
        // Life keeps the 2 set under the old graph, not the new default of 5, while parameters
        // that only the old graph had are gone.
        Assert.Equal((2f, false), (animator.ValueOf("Life"), animator.HasParameter("IsJump")));
        Assert.Equal((3f, 0f), (figure.Arm.LocalPosition.X, figure.Leg.LocalPosition.X));

        figure.Owner.SetActive(false);
        // Deactivating resets the parameters to the graph's defaults and the state's time to zero.
        Assert.Equal((5f, 0f), (animator.ValueOf("Life"), animator.NormalizedTime));
    }

    [Fact]
    public void Clones_run_on_their_own_and_allocate_nothing_once_warm()
    {
        Animator[] crowd = [.. Enumerable.Range(0, 50).Select(_ => figure.Owner.Clone().Require<Animator>())];
        // The first round may allocate while things are set up; only the second, identical one is
        // measured.
        JumpAbout();

        long before = GC.GetAllocatedBytesForCurrentThread();
        JumpAbout();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, true), (crowd[0].IsIn("jump"), animator.IsIn("run")));

        void JumpAbout()
        {
            foreach (Animator each in crowd)
            {
                each.Play("run");
                each.Set("IsJump", true);
            }
            // Half a second, so the one-second jump is still going on when the states are
            // compared.
            for (int frame = 0; frame < 30; frame++)
                world.World.Step(TestWorld.FrameSeconds);
        }
    }

    /// <summary>
    /// The first state added, "run", is the one the graph starts in. "jump" returns to it when its
    /// clip ends, and the two transitions from any state lead to "die" and "jump".
    /// </summary>
    private static AnimatorGraph Runner()
    {
        var graph = new AnimatorGraph("Runner").Parameter("Life", 3f);
        AnimatorState run = graph.State(Figure.Hold("run", "Leg", 4f));
        AnimatorState jump = graph.State(Figure.Reach("jump").Call(1f, "Hear", "landed")).Then(run);
        graph.AnyTo(graph.State(Figure.Reach("die")).Tagged("Dead")).On("Hit").When("Life", 0);
        graph.AnyTo(jump).When("IsJump").NotFrom("Dead");
        return graph;
    }

    private sealed class Pulse : Script
    {
        public bool IsLate;

        protected override void OnUpdate() => RaiseIf(!IsLate);

        protected override void OnLateUpdate() => RaiseIf(IsLate);

        private void RaiseIf(bool isDue)
        {
            if (!isDue)
                return;

            // The routine raises the flag at once and lowers it a frame later. Disabling the
            // script keeps later updates from starting another pulse, and the routine still
            // finishes.
            StartRoutine(Raise());
            IsEnabled = false;
        }

        private IEnumerator<Wait> Raise()
        {
            Require<Animator>().Set("IsJump", true);
            yield return Wait.Frame;
            Require<Animator>().Set("IsJump", false);
        }
    }
}
