/*
 * Checks that a ScrollViewCustom scrolls under a drag that starts on a button, and that the button
 * is still clicked if the drag was short. The pointer's press, two moves and release are fed one
 * by one.
 */
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class ScrollViewCustomTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With the first 20 units the pointer travels 120 in all in one case and 220 in the other; the
    /// limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(200, 0)]
    public void A_drag_shorter_than_a_tenth_of_the_screen_still_clicks_its_button(float drag, int clicks)
    {
        var root = CanvasRoot.Create();
        var view = Box(root.Owner, new(400, 400));
        view.Add<HitArea>();
        var content = Box(view, new(400, 1000)).Require<CanvasRect>();
        view.Add(new ScrollViewCustom { Content = content });
        var button = Box(content.Owner, new(100, 100)).Add<Button>();
        button.Owner.Add<Image>();
        int clicked = 0;
        button.Clicked.Add(() => clicked++);
        world.Step();

        Vector2 start = root.Camera.WorldToScreen(Vector3.Zero).XY;
        Feed(feed => feed.Press(start));
        Feed(feed => feed.Move(start + new Vector2(0, 20)));
        Feed(feed => feed.Move(start + new Vector2(0, 20 + drag)));
        Feed(feed => feed.Release(start + new Vector2(0, 20 + drag)));

        // The content has moved in both cases, so the click is kept despite a real scroll.
        Assert.True(content.AnchoredPosition.Y > 0);
        Assert.Equal(clicks, clicked);
    }

    private static SceneObject Box(SceneObject parent, Vector2 size)
    {
        var box = new SceneObject("Box", parent);
        box.Add(new CanvasRect { Size = size });
        return box;
    }

    private void Feed(Action<InputFeed> write)
    {
        write(Controls.Feed);
        // Waiting for the queue to empty has each event handled before the next is written.
        world.WaitUntil(() => !Controls.Feed.HasPending);
    }
}
