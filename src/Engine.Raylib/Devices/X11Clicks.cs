using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Raylib.Devices;

/// <summary>
/// Every press and release of the left button under X11. raylib keeps only a button's latest state, and
/// so loses a click that begins and ends within one frame, as a tap on a touchpad does.
/// </summary>
internal sealed partial class X11Clicks : IDisposable
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private readonly ConcurrentQueue<ButtonEvent> events = new();
    private readonly nint display;
    private readonly nint original;

    // Held here so that it isn't collected while Xlib points to it.
    private readonly Decoder decoder;

    private unsafe X11Clicks(nint display)
    {
        this.display = display;
        decoder = Decode;

        // Xlib decodes all of its core events with the same function.
        original = XESetWireToEvent(display, ButtonPress, Marshal.GetFunctionPointerForDelegate(decoder));
        XESetWireToEvent(display, ButtonRelease, Marshal.GetFunctionPointerForDelegate(decoder));
    }

    private unsafe delegate int Decoder(nint display, ButtonEvent* decoded, nint wire);

    /// <summary>Null unless the open window is an X11 one.</summary>
    public static X11Clicks? Listen() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display ? new(display) : null;

    /// <param name="point">In window pixels from the top left.</param>
    public bool TryTake(out bool isPress, out Vector2 point)
    {
        bool isThere = events.TryDequeue(out ButtonEvent next);
        (isPress, point) = (next.Type == ButtonPress, new Vector2(next.X, next.Y));
        return isThere;
    }

    public void Dispose()
    {
        XESetWireToEvent(display, ButtonPress, original);
        XESetWireToEvent(display, ButtonRelease, original);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial nint XESetWireToEvent(nint display, int eventType, nint decoder);

    private unsafe int Decode(nint connection, ButtonEvent* decoded, nint wire)
    {
        int isQueued = ((delegate* unmanaged<nint, ButtonEvent*, nint, int>)original)(
            connection,
            decoded,
            wire
        );
        if (decoded->Button == LeftButton)
            events.Enqueue(*decoded);
        return isQueued;
    }

    /// <summary>The fields that matter of Xlib's button event, as a 64-bit process lays them out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)]
        public readonly int Type;

        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(84)]
        public readonly int Button;
    }
}
