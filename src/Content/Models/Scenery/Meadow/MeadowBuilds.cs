namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>The scenery of the meadow and forest, by build name.</summary>
public static class MeadowBuilds
{
    internal static BuildSet All { get; } = [];
}
