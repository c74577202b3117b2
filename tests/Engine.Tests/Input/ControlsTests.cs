/*
 * Checks how input queued between frames is dealt out to the frames that follow. A test writes to
 * the feed first and then steps the world, and each step takes from the queue only as much as can
 * be shown without hiding a press or a release. Results are read from the static Controls, which
 * describe the current frame.
 */
using LaneRunner.Engine.Input;

namespace LaneRunner.Engine.Tests.Input;

public sealed class ControlsTests : IDisposable
{
    private readonly TestWorld world = new();

    private static InputFeed Feed => Controls.Feed;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_swipe_made_between_two_frames_shows_every_phase()
    {
        // The five entries take four frames: the press, both moves together, the release, and the
        // move with no finger down.
        Feed.Press(new Vector2(10, 10));
        Feed.Move(new Vector2(20, 10));
        Feed.Move(new Vector2(50, 15));
        Feed.Release(new Vector2(50, 15));
        Feed.Move(new Vector2(300, 300));

        Assert.Equal([new Touch(0, TouchPhase.Began, new(10, 10), Vector2.Zero)], NextTouches());
        Assert.True(Controls.WasPointerPressed && Controls.IsPointerHeld);
        // The two moves are summed: from (10, 10) to (50, 15) is (40, 5).
        Assert.Equal([new Touch(0, TouchPhase.Moved, new(50, 15), new(40, 5))], NextTouches());
        Assert.Equal([new Touch(0, TouchPhase.Ended, new(50, 15), Vector2.Zero)], NextTouches());
        Assert.True(Controls.WasPointerReleased && !Controls.IsPointerHeld);
        // The move to (300, 300) is still waiting here. It may not shift the place where the
        // finger was lifted.
        Assert.Equal(new Vector2(50, 15), Controls.PointerPosition);
        Assert.Empty(NextTouches());
        Assert.Equal(new Vector2(300, 300), Controls.PointerPosition);
    }

    [Fact]
    public void Two_key_taps_between_frames_are_each_held_for_a_frame()
    {
        Feed.Tap(Key.Left);
        Feed.Tap(Key.Left);

        // The press and release of the first tap fill frames 0 and 1, those of the second frames 2
        // and 3, and frame 4 must be quiet.
        for (int frame = 0; frame < 5; frame++)
        {
            world.Step();
            Assert.Equal(frame is 0 or 2, Controls.IsHeld(Key.Left));
            Assert.Equal(frame is 0 or 2, Controls.WasPressed(Key.Left));
            Assert.Equal(frame is 1 or 3, Controls.WasReleased(Key.Left));
        }
    }

    [Fact]
    public void Cancelling_lets_go_of_every_finger_and_key()
    {
        Feed.Press(Vector2.One);
        Feed.Press(Vector2.Zero, finger: 1);
        Feed.Press(Key.A);
        Feed.CancelAll();

        // The cancel does not swallow the presses: both fingers are seen for one frame before they
        // are cancelled in the next.
        Assert.Equal([0, 1], NextTouches().Select(touch => touch.FingerId));
        Assert.Equal([TouchPhase.Canceled, TouchPhase.Canceled], NextTouches().Select(touch => touch.Phase));
        Assert.True(Controls.WasReleased(Key.A));
        Assert.Empty(NextTouches());
    }

    [Fact]
    public void The_axis_swings_with_the_keys_rests_at_exactly_zero_and_yields_to_the_stick()
    {
        Feed.Press(Key.A);
        world.Step();
        // One frame moves the axis only part of the way, and half a second takes it to the full
        // -1.
        Assert.InRange(Controls.Horizontal, -0.2f, -0.01f);
        world.Wait(0.5f);
        Assert.Equal(-1f, Controls.Horizontal);

        Feed.Release(Key.A);
        world.Wait(0.5f);
        // Compared without tolerance, so a small remainder left by the swing back would fail.
        Assert.Equal(0f, Controls.Horizontal);

        Feed.Stick = new Vector2(0.4f, 0);
        world.Step();
        // The stick's value is there after one frame, unlike the keys', which swing.
        Assert.Equal(0.4f, Controls.Horizontal);
    }

    [Fact]
    public void Typed_text_and_the_wheel_last_one_frame()
    {
        Feed.Type("a礼\b");
        Feed.Scroll(1);
        Feed.Scroll(2);

        world.Step();
        // The backspace stays in the text as a character, and the two scrolls add up to 3.
        Assert.Equal(("a礼\b", 3f), (Controls.TypedText, Controls.Wheel));
        world.Step();
        Assert.Equal(("", 0f), (Controls.TypedText, Controls.Wheel));
    }

    /// <summary>
    /// Each call runs a frame, so two calls in a row read two different frames.
    /// </summary>
    private Touch[] NextTouches()
    {
        world.Step();
        return [.. Controls.Touches];
    }
}
