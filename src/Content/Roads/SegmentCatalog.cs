using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Content.Roads;

/// <summary>Every segment that ships. The road tool's verb "build" writes them to assets/Segments.</summary>
public static class SegmentCatalog
{
    public const string Extension = ".bytes";

    public static IEnumerable<Road> All() => [.. PlainRoads.All()];
}
