/*
 * Feeds pointer moves, left clicks and wheel turns to the game in screen points. Clicks come from
 * X11Clicks where it could listen, and otherwise from polling raylib once a frame.
 */
using LaneRunner.Engine.Input;
using MouseButton = Raylib_cs.MouseButton;

namespace LaneRunner.Engine.Raylib.Devices;

/// <summary>Presents the mouse and its left button as finger 0.</summary>
internal sealed class MouseReader(GameWindow window) : IDisposable
{
    private readonly X11Clicks? clicks = X11Clicks.Listen();
    private Vector2 lastPoint;

    public void Read(InputFeed feed)
    {
        System.Numerics.Vector2 mouse = Rl.GetMousePosition();
        var point = new Vector2(mouse.X, mouse.Y);
        if (clicks is not null)
        {
            // Several clicks may have come since the last Read; each is replayed in turn at its
            // own point, and the MoveTo below then brings the finger to where the mouse is now.
            while (clicks.TryTake(out bool isPress, out Vector2 at))
                Button(feed, isPress, at);
        }
        else if (Rl.IsMouseButtonPressed(MouseButton.Left) || Rl.IsMouseButtonReleased(MouseButton.Left))
            Button(feed, Rl.IsMouseButtonDown(MouseButton.Left), point);

        MoveTo(feed, point);
        if (Rl.GetMouseWheelMove() is not 0f and var notches)
            feed.Scroll(notches);
    }

    public void Dispose() => clicks?.Dispose();

    private void Button(InputFeed feed, bool isPress, Vector2 point)
    {
        // The move goes first, so the feed has the finger at the point before it is pressed or
        // released there.
        MoveTo(feed, point);
        if (!isPress)
        {
            feed.Release(window.ToScreenPoint(point));
            return;
        }

        // Without a window manager nobody else would give the focus back.
        if (!window.IsFocused)
            Rl.SetWindowFocused();
        feed.Press(window.ToScreenPoint(point));
    }

    private void MoveTo(InputFeed feed, Vector2 point)
    {
        // Compares window points before conversion, so a resting mouse sends nothing.
        if (point != lastPoint)
            feed.Move(window.ToScreenPoint(point));
        lastPoint = point;
    }
}
