using LaneRunner.Content;

namespace LaneRunner.Hosting;

/// <summary>What differs between one launch of the game and another.</summary>
/// <param name="DataFolder">Where the save and the game's other files are kept.</param>
public sealed record LaunchOptions(string DataFolder)
{
    public bool IsTv { get; init; }

    /// <summary>The run worlds show where the road stands: its pieces, their schemes and the distance.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The scene to start in, in place of the first.</summary>
    public string? Scene { get; init; }

    /// <summary>Where the first scene leads: <see cref="StartPlace.Cover"/> or the launcher's way to the hub.</summary>
    public StartPlace Start { get; init; }

    /// <summary>The resources and scenes. A tool may add its own to the game's.</summary>
    public WorldOptions Content { get; init; } = GameContent.Load();

    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;
}

/// <summary>The menus that a launch opens on.</summary>
public enum StartPlace
{
    /// <summary>The first cover, through the loading of the menus.</summary>
    Cover,

    /// <summary>The second cover, which leads to the hub, through the launcher's own loading screen.</summary>
    Hub,
}
