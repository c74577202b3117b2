namespace LaneRunner.Engine.Scene;

/// <summary>How serious a log entry is. Only an exception means that something broke off.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the log. Only an exception has a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>The program's log. It prints nothing itself; hosts and collectors subscribe.</summary>
public static class DebugLog
{
    [ThreadStatic]
    private static bool isWriting;

    /// <summary>Raised on the thread that logs. What a subscriber logs in turn is dropped.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message, ""));

    /// <summary>Reports a fault in the program. Tests and the playtest tool fail on it.</summary>
    public static void Exception(Exception exception, object? source = null)
    {
        string where = source is null ? "" : $" ({source})";
        string message = $"{exception.GetType().Name}: {exception.Message}{where}";
        Write(new LogEntry(LogKind.Exception, message, exception.ToString()));
    }

    /// <summary>Calls game code on the engine's behalf: an exception is logged and the frame goes on.</summary>
    public static void Guard(Action action, object? source = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (isWriting)
            return;

        isWriting = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            isWriting = false;
        }
    }
}
