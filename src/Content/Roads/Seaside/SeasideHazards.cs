using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>The obstacles that belong to each kind of place on the coast.</summary>
internal static class SeasideHazards
{
    public static readonly HazardSet Beach = new(Surfboard, Awning, BeachHut);
    public static readonly HazardSet Dunes = new(Sandcastle, Awning, BeachHut);
    public static readonly HazardSet Harbour = new(Surfboard, Awning, FallingCargo);
    public static readonly HazardSet Deep = new(Sandcastle, Awning, Tentacle);
    public static readonly HazardSet River = new(Surfboard, Awning, BellBuoy);

    /// <summary>Only for straight, level road.</summary>
    public static readonly HazardSet Barrels = Beach with { Low = RollingBarrel };
}
