/*
 * Pins the frame on which routines, delayed calls, updates and fixed steps run. Note writes a name
 * with the current frame number to the trace, and Take hands over the text gathered so far and
 * empties it, so an assertion sees just what came since the last Take. The expected numbers rest
 * on 60 frames a second: a wait of half a second ends at frame 30.
 */
namespace LaneRunner.Engine.Tests.Scene;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly HookTrace trace = new();
    private readonly Probe script;

    /// <summary>
    /// The runner is watched by a separate HookTrace, so its own hook entries stay out of the field
    /// that the assertions read.
    /// </summary>
    public TimingTests() => script = new HookTrace().Watch("runner");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_its_caller_resumes_as_it_ends()
    {
        script.StartRoutine(Outer());
        Assert.Equal("inner@0", trace.Take());

        world.Wait(1f);
        Assert.Equal("inner@30 outer@30 outer@31", trace.Take());

        IEnumerator<Wait> Outer()
        {
            // The outer routine resumes in the same frame in which the inner one ends, 30, and its
            // own wait of one frame then brings it to 31.
            yield return Wait.For(script.StartRoutine(Pause("inner", Wait.Seconds(0.5f))));
            Note("outer");
            yield return Wait.Frame;
            Note("outer");
        }
    }

    [Fact]
    public void Routines_stop_by_name_and_on_deactivation_but_delayed_calls_go_on()
    {
        script.StartRoutine(Pause("named", Wait.Frame), "named");
        script.StartRoutine(Pause("short", Wait.Frame));
        script.StartRoutine(Pause("long", Wait.Seconds(0.5f)));
        script.CallAfter(0.5f, Ring);
        trace.Take();

        // Disabling the script lets "short" go on at frame 1, while deactivating its owner ends
        // "long" before its half second is over. The delayed Ring outlasts both.
        script.StopRoutines("named");
        script.IsEnabled = false;
        world.Step();
        script.Owner.SetActive(false);
        world.Wait(1f);

        Assert.Equal("short@1 ring@30", trace.Take());
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_waits_pass()
    {
        Time.Scale = 0f;
        script.StartRoutine(Pause("game", Wait.Seconds(0.1f)));
        script.StartRoutine(Pause("real", Wait.RealSeconds(0.1f)));
        script.StartRoutine(Pause("frame", Wait.Frame));
        trace.Take();

        world.Wait(1f);

        // A tenth of a second is six frames, and the game-time wait does not end at all.
        Assert.Equal("frame@1 real@6", trace.Take());
    }

    [Fact]
    public void A_call_without_delay_comes_between_the_updates_and_the_late_updates()
    {
        trace.Watch("a").CallAfter(0f, Ring);

        world.Step();

        Assert.EndsWith("a.update ring@1 a.late", trace.Take(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_is_cancelled()
    {
        // The first call comes after 0.1 s, frame 6, and the next ones 0.25 s or 15 frames apart:
        // 21 and 36. The one due at 51 falls after the cancelling at frame 40.
        script.CallRepeatedly(0.1f, 0.25f, Ring);
        world.Step(40);
        script.CancelCall(Ring);
        world.Step(40);

        Assert.Equal("ring@6 ring@21 ring@36", trace.Take());
        Assert.False(script.IsCallPending(Ring));
    }

    [Fact]
    public void A_second_holds_fifty_fixed_steps_that_read_their_own_length()
    {
        Ticker ticker = script.Owner.Add<Ticker>();

        world.Wait(1f);

        Assert.Equal(Enumerable.Repeat(0.02f, 50), ticker.deltas);
    }

    private void Ring() => Note("ring");

    private void Note(string name) => trace.Add($"{name}@{Time.Frame}");

    private IEnumerator<Wait> Pause(string name, Wait wait)
    {
        Note(name);
        yield return wait;
        Note(name);
    }

    private sealed class Ticker : Script
    {
        public readonly List<float> deltas = [];

        protected override void OnFixedUpdate() => deltas.Add(Time.Delta);
    }
}
