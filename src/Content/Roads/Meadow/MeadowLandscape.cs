using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>What the meadow gives to the run worlds.</summary>
internal static class MeadowLandscape
{
    public static Landscape Describe() =>
        new(Theme.Meadow)
        {
            Roads = () => [PlainRoads.Of(Theme.Meadow)],
            Easy = Landscape.Scheme(1, pieces: [1]),
            Medium = Landscape.Scheme(1, pieces: [1]),
            Hard = Landscape.Scheme(1, pieces: [1]),
        };
}
