namespace LaneRunner.Playtest;

/// <summary>The options that all verbs share.</summary>
/// <param name="DataFolder">Null for a new temporary save.</param>
internal sealed record DriverOptions(
    string? DataFolder,
    int Seed,
    DateTimeOffset Now,
    bool HasWindow,
    bool IsTv
);
