using System.Diagnostics;

namespace LaneRunner.Playthrough;

/// <summary>An X server for one test alone, so that no other window takes its focus or its pointer.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    private const int Height = 1400;

    private readonly Process server;

    /// <param name="hasGl">Without it, no window that draws with OpenGL can open, as on a desktop without drivers.</param>
    public VirtualDisplay(bool hasGl = true)
    {
        string options =
            $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset -nolisten tcp"
            + (hasGl ? "" : " -extension GLX");
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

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
    /// <param name="programs">Further programs that the test needs, by path.</param>
    public VirtualDisplayFactAttribute(params string[] programs)
    {
        string[] needed = ["/usr/bin/Xvfb", "/usr/bin/xdotool", .. programs];
        if (needed.Where(program => !File.Exists(program)).ToList() is [_, ..] missing)
            Skip = $"{string.Join(", ", missing)} not installed.";
    }
}
