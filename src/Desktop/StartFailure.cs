using System.Diagnostics;
using LaneRunner.Content;
using LaneRunner.Content.Panels;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Raylib;
using LaneRunner.Engine.Raylib.Devices;
using LaneRunner.Engine.Storage;
using LaneRunner.Hosting;

namespace LaneRunner.Desktop;

/// <summary>
/// Tells a player why the game would not start, in a window of its own, since one who started it from an icon
/// sees no terminal. Where no window can open, the system's own message box tells it.
/// </summary>
internal static class StartFailure
{
    private const string Title = "LaneRunner can't start";

    /// <summary>The widest line of the bare message box, which doesn't wrap its text itself.</summary>
    private const int MessageColumns = 60;

    public static void Show(LaunchException refusal, WindowOptions options)
    {
        string reason = refusal.Message;
        try
        {
            ShowInWindow(
                reason,
                refusal.InnerException is SaveException ? SystemNotice.SaveTitle : "Game files",
                options
            );
        }
        catch (WindowException)
        {
            ShowInMessageBox(reason);
        }
    }

    /// <summary>The notice alone; closing it or the window ends the game.</summary>
    private static void ShowInWindow(string reason, string title, WindowOptions options)
    {
        using var world = new World(GameContent.Load());
        using GameWindow window = GameWindow.Open(options);
        using var devices = new DeviceReader(window);
        bool isClosed = false;
        SystemNotice.Show($"The game can't start. {reason}", () => isClosed = true, title);
        window.FitScreen();

        long lastFrame = Stopwatch.GetTimestamp();
        while (!isClosed && !window.IsCloseRequested)
        {
            long now = Stopwatch.GetTimestamp();
            world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            window.Present();
            devices.Read(Controls.Feed);
        }
    }

    private static void ShowInMessageBox(string reason)
    {
        // The desktop's own dialog tool, where there is one and a display for it.
        string? tool = new[] { "zenity", "kdialog", "xmessage" }.FirstOrDefault(OnPath);
        if (tool is null || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return;

        string[] arguments = tool switch
        {
            "zenity" => ["--error", "--title", Title, "--text", reason],
            "kdialog" => ["--title", Title, "--error", reason],
            // A bare box with no title of its own, which doesn't wrap its text either.
            _ => ["-center", Wrapped($"{Title}. {reason}")],
        };
        using Process? dialog = Process.Start(tool, arguments);
        dialog?.WaitForExit();
    }

    /// <summary>
    /// Breaks the text at spaces into lines of at most <see cref="MessageColumns"/>, keeping its own line breaks. A
    /// longer word, as a deep folder's path, is cut into pieces of that width, since the box would grow past the screen.
    /// </summary>
    private static string Wrapped(string text)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            lines.Add("");
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > MessageColumns)
                    lines.Add("");
                lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
                while (lines[^1].Length > MessageColumns)
                {
                    string line = lines[^1];
                    lines[^1] = line[..MessageColumns];
                    lines.Add(line[MessageColumns..]);
                }
            }
        }
        return string.Join('\n', lines);
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
