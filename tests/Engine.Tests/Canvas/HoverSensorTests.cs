/*
 * Checks when a hover sensor reports that a pointer enters or leaves a trigger volume. Touches are
 * fed in screen pixels and the world is stepped to handle them. The sensor, its sphere and the
 * Listener sit on one object, and the Listener records its calls in order, so a test compares a
 * list of words.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class HoverSensorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Listener melon;

    public HoverSensorTests()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var owner = new SceneObject("Melon") { Position = new(0, 0, 10) };
        owner.Add(new SphereVolume { Radius = 0.5f, IsTrigger = true });
        owner.Add<HoverSensor>();
        melon = owner.Add<Listener>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_stroke_that_crosses_the_volume_within_one_frame_enters_it_and_two_taps_beside_it_do_not()
    {
        (Vector2 left, Vector2 right) = (new(100, 640), new(620, 640));
        Controls.Feed.Tap(right);
        Controls.Feed.Tap(left);
        // The taps lie 260 pixels either side of the volume. Hearing nothing shows that the way
        // from one touch to the next does not count as a stroke.
        world.Step(6);
        Assert.Empty(melon.Heard);

        Controls.Feed.Swipe(left, right);
        world.Step(4);
        Assert.Equal(["enter", "exit"], melon.Heard);
    }

    [Fact]
    public void A_volume_that_moves_under_a_resting_finger_is_entered_once()
    {
        melon.Owner.Position = new(3, 0, 10);
        Controls.Feed.Press(Screen.Size / 2f);
        world.Step(2);
        Assert.Empty(melon.Heard);

        melon.Owner.Position = new(0, 0, 10);
        // Three frames pass with the finger on the volume, yet enter comes once, as it marks the
        // change and not the state.
        world.Step(3);
        Assert.Equal(["enter"], melon.Heard);
    }

    private sealed class Listener : Component, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
    }
}
