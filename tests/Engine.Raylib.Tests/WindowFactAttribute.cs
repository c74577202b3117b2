namespace LaneRunner.Engine.Raylib.Tests;

/// <summary>A test that opens the real window. test.sh provides the display; without one it is skipped.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display.";
    }
}
