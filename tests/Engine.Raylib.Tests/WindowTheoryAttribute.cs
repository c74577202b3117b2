namespace LaneRunner.Engine.Raylib.Tests;

/// <summary>A table of cases that open the real window; without a display they are skipped.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "Needs an X display.";
    }
}
