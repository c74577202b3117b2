using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

namespace LaneRunner.Content.Roads;

/// <summary>Every segment that ships. The road tool's verb "build" writes them to assets/Segments.</summary>
public static class SegmentCatalog
{
    public const string Extension = ".bytes";

    public static IEnumerable<Road> All() =>
        [
            .. Landscape.All.SelectMany(landscape => landscape.Roads()),
            .. Theme.All.Except(Landscape.All.Select(landscape => landscape.Theme)).Select(PlainRoads.Of),
        ];
}
