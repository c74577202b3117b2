namespace LaneRunner.Common;

/// <summary>The logger of the common and service layers. It is silent until it is switched on.</summary>
public sealed class Log : Component
{
    public static bool isShownDebug { get; private set; }
    public static bool isShownWarning { get; private set; }
    public static bool isShowError { get; private set; }

    protected override void OnWake() => Owner.KeepAcrossScenes();

    public static void SetPrintLogTypes(PrintLogLevel levels)
    {
        isShownDebug = levels.HasFlag(PrintLogLevel.Debug);
        isShownWarning = levels.HasFlag(PrintLogLevel.Warining);
        isShowError = levels.HasFlag(PrintLogLevel.Error);
    }

    /// <summary>Writes a debug line.</summary>
    public static void d(string message)
    {
        if (isShownDebug)
            DebugLog.Info(message);
    }

    /// <summary>Writes a warning.</summary>
    public static void w(string message)
    {
        if (isShownWarning)
            DebugLog.Warning(message);
    }

    /// <summary>Writes an error line.</summary>
    public static void e(string message)
    {
        if (isShowError)
            DebugLog.Error(message);
    }

    /// <summary>Writes an exception, with its stack trace, as an error line.</summary>
    public static void e(Exception? exception)
    {
        if (exception is not null && isShowError)
            DebugLog.Error(exception.ToString());
    }
}
