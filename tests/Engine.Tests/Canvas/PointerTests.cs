/*
 * Checks which canvas object a touch reaches, when a press and release make a click, and what
 * stays selected. Each test places boxes through the helpers of TestCanvas and then feeds touches
 * at canvas points, and the feed runs frames until it is empty. Clicked buttons and the Witness
 * script append to the shared list heard, so one comparison covers what happened, how often and in
 * what order.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class PointerTests : TestCanvas
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_live_button()
    {
        var button = Named("a", Solid<Button>(0, 0));
        // The child spans x from 40 to 100 and so sticks out past the button's own edge at 50. The
        // release at 90 further down lands on the child alone and must still count for the button.
        Solid<Image>(70, 0, 60, 60, button.Owner);

        Press(0, 0);
        Assert.True(button.IsPressed);
        // Three presses that must not click: released elsewhere, cancelled, and released after the
        // button was switched off while held.
        Release(300, 0);
        Press(0, 0);
        Feed(feed => feed.CancelAll());
        Press(0, 0);
        button.IsInteractable = false;
        Release(0, 0);
        Assert.Empty(heard);

        button.IsInteractable = true;
        Press(0, 0);
        Release(90, 0);
        Assert.Equal(["a"], heard);
    }

    [Fact]
    public void Sibling_order_and_overrides_decide_who_is_hit_and_z_does_not()
    {
        var first = Named("first", Solid<Button>(0, 0));
        // The big shift in z must not win the tap: the later sibling, second, takes it.
        first.Owner.LocalPosition = new Vector3(0, 0, -5000);
        Named("second", Solid<Button>(0, 0));
        Tap(0, 0);

        // The veil is the last sibling and fully transparent, yet it swallows the tap, so nothing
        // is added to heard.
        var veil = Solid<Image>(0, 0, 720, 1280);
        veil.Color = Color.Clear;
        Tap(0, 0);
        Assert.False(Pointers.CanReach(first.Owner));

        // An override of 1 lifts the earliest sibling over the veil, which puts it within reach
        // again.
        first.Owner.Add(new SortOverride { Order = 1 });
        Tap(0, 0);
        Assert.True(Pointers.CanReach(first.Owner));
        Assert.Equal(["second", "first"], heard);
    }

    /// <summary>
    /// The button reaches 100 to each side and 20 up and down. A roll of 90 swaps these, so x = 90
    /// misses and y = 90 hits. A pitch of 70 leaves about 20 * cos 70 = 6.8 of height, so y = 15
    /// misses, while 180 gives the full 20 back. A mirrored button is still hit, one of no width is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 90, 0, true)]
    [InlineData(0, 90, 1, 90, 0, false)]
    [InlineData(0, 90, 1, 0, 90, true)]
    [InlineData(0, 0, -1, 90, 0, true)]
    [InlineData(0, 0, 0, 0, 0, false)]
    [InlineData(70, 0, 1, 0, 15, false)]
    [InlineData(180, 0, 1, 0, 15, true)]
    public void Hits_follow_turns_and_scales_in_any_window(
        float pitch,
        float roll,
        float scale,
        float x,
        float y,
        bool isHit
    )
    {
        Screen.Resize(450, 800);
        var button = Named("a", Solid<Button>(0, 0, 200, 40));
        button.Owner.SetLocalPose(Vector3.Zero, Quaternion.Euler(pitch, 0, roll), new Vector3(scale, 1, 1));
        Game.Step();

        Tap(x, y);

        Assert.Equal(isHit, heard.Count == 1);
    }

    [Fact]
    public void Masks_and_groups_let_presses_through()
    {
        Named("behind", Solid<Button>(0, 0, 600, 600));
        // The window reaches 50 to each side and its child 200. The tap at 150 is over the child
        // but cut off by the mask, so it falls through to the button behind.
        var window = Box(0, 0).Add<Mask>().Owner;
        Named("inside", Solid<Button>(0, 0, 400, 400, window));

        Tap(0, 0);
        Tap(150, 0);
        window.Add(new AlphaGroup { CatchesPointer = false });
        Tap(0, 0);

        Assert.Equal(["inside", "behind", "behind"], heard);
    }

    [Fact]
    public void The_selection_ends_with_a_press_on_nothing_or_with_its_control()
    {
        var button = Solid<Button>(0, 0);
        Tap(0, 0);
        Assert.Same(button.Owner, Pointers.Selected);
        Assert.True(Pointers.IsOverInterface);

        Press(300, 0);
        Assert.Null(Pointers.Selected);
        Assert.False(Pointers.IsOverInterface);
        Release(300, 0);

        // The button destroys itself inside its own click, and the selection must not go on
        // holding the dead object.
        button.Clicked.Add(() => button.Owner.DestroyNow());
        Tap(0, 0);
        Assert.Null(Pointers.Selected);
    }

    [Fact]
    public void Events_come_in_order_and_two_fingers_do_not_mix()
    {
        Solid<Witness>(0, 0).Heard = heard;
        Named("other", Solid<Button>(200, 0));

        Move(0, 0);
        Press(0, 0);
        // The second finger's whole tap falls between the first one's down and up, and must
        // neither end nor repeat that press.
        Press(200, 0, finger: 1);
        Release(200, 0, finger: 1);
        Release(0, 0);
        Move(0, 300);

        Assert.Equal(["enter", "down", "other", "up", "click", "exit"], heard);
    }

    [Fact]
    public void An_overlay_button_is_clicked_once_and_shields_the_canvas()
    {
        Named("canvas", Solid<Button>(0, 0, 720, 1280));
        new SceneObject("Dialog").Add(new Witness { Heard = heard, OverlayButton = new Rect(0, 0, 100, 50) });
        Game.Step();

        Tap(-340, 620);
        // The further frames would bring out a second "overlay" if the click were reported again.
        Game.Step(3);
        Tap(-340, -620);

        Assert.Equal(["overlay", "canvas"], heard);
    }

    private Button Named(string name, Button button)
    {
        button.Clicked.Add(() => heard.Add(name));
        return button;
    }

    private sealed class Witness : Script, IPressHandler, IHoverHandler
    {
        /// <summary>
        /// Must be set before the first event arrives, since the handlers use it without a null
        /// check.
        /// </summary>
        public List<string> Heard;
        public Rect? OverlayButton;

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        protected override void OnOverlay()
        {
            // Without an area the pattern fails first, so no overlay button is made.
            if (OverlayButton is { } area && Overlay.Button(area, "确认"))
                Heard.Add("overlay");
        }
    }
}
