namespace LaneRunner.Engine.Platform;

/// <summary>
/// The device as the game sees it: an Android phone with a network. Each fact is a setting, so that a
/// host or a test can choose another.
/// </summary>
public static class Device
{
    private const int FullFrameRate = 60;
    private const int LowestRateShownInFull = 50;

    public static DeviceKind Kind
    {
        get => State.Kind;
        set => State.Kind = value;
    }

    public static bool IsMobile => Kind is DeviceKind.Android or DeviceKind.IOS;

    /// <summary>Whether this is the variant that is played with a remote control.</summary>
    public static bool IsTv
    {
        get => State.IsTv;
        set => State.IsTv = value;
    }

    public static int MemoryMegabytes
    {
        get => State.MemoryMegabytes;
        set => State.MemoryMegabytes = value;
    }

    /// <summary>The make and model of the graphics chip; empty if the host names none.</summary>
    public static string GraphicsName
    {
        get => State.GraphicsName;
        set => State.GraphicsName = value;
    }

    public static string Identifier
    {
        get => State.Identifier;
        set => State.Identifier = value;
    }

    public static bool IsNetworkReachable
    {
        get => State.IsNetworkReachable;
        set => State.IsNetworkReachable = value;
    }

    /// <summary>From 0, the plainest, to 3.</summary>
    public static int QualityLevel
    {
        get => State.QualityLevel;
        set => State.QualityLevel = value;
    }

    /// <summary>The rate that the game asks for; zero or less leaves it to the host.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>The rate that a window presents at. Some motion is counted in frames, so never above 60.</summary>
    public static int PresentedFrameRate =>
        TargetFrameRate is > 0 and < LowestRateShownInFull ? TargetFrameRate : FullFrameRate;

    /// <summary>Idle time until the screen may dim; zero leaves it to the system. A desktop ignores it.</summary>
    public static int SleepTimeoutSeconds
    {
        get => State.SleepTimeoutSeconds;
        set => State.SleepTimeoutSeconds = value;
    }

    /// <summary>How often <see cref="Vibrate"/> has been called.</summary>
    public static int Vibrations => State.Vibrations;

    public static string? LastOpenedUrl => State.LastOpenedUrl;

    public static bool IsQuitRequested => State.IsQuitRequested;

    private static DeviceState State => World.Current.System<DeviceState>();

    public static void Vibrate() => State.Vibrations++;

    /// <summary>Only notes the address: nothing leaves the machine.</summary>
    public static void OpenUrl(string url) => State.LastOpenedUrl = url;

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void RequestQuit() => State.IsQuitRequested = true;
}
