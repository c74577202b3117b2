using LaneRunner.Engine.Input;

namespace LaneRunner.Engine.Raylib.Devices;

/// <summary>Writes what the mouse, the keyboard and the gamepads did to an input feed.</summary>
public sealed class DeviceReader(GameWindow window) : IDisposable
{
    private readonly MouseReader mouse = new(window);
    private readonly KeyboardReader keyboard = new();
    private readonly GamepadReader gamepads = new();

    /// <summary>Call once after each <see cref="GameWindow.Present"/>.</summary>
    public void Read(InputFeed feed)
    {
        mouse.Read(feed);
        keyboard.Read(feed);

        // Unlike keys, a gamepad also reaches a window in the background.
        if (window.IsFocused)
            gamepads.Read(feed);
    }

    public void Dispose() => mouse.Dispose();
}
