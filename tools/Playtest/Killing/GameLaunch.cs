using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest.Killing;

/// <summary>One launch of the verb "play" in a process of its own, on a given save, that may be killed.</summary>
internal sealed class GameLaunch : IDisposable
{
    private readonly Process process;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, JsonObject Line)> lines = [];
    private readonly Task reading;
    private bool isRead;

    public GameLaunch(string save, string script, DateTimeOffset now)
    {
        string tool = typeof(GameLaunch).Assembly.Location;
        var info = new ProcessStartInfo(
            "dotnet",
            [tool, "play", "-", "--data", save, "--now", now.ToString("O", CultureInfo.InvariantCulture)]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A killed runtime would leave its diagnostic sockets in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        process = Process.Start(info) ?? throw new PlaytestException("The game could not be launched.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.StandardInput.Write(script);
        process.StandardInput.Close();
        reading = Task.Run(Read);
    }

    /// <summary>The dumps printed so far, and then the verdict, each with the time since the launch.</summary>
    public IReadOnlyList<(TimeSpan At, JsonObject Line)> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>The last line, once the launch has ended by itself.</summary>
    public JsonObject? Verdict => process.HasExited ? Lines.LastOrDefault().Line : null;

    /// <summary>Kills the launch that long after it started, unless it ended first; tells whether it was killed.</summary>
    public bool KillAt(TimeSpan moment)
    {
        TimeSpan left = moment - clock.Elapsed;
        if (left > TimeSpan.Zero && process.WaitForExit(left))
        {
            reading.Wait();
            return false;
        }

        process.Kill();
        process.WaitForExit();
        reading.Wait();
        return true;
    }

    /// <summary>
    /// Kills the launch that long after it printed the line of that index (from 0), unless it ended first; tells
    /// whether it was killed.
    /// </summary>
    public bool KillAfterLine(int index, TimeSpan delay)
    {
        lock (lines)
        {
            while (lines.Count <= index && !isRead)
                Monitor.Wait(lines);
        }
        return KillAt(clock.Elapsed + delay);
    }

    /// <summary>Waits for the launch to end by itself, and gives its verdict.</summary>
    public JsonObject End(TimeSpan patience)
    {
        if (!process.WaitForExit(patience))
        {
            process.Kill();
            throw new PlaytestException($"A launch did not end within {patience.TotalSeconds} s.");
        }
        reading.Wait();
        return Lines.LastOrDefault().Line
            ?? throw new PlaytestException($"A launch ended with code {process.ExitCode} and no verdict.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }

    private void Read()
    {
        while (process.StandardOutput.ReadLine() is { } text)
        {
            if (Parse(text) is not { } line)
                continue;
            lock (lines)
            {
                lines.Add((clock.Elapsed, line));
                Monitor.PulseAll(lines);
            }
        }
        lock (lines)
        {
            isRead = true;
            Monitor.PulseAll(lines);
        }
    }

    /// <summary>A line of JSON; the kill may cut the last one short.</summary>
    private static JsonObject? Parse(string text)
    {
        if (!text.StartsWith('{'))
            return null;
        try
        {
            return JsonNode.Parse(text)?.AsObject();
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
