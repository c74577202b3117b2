namespace LaneRunner.Engine.Raylib;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "LaneRunner";

    /// <summary>Null for the reference size, made smaller if the desktop is too small for it.</summary>
    public (int Width, int Height)? Size { get; init; }
    public bool IsFullscreen { get; init; }

    /// <summary>False presents frames as fast as they come, for tools and measurements.</summary>
    public bool IsThrottled { get; init; } = true;

    /// <summary>Smooths edges with four samples a pixel, which doubles the work where the processor draws.</summary>
    public bool IsMultisampled { get; init; } = true;
}
