/*
 * Checks tweens, sequences and tween players by moving one box through simulated time and
 * comparing its position with hand-worked values. Slide makes a linear tween of one second, so X
 * follows directly from the time waited, and Note makes callbacks that record their order in one
 * list. A tween moves only while the world runs, so tests chain its options first and then call
 * Wait.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Testing;

namespace LaneRunner.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Less than one frame of a slide to 4, which moves 4 / 60 or about 0.067, so such a slide that
    /// is a frame early or late fails.
    /// </summary>
    private const float Near = 0.02f;

    private readonly TestWorld world = new();
    private readonly SceneObject box = new("Box");
    private readonly List<string> calls = [];

    private float X => box.LocalPosition.X;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_ease_joins_its_ends_without_a_jump_and_number_27_overshoots()
    {
        // Step is left out because a jump is its purpose. For the others, a thousandth of the time
        // may change the value by less than 0.05.
        foreach (Ease ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f,
                    $"{ease} at {i}"
                );
        }
        // Pins the number as well as the name: a member added before OutBack would shift it.
        Assert.Equal(Ease.OutBack, (Ease)27);
        Assert.Equal(1.1f, Ease.OutBack.At(0.58f), 0.005f);
    }

    [Fact]
    public void The_start_value_is_taken_when_the_delay_is_over()
    {
        // The box is moved to 10 during the delay, so the relative slide runs from 10 to 14. After
        // one second it is half a second in, at 12.
        Slide(4f).Relative().After(0.5f).WhenStarted(Note("start"));
        world.Wait(0.25f);
        box.LocalPosition = Vector3.Right * 10f;
        Assert.Empty(calls);

        world.Wait(0.75f);

        Assert.Equal(12f, X, Near);
        Assert.Equal(["start"], calls);
    }

    [Fact]
    public void A_reversed_tween_jumps_at_once_but_a_given_start_waits_for_the_delay()
    {
        // At 0.25 s, inside both delays, X already shows the reversed start 4 while the scale is
        // still 1. At 0.75 s both are a quarter through: 4 - 1 = 3 and 0.5 + 0.25 * 0.5 = 0.625.
        Slide(4f).Reversed().After(0.5f);
        box.TweenScale(1f, 1f).StartingAt(Vector3.One / 2f).Eased(Ease.Linear).After(0.5f);
        world.Wait(0.25f);
        Assert.Equal((4f, 1f), (X, box.LocalScale.X));

        world.Wait(0.5f);

        Assert.Equal(3f, X, Near);
        Assert.Equal(0.625f, box.LocalScale.X, Near);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 1f, 4f)]
    [InlineData(LoopStyle.BackAndForth, 3f, 0f)]
    public void Loops_restart_or_run_back(LoopStyle style, float during, float atEnd)
    {
        // A quarter into the second loop, Restart has come from 0 to 1, and BackAndForth has come
        // down from 4 to 3. It therefore ends at 0 after two loops.
        Slide(4f).Looping(style, 2).AfterEachLoop(Note("loop")).WhenDone(Note("done"));

        world.Wait(1.25f);
        Assert.Equal(during, X, Near);
        world.Wait(1f);

        Assert.Equal(atEnd, X);
        Assert.Equal(["loop", "loop", "done"], calls);
    }

    [Fact]
    public void A_pause_from_the_loop_callback_holds_the_end_value()
    {
        Tween tween = Slide(4f).Looping();
        // Pausing at the turn of a loop must keep the end value 4 rather than the start of the
        // next loop. After Play the next loop begins from 0, so a quarter second gives 1.
        tween.AfterEachLoop(tween.Pause);
        world.Wait(3f);
        Assert.Equal(4f, X);

        tween.Play();
        world.Wait(0.25f);
        Assert.Equal(1f, X, Near);
    }

    [Theory]
    [InlineData(0.5f, 1f, "")]
    [InlineData(2f, 2f, "first call")]
    [InlineData(3f, 6f, "first call")]
    [InlineData(4f, 1f, "first call")]
    [InlineData(5.25f, 2f, "first call first call")]
    public void A_looping_sequence_hands_a_value_from_tween_to_tween(float seconds, float x, string called)
    {
        // The timeline is: slide to 2 until 1 s, the call, a wait until 2 s, then the inner
        // sequence with its delay until 3.5 s. The scale tween placed at 0.5 s does not lengthen
        // it. At 3 s the second slide is halfway from 2 to 10, at 6; at 4 s the next loop is half
        // a second in, at 1.
        TweenSequence sequence = Tweens
            .Sequence()
            .Then(Slide(2f).WhenDone(Note("first")))
            .Then(Note("call"))
            .ThenWait(1f)
            .Then(Tweens.Sequence().Then(Slide(10f).After(0.5f)))
            .At(0.5f, box.TweenScale(2f, 1f))
            .Looping();

        world.Wait(seconds);

        Assert.Equal(3.5f, sequence.Duration);
        Assert.Equal(x, X, Near);
        Assert.Equal(called, string.Join(' ', calls));
    }

    [Fact]
    public void A_sequence_runs_back_through_its_tweens_at_its_own_speed()
    {
        // At speed 2, each quarter second covers half a second of the sequence. The way back
        // passes the same values in reverse order, and the ninth step is already going forward
        // again.
        Tweens.Sequence().Then(Slide(2f)).Then(Slide(10f)).Looping(LoopStyle.BackAndForth).Speed = 2f;

        foreach (float x in new[] { 1f, 2f, 6f, 10f, 6f, 2f, 1f, 0f, 1f })
        {
            world.Wait(0.25f);
            Assert.Equal(x, X, Near);
        }
    }

    [Fact]
    public void Completing_runs_every_callback_in_order_and_killing_runs_none()
    {
        TweenSequence Make() =>
            Tweens
                .Sequence()
                .Then(Slide(2f).WhenDone(Note("a")))
                .Then(Slide(5f))
                .After(9f)
                .WhenDone(Note("b"));

        Make().Kill();
        // Completing skips the delay of 9 s and the slides, but still runs the callbacks of the
        // inner tween and then of the sequence. The wait of 12 s is longer than the whole
        // sequence, so anything left alive would show.
        Make().Kill(complete: true);
        world.Wait(12f);

        Assert.Equal(5f, X);
        Assert.Equal(["a", "b"], calls);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_call_goes_no_further()
    {
        TweenSequence sequence = Tweens.Sequence();
        // The sequence needs a name before its own callback can kill it, so it is created in a
        // separate statement. Neither the later call nor the final callback may run.
        sequence.Then(() => sequence.Kill()).Then(Note("late")).WhenDone(Note("done"));

        world.Step(2);

        Assert.Empty(calls);
    }

    [Fact]
    public void Tweens_outlive_a_hidden_target_and_end_with_a_destroyed_one()
    {
        Tween alone = Slide(4f).WhenDone(Note("alone"));
        // The sequence acts on the same box through its inner tween, so destroying the box must
        // end the outer sequence too, and without running callbacks.
        Tween sequence = Tweens.Sequence().Then(box.TweenScale(2f, 1f)).Then(Note("nested")).Looping();
        box.SetActive(false);
        world.Wait(0.5f);
        Assert.Equal(2f, X, Near);

        box.Destroy();
        world.Wait(1f);

        Assert.False(alone.IsActive || sequence.IsActive);
        Assert.Empty(calls);
    }

    [Fact]
    public void Orders_reach_tweens_by_id_and_by_target()
    {
        Tween slide = Slide(4f).WithId("bar");
        world.Wait(0.25f);

        // The first wait brings X to 1. The pause by id holds it there, and killing by target
        // leaves the value where it stands.
        Tweens.Pause("bar");
        world.Wait(0.25f);
        box.KillTweens();
        slide.Restart();
        world.Wait(0.25f);

        Assert.Equal(1f, X, Near);
    }

    [Fact]
    public void A_fade_keeps_the_colour_and_is_killed_with_the_tweens_of_its_object()
    {
        Image image = box.Add<Image>();
        image.TweenAlpha(0f, 1f).Eased(Ease.Linear);
        world.Wait(0.25f);
        // The fade writes only the alpha, so a colour set halfway stays. The later kill through
        // the box stops it at 0.5; left running, it would reach 0.25.
        image.Color = Color.Red;
        world.Wait(0.25f);

        box.KillTweens();
        world.Wait(0.25f);

        Assert.Equal(0f, image.Color.G);
        Assert.Equal(0.5f, image.Color.A, Near);
    }

    [Fact]
    public void Rotations_go_the_short_way_and_angles_as_far_as_they_are_told()
    {
        var wheel = new SceneObject("Wheel");
        // Turning to 320 degrees the short way is a turn of -40, so the middle is -20 or 340. The
        // angle tween instead goes through the full 800: half is 400, which reads as 40.
        box.TweenRotation(Quaternion.Euler(0f, 320f, 0f), 1f).Eased(Ease.Linear);
        wheel.TweenLocalAngles(new Vector3(0f, 0f, 800f), 1f).Eased(Ease.Linear);

        world.Wait(0.5f);

        Assert.Equal(340f, box.EulerAngles.Y, 0.1f);
        Assert.Equal(40f, wheel.EulerAngles.Z, 0.1f);
    }

    [Fact]
    public void A_path_is_flown_at_a_steady_speed_and_a_shake_ends_where_it_began()
    {
        var panel = new SceneObject("Panel") { LocalPosition = Vector3.One };
        // The path is 3 + 7 = 10 long, so half the time gives 5. Sharing the time equally between
        // the points would give 3.
        box.TweenPath([Vector3.Right * 3f, Vector3.Right * 10f], 1f).Eased(Ease.Linear);
        panel.ShakePosition(new Vector3(5f, 5f, 0f), 1f);

        world.Wait(0.5f);
        Assert.Equal(5f, X, 0.05f);
        Assert.NotEqual(Vector3.One, panel.LocalPosition);
        // The shake has no strength along Z, so that axis must not move even while the others do.
        Assert.Equal(1f, panel.LocalPosition.Z);

        world.Wait(0.6f);
        Assert.Equal((10f, Vector3.One), (X, panel.LocalPosition));
    }

    [Fact]
    public void A_cloned_player_moves_its_own_object_and_can_be_restarted_by_id_and_rewound()
    {
        // Make receives the owner as an argument, so a cloned player builds its tween for the
        // clone. A lambda that used the box directly would go on moving the box.
        box.Add(new TweenPlayer { Id = "Big", Make = owner => owner.TweenScale(2f, 1f) });
        box.Add(new TweenPlayer { Id = "Far", Make = owner => owner.TweenLocalX(4f, 1f).Eased(Ease.Linear) });
        SceneObject copy = box.Clone();
        List<TweenPlayer> players = copy.GetAll<TweenPlayer>();

        players[1].Play();
        world.Wait(2f);
        // The call goes through the "Big" player and reaches "Far" on the same object by its id.
        // The slide starts again from 0, so a quarter second gives 1; Big itself was not played,
        // so the scale stays 1.
        players[0].Restart("Far");
        world.Wait(0.25f);
        Assert.Equal(1f, copy.LocalPosition.X, Near);

        players[1].Rewind();
        world.Wait(0.25f);
        Assert.Equal((0f, 1f, 0f), (copy.LocalPosition.X, copy.LocalScale.X, X));
    }

    [Fact]
    public void Looping_tweens_allocate_nothing()
    {
        Tweens.Sequence().Then(Slide(2f)).With(box.ShakeScale(1f, 1f)).Then(() => { }).Looping();
        // Two loops run first, so what is allocated once, at the start or on the first pass, is
        // not counted.
        world.Wait(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the engine's world directly, which leaves the work of the test helper out of the
        // count. At 60 frames a second, 120 frames cover two more loops, including their restarts
        // and the callback.
        for (int frame = 0; frame < 120; frame++)
            world.World.Step(TestWorld.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// From 0, X equals the target times the seconds run: a slide to 4 stands at 1 after 0.25 s.
    /// </summary>
    private ValueTween<float> Slide(float x) => box.TweenLocalX(x, 1f).Eased(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);
}
