using System.Diagnostics;

namespace LaneRunner.Playthrough;

/// <summary>An X server for one test alone, so that no other window takes its focus or its pointer.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 800x1400x24 -noreset -nolisten tcp")
        {
            RedirectStandardOutput = true,
        }
    )!;

    public VirtualDisplay() => Name = $":{server.StandardOutput.ReadLine()}";

    public string Name { get; }

    /// <summary>Works the real mouse and keyboard, with xdotool's commands.</summary>
    public void Operate(string commands)
    {
        using var tool = new Launch("xdotool", commands.Split(' '), Name);
        tool.AssertSucceeded();
    }

    public void Dispose()
    {
        Launch.Terminate(server.Id);
        server.WaitForExit();
        server.Dispose();
    }
}

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. ./test.sh installs what that takes.</summary>
internal sealed class VirtualDisplayFactAttribute : FactAttribute
{
    public VirtualDisplayFactAttribute()
    {
        if (!File.Exists("/usr/bin/Xvfb") || !File.Exists("/usr/bin/xdotool"))
            Skip = "Xvfb and xdotool are not installed.";
    }
}
