using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>The obstacles that belong to each kind of street.</summary>
internal static class TownHazards
{
    public static readonly HazardSet Street = new(Planter, LanternBeam, NoodleStall);

    /// <summary>Only for straight, level road: what comes towards the runner needs a clear run.</summary>
    public static readonly HazardSet Traffic = new(RollingLantern, LanternBeam, Rickshaw);

    public static readonly HazardSet Lanterns = Street with { Low = RollingLantern };

    /// <summary>The street with level crossings, whose booms swing down as the runner comes, for its beams.</summary>
    public static readonly HazardSet Crossings = Street with { Beam = CrossingBoom };
}
