/*
 * Drives toggles, a slider, a text field and a scrolling list through simulated touches and
 * typing, then reads their state. Touches are given in canvas units from the middle of the screen.
 * ScrollingList builds the list that both scrolling tests use: 1000 units of content in a view of
 * 400, which leaves 600 to scroll.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class ControlTests : TestCanvas
{
    [Fact]
    public void A_cloned_group_of_toggles_keeps_exactly_one_of_its_own_on()
    {
        var group = Box(0, 0).Add<ToggleGroup>();
        foreach (float x in new[] { -100f, 100f })
        {
            var toggle = Solid<Toggle>(x, 0, parent: group.Owner);
            (toggle.Group, toggle.OnMark) = (group, Box(0, 0, parent: toggle.Owner));
            // Turning the second toggle on turns the first off, so the originals end as false,
            // true, and taps on the copies must not change that.
            toggle.IsOn = true;
        }
        var copies = group.Owner.Clone(Root.Owner).GetAllInChildren<Toggle>();

        Tap(-100, 0);
        // Tapping a toggle that is already on leaves it on.
        Tap(-100, 0);

        Assert.Equal([true, false], copies.Select(toggle => toggle.OnMark!.IsActive));
        Assert.Equal([false, true], group.Owner.GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var slider = Solid<Slider>(0, 0, 400, 40);
        slider.Fill = Box(0, 0, parent: slider.Owner).Add<Image>();
        slider.Fill.Rect.Stretch();
        slider.Maximum = 8;

        // The track runs from -200 to 200, so -100 is a quarter along: a value of 0.25 × 8 = 2 and
        // a fill 100 wide.
        Press(-100, 0);
        Assert.Equal(2, slider.Value, 0.01f);
        AssertNear(new(100, 40), slider.Fill.Rect.Size);
        Release(300, 200);
        Assert.Equal(1, slider.Fraction);

        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_is_selected()
    {
        var field = Box(0, 0, 300, 60).Add(new TextField { Label = Box(0, 0).Add<Label>(), MaxLength = 4 });
        field.Owner.Add<HitArea>();
        string? submitted = null;
        field.Submitted.Add(text => submitted = text);

        Feed(feed => feed.Type("no"));
        Tap(0, 0);
        // The first backspace finds nothing to delete. [-]x fills the four places, y and z are
        // dropped, and the next backspace removes x. The line break submits and ends the
        // selection, so the text after it is ignored.
        Feed(feed => feed.Type("\b[-]xyz\b礼\nno"));

        Assert.Equal("[-]礼", submitted);
        Assert.Equal("[-]礼", field.Label.PlainText);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_a_flick_coasts_to_the_end()
    {
        var list = ScrollingList();
        int clicks = 0;
        // The button lies under (0, 0) while the list is at its top. The tap gives the one click,
        // and the drag that starts on it must add none.
        Solid<Button>(0, 300, parent: list.Content.Owner).Clicked.Add(() => clicks++);
        Tap(0, 0);

        Press(0, 0);
        Move(0, 60);
        Move(0, 120);
        Assert.Equal(120, list.Content.AnchoredPosition.Y, 0.01f);
        Release(0, 180);
        Game.Wait(3);

        Assert.Equal(1, clicks);
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Content_resists_past_its_end_springs_back_and_obeys_the_wheel()
    {
        var list = ScrollingList();

        Press(0, 100);
        // The finger pulls 200 past the start, but the content may follow by no more than half of
        // that.
        Move(0, -100);
        Assert.InRange(list.Content.AnchoredPosition.Y, -100, -10);
        Release(0, -100);
        Game.Wait(2);
        Assert.Equal(0, list.Progress, 0.001f);

        Feed(feed => feed.Scroll(-50));
        Assert.Equal(1, list.Progress, 0.001f);
    }

    private ScrollView ScrollingList()
    {
        var view = Box(0, 0, 400, 400);
        view.Add<HitArea>();
        var content = Box(0, 0, parent: view)
            .Require<CanvasRect>()
            .Pin(Alignment.Top, default, new(400, 1000));
        return view.Add(new ScrollView { Content = content });
    }
}
