namespace LaneRunner.Engine.Platform;

/// <summary>The kind of machine that the game believes it runs on.</summary>
public enum DeviceKind
{
    Android,
    IOS,
    Windows,
    MacOS,
    Linux,
}
