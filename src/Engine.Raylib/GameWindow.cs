using System.Diagnostics;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Raylib.Graphics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace LaneRunner.Engine.Raylib;

/// <summary>The desktop window that shows the current world. Use it only on the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 180;
    private const int SmallestHeight = 320;

    /// <summary>Room for a title bar and a task bar, in pixels.</summary>
    private const int DesktopMargin = 110;

    private readonly DrawList list = new();
    private readonly GraphicsDevice device;
    private readonly bool isThrottled;
    private double frameDueAt;
    private FrameStages stages;

    private GameWindow(WindowOptions options, bool isSoftware)
    {
        isThrottled = options.IsThrottled;
        device = new GraphicsDevice(isSoftware);
        IsFullscreen = options.IsFullscreen;
    }

    /// <summary>True once the player has asked to close the window.</summary>
    public bool IsCloseRequested => Rl.WindowShouldClose();

    public bool IsFocused => Rl.IsWindowFocused();

    public bool IsFullscreen
    {
        get => Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != IsFullscreen)
                Rl.ToggleBorderlessWindowed();
        }
    }

    /// <summary>Where in the window the picture lies; the rest is black bars.</summary>
    public PixelRegion Picture => Letterbox.Fit(Rl.GetRenderWidth(), Rl.GetRenderHeight());

    /// <summary>Where the last frame that <see cref="Present"/> showed spent its time.</summary>
    public FrameStages LastFrame => stages;

    /// <summary>How many meshes and textures are held in graphics memory.</summary>
    public int ResidentAssetCount => device.ResidentAssetCount;

    /// <summary>What those take in graphics memory, in bytes.</summary>
    public long ResidentBytes => device.ResidentBytes;

    /// <summary>The meshes and textures held in graphics memory by kind, the largest first.</summary>
    public IReadOnlyList<ResidentKind> ResidentCensus() => device.ResidentCensus();

    private Surface Surface => new(Rl.GetRenderWidth(), Rl.GetRenderHeight(), Picture);

    /// <exception cref="WindowException">There is no usable display.</exception>
    public static GameWindow Open(WindowOptions options)
    {
        using StepTimes.Scope step = StepTimes.Measure("opening the window");
        bool isSoftware = DisplayProbe.FindsSoftwareRenderer();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (options.IsThrottled)
            flags |= ConfigFlags.VSyncHint;
        if (options.IsMultisampled)
            flags |= ConfigFlags.Msaa4xHint;

        var (width, height) = options.Size ?? (Screen.ReferenceWidth, Screen.ReferenceHeight);
        Rl.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(width, height, options.Title);
        if (!Rl.IsWindowReady())
            throw new WindowException("Cannot open a window: the display refused it.");

        // Escape is the game's Back key.
        Rl.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Rl.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        if (options.Size is null)
            FitDesktop();
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);

        var window = new GameWindow(options, isSoftware);
        Swap();
        return window;
    }

    /// <summary>From window pixels, counted from the top left, to the game's screen points.</summary>
    public Vector2 ToScreenPoint(Vector2 windowPoint)
    {
        var picture = Picture;
        return new Vector2(windowPoint.X - picture.Left, picture.Top + picture.Height - windowPoint.Y);
    }

    /// <summary>
    /// Gives the current world's <see cref="Screen"/> the picture's size. <see cref="Present"/> does so
    /// for the frame after it; call this before a world's first frame.
    /// </summary>
    public void FitScreen()
    {
        // A minimised window has no size, and the game should not lay itself out for that.
        if (Rl.GetRenderWidth() > 0 && Rl.GetRenderHeight() > 0)
            Screen.Resize(Picture.Width, Picture.Height);
    }

    /// <summary>Draws the current world, waits until the frame is due, shows it and polls the devices.</summary>
    public void Present()
    {
        Draw();
        if (isThrottled)
            WaitUntilDue();
        long presenting = Stopwatch.GetTimestamp();
        Swap();
        stages = stages with { Presenting = Stopwatch.GetElapsedTime(presenting).TotalSeconds };
        FitScreen();
    }

    /// <summary>Draws the current world and returns the picture, without the bars.</summary>
    public Texture Capture()
    {
        Draw();
        return device.ReadPicture(Surface);
    }

    public void SaveScreenshot(string pngPath) => File.WriteAllBytes(pngPath, Capture().EncodePng());

    /// <summary>Fills in the pixels of a photograph or a camera's target now, rather than when first shown.</summary>
    public void Develop(Texture texture) => device.Develop(texture);

    public void Dispose()
    {
        device.Dispose();
        Rl.CloseWindow();
    }

    private void Draw()
    {
        using StepTimes.Scope step = StepTimes.Measure("drawing");
        long recording = Stopwatch.GetTimestamp();
        RenderSystem.Current.Record(list);
        long submitting = Stopwatch.GetTimestamp();
        device.DrawToWindow(list, Surface);
        stages = new FrameStages(
            Stopwatch.GetElapsedTime(recording, submitting).TotalSeconds,
            Stopwatch.GetElapsedTime(submitting).TotalSeconds,
            0
        );
    }

    /// <summary>A late frame is not caught up on: some of the game's motion is counted in frames.</summary>
    private void WaitUntilDue()
    {
        double now = Rl.GetTime();
        frameDueAt = Math.Max(frameDueAt + 1.0 / Device.PresentedFrameRate, now);
        if (frameDueAt > now)
            Rl.WaitTime(frameDueAt - now);
    }

    // Not EndDrawing, which binds keys of its own to screenshots and recordings.
    private static void Swap()
    {
        Rl.SwapScreenBuffer();
        Rl.PollInputEvents();
    }

    private static void FitDesktop()
    {
        int monitor = Rl.GetCurrentMonitor();
        var (width, height) = (Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
        var room = Letterbox.Fit(width, height - DesktopMargin);
        if (room.Height is >= Screen.ReferenceHeight or < SmallestHeight)
            return;

        var corner = Rl.GetMonitorPosition(monitor);
        Rl.SetWindowSize(room.Width, room.Height);
        Rl.SetWindowPosition((int)corner.X + room.Left, (int)corner.Y + (height - room.Height) / 2);
    }
}
