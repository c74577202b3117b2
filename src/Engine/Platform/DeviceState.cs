namespace LaneRunner.Engine.Platform;

/// <summary>A world's device. Each member is described on <see cref="Device"/>.</summary>
internal sealed class DeviceState : WorldSystem
{
    public DeviceKind Kind { get; set; } = DeviceKind.Android;

    public bool IsTv { get; set; }

    public int MemoryMegabytes { get; set; } = 4096;

    public string GraphicsName { get; set; } = "";

    // Saved keys are scrambled with the identifier. A constant lets a save move to another computer.
    public string Identifier { get; set; } = "lanerunner-desktop";

    public bool IsNetworkReachable { get; set; } = true;

    public int QualityLevel { get; set; } = 2;

    public int TargetFrameRate { get; set; } = 60;

    public int SleepTimeoutSeconds { get; set; }

    public int Vibrations { get; set; }

    public string? LastOpenedUrl { get; set; }

    public bool IsQuitRequested { get; set; }
}
