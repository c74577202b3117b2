namespace LaneRunner.Engine.Input;

/// <summary>What the player is doing in this frame. Positions are screen pixels from the lower left.</summary>
public static class Controls
{
    /// <summary>Where a host or a test writes input.</summary>
    public static InputFeed Feed => State.Feed;

    /// <summary>The fingers on the screen, oldest first, with those that leave it in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => State.Fingers.Touches;

    /// <summary>Where the mouse, or finger 0, was last seen, pressed or not.</summary>
    public static Vector2 PointerPosition => State.Fingers.PointerPosition;

    public static bool IsPointerHeld => State.Fingers.Pointer is { IsDown: true };

    public static bool WasPointerPressed => State.Fingers.Pointer is { Phase: TouchPhase.Began };

    public static bool WasPointerReleased => State.Fingers.Pointer is { IsDown: false };

    /// <summary>From -1 (left) to 1: the gamepad's stick, or else the arrows, A and D.</summary>
    public static float Horizontal => State.Axes.X;

    /// <summary>From -1 (down) to 1: the gamepad's stick, or else the arrows, S and W.</summary>
    public static float Vertical => State.Axes.Y;

    /// <summary>The device's acceleration in g. Exactly zero where there is no sensor.</summary>
    public static Vector3 Tilt => State.Feed.Tilt;

    /// <summary>What was typed since the last frame, with '\b' for Backspace and '\n' for Enter.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>The notches that the mouse wheel turned; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    private static InputSystem State => World.Current.System<InputSystem>();

    public static bool IsHeld(Key key) => State.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => State.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => State.Keys.WasReleased(key);

    /// <summary>Some key went down in this frame.</summary>
    public static bool WasAnyKeyPressed => State.Keys.WasAnyPressed();
}
