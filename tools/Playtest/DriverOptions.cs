using LaneRunner.Content.Scenes;
using LaneRunner.Hosting;

namespace LaneRunner.Playtest;

/// <summary>The options that all verbs share.</summary>
/// <param name="DataFolder">Null for a new temporary save.</param>
/// <param name="Road">A world of the tool's own to start in, if any.</param>
internal sealed record DriverOptions(
    string? DataFolder,
    int Seed,
    DateTimeOffset Now,
    bool HasWindow,
    bool IsTv,
    RunWorld? Road
)
{
    /// <summary>The file for the game's sound, if it is to be recorded.</summary>
    public string? Recording { get; init; }

    /// <summary>The run worlds carry the developers' overlays.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The menus that the launch opens on.</summary>
    public StartPlace Start { get; init; }

    /// <summary>A window shows its frames at the real speed, 60 a second; unpaced, as fast as they are drawn.</summary>
    public bool IsPaced { get; init; } = true;

    /// <summary>A folder of tables, segments, art and platform files in place of the packaged one.</summary>
    public string? Assets { get; init; }

    /// <summary>The real time that the game reads to pace its work.</summary>
    public RealTime RealTime { get; init; }

    /// <summary>Of the window, in pixels; null for the reference size.</summary>
    public (int Width, int Height)? Size { get; init; }
}
