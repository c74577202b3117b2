/*
 * Polls up to four gamepads on each Read and turns their state into key presses and releases.
 * Stick and IsDown merge the pads into one; SetArrow joins a pad button with a stick direction,
 * and Set compares the result with the held keys, so the feed hears only of changes.
 */
using LaneRunner.Engine.Input;
using GamepadAxis = Raylib_cs.GamepadAxis;
using GamepadButton = Raylib_cs.GamepadButton;

namespace LaneRunner.Engine.Raylib.Devices;

/// <summary>Presents gamepads as a remote control: pad and stick are the arrows, A confirms and B is Back.</summary>
internal sealed class GamepadReader
{
    private const int MostGamepads = 4;
    private const float DeadZone = 0.2f;

    // A stick that trembles around one threshold would press its arrow again and again.
    private const float PressTilt = 0.6f;
    /// <summary>
    /// A tilt rising to 0.5 presses nothing; past 0.6 it presses, then 0.5 keeps the arrow down,
    /// and 0.4 lets it go.
    /// </summary>
    private const float ReleaseTilt = 0.4f;

    private readonly HashSet<Key> held = [];

    public void Read(InputFeed feed)
    {
        Vector2 stick = feed.Stick = Stick();
        SetArrow(feed, Key.Up, GamepadButton.LeftFaceUp, stick.Y);
        SetArrow(feed, Key.Down, GamepadButton.LeftFaceDown, -stick.Y);
        SetArrow(feed, Key.Right, GamepadButton.LeftFaceRight, stick.X);
        SetArrow(feed, Key.Left, GamepadButton.LeftFaceLeft, -stick.X);
        Set(feed, Key.GamepadConfirm, IsDown(GamepadButton.RightFaceDown));
        // Asks pad 0 alone, so its A button sets both confirm keys, and another pad's only the
        // first.
        Set(feed, Key.FirstGamepadConfirm, Rl.IsGamepadButtonDown(0, GamepadButton.RightFaceDown));
        Set(feed, Key.Escape, IsDown(GamepadButton.RightFaceRight));
    }

    /// <summary>
    /// The first pad beyond the dead zone wins, and later ones are ignored. Y is negated because
    /// the axis grows downwards, while the feed counts up as positive.
    /// </summary>
    private static Vector2 Stick()
    {
        for (int pad = 0; pad < MostGamepads; pad++)
        {
            var stick = new Vector2(
                Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                -Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)
            );
            if (stick.Length > DeadZone)
                return stick;
        }
        return Vector2.Zero;
    }

    private static bool IsDown(GamepadButton button)
    {
        for (int pad = 0; pad < MostGamepads; pad++)
        {
            if (Rl.IsGamepadButtonDown(pad, button))
                return true;
        }
        return false;
    }

    private void SetArrow(InputFeed feed, Key key, GamepadButton button, float tilt) =>
        Set(feed, key, IsDown(button) || tilt > (held.Contains(key) ? ReleaseTilt : PressTilt));

    /// <summary>
    /// Add and Remove report whether the set changed, which keeps a button held over many frames
    /// from pressing again.
    /// </summary>
    private void Set(InputFeed feed, Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            feed.Press(key);
        else if (!isDown && held.Remove(key))
            feed.Release(key);
    }
}
