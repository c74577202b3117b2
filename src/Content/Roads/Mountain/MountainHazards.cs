using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>The obstacles that belong to each kind of place on the mountain.</summary>
internal static class MountainHazards
{
    public static readonly HazardSet Piste = new(SnowFence, IcicleRail, Snowman);
    public static readonly HazardSet Village = new(Sledge, IcicleRail, Gondola);
    public static readonly HazardSet Wild = new(SnowFence, IcicleRail, DriftBeast);
    public static readonly HazardSet Traffic = new(Sledge, IcicleRail, SnowPlough);

    /// <summary>Only for straight, level road.</summary>
    public static readonly HazardSet Cheese = Village with { Low = CheeseWheel };

    /// <summary>Wild strawberries grow along the pass, in the ice cave and in the village: one in each row of coins.</summary>
    public static void Berries(ObstacleScheme scheme) =>
        scheme.FruitInRows(PickupCatalog.Strawberry, chance: 1);
}
