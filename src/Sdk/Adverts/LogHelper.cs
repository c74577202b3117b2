using System.Globalization;

namespace LaneRunner.Sdk.Adverts;

/// <summary>The module's diagnostic lines, which are off unless a developer switches them on.</summary>
public static class LogHelper
{
    public static bool openLog { get; set; }

    /// <summary>Sends the lines to the platform's log in place of the engine's.</summary>
    public static bool useSDKLog { get; set; }

    public static void logI(string message)
    {
        if (openLog)
            Write(message, DebugLog.Info);
    }

    public static void logI(string format, params object?[] arguments) => logI(Format(format, arguments));

    public static void logE(string message)
    {
        if (openLog)
            Write(message, DebugLog.Error);
    }

    /// <summary>Writes even while the log is off.</summary>
    public static void logE(string format, params object?[] arguments) =>
        Write(Format(format, arguments), DebugLog.Error);

    internal static string Format(string format, object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, format, arguments);

    private static void Write(string line, Action<string> engineLog)
    {
        if (useSDKLog)
            PlatManager.CurrentPlat.log(line);
        else
            engineLog(line);
    }
}
