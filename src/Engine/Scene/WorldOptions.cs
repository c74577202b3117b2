namespace LaneRunner.Engine.Scene;

/// <summary>What a host decides about a world before it begins.</summary>
public sealed record WorldOptions
{
    public ResourceCatalog Resources { get; init; } = new();
    public SceneCatalog Scenes { get; init; } = new();

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Where the date and the time of day come from.</summary>
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;
}
