namespace LaneRunner.Common;

/// <summary>The kinds of line that <see cref="Log"/> writes.</summary>
[Flags]
public enum PrintLogLevel
{
    NONE = 0,
    Debug = 1,
    Warining = 2,
    Error = 4,
    ALL = Debug | Warining | Error,
}
