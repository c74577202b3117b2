using LaneRunner.Content;
using LaneRunner.Content.Roads;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Raylib;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool;

/// <summary>A world with the track materials, a segment's theme and a camera, shown in a window or as a picture.</summary>
internal sealed class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private const int SettlingFrames = 4;

    private readonly Atmosphere atmosphere;
    private readonly HashSet<string> reported = [];
    private GameWindow? window;
    private string? fault;

    public Stage(SegmentSequence segment)
    {
        World = new World(GameContent.Load());
        DebugLog.Written += Report;
        TrackMaterials.Factory();
        atmosphere = new SceneObject("Atmosphere").Add(Theme.Of(segment.chunks![0].trackType).Atmosphere());
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(
            new Camera { FieldOfView = 65, FarClip = Theme.ViewDistance }
        );
    }

    public World World { get; }
    public Camera Camera { get; }

    /// <summary>Opens on first use, so that work without pictures needs no display.</summary>
    private GameWindow Window =>
        window ??= GameWindow.Open(
            new WindowOptions
            {
                Title = "Road tool",
                Size = (Screen.ReferenceWidth, Screen.ReferenceHeight),
                IsMultisampled = true,
            }
        );

    /// <summary>Runs the few frames in which an edit reaches the segment and the chunks after it.</summary>
    public void Settle()
    {
        for (int i = 0; i < SettlingFrames; i++)
            Step();
    }

    /// <summary>Looks along the road as the game does, or down on it from afar and without fog.</summary>
    public void Look(Vector3 at, Quaternion heading, bool isFromAbove)
    {
        Vector3 eye = isFromAbove ? new Vector3(34, 52, -60) : new Vector3(0, 6, -10);
        Vector3 aim = isFromAbove ? new Vector3(0, 0, 45) : new Vector3(0, 1, 10);
        Camera.Owner.Position = at + heading * eye;
        Camera.Owner.Rotation = Quaternion.LookAlong(heading * (aim - eye));
        Camera.FarClip = isFromAbove ? 1000 : Theme.ViewDistance;
        atmosphere.IsFogOn = !isFromAbove;
    }

    public void SavePicture(string file)
    {
        Window.FitScreen();
        Settle();
        Window.SaveScreenshot(file);
    }

    /// <summary>Shows the world until the window is closed.</summary>
    public void Show(Action? eachFrame = null)
    {
        Window.FitScreen();
        while (!Window.IsCloseRequested)
        {
            eachFrame?.Invoke();
            Step();
            Window.Present();
        }
    }

    public void Dispose()
    {
        window?.Dispose();
        World.Dispose();
        DebugLog.Written -= Report;
    }

    /// <summary>The engine only logs what a hook throws. The tool stops, rather than go on with half an edit.</summary>
    private void Step()
    {
        World.Step(FrameSeconds);
        if (fault is not null)
            throw new RoadToolException(fault);
    }

    /// <summary>Prints each complaint once, since a preview repeats it every frame.</summary>
    private void Report(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
            fault ??= entry.StackTrace;
        else if (entry.Kind != LogKind.Info && reported.Add(entry.Message))
            Console.Error.WriteLine(entry.Message);
    }
}
