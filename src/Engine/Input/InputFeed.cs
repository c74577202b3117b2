namespace LaneRunner.Engine.Input;

/// <summary>
/// Where a window, a test or a tool writes what the player does. The game sees it from the next frame on,
/// in order. A press and its release never share a frame, so the quickest tap is still seen as held once.
/// </summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Whether some of what was written has yet to be shown to the game.</summary>
    public bool HasPending => Events.Count > 0;

    /// <summary>The gamepad's stick, from -1 to 1, with y up.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>The device's acceleration in g. Exactly zero where there is no sensor.</summary>
    public Vector3 Tilt { get; set; }

    public void Press(Vector2 position, int finger = Touch.PointerFinger) =>
        Events.Enqueue(new(InputEventKind.FingerDown, finger, position));

    /// <summary>Drags a finger that is down; otherwise the pointer hovers.</summary>
    public void Move(Vector2 position, int finger = Touch.PointerFinger) =>
        Events.Enqueue(new(InputEventKind.FingerMove, finger, position));

    public void Release(Vector2 position, int finger = Touch.PointerFinger) =>
        Events.Enqueue(new(InputEventKind.FingerUp, finger, position));

    /// <summary>Presses and releases, which takes two frames.</summary>
    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Presses, drags and releases, which takes three frames.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to);
        Release(to);
    }

    public void Press(Key key) => Events.Enqueue(new(InputEventKind.KeyDown, (int)key));

    public void Release(Key key) => Events.Enqueue(new(InputEventKind.KeyUp, (int)key));

    /// <summary>Presses and releases, which takes two frames.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Types text. '\b' stands for Backspace and '\n' for Enter.</summary>
    public void Type(string text)
    {
        foreach (char character in text)
            Events.Enqueue(new(InputEventKind.Character, character));
    }

    /// <summary>Turns the mouse wheel; positive is away from the player.</summary>
    public void Scroll(float notches) =>
        Events.Enqueue(new(InputEventKind.Wheel, 0, new Vector2(0, notches)));

    /// <summary>Cancels every touch and lets go of every key.</summary>
    public void CancelAll()
    {
        Stick = Vector2.Zero;
        Events.Enqueue(new(InputEventKind.CancelAll, 0));
    }
}
