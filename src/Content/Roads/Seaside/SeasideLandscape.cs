using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>What the seaside gives to the run worlds.</summary>
internal static class SeasideLandscape
{
    public static Landscape Describe() =>
        new(Theme.Seaside)
        {
            Roads = () => [PlainRoads.Of(Theme.Seaside)],
            Easy = Landscape.Scheme(1, pieces: [1]),
            Medium = Landscape.Scheme(1, pieces: [1]),
            Hard = Landscape.Scheme(1, pieces: [1]),
        };
}
