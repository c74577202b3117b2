using LaneRunner.Content;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Raylib;
using LaneRunner.Engine.Raylib.Devices;
using LaneRunner.Engine.Raylib.Graphics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Hosting;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest.Listening;

namespace LaneRunner.Playtest;

/// <summary>A started game, stepped by 1/60 s whether or not it is shown, so that a script always plays alike.</summary>
internal sealed class Driver : IDisposable
{
    private const float FrameSeconds = 1f / 60f;

    private readonly DirectoryInfo? temporarySave;
    private readonly SteppedClock clock;
    private readonly GameHost game;
    private readonly bool isShown;
    private readonly bool isPaced;
    private readonly (int Width, int Height) size;
    private readonly Recorder? recorder;
    private GameWindow? window;
    private DeviceReader? devices;
    private bool hasNoDisplay;

    public Driver(DriverOptions options)
    {
        isShown = options.HasWindow;
        isPaced = options.IsPaced;
        size = options.Size ?? (Screen.ReferenceWidth, Screen.ReferenceHeight);
        clock = new SteppedClock(options.Now, options.RealTime);
        string folder = options.DataFolder
            ?? (temporarySave = Directory.CreateTempSubdirectory("playtest-")).FullName;
        var launch = new LaunchOptions(folder)
        {
            IsTv = options.IsTv,
            IsDebug = options.IsDebug,
            Seed = options.Seed,
            TimeProvider = clock,
            Scene = options.Road?.Name,
            Start = options.Start,
            Content = GameContent.Load(options.Assets),
        };
        options.Road?.AddTo(launch.Content.Scenes);
        IsInOwnWorld = options.Road is not null;
        game = new GameHost(launch);
        if (options.Assets is { } assets)
            PackageFolder.Path = assets;
        if (options.Recording is { } file)
            recorder = new Recorder(game.World.System<SoundSystem>(), file);
        GameProbe.Watch();
    }

    public LocalServices Platform => game.Platform;

    /// <summary>After each frame, for a verb that keeps track of what the game showed.</summary>
    public event Action? Stepped;

    /// <summary>The launch started in a world of the tool's own, which has no menus.</summary>
    public bool IsInOwnWorld { get; }

    /// <summary>Opens on first use, so a script without --window needs a display only for its pictures.</summary>
    private GameWindow Window => window ??= OpenWindow();

    public void Step()
    {
        if (Device.IsQuitRequested || window is { IsCloseRequested: true })
            throw new PlaytestException("The game has been quit.");

        clock.Advance(FrameSeconds);
        game.World.Step(FrameSeconds);
        recorder?.Listen(FrameSeconds);
        Stepped?.Invoke();
        if (!isShown)
            return;

        Window.Present();
        (devices ??= new DeviceReader(Window)).Read(Controls.Feed);
    }

    /// <summary>The meshes and textures that the window holds; none without one.</summary>
    public int ResidentAssets => window?.ResidentAssetCount ?? 0;

    /// <summary>Where the window's last frame spent its time; nothing without a window.</summary>
    public FrameStages LastFrame => window?.LastFrame ?? default;

    /// <summary>What those take in graphics memory, in bytes.</summary>
    public long ResidentBytes => window?.ResidentBytes ?? 0;

    /// <summary>The meshes and textures that the window holds, by kind; none without one.</summary>
    public IReadOnlyList<ResidentKind> ResidentCensus() => window?.ResidentCensus() ?? [];

    /// <summary>Opens the window now rather than on the first frame's end, as the game opens its own before the first.</summary>
    public void OpenWindowAhead() => _ = Window;

    /// <summary>Draws a frame of a game that isn't shown, without waiting for it to be due.</summary>
    public void Draw() => Window.Present();

    public void Wait(float seconds, Action? beforeFrame = null)
    {
        for (long frames = FramesIn(seconds); frames > 0; frames--)
        {
            beforeFrame?.Invoke();
            Step();
        }
    }

    public void WaitUntil(Func<bool> isReached, float atMostSeconds, Action? beforeFrame = null)
    {
        for (long frames = FramesIn(atMostSeconds); !isReached(); frames--)
        {
            if (frames == 0)
                throw new PlaytestException($"It did not happen within {atMostSeconds} s.");
            beforeFrame?.Invoke();
            Step();
        }
    }

    /// <summary>Writes input, and steps until the game has seen it and what it opened has started.</summary>
    public void Act(Action<InputFeed> write)
    {
        write(Controls.Feed);
        while (Controls.Feed.HasPending)
            Step();
        Step();
    }

    public void SaveRecording() => recorder?.Save();

    public void SavePicture(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            Window.SaveScreenshot(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestException($"The picture can't be written: {error.Message}");
        }
    }

    /// <summary>What the window shows now, drawn as it would be shown; none where no display can be had.</summary>
    public Texture? TakePicture()
    {
        if (hasNoDisplay)
            return null;
        try
        {
            return Window.Capture();
        }
        catch (PlaytestException)
        {
            hasNoDisplay = true;
            return null;
        }
    }

    /// <summary>Fills in the pixels of a photograph.</summary>
    public void Develop(Texture photograph) => Window.Develop(photograph);

    public void Dispose()
    {
        devices?.Dispose();
        window?.Dispose();
        game.Dispose();
        temporarySave?.Delete(recursive: true);
    }

    public static long FramesIn(float seconds) => (long)Math.Round(seconds / FrameSeconds);

    private GameWindow OpenWindow()
    {
        try
        {
            GameWindow opened = GameWindow.Open(
                new WindowOptions { Size = size, IsThrottled = isShown && isPaced }
            );
            opened.FitScreen();
            return opened;
        }
        catch (WindowException error)
        {
            throw new PlaytestException(error.Message);
        }
    }
}
